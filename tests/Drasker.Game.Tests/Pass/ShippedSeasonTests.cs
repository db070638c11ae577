/*
 * Checks the shipped season as data, loading the catalogue without starting a game. It covers the
 * reward kinds, whether each reward can be resolved, the jump targets and the cost table, so a
 * content edit that breaks one of these fails here.
 */
using System.Reflection;
using Drasker.Game.DraskPass;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Pass;

public class ShippedSeasonTests
{
    [Fact]
    public void Season_9_has_30_tiers_or_more_with_every_kind_of_reward_rising_costs_and_jump_targets()
    {
        TestCatalogue.LoadShippedCatalogue();
        var config = GameData.Config;
        var tiers = config.CurrentDraskPassRewards.RewardList!;
        Assert.True(tiers.Count >= 30, $"{tiers.Count} tiers");
        var kinds = Enum.GetValues<PossibleRewards>().Where(k => k != PossibleRewards.None).ToHashSet();
        Assert.Superset(kinds, tiers.Select(t => t.FreeReward.RewardType).Concat(tiers.Select(t => t.PremiumReward.RewardType)).ToHashSet());
        // A premium slot may be empty, but a free one may not.
        Assert.Contains(tiers, t => t.PremiumReward.RewardType == PossibleRewards.None);
        Assert.All(tiers, t => Assert.NotEqual(PossibleRewards.None, t.FreeReward.RewardType));
        foreach (var reward in tiers.SelectMany(t => new[] { t.FreeReward, t.PremiumReward }).Where(r => r.RewardType != PossibleRewards.None))
            Assert.True(PassRules.Problem(reward) == null, $"{reward}: {PassRules.Problem(reward)}");
        var jumps = tiers.Where(t => t.IsSnapable).ToList();
        Assert.True(jumps.Count >= 3);
        Assert.All(jumps, t => Assert.NotEmpty(t.SnapIcon));

        var costs = (int[])typeof(Config).GetField("tokensForUpgrade", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(config)!;
        // Climbing from level 0 to the last tier takes one step fewer than there are tiers, so 30
        // tiers need at least 29 costs.
        Assert.True(costs.Length >= tiers.Count - 1);
        Assert.All(costs, c => Assert.True(c > 0));
        // Compares each cost with its neighbour; equal neighbours pass, only a drop fails.
        Assert.True(costs.Zip(costs.Skip(1)).All(p => p.First <= p.Second), "the cost table does not rise");
        Assert.True(config.DraskPassSkipRewardPrice > 0);
    }
}
