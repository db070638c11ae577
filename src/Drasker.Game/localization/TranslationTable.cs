using Drasker.Engine;
using System.Diagnostics.CodeAnalysis;

namespace Drasker.Game;

/// <summary>
/// A language table. A direct lookup of a missing key answers the key itself and logs it once, so a
/// gap in a table shows as a readable key instead of stopping the screen that asked.
/// </summary>
public sealed class TranslationTable : IReadOnlyDictionary<string, string>
{
    private readonly Dictionary<string, string> texts;
    private readonly HashSet<string> reported = [];

    public TranslationTable()
    {
        texts = new Dictionary<string, string>(StringComparer.Ordinal);
    }

    public TranslationTable(Dictionary<string, string> texts)
    {
        this.texts = texts;
    }

    /// <summary>The language the table was read for; null for a table made in code (tests, the empty start-up table).</summary>
    public Languages? Language { get; init; }

    public string this[string key]
    {
        get
        {
            if (texts.TryGetValue(key, out var text))
                return text;
            if (reported.Add(key))
            {
                // the empty table of start-up answers every key like this until the first file is in
                if (texts.Count == 0)
                    Log.Info($"{key} was asked for before a language table was loaded");
                else
                    Log.Warning($"{key} has no text in the language table");
            }
            return key;
        }
    }

    public int Count => texts.Count;
    public IEnumerable<string> Keys => texts.Keys;
    public IEnumerable<string> Values => texts.Values;
    public bool ContainsKey(string key) => texts.ContainsKey(key);
    public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value) => texts.TryGetValue(key, out value);
    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => texts.GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => texts.GetEnumerator();
}
