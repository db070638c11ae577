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

    /// <summary>The folder DRASKER_E2E_SHOTS names, where window tests leave their pictures for a person to look at; null when unset.</summary>
    public static string? ShotsFolder => Environment.GetEnvironmentVariable("DRASKER_E2E_SHOTS") is { Length: > 0 } folder ? folder : null;

    /// <summary>Copies those of the named files this run wrote to the shots folder, as <paramref name="prefix"/> + name; returns the folder, or null when none is set.</summary>
    public string? KeepShots(string prefix, IEnumerable<string> names)
    {
        if (ShotsFolder is not { } folder)
            return null;
        Directory.CreateDirectory(folder);
        foreach (var name in names.Where(n => System.IO.File.Exists(File(n))))
            System.IO.File.Copy(File(name), Path.Combine(folder, prefix + name), overwrite: true);
        return folder;
    }

    /// <summary>The same for every file of this run whose name matches <paramref name="pattern"/>.</summary>
    public string? KeepShots(string prefix, string pattern) =>
        KeepShots(prefix, Directory.GetFiles(Root, pattern).Select(f => Path.GetFileName(f)).ToList());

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
