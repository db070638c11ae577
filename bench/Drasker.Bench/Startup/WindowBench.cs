using System.Diagnostics;
using Drasker.Bench.Engine;
using Drasker.Engine;
using Drasker.Engine.Raylib;

namespace Drasker.Bench.Startup;

/// <summary>
/// The window's figures, under a real display (xvfb-run on a server): the frame rate of the busy interface at the
/// 60 fps target, the uncapped cost of a drawn frame (culled and visible scroll lists alike), and the time from
/// process start to the first drawn frame of the built game.
/// Usage: xvfb-run -a dotnet run -c Release --project bench/Drasker.Bench -- window [frames]
/// </summary>
public static class WindowBench
{
    public static void Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 600;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("window: needs a display; run it under xvfb-run -a");
            return;
        }
        var temp = Directory.CreateTempSubdirectory("drasker-bench-").FullName;
        try
        {
            using var backend = RaylibBackend.Open(new WindowOptions { Width = 1280, Height = 720, Hidden = true });
            Console.WriteLine($"window: 1280×720, raylib under {Environment.GetEnvironmentVariable("DISPLAY")}");

            using (var host = NewHost(backend, temp, h => Busy(h, 2000, 50)))
            {
                backend.TargetFrameRate = 60;
                var capped = Measure(host, frames);
                Console.WriteLine($"  2000 active UI objects, {host.Tweens.ActiveCount} tweens, 60 fps target: {capped.Fps:F1} fps, slowest frame {capped.Slowest:F1} ms");
                backend.TargetFrameRate = 0;
                var free = Measure(host, frames);
                Console.WriteLine($"  same, uncapped: {free.Median:F2} ms per drawn frame (median), {free.Fps:F0} fps, {host.LastDrawList.Count} draw commands");
            }
            foreach (var (items, on, label) in new[] { (50, 50, "50 items, all in view"), (500, 50, "500 items, 50 in view, 450 switched off"), (500, 500, "500 items, 50 in view, 450 clipped by the mask") })
            {
                using var host = NewHost(backend, temp, h => FrameBench.BuildScroll(h, items, on));
                backend.TargetFrameRate = 0;
                var free = Measure(host, frames);
                Console.WriteLine($"  scroll list, {label}, uncapped: {free.Median:F2} ms per drawn frame (median)");
            }
        }
        catch (DisplayUnavailableException e)
        {
            Console.WriteLine($"window: {e.Message}");
            return;
        }
        finally
        {
            try { Directory.Delete(temp, recursive: true); } catch (IOException) { }
        }
        StartupTime.Run();
    }

    private static void Busy(GameHost h, int objects, int tweens)
    {
        FrameBench.BuildBusy(h, objects);
        var canvas = h.Scene.Find("Canvas");
        if (canvas != null && h.Tweens.ActiveCount < tweens) BenchTweens.Start(h, canvas, tweens - h.Tweens.ActiveCount);
    }

    private static GameHost NewHost(IBackend backend, string temp, Action<GameHost> build)
    {
        var host = new GameHost(new SharedBackend(backend), new HostOptions
        {
            Folders = new DataFolders(temp, temp),
            Random = new SeededRandom(7),
        });
        host.SceneBuilder = build;
        host.Start();
        return host;
    }

    /// <summary>Frame rate, median and slowest frame over <paramref name="frames"/> frames after a warm-up.</summary>
    internal static (double Fps, double Median, double Slowest) Measure(GameHost host, int frames, int warmup = 60)
    {
        for (int i = 0; i < warmup; i++) host.Frame();
        var samples = new double[frames];
        var total = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Frame();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        double seconds = total.Elapsed.TotalSeconds;
        Array.Sort(samples);
        return (frames / seconds, samples[frames / 2], samples[^1]);
    }
}
