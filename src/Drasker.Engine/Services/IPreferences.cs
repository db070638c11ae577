namespace Drasker.Engine;

/// <summary>Key-value preferences kept in a file of their own, apart from the save.</summary>
public interface IPreferences
{
    bool HasKey(string key);
    string GetString(string key, string defaultValue = "");
    int GetInt(string key, int defaultValue = 0);
    void SetString(string key, string value);
    void SetInt(string key, int value);
    void DeleteKey(string key);
    void DeleteAll();
    /// <summary>Writes the preferences to disk; a crash in the middle keeps the previous file.</summary>
    void Save();
}
