namespace Drasker.Game;

/// <summary>Names of the shop's own pictures in the atlas bundle (the packs' icons are named in the content).</summary>
public static class ShopSprites
{
    public const string Clock = "shop/clock";
    /// <summary>The soft light behind a skin on its card and in the purchase dialog.</summary>
    public const string Spotlight = "shop/spotlight";
    public const string Exchange = "shop/exchange";
}
