namespace Drasker.Game;

/// <summary>
/// What makes a nickname: at least two visible characters once the spaces around it are gone, at most
/// <see cref="NamesManager.MAX_NAME_LENGTH"/> characters, and only characters the game's fonts can draw (Latin
/// with its Turkish and Western European letters, Cyrillic, and a few symbols), so no name shows as "?" marks.
/// The same rules hold on the first start and when the name is changed on the profile.
/// </summary>
public static class NicknameRules
{
    public const string TOO_SHORT_KEY = "TID_NICKNAME_TOO_SHORT";
    public const string UNSUPPORTED_KEY = "TID_NICKNAME_UNSUPPORTED";

    // the characters baked into the font atlases (the desktop backend's FontCodepoints holds the same list)
    private static readonly (int First, int Last)[] Ranges = [(0x0020, 0x007E), (0x00A0, 0x017F), (0x0400, 0x045F)];
    private static readonly HashSet<char> Symbols =
    [
        '\u2022', '\u2026', '\u2013', '\u2014', '\u2018', '\u2019', '\u201A', '\u201C', '\u201D', '\u201E',
        '\u2190', '\u2191', '\u2192', '\u2193', '\u20AC', '\u20BD', '\u2116', '\u2605', '\u2606',
        '\u2713', '\u2714', '\u2715', '\u2716', '\u221E', '\u25B6', '\u25C0',
    ];

    /// <summary>Whether the game's fonts draw <paramref name="c"/>; a half of a surrogate pair (emoji) never is.</summary>
    public static bool IsDrawable(char c)
    {
        foreach (var (first, last) in Ranges)
        {
            if (c >= first && c <= last)
                return true;
        }
        return Symbols.Contains(c);
    }

    /// <summary>The name as it is kept: the spaces around it dropped.</summary>
    public static string Clean(string typed) => typed.Trim();

    /// <summary>Characters of <paramref name="name"/> that show something: not spaces, not invisible marks.</summary>
    public static int VisibleLength(string name)
    {
        int count = 0;
        foreach (var c in name)
        {
            if (!char.IsWhiteSpace(c) && !char.IsControl(c) && char.GetUnicodeCategory(c) != System.Globalization.UnicodeCategory.Format && c != '\u00AD')
                count++;
        }
        return count;
    }

    /// <summary>The language key saying why <paramref name="typed"/> cannot be a nickname, or null when it can.</summary>
    public static string? Problem(string typed)
    {
        var name = Clean(typed);
        foreach (var c in name)
        {
            if (!IsDrawable(c))
                return UNSUPPORTED_KEY;
        }
        return VisibleLength(name) < NamesManager.MIN_NAME_LENGTH + 1 ? TOO_SHORT_KEY : null;
    }
}
