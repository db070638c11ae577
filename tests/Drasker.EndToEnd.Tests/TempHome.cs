namespace Drasker.EndToEnd.Tests;

/// <summary>A throw-away home for one run: data, config and the working folder (screenshots, scripts).</summary>
public sealed class TempHome : IDisposable
{
    public TempHome()
    {
        Root = Directory.CreateTempSubdirectory("drasker-e2e-").FullName;
        Directory.CreateDirectory(DataHome);
        Directory.CreateDirectory(ConfigHome);
    }

    public string Root { get; }
    public string DataHome => Path.Combine(Root, "data");
    public string ConfigHome => Path.Combine(Root, "config");
    /// <summary>Where the game keeps saves, preferences and its log with the default settings.</summary>
    public string PersistentData => Path.Combine(DataHome, "drasker-boxes");
    public string LogFile => Path.Combine(PersistentData, "drasker.log");

    public string File(string name) => Path.Combine(Root, name);

    public string WriteScript(params string[] lines)
    {
        var path = File($"script-{Guid.NewGuid():N}.txt");
        System.IO.File.WriteAllLines(path, lines);
        return path;
    }

    public void Apply(IDictionary<string, string?> env)
    {
        env["XDG_DATA_HOME"] = DataHome;
        env["XDG_CONFIG_HOME"] = ConfigHome;
        foreach (var key in env.Keys.Where(k => k.StartsWith("DRASKER_", StringComparison.Ordinal)).ToList()) env.Remove(key);
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
