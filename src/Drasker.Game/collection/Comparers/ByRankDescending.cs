namespace Drasker.Game;

/// <summary>The drasker's trophies descending; not-owned draskers compare as equal to anything.</summary>
public class ByRankDescending : IComparer<Drasker>
{
    public virtual int Compare(Drasker? x, Drasker? y)
    {
        if (x is null || y is null
            || !PlayerData.Draskers.TryGetValue(x.ID, out var a) || !PlayerData.Draskers.TryGetValue(y.ID, out var b))
            return 0;
        return b.Trophies.CompareTo(a.Trophies);
    }
}
