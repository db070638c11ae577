namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    /// <summary>The "road/…" pictures the game names in code (those the content names are found by the scan).</summary>
    private static IEnumerable<string> RoadNames() => [];

    /// <summary>The picture for a "road/…" name, or null when none is known.</summary>
    private SpriteDef? Road(string name, string[] parts) => null;
}
