/*
 * Times the state work of the game without a window: saving and loading, parsing a language table
 * and querying the catalogue. Run starts a headless scene for its GameManager, and FillCollection
 * then brings the static PlayerData to a complete collection, which makes the save as large as the
 * content allows. Saving and loading are measured on that state, and only afterwards is it changed
 * for the queries. The figures are medians from Median, which warms up each action first.
 */
using System.Diagnostics;
using System.Text;
using Drasker.Engine;
using Drasker.Game;

namespace Drasker.Bench.Core;

/// <summary>Game state costs: the save of a complete collection, a language table, catalogue queries.</summary>
public static class CoreBench
{
    public static void Run(string[] args)
    {
        int rounds = args.Length > 0 && int.TryParse(args[0], out var r) ? r : 200;
        var content = JsonResourceLoader.FindDefaultRoot();
        var streaming = Path.Combine(Path.GetDirectoryName(content)!, "StreamingAssets");
        using var driver = new HeadlessDriver(host =>
        {
            var canvas = host.Scene.Create("Canvas");
            var manager = CoreSceneBuilder.CreateManagers(host.Scene, canvas);
            CoreSceneBuilder.AddOverlays(canvas, manager);
        }, streamingAssetsPath: streaming, settings: new Settings(new Dictionary<string, string> { ["ResourcesPath"] = content }));
        // The scene needs to have run before GameManager.Instance is read on the next line.
        driver.Step(2);
        var manager = GameManager.Instance!;
        FillCollection();

        // Writes the full collection once, so the file exists for the size printed below and for
        // LoadData.
        manager.Save();
        var bytes = new FileInfo(GameManager.path).Length;
        Console.WriteLine($"core: save and load of a complete collection ({GameData.AllDraskers.Count} draskers, every skin, 500 codes; {bytes / 1024.0:F1} KiB file)");
        Console.WriteLine($"  save (state to record, JSON, scramble, temp file, digest, preferences, rename): {Median(rounds, manager.Save):F3} ms");
        Console.WriteLine($"  load (read, digest, unscramble, JSON, repair, counters): {Median(rounds, manager.LoadData):F3} ms");

        var table = LanguageTable(2000);
        Console.WriteLine($"core: parse a language table of 2000 keys ({table.Length / 1024} KiB): {Median(rounds * 5, () => CSVParser.Parse(table)):F3} ms");

        // Opens gaps in the complete collection, one drasker not owned and one below level 10, so
        // the queries do not run on a state with nothing missing. It has to follow the save and
        // load figures, which are for the full collection.
        PlayerData.Draskers.Remove(31);
        PlayerData.Draskers[3].Level = 6;
        Console.WriteLine("core: catalogue queries over the shipped catalogue (microseconds, median)");
        foreach (var (name, query) in new (string, Action)[]
        {
            ("GetLockedIDs", () => GameData.GetLockedIDs()),
            ("GetPowerPointableDraskers", () => GameData.GetPowerPointableDraskers()),
            ("GetAbleGadgetIDs", () => GameData.GetAbleGadgetIDs()),
            ("GetAbleStarPowerIDs", () => GameData.GetAbleStarPowerIDs()),
            ("IsRarityCompleted", () => GameData.IsRarityCompleted(Rarity.Chromatic)),
            ("GetLockedIDsOfRarity", () => GameData.GetLockedIDsOfRarity(6)),
            ("Config.GetRankInfo", () => GameData.Config.GetRankInfo(420)),
        })
        {
            // One query is too short to time alone, so each sample covers 100 calls. Milliseconds
            // / 100 * 1000 is the factor 10: a batch of 0.05 ms is 0.50 µs per call.
            Console.WriteLine($"  {name}: {Median(2000, () => Repeat(query, 100)) * 10:F2} µs");
        }
    }

    // every drasker owned with every skin and ability, and a long list of redeemed codes
    private static void FillCollection()
    {
        foreach (var drasker in GameData.AllDraskers)
        {
            if (!PlayerData.Draskers.TryGetValue(drasker.ID, out var save))
                PlayerData.Draskers[drasker.ID] = save = new DraskerSave(drasker.ID);
            save.Level = 10;
            save.Points = 1234;
            // The lists keep the length that the save gave them; only their flags are set.
            for (int i = 0; i < save.Skins.Count; i++)
                save.Skins[i] = true;
            for (int i = 0; i < save.Gadget.Count; i++)
                save.Gadget[i] = true;
            for (int i = 0; i < save.StarPower.Count; i++)
                save.StarPower[i] = true;
            save.Trophies = 300 + drasker.ID;
        }
        for (int i = 0; i < 500; i++)
            PlayerData.Data.RedeemedCodes.Add(GameData.ToSHA256($"CODE-{i:D5}"));
        // Cyrillic letters and an emoji make the save path handle text beyond ASCII.
        PlayerData.Data.Nickname = "Игрок 🐉";
    }

    private static string LanguageTable(int keys)
    {
        var text = new StringBuilder();
        // The doubled backslash writes a literal \n into the text, so each key stays on one
        // physical line. The only comma in the row separates the key from its translation.
        for (int i = 0; i < keys; i++)
            text.Append("TID_BENCH_KEY_").Append(i).Append(",Some translated text of moderate length\\nwith a second line ").Append(i).Append('\n');
        return text.ToString();
    }

    private static void Repeat(Action action, int times)
    {
        for (int i = 0; i < times; i++)
            action();
    }

    private static double Median(int runs, Action action)
    {
        // Warms up with at most 50 calls, fewer if fewer runs are asked for.
        for (int i = 0; i < Math.Min(runs, 50); i++)
            action();
        var samples = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            action();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        Array.Sort(samples);
        // With an even number of runs this is the upper of the two middle samples: index 100 of
        // 200.
        return samples[runs / 2];
    }
}
