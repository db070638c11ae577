namespace Drasker.EndToEnd.Tests;

/// <summary>The xvfb-run wrapper, when installed (.ci/run installs it; ./test installs nothing).</summary>
public static class Xvfb
{
    public static string? Run { get; } = Find("xvfb-run") is { } run && Find("Xvfb") != null && Find("xauth") != null ? run : null;

    public const string MissingMessage = "Xvfb is not installed (apt-get install xvfb xauth fonts-dejavu-core, as .ci/run does); the window tests need it";

    private static string? Find(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            var path = Path.Combine(dir, name);
            if (File.Exists(path)) return path;
        }
        return null;
    }
}
