/*
 * Pays a pass coin amount through the assigned claimer, or through the pass manager's when none is
 * assigned, and hands the caller's action on to that claimer.
 */
using Drasker.Engine;
using Drasker.Game.DraskPass;
using Drasker.Game.DraskPass.RewardClaimers;

namespace Drasker.Game.TrophyRoad;

public partial class AlternativePointReward
{
    /// <summary>The pass's coin claimer; the pass manager's own one when unset.</summary>
    public DraskPassRewardClaimerBase? draskPassCoinReward;

    partial void ClaimInPass(int coins, Action? action)
    {
        var claimer = draskPassCoinReward ?? DraskPassManager.Instance?.CoinClaimer;
        if (claimer == null)
        {
            Log.Error($"{nameof(AlternativePointReward)}: no pass coin claimer; {coins} coins were not paid");
            // Leaving here also skips action, so its caller gets no callback.
            return;
        }
        claimer.Initialize(new Pair<int, int>(coins, 0), action);
    }
}
