using System.Globalization;
using System.Text;

namespace Drasker.Game;

/// <summary>Which plural form a number takes in a language.</summary>
public enum PluralForm
{
    /// <summary>"1 tile", "1 клетку", "0 ou 1 case" in French.</summary>
    One = 0,
    /// <summary>Russian 2–4 (but not 12–14), and any fraction: "2 клетки", "1,5 секунды".</summary>
    Few = 1,
    /// <summary>Everything else: "5 tiles", "5 клеток".</summary>
    Many = 2,
}

/// <summary>
/// Plural forms in the language tables. A text names its forms right in the placeholder:
/// "reaches {0} {0:tile|tiles} further", "на {0} {0:клетку|клетки|клеток} дальше". The forms are listed in the
/// order <see cref="PluralForm"/> gives (English, German, Spanish, French: one|other; Russian: one|few|many;
/// Turkish, whose nouns stay singular after a number, needs no forms at all). A text with fewer forms than the
/// language has uses its last form for the rest. Anything that is not a number picks the last form.
/// </summary>
public static class Plural
{
    /// <summary>The form <paramref name="number"/> takes in <paramref name="language"/> (English when unknown).</summary>
    public static PluralForm FormOf(double number, Languages? language)
    {
        double n = Math.Abs(number);
        bool whole = n == Math.Floor(n) && n < long.MaxValue;
        switch (language)
        {
            case Languages.RU:
                if (!whole)
                    return PluralForm.Few;
                long i = (long)n;
                if (i % 10 == 1 && i % 100 != 11)
                    return PluralForm.One;
                if (i % 10 is >= 2 and <= 4 && i % 100 is < 12 or > 14)
                    return PluralForm.Few;
                return PluralForm.Many;
            case Languages.FR:
                return n < 2 ? PluralForm.One : PluralForm.Many;
            case Languages.TR:
                return PluralForm.One;
            default:
                return n == 1 ? PluralForm.One : PluralForm.Many;
        }
    }

    /// <summary>
    /// Picks the forms of every "{i:a|b|c}" of <paramref name="format"/> by the number <paramref name="args"/>[i],
    /// then fills the plain placeholders as <see cref="string.Format(IFormatProvider, string, object[])"/> does.
    /// A text that asks for a value it was not given comes back with its forms picked and its placeholders unfilled.
    /// </summary>
    public static string Format(string format, Languages? language, params object[] args)
    {
        var picked = PickForms(format, language, args);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, picked, args);
        }
        catch (FormatException)
        {
            return picked;
        }
    }

    /// <summary>The form of <paramref name="forms"/> ("a|b|c") that <paramref name="number"/> takes.</summary>
    public static string Pick(string forms, double number, Languages? language)
    {
        var list = forms.Split('|');
        if (language is Languages.RU)
            return list[Math.Min((int)FormOf(number, language), list.Length - 1)];
        return FormOf(number, language) == PluralForm.One ? list[0] : list[^1];
    }

    private static string PickForms(string format, Languages? language, object[] args)
    {
        if (!format.Contains('|'))
            return format;
        var result = new StringBuilder(format.Length);
        int at = 0;
        while (at < format.Length)
        {
            int open = format.IndexOf('{', at);
            if (open < 0)
                break;
            int close = format.IndexOf('}', open);
            int colon = close < 0 ? -1 : format.IndexOf(':', open, close - open);
            if (close < 0 || colon < 0 || format.IndexOf('|', colon, close - colon) < 0
                || !int.TryParse(format.AsSpan(open + 1, colon - open - 1), NumberStyles.None, CultureInfo.InvariantCulture, out int index))
            {
                result.Append(format, at, (close < 0 ? format.Length : close + 1) - at);
                at = close < 0 ? format.Length : close + 1;
                continue;
            }
            result.Append(format, at, open - at);
            var forms = format.Substring(colon + 1, close - colon - 1);
            double number = index < args.Length && TryNumber(args[index], out var value) ? value : double.NaN;
            result.Append(double.IsNaN(number) ? forms.Split('|')[^1] : Pick(forms, number, language));
            at = close + 1;
        }
        if (at < format.Length)
            result.Append(format, at, format.Length - at);
        return result.ToString();
    }

    private static bool TryNumber(object? value, out double number)
    {
        switch (value)
        {
            case int i: number = i; return true;
            case long l: number = l; return true;
            case float f: number = f; return true;
            case double d: number = d; return true;
            case string s: return double.TryParse(s.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out number);
            default: number = 0; return false;
        }
    }
}
