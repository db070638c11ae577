/*
 * Checks which skins the daily and video rows offer, how buying or earning one removes it, and
 * when the offers are replaced. The daily offers are drawn from locked skins of owned draskers,
 * saved as id pairs and kept until the next midnight, when a new set is drawn. Tests set up
 * ownership before opening the shop, because the draw depends on it, and then move the manual
 * clock to reach midnight. Where the game is restarted, offers are compared by ids; within one
 * run, the skin records themselves can be compared.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Shop;

public class ShopOfferTests
{
    // starting drasker 0 has 1 skin to buy, drasker 1 has 2, drasker 2 has 3, drasker 3 has 4
    public static TheoryData<int[], bool, int, int> Collections => new()
    {
        { [1, 2], false, 6, 3 },
        { [2], false, 4, 3 },
        { [1, 2, 3], false, 6, 3 },
        { [1, 2], true, 0, 0 },
    };

    /// <summary>
    /// Draskers 1 and 2 with the starting one give 1 + 2 + 3 = 6 skins and drasker 2 alone gives 1
    /// + 3 = 4. Adding drasker 3 makes 10, cut to the limit of 6. With every skin owned both rows
    /// are empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(Collections))]
    public void The_rows_offer_up_to_six_and_three_locked_skins_of_owned_draskers(int[] owned, bool everySkin, int daily, int videos)
    {
        using var game = new ShopGame();
        game.Own(owned);
        if (everySkin)
            game.OwnEverySkin();
        game.OpenShop();

        // The daily row holds at most six skins and the video row at most three; fewer locked
        // skins make a shorter row, not a repeated skin.
        Assert.Equal(daily, game.Daily.Count);
        Assert.Equal(videos, game.Videos.Count);
        Assert.Equal(daily, game.Daily.Distinct().Count());
        Assert.All(game.Daily.Concat(game.Videos), skin =>
        {
            Assert.True(PlayerData.Draskers.ContainsKey(skin.draskerId));
            Assert.False(SkinItemInfo.IsOwned(skin));
        });
        Assert.Equal(daily > 0, game.Game.IsActive(ShopGame.DailyRow));
        Assert.Equal(daily == 0, game.Game.IsActive(ShopGame.Root + "/Body/Daily/Empty"));
        Assert.Equal(videos > 0, game.Game.IsActive(ShopGame.VideoRow));
        // The save must list the offers in the order of the cards, since a restart shows them
        // again from there.
        Assert.Equal(game.Daily.Select(s => (s.draskerId, s.skinId)), PlayerData.SkinsSave.Select(s => (s.draskerID, s.skinID)));
        Assert.Equal(ShopGame.Midnight, PlayerData.NextSkinsRefresh);
        if (daily > 0)
        {
            // the cards stand side by side, each with its price and the time left until midnight
            var first = game.Game.Driver.Object(ShopGame.DailyRow + "/Skin0").Transform;
            var second = game.Game.Driver.Object(ShopGame.DailyRow + "/Skin1").Transform;
            // The second card may start no further left than the first one's right edge.
            Assert.True(second.AnchoredPosition.X >= first.AnchoredPosition.X + first.Size.X);
            Assert.Equal(game.Daily[0].Price.ToString(), game.Game.Label(ShopGame.DailyRow + "/Skin0/Foot/Text"));
            // A few frames after noon the time left has fallen just under twelve hours, and the
            // seconds are not shown.
            Assert.Equal("11h 59m", game.Game.Label(ShopGame.DailyRow + "/Skin0/Timer/Text"));
        }
    }

    [Fact]
    public void A_skin_bought_from_the_offers_of_the_day_leaves_both_rows_and_costs_its_price_once()
    {
        using var game = new ShopGame();
        // four skins to buy: the offers of the day hold all of them, so each advert skin is among them
        game.Own(2);
        game.OpenShop();
        game.Money(0, 1000);
        var skin = game.Videos[0];
        // A card is named after its place in the daily list, so the index found here leads to the
        // right card.
        int card = game.Daily.IndexOf(skin);

        game.Game.Click($"{ShopGame.DailyRow}/Skin{card}");
        game.Game.Step();
        Assert.True(game.Game.IsActive(ShopGame.SkinDialog));
        Assert.Equal(skin.Price.ToString(), game.Game.Label(ShopGame.SkinDialog + "/Card/Side/Buy/Text"));
        var preview = game.Shop.preview!.Transform;
        Assert.Equal(skin.HeightMultiplier * Game.Shop.PREVIEW_HEIGHT, preview.SizeDelta.Y, 3);
        // The preview's horizontal pivot is mirrored: a skin pivot of 0.4 gives 0.6.
        Assert.Equal(new System.Numerics.Vector2(1 - skin.Pivot, 0), preview.Pivot);
        game.Game.Click(ShopGame.SkinDialog + "/Card/Side/Buy");
        // a second press that arrives anyway sells nothing twice
        game.Shop.BuySkin();
        game.Game.Step(2);

        Assert.True(SkinItemInfo.IsOwned(skin));
        Assert.Equal(1000 - skin.Price, PlayerData.Gems);
        Assert.DoesNotContain(skin, game.Daily);
        Assert.DoesNotContain(skin, game.Videos);
        // The rows shrink from 4 and 3 by the sold skin and are not topped up, although another
        // locked skin is still there for the video row.
        Assert.Equal((3, 2), (game.Daily.Count, game.Videos.Count));
        Assert.False(game.Game.IsActive(ShopGame.SkinDialog));
        Assert.True(game.Game.IsActive(ShopGame.NewSkinCard));
        Assert.Equal("New skin!", DropPanels.NewDrasker!.draskerDescription!.Text);
    }

    [Fact]
    public void A_skin_with_too_few_gems_only_alerts()
    {
        using var game = new ShopGame();
        game.Own(2);
        game.OpenShop();
        game.Money(50, 10);
        var skin = game.Daily[0];
        game.Shop.TryBuySkin(skin);
        // Called without the card and dialog clicks, so the refusal is seen to come from the
        // purchase itself.
        game.Shop.BuySkin();

        Assert.Equal("Not enough gems", GameManager.LastAlert);
        Assert.False(SkinItemInfo.IsOwned(skin));
        // All four skins, 1 of drasker 0 and 3 of drasker 2, must still be on offer.
        Assert.Equal((50, 10, 4), (PlayerData.Coins, PlayerData.Gems, game.Daily.Count));
    }

    [Fact]
    public void An_advert_skin_is_the_players_once_the_video_ran_to_its_end()
    {
        using var game = new ShopGame();
        game.Own(1, 2);
        game.OpenShop();
        GameData.NetworkEnable = true;
        game.Money(10, 10);
        // Index 1 matches the card Skin1 that is clicked below.
        var skin = game.Videos[1];
        Assert.Equal("Free with a video", game.Game.Label(ShopGame.VideoRow + "/Skin1/Foot/Text"));

        game.Game.Click(ShopGame.VideoRow + "/Skin1");
        game.Game.Step(2);
        Assert.True(game.Game.IsActive("Canvas/Adverts/HouseAdvert"));
        Assert.False(SkinItemInfo.IsOwned(skin));
        game.Game.StepSeconds(HouseAdvertSdk.REWARDED_SECONDS);
        // The reward may come some frames after the video's length, so the test waits for it. It
        // arrives before Close is pressed; closing is not what grants the skin.
        game.Game.Driver.StepUntil(() => SkinItemInfo.IsOwned(skin), what: "the advert skin");
        game.Game.Click("Canvas/Adverts/HouseAdvert/Close");
        game.Game.Step(2);

        Assert.DoesNotContain(skin, game.Videos);
        Assert.DoesNotContain(skin, game.Daily);
        Assert.True(game.Game.IsActive(ShopGame.NewSkinCard));
        Assert.Equal((10, 10), (PlayerData.Coins, PlayerData.Gems));
    }

    [Fact]
    public void A_restart_before_midnight_keeps_the_offers_and_after_midnight_replaces_them_within_a_second()
    {
        using var game = new ShopGame();
        // Ten skins are on sale for six places, so a new draw can bring other skins and not only
        // another order.
        game.Own(1, 2, 3);
        game.OpenShop();
        var offers = ShopGame.Ids(game.Daily);

        game.Clock.Set(ShopGame.Midnight.AddMinutes(-30));
        game.Restart();
        game.OpenShop();
        Assert.Equal(offers, ShopGame.Ids(game.Daily));
        Assert.Equal(ShopGame.Midnight, PlayerData.NextSkinsRefresh);
        // The clock was set to 23:30 and the restart itself uses up some seconds, hence 29 minutes
        // and fifty-odd seconds.
        Assert.Matches("^29m 5[0-9]s$", game.Game.Label(ShopGame.DailyRow + "/Skin0/Timer/Text"));

        // Moves the clock to shortly after 00:30 of the next day. The saved refresh time has then
        // passed, and the following midnight is a little less than 23 and a half hours away.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Restart();
        game.OpenShop();
        game.Game.StepSeconds(1);
        Assert.NotEqual(offers, ShopGame.Ids(game.Daily));
        Assert.Equal(6, game.Daily.Count);
        Assert.Equal(ShopGame.Midnight.AddDays(1), PlayerData.NextSkinsRefresh);
        Assert.Equal("23h 29m", game.Game.Label(ShopGame.DailyRow + "/Skin0/Timer/Text"));
        Assert.Equal(3, game.Videos.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_while_the_shop_is_open_or_closed_brings_new_offers_at_once(bool closed)
    {
        using var game = new ShopGame();
        game.Own(1, 2, 3);
        game.OpenShop();
        // Daily builds a new list on each read, so this one keeps the old offers after the
        // refresh.
        var offers = game.Daily;
        if (closed)
        {
            Navigator.Instance!.Back();
            game.Game.Step();
        }
        // With the shop closed the new offers must be there on reopening; with it open, its own
        // once-a-second check must notice, which is why 1.05 seconds are enough.
        game.Clock.Set(ShopGame.Midnight.AddSeconds(5));
        if (closed)
            game.OpenShop();
        else
            game.Game.StepSeconds(1.05);

        Assert.NotEqual(offers, game.Daily);
        Assert.Equal(ShopGame.Midnight.AddDays(1), PlayerData.NextSkinsRefresh);
        // the old cards are gone, not left under the new ones
        Assert.Equal(6, game.Game.Driver.Object(ShopGame.DailyRow).Children.Count(c => !c.IsDestroyed));
    }

    /// <summary>
    /// One hour exactly is the first value in the long form. The last case has a day in it, which
    /// is left out: 1 day, 2:03:04 reads "2h 3m".
    /// </summary>
    public static TheoryData<TimeSpan, string> Times => new()
    {
        { new TimeSpan(23, 59, 59), "23h 59m" },
        { new TimeSpan(1, 0, 0), "1h 0m" },
        { new TimeSpan(0, 59, 59), "59m 59s" },
        { new TimeSpan(0, 0, 5), "0m 5s" },
        { new TimeSpan(1, 2, 3, 4), "2h 3m" },
    };

    [Theory]
    [MemberData(nameof(Times))]
    public void The_countdown_shows_hours_and_minutes_from_one_hour_and_minutes_and_seconds_below(TimeSpan left, string text)
    {
        using var game = new ShopGame();
        game.Own(1);
        game.OpenShop();
        Assert.Equal(text, ShopSkinViewer.TimeText(left));
    }

    /// <summary>
    /// 9030 seconds are 2h 30m 30s, so losing a second does not change the text. 630 seconds are
    /// 10m 30s, where the label may show 30 or 29 depending on when its last update fell.
    /// </summary>
    [Theory]
    [InlineData(9030, "^2h 30m$")]
    [InlineData(630, "^10m (29|30)s$")]
    public void The_cards_count_down_to_the_refresh_once_a_second(int secondsLeft, string pattern)
    {
        using var game = new ShopGame();
        game.Own(1);
        game.OpenShop();
        game.Clock.Set(ShopGame.Midnight.AddSeconds(-secondsLeft));
        game.Game.StepSeconds(1.05);
        Assert.Matches(pattern, game.Game.Label(ShopGame.DailyRow + "/Skin0/Timer/Text"));
    }

    [Fact]
    public void The_developer_refresh_replaces_the_cards_and_sets_the_next_midnight()
    {
        using var game = new ShopGame();
        game.Own(1, 2, 3);
        game.OpenShop();
        // Moves the refresh away from midnight, so that finding midnight there afterwards proves
        // it was set again.
        PlayerData.NextSkinsRefresh = ShopGame.Noon.AddMinutes(5);
        var before = game.Daily;
        game.Shop.DebugRefresh();
        game.Game.Step();

        Assert.Equal(6, game.Daily.Count);
        Assert.NotEqual(before, game.Daily);
        Assert.Equal(ShopGame.Midnight, PlayerData.NextSkinsRefresh);
        // Six live children mean that the old cards were destroyed; otherwise twelve would be
        // counted.
        Assert.Equal(6, game.Game.Driver.Object(ShopGame.DailyRow).Children.Count(c => !c.IsDestroyed));
    }
}
