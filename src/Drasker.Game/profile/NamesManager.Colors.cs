using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

public partial class NamesManager
{
    public Func<GameObject, NameViewer> colorButtonTemplate = null!;
    public GameObject parent = null!;
    public Color enabledButtonColor = Color.White;
    public Color disabledButtonColor = new(120, 120, 120);
    public Image nameButton = null!;
    /// <summary>Every label that shows the nickname; they show it as typed (tags are not read) in the chosen colour.</summary>
    public List<Label> nameTexts = [];
    public List<NameViewer> nameViewers = [];

    /// <summary>The name panel's input field.</summary>
    public InputField? nameInput;
    /// <summary>Places the colour buttons after they were made; set by the builder.</summary>
    public Action? colorsLayout;

    /// <summary>Hides the name panel and shows the main panel; set by the builder.</summary>
    public Action? closeNamePanel;
    /// <summary>The developer menu's button, hidden until the developer name is used.</summary>
    public GameObject? developerButton;

    /// <summary>Creates one colour button per nickname colour, in order, then shows the nickname everywhere.</summary>
    public void CreateColorButtons()
    {
        var colors = GameData.Config.NameColors;
        for (int k = 0; k < colors.Length; k++)
        {
            var viewer = colorButtonTemplate(parent);
            viewer.GameObject.Name = "Color" + k.ToString(CultureInfo.InvariantCulture);
            int index = k;
            viewer.Initialize(colors[k], k, () => SetNameColor(index));
            nameViewers.Add(viewer);
        }
        colorsLayout?.Invoke();
        SetNames();
    }

    /// <summary>The name input's value-change action: the confirm button looks usable once the name is long enough.</summary>
    public void OnValueChanged(string nameText) =>
        nameButton.Color = nameText.Length <= MIN_NAME_LENGTH ? disabledButtonColor : enabledButtonColor;

    /// <summary>The confirm button's action with the name input.</summary>
    public void SetName(InputField input) => SetName(input.Text);

    /// <summary>The confirm button: keeps the name as typed, leaves the name panel, and reveals the developer button for the developer name.</summary>
    public void SetName(string text)
    {
        if (text.Length <= MIN_NAME_LENGTH || PlayerData.Data == null)
            return;
        if (text.Length > MAX_NAME_LENGTH)
        {
            Log.Warning($"{nameof(SetName)}: a name of {text.Length} characters was cut to {MAX_NAME_LENGTH}");
            text = text[..MAX_NAME_LENGTH];
        }
        PlayerData.Data.Nickname = text;
        closeNamePanel?.Invoke();
        if (string.Equals(text, DeveloperName, StringComparison.InvariantCultureIgnoreCase))
            developerButton?.SetActive(true);
        SetNames();
        ChangeColor();
    }

    /// <summary>Refreshes the colour buttons, if they exist yet.</summary>
    public void ChangeColor()
    {
        var colors = GameData.Config.NameColors;
        for (int k = 0; k < nameViewers.Count && k < colors.Length; k++)
            nameViewers[k].Refresh(colors[k], k);
    }

    public void SetNameColor(int index)
    {
        if (PlayerData.Data == null)
            return;
        PlayerData.Data.NameColorIndex = index;
        ChangeColor();
        SetNames();
    }

    /// <summary>Every nickname label shows the nickname in the chosen colour.</summary>
    public void SetNames()
    {
        var data = PlayerData.Data;
        if (data == null)
            return;
        var color = NicknameColor();
        foreach (var label in nameTexts)
        {
            label.RichText = false;
            label.Text = data.Nickname;
            label.Color = color;
        }
    }

    /// <summary>The chosen nickname colour; an index outside the colours reads white.</summary>
    public static Color NicknameColor()
    {
        var colors = GameData.Config.NameColors;
        int index = PlayerData.Data?.NameColorIndex ?? 0;
        return index >= 0 && index < colors.Length ? colors[index] : Color.White;
    }
}
