namespace Drasker.Game.TrophyRoad;

public class TrophyRoadReward
{
    public TrophyType GoalTrophyType;
    public RewardType GoalRewardType;
    public int Value;
}
