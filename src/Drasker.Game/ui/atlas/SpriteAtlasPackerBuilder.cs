using Drasker.Engine;

namespace Drasker.Game;

public static class SpriteAtlasPackerBuilder
{
    /// <summary>
    /// Puts the atlas loader in the scene behind the loading panel. The main panel is left to start-up (which may
    /// show the nickname screen first), so lifting the loading panel reveals whichever screen start-up chose.
    /// </summary>
    public static SpriteAtlasPacker Build(GameUi ui)
    {
        var packer = ui.Host.Scene.Create<SpriteAtlasPacker>("SpriteAtlasPacker", ui.Canvas);
        packer._loadingPanel = ui.LoadingPanel.GameObject;
        ui.LoadingPanel.GameObject.SetActive(true);
        return packer;
    }
}
