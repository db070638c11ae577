using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the game's one scene; the host calls it at start and after every reload.</summary>
public static class GameScene
{
    public static void Build(GameHost host)
    {
        var canvas = host.Scene.Create("Canvas");
        BoxesBuilder.Build(canvas);
    }
}
