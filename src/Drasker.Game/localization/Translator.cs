using Drasker.Engine;

namespace Drasker.Game;

/// <summary>A label that shows the text of its key in the current language and follows every language load.</summary>
public class Translator : Component
{
    public const string TRANSLATE_ERROR = "TRANSLATE_ERROR";

    private string translateKey = "";
    private Label? text;

    /// <summary>The label of the same object, found on first use.</summary>
    public Label? Text => text ??= GetComponent<Label>();

    /// <summary>Setting the key shows its text at once.</summary>
    public string TranslateKey
    {
        get => translateKey;
        set
        {
            translateKey = value ?? "";
            Refresh();
        }
    }

    /// <summary>
    /// Shows the key's text; false when there is no key (the label is left alone) or the key is missing
    /// from the table (the label shows "TRANSLATE_ERROR" and the log says which key).
    /// </summary>
    public bool Refresh()
    {
        if (translateKey.Length == 0)
            return false;
        var label = Text;
        if (label == null)
        {
            Log.Error($"{translateKey} {nameof(Translator)} on '{GameObject.Path}' has no {nameof(Label)}");
            return false;
        }
        if (Localization.Translate.TryGetValue(translateKey, out var value))
        {
            label.Text = value;
            return true;
        }
        var line = $"{translateKey} The given key '{translateKey}' was not present in the dictionary.";
        // before the first table arrives every label misses its key: worth a line, not a warning
        if (Localization.Translate.Count > 0)
            Log.Warning(line);
        else
            Log.Info(line);
        label.Text = TRANSLATE_ERROR;
        return false;
    }
}
