namespace Drasker.Game.DraskPass;

/// <summary>One tier of the pass.</summary>
public partial class Reward
{
    public bool IsSnapable;
    public string SnapIcon = "";
    public RewardInfo FreeReward = new();
    public RewardInfo PremiumReward = new();
}
