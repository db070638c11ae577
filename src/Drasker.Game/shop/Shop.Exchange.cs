using Drasker.Engine;

namespace Drasker.Game;

public partial class Shop
{
    /// <summary>Seconds the counters take to count an exchange.</summary>
    public const float EXCHANGE_SECONDS = 1f;
    public static readonly Color GemRewardColor = Color.FromFloats(0.76f, 1.0f, 0.39f);
    public static readonly Color CoinRewardColor = Color.FromFloats(1.0f, 0.99f, 0.47f);

    private Tween? exchange;

    /// <summary>True while the counters count an exchange; no other exchange starts meanwhile.</summary>
    public bool IsExchanging => exchange != null;

    /// <summary>An exchange card was pressed: fills the exchange dialog for <paramref name="item"/> and shows it.</summary>
    public void TryBuy(ShopItem item)
    {
        currentItem = item;
        if (rewardCurrencyIcon != null)
            rewardCurrencyIcon.Sprite = Host.Sprites.GetOrNull(CurrencySprite(item.RewardCurrency));
        if (priceCurrencyIcon != null)
            priceCurrencyIcon.Sprite = Host.Sprites.GetOrNull(CurrencySprite(item.PriceCurrency));
        if (reward != null)
        {
            reward.Color = item.RewardCurrency == Currency.Gem ? GemRewardColor : CoinRewardColor;
            reward.Text = Number(item.RewardAmount);
        }
        if (price != null)
            price.Text = Number(item.PriceAmount);
        if (rewardIcon != null)
            rewardIcon.Sprite = Host.Sprites.GetOrNull(item.Icon);
        exchangePanel?.SetActive(true);
    }

    /// <summary>
    /// The exchange dialog's confirm button. With too little of the price currency only an alert shows. Otherwise
    /// the dialog closes and both counters count for a second; at the end the price is taken and the reward paid,
    /// together. A press while a count runs does nothing, so one exchange is paid once and charged once.
    /// </summary>
    public void Buy()
    {
        var item = currentItem;
        if (item == null || exchange != null)
            return;
        if (item.Problem() is { } problem)
        {
            Log.Warning($"{nameof(Shop)}: the pack {item} cannot be sold: {problem}");
            return;
        }
        bool coinPrice = item.PriceCurrency == Currency.Coin;
        if (!CanPay(item))
        {
            Alert(coinPrice ? NOT_ENOUGH_GOLD : NOT_ENOUGH_GEMS);
            return;
        }
        exchangePanel?.SetActive(false);
        int coinsFrom = PlayerData.Coins, gemsFrom = PlayerData.Gems;
        int coinsTo = coinPrice ? coinsFrom - item.PriceAmount : coinsFrom + item.RewardAmount;
        int gemsTo = coinPrice ? gemsFrom + item.RewardAmount : gemsFrom - item.PriceAmount;
        exchange = Host.Tweens.To(() => 0f, t =>
            {
                if (coinsText != null)
                    coinsText.Text = Number(Lerp(coinsFrom, coinsTo, t));
                if (gemsText != null)
                    gemsText.Text = Number(Lerp(gemsFrom, gemsTo, t));
            }, 1f, EXCHANGE_SECONDS, Ease.Linear)
            .OnComplete(() => Settle(item))
            .OnKill(EndExchange);
    }

    private static bool CanPay(ShopItem item) =>
        (item.PriceCurrency == Currency.Coin ? PlayerData.Coins : PlayerData.Gems) >= item.PriceAmount;

    // both totals change in one step, and only if the price can still be paid (something else may have
    // spent it during the count)
    private void Settle(ShopItem item)
    {
        exchange = null;
        if (!CanPay(item))
        {
            Alert(item.PriceCurrency == Currency.Coin ? NOT_ENOUGH_GOLD : NOT_ENOUGH_GEMS);
            return;
        }
        if (item.PriceCurrency == Currency.Coin)
        {
            PlayerData.Coins -= item.PriceAmount;
            PlayerData.Gems += item.RewardAmount;
        }
        else
        {
            PlayerData.Gems -= item.PriceAmount;
            PlayerData.Coins += item.RewardAmount;
        }
    }

    // a count that was killed pays nothing; the counters show the totals again
    private void EndExchange()
    {
        exchange = null;
        if (IsDestroyed)
            return;
        ShowCoins();
        ShowGems();
    }

    private static int Lerp(int from, int to, float t) => (int)MathF.Round(from + (to - from) * t);

    private static string CurrencySprite(Currency currency) =>
        currency == Currency.Gem ? GameData.Config.Gem : GameData.Config.Coin;
}
