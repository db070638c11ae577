namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    /// <summary>The "battle/…" pictures the game names in code (those the content names are found by the scan).</summary>
    private static IEnumerable<string> BattleNames() => [];

    /// <summary>The picture for a "battle/…" name, or null when none is known.</summary>
    private SpriteDef? Battle(string name, string[] parts) => null;
}
