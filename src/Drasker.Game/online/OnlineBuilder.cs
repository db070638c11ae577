using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the online panels: reward codes, problem reports, link rewards, the review prompt and the developer menu.</summary>
public static class OnlineBuilder
{
    public static void Build(GameUi ui)
    {
    }
}
