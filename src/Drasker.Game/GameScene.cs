using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the game's one scene; the host calls it at start and after every reload.</summary>
public static class GameScene
{
    public static void Build(GameHost host)
    {
        var canvas = host.Scene.Create("Canvas");
        canvas.Transform.Stretch();

        // TODO(core GameManager): created here, before the interface, so start-up has loaded the save when the
        // screens wake; its references are assigned below once the screens exist.

        var ui = UiBuilder.Build(canvas);

        // Each subsystem adds its builder here, one line each.

        UiBuilder.Finish(ui);
        // TODO(art SpriteAtlasPacker): until the bundle loader is in, nothing would lift the loading panel.
        ui.LoadingPanel.GameObject.SetActive(false);
        host.Scene.WakePending();
    }
}
