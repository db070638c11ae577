/*
 * Feeds the shop damaged saves and unusable catalogue entries, and checks that the bad part is
 * dropped while money, draskers and valid offers survive. Save damage is made either by changing
 * PlayerData before a restart or by rewriting the stored JSON through EditSave; both then load it
 * by starting the game again. Catalogue damage must be in place before the shop is first opened,
 * because the cards and offers come from it. Bad items are also pushed straight into the shop's
 * methods, since they have no card to click.
 */
using System.Text.Json.Nodes;

namespace Drasker.Game.Tests.Shop;

public class ShopBadInputTests
{
    [Fact]
    public void Saved_offers_of_unknown_unowned_owned_or_repeated_skins_are_left_out_and_the_rest_kept()
    {
        using var game = new ShopGame();
        game.Own(2);
        game.OpenShop();
        // Makes the saved offer (0, 1) one for a skin the player already has.
        PlayerData.Draskers[0].Skins[1] = true;
        // Of the seven entries, the second repeats the first, drasker 5 is not owned, (0, 1) is
        // already bought, and drasker 99 and skin 9 are unknown. That leaves (2, 1) and (2, 3), in
        // their saved order.
        PlayerData.SkinsSave = [new(2, 1), new(2, 1), new(5, 1), new(0, 1), new(99, 0), new(2, 3), new(2, 9)];
        game.Money(321, 45);
        game.Restart();
        game.OpenShop();

        // Skin (2, 2) is also for sale but does not appear: a shortened list is kept as it is and
        // not filled up again before the next refresh.
        Assert.Equal([(2, 1), (2, 3)], ShopGame.Ids(game.Daily));
        Assert.Equal(ShopGame.Midnight, PlayerData.NextSkinsRefresh);
        Assert.Equal((321, 45), (PlayerData.Coins, PlayerData.Gems));
        Assert.NotEqual(GameManager.LOAD_FAILED_ALERT, GameManager.LastAlert);
    }

    [Theory]
    [InlineData("next tuesday")]
    [InlineData(null)]
    public void An_unreadable_refresh_time_draws_new_offers_and_keeps_the_rest_of_the_save(string? text)
    {
        using var game = new ShopGame();
        game.Own(1, 2);
        game.OpenShop();
        game.Money(777, 55);
        // A null text is stored as a JSON null, so the key stays in the save with no value.
        EditSave(game, save => save["SkinsTime"] = text);
        game.OpenShop();

        Assert.Equal((777, 55), (PlayerData.Coins, PlayerData.Gems));
        Assert.Equal(3, PlayerData.Draskers.Count);
        Assert.NotEqual(GameManager.LOAD_FAILED_ALERT, GameManager.LastAlert);
        // The starting drasker has 1 skin to buy, drasker 1 has 2 and drasker 2 has 3, which makes
        // exactly six.
        Assert.Equal(6, game.Daily.Count);
        Assert.Equal(ShopGame.Midnight, PlayerData.NextSkinsRefresh);
    }

    [Fact]
    public void A_refresh_time_years_ahead_is_brought_back_to_the_next_midnight_with_the_offers_kept()
    {
        using var game = new ShopGame();
        game.Own(1, 2, 3);
        game.OpenShop();
        // Kept as id pairs because the restart loads new skin records, which would not equal the
        // old ones.
        var offers = ShopGame.Ids(game.Daily);
        EditSave(game, save => save["SkinsTime"] = SaveSerializer.FormatDate(new DateTime(2031, 5, 5)));
        game.OpenShop();

        Assert.Equal(offers, ShopGame.Ids(game.Daily));
        Assert.Equal(ShopGame.Midnight, PlayerData.NextSkinsRefresh);
        // The clock starts at noon and a few frames have passed, so slightly less than twelve
        // hours remain.
        Assert.Matches("^11h", game.Game.Label(ShopGame.DailyRow + "/Skin0/Timer/Text"));
    }

    [Fact]
    public void Packs_with_no_amount_or_one_currency_are_not_sold_and_an_empty_advert_amount_hides_its_button()
    {
        using var game = new ShopGame();
        var good = GameData.Config.ShopCoinPacks[0];
        ShopItem Bad(int reward, int price, Currency priceCurrency = Currency.Gem) =>
            new() { Icon = good.Icon, RewardCurrency = Currency.Coin, PriceCurrency = priceCurrency, RewardAmount = reward, PriceAmount = price };
        // In order: no reward, a negative reward, no price, a negative price, and coins sold for
        // coins.
        var broken = new[] { Bad(0, 10), Bad(-50, 10), Bad(50, 0), Bad(50, -10), Bad(50, 10, Currency.Coin) };
        GameData.Config.ShopCoinPacks = [good, .. broken];
        GameData.Config.ShopAdvertCoins = 0;
        game.OpenShop();
        game.Money(100, 100);

        Assert.Single(game.Shop.coins);
        // The good pack takes Coins0, so a Coins1 card would mean that a broken pack had been let
        // through.
        Assert.False(game.Game.Driver.Exists(ShopGame.Packs + "/Coins1"));
        Assert.False(game.Game.IsActive(ShopGame.Root + "/Body/Free/CoinAd"));
        foreach (var item in broken)
        {
            // Calling the shop directly skips the missing card and tests the purchase itself. The
            // 1.2 seconds outlast the one-second count, so a payment made at its end would show in
            // the totals.
            game.Shop.TryBuy(item);
            game.Shop.Buy();
            game.Game.StepSeconds(1.2);
            Assert.Equal((100, 100), (PlayerData.Coins, PlayerData.Gems));
        }
        game.Shop.ShowCoinAd(0);
        game.Shop.ShowGemsAd(-3);
        game.Game.StepSeconds(1);
        Assert.False(game.Game.IsActive("Canvas/Adverts/RewardLoading"));
    }

    [Fact]
    public void A_skin_without_a_price_is_not_offered_for_gems()
    {
        using var game = new ShopGame();
        game.Own(2);
        var free = GameData.DraskersDictionary[2].Skins[2];
        // The price is cleared before the shop opens, so the skin is already unpriced when the
        // offers are drawn.
        free.Price = 0;
        game.OpenShop();
        game.Money(0, 500);

        // Draskers 0 and 2 have 1 + 3 = 4 skins to buy; without the unpriced one, 3 are left.
        Assert.Equal(3, game.Daily.Count);
        Assert.DoesNotContain(free, game.Daily);
        game.Shop.TryBuySkin(free);
        game.Shop.BuySkin();
        Assert.False(SkinItemInfo.IsOwned(free));
        Assert.Equal(500, PlayerData.Gems);
    }

    /// <summary>Changes the save file as an editor would (keeping its digest valid) and starts the game again.</summary>
    private static void EditSave(ShopGame game, Action<JsonObject> edit)
    {
        // Saving first puts the present state into the store, so the edit changes one value of an
        // up-to-date save.
        GameManager.Instance!.Save();
        var store = GameManager.Instance.Store!;
        Assert.Equal(SaveReadStatus.Valid, store.Read(out var text));
        // The same call turns the stored text into JSON here and back into stored text below.
        var json = JsonNode.Parse(Encryption.EncryptDecrypt(text))!.AsObject();
        edit(json);
        store.Write(Encryption.EncryptDecrypt(json.ToJsonString()));
        // StartAgain and not Restart, because Restart saves first and would overwrite the edited
        // text with the state in memory.
        game.StartAgain();
    }
}
