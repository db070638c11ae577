/*
 * Measures how many drop queues per second one thread can generate from a fixed game state. Run
 * has Install fill the static GameData and PlayerData from an in-memory Catalogue, warms up one
 * OpenCase, then times it in rounds of about a second and prints each rate and the best. Install
 * must finish before the first GenerateDropQueue call, since the box it returns comes out of
 * GameData.
 */
using System.Diagnostics;
using Drasker.Engine;
using Drasker.Game;
using Drasker = Drasker.Game.Drasker;

namespace Drasker.Bench.Boxes;

/// <summary>Rolling and queueing a 10-item box for a mid-game collection of a 30-drasker catalogue.</summary>
internal static class DropQueueBench
{
    public static void Run(string[] args)
    {
        // The first argument is the number of rounds, one second each. A missing or non-numeric
        // argument gives 3, and zero skips the loop so that best stays 0.
        int seconds = args.Length > 0 && int.TryParse(args[0], out var s) ? s : 3;
        var box = Install();
        var open = new OpenCase { box = box };
        Console.WriteLine("boxes: GenerateDropQueue, 10 items, 30-drasker catalogue, 15 owned (one core)");

        for (int i = 0; i < 50_000; i++)
            open.GenerateDropQueue(); // warm up: JIT and tiered compilation

        var best = 0.0;
        long kept = 0;
        for (int round = 0; round < seconds; round++)
        {
            long calls = 0;
            var watch = Stopwatch.StartNew();
            // The clock is read once per 1000 queues to keep its cost out of the result. A round
            // therefore runs slightly past 1000 ms, which is why the rate divides by the real
            // elapsed time.
            while (watch.ElapsedMilliseconds < 1000)
            {
                for (int i = 0; i < 1000; i++)
                {
                    open.GenerateDropQueue();
                    kept += open.dropQueue.Count;
                }
                calls += 1000;
            }
            var perSecond = calls / watch.Elapsed.TotalSeconds;
            best = Math.Max(best, perSecond);
            // One million divided by the rate gives microseconds per queue: 200,000 queues/s is
            // 5.00 µs.
            Console.WriteLine($"  round {round + 1}: {perSecond:N0} queues/s ({1e6 / perSecond:F2} µs each)");
        }
        Console.WriteLine($"  best: {best:N0} queues/s (target 200,000); {kept} drops queued in all");
    }

    private static Box Install()
    {
        var catalogue = new Catalogue();
        var rarities = new[] { Rarity.TrophyRoad, Rarity.Rare, Rarity.SuperRare, Rarity.Epic, Rarity.Mythic, Rarity.Legendary, Rarity.Chromatic };
        // Runs parallel to rarities and must have the same length. The counts add up to 30, the
        // bound of the ownership loop below, and id runs on across rarities, giving IDs 0 to 29.
        var perRarity = new[] { 5, 5, 5, 6, 5, 3, 1 };
        int id = 0;
        for (int r = 0; r < rarities.Length; r++)
        {
            for (int n = 0; n < perRarity[r]; n++, id++)
            {
                catalogue.Draskers.Add(new Game.Drasker
                {
                    ID = id,
                    Rarity = rarities[r],
                    Skins = [new Skin { Name = $"TID_D{id}" }, new Skin { Name = $"TID_D{id}_1" }],
                    Gadget = [new Ability(), new Ability()],
                    StarPower = [new Ability(), new Ability()],
                });
            }
        }
        for (int b = 0; b < 4; b++)
        {
            catalogue.Boxes.Add(new Box
            {
                NameKey = $"TID_BOX_{b}",
                ItemsCount = 10,
                GemChance = 40,
                Chances = [0, 6, 4, 12, 8, 4, 2, 1, 0.3f],
                coinsRange = new RewardRange(90, 220),
                gemsRange = new RewardRange(5, 15),
                powerPointsRange = new RewardRange(15, 50),
            });
        }
        PlayerData.ResetForTests();
        // A fixed seed gives each run of the program the same sequence of random numbers.
        GameData.Random = new SeededRandom(42);
        GameData.Initialize(catalogue);
        PlayerData.Data = new Save(0);
        PlayerData.Level = 1;
        // every other drasker owned, levels spread so that each category is in play
        for (int d = 0; d < 30; d += 2)
        {
            // Even IDs 0 to 28 make 15 owned draskers. The level is 1 + d % 10, so they cycle
            // through 1, 3, 5, 7 and 9: drasker 14 gets level 5.
            var save = new DraskerSave(d) { Level = 1 + d % 10 };
            PlayerData.Draskers[d] = save;
        }
        // The four boxes differ only in NameKey, so the choice of index does not change the odds
        // being measured.
        return GameData.Boxes[2];
    }

    /// <summary>
    /// Serves the catalogue from memory, so GameData.Initialize needs no content files. An
    /// unexpected folder or name throws, which exposes a new dependency at once.
    /// </summary>
    private sealed class Catalogue : IResourceLoader
    {
        public List<Game.Drasker> Draskers { get; } = [];
        public List<Box> Boxes { get; } = [];

        public List<T> LoadAll<T>(string folder) => folder switch
        {
            "Draskers" => Draskers.Cast<T>().ToList(),
            "Boxes" => Boxes.Cast<T>().ToList(),
            _ => throw new DirectoryNotFoundException(folder),
        };

        /// <summary>
        /// The cast goes through object because the compiler allows no direct conversion from
        /// Config to an unconstrained T.
        /// </summary>
        public T Load<T>(string name) => name == "Config" ? (T)(object)new Config() : throw new FileNotFoundException(name);
    }
}
