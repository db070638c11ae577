/*
 * Measures the collection screen on a catalogue enlarged in a temporary folder, and holds the
 * Median helper that other benchmarks also use. Run writes the catalogue, points the ResourcesPath
 * setting at it, and starts a headless driver whose scene comes from Build. It then fills
 * PlayerData, opens the menu and times a refresh, a preview opening, and an opening together with
 * its frame. The saves must be in place before the menu opens, and the folder is deleted only
 * after the scene is cleared.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Drasker.Engine;
using Drasker.Game;

namespace Drasker.Bench.Collection;

/// <summary>The drasker list's refresh with a 40-drasker catalogue, and opening the preview from it.</summary>
internal static class CollectionBench
{
    private const int DRASKERS = 40;

    public static void Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 400;
        var resources = CatalogueOf(DRASKERS);
        var root = Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!;
        var settings = new Settings { ["ResourcesPath"] = resources, ["SystemLanguage"] = "en" };
        using var driver = new HeadlessDriver(Build, settings: settings, streamingAssetsPath: Path.Combine(root, "StreamingAssets"));
        driver.StepUntil(() => Localization.Translate.Count > 0, what: "the language table");
        // half the catalogue owned, at mixed levels, so both sections and every card state are drawn
        foreach (var drasker in GameData.AllDraskers.Where((_, i) => i % 2 == 0))
        {
            // A drasker the player already has keeps its save object and only gets a new level and
            // points.
            if (!PlayerData.Draskers.TryGetValue(drasker.ID, out var save))
                PlayerData.Draskers[drasker.ID] = save = new DraskerSave(drasker.ID);
            // Values follow from the ID, so each run draws the same cards: ID 20 gets level 1 and
            // 740 % 600 = 140 points.
            save.Level = 1 + drasker.ID % 10;
            save.Points = drasker.ID * 37 % 600;
        }
        PlayerData.Coins = 900;
        var menu = driver.Scene.FindComponent<DraskerMenu>()!;
        menu.Open();
        driver.Step(10);

        Console.WriteLine($"collection: {GameData.AllDraskers.Count} draskers, {PlayerData.Draskers.Count} owned");
        // No frame runs between refreshes, so this is the cost of the call alone, without layout
        // or drawing.
        var refresh = Median(runs, () => menu.Initialize(), () => { });
        Console.WriteLine($"  DraskerMenu.Initialize: {refresh:F3} ms (median of {runs}; target under 2 ms)");
        // Shared by both preview measurements, so each opening moves on to the next drasker and
        // wraps at the end of the list.
        int next = 0;
        var open = Median(runs, () => menu.OpenPreview(menu.draskers[next++ % menu.draskers.Count]), () => driver.Step());
        Console.WriteLine($"  opening the preview (ShowInfo with the carousel, ResetStatsPanel): {open:F3} ms (median of {runs}; target under 5 ms)");
        // The frame that was untimed above is now inside the timed work; the difference between
        // the two medians is roughly its cost.
        var shown = Median(runs, () =>
        {
            menu.OpenPreview(menu.draskers[next++ % menu.draskers.Count]);
            driver.Step();
        }, () => { });
        Console.WriteLine($"  the same with the frame that lays out and draws it: {shown:F3} ms (median of {runs})");
        driver.Scene.Clear();
        Directory.Delete(resources, recursive: true);
    }

    private static void Build(GameHost host)
    {
        var canvas = host.Scene.Create("Canvas");
        canvas.Transform.Stretch();
        var manager = CoreSceneBuilder.CreateManagers(host.Scene, canvas);
        CollectionBuilder.Build(CollectionSlots.Standalone(canvas, manager));
        CoreSceneBuilder.AddOverlays(canvas, manager);
        // Comes last, when the managers, the collection and the overlays are all in the scene.
        host.Scene.WakePending();
    }

    /// <summary>Runs <paramref name="work"/> (timed) then <paramref name="between"/> (not timed) and gives the median time.</summary>
    internal static double Median(int runs, Action work, Action between)
    {
        // Twenty untimed rounds come first, so work and between each run runs + 20 times; callers
        // whose actions have side effects must allow for that.
        for (int i = 0; i < 20; i++)
        {
            work();
            between();
        }
        var samples = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            work();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            between();
        }
        // Sorting makes the middle element the median. For an even count it is the upper of the
        // two middle values: with 400 runs, index 200. At least one run is required.
        Array.Sort(samples);
        return samples[runs / 2];
    }

    /// <summary>A copy of the shipped catalogue grown to <paramref name="count"/> draskers with copies under new IDs.</summary>
    private static string CatalogueOf(int count)
    {
        var source = JsonResourceLoader.FindDefaultRoot();
        var target = Path.Combine(Path.GetTempPath(), "drasker-bench-" + Guid.NewGuid().ToString("N"));
        // The folders are created first because File.Copy does not create missing ones.
        foreach (var dir in Directory.GetDirectories(source, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(source, target));
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(source, target));
        var draskers = Directory.GetFiles(Path.Combine(source, "Draskers"), "*.json");
        // The file system promises no order, so sorting keeps the same files as templates for the
        // same new IDs.
        Array.Sort(draskers, StringComparer.Ordinal);
        // New IDs start at the number of shipped files, which relies on those using 0 up to that
        // number. With 3 files, ID 3 copies the first and ID 4 the second. If count is no larger
        // than the shipped number, nothing is added.
        for (int id = draskers.Length; id < count; id++)
        {
            var node = JsonNode.Parse(File.ReadAllText(draskers[id % draskers.Length]))!;
            node["ID"] = id;
            File.WriteAllText(Path.Combine(target, "Draskers", $"{id:D2}_copy.json"), node.ToJsonString());
        }
        return target;
    }
}
