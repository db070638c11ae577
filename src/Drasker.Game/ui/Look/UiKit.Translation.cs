using Drasker.Engine;

namespace Drasker.Game;

public static partial class UiKit
{
    private static void Translate(Label label, string key)
    {
        var translator = label.GameObject.GetComponent<Translator>() ?? label.GameObject.AddComponent<Translator>();
        translator.TranslateKey = key;
    }

    // a label that turns to plain text must stop following the language, or the next load would overwrite it
    private static void DropTranslation(Label label)
    {
        if (label.GameObject.GetComponent<Translator>() is { } translator) translator.TranslateKey = "";
    }

    /// <summary>The key a label follows, or null.</summary>
    public static string? KeyOf(Label label) =>
        label.GameObject.GetComponent<Translator>() is { TranslateKey.Length: > 0 } t ? t.TranslateKey : null;
}
