namespace Drasker.Game.DraskPass;

/// <summary>The pass's rules over the player's state, apart from any screen: cell states and the unclaimed count.</summary>
public static class PassRules
{
    /// <summary>The claimed list of the cell's kind.</summary>
    public static List<int> Claimed(DraskPassRewardStates states, DraskPassRewardType kind) =>
        kind == DraskPassRewardType.Premium ? states.ClaimedPremiumRewards : states.ClaimedFreeRewards;

    /// <summary>
    /// Claimed when collected; locked above the pass level or, for a premium cell, without the premium pass;
    /// otherwise <see cref="ItemState.NotClaimable"/>, which in the pass means ready to collect.
    /// </summary>
    public static ItemState CellState(int index, DraskPassRewardType kind, int level, bool premium, DraskPassRewardStates states)
    {
        if (Claimed(states, kind).Contains(index))
            return ItemState.Claimed;
        if (index > level || (kind == DraskPassRewardType.Premium && !premium))
            return ItemState.Locked;
        return ItemState.NotClaimable;
    }

    /// <summary>Ready rewards of the unlocked tiers (premium ones only with the premium pass) plus the tail rewards earned.</summary>
    public static int Unclaimed(IReadOnlyList<Reward> tiers, int level, bool premium, DraskPassRewardStates states, int tailRewards)
    {
        int count = 0;
        for (int i = 0; i < tiers.Count && i <= level; i++)
        {
            if (premium && tiers[i].PremiumReward.RewardType != PossibleRewards.None && !states.ClaimedPremiumRewards.Contains(i))
                count++;
            if (!states.ClaimedFreeRewards.Contains(i))
                count++;
        }
        return count + tailRewards;
    }

    /// <summary>Tail rewards earned by a rise from <paramref name="from"/> to <paramref name="to"/>: one per level past the last tier.</summary>
    public static int TailRewardsEarned(int from, int to, int tiers)
    {
        int lastTier = tiers - 1;
        return to <= from ? 0 : Math.Max(0, to - Math.Max(from, lastTier));
    }

    /// <summary>Why a reward cannot be handed out (an identifier the catalogue lacks), or null when it can.</summary>
    public static string? Problem(RewardInfo reward)
    {
        switch (reward.RewardType)
        {
            case PossibleRewards.Box:
                return reward.Value >= 0 && reward.Value < GameData.Boxes.Count ? null : $"no box at {reward.Value}";
            case PossibleRewards.Points:
            case PossibleRewards.Coins:
            case PossibleRewards.Gems:
                return reward.Value > 0 ? null : $"a non-positive amount {reward.Value}";
            case PossibleRewards.Drasker:
            case PossibleRewards.Skin:
                if (!GameData.DraskersDictionary.TryGetValue(reward.Value, out var drasker))
                    return $"no drasker {reward.Value}";
                int skin = reward.RewardType == PossibleRewards.Skin ? reward.SkinID : 0;
                return skin >= 0 && skin < drasker.Skins.Length ? null : $"drasker {reward.Value} has no skin {skin}";
            default:
                return $"no reward kind {(int)reward.RewardType}";
        }
    }

    /// <summary>Drops repeated indices and indices past the last tier from both claimed lists; returns what was dropped.</summary>
    public static int Sanitize(DraskPassRewardStates states, int tiers)
    {
        return Clean(states.ClaimedFreeRewards) + Clean(states.ClaimedPremiumRewards);

        int Clean(List<int> list)
        {
            int before = list.Count;
            var kept = list.Where(i => i >= 0 && i < tiers).Distinct().ToList();
            list.Clear();
            list.AddRange(kept);
            return before - kept.Count;
        }
    }
}
