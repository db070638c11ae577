/*
 * Turns tagged source into plain text plus spans that say which colour and link hold where. Parse
 * makes one pass: TryTag decides whether a bracketed piece is a known tag, and whatever it rejects
 * is copied as ordinary text. Spans index the returned string, not the source, and come in order
 * without gaps or empty entries. The caller's span list is overwritten, and nothing else is kept
 * between calls.
 */
using System.Text;

namespace Drasker.Engine;

/// <summary>
/// The small rich-text dialect labels understand: &lt;color=name|#RRGGBB[AA]&gt;…&lt;/color&gt;, &lt;link=id&gt;…&lt;/link&gt;
/// and &lt;br&gt;; &lt;b&gt;, &lt;i&gt;, &lt;u&gt;, &lt;s&gt; and &lt;size=…&gt; are accepted and dropped. Anything else in angle
/// brackets is shown as typed.
/// </summary>
public static class RichText
{
    /// <summary>A stretch of shown text in one colour (null: the label's own) inside one link (or none).</summary>
    public readonly record struct Span(int Start, int Length, Color? Color, string? LinkId);

    /// <summary>Splits <paramref name="source"/> into the shown text and its spans.</summary>
    public static string Parse(string source, List<Span> spans, out string? firstLink)
    {
        spans.Clear();
        firstLink = null;
        var shown = new StringBuilder(source.Length);
        // Colours nest, so they form a stack; the link is a single value, and an end tag clears it
        // whatever was open before.
        var colors = new List<Color>();
        string? link = null;
        int spanStart = 0;
        int i = 0;
        while (i < source.Length)
        {
            char ch = source[i];
            if (ch == '<')
            {
                int close = source.IndexOf('>', i + 1);
                // Without a closing bracket, or with an unknown body, only this one character is
                // shown and scanning resumes right after it, so a real tag further inside is still
                // found.
                if (close > i && TryTag(source.AsSpan(i + 1, close - i - 1), out var kind, out var value))
                {
                    Color? before = colors.Count > 0 ? colors[^1] : null;
                    string? linkBefore = link;
                    switch (kind)
                    {
                        case Tag.Color when Color.TryParseHex(value, out var hex): colors.Add(hex); break;
                        case Tag.Color when TryNamed(value, out var named): colors.Add(named); break;
                        // Pushing here as well keeps the stack paired with its end tags; otherwise
                        // this tag's end would pop the outer colour. With no colour open, white is
                        // pushed.
                        case Tag.Color: colors.Add(before ?? Color.White); break; // unknown colour: keep the current one
                        case Tag.EndColor: if (colors.Count > 0) colors.RemoveAt(colors.Count - 1); break;
                        case Tag.Link: link = value; firstLink ??= value; break;
                        case Tag.EndLink: link = null; break;
                        case Tag.Break: shown.Append('\n'); break;
                    }
                    Color? after = colors.Count > 0 ? colors[^1] : null;
                    // A span closes only when the colour or link really changes. For a plain a, a
                    // red b and a plain c, the opening tag closes start 0, length 1 without
                    // colour, the end tag closes start 1, length 1 in red, and c is added after
                    // the loop.
                    if (after != before || link != linkBefore)
                    {
                        if (shown.Length > spanStart) spans.Add(new Span(spanStart, shown.Length - spanStart, before, linkBefore));
                        spanStart = shown.Length;
                    }
                    i = close + 1;
                    continue;
                }
            }
            shown.Append(ch);
            i++;
        }
        if (shown.Length > spanStart) spans.Add(new Span(spanStart, shown.Length - spanStart, colors.Count > 0 ? colors[^1] : null, link));
        return shown.ToString();
    }

    /// <summary>The shown text of <paramref name="source"/>, tags removed.</summary>
    public static string Strip(string source) => Parse(source, new List<Span>(), out _);

    private enum Tag { Color, EndColor, Link, EndLink, Break, Ignored }

    /// <summary>
    /// True with kind Ignored means the tag is dropped, as Parse's switch has no case for it; false
    /// leaves the text as typed.
    /// </summary>
    private static bool TryTag(ReadOnlySpan<char> body, out Tag kind, out string value)
    {
        value = "";
        kind = Tag.Ignored;
        int eq = body.IndexOf('=');
        var name = (eq >= 0 ? body[..eq] : body).Trim();
        if (eq >= 0)
        {
            var v = body[(eq + 1)..].Trim();
            // The length check keeps a lone quote from counting as both ends of a pair.
            if (v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0]) v = v[1..^1];
            value = v.ToString();
        }
        switch (name.ToString().ToLowerInvariant())
        {
            // Opening color, link and size tags need an equals sign; a bare one is shown as typed.
            case "color" when eq >= 0: kind = Tag.Color; return true;
            case "/color": kind = Tag.EndColor; return true;
            case "link" when eq >= 0: kind = Tag.Link; return true;
            case "/link": kind = Tag.EndLink; return true;
            case "br" or "br/": kind = Tag.Break; return true;
            case "b" or "/b" or "i" or "/i" or "u" or "/u" or "s" or "/s" or "/size": return true;
            case "size" when eq >= 0: return true;
            default: return false;
        }
    }

    private static bool TryNamed(string name, out Color color)
    {
        color = name.ToLowerInvariant() switch
        {
            "white" => new Color(255, 255, 255),
            "black" => new Color(0, 0, 0),
            "red" => new Color(255, 0, 0),
            "green" => new Color(0, 128, 0),
            "lime" => new Color(0, 255, 0),
            "blue" => new Color(0, 0, 255),
            "yellow" => new Color(255, 255, 0),
            "orange" => new Color(255, 165, 0),
            "purple" => new Color(160, 32, 240),
            "cyan" or "aqua" => new Color(0, 255, 255),
            "magenta" or "fuchsia" => new Color(255, 0, 255),
            "grey" or "gray" => new Color(128, 128, 128),
            "silver" => new Color(192, 192, 192),
            "brown" => new Color(165, 42, 42),
            "lightblue" => new Color(173, 216, 230),
            _ => Color.Clear,
        };
        // Alpha 0 marks an unknown name, so a table entry must not be fully transparent.
        return color.A != 0;
    }
}
