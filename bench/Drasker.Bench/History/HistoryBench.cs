/*
 * Measures the opening history from the journal file up to the window. WriteGame first puts a save
 * and a matching journal into a temporary folder, which both the headless host and the window host
 * then load. The headless part times file access, the cold opening, rebuilt screens, later
 * openings and scrolling; the window part needs a display and reports frame rates. Sweep is the
 * component that moves the list in both scrolling tests. The folder is removed in the finally
 * block, whichever way the run ends.
 */
using System.Diagnostics;
using Drasker.Engine;
using Drasker.Engine.Raylib;
using Drasker.Game;
using Drasker.Game.History;
using static Drasker.Bench.Collection.CollectionBench;

namespace Drasker.Bench.History;

/// <summary>
/// The opening history of the built game with a full journal (1,000 openings, the real bundle): reading the journal,
/// the first opening of the screen (build, read, rows and chart filled, with its frame), a later opening, a frame while
/// the list scrolls, and under a display the frame rate while the list sweeps up and down.
/// Usage: xvfb-run -a dotnet run -c Release --project bench/Drasker.Bench -- history [runs]
/// </summary>
public static class HistoryBench
{
    public static void Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 300;
        var streaming = Path.Combine(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!, "StreamingAssets");
        // Checked before the temporary folder is made, so this exit leaves nothing to delete.
        if (!File.Exists(Path.Combine(streaming, SpriteAtlasPacker.BUNDLE_PATH)))
        {
            Console.WriteLine("history: no atlas bundle; build it with dotnet run --project tools/Drasker.ContentBuilder");
            return;
        }
        var temp = Directory.CreateTempSubdirectory("drasker-bench-history-").FullName;
        try
        {
            // Has to run before any host is created, since the hosts start from the files it
            // writes.
            long bytes = WriteGame(temp);
            var file = new JournalFile(Path.Combine(temp, OpeningJournal.FILE_NAME), new SystemClock());
            double read = Median(runs, () => file.Read(), () => { });
            Console.WriteLine($"history: {OpeningJournal.CAPACITY} openings, journal {bytes / 1024.0:F0} KiB");
            Console.WriteLine($"  reading the journal (file, JSON, checks): {read:F2} ms (median of {runs})");
            var records = file.Read();
            // Capped at 60 runs because each write waits for the disk. The same records are
            // written back, so the hosts below still find the full journal.
            double write = Median(Math.Min(runs, 60), () => file.Write(records), () => { });
            Console.WriteLine($"  writing it (temporary file flushed to disk, rename): {write:F2} ms (median of {Math.Min(runs, 60)})");

            // The braces end this host's life before the window host is made.
            using (var host = Ui.MainScreenBench.NewHost(new HeadlessBackend(1280, 720), temp, streaming))
            {
                // Timed once and without warm-up, because only the first opening has to build the
                // screen.
                long t0 = Stopwatch.GetTimestamp();
                Navigator.Instance!.Open(HistoryBuilder.SCREEN);
                host.Frame();
                double first = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                var screen = host.Scene.Find("Canvas/History")!.GetComponent<HistoryScreen>()!;
                Console.WriteLine($"  first open, cold (builds the screen, reads the journal, fills {screen.rows.Length} rows and both charts, with its frame): {first:F1} ms");
                var canvas = host.Scene.Find("Canvas")!;
                // Each round builds a second history screen beside the one the navigator opened,
                // and activates it so that the timed frame includes filling it.
                double built = Median(Math.Min(runs, 100), () =>
                {
                    var fresh = HistoryBuilder.BuildScreen(canvas, OpeningJournal.Instance);
                    fresh.GameObject.SetActive(true);
                    host.Frame();
                }, () =>
                {
                    // Both screens have the same name, so the original is excluded by reference;
                    // only the fresh one is destroyed, and it is gone before the next build.
                    host.Scene.Destroy(canvas.Children.Last(c => c.Name == HistoryBuilder.SCREEN && c != screen.GameObject));
                    host.Frame();
                });
                Console.WriteLine($"  the same warm (the screen built again each time, the journal in memory): {built:F3} ms (median of {Math.Min(runs, 100)}; target under 5 ms)");
                // Going to the profile between rounds makes each timed opening a real change of
                // screen. The very first round finds the history already open, but it falls within
                // Median's warm-up.
                double again = Median(runs, () =>
                {
                    Navigator.Instance.Open(HistoryBuilder.SCREEN);
                    host.Frame();
                }, () =>
                {
                    Navigator.Instance.Open(ProfileBuilder.PROFILE);
                    host.Frame();
                });
                Console.WriteLine($"  a later open (rows and charts filled from the journal, with its frame): {again:F3} ms (median of {runs}; target under 5 ms)");
                // The last untimed step left the profile open, so the history is brought back
                // before the sweep.
                Navigator.Instance.Open(HistoryBuilder.SCREEN);
                host.Frame();
                var sweep = screen.GameObject.AddComponent<Sweep>();
                // Set before the next frame, because Update reads it without a null check.
                sweep.screen = screen;
                double frame = Median(runs, () => host.Frame(), () => { });
                Console.WriteLine($"  a frame while the list scrolls {Sweep.SPEED} units/s: {frame:F3} ms (median of {runs}); {host.LastDrawList.Count} draw commands");
            }
            // The headless figures are already printed by now, and the return still passes through
            // the finally block.
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            {
                Console.WriteLine("  window: needs a display; run it under xvfb-run -a");
                return;
            }
            using var backend = RaylibBackend.Open(new WindowOptions { Width = 1280, Height = 720, Hidden = true });
            // Declared after the backend, so it is disposed first, and both are gone before the
            // folder is deleted.
            using var window = Ui.MainScreenBench.NewHost(backend, temp, streaming);
            backend.TargetFrameRate = 60;
            // The main screen gives a baseline under the same load and cap.
            var main = Startup.WindowBench.Measure(window, runs, warmup: 30);
            Navigator.Instance!.Open(HistoryBuilder.SCREEN);
            window.Frame();
            var still = Startup.WindowBench.Measure(window, runs, warmup: 30);
            var moving = window.Scene.Find("Canvas/History")!.AddComponent<Sweep>();
            moving.screen = moving.GameObject.GetComponent<HistoryScreen>()!;
            // Twice as many frames as for the still list, so that the sweep covers more of the
            // journal.
            var capped = Startup.WindowBench.Measure(window, runs * 2, warmup: 30);
            Console.WriteLine($"  window 1280×720, 60 fps target: the main screen {main.Fps:F1} fps; the history {still.Fps:F1} fps still, {capped.Fps:F1} fps with the list sweeping, slowest frame {capped.Slowest:F1} ms");
            backend.TargetFrameRate = 0;
            var free = Startup.WindowBench.Measure(window, runs * 2, warmup: 0);
            Console.WriteLine($"  window, uncapped: {free.Median:F2} ms per drawn frame (median), {free.Fps:F0} fps, {window.LastDrawList.Count} draw commands");
            Console.WriteLine($"  load average: {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores");
        }
        catch (DisplayUnavailableException e)
        {
            // Opening the window can fail even when DISPLAY is set; the benchmark then reports why
            // and ends normally.
            Console.WriteLine($"  window: {e.Message}");
        }
        finally
        {
            // A folder that cannot be removed is left behind, so that cleaning up does not turn a
            // finished run into a failure.
            try { Directory.Delete(temp, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>A save whose box counters hold a full sample journal, and that journal; returns the journal's size.</summary>
    private static long WriteGame(string folder)
    {
        PlayerData.ResetForTests();
        // The configuration must be loaded before the save is made, since the save is sized by the
        // number of reward items.
        GameData.Initialize(new JsonResourceLoader(JsonResourceLoader.FindDefaultRoot()));
        // A fixed seed and start date keep the journal comparable between runs.
        var records = SampleJournal.Make(OpeningJournal.CAPACITY, seed: 5, new DateTime(2026, 1, 1, 8, 0, 0), out var counts);
        var save = new Save(GameData.Config.RewardItems.Items.Count) { Nickname = "Bench", Language = Languages.EN, DraskPassVersion = GameData.DraskPassVersion };
        save.Draskers.Add(new DraskerSave(0));
        // The counters come from the same sample as the journal, so the two agree; the last five
        // entries stay at zero.
        save.Stats = [.. counts, 0, 0, 0, 0, 0];
        var preferences = new FilePreferences(Path.Combine(folder, "preferences.json"));
        // Serialised, passed through EncryptDecrypt and then stored, in that order.
        new SaveStore(Path.Combine(folder, "save.json"), preferences, new SystemClock()).Write(Encryption.EncryptDecrypt(SaveSerializer.ToJson(save)));
        var path = Path.Combine(folder, OpeningJournal.FILE_NAME);
        new JournalFile(path, new SystemClock()).Write(records);
        return new FileInfo(path).Length;
    }

    /// <summary>Scrolls the list from the newest opening to the oldest and back, as a player's long drags would.</summary>
    private sealed class Sweep : Component
    {
        /// <summary>
        /// In units per second: at 60 fps the list moves 50 units a frame.
        /// </summary>
        public const float SPEED = 3000;
        public HistoryScreen screen = null!;
        private float _direction = 1;

        protected override void Update()
        {
            var content = screen.content;
            // The furthest scroll position, held at 0 for content of 700 units or less.
            float max = MathF.Max(0, content.SizeDelta.Y - 700);
            float y = content.AnchoredPosition.Y + _direction * SPEED * Host.Time.UnscaledDeltaTime;
            // Turns round at either end and clamps, so the list does not overshoot. With max 1000,
            // a step from 980 to 1030 is set to 1000, and the next 50-unit step goes to 950.
            if (y < 0 || y > max)
            {
                _direction = -_direction;
                y = Math.Clamp(y, 0, max);
            }
            content.AnchoredPosition = content.AnchoredPosition with { Y = y };
        }
    }
}
