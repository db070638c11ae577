using System.Text;

namespace Drasker.Game;

/// <summary>
/// Reads a language file: one entry per line (line feed, carriage return or both end a line), the
/// key before the first comma, the text the remaining fields joined with nothing between them, each
/// field's two characters backslash and "n" turned into a line feed. There is no quoting.
/// </summary>
public static class CSVParser
{
    /// <summary>A new table built from <paramref name="raw"/>; a key that occurs twice throws <see cref="InvalidDataException"/>.</summary>
    public static Dictionary<string, string> Parse(string raw)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        int start = raw.Length > 0 && raw[0] == '\uFEFF' ? 1 : 0;
        var text = new StringBuilder();
        while (start < raw.Length)
        {
            int end = raw.AsSpan(start).IndexOfAny('\r', '\n');
            int lineEnd = end < 0 ? raw.Length : start + end;
            AddLine(table, raw.AsSpan(start, lineEnd - start), text);
            if (lineEnd >= raw.Length)
                break;
            start = raw[lineEnd] == '\r' && lineEnd + 1 < raw.Length && raw[lineEnd + 1] == '\n' ? lineEnd + 2 : lineEnd + 1;
        }
        return table;
    }

    private static void AddLine(Dictionary<string, string> table, ReadOnlySpan<char> line, StringBuilder text)
    {
        int comma = line.IndexOf(',');
        string key;
        string value;
        if (comma < 0)
        {
            key = line.ToString();
            value = "";
        }
        else
        {
            key = line[..comma].ToString();
            text.Clear();
            var rest = line[(comma + 1)..];
            while (true)
            {
                int next = rest.IndexOf(',');
                AppendField(text, next < 0 ? rest : rest[..next]);
                if (next < 0)
                    break;
                rest = rest[(next + 1)..];
            }
            value = text.ToString();
        }
        if (!table.TryAdd(key, value))
            throw new InvalidDataException($"the key \"{key}\" appears twice in the language file");
    }

    private static void AppendField(StringBuilder text, ReadOnlySpan<char> field)
    {
        while (true)
        {
            int escape = field.IndexOf("\\n");
            if (escape < 0)
            {
                text.Append(field);
                return;
            }
            text.Append(field[..escape]).Append('\n');
            field = field[(escape + 2)..];
        }
    }
}
