namespace Drasker.Game;

/// <summary>The pass tiers whose premium or free reward has been claimed.</summary>
public class DraskPassRewardStates
{
    public List<int> ClaimedPremiumRewards = [];
    public List<int> ClaimedFreeRewards = [];
}
