using Drasker.Game;
using Drasker.Game.DraskPass;
using Drasker.Game.TrophyRoad;

namespace Drasker.EconomySim;

public sealed partial class Simulation
{
    /// <summary>Collects every trophy road item the highest trophy total has reached, in road order.</summary>
    private void ClaimRoad()
    {
        var items = GameData.Config.RewardItems.Items;
        var data = PlayerData.Data;
        while (data.LastClaimedTrophyRewardID + 1 < items.Count
               && PlayerData.MaxTrophies >= items[data.LastClaimedTrophyRewardID + 1].League.Trophies)
        {
            var reward = items[data.LastClaimedTrophyRewardID + 1].Reward;
            switch (reward.GoalRewardType)
            {
                case RewardType.Points:
                    GivePoints(reward.Value, "trophy road");
                    break;
                case RewardType.Coins:
                    Book("trophy road", () => PlayerData.Coins += reward.Value);
                    break;
                case RewardType.Box:
                    OpenBox(reward.Value, "trophy road");
                    break;
                case RewardType.Drasker:
                    DropEffects.Unlock(GameData.DraskersDictionary[reward.Value]);
                    break;
                case RewardType.Minigame:
                    var plays = data.MinigameFreePlays;
                    while (plays.Count < reward.Value)
                        plays.Add(0);
                    plays[reward.Value - 1]++;
                    break;
            }
            data.LastClaimedTrophyRewardID++;
        }
    }

    /// <summary>Collects every unlocked pass reward (premium ones once the pass is bought) and the tail boxes.</summary>
    private void ClaimPass()
    {
        var tiers = GameData.Config.CurrentDraskPassRewards.RewardList ?? [];
        var states = PlayerData.Data.DraskPassRewardStates;
        for (int i = 0; i < tiers.Count && i <= PlayerData.DraskPassLevel; i++)
        {
            if (!states.ClaimedFreeRewards.Contains(i) && ClaimPassReward(tiers[i].FreeReward))
                states.ClaimedFreeRewards.Add(i);
            if (PlayerData.Data.PremiumDraskPass && tiers[i].PremiumReward.RewardType != PossibleRewards.None
                && !states.ClaimedPremiumRewards.Contains(i) && ClaimPassReward(tiers[i].PremiumReward))
                states.ClaimedPremiumRewards.Add(i);
        }
        while (PlayerData.DraskPassLastRewardCount > 0)
        {
            PlayerData.DraskPassLastRewardCount -= 1;
            OpenBox((int)BoxTypes.Big, "pass");
        }
    }

    /// <summary>False when the reward must wait (a skin of a drasker not owned yet stays ready).</summary>
    private bool ClaimPassReward(RewardInfo reward)
    {
        switch (reward.RewardType)
        {
            case PossibleRewards.Box:
                OpenBox(reward.Value, "pass");
                return true;
            case PossibleRewards.Points:
                GivePoints(reward.Value, "pass");
                return true;
            case PossibleRewards.Coins:
                Book("pass", () => PlayerData.Coins += reward.Value);
                return true;
            case PossibleRewards.Gems:
                Book("pass", () => PlayerData.Gems += reward.Value);
                return true;
            case PossibleRewards.Drasker:
                DropEffects.Unlock(GameData.DraskersDictionary[reward.Value]);
                return true;
            case PossibleRewards.Skin:
                if (!PlayerData.Draskers.TryGetValue(reward.Value, out var save))
                    return false;
                save.Skins[reward.SkinID] = true;
                return true;
            default:
                return true;
        }
    }

    /// <summary>
    /// A points reward of the road or the pass: all to the drasker the player picks (the highest level that can
    /// still take points, the nearest to its next step), or 2 coins a point when none can.
    /// </summary>
    private void GivePoints(int points, string source)
    {
        var candidates = GameData.GetPowerPointableDraskers();
        if (candidates.Count == 0)
        {
            Book(source, () => PlayerData.Coins += 2 * points);
            return;
        }
        var pick = candidates.OrderByDescending(d => (int)PlayerData.Draskers[d.ID].Level).ThenBy(d => d.ID).First();
        Book(source, () => DropEffects.CreditPoints(new DraskerPointPair(pick, points)));
    }
}
