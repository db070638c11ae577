/*
 * Measures the pass screen in two halves: headless over a temporary copy of the content whose
 * season is stretched to 70 tiers, then in a real window through Window. Run opens the screen once
 * through Navigator, then takes medians of Reopen, Open and a scrolled frame on the one
 * DraskPassManager that this open produced. Both halves reach the game through static state
 * (PlayerData, Navigator.Instance, DraskPassManager.Instance), so each sets its own pass level and
 * reads the instances afresh.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text.Json.Nodes;
using Drasker.Engine;
using Drasker.Game;
using Drasker.Game.DraskPass;
using static Drasker.Bench.Collection.CollectionBench;

namespace Drasker.Bench.Pass;

/// <summary>
/// The pass screen with a 70-tier season: the first open, <c>Reopen</c> and a frame of scrolling, headless; under a
/// display, the shipped season's screen in the 1280×720 window while its strip is dragged back and forth.
/// Usage: xvfb-run -a dotnet run -c Release --project bench/Drasker.Bench -- pass [runs]
/// </summary>
internal static class PassBench
{
    private const int TIERS = 70;

    public static void Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 400;
        var resources = CatalogueWith(TIERS);
        var root = Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!;
        var settings = new Settings { ["ResourcesPath"] = resources, ["SystemLanguage"] = "en", ["AdvertMode"] = "never" };
        using var driver = new HeadlessDriver(GameScene.Build, settings: settings, streamingAssetsPath: Path.Combine(root, "StreamingAssets"));
        driver.StepUntil(() => Localization.Translate.Count > 0, what: "the language table");
        driver.Scene.Find("Canvas/Overlay/LoadingPanel")?.SetActive(false);
        driver.Scene.Find("Canvas/NamePanel")?.SetActive(false);
        PlayerData.DraskPassLevel = 30;
        PlayerData.Data.PremiumDraskPass = true;
        // One frame runs with the new level and premium flag before the clock starts, so its cost
        // stays out of the first-open figure.
        driver.Step();

        // Timed by hand and once, because the strip is built by this first open; repeating it
        // through Median would measure a reopening instead.
        long t0 = Stopwatch.GetTimestamp();
        Navigator.Instance!.Open(ScreenNames.DRASK_PASS);
        double firstOpen = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        driver.Step(10);
        var manager = DraskPassManager.Instance!;
        Console.WriteLine($"pass: {manager.rewardsList.Count} tiers, {manager.rectTransforms.Count(t => t.GameObject.ActiveSelf)} columns on screen");
        Console.WriteLine($"  first open (building the strip, then Open): {firstOpen:F2} ms (once)");

        var reopen = Median(runs, manager.Reopen, () => { });
        Console.WriteLine($"  Reopen (every cell flagged, columns cycled, visible cells recomputed): {reopen:F3} ms (median of {runs}; target under 1 ms)");
        var open = Median(runs, manager.Open, () => { });
        Console.WriteLine($"  Open (centred on the next tier, then Reopen): {open:F3} ms (median of {runs})");

        var content = manager.content!;
        // The strip moves left with negative X. Content 5000 wide in a viewport of 1200 gives
        // -3800, so x may run from -3800 to 0.
        float min = -(content.SizeDelta.X - manager.viewport!.Rect.Width);
        float x = 0, step = -18;
        var frame = Median(runs, () =>
        {
            x += step;
            if (x < min || x > 0)
            {
                step = -step;
                // The step past the end is already in x, so two reversed steps undo it and make
                // one the other way. With min -100 and x -90: -108 is out of range, and -108 + 36
                // = -72.
                x += 2 * step;
            }
            content.AnchoredPosition = new Vector2(x, content.AnchoredPosition.Y);
            driver.Step();
        }, () => { });
        Console.WriteLine($"  one headless frame while the strip scrolls 18 units a frame (culling, layout, draw list): {frame:F3} ms (median of {runs}; 16.7 ms is 60 fps)");
        // The driver is disposed only when Run returns, so the scene is emptied here before Window
        // opens the pass again.
        driver.Scene.Clear();
        Directory.Delete(resources, recursive: true);
        Window(runs);
    }

    private static void Window(int runs) => Ui.MainScreenBench.InGameWindow("pass", (window, backend) =>
    {
        // The order matters: the main screen is measured before the pass opens, and the pass at
        // rest before Drag is attached, since Drag moves the strip from its first update on.
        var main = Startup.WindowBench.Measure(window, runs, warmup: 30);
        PlayerData.DraskPassLevel = 12;
        Navigator.Instance!.Open(ScreenNames.DRASK_PASS);
        window.Frame();
        var still = Startup.WindowBench.Measure(window, runs, warmup: 30);
        var manager = DraskPassManager.Instance!;
        manager.GameObject.AddComponent<Drag>().manager = manager;
        var dragged = Startup.WindowBench.Measure(window, runs, warmup: 30);
        Console.WriteLine($"  window 1280×720, 60 fps target: the main screen {main.Fps:F1} fps; the pass {still.Fps:F1} fps at rest, {dragged.Fps:F1} fps while dragged, slowest frame {dragged.Slowest:F1} ms");
        // Zero lifts the frame cap. Drag is still attached, so the uncapped figure is that of a
        // moving strip, and the frames just measured serve as its warm-up.
        backend.TargetFrameRate = 0;
        var free = Startup.WindowBench.Measure(window, runs, warmup: 0);
        Console.WriteLine($"  window, uncapped: {free.Median:F2} ms per drawn frame (median), {free.Fps:F0} fps, {window.LastDrawList.Count} draw commands; {Ui.MainScreenBench.LoadAverage}");
    });

    /// <summary>Moves the strip 18 units a frame from one end to the other and back, as a long drag would.</summary>
    private sealed class Drag : Component
    {
        public DraskPassManager manager = null!;
        private float _step = -18;

        /// <summary>
        /// Continues from the content's current position and stops exactly at an end before
        /// turning. With min -100 and X -90, the sum -108 is clamped to -100, and the next frame
        /// gives -82.
        /// </summary>
        protected override void Update()
        {
            var content = manager.content!;
            float min = -(content.SizeDelta.X - manager.viewport!.Rect.Width);
            float x = content.AnchoredPosition.X + _step;
            if (x < min || x > 0)
            {
                _step = -_step;
                x = Math.Clamp(x, min, 0);
            }
            content.AnchoredPosition = new Vector2(x, content.AnchoredPosition.Y);
        }
    }

    /// <summary>A copy of the shipped content whose season repeats its tiers up to <paramref name="tiers"/>.</summary>
    private static string CatalogueWith(int tiers)
    {
        var source = JsonResourceLoader.FindDefaultRoot();
        var target = Path.Combine(Path.GetTempPath(), "drasker-pass-bench-" + Guid.NewGuid().ToString("N"));
        // Folders come first because File.Copy does not create them. The caller owns the copy and
        // deletes it.
        foreach (var dir in Directory.GetDirectories(source, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(source, target));
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(source, target));
        var pass = Path.Combine(target, "Config", "Pass.json");
        var node = JsonNode.Parse(File.ReadAllText(pass))!;
        var list = node["CurrentDraskPassRewards"]!["rewardsList"]!.AsArray();
        int shipped = list.Count;
        // The remainder uses the count taken before the loop, so the shipped tiers repeat in
        // order: with 30 shipped, tier 30 copies tier 0 and tier 69 copies tier 9. Each is cloned
        // because a JsonNode can have only one parent. A season already long enough stays as it
        // is.
        for (int i = shipped; i < tiers; i++)
            list.Add(list[i % shipped]!.DeepClone());
        File.WriteAllText(pass, node.ToJsonString());
        return target;
    }
}
