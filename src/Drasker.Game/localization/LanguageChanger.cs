/*
 * Fills the picker once, when the scene starts, by cloning the template under the parent for each
 * enum value. A click then goes through Choose, which hands the language to Localization and
 * returns to the settings panel.
 */
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The settings screen's language picker: one button per language, in the order of <see cref="Languages"/>.</summary>
public class LanguageChanger : Component
{
    public GameObject? languagePanel;
    public GameObject? settingsPanel;
    /// <summary>Template of one button; its first child holds a label.</summary>
    public GameObject? buttonTemplate;
    public GameObject? parent;

    protected override void Start()
    {
        if (buttonTemplate == null || parent == null)
        {
            Log.Error($"{nameof(LanguageChanger)} on '{GameObject.Path}' has no button template or parent");
            return;
        }
        foreach (var value in Enum.GetValues<Languages>())
        {
            var button = GameObject.Scene.Instantiate(buttonTemplate, parent);
            button.Name = value.ToString();
            button.SetActive(true);
            // The caption is the enum name, such as "FR"; a template without a labelled first
            // child still gives a working button.
            if (button.Children.Count > 0 && button.Children[0].GetComponent<Label>() is { } label)
                label.Text = value.ToString();
            var language = value;
            button.GetComponent<Button>()?.OnClick.AddListener(() => Choose(language));
        }
    }

    private void Choose(Languages language)
    {
        // The table loads in a routine that waits for the file, so the panels switch without
        // waiting for the new texts; with no Localization in the scene only the panels change.
        Localization.Instance?.SetLanguage(language, null);
        GameData.SetPanelsState(new ObjectState(languagePanel, false), new ObjectState(settingsPanel, true));
    }
}
