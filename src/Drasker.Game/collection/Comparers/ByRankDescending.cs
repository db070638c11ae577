namespace Drasker.Game;

/// <summary>The drasker's trophies descending: the ascending order read backwards (not-owned draskers compare as equal to anything).</summary>
public class ByRankDescending : IComparer<Drasker>
{
    private static readonly ByRankIncreasing Increasing = new();

    public virtual int Compare(Drasker? x, Drasker? y) => Increasing.Compare(y, x);
}
