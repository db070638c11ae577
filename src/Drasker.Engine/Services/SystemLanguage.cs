using System.Globalization;

namespace Drasker.Engine;

/// <summary>The desktop's language as a two-letter code ("en", "ru", "tr"…).</summary>
public static class SystemLanguage
{
    /// <summary>From LC_ALL, then LC_MESSAGES, then LANG (the POSIX order, "C" and "POSIX" skipped), else the
    /// user interface culture; "en" when nothing says.</summary>
    public static string Detect(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var code = FromLocale(environment(name));
            if (code != null) return code;
        }
        var culture = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        return string.IsNullOrEmpty(culture) || culture == "iv" ? "en" : culture.ToLowerInvariant();
    }

    /// <summary>"tr_TR.UTF-8" → "tr"; null for empty, "C" and "POSIX".</summary>
    public static string? FromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return null;
        var s = locale.Trim();
        int cut = s.IndexOfAny(['_', '.', '@', '-']);
        if (cut >= 0) s = s[..cut];
        if (s is "C" or "POSIX" || s.Length is < 2 or > 3) return null;
        foreach (var ch in s) if (!char.IsAsciiLetter(ch)) return null;
        return s.ToLowerInvariant();
    }
}
