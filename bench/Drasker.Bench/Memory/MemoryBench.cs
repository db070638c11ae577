using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Drasker.Engine;
using Drasker.Game;

namespace Drasker.Bench.Memory;

/// <summary>
/// The game's memory in its window: plays visit-every-screen.txt (beside this file; one block per screen) in the
/// built game (Release) with a save of its own and reads the process's peak resident memory (VmHWM, what
/// /usr/bin/time -v reports as the maximum resident set size), the resident memory on each screen, the start-up
/// figures the game logs, and how many atlas pages were in when the first screen showed.
/// Usage: xvfb-run -a dotnet run -c Release --project bench/Drasker.Bench -- memory [runs] [--script FILE] [--game EXE]
/// (build the game first: ./run --help; --game measures another build, e.g. an older one, with the same script)
/// </summary>
public static partial class MemoryBench
{
    public static void Run(string[] args)
    {
        int runs = args.FirstOrDefault(a => int.TryParse(a, out _)) is { } r ? int.Parse(r) : 3;
        int at = Array.IndexOf(args, "--script");
        var script = at >= 0 && at + 1 < args.Length ? Path.GetFullPath(args[at + 1]) : FindRepoFile("bench", "Drasker.Bench", "Memory", "visit-every-screen.txt");
        int game = Array.IndexOf(args, "--game");
        var exe = game >= 0 && game + 1 < args.Length ? Path.GetFullPath(args[game + 1]) : FindRepoFile("src", "Drasker.App", "bin", "Release", "net10.0", "drasker");
        if (exe == null || script == null)
        {
            Console.WriteLine("memory: the game is not built in Release (./run --help builds it) or the visit script is missing");
            return;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("memory: needs a display; run under xvfb-run -a");
            return;
        }
        Console.WriteLine($"memory: {exe}\n  script {script}, window 1280×720, {runs} runs");
        var peaks = new List<double>();
        var firstFrames = new List<double>();
        var interactive = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            var run = Once(exe, script);
            if (run == null)
                continue;
            peaks.Add(run.PeakMb);
            if (run.FirstFrameMs is { } ff) firstFrames.Add(ff);
            if (run.InteractiveMs is { } im) interactive.Add(im);
            Console.WriteLine($"  run {i + 1}: peak {run.PeakMb:0} MB resident; {run.Pages}; first frame {run.FirstFrameMs:0} ms, "
                + $"main screen shown {run.InteractiveMs:0} ms after the process started");
            Console.WriteLine("    resident on leaving each screen: " + string.Join(", ", run.Screens.Select(s => $"{s.Name} {s.Mb:0}")));
        }
        if (peaks.Count == 0)
            return;
        Console.WriteLine($"  peak resident memory after every screen: median {Median(peaks):0} MB, highest {peaks.Max():0} MB");
        if (firstFrames.Count > 0 && interactive.Count > 0)
            Console.WriteLine($"  process start to the first frame: median {Median(firstFrames):0} ms; to the main screen with its pictures: median {Median(interactive):0} ms");
    }

    private sealed record Result(double PeakMb, double? FirstFrameMs, double? InteractiveMs, string Pages, List<(string Name, double Mb)> Screens);

    private static Result? Once(string exe, string script)
    {
        var home = Directory.CreateTempSubdirectory("drasker-bench-memory-").FullName;
        try
        {
            var data = Path.Combine(home, "data");
            WriteSave(data);
            var probe = Path.Combine(home, "probe.txt");
            File.WriteAllText(probe, "ok");
            var info = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { "--size", "1280x720", "--script", script, "--frames", "20000" }) info.ArgumentList.Add(a);
            info.Environment["XDG_CONFIG_HOME"] = home;
            info.Environment["DRASKER_PERSISTENTDATAPATH"] = data;
            info.Environment["DRASKER_RANDOMSEED"] = "3";
            info.Environment["DRASKER_ADVERTMODE"] = "delay";
            info.Environment["DRASKER_ADVERTDELAYSECONDS"] = "2";
            info.Environment["DRASKER_ADVERTAPPKEY"] = "00112233445566778899aabbccddeeff0011223344556677";
            info.Environment["DRASKER_PROBEURL"] = probe;
            using var p = Process.Start(info)!;
            var lines = new List<(long Ms, string Line)>();
            var clock = Stopwatch.StartNew();
            p.OutputDataReceived += (_, e) => { if (e.Data != null) lock (lines) lines.Add((clock.ElapsedMilliseconds, e.Data)); };
            p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (lines) lines.Add((clock.ElapsedMilliseconds, e.Data)); };
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            double peak = 0;
            var samples = new List<(long Ms, double Mb)>();
            while (!p.WaitForExit(20))
            {
                if (Status(p.Id, "VmHWM") is { } hwm) peak = Math.Max(peak, hwm);
                if (Status(p.Id, "VmRSS") is { } rss) samples.Add((clock.ElapsedMilliseconds, rss));
                if (clock.Elapsed > TimeSpan.FromMinutes(3))
                {
                    p.Kill(entireProcessTree: true);
                    Console.WriteLine("  a run took over 3 minutes and was stopped");
                    return null;
                }
            }
            p.WaitForExit();
            var log = lines.Select(l => l.Line).ToList();
            if (p.ExitCode != 0)
            {
                Console.WriteLine($"  the run failed (exit {p.ExitCode}): " + string.Join(" | ", log.Where(l => l.Contains("script", StringComparison.Ordinal) || l.Contains("[Error]", StringComparison.Ordinal)).Take(3)));
                return null;
            }
            return new Result(peak, Number(log, FirstFrame()), Interactive(log), log.Select(l => FirstScreen().Match(l)).FirstOrDefault(m => m.Success)?.Value ?? "no first-screen line",
                PerScreen(script, lines, samples));
        }
        finally
        {
            try { Directory.Delete(home, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>A player with coins, gems and three low-level draskers (the window tests' big-box save), named as
    /// the developer so that the developer menu's button shows.</summary>
    private static void WriteSave(string folder)
    {
        PlayerData.Draskers = [];
        GameData.Initialize(new JsonResourceLoader(JsonResourceLoader.FindDefaultRoot()));
        var save = new Save(GameData.Config.RewardItems.Items.Count)
        {
            Coins = 1000,
            Gems = 200,
            Nickname = "velkorundash",
            Language = Languages.EN,
            DraskPassVersion = GameData.DraskPassVersion,
        };
        foreach (var (id, level) in new[] { (0, 3), (1, 5), (2, 1) })
            save.Draskers.Add(new DraskerSave(id) { Level = level });
        Directory.CreateDirectory(folder);
        var preferences = new FilePreferences(Path.Combine(folder, "preferences.json"));
        var store = new SaveStore(Path.Combine(folder, "save.json"), preferences, new SystemClock());
        store.Write(Encryption.EncryptDecrypt(SaveSerializer.ToJson(save)));
    }

    /// <summary>The highest resident memory between one "# …" block of the script and the next, by the wall
    /// time the script's waits add up to from the first drawn frame.</summary>
    private static List<(string Name, double Mb)> PerScreen(string script, List<(long Ms, string Line)> lines, List<(long Ms, double Mb)> samples)
    {
        long start = lines.FirstOrDefault(l => l.Line.Contains("First frame drawn", StringComparison.Ordinal)).Ms;
        var blocks = new List<(string Name, double From, double To)>();
        double t = 0;
        string name = "start";
        double from = 0;
        foreach (var raw in File.ReadLines(script))
        {
            var line = raw.Trim();
            if (line.StartsWith("# ", StringComparison.Ordinal) && !line.StartsWith("# Visits", StringComparison.Ordinal) && t > 0)
            {
                blocks.Add((name, from, t));
                name = string.Join(' ', line[2..].Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(3)).TrimEnd(',', ':');
                from = t;
            }
            else if (line.StartsWith("wait ", StringComparison.Ordinal) && double.TryParse(line[5..], CultureInfo.InvariantCulture, out var s))
                t += s;
        }
        blocks.Add((name, from, t));
        return blocks.Select(b => (b.Name, samples.Where(s => s.Ms >= start + b.From * 1000 && s.Ms < start + b.To * 1000).Select(s => s.Mb).DefaultIfEmpty(0).Max())).ToList();
    }

    private static double? Interactive(List<string> log)
    {
        // "First frame drawn N ms after the process started" dates the start; the first-screen line the main screen
        var first = log.FirstOrDefault(l => l.Contains("First frame drawn", StringComparison.Ordinal));
        // a build that loads every page at start lifts the loading panel with its "Loaded … sprite atlases" line
        var shown = log.FirstOrDefault(l => FirstScreen().IsMatch(l)) ?? log.FirstOrDefault(l => l.Contains("sprite atlases (", StringComparison.Ordinal));
        if (first == null || shown == null || Number([first], FirstFrame()) is not { } ms)
            return null;
        return (Stamp(shown) - Stamp(first)).TotalMilliseconds + ms;
    }

    private static DateTime Stamp(string line) =>
        DateTime.ParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);

    private static double? Number(List<string> log, Regex regex)
    {
        foreach (var line in log)
            if (regex.Match(line) is { Success: true } m)
                return double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        return null;
    }

    /// <summary>A field of /proc/PID/status in MB, or null once the process is gone.</summary>
    private static double? Status(int pid, string field)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
                if (line.StartsWith(field + ":", StringComparison.Ordinal))
                    return double.Parse(line[(field.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return null;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static string? FindRepoFile(params string[] parts)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine([dir.FullName, .. parts]);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    [GeneratedRegex(@"First frame drawn (\d+) ms")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"with \d+ of the \d+ atlas pages loaded \([0-9.]+ MB of textures\)")]
    private static partial Regex FirstScreen();
}
