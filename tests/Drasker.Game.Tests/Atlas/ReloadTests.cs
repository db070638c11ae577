/*
 * Restarts a running game scene after deleting its bundle, to show that the new packer takes over
 * the pages already loaded instead of reading them again.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Ui;

namespace Drasker.Game.Tests.Atlas;

public sealed class ReloadTests
{
    [Fact]
    public void A_restarted_scene_reuses_the_loaded_pages_and_still_lifts_the_loading_panel()
    {
        using var game = new UiGame();
        var texture = game.Host.Sprites.Get("ui/white").Texture;
        Assert.NotNull(texture);
        // Without the file, a fresh read would fail and leave the loading panel up.
        File.Delete(Path.Combine(game.Host.Folders.StreamingAssetsPath, SpriteAtlasPacker.BUNDLE_PATH));

        using var log = Log.Capture();
        game.Host.ReloadScene();
        game.Step(3);

        // the bundle is gone from the disk, so only the reused pages can have lifted the panel
        Assert.Same(texture, game.Host.Sprites.Get("ui/white").Texture);
        Assert.False(game.Driver.Object("Canvas/Overlay/LoadingPanel").ActiveSelf);
        Assert.True(game.IsActive("Canvas/MainPanel"));
        Assert.True(log.Contains("Reused the 2 sprite atlases"));
        // Looks the packer up in the restarted scene, whose own atlas list must be filled too.
        Assert.NotNull(game.Host.Scene.FindComponent<SpriteAtlasPacker>()!.atlases.Find(a => a.Tag == "UI"));
    }
}
