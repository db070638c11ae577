using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the battle screen and the quests, and registers them with the navigator.</summary>
public static class BattlesBuilder
{
    public static void Build(GameUi ui)
    {
    }
}
