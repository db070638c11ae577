using Drasker.Engine;

namespace Drasker.App;

/// <summary>Resolves the two data folders from the settings, falling back (with one warning) when the persistent
/// folder cannot be created, so the game still starts and saves somewhere.</summary>
public static class AppFolders
{
    public const string PersistentKey = "PersistentDataPath";
    public const string StreamingKey = "StreamingAssetsPath";

    public static DataFolders Resolve(Settings settings)
    {
        var persistent = settings.Get(PersistentKey, DataFolders.DefaultPersistentPath());
        try
        {
            Directory.CreateDirectory(persistent);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            var fallback = Path.Combine(Path.GetTempPath(), "drasker-boxes-" + Environment.UserName);
            Log.Warning($"Folders: the persistent data folder '{persistent}' cannot be created ({e.Message}); using '{fallback}' for this run");
            persistent = fallback;
            Directory.CreateDirectory(persistent);
        }

        var streaming = settings.Get(StreamingKey, Path.Combine(AppContext.BaseDirectory, "StreamingAssets"));
        if (!Directory.Exists(streaming))
            Log.Warning($"Folders: the read-only data folder '{streaming}' does not exist; languages, names and the atlas will be missing");
        return new DataFolders(Path.GetFullPath(persistent), Path.GetFullPath(streaming));
    }
}
