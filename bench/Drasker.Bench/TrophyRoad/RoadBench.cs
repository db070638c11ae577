/*
 * Times the trophy road first on a headless host, then, if a display is set, in a raylib window.
 * The headless part opens the road once through Navigator, which builds it, and reuses that
 * TrophyRoadManager for the medians of OpenPanel and OnContentDrag. The window part makes a second
 * host and opens the road again, with Sweep moving the content during each measured frame. Both
 * hosts share one temporary folder, deleted at the end.
 */
using System.Diagnostics;
using Drasker.Engine;
using Drasker.Engine.Raylib;
using Drasker.Game;
using Drasker.Game.TrophyRoad;

namespace Drasker.Bench.TrophyRoad;

/// <summary>
/// The trophy road of the built game (the shipped road of 100 items, the real bundle): its first build, opening
/// it (states, captions, centring), one culling pass while scrolling, and under a display the frame rate while
/// the road sweeps back and forth. Usage: xvfb-run -a dotnet run -c Release --project bench/Drasker.Bench -- road [runs]
/// </summary>
public static class RoadBench
{
    public static void Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 400;
        var streaming = Path.Combine(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!, "StreamingAssets");
        if (!File.Exists(Path.Combine(streaming, SpriteAtlasPacker.BUNDLE_PATH)))
        {
            Console.WriteLine("road: no atlas bundle; build it with dotnet run --project tools/Drasker.ContentBuilder");
            return;
        }
        var temp = Directory.CreateTempSubdirectory("drasker-bench-road-").FullName;
        try
        {
            // The block disposes the headless host before the window's host is made.
            // Navigator.Instance and TrophyRoadManager.Instance are static, so the window part
            // reads them again.
            using (var host = Ui.MainScreenBench.NewHost(new HeadlessBackend(1280, 720), temp, streaming))
            {
                // half-way along the road, with a reward waiting
                var road = GameData.Config.RewardItems.Items;
                PlayerData.Draskers[0].Trophies = road[road.Count / 2].League.Trophies;
                // With 100 items the trophies come from index 50 and this ID is 49. Both must be
                // set before the open below, which works out the states shown.
                PlayerData.Data.LastClaimedTrophyRewardID = road.Count / 2 - 1;
                long t0 = Stopwatch.GetTimestamp();
                Navigator.Instance!.Open(ScreenNames.TROPHY_ROAD);
                double first = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                host.Frame();
                var manager = TrophyRoadManager.Instance!;
                Console.WriteLine($"road: {manager.Items.Count} items, {host.Scene.ComponentCount} components in the scene");
                Console.WriteLine($"  first open (builds the road and its {manager.Items.Count} cards, then opens it): {first:F1} ms");
                double open = Collection.CollectionBench.Median(runs, manager.OpenPanel, () => host.Frame());
                Console.WriteLine($"  OpenPanel (states, captions, culling, centring, fill, arrows): {open:F3} ms (median of {runs}; target under 5 ms)");
                float width = manager.content.SizeDelta.X;
                int step = 0;
                double drag = Collection.CollectionBench.Median(runs * 4, () =>
                {
                    // The counter runs on across calls and the remainder wraps it back to the
                    // start. With a width of 10,000, step 270 gives -9990 and step 271 gives
                    // 10,027 % 10,000, so -27.
                    manager.content.AnchoredPosition = manager.content.AnchoredPosition with { X = -(step++ * 37 % width) };
                    manager.OnContentDrag();
                }, () => { });
                Console.WriteLine($"  OnContentDrag with culling, the content moved 37 units each time: {drag:F4} ms (median of {runs * 4}; target under 0.2 ms)");
                // The drag passes left the content wherever the last step fell; opening again
                // centres it before the draw commands are counted.
                manager.OpenPanel();
                host.Frame();
                Console.WriteLine($"  a frame of the open road: {host.LastDrawList.Count} draw commands");
            }
            // An empty or missing DISPLAY ends the run with the headless figures already printed;
            // the finally block still removes the folder.
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            {
                Console.WriteLine("  window: needs a display; run it under xvfb-run -a");
                return;
            }
            using var backend = RaylibBackend.Open(new WindowOptions { Width = 1280, Height = 720, Hidden = true });
            using var window = Ui.MainScreenBench.NewHost(backend, temp, streaming);
            Navigator.Instance!.Open(ScreenNames.TROPHY_ROAD);
            window.Frame();
            var sweep = window.Scene.Find("Canvas/TrophyRoad")!.AddComponent<Sweep>();
            // Update uses manager without a null check, so it is set before the next frame runs.
            sweep.manager = TrophyRoadManager.Instance!;
            backend.TargetFrameRate = 60;
            var capped = Startup.WindowBench.Measure(window, runs * 2, warmup: 30);
            Console.WriteLine($"  window 1280×720, the road sweeping at {Sweep.SPEED} units/s, 60 fps target: {capped.Fps:F1} fps, slowest frame {capped.Slowest:F1} ms");
            // The sweep goes on without the cap. It moves by elapsed time, so shorter frames move
            // the road by less each.
            backend.TargetFrameRate = 0;
            var free = Startup.WindowBench.Measure(window, runs * 2, warmup: 0);
            Console.WriteLine($"  window, uncapped: {free.Median:F2} ms per drawn frame (median), {free.Fps:F0} fps, {window.LastDrawList.Count} draw commands");
        }
        catch (DisplayUnavailableException e)
        {
            Console.WriteLine($"  window: {e.Message}");
        }
        finally
        {
            // The window and backend are disposed on leaving the try block, before this delete. A
            // folder that cannot be removed is left behind, so that it does not hide the result or
            // an earlier exception.
            try { Directory.Delete(temp, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>Moves the road's content back and forth across its whole length, as a player's long drags would.</summary>
    private sealed class Sweep : Component
    {
        /// <summary>
        /// In units per second: at 60 fps the road moves 1500 / 60 = 25 units a frame.
        /// </summary>
        public const float SPEED = 1500;
        public TrophyRoadManager manager = null!;
        private float _x;
        private float _direction = -1;

        protected override void Update()
        {
            // Despite its name this is the lower bound: the content runs from 0 down to it, and
            // Math.Clamp would throw if it were above 0.
            float max = manager.GetMaxX();
            _x += _direction * SPEED * Host.Time.UnscaledDeltaTime;
            if (_x < max || _x > 0)
            {
                // Turns at either end and puts the road exactly on it: with a bound of -4000, a
                // position of -4010 becomes -4000 and the next frame moves right. The first frame
                // already moves left from 0, as _direction starts at -1.
                _direction = -_direction;
                _x = Math.Clamp(_x, max, 0);
            }
            manager.content.AnchoredPosition = manager.content.AnchoredPosition with { X = _x };
        }
    }
}
