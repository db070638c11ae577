namespace Drasker.Game;

/// <summary>
/// One currency pack of the shop, authored in the content: <see cref="RewardAmount"/> of one currency for
/// <see cref="PriceAmount"/> of the other. <see cref="Icon"/> is a sprite name of the atlas.
/// </summary>
public class ShopItem
{
    public string Icon = "";
    public Currency RewardCurrency;
    public Currency PriceCurrency;
    public int RewardAmount;
    public int PriceAmount;

    /// <summary>Why the pack cannot be sold (a broken content row), or null when it can.</summary>
    public string? Problem()
    {
        if (RewardAmount <= 0)
            return $"{nameof(RewardAmount)} {RewardAmount} is not positive";
        if (PriceAmount <= 0)
            return $"{nameof(PriceAmount)} {PriceAmount} is not positive";
        if (RewardCurrency == PriceCurrency)
            return $"{nameof(RewardCurrency)} and {nameof(PriceCurrency)} are both {PriceCurrency}";
        return null;
    }

    public override string ToString() => $"{RewardAmount} {RewardCurrency} for {PriceAmount} {PriceCurrency}";
}
