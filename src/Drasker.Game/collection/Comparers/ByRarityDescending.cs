namespace Drasker.Game;

/// <summary>Rarity descending, then ID descending: the ascending order read backwards, so nulls come last.</summary>
public class ByRarityDescending : IComparer<Drasker>
{
    private static readonly ByRarityIncreasing Increasing = new();

    public virtual int Compare(Drasker? x, Drasker? y) => Increasing.Compare(y, x);
}
