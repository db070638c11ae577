using System.Collections;
using System.Runtime.CompilerServices;
using Drasker.Engine;
using Drasker.Engine.Assets;

namespace Drasker.Game;

public sealed partial class SpriteAtlasPacker
{
    private sealed record Kept(List<SpriteAtlas> Atlases, AtlasPages Pages);

    // The textures and clips outlive a reloaded scene (they belong to the host), so a restart from the settings
    // reuses them instead of uploading every page again and leaving the old ones behind.
    private static readonly ConditionalWeakTable<GameHost, Kept> Loaded = new();

    /// <summary>Takes the atlases this host already loaded, a frame later as a fresh load would answer.</summary>
    private IEnumerator ReuseRoutine(Kept kept)
    {
        yield return null;
        Pages = kept.Pages;
        Finish(kept.Atlases, $"Reused the {kept.Atlases.Count} sprite atlases already loaded");
    }

    private void Remember() => Loaded.AddOrUpdate(Host, new Kept([.. atlases], Pages!));

    private bool TryReuse(out Kept kept) => Loaded.TryGetValue(Host, out kept!);
}
