using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Builds the game's one scene; the host calls it at start and after every reload. The managers come first so
/// that the save is loaded before any screen wakes; every builder then adds its screens; the references are
/// assigned last, and only then does the scene wake.
/// </summary>
public static class GameScene
{
    public static void Build(GameHost host)
    {
        var canvas = host.Scene.Create("Canvas");
        canvas.Transform.Stretch();
        var manager = CoreSceneBuilder.CreateManagers(host.Scene, canvas);
        var ui = UiBuilder.Build(canvas, manager);

        // Each subsystem adds its builder here, one line each.
        BoxesBuilder.Build(canvas);
        CollectionBuilder.Build(ui);
        BattlesBuilder.Build(ui);
        TrophyRoadBuilder.Build(ui);
        DraskPassBuilder.Build(ui);
        ShopBuilder.Build(ui);
        MinigamesBuilder.Build(ui);
        OnlineBuilder.Build(ui);
        History.HistoryBuilder.Build(ui);

        UiBuilder.Finish(ui);
        host.Scene.WakePending();
    }
}
