using System.Diagnostics;
using System.Text;

namespace Drasker.EndToEnd.Tests;

/// <summary>One finished run of the built game: its exit code and everything it printed.</summary>
public sealed record AppRun(int ExitCode, string Stdout, string Stderr, bool TimedOut)
{
    public string Output => Stdout + Stderr;

    public override string ToString() => $"exit {ExitCode}{(TimedOut ? " (timed out)" : "")}\n--- stdout\n{Stdout}\n--- stderr\n{Stderr}";
}

/// <summary>Starts the game's real build output (the same files ./run starts) in its own temporary home, so no
/// test reads a developer's settings or writes into their saves.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _out = new(), _err = new();

    private GameProcess(Process process)
    {
        _process = process;
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (_out) _out.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (_err) _err.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>Starts the game; with a <paramref name="display"/> it opens its window there.</summary>
    public static GameProcess Start(TempHome home, Xvfb? display, IEnumerable<string> args, IDictionary<string, string?>? env = null)
    {
        var info = new ProcessStartInfo(Repo.DotnetHost) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = home.Root };
        info.ArgumentList.Add(Repo.AppDll);
        foreach (var a in args) info.ArgumentList.Add(a);
        home.Apply(info.Environment);
        info.Environment["DISPLAY"] = display?.Display;
        info.Environment.Remove("WAYLAND_DISPLAY");
        if (env != null) foreach (var (k, v) in env) info.Environment[k] = v;
        return new GameProcess(Process.Start(info) ?? throw new InvalidOperationException("the game did not start"));
    }

    /// <summary>Runs the game to the end, killing it after <paramref name="timeout"/>.</summary>
    public static AppRun Run(TempHome home, Xvfb? display, IEnumerable<string> args, IDictionary<string, string?>? env = null, TimeSpan? timeout = null)
    {
        using var p = Start(home, display, args, env);
        return p.WaitForExit(timeout ?? TimeSpan.FromSeconds(90));
    }

    public string OutputSoFar
    {
        get
        {
            lock (_out) lock (_err) return _out.ToString() + _err;
        }
    }

    public AppRun WaitForExit(TimeSpan timeout)
    {
        bool timedOut = !_process.WaitForExit(timeout);
        if (timedOut) _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        lock (_out) lock (_err) return new AppRun(timedOut ? -1 : _process.ExitCode, _out.ToString(), _err.ToString(), timedOut);
    }

    /// <summary>Waits until the game has printed <paramref name="fragment"/>; false after <paramref name="timeout"/>.</summary>
    public bool WaitForOutput(string fragment, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until)
        {
            if (OutputSoFar.Contains(fragment, StringComparison.Ordinal)) return true;
            if (_process.HasExited) return OutputSoFar.Contains(fragment, StringComparison.Ordinal);
            Thread.Sleep(50);
        }
        return false;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
