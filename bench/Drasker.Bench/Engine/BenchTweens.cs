using Drasker.Engine;

namespace Drasker.Bench.Engine;

internal static class BenchTweens
{
    /// <summary>Keeps <paramref name="count"/> tweens running on the first cards.</summary>
    public static void Start(GameHost h, GameObject canvas, int count)
    {
        // Filled in once the tween runner lands.
    }
}
