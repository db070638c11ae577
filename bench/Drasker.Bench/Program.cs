// Usage: dotnet run -c Release --project bench/Drasker.Bench -- <name> [args]
// Each benchmark prints its own figures. Add yours with one line below.
var benches = new Dictionary<string, Action<string[]>>(StringComparer.OrdinalIgnoreCase)
{
    ["engine"] = Drasker.Bench.Engine.EngineBench.Run,
    ["core"] = Drasker.Bench.Core.CoreBench.Run,
    ["window"] = Drasker.Bench.Startup.WindowBench.Run,
    ["boxes"] = Drasker.Bench.Boxes.DropQueueBench.Run,
    ["ui"] = Drasker.Bench.Ui.MainScreenBench.Run,
    ["collection"] = Drasker.Bench.Collection.CollectionBench.Run,
    ["bundle"] = Drasker.Bench.Bundle.BundleBench.Run,
    ["memory"] = Drasker.Bench.Memory.MemoryBench.Run,
    ["server"] = Drasker.Bench.Server.ServerBench.Run,
    ["battles"] = Drasker.Bench.Battles.BattleBench.Run,
    ["road"] = Drasker.Bench.TrophyRoad.RoadBench.Run,
    ["shop"] = Drasker.Bench.Shop.ShopBench.Run,
    ["pass"] = Drasker.Bench.Pass.PassBench.Run,
    ["minigames"] = Drasker.Bench.Minigames.MinigamesBench.Run,
    ["history"] = Drasker.Bench.History.HistoryBench.Run,
};

// A missing and an unknown name both print the list of benchmarks, but the exit code differs: 0
// without arguments, 2 for a name not in the table, so a script can notice a typo.
if (args.Length == 0 || !benches.TryGetValue(args[0], out var run))
{
    Console.WriteLine($"usage: Drasker.Bench <{string.Join('|', benches.Keys)}> [args]");
    return args.Length == 0 ? 0 : 2;
}
// The benchmark's own name is cut off, so "pass 200" hands PassBench.Run an array whose args[0] is
// "200". An exception is not caught here.
run(args[1..]);
return 0;
