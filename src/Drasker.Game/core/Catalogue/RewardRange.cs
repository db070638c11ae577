namespace Drasker.Game;

/// <summary>An inclusive range of a reward amount.</summary>
public partial class RewardRange
{
    public int Min;
    public int Max;

    public RewardRange()
    {
    }

    public RewardRange(int min, int max)
    {
        Min = min;
        Max = max;
    }
}
