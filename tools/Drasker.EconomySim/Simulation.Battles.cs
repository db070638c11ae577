using Drasker.Game;
using Drasker.Game.Battles;
using Drasker.Game.DraskPass;
using DraskerRecord = global::Drasker.Game.Drasker;

namespace Drasker.EconomySim;

public sealed partial class Simulation
{
    /// <summary>
    /// One press of the battle screen with <paramref name="count"/> battles of the next event, the main drasker being
    /// the owned one with the fewest trophies (the player pushes each drasker up the ranks in turn).
    /// </summary>
    private void PressBattle(int count)
    {
        var config = GameData.Config;
        if (config.BattleEvents.Length == 0)
            return;
        var (drasker, save) = MainDrasker();
        GameData.MainDraskerSkinIdPair = new Pair<DraskerRecord, int>(drasker, 0);
        var info = config.BattleEvents[eventIndex++ % config.BattleEvents.Length];
        int before = save.Trophies;
        if (BattleResolution.Problem(config, info, before) != null)
            return;
        int trophies = 0, tokens = 0, wins = 0;
        for (int i = 0; i < count; i++)
        {
            var outcome = BattleResolution.Resolve(config, info.BattleType, before);
            trophies += outcome.Trophies;
            tokens += outcome.Tokens;
            if (outcome.CountsAsWin)
                wins++;
        }
        save.Trophies = before + trophies;
        AddTokens(tokens);
        for (int i = 0; i < wins; i++)
        {
            QuestManager.OnModeWinned(info.BattleMode);
            QuestManager.OnDraskerWinned(drasker);
        }
        run.Battles += count;
    }

    private static (DraskerRecord Drasker, DraskerSave Save) MainDrasker()
    {
        DraskerSave? best = null;
        foreach (var save in PlayerData.Draskers.Values.OrderBy(s => (int)s.ID))
        {
            if (best == null || save.Trophies < best.Trophies)
                best = save;
        }
        return (GameData.DraskersDictionary[best!.ID], best);
    }

    private void ClaimQuests()
    {
        foreach (var quest in QuestManager.Database.Quests)
        {
            int before = PlayerData.Tokens;
            while (QuestManager.IsFinished(quest) && QuestManager.Claim(quest))
            {
            }
            if (PlayerData.Tokens != before)
                UnlockTiers();
        }
    }

    private static void AddTokens(int tokens)
    {
        PlayerData.Tokens += tokens;
        UnlockTiers();
    }

    /// <summary>The pass's rule: every tier the balance pays for is unlocked, and levels past the last tier earn tail boxes.</summary>
    private static void UnlockTiers()
    {
        int tiers = GameData.Config.CurrentDraskPassRewards.RewardList?.Count ?? 0;
        int from = PlayerData.DraskPassLevel;
        while (GameData.Config.TokensForUpgrade(PlayerData.DraskPassLevel) is > 0 and var cost && PlayerData.Tokens >= cost)
        {
            PlayerData.Tokens -= cost;
            PlayerData.DraskPassLevel += 1;
        }
        if (tiers > 0)
            PlayerData.DraskPassLastRewardCount += PassRules.TailRewardsEarned(from, PlayerData.DraskPassLevel, tiers);
    }
}
