using Drasker.ContentBuilder.Art;

namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    /// <summary>The "pass/…" pictures the game names in code (those the content names are found by the scan).</summary>
    private static IEnumerable<string> PassNames() => ["pass/premium"];

    /// <summary>The picture for a "pass/…" name, or null when none is known.</summary>
    private SpriteDef? Pass(string name, string[] parts) => string.Join('/', parts.Skip(1)) switch
    {
        "premium" => Def(name, TAG_ICONS, 128, 128, c => PassArt.PremiumTicket(c, 128)),
        "jump/mega" => Def(name, TAG_ICONS, 128, 128, c => PassArt.MegaJump(c, 128)),
        _ => null,
    };
}
