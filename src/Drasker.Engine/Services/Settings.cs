/*
 * Keeps settings in one dictionary behind the indexer and the typed reads, where a missing key
 * reads as "" instead of throwing.
 */
namespace Drasker.Engine;

/// <summary>String settings by key; keys compare without regard to case.</summary>
public sealed class Settings
{
    private readonly Dictionary<string, string> _values = new(StringComparer.OrdinalIgnoreCase);

    public Settings(IEnumerable<KeyValuePair<string, string>>? values = null)
    {
        if (values != null) foreach (var (k, v) in values) _values[k] = v;
    }

    public string this[string key]
    {
        get => _values.TryGetValue(key, out var v) ? v : "";
        set => _values[key] = value;
    }

    public bool Has(string key) => _values.ContainsKey(key);
    /// <summary>
    /// A key stored with an empty value passes Has, yet still yields the fallback here.
    /// </summary>
    public string Get(string key, string fallback) => _values.TryGetValue(key, out var v) && v.Length > 0 ? v : fallback;
    /// <summary>
    /// A missing key reads as "", which fails to parse and so gives the fallback.
    /// </summary>
    public float GetFloat(string key, float fallback) =>
        float.TryParse(this[key], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var f) ? f : fallback;
    public IReadOnlyDictionary<string, string> All => _values;
}
