using System.Globalization;

namespace Drasker.Game;

/// <summary>Text helpers of the drop panels.</summary>
internal static class BoxText
{
    public static string T(string key) => Localization.Translate[key];

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Upper case by the rules of the game's language (Turkish keeps its dotted capital I).</summary>
    public static string Upper(string text)
    {
        var language = PlayerData.Data?.Language ?? Languages.EN;
        var culture = language == Languages.TR ? CultureInfo.GetCultureInfo("tr-TR") : CultureInfo.InvariantCulture;
        return text.ToUpper(culture);
    }

    /// <summary>A format of the language table filled with <paramref name="args"/>, plural forms picked; the bare text when the table's placeholders do not fit.</summary>
    public static string Format(string key, params object[] args) => Localization.TranslatePlural(key, args);

    /// <summary>The translated name of a drasker's first skin, its own name.</summary>
    public static string Name(Drasker drasker) => drasker.Skins.Length > 0 ? T(drasker.Skins[0].Name) : "";
}
