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
    /// <summary>The line under the name input that says why a name cannot be taken yet.</summary>
    public Label? nameHint;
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

    /// <summary>
    /// The name input's value-change action: the confirm button looks usable once the name keeps the rules,
    /// and the hint under the input says what is missing while it does not.
    /// </summary>
    public void OnValueChanged(string nameText)
    {
        ShowVerdict(nameButton, nameHint, NicknameRules.Problem(nameText), refusedLately);
        refusedLately = false;
    }

    /// <summary>The input left characters out that the game cannot draw: the hint says so.</summary>
    public void OnRefused(string refused)
    {
        refusedLately = true;
        ShowHint(nameHint, NicknameRules.UNSUPPORTED_KEY);
    }

    // the input reports what it left out before the change it made, so the change keeps that hint up
    private bool refusedLately;

    /// <summary>The confirm button's action with the name input.</summary>
    public void SetName(InputField input) => SetName(input.Text);

    /// <summary>The first start's confirm button: keeps the name, leaves the name panel and shows the main screen.</summary>
    public void SetName(string text)
    {
        if (Rename(text))
            closeNamePanel?.Invoke();
    }

    /// <summary>
    /// Makes <paramref name="text"/> the nickname when it keeps the rules (trimmed, cut to the longest name) and
    /// shows it everywhere; the developer button follows the new name. Otherwise the alert line says why and
    /// nothing changes. True when the name was taken.
    /// </summary>
    public bool Rename(string text)
    {
        if (PlayerData.Data == null)
            return false;
        if (NicknameRules.Problem(text) is { } problem)
        {
            GameManager.Alert(Localization.Translate[problem]);
            return false;
        }
        text = NicknameRules.Clean(text);
        if (text.Length > MAX_NAME_LENGTH)
        {
            Log.Warning($"{nameof(Rename)}: a name of {text.Length} characters was cut to {MAX_NAME_LENGTH}");
            text = text[..MAX_NAME_LENGTH].TrimEnd();
        }
        PlayerData.Data.Nickname = text;
        developerButton?.SetActive(string.Equals(text, DeveloperName, StringComparison.InvariantCultureIgnoreCase));
        SetNames();
        ChangeColor();
        return true;
    }

    /// <summary>
    /// Greys <paramref name="button"/> and shows the reason in <paramref name="hint"/> while there is a
    /// <paramref name="problem"/>; a good name typed with characters left out (<paramref name="refused"/>) still says so.
    /// </summary>
    public void ShowVerdict(Image? button, Label? hint, string? problem, bool refused = false)
    {
        if (button != null)
            button.Color = problem == null ? enabledButtonColor : disabledButtonColor;
        ShowHint(hint, problem ?? (refused ? NicknameRules.UNSUPPORTED_KEY : null));
    }

    private static void ShowHint(Label? hint, string? key)
    {
        if (hint != null)
            hint.Text = key == null ? "" : Localization.Translate[key];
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
