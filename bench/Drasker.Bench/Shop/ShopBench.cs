using Drasker.Engine;
using Drasker.Game;
using static Drasker.Bench.Collection.CollectionBench;

namespace Drasker.Bench.Shop;

/// <summary>
/// Opening the shop in the whole game scene (headless, shipped content): the first opening builds the screen and
/// fills it (six offers of the day, three advert skins, the packs, both rows laid out) with the frame that shows it;
/// a later opening only drops what was bought and restarts the countdown.
/// </summary>
internal static class ShopBench
{
    public static void Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 200;
        var root = Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!;
        var settings = new Settings { ["SystemLanguage"] = "en" };
        using var driver = new HeadlessDriver(GameScene.Build, settings: settings, streamingAssetsPath: Path.Combine(root, "StreamingAssets"));
        driver.StepUntil(() => Localization.Translate.Count > 0, what: "the language table");
        // every drasker owned with its first skin only: the most skins to draw from
        foreach (var drasker in GameData.AllDraskers)
            PlayerData.Draskers.TryAdd(drasker.ID, new DraskerSave(drasker.ID));
        driver.Step(5);
        var canvas = driver.Object("Canvas");
        int locked = GameData.GetShuffledLockedSkins().Count;

        var frame = Median(runs, () => driver.Step(), () => { });
        var first = Median(runs, () =>
        {
            var shop = ShopBuilder.BuildScreen(canvas);
            shop.GameObject.SetActive(true);
            driver.Step();
        }, () =>
        {
            driver.Scene.Destroy(canvas.Find("Shop"));
            driver.Step();
        });
        var kept = ShopBuilder.BuildScreen(canvas);
        kept.GameObject.SetActive(true);
        driver.Step(3);
        var refill = Median(runs, () =>
        {
            kept.RefreshSkins(null);
            kept.RefreshVideoSkins();
            kept.ValidateSkins();
        }, () => driver.Step());
        var again = Median(runs, () =>
        {
            kept.GameObject.SetActive(true);
            driver.Step();
        }, () =>
        {
            kept.GameObject.SetActive(false);
            driver.Step();
        });

        Console.WriteLine($"shop: {GameData.AllDraskers.Count} draskers owned, {locked} skins to offer, {kept.BuySkinInfos!.Count} + {kept.VideoSkinInfos!.Count} offers");
        Console.WriteLine($"  first opening (build, offers, both rows, layout, the frame that shows it): {first:F3} ms (median of {runs}; target under 5 ms)");
        Console.WriteLine($"  the offers alone (RefreshSkins, RefreshVideoSkins, ValidateSkins): {refill:F3} ms (median of {runs})");
        Console.WriteLine($"  a later opening with its frame: {again:F3} ms (median of {runs})");
        Console.WriteLine($"  one frame of the game without the shop, for reference: {frame:F3} ms");
        driver.Scene.Clear();
    }
}
