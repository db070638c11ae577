using System.Diagnostics;
using System.Text.Json;
using Drasker.Engine;
using Drasker.Engine.Raylib;
using Drasker.Game;

namespace Drasker.Bench.Ui;

/// <summary>
/// The main screen of the built game with the real atlas bundle: the CPU cost of one headless frame, and under a
/// display the frame rate in the window at the 60 fps target and the uncapped cost of a drawn frame.
/// Usage: xvfb-run -a dotnet run -c Release --project bench/Drasker.Bench -- ui [frames]
/// (build the bundle first: dotnet run --project tools/Drasker.ContentBuilder)
/// </summary>
public static class MainScreenBench
{
    public static void Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 600;
        // StreamingAssets is a sibling of the resource root: a root of /r/a/b gives
        // /r/a/StreamingAssets.
        var streaming = Path.Combine(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!, "StreamingAssets");
        if (!File.Exists(Path.Combine(streaming, SpriteAtlasPacker.BUNDLE_PATH)))
        {
            Console.WriteLine("ui: no atlas bundle; build it with dotnet run --project tools/Drasker.ContentBuilder");
            return;
        }
        var temp = Directory.CreateTempSubdirectory("drasker-bench-ui-").FullName;
        try
        {
            Console.WriteLine("ui: the main screen with the real bundle");
            // The block disposes the headless host before the window's host is built on the same
            // data folder.
            using (var host = NewHost(new HeadlessBackend(1280, 720), temp, streaming))
            {
                var (median, cpu) = Measure(host, frames);
                Console.WriteLine($"  headless: {median:F3} ms per frame (median wall), {cpu:F3} ms CPU (mean), {host.Scene.ComponentCount} components, {host.LastDrawList.Count} draw commands");
            }
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            {
                Console.WriteLine("  window: needs a display; run it under xvfb-run -a");
                return;
            }
            using var backend = RaylibBackend.Open(new WindowOptions { Width = 1280, Height = 720, Hidden = true });
            // Disposal runs in reverse order when the try block ends: the host, then the backend,
            // and only then is the folder deleted.
            using var window = NewHost(backend, temp, streaming);
            backend.TargetFrameRate = 60;
            // No warm-up is needed, as NewHost has already run 60 frames after the reload. Under
            // the cap a frame's time includes waiting for the target, so the median is printed
            // only for the uncapped run.
            var capped = Startup.WindowBench.Measure(window, frames, warmup: 0);
            Console.WriteLine($"  window 1280×720, 60 fps target: {capped.Fps:F1} fps, slowest frame {capped.Slowest:F1} ms");
            backend.TargetFrameRate = 0;
            var free = Startup.WindowBench.Measure(window, frames, warmup: 0);
            Console.WriteLine($"  window, uncapped: {free.Median:F2} ms per drawn frame (median), {free.Fps:F0} fps, {window.LastDrawList.Count} draw commands");
        }
        catch (DisplayUnavailableException e)
        {
            // Reached when DISPLAY is set but no window can be opened; the headless figures are
            // already printed by then.
            Console.WriteLine($"  window: {e.Message}");
        }
        finally
        {
            try { Directory.Delete(temp, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Runs <paramref name="measure"/> on the built game in a hidden 1280×720 window at the 60 fps target, with the
    /// real bundle and a data folder of its own, or says in one line why there is no window to run it in.
    /// </summary>
    internal static void InGameWindow(string name, Action<GameHost, RaylibBackend> measure)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("  window: needs a display; run it under xvfb-run -a");
            return;
        }
        var streaming = Path.Combine(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!, "StreamingAssets");
        var temp = Directory.CreateTempSubdirectory($"drasker-bench-{name}-").FullName;
        try
        {
            using var backend = RaylibBackend.Open(new WindowOptions { Width = 1280, Height = 720, Hidden = true });
            backend.TargetFrameRate = 60;
            using var host = NewHost(backend, temp, streaming);
            measure(host, backend);
        }
        catch (DisplayUnavailableException e)
        {
            Console.WriteLine($"  window: {e.Message}");
        }
        finally
        {
            try { Directory.Delete(temp, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>The machine's load, printed beside window figures: on a shared machine they follow it.</summary>
    internal static string LoadAverage => $"load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores";

    /// <summary>A host past the first start (a save exists), with the bundle loaded and the main panel up.</summary>
    internal static GameHost NewHost(IBackend backend, string temp, string streaming)
    {
        var settings = new Settings(new Dictionary<string, string>
        {
            ["AtlasKey"] = AtlasKey(),
            ["ProbeUrl"] = Path.Combine(streaming, "Languages", "en.csv"),
            ["SystemLanguage"] = "en",
        });
        var host = new GameHost(backend, new HostOptions { Folders = new DataFolders(temp, streaming), Settings = settings, Random = new SeededRandom(7) });
        host.SceneBuilder = GameScene.Build;
        host.Start();
        for (int i = 0; i < 5; i++) host.Frame();
        GameManager.Instance?.Save();
        host.ReloadScene();
        for (int i = 0; i < 60; i++) host.Frame();
        if (host.Scene.Find("Canvas/MainPanel") is not { ActiveInHierarchy: true })
            Console.WriteLine("  (the main panel is not up: the figures are of another screen)");
        return host;
    }

    private static string AtlasKey()
    {
        // The environment variable wins over settings.json, the same order as in AppSettings; an
        // empty one counts as unset.
        var fromEnvironment = Environment.GetEnvironmentVariable("DRASKER_ATLASKEY");
        if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;
        // Two levels above the resource root: /r/a/b leads to /r/src/Drasker.App/settings.json. A
        // missing file or property throws and ends the benchmark.
        var file = Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!)!, "src", "Drasker.App", "settings.json");
        using var json = JsonDocument.Parse(File.ReadAllText(file));
        return json.RootElement.GetProperty("AtlasKey").GetString() ?? "";
    }

    private static (double Median, double Cpu) Measure(GameHost host, int frames)
    {
        var samples = new double[frames];
        var process = Process.GetCurrentProcess();
        var cpu0 = process.TotalProcessorTime;
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Frame();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        process.Refresh();
        // Processor time covers all threads of the process, so this mean can exceed the wall time:
        // 1200 ms over 600 frames is 2 ms a frame.
        var cpu = (process.TotalProcessorTime - cpu0).TotalMilliseconds / frames;
        Array.Sort(samples);
        return (samples[frames / 2], cpu);
    }
}
