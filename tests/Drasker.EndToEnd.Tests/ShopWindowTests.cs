/*
 * Plays two shop sessions in the real window, one where purchases and an advert succeed and one in
 * Russian where the advert never arrives. Each test writes a starting save, builds a script whose
 * screenshots land in _home, runs it through AppRunFor, and then checks the exit code, the save
 * and the pictures. The balances in the starting save, the labels the script expects and the final
 * assertions depend on one another, so a change to one needs the others changed too. Keep runs
 * before the assertions, so a failed run still leaves its pictures.
 */
namespace Drasker.EndToEnd.Tests;

/// <summary>
/// The shop in the real window: opened from the main screen, a coin pack bought with gems, a skin of the day bought
/// with its new-skin card, and an advert skin through the house advert. Set DRASKER_E2E_SHOTS to a folder to keep
/// the pictures.
/// </summary>
[Trait("Category", "Window")]
public sealed class ShopWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    /// <summary>
    /// xunit creates the class anew for each test, so the two sessions never see each other's save,
    /// log or pictures.
    /// </summary>
    private readonly TempHome _home = new();

    /// <summary>
    /// These names must match the script's screenshot lines: the test loads each one at the end and
    /// fails if a file is missing. The order matters only for the first name, which Keep uses to
    /// name the copied log.
    /// </summary>
    private static readonly string[] Shots =
        ["shop.png", "exchange.png", "counting.png", "skin.png", "new-skin.png", "advert.png", "advert-skin.png", "after.png"];

    [WindowFact]
    public void An_exchange_a_skin_purchase_and_an_advert_skin()
    {
        // The script's expected labels follow from these balances: the pack adds 150 coins (300 to
        // 450) and costs 20 gems (500 to 480).
        BoxSave.Write(_home, coins: 300, gems: 500, draskers: [(0, 3), (1, 5), (2, 1), (3, 2)]);
        // The balances are checked 1.5 seconds after Buy, while counting.png is taken after only
        // 0.5. Both skins are confirmed by the same NewDraskerPanel, which has to be clicked away
        // before the shop can be used again.
        var script = _home.WriteScript(
            // the atlas loads behind its panel first; on a busy machine that takes a while
            "wait 4",
            "click Canvas/MainPanel/Shop",
            "wait 1",
            "expect-active Canvas/Shop",
            "expect-label Canvas/Shop/Header/Coins/Amount 300",
            $"screenshot {_home.File("shop.png")}",
            "click Canvas/Shop/Body/Exchange/Packs/Coins0",
            "wait 0.5",
            "expect-active Canvas/Shop/ExchangeDialog",
            $"screenshot {_home.File("exchange.png")}",
            "click Canvas/Shop/ExchangeDialog/Card/Buy",
            "wait 0.5",
            $"screenshot {_home.File("counting.png")}",
            "wait 1",
            "expect-label Canvas/Shop/Header/Coins/Amount 450",
            "expect-label Canvas/Shop/Header/Gems/Amount 480",
            "click Canvas/Shop/Body/Daily/Row/Skin0",
            "wait 0.5",
            "expect-active Canvas/Shop/SkinDialog",
            $"screenshot {_home.File("skin.png")}",
            "click Canvas/Shop/SkinDialog/Card/Side/Buy",
            "wait 1.5",
            "expect-active Canvas/OpenCase/NewDraskerPanel",
            "expect-inactive Canvas/Shop/SkinDialog",
            $"screenshot {_home.File("new-skin.png")}",
            "click Canvas/OpenCase/NewDraskerPanel",
            "wait 0.5",
            // the house advert loaded while the player shopped: it shows at once
            "click Canvas/Shop/Body/Video/Row/Skin0",
            "wait 0.5",
            "expect-active Canvas/Adverts/HouseAdvert",
            $"screenshot {_home.File("advert.png")}",
            "wait 5",
            "click Canvas/Adverts/HouseAdvert/Close",
            "wait 1.5",
            "expect-active Canvas/OpenCase/NewDraskerPanel",
            $"screenshot {_home.File("advert-skin.png")}",
            "click Canvas/OpenCase/NewDraskerPanel",
            "wait 0.8",
            $"screenshot {_home.File("after.png")}",
            "key Escape",
            "wait 0.5",
            "expect-active Canvas/MainPanel",
            "quit");
        // The advert is delayed by 2 seconds, and the script's waits before the click on the video
        // skin add up to 9.5, so it is ready by then.
        var run = AppRunFor(script, "1280x720", advertDelay: "2");
        Keep("shop", Shots);
        Assert.True(run.ExitCode == 0, run + "\n--- log\n" + File.ReadAllText(_home.LogFile));

        var save = SavedGame.Read(_home);
        // Counts the skins gained. Each drasker has one flag set from the start, for skin 0, so
        // one per drasker is taken off: six set flags over four draskers give 2, the bought skin
        // and the advert skin.
        int owned = save.Draskers.Sum(d => d.Skins.Count(s => s)) - save.Draskers.Count;
        Assert.Equal(2, owned);
        Assert.Equal(450, save.Coins);
        // 20 gems for the coins, the skin's price for the skin, nothing for the advert skin
        var bought = save.Draskers.SelectMany(d => d.Skins.Select((s, i) => (d.ID, i, s))).Where(t => t.s && t.i > 0).ToList();
        // The save does not tell which of the two new skins was paid for, so the gems may match
        // either price. If one cost 30, for example, 480 - 30 = 450 gems would pass.
        Assert.Contains(save.Gems, bought.Select(t => 480 - PriceOf(t.ID, t.i)));
        foreach (var shot in Shots)
            Assert.True(Screenshot.Load(_home.File(shot)).DistinctColours() > 200, $"{shot} is nearly blank");
    }

    [WindowFact]
    public void The_shop_at_full_hd_and_in_russian()
    {
        BoxSave.Write(_home, coins: 5000, gems: 900, draskers: [(0, 3), (1, 5), (2, 1), (3, 2), (4, 1)]);
        // Edit reads the existing save before changing it and asserts that it is valid, so
        // BoxSave.Write has to come first.
        SavedGame.Edit(_home, save => save.Language = Game.Languages.RU);
        var script = _home.WriteScript(
            "wait 4",
            "click Canvas/MainPanel/Header/Coins/Plus",
            "wait 1",
            "expect-active Canvas/Shop",
            $"screenshot {_home.File("shop-ru.png")}",
            "click Canvas/Shop/Body/Daily/Row/Skin1",
            "wait 0.5",
            $"screenshot {_home.File("skin-ru.png")}",
            "key Escape",
            "wait 0.3",
            "expect-inactive Canvas/Shop/SkinDialog",
            "expect-active Canvas/Shop",
            // no advert comes in time: the loading panel, then the alert, and nothing is granted
            "click Canvas/Shop/Body/Video/Row/Skin0",
            "wait 1",
            "expect-active Canvas/Adverts/RewardLoading",
            $"screenshot {_home.File("loading-ru.png")}",
            "wait 4.6",
            "expect-inactive Canvas/Adverts/RewardLoading",
            "expect-label Canvas/Overlay/AlertLine/Text ERROR. TRY LATER.",
            $"screenshot {_home.File("failed-ru.png")}",
            "quit");
        // A delay of 600 seconds is longer than the 120 the whole run may take, so the advert
        // cannot arrive. The script instead expects the loading panel one second after the click
        // and its absence 4.6 seconds later.
        var run = AppRunFor(script, "1920x1080", advertDelay: "600");
        Keep("shop", RussianShots);
        Assert.True(run.ExitCode == 0, run + "\n--- log\n" + File.ReadAllText(_home.LogFile));
        var shot = Screenshot.Load(_home.File("shop-ru.png"));
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColours() > 200, "the shop is nearly blank");
        var log = File.ReadAllText(_home.LogFile);
        // The log is searched because the pixel checks could not notice an untranslated text.
        Assert.DoesNotContain("has no text in the language table", log);
        // The same count as in the first test, here zero: the skin dialog was closed with Escape
        // and the failed advert must grant nothing.
        Assert.Equal(0, SavedGame.Read(_home).Draskers.Sum(d => d.Skins.Count(s => s)) - SavedGame.Read(_home).Draskers.Count);
    }

    /// <summary>
    /// Only shop-ru.png is measured; the others are kept for a person to look at.
    /// </summary>
    private static readonly string[] RussianShots = ["shop-ru.png", "skin-ru.png", "loading-ru.png", "failed-ru.png"];

    /// <summary>
    /// Runs the game with a fixed random seed and adverts in "delay" mode, so advertDelay decides
    /// whether a session gets its advert in time. The probe address is a local file, which has to
    /// exist before the game starts.
    /// </summary>
    private AppRun AppRunFor(string script, string size, string advertDelay)
    {
        var probe = _home.File("probe.txt");
        File.WriteAllText(probe, "ok");
        var env = new Dictionary<string, string?>
        {
            ["DRASKER_RANDOMSEED"] = "5",
            ["DRASKER_ADVERTMODE"] = "delay",
            ["DRASKER_ADVERTDELAYSECONDS"] = advertDelay,
            ["DRASKER_ADVERTAPPKEY"] = "00112233445566778899aabbccddeeff0011223344556677",
            ["DRASKER_PROBEURL"] = probe,
        };
        return GameProcess.Run(_home, x.Server, ["--size", size, "--script", script, "--frames", "6000"], env, TimeSpan.FromSeconds(120));
    }

    /// <summary>
    /// Takes the price from the game's own content, so a changed price does not break the test. The
    /// skin number is the index in the saved flags and is used unchanged as the index in the game
    /// data.
    /// </summary>
    private static int PriceOf(int drasker, int skin)
    {
        Game.GameData.Initialize(new Game.JsonResourceLoader(Path.Combine(Repo.Root, "content", "Resources")));
        return Game.GameData.DraskersDictionary[drasker].Skins[skin].Price;
    }

    public void Dispose() => _home.Dispose();

    // the run's log goes beside its pictures
    private void Keep(string prefix, IEnumerable<string> names)
    {
        // KeepShots returns null when no shots folder is set, and then the log is not copied
        // either. The first picture's name goes into the log's name, giving shop-shop.png.log and
        // shop-shop-ru.png.log, so the two tests do not overwrite each other.
        if (_home.KeepShots(prefix + "-", names) is { } folder && File.Exists(_home.LogFile))
            File.Copy(_home.LogFile, Path.Combine(folder, $"{prefix}-{names.First()}.log"), overwrite: true);
    }
}
