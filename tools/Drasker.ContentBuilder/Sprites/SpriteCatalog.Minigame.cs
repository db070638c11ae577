namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    /// <summary>The "minigame/…" pictures the game names in code (those the content names are found by the scan).</summary>
    private static IEnumerable<string> MinigameNames() => [];

    /// <summary>The picture for a "minigame/…" name, or null when none is known.</summary>
    private SpriteDef? Minigame(string name, string[] parts) => null;
}
