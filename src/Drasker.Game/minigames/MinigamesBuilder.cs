using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the minigames screen and its two games.</summary>
public static class MinigamesBuilder
{
    public static void Build(GameUi ui)
    {
    }
}
