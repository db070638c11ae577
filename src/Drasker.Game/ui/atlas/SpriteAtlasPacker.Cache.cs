using System.Collections;
using System.Runtime.CompilerServices;
using Drasker.Engine;
using Drasker.Engine.Assets;

namespace Drasker.Game;

public sealed partial class SpriteAtlasPacker
{
    // The textures and clips outlive a reloaded scene (they belong to the host), so a restart from the settings
    // reuses them instead of uploading every page again and leaving the old ones behind.
    private static readonly ConditionalWeakTable<GameHost, List<SpriteAtlas>> Loaded = new();

    /// <summary>Takes the atlases this host already loaded, a frame later as a fresh load would answer.</summary>
    private IEnumerator ReuseRoutine(List<SpriteAtlas> loaded)
    {
        yield return null;
        Finish(loaded, $"Reused the {loaded.Count} sprite atlases already loaded");
    }

    private void Remember() => Loaded.AddOrUpdate(Host, [.. atlases]);

    private bool TryReuse(out List<SpriteAtlas> loaded) => Loaded.TryGetValue(Host, out loaded!);
}
