using Drasker.Engine;
using Drasker.Game;
using static Drasker.Bench.Collection.CollectionBench;

namespace Drasker.Bench.Shop;

/// <summary>
/// Opening the shop in the whole game scene (headless, shipped content): the first opening builds the screen and
/// fills it (six offers of the day, three advert skins, the packs, both rows laid out) with the frame that shows it;
/// a later opening only drops what was bought and restarts the countdown. Under a display, the frame rate of the
/// shop in the 1280×720 window at the 60 fps target, at rest and while an exchange counts, beside the main screen,
/// and both uncapped.
/// Usage: xvfb-run -a dotnet run -c Release --project bench/Drasker.Bench -- shop [runs]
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
        Window();
    }

    private static void Window() => Ui.MainScreenBench.InGameWindow("shop", (host, backend) =>
    {
        foreach (var drasker in GameData.AllDraskers)
            PlayerData.Draskers.TryAdd(drasker.ID, new DraskerSave(drasker.ID));
        PlayerData.Coins = 100_000;
        PlayerData.Gems = 100_000;
        var main = Startup.WindowBench.Measure(host, 180, warmup: 5);
        Navigator.Instance!.Open(ScreenNames.SHOP);
        var shop = host.Scene.FindComponent<Game.Shop>()!;
        var rest = Startup.WindowBench.Measure(host, 240, warmup: 90);
        int commands = host.LastDrawList.Count;
        backend.TargetFrameRate = 0;
        var free = Startup.WindowBench.Measure(host, 300, warmup: 10);
        backend.TargetFrameRate = 60;
        // an exchange every second: both counters count all the time
        var counting = new List<double>();
        for (int i = 0; i < 4; i++)
        {
            shop.TryBuy(shop.coins[0].Item);
            shop.Buy();
            counting.Add(Startup.WindowBench.Measure(host, 50, warmup: 0).Fps);
            for (int f = 0; f < 30 && shop.IsExchanging; f++) host.Frame();
        }
        Console.WriteLine($"  window 1280×720, 60 fps target: the shop {rest.Fps:F1} fps (slowest frame {rest.Slowest:F1} ms, {commands} draw commands), "
            + $"while an exchange counts {counting.Average():F1} fps; the main screen {main.Fps:F1} fps in the same run "
            + $"({Ui.MainScreenBench.LoadAverage})");
        Navigator.Instance.ShowMain();
        backend.TargetFrameRate = 0;
        var freeMain = Startup.WindowBench.Measure(host, 300, warmup: 10);
        Console.WriteLine($"  uncapped: the shop at rest {free.Median:F2} ms per drawn frame (median), the main screen {freeMain.Median:F2} ms in the same run");
    });
}
