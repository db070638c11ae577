namespace Drasker.Game;

public partial class Config
{
    /// <summary>The shop's coin packs (coins for gems), in the order they are shown.</summary>
    public ShopItem[] ShopCoinPacks = [];
    /// <summary>The shop's gem packs (gems for coins), in the order they are shown.</summary>
    public ShopItem[] ShopGemPacks = [];
    /// <summary>Coins paid for one watched advert of the shop's coin button.</summary>
    public int ShopAdvertCoins;
    /// <summary>Gems paid for one watched advert of the shop's gem button.</summary>
    public int ShopAdvertGems;
}
