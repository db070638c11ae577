/*
 * Keeps string preferences in a dictionary that is loaded once by the constructor. Setters and
 * deletes change memory only, so nothing reaches the disk until Save writes the whole dictionary.
 */
using System.Text.Json;

namespace Drasker.Engine;

/// <summary>Preferences in a JSON file, written through a temporary file and an atomic rename.</summary>
public sealed class FilePreferences : IPreferences
{
    private readonly string _path;
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public FilePreferences(string path)
    {
        _path = path;
        try
        {
            // The file is parsed completely before any value is copied, so malformed JSON leaves
            // the dictionary empty rather than half filled. A missing file or a JSON null also
            // gives no values.
            if (File.Exists(path))
                foreach (var (k, v) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? new())
                    _values[k] = v;
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences file '{path}' could not be read ({e.Message}); starting with empty preferences");
        }
    }

    public bool HasKey(string key) => _values.ContainsKey(key);
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) ? v : defaultValue;
    /// <summary>
    /// Numbers are stored as text, so a value that does not parse gives the default, just like a
    /// missing key.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && int.TryParse(v, out var i) ? i : defaultValue;
    public void SetString(string key, string value) => _values[key] = value;
    public void SetInt(string key, int value) => _values[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();

    /// <summary>Writes the file; when the disk refuses, the error is logged and the values stay in memory for the
    /// next save.</summary>
    public void Save()
    {
        // SafeFile does the replacing; the dictionary is left untouched whether or not the write
        // succeeds.
        try { SafeFile.WriteAllText(_path, JsonSerializer.Serialize(_values)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be written to '{_path}': {e.Message}");
        }
    }
}
