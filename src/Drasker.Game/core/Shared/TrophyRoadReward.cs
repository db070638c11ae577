/*
 * Describes one trophy road reward; unset, it means 0 Points, Small.
 */
namespace Drasker.Game.TrophyRoad;

public partial class TrophyRoadReward
{
    public TrophyType GoalTrophyType;
    public RewardType GoalRewardType;
    public int Value;
}
