using Drasker.Engine;

namespace Drasker.Game;

/// <summary>A language button that names its language in that language.</summary>
public class LanguageButtonViewer : Component
{
    public Image? buttonImage;
    public Label? language;

    /// <summary>Shows the "TID_LANGUAGE_LOCALIZED_NAME" entry of a language file's content; <paramref name="buttonSprite"/> is not used.</summary>
    public void Initialize(Sprite? buttonSprite, string language)
    {
        try
        {
            var table = CSVParser.Parse(language);
            if (this.language != null && table.TryGetValue("TID_LANGUAGE_LOCALIZED_NAME", out var name))
                this.language.Text = name;
        }
        catch (InvalidDataException e)
        {
            Log.Error($"{nameof(LanguageButtonViewer)}: {e.Message}");
        }
    }
}
