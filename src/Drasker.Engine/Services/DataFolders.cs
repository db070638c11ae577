namespace Drasker.Engine;

/// <summary>The persistent data folder (saves, preferences, logs) and the read-only data folder (shipped files).</summary>
public sealed class DataFolders(string persistentDataPath, string streamingAssetsPath)
{
    public string PersistentDataPath { get; } = persistentDataPath;
    public string StreamingAssetsPath { get; } = streamingAssetsPath;

    /// <summary>The XDG data home of the game: $XDG_DATA_HOME/drasker-boxes or ~/.local/share/drasker-boxes.</summary>
    public static string DefaultPersistentPath()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "drasker-boxes");
    }
}
