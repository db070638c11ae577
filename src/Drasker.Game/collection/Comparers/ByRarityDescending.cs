namespace Drasker.Game;

/// <summary>Rarity descending, then ID descending.</summary>
public class ByRarityDescending : IComparer<Drasker>
{
    public virtual int Compare(Drasker? x, Drasker? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x is null) return 1;
        if (y is null) return -1;
        int byRarity = y.Rarity.CompareTo(x.Rarity);
        return byRarity != 0 ? byRarity : y.ID.CompareTo(x.ID);
    }
}
