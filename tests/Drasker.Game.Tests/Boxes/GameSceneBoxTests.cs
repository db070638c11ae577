using Drasker.Engine;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Boxes;

/// <summary>The boxes inside the whole game's scene, with the shipped catalogue and language tables.</summary>
public class GameSceneBoxTests
{
    internal static HeadlessDriver StartGame()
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

    internal static void ShowMainScreen(HeadlessDriver driver)
    {
        // a first start shows the nickname screen (the player has named themselves), and the atlas bundle may
        // not be built where the tests run
        driver.Object("Canvas/MainPanel").SetActive(true);
        driver.Scene.Find("Canvas/Overlay/LoadingPanel")?.SetActive(false);
        foreach (var name in new[] { "NamePanel", "NicknamePanel" })
            driver.Scene.Find("Canvas/" + name)?.SetActive(false);
        driver.Step();
    }

    [Fact]
    public void The_main_screen_shows_four_priced_box_buttons_and_the_big_one_opens_a_box_and_charges_its_price()
    {
        using var driver = StartGame();
        ShowMainScreen(driver);

        var big = GameData.Boxes[(int)BoxTypes.Big];
        Assert.Equal(big.GetName(), driver.Label("Canvas/MainPanel/BoxButtons/Big/Name"));
        Assert.Equal(big.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), driver.Label("Canvas/MainPanel/BoxButtons/Big/Price/Amount"));
        Assert.Equal(Localization.Translate["TID_FREE"], driver.Label("Canvas/MainPanel/BoxButtons/Free/Price/Amount"));
        Assert.Equal(Localization.Translate["TID_WATCH_AD"], driver.Label("Canvas/MainPanel/BoxButtons/Ad/Price/Amount"));
        // Guards the two label checks above: with an empty table a key reads as itself, and they
        // would pass on untranslated text.
        Assert.NotEqual("TID_FREE", Localization.Translate["TID_FREE"]);
        Assert.Equal(big.Currency == Currency.Gem ? "currency/gem" : "currency/coin",
            driver.Get<Image>("Canvas/MainPanel/BoxButtons/Big/Price/Currency").Sprite?.Name);

        // Both balances are set because the shipped catalogue decides the currency. The 7 left
        // over shows that the price was charged exactly once.
        PlayerData.Coins = big.Price + 7;
        PlayerData.Gems = big.Price + 7;
        driver.Click("Canvas/MainPanel/BoxButtons/Big");
        Assert.True(OpenCase.Instance!.IsOpening);
        Assert.Equal(7, big.Currency == Currency.Gem ? PlayerData.Gems : PlayerData.Coins);
        Assert.True(driver.IsActive("Canvas/OpenCase/BoxPanel"));
        Assert.False(driver.IsActive("Canvas/MainPanel"));
        Assert.Equal(big.GetName(), driver.Label("Canvas/OpenCase/BoxPanel/BoxName"));
    }

    [Theory]
    [InlineData(Languages.RU)]
    [InlineData(Languages.EN)]
    [InlineData(Languages.FR)]
    [InlineData(Languages.TR)]
    [InlineData(Languages.ES)]
    [InlineData(Languages.DE)]
    public void Every_price_fits_its_pill_on_one_line_clear_of_the_currency_icon(Languages language)
    {
        using var driver = StartGame();
        ShowMainScreen(driver);
        Localization.Instance!.SetLanguage(language, null);
        // Gives the labels a few frames to take the new language before they are measured.
        driver.Step(3);

        foreach (var type in Enum.GetValues<BoxTypes>())
        {
            string pill = $"Canvas/MainPanel/BoxButtons/{type}/Price";
            var price = driver.Get<Label>(pill + "/Amount");
            var icon = driver.Object(pill + "/Currency");
            var area = price.Transform.WorldRect;
            Assert.Equal(1, price.LineCount);
            // The preferred width is scaled from the maximum font size to the size in use: 120
            // units at size 40 become 90 at size 30. Half a unit is allowed for rounding.
            Assert.True(price.PreferredWidth * price.FontSizeUsed / price.MaxFontSize <= area.Width + 0.5f,
                $"{language} {type}: '{price.ShownText}' is wider than its {area.Width:0} units");
            var pillArea = driver.Get<Image>(pill).Transform.WorldRect;
            Assert.True(area.X >= pillArea.X && area.X + area.Width <= pillArea.X + pillArea.Width, $"{language} {type}: the price leaves its pill");
            // A button without a currency icon has nothing to keep clear of; where the icon is
            // shown, its right edge must not pass the left edge of the text.
            if (icon.ActiveSelf)
            {
                var iconArea = icon.Transform.WorldRect;
                Assert.True(iconArea.X + iconArea.Width <= area.X, $"{language} {type}: the price runs over the currency icon");
            }
        }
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
        // The panel ignores taps until its delay has passed, so the click must wait. The callback
        // then shows that the tap reached the panel and closed it.
        driver.StepSeconds(1);
        driver.Click("Canvas/OpenCase/CoinPanel");
        Assert.True(closed);
        Assert.Equal(25, PlayerData.Coins);
    }
}
