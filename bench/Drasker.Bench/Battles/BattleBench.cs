/*
 * Times the battle screen twice over, first headless and then in a real window. The headless part
 * opens the screen, warms up the layouts, and takes a median press time for each event with
 * CollectionBench.Median, then the cost of a frame showing the logs. It clears that scene before
 * Window runs the same screen through InGameWindow, capped at 60 fps and then uncapped, with the
 * main screen as a baseline. Both parts go through Navigator.Instance, so a host has to be running
 * before a screen is opened.
 */
using Drasker.Engine;
using Drasker.Game;
using Drasker.Game.Battles;

namespace Drasker.Bench.Battles;

/// <summary>One press of a triple battle in the whole game scene (three battles resolved, three logs built, the sums applied), per layout.</summary>
internal static class BattleBench
{
    public static void Run(string[] args)
    {
        // The first argument is the number of timed presses per layout. It has to be at least 1,
        // because Median reads the middle sample.
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 300;
        var root = Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!;
        var settings = new Settings { ["SystemLanguage"] = "en", ["ProbeUrl"] = Path.Combine(root, "StreamingAssets", "Languages", "en.csv") };
        using var driver = new HeadlessDriver(GameScene.Build, settings: settings, streamingAssetsPath: Path.Combine(root, "StreamingAssets"));
        // The language table fills while frames run, so the battle screen is opened only once it
        // has entries.
        driver.StepUntil(() => Localization.Translate.Count > 0, what: "the language table");
        Navigator.Instance!.Open(ScreenNames.BATTLE);
        driver.Step(3);
        var manager = driver.Scene.FindComponent<BattleManager>()!;
        manager.battlesCount = BattleManager.MAX_BATTLES;

        Console.WriteLine($"battles: one press of x{manager.battlesCount}, {manager.Events.Count} events on offer");
        // past the JIT's warm-up tiers for every layout before any is timed
        for (int i = 0; i < 150; i++)
        {
            // Cycling i % 3 gives each of the first three events 50 of the 150 presses.
            manager.Events[i % 3].GetComponent<Button>()!.Press();
            manager.ShowEvents();
            driver.Step();
        }
        foreach (var (index, name) in new[] { (1, "solo showdown (10 rows)"), (2, "duo showdown (10 rows)"), (0, "team (6 rows each)") })
        {
            var button = manager.Events[index].GetComponent<Button>()!;
            // Only the press is timed. ShowEvents and one frame run untimed after it, so the next
            // press starts from the event cards again.
            double press = Collection.CollectionBench.Median(runs, button.Press, () =>
            {
                manager.ShowEvents();
                driver.Step();
            });
            Console.WriteLine($"  {name}: {press:F3} ms (median of {runs}; target under 2 ms)");
        }
        manager.Events[1].GetComponent<Button>()!.Press();
        // Steps past the longest search time, so the logs are on screen before frames are timed.
        driver.StepSeconds(BattleManager.MAX_SEARCH + 0.2);
        var frame = Collection.CollectionBench.Median(runs, () => driver.Step(), () => { });
        Console.WriteLine($"  one headless frame with three ten-row logs on screen: {frame:F3} ms (median of {runs})");
        driver.Scene.Clear();
        Window(args.Length > 1 && int.TryParse(args[1], out var f) ? f : 600);
    }

    /// <summary>The battle screen in the 1280×720 window with the real bundle: the events, then three ten-row logs.</summary>
    private static void Window(int frames) => Ui.MainScreenBench.InGameWindow("battles", (window, backend) =>
    {
        Navigator.Instance!.Open(ScreenNames.BATTLE);
        var events = Startup.WindowBench.Measure(window, frames, warmup: 30);
        Console.WriteLine($"  window 1280×720, 60 fps target, the event cards: {events.Fps:F1} fps, slowest frame {events.Slowest:F1} ms");
        var manager = window.Scene.FindComponent<BattleManager>()!;
        manager.battlesCount = BattleManager.MAX_BATTLES;
        manager.Events[1].GetComponent<Button>()!.Press();
        // 240 frames are about four seconds at the 60 fps target, which gets the search over with;
        // the next measurement can therefore use no warm-up.
        for (int i = 0; i < 240; i++) window.Frame();
        var logs = Startup.WindowBench.Measure(window, frames, warmup: 0);
        Console.WriteLine($"  the same with three ten-row logs: {logs.Fps:F1} fps, slowest frame {logs.Slowest:F1} ms, {window.LastDrawList.Count} draw commands");
        // With the cap lifted, the median shows what a frame costs and not how long it waits for
        // the target rate.
        backend.TargetFrameRate = 0;
        var free = Startup.WindowBench.Measure(window, frames, warmup: 10);
        Console.WriteLine($"  the logs uncapped: {free.Median:F2} ms per drawn frame (median)");
        Navigator.Instance!.ShowMain();
        var freeMain = Startup.WindowBench.Measure(window, frames, warmup: 10);
        Console.WriteLine($"  the main screen uncapped, same run: {freeMain.Median:F2} ms per drawn frame (median), {window.LastDrawList.Count} draw commands");
        // The cap is put back so that this frame rate compares with the capped battle figures
        // above.
        backend.TargetFrameRate = 60;
        var main = Startup.WindowBench.Measure(window, frames, warmup: 30);
        Console.WriteLine($"  the main screen in the same run, for comparison: {main.Fps:F1} fps ({Ui.MainScreenBench.LoadAverage})");
    });
}
