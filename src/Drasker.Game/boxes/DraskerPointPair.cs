namespace Drasker.Game;

/// <summary>A drasker and a number of power points for it; made with both and not changed.</summary>
public sealed class DraskerPointPair
{
    public readonly Drasker Drasker;
    public readonly int Points;

    public DraskerPointPair(Drasker drasker, int points)
    {
        Drasker = drasker;
        Points = points;
    }
}
