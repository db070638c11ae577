namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    /// <summary>The "pass/…" pictures the game names in code (those the content names are found by the scan).</summary>
    private static IEnumerable<string> PassNames() => [];

    /// <summary>The picture for a "pass/…" name, or null when none is known.</summary>
    private SpriteDef? Pass(string name, string[] parts) => null;
}
