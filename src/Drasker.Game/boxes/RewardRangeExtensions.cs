namespace Drasker.Game;

public static class RewardRangeExtensions
{
    /// <summary>A uniform whole number from <see cref="RewardRange.Min"/> to <see cref="RewardRange.Max"/>, both included.</summary>
    public static int GetReward(this RewardRange range) => GameData.Random.Range(range.Min, range.Max + 1);
}
