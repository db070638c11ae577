namespace Drasker.EndToEnd.Tests;

/// <summary>Where the built game is: the app project's own output for this configuration (what ./run starts),
/// or the copy beside the tests when that is missing.</summary>
public static class Repo
{
    public static string Root { get; } = FindRoot();

    public static string Configuration { get; } = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd('/')).Parent!.Name;

    public static string AppDll
    {
        get
        {
            var own = Path.Combine(Root, "src", "Drasker.App", "bin", Configuration, "net10.0", "drasker.dll");
            if (File.Exists(own)) return own;
            var beside = Path.Combine(AppContext.BaseDirectory, "drasker.dll");
            if (File.Exists(beside)) return beside;
            throw new FileNotFoundException($"the game is not built: neither '{own}' nor '{beside}' exists (run ./test or dotnet build)");
        }
    }

    /// <summary>The dotnet host running these tests, so the game runs on the same runtime.</summary>
    public static string DotnetHost => Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Drasker.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException($"no Drasker.slnx above '{AppContext.BaseDirectory}'");
    }
}
