using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One nickname colour button: the nickname in that colour, blue behind the chosen one and grey behind the rest.</summary>
public class NameViewer : Component
{
    public Label nameText = null!;
    public Image buttonImage = null!;
    public Button button = null!;

    /// <summary>Shows the nickname in <paramref name="nameColor"/> and makes <paramref name="action"/> the button's only click action.</summary>
    public void Initialize(Color nameColor, int index, Action action)
    {
        Refresh(nameColor, index);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    /// <summary>Redraws text, colour and face without touching the click action.</summary>
    public void Refresh(Color nameColor, int index)
    {
        var data = PlayerData.Data;
        nameText.Text = data?.Nickname ?? "";
        nameText.Color = nameColor;
        var config = GameData.Config;
        buttonImage.Sprite = Host.Sprites.GetOrNull(data != null && index == data.NameColorIndex ? config.ButtonBlue : config.ButtonGrey);
    }
}
