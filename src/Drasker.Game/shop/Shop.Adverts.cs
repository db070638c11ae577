using Drasker.Engine;

namespace Drasker.Game;

public partial class Shop
{
    /// <summary>Shown when the reward-code button is pressed before the code panel exists.</summary>
    public const string CODES_SOON = "TID_SHOP_CODES_SOON";

    /// <summary>
    /// Opens the reward-code panel in place of the online panels' own (a test, another panel). Called on the main
    /// thread by the shop's code button; while it is null the button opens the online panels' code panel, and
    /// with no code panel in the scene it shows a short translated note instead.
    /// </summary>
    public static Action? OpenRewardCodes;

    /// <summary>The advert coin button: <paramref name="amount"/> coins once the advert has been watched to its end.</summary>
    public void ShowCoinAd(int amount) => ShowCurrencyAd(Currency.Coin, amount);

    /// <summary>The advert gem button: <paramref name="amount"/> gems once the advert has been watched to its end.</summary>
    public void ShowGemsAd(int amount) => ShowCurrencyAd(Currency.Gem, amount);

    /// <summary>The reward-code button.</summary>
    public void OpenCodes()
    {
        if (OpenRewardCodes is { } open)
            open();
        else if (BonusManager.Instance is { } codes)
            codes.Open();
        else
            Alert(CODES_SOON);
    }

    private void ShowCurrencyAd(Currency currency, int amount)
    {
        if (amount <= 0)
        {
            Log.Warning($"{nameof(Shop)}: the advert {currency} button pays {amount}; it is not offered");
            return;
        }
        var adverts = Advertisment.Instance;
        if (adverts == null)
        {
            GameManager.Alert(Advertisment.TRY_LATER_ALERT);
            return;
        }
        adverts.TryRewardedAd(() => PayAdvert(currency, amount));
    }

    // the boxes' coin and gem cards credit the amount themselves and celebrate it; without them it is credited here
    private static void PayAdvert(Currency currency, int amount)
    {
        if (currency == Currency.Coin)
        {
            if (DropPanels.Coin is { } coin)
                coin.InitializeSeparately(amount, static () => { });
            else
                PlayerData.Coins += amount;
        }
        else
        {
            if (DropPanels.Gem is { } gem)
                gem.InitializeSeparately(amount, static () => { });
            else
                PlayerData.Gems += amount;
        }
    }
}
