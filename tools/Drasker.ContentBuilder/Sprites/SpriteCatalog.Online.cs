namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    /// <summary>The "online/…" pictures the game names in code (those the content names are found by the scan).</summary>
    private static IEnumerable<string> OnlineNames() => [];

    /// <summary>The picture for a "online/…" name, or null when none is known.</summary>
    private SpriteDef? Online(string name, string[] parts) => null;
}
