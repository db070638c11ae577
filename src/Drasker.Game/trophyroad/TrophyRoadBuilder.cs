using Drasker.Engine;
using Drasker.Game.TrophyRoad;

namespace Drasker.Game;

/// <summary>
/// Builds the trophy road: the main screen's trophy widget and the coin offer at start, the road screen itself
/// the first time it is opened.
/// </summary>
public static class TrophyRoadBuilder
{
    public static void Build(GameUi ui)
    {
        var canvas = ui.Canvas;
        var offer = RoadPopupsBuilder.Offer(canvas);
        var guard = canvas.Scene.Create<BackHandler>("TrophyRoadAway", canvas);
        guard.GameObject.SetActive(false);
        TrophyWidgetBuilder.Build(ui.MainPanel);
        ui.Navigator.RegisterLazy(ScreenNames.TROPHY_ROAD, () => RoadScreenBuilder.Build(canvas, guard, offer).GameObject);
        ui.Navigator.Opening += screen =>
        {
            if (screen == ScreenNames.TROPHY_ROAD)
                TrophyRoadManager.Instance?.OpenPanel();
        };
    }
}
