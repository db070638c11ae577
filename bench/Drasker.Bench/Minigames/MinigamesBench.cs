/*
 * Measures the roulette and the catch game, first headless and then in a window when there is a
 * display. Headless times the strip's fill and single roulette steps by calling the game's methods
 * directly, then whole frames of each game; Window plays one spin and one catch round at the 60
 * fps target. OpenRoulette and StartCatch reset a game's cooldown and start it through
 * MinigameController. The roulette is finished before the catch round starts, and both hosts share
 * one temporary folder that is deleted at the end.
 */
using System.Diagnostics;
using Drasker.Engine;
using Drasker.Engine.Raylib;
using Drasker.Game;

namespace Drasker.Bench.Minigames;

/// <summary>
/// The minigames over the built game: headless, one roulette step (move, brake, ray cast over the 140 prizes) and
/// the strip's fill; under a display, the frame rate of a spin and of a catch round (a tap every half second) in
/// the 1280×720 window at the 60 fps target.
/// Usage: xvfb-run -a dotnet run -c Release --project bench/Drasker.Bench -- minigames [steps]
/// </summary>
internal static class MinigamesBench
{
    public static void Run(string[] args)
    {
        // The number of timed roulette steps. It must be at least 1, since the median is read from
        // the sorted samples.
        int steps = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 4000;
        var streaming = Path.Combine(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!, "StreamingAssets");
        var temp = Directory.CreateTempSubdirectory("drasker-bench-minigames-").FullName;
        try
        {
            Console.WriteLine("minigames: the roulette's step and the two games in the window");
            // The headless host is disposed before the window host is created.
            using (var host = NewHost(new HeadlessBackend(1280, 720), temp, streaming))
                Headless(host, steps);
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            {
                Console.WriteLine("  window: needs a display; run it under xvfb-run -a");
                return;
            }
            using var backend = RaylibBackend.Open(new WindowOptions { Width = 1280, Height = 720, Hidden = true });
            backend.TargetFrameRate = 60;
            using var window = NewHost(backend, temp, streaming);
            Window(window);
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

    private static void Headless(GameHost host, int steps)
    {
        var roulette = OpenRoulette(host);
        // The roulette is stepped by the engine's fixed time step and not by measured time, so the
        // steps do not depend on the machine's speed.
        float dt = host.Time.FixedDeltaTime;
        var fills = new double[50];
        for (int i = 0; i < fills.Length; i++)
        {
            roulette.Play();
            host.Frame();
            // Only GenerateDrop is timed; the frames before and after it stay out of the figure.
            long t0 = Stopwatch.GetTimestamp();
            roulette.GenerateDrop();
            fills[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            host.Frame();
        }
        var samples = new double[steps];
        int hits = 0;
        for (int i = 0; i < steps; i++)
        {
            // a fresh spin every 200 steps keeps the pointer over the strip
            if (i % 200 == 0)
            {
                roulette.Play();
                host.Frame();
                roulette.GenerateDrop();
                host.Frame();
                // Run is not called here, so the starting speed is set by hand. The restart
                // happens before the clock is read and does not count towards the step; 4000 steps
                // make 20 spins.
                roulette.Speed = roulette.mainSpeed;
            }
            long t0 = Stopwatch.GetTimestamp();
            roulette.Step(dt, roulette.breakForce);
            // Counted to show that the timed casts were really made over the strip and not past
            // its end.
            if (roulette.Cast() != null) hits++;
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        // Sorting allows both figures to be read by index: with 4000 steps, the median is sample
        // 2000 and the 99th percentile sample 3960.
        Array.Sort(samples);
        Array.Sort(fills);
        Console.WriteLine($"  one roulette step (move, brake, ray cast over {roulette.parent!.Children.Count} prizes): {samples[steps / 2]:F4} ms median, "
            + $"{samples[steps * 99 / 100]:F4} ms at the 99th percentile (target under 0.2 ms); the ray met a prize {hits} of {steps} times");
        Console.WriteLine($"  filling the strip with {RouletteGame.PRIZE_COUNT} prizes: {fills[fills.Length / 2]:F2} ms median");
        roulette.Play();
        host.Frame();
        roulette.Run();
        Console.WriteLine($"  a headless frame of the spin: {FrameCost(host, 200):F3} ms median");
        // Lets the spin run out before Finish, but for no more than 600 frames, so a wheel that
        // keeps turning cannot hang the benchmark.
        for (int i = 0; i < 600 && roulette.IsRunning; i++) host.Frame();
        MinigameController.Instance!.Finish();
        var game = StartCatch(host);
        Console.WriteLine($"  a headless frame of a catch round: {FrameCost(host, 200):F3} ms median");
        game.EndNow();
    }

    private static double FrameCost(GameHost host, int frames)
    {
        // Unlike CollectionBench.Median there is no warm-up, because the frames have to fall
        // within the spin or round already running.
        var samples = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Frame();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        Array.Sort(samples);
        return samples[frames / 2];
    }

    private static CatchDrasker StartCatch(GameHost host)
    {
        // The earliest possible date clears the cooldown, so an earlier round does not stand in
        // the way of this one. The enum's number is the index.
        PlayerData.MinigameCooldown[(int)Minigame.CatchDrasker] = DateTime.MinValue;
        MinigameController.Instance!.PlayGame(Minigame.CatchDrasker);
        var game = host.Scene.FindComponent<CatchDrasker>()!;
        game.Run();
        return game;
    }

    private static void Window(GameHost host)
    {
        var roulette = OpenRoulette(host);
        roulette.Run();
        // 240 frames are about four seconds of the spin at the target rate.
        var spin = Startup.WindowBench.Measure(host, 240, warmup: 5);
        Console.WriteLine($"  window 1280×720, a spin of {roulette.parent!.Children.Count} prizes: {spin.Fps:F1} fps, slowest frame {spin.Slowest:F1} ms, {host.LastDrawList.Count} draw commands");
        for (int i = 0; i < 600 && roulette.IsRunning; i++) host.Frame();
        MinigameController.Instance!.Finish();

        var game = StartCatch(host);
        int frames = 0;
        long t0 = Stopwatch.GetTimestamp();
        double slowest = 0;
        // Stops when the round ends or after 600 frames; frames is declared outside the loop
        // because the average needs the final count.
        for (; frames < 600 && game.IsRunning; frames++)
        {
            // The first tap comes on the 30th frame and then every 30 frames, which is half a
            // second only while 60 fps holds. If there is no viewer or button at that moment, the
            // tap is skipped.
            if (frames % 30 == 29)
                game.parent!.GetComponentInChildren<CatchDraskerViewer>()?.Button?.OnClick.Invoke();
            // Read after the tap, so the slowest frame leaves out the click handler, while the
            // average frame rate includes it.
            long f0 = Stopwatch.GetTimestamp();
            host.Frame();
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(f0).TotalMilliseconds);
        }
        double seconds = Stopwatch.GetElapsedTime(t0).TotalSeconds;
        Console.WriteLine($"  window 1280×720, a catch round with a tap every half second: {frames / seconds:F1} fps, slowest frame {slowest:F1} ms");
    }

    private static RouletteGame OpenRoulette(GameHost host)
    {
        // The screen is opened and given a frame before the game starts, and the roulette gets
        // another before its instance is handed out.
        Navigator.Instance!.Open(ScreenNames.MINIGAMES);
        host.Frame();
        PlayerData.MinigameCooldown[(int)Minigame.Roulette] = DateTime.MinValue;
        MinigameController.Instance!.PlayGame(Minigame.Roulette);
        host.Frame();
        return RouletteGame.Instance!;
    }

    private static GameHost NewHost(IBackend backend, string temp, string streaming) => Ui.MainScreenBench.NewHost(backend, temp, streaming);
}
