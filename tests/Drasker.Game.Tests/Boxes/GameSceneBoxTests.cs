using Drasker.Engine;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Boxes;

/// <summary>The boxes inside the whole game's scene, with the shipped catalogue and language tables.</summary>
public class GameSceneBoxTests
{
    private static HeadlessDriver StartGame()
    {
        PlayerData.ResetForTests();
        Localization.Translate = new TranslationTable();
        GameData.NetworkEnable = false;
        GameData.Resources = null;
        var driver = new HeadlessDriver(GameScene.Build, streamingAssetsPath: GameProcess.ShippedStreamingAssets,
            settings: new Settings(new Dictionary<string, string> { ["AdvertMode"] = "never" }));
        driver.Step(5);
        return driver;
    }

    [Fact]
    public void The_main_screen_shows_four_priced_box_buttons_and_the_big_one_opens_a_box_and_charges_its_price()
    {
        using var driver = StartGame();
        // a first start shows the nickname screen (the player has named themselves), and the atlas bundle may
        // not be built where the tests run
        driver.Object("Canvas/MainPanel").SetActive(true);
        driver.Scene.Find("Canvas/Overlay/LoadingPanel")?.SetActive(false);
        foreach (var name in new[] { "NamePanel", "NicknamePanel" })
            driver.Scene.Find("Canvas/" + name)?.SetActive(false);
        driver.Step();

        var big = GameData.Boxes[(int)BoxTypes.Big];
        Assert.Equal(big.GetName(), driver.Label("Canvas/MainPanel/BoxButtons/Big/Name"));
        Assert.Equal(big.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), driver.Label("Canvas/MainPanel/BoxButtons/Big/Price/Amount"));
        Assert.Equal(Localization.Translate["TID_FREE"], driver.Label("Canvas/MainPanel/BoxButtons/Free/Price/Amount"));
        Assert.Equal(Localization.Translate["TID_WATCH_AD"], driver.Label("Canvas/MainPanel/BoxButtons/Ad/Price/Amount"));
        Assert.NotEqual("TID_FREE", Localization.Translate["TID_FREE"]);
        Assert.Equal(big.Currency == Currency.Gem ? "currency/gem" : "currency/coin",
            driver.Get<Image>("Canvas/MainPanel/BoxButtons/Big/Price/Currency").Sprite?.Name);

        PlayerData.Coins = big.Price + 7;
        PlayerData.Gems = big.Price + 7;
        driver.Click("Canvas/MainPanel/BoxButtons/Big");
        Assert.True(OpenCase.Instance!.IsOpening);
        Assert.Equal(7, big.Currency == Currency.Gem ? PlayerData.Gems : PlayerData.Coins);
        Assert.True(driver.IsActive("Canvas/OpenCase/BoxPanel"));
        Assert.False(driver.IsActive("Canvas/MainPanel"));
        Assert.Equal(big.GetName(), driver.Label("Canvas/OpenCase/BoxPanel/BoxName"));
    }

    [Fact]
    public void A_single_reward_shows_over_a_screen_opened_after_the_opening_screen_was_built()
    {
        using var driver = StartGame();
        driver.Scene.Find("Canvas/Overlay/LoadingPanel")?.SetActive(false);
        Navigator.Instance!.Open(ScreenNames.TROPHY_ROAD);
        driver.Step();
        PlayerData.Coins = 0;
        bool closed = false;
        DropPanels.Coin!.InitializeSeparately(25, () => closed = true);
        driver.StepSeconds(1);
        driver.Click("Canvas/OpenCase/CoinPanel");
        Assert.True(closed);
        Assert.Equal(25, PlayerData.Coins);
    }
}
