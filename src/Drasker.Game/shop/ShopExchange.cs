using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One exchange offer on the shop screen: the pack and the texts of its card.</summary>
public class ShopExchange
{
    public const string COINS_KEY = "TID_SHOP_COINS";
    public const string GEMS_KEY = "TID_SHOP_GEMS";

    public ShopItem Item = new();
    public Label? RewardText;
    public Label? PriceText;
    /// <summary>The word under the amount ("coins", "монеты"), in the plural form the amount takes.</summary>
    public Label? CaptionText;

    /// <summary>Writes the pack's amounts into the card, in decimal, and the caption in the current language.</summary>
    public void SetValues()
    {
        if (RewardText != null)
            RewardText.Text = Item.RewardAmount.ToString(CultureInfo.InvariantCulture);
        if (PriceText != null)
            PriceText.Text = Item.PriceAmount.ToString(CultureInfo.InvariantCulture);
        if (CaptionText != null)
            CaptionText.Text = Localization.TranslatePlural(Item.RewardCurrency == Currency.Gem ? GEMS_KEY : COINS_KEY, Item.RewardAmount);
    }
}
