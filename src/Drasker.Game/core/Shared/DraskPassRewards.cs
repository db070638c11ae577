namespace Drasker.Game.DraskPass;

/// <summary>One season of the reward pass, tier 0 first.</summary>
public partial class DraskPassRewards
{
    public List<Reward>? rewardsList = [];

    public List<Reward>? RewardList => rewardsList;

    public void AddReward(Reward reward)
    {
        rewardsList ??= [];
        rewardsList.Add(reward);
    }

    public void Remove(Reward reward) => rewardsList?.Remove(reward);
}
