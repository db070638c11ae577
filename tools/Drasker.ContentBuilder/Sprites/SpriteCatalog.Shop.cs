namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    /// <summary>The "shop/…" pictures the game names in code (those the content names are found by the scan).</summary>
    private static IEnumerable<string> ShopNames() => [];

    /// <summary>The picture for a "shop/…" name, or null when none is known.</summary>
    private SpriteDef? Shop(string name, string[] parts) => null;
}
