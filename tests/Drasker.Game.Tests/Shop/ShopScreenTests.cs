/*
 * Tests the shop screen as a whole: its layout at several window sizes, its captions in two
 * languages, the ways in and out, the code button and the adverts. The shop is built when it is
 * first opened, so settings and packs have to be changed before OpenShop. After a click or key
 * press the tests step a few frames before they read the result. Advert tests also step through
 * the video's length and then wait for the payment.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Shop;

public class ShopScreenTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1600, 1200)]
    [InlineData(2560, 1080)]
    public void The_header_s_buttons_and_counters_stay_clear_of_the_title_and_inside_the_window(int width, int height)
    {
        using var game = new ShopGame(width: width, height: height);
        game.OpenShop();
        // Reads the rectangle anew on each call, in the canvas units that the scene's CanvasSize
        // also uses.
        Rect Of(string part) => game.Game.Driver.Object($"{ShopGame.Root}/Header/{part}").Transform.WorldRect;
        var title = Of("Title");
        foreach (var part in new[] { "Back", "Codes", "Coins", "Gems" })
        {
            // The message carries both rectangles, so a failure shows at which place the part and
            // the title meet.
            Assert.False(Of(part).Overlaps(title), $"{part} {Of(part)} overlaps the title {title}");
            Assert.True(Of(part).X >= 0 && Of(part).XMax <= game.Game.Driver.Scene.CanvasSize.X, $"{part} {Of(part)} leaves the window");
        }
        game.Game.Driver.PointOn($"{ShopGame.Root}/Header/Back");
        game.Game.Driver.PointOn($"{ShopGame.Root}/Header/Codes");
    }

    [Fact]
    public void A_pack_card_names_its_currency_in_the_form_its_amount_takes_and_follows_a_language_change()
    {
        using var game = new ShopGame(language: "ru");
        var pack = GameData.Config.ShopCoinPacks[0];
        ShopItem Coins(int amount) => new() { Icon = pack.Icon, RewardCurrency = Currency.Coin, PriceCurrency = Currency.Gem, RewardAmount = amount, PriceAmount = 10 };
        ShopItem Gems(int amount) => new() { Icon = pack.Icon, RewardCurrency = Currency.Gem, PriceCurrency = Currency.Coin, RewardAmount = amount, PriceAmount = 10 };
        // Russian has three forms, and these amounts reach them all: 1 and 21 take the first, 22
        // and 3 the second, 150 and 11 the third. 21 and 11 show that neither the last digit nor
        // "more than one" decides alone.
        GameData.Config.ShopCoinPacks = [Coins(1), Coins(22), Coins(150)];
        GameData.Config.ShopGemPacks = [Gems(21), Gems(3), Gems(11)];
        game.OpenShop();
        string[] Captions() => ["Coins0", "Coins1", "Coins2", "Gems0", "Gems1", "Gems2"];
        Assert.Equal(["монета", "монеты", "монет", "кристалл", "кристалла", "кристаллов"],
            Captions().Select(c => game.Game.Label($"{ShopGame.Packs}/{c}/Caption")));

        Localization.Instance!.SetLanguage(Languages.EN, null);
        game.Game.Step(2);
        // English has only two forms, so 21 gems is plural here. The shop stayed open, which
        // proves that existing cards are given new text.
        Assert.Equal(["coin", "coins", "coins", "gems", "gems", "gems"],
            Captions().Select(c => game.Game.Label($"{ShopGame.Packs}/{c}/Caption")));
    }

    [Theory]
    [InlineData("Canvas/MainPanel/Shop")]
    [InlineData("Canvas/MainPanel/Header/Coins/Plus")]
    [InlineData("Canvas/MainPanel/Header/Gems/Plus")]
    public void The_shop_opens_from_the_tile_and_the_pills_and_escape_closes_a_dialog_before_the_screen(string from)
    {
        using var game = new ShopGame();
        // The shop object does not exist until it is first opened, so each way in also has to
        // build it.
        Assert.False(game.Game.Driver.Exists(ShopGame.Root));
        game.Game.Click(from);
        game.Game.Step(2);
        Assert.True(game.Game.IsActive(ShopGame.Root));
        Assert.Equal(PlayerData.Coins.ToString(), game.Game.Label(ShopGame.Coins));

        game.Game.Click($"{ShopGame.Packs}/Gems0");
        game.Game.Step();
        // The first Escape may close only the dialog. The second, with no dialog left, leaves the
        // shop for the main panel.
        game.Game.Driver.PressKey(Key.Escape);
        game.Game.Step(2);
        Assert.False(game.Game.IsActive(ShopGame.ExchangeDialog));
        Assert.True(game.Game.IsActive(ShopGame.Root));
        game.Game.Driver.PressKey(Key.Escape);
        game.Game.Step(2);
        Assert.False(game.Game.IsActive(ShopGame.Root));
        Assert.True(game.Game.IsActive("Canvas/MainPanel"));
    }

    [Fact]
    public void The_code_button_opens_the_code_panel_over_the_shop_the_hooked_one_or_says_it_is_coming()
    {
        using var game = new ShopGame();
        game.OpenShop();
        // The hook is static and not part of the scene, so it is cleared explicitly to reach the
        // built-in code panel.
        Game.Shop.OpenRewardCodes = null;
        game.Game.Click(ShopGame.Root + "/Header/Codes");
        game.Game.Step();
        Assert.True(game.Game.IsActive("Canvas/" + OnlineBuilder.REWARD_CODES));
        game.Game.Driver.PressKey(Key.Escape);
        game.Game.Step(2);
        Assert.False(game.Game.IsActive("Canvas/" + OnlineBuilder.REWARD_CODES));
        Assert.True(game.Game.IsActive(ShopGame.Root));

        int opened = 0;
        Game.Shop.OpenRewardCodes = () => opened++;
        try
        {
            game.Game.Click(ShopGame.Root + "/Header/Codes");
            // With a hook set, the click calls it once in place of opening the panel.
            Assert.Equal(1, opened);
        }
        finally
        {
            // Runs even when the assertion fails; otherwise the static hook would stay set for
            // later tests.
            Game.Shop.OpenRewardCodes = null;
        }

        // a scene without the code panel: the button still answers
        game.Game.Driver.Scene.Destroy(BonusManager.Instance!);
        game.Game.Step();
        // With neither a hook nor a code panel the button falls back to an alert.
        game.Game.Click(ShopGame.Root + "/Header/Codes");
        Assert.Equal("Reward codes are coming soon!", GameManager.LastAlert);
    }

    [Theory]
    [InlineData("CoinAd", 60, 0)]
    [InlineData("GemAd", 0, 6)]
    public void An_advert_button_pays_its_amount_once_the_video_ran_to_its_end(string button, int coins, int gems)
    {
        using var game = new ShopGame();
        game.OpenShop();
        GameData.NetworkEnable = true;
        // Starting from zero makes the final totals equal to the payment itself.
        game.Money(0, 0);
        game.Game.Click($"{ShopGame.Root}/Body/Free/{button}");
        game.Game.Step(2);
        Assert.Equal((0, 0), (PlayerData.Coins, PlayerData.Gems));
        game.Game.StepSeconds(HouseAdvertSdk.REWARDED_SECONDS);
        // The sum serves both cases, since one button pays only coins and the other only gems.
        game.Game.Driver.StepUntil(() => PlayerData.Coins + PlayerData.Gems > 0, what: "the advert's pay");
        // Further frames give a second payment the chance to show up before the exact amounts are
        // compared.
        game.Game.Step(5);
        Assert.Equal((coins, gems), (PlayerData.Coins, PlayerData.Gems));
    }

    [Fact]
    public void An_advert_that_never_loads_shows_the_loading_panel_then_the_alert_and_grants_nothing()
    {
        using var game = new ShopGame(advertMode: "never");
        game.Own(1);
        game.OpenShop();
        GameData.NetworkEnable = true;
        var skin = game.Videos[0];
        game.Game.Click(ShopGame.VideoRow + "/Skin0");
        game.Game.StepSeconds(1);
        Assert.True(game.Game.IsActive("Canvas/Adverts/RewardLoading"));
        // Together with the second already passed this exceeds the loading limit, so the wait has
        // been given up by now.
        game.Game.StepSeconds(Advertisment.Instance!.loadingTime);

        Assert.False(game.Game.IsActive("Canvas/Adverts/RewardLoading"));
        Assert.Equal(Advertisment.TRY_LATER_ALERT, GameManager.LastAlert);
        Assert.False(SkinItemInfo.IsOwned(skin));
        // The failed advert uses nothing up: the skin stays locked and can be tried again.
        Assert.Contains(skin, game.Videos);
    }
}
