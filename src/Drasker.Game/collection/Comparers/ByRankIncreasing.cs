namespace Drasker.Game;

/// <summary>
/// The drasker's trophies ascending. A drasker the player does not own has no trophies to compare,
/// so any pair with one compares as equal; equal trophies have no defined order.
/// </summary>
public class ByRankIncreasing : IComparer<Drasker>
{
    public virtual int Compare(Drasker? x, Drasker? y)
    {
        if (x is null || y is null
            || !PlayerData.Draskers.TryGetValue(x.ID, out var a) || !PlayerData.Draskers.TryGetValue(y.ID, out var b))
            return 0;
        return a.Trophies.CompareTo(b.Trophies);
    }
}
