namespace Drasker.Game;

/// <summary>The text table of the current language and the loading of language files.</summary>
public partial class Localization
{
    /// <summary>Key to text of the current language; replaced as a whole by every successful load.</summary>
    public static TranslationTable Translate = new();

    /// <summary>Raised on the main thread after a new table has replaced the old one and every label was refreshed.</summary>
    public static event Action? OnLanguageChanged;

    internal static void RaiseLanguageChanged() => OnLanguageChanged?.Invoke();
}
