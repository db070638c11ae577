using System.Diagnostics;

namespace Drasker.EndToEnd.Tests;

/// <summary>
/// A virtual X server of our own for the window tests. It is started with -displayfd, so the server itself picks
/// a free display number and tells us: no racing other xvfb-run users on a shared machine for a lock file.
/// </summary>
public sealed class Xvfb : IDisposable
{
    public static string? Binary { get; } = Find("Xvfb");

    public const string MissingMessage = "Xvfb is not installed (apt-get install xvfb xauth fonts-dejavu-core, as .ci/run does); the window tests need it";

    private readonly Process _server;

    public Xvfb()
    {
        if (Binary == null) throw new InvalidOperationException(MissingMessage);
        var info = new ProcessStartInfo(Binary) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset" }) info.ArgumentList.Add(a);
        _server = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        var line = _server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(20)) || string.IsNullOrWhiteSpace(line.Result))
        {
            Dispose();
            throw new InvalidOperationException("Xvfb did not report its display number within 20 s");
        }
        Display = ":" + line.Result.Trim();
    }

    /// <summary>The value for DISPLAY, e.g. ":3".</summary>
    public string Display { get; }

    private static string? Find(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            var path = Path.Combine(dir, name);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    public void Dispose()
    {
        try
        {
            if (!_server.HasExited) _server.Kill();
            _server.WaitForExit(10_000);
        }
        catch (InvalidOperationException) { }
        _server.Dispose();
    }
}
