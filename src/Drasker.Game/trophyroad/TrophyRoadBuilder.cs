using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the trophy road screen and the main screen's trophy widget.</summary>
public static class TrophyRoadBuilder
{
    public static void Build(GameUi ui)
    {
    }
}
