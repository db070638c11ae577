using Drasker.ContentBuilder.Art;

namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    /// <summary>Pack tiers the shop's currency icons come in ("shop/coins/N", "shop/gems/N").</summary>
    public const int SHOP_PACK_TIERS = 4;

    /// <summary>The "shop/…" pictures the game names in code (those the content names are found by the scan).</summary>
    private static IEnumerable<string> ShopNames() => ["shop/clock", "shop/spotlight", "shop/exchange"];

    /// <summary>The picture for a "shop/…" name, or null when none is known.</summary>
    private SpriteDef? Shop(string name, string[] parts)
    {
        if (parts.Length == 3 && Index(parts[2]) is { } tier && tier < SHOP_PACK_TIERS)
            return parts[1] switch
            {
                "coins" => Def(name, TAG_ICONS, 240, 200, c => Art.Currencies.CoinPack(c, tier, 240, 200)),
                "gems" => Def(name, TAG_ICONS, 240, 200, c => Art.Currencies.GemPack(c, tier, 240, 200)),
                _ => null,
            };
        if (parts.Length != 2)
            return null;
        return parts[1] switch
        {
            "clock" => Def(name, TAG_UI, 96, 96, c => ShopArt.Clock(c, 96)),
            "spotlight" => Def(name, TAG_UI, 256, 256, c => ShopArt.Spotlight(c, 256, 256)),
            "exchange" => Def(name, TAG_UI, 96, 96, c => ShopArt.Exchange(c, 96)),
            _ => null,
        };
    }
}
