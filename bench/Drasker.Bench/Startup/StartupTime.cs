/*
 * Launches the Release executable as a child process and takes the figure from the child's own
 * standard output. Run finds the executable and hands it to Measure once per scene; Measure
 * gathers one time per run, then prints the median and the slowest. WindowBench calls Run last,
 * after its own window has been closed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Drasker.Bench.Startup;

/// <summary>Starts the built game (Release) a few times in a hidden window and reads the time it logs from process
/// start to the first drawn frame.</summary>
public static partial class StartupTime
{
    public const int RUNS = 5;

    public static void Run()
    {
        var exe = FindGame();
        if (exe == null)
        {
            Console.WriteLine("startup: the game is not built in Release (./run --help builds it)");
            return;
        }
        Measure(exe, "the widget demo", ["--demo"]);
        Measure(exe, "the game, first start", []);
    }

    private static void Measure(string exe, string what, string[] scene)
    {
        var times = new List<double>();
        for (int i = 0; i < RUNS; i++)
        {
            // A fresh home each run: no save, no preferences, as on a first start.
            var home = Directory.CreateTempSubdirectory("drasker-bench-home-").FullName;
            try
            {
                var info = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
                // The game quits by itself after two frames, which closes its output and lets the
                // read to the end below return.
                foreach (var a in scene.Concat(["--hidden", "--frames", "2"])) info.ArgumentList.Add(a);
                info.Environment["XDG_DATA_HOME"] = home;
                info.Environment["XDG_CONFIG_HOME"] = home;
                using var p = Process.Start(info)!;
                // Standard error is drained in the background while standard output is read; a
                // child blocked on a full error pipe would never finish its output.
                var err = p.StandardError.ReadToEndAsync();
                var output = p.StandardOutput.ReadToEnd();
                if (!p.WaitForExit(30_000)) p.Kill(entireProcessTree: true);
                err.Wait();
                var m = FirstFrame().Match(output);
                if (m.Success) times.Add(double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
            }
            finally
            {
                try { Directory.Delete(home, recursive: true); } catch (IOException) { }
            }
        }
        // A run whose output lacks the line adds nothing, so the printed count can be below RUNS.
        if (times.Count == 0)
        {
            Console.WriteLine($"startup, {what}: the game logged no first frame");
            return;
        }
        times.Sort();
        // With five times, index 5 / 2 = 2 is the third smallest; with four, index 2 is the upper
        // of the middle two.
        Console.WriteLine($"startup, {what}: process start to first drawn frame, {times.Count} runs: median {times[times.Count / 2]:0} ms, slowest {times[^1]:0} ms");
    }

    private static string? FindGame()
    {
        // Climbs from the benchmark's own output folder towards the root, so the current directory
        // does not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var exe = Path.Combine(dir.FullName, "src", "Drasker.App", "bin", "Release", "net10.0", "drasker");
            if (File.Exists(exe)) return exe;
        }
        return null;
    }

    [GeneratedRegex(@"First frame drawn (\d+) ms")]
    private static partial Regex FirstFrame();
}
