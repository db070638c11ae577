using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// A trophy road reward claimer: <see cref="Initialize"/> starts the claim of a reward value and
/// <see cref="GetReward"/> credits it, moving <see cref="Save.LastClaimedTrophyRewardID"/> on by exactly one.
/// </summary>
public abstract class TrophyRewardBase : Component
{
    public virtual void Initialize(int value)
    {
    }

    public virtual void GetReward(int index)
    {
    }

    /// <summary>Counts a collected item; the only place the road's claim counter moves.</summary>
    protected static void CountClaim() => PlayerData.Data.LastClaimedTrophyRewardID++;
}
