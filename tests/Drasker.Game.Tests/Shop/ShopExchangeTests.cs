/*
 * Follows a currency exchange from the pack card through the dialog to the payment. Buy starts a
 * count of about one second in which only the shown numbers move; PlayerData changes once, when
 * the count ends. The tests therefore look at the state during the count and after it, by stepping
 * the game clock by less or more than a second. They cover too little money, a normal exchange,
 * repeated presses and money that disappears while the count runs.
 */
namespace Drasker.Game.Tests.Shop;

public class ShopExchangeTests
{
    // the shipped packs: Coins0 gives 150 coins for 20 gems, Gems0 gives 20 gems for 250 coins
    [Theory]
    [InlineData("Coins0", 1000, 19, "Not enough gems")]
    [InlineData("Gems0", 249, 1000, "Not enough coins")]
    public void An_exchange_with_too_little_of_its_price_only_alerts(string pack, int coins, int gems, string alert)
    {
        // Both cases are one short of the price, 19 of 20 gems and 249 of 250 coins, while the
        // other currency is plentiful and must not help.
        using var game = new ShopGame();
        game.OpenShop();
        game.Money(coins, gems);
        game.Game.Click($"{ShopGame.Packs}/{pack}");
        game.Game.Step();
        game.Game.Click(ShopGame.ExchangeDialog + "/Card/Buy");
        // Longer than the one-second count, so an exchange started by mistake would have finished
        // and changed the totals.
        game.Game.StepSeconds(1.5);

        Assert.Equal(alert, GameManager.LastAlert);
        Assert.Equal((coins, gems), (PlayerData.Coins, PlayerData.Gems));
        Assert.False(game.Shop.IsExchanging);
        Assert.True(game.Game.IsActive(ShopGame.ExchangeDialog));
    }

    [Theory]
    [InlineData("Coins0", 150, -20, 1f)]
    [InlineData("Gems0", -250, 20, 0.76f)]
    public void With_enough_both_counters_count_for_a_second_and_the_totals_change_at_the_end(string pack, int coinChange, int gemChange, float red)
    {
        using var game = new ShopGame();
        game.OpenShop();
        game.Money(1000, 100);
        game.Game.Click($"{ShopGame.Packs}/{pack}");
        game.Game.Step();
        // the dialog: the pack's reward in the reward currency's colour, the price on the button
        Assert.Equal(Math.Max(coinChange, gemChange).ToString(), game.Game.Label(ShopGame.ExchangeDialog + "/Card/Reward/Amount"));
        // The negative change is the price: for Coins0 the smaller of 150 and -20 is -20, shown as
        // 20.
        Assert.Equal((-Math.Min(coinChange, gemChange)).ToString(), game.Game.Label(ShopGame.ExchangeDialog + "/Card/Buy/Text"));
        // The colour byte is scaled to 0 to 1 and compared to two decimals, so 194 / 255 = 0.761
        // passes as 0.76.
        Assert.Equal(red, game.Shop.reward!.Color.R / 255f, 2);
        game.Game.Click(ShopGame.ExchangeDialog + "/Card/Buy");
        game.Game.StepSeconds(0.5);

        Assert.False(game.Game.IsActive(ShopGame.ExchangeDialog));
        Assert.True(game.Shop.IsExchanging);
        Assert.Equal((1000, 100), (PlayerData.Coins, PlayerData.Gems));
        int coinsShown = int.Parse(game.Game.Label(ShopGame.Coins)), gemsShown = int.Parse(game.Game.Label(ShopGame.Gems));
        // The margins keep the shown number away from both ends, proving it is on its way. Coins0
        // must show 1010 to 1140 coins, Gems0 760 to 990.
        Assert.InRange(coinsShown, Math.Min(1000, 1000 + coinChange) + 10, Math.Max(1000, 1000 + coinChange) - 10);
        // The same check for gems: 82 to 98 while paying for Coins0, 102 to 118 while receiving
        // from Gems0.
        Assert.InRange(gemsShown, Math.Min(100, 100 + gemChange) + 2, Math.Max(100, 100 + gemChange) - 2);

        // Brings the total to 1.1 seconds, just past the end of the count.
        game.Game.StepSeconds(0.6);
        Assert.Equal((1000 + coinChange, 100 + gemChange), (PlayerData.Coins, PlayerData.Gems));
        Assert.Equal((1000 + coinChange).ToString(), game.Game.Label(ShopGame.Coins));
        Assert.Equal((100 + gemChange).ToString(), game.Game.Label(ShopGame.Gems));
        Assert.Equal((1000 + coinChange).ToString(), game.Game.Label("Canvas/MainPanel/Header/Coins/Amount"));
        Assert.False(game.Shop.IsExchanging);
    }

    // enough gems for the pack once only, and for it several times
    [Theory]
    [InlineData(30)]
    [InlineData(100)]
    public void A_second_press_during_the_count_pays_once_and_charges_once(int gems)
    {
        using var game = new ShopGame();
        game.OpenShop();
        game.Money(0, gems);
        var pack = game.Shop.coins[0].Item;
        game.Shop.TryBuy(pack);
        game.Shop.Buy();
        game.Game.StepSeconds(0.3);
        // Two ways to press again at 0.3 seconds: Buy alone, and choosing the pack anew before
        // Buy. Neither may start a second exchange, even with 100 gems, which would cover five
        // packs.
        game.Shop.Buy();
        game.Shop.TryBuy(pack);
        game.Shop.Buy();
        game.Game.StepSeconds(2);

        Assert.Equal((150, gems - 20), (PlayerData.Coins, PlayerData.Gems));
        // once the count is over the next exchange may start
        game.Money(0, 40);
        // No new TryBuy is needed, as Buy still sells the pack chosen before. From 40 gems it
        // takes 20 and gives 150 coins.
        game.Shop.Buy();
        game.Game.StepSeconds(1.2);
        Assert.Equal((150, 20), (PlayerData.Coins, PlayerData.Gems));
    }

    [Fact]
    public void A_price_spent_elsewhere_during_the_count_pays_nothing()
    {
        using var game = new ShopGame();
        game.Own(2);
        game.OpenShop();
        game.Money(0, 100);
        game.Shop.TryBuy(game.Shop.coins[0].Item);
        game.Shop.Buy();
        game.Game.StepSeconds(0.3);
        // a 99-gem skin bought while the counters count
        PlayerData.Gems -= 95;
        // The count ends within this second and the price is checked again there: 5 gems are left
        // of the 20 needed, so no coins are paid and no gems are taken.
        game.Game.StepSeconds(1);

        Assert.Equal((0, 5), (PlayerData.Coins, PlayerData.Gems));
        Assert.Equal("Not enough gems", GameManager.LastAlert);
        // The counter had been running towards a lower number and must return to the real total.
        Assert.Equal("5", game.Game.Label(ShopGame.Gems));
    }
}
