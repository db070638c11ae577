using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One exchange offer on the shop screen: the pack and the two texts of its card.</summary>
public class ShopExchange
{
    public ShopItem Item = new();
    public Label? RewardText;
    public Label? PriceText;

    /// <summary>Writes the pack's amounts into the card, in decimal.</summary>
    public void SetValues()
    {
        if (RewardText != null)
            RewardText.Text = Item.RewardAmount.ToString(CultureInfo.InvariantCulture);
        if (PriceText != null)
            PriceText.Text = Item.PriceAmount.ToString(CultureInfo.InvariantCulture);
    }
}
