namespace Drasker.Game;

/// <summary>Rarity ascending, then ID ascending: the drasker list's order. A total order, since IDs are unique.</summary>
public class ByRarityIncreasing : IComparer<Drasker>
{
    public virtual int Compare(Drasker? x, Drasker? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x is null) return -1;
        if (y is null) return 1;
        int byRarity = x.Rarity.CompareTo(y.Rarity);
        return byRarity != 0 ? byRarity : x.ID.CompareTo(y.ID);
    }
}
