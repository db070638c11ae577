using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

public partial class TrophyRoadManager
{
    /// <summary>
    /// Gives back draskers the road already paid: walks the road from its start up to the first item above the
    /// current trophy total or at the last collected index, and adds every drasker of a drasker item passed that
    /// the player does not own.
    /// </summary>
    public void ValidateDraskers()
    {
        var road = GameData.Config.RewardItems.Items;
        int last = PlayerData.Data.LastClaimedTrophyRewardID;
        for (int i = 0; i < road.Count; i++)
        {
            var item = road[i];
            if (item.League.Trophies > PlayerData.Trophies || i >= last)
                break;
            if (item.Reward.GoalRewardType != RewardType.Drasker)
                continue;
            int id = item.Reward.Value;
            if (PlayerData.Draskers.ContainsKey(id))
                continue;
            if (!GameData.DraskersDictionary.ContainsKey(id))
            {
                Log.Error($"Trophy road item {i} names the drasker {id}, which is not in the catalogue; nothing to give back");
                continue;
            }
            Log.Warning($"The save had collected trophy road item {i} but did not own its drasker {id}; it is given back");
            PlayerData.Draskers[id] = new DraskerSave(id);
        }
    }

    /// <summary>A claim counter below "none collected" means nothing was collected; one past the road keeps its claims.</summary>
    private void RepairClaims()
    {
        var data = PlayerData.Data;
        if (data.LastClaimedTrophyRewardID < -1)
        {
            Log.Warning($"The save's {nameof(Save.LastClaimedTrophyRewardID)} {data.LastClaimedTrophyRewardID} is below -1; read as nothing collected");
            data.LastClaimedTrophyRewardID = -1;
        }
        else if (data.LastClaimedTrophyRewardID >= Items.Count && Items.Count > 0)
            Log.Warning($"The save has collected {data.LastClaimedTrophyRewardID + 1} trophy road items of {Items.Count}; every item shows collected");
    }

    /// <summary>
    /// Writes every item's state by the road's rule, so the saved states always agree with the claims (a save
    /// whose states were stale or edited is put right here, before anything reads them).
    /// </summary>
    private void RefreshSavedStates()
    {
        var data = PlayerData.Data;
        if (data.TrophyRoadRewardsStates.Length != Items.Count)
        {
            var states = new ItemState[Items.Count];
            Array.Copy(data.TrophyRoadRewardsStates, states, Math.Min(states.Length, data.TrophyRoadRewardsStates.Length));
            data.TrophyRoadRewardsStates = states;
        }
        int max = PlayerData.MaxTrophies;
        int current = LastReachedIndex(Items, max);
        int last = data.LastClaimedTrophyRewardID;
        int fixedCount = 0;
        for (int i = 0; i < Items.Count; i++)
        {
            var state = RoadStates.StateOf(i, Items[i].League.Trophies, last, max, current);
            if (data.TrophyRoadRewardsStates[i] != state && data.TrophyRoadRewardsStates[i] != ItemState.None && !statesChecked)
                fixedCount++;
            data.TrophyRoadRewardsStates[i] = state;
        }
        if (fixedCount > 0)
            Log.Warning($"The save's trophy road states disagreed with its claims for {fixedCount} items; they follow the claims now");
        statesChecked = true;
    }

    private bool statesChecked;
}
