/*
 * Checks how tokens turn into levels, and levels past the last tier into tail rewards. Assigning
 * PlayerData.Tokens runs the climb at once and updates the bars, so tests set a level and a
 * balance, add tokens and read the result. SetCosts swaps the cost table of the loaded catalogue,
 * which is dropped when the game is disposed.
 */
using Drasker.Engine;
using Drasker.Game.DraskPass;

namespace Drasker.Game.Tests.Pass;

/// <summary>Tokens from battles climb the pass: each step charges the cost of the level being left.</summary>
public class TokenRuleTests
{
    [Theory]
    // the example table: 48 tokens from level 0 unlock one tier and leave 28 of the 30 the next one costs
    [InlineData(new[] { 20, 30, 25 }, 0, 0, 48, 1, 28)]
    [InlineData(new[] { 20, 30, 25 }, 1, 28, 2, 2, 0)]
    // a balance that crosses several tiers at once; past the table its last entry is the cost
    [InlineData(new[] { 20, 30, 25 }, 0, 0, 100, 4, 0)]
    [InlineData(new[] { 20, 30, 25 }, 0, 5, 14, 0, 19)]
    public void Tokens_unlock_tiers_while_the_balance_pays_the_cost_of_the_level_being_left(int[] costs, int level, int tokens, int gain, int expectedLevel, int expectedTokens)
    {
        using var game = new PassGame();
        PassGame.SetCosts(costs);
        // The level goes in before the tokens, because setting tokens spends them at the current
        // level's cost: 28 tokens at level 0 would already pay the 20.
        PlayerData.DraskPassLevel = level;
        PlayerData.Tokens = tokens;

        PlayerData.Tokens += gain;

        Assert.Equal((expectedLevel, expectedTokens), (PlayerData.DraskPassLevel, PlayerData.Tokens));
        // Past the table the last cost repeats. With 100 tokens the steps cost 20, 30, 25 and 25
        // again, which ends at level 4 with 0.
        int next = costs[Math.Min(expectedLevel, costs.Length - 1)];
        Assert.Equal($"{expectedTokens}/{next}", game.Driver.Label(PassGame.MenuBar + "/Slider/Progress"));
        Assert.Equal((expectedLevel + 2).ToString(), game.Driver.Label(PassGame.MenuBar + "/Level/Value"));
    }

    [Fact]
    public void The_example_table_reads_28_of_30_and_tier_3_on_both_bars()
    {
        using var game = new PassGame();
        PassGame.SetCosts(20, 30, 25);
        game.Open();
        PlayerData.Tokens += 48;
        game.Driver.Step();
        Assert.Equal("28/30", game.Driver.Label(PassGame.Info + "/Tokens/Progress"));
        Assert.Equal("3", game.Driver.Label(PassGame.Info + "/LevelIcon/Level"));
        Assert.Equal("2 more tokens to the next tier", game.Driver.Label(PassGame.Info + "/SkipInfo"));
    }

    [Theory]
    [InlineData(new int[0], "empty")]
    [InlineData(new[] { 20, 0 }, "is 0")]
    [InlineData(new[] { -5 }, "is -5")]
    public void A_broken_cost_table_unlocks_nothing_never_loops_and_says_why(int[] costs, string why)
    {
        using var game = new PassGame();
        PassGame.SetCosts(costs);
        using var log = Log.Capture();
        // The table 20, 0 starts at level 1 so that the zero is the cost being asked; at level 0
        // the valid 20 would be paid first.
        int level = costs.Length > 1 && costs[0] > 0 ? 1 : 0;
        PlayerData.DraskPassLevel = level;

        PlayerData.Tokens += 500;

        // Any balance covers a cost of zero or less, so the climb has to stop there with the
        // tokens untouched.
        Assert.Equal((level, 500), (PlayerData.DraskPassLevel, PlayerData.Tokens));
        Assert.True(log.Contains(why), string.Join("\n", log.Lines));
    }

    [Fact]
    public void Levels_past_the_last_tier_earn_one_tail_reward_each_and_the_badge_counts_them()
    {
        using var game = new PassGame();
        int tiers = game.Manager.rewardsList.Count;
        PlayerData.DraskPassLevel = tiers - 2;
        Assert.Equal(0, PlayerData.DraskPassLastRewardCount);

        PlayerData.DraskPassLevel = tiers - 1;
        Assert.Equal(0, PlayerData.DraskPassLastRewardCount);
        PlayerData.Tokens += 3 * game.Manager.Cost(tiers)!.Value;

        Assert.Equal(tiers + 2, PlayerData.DraskPassLevel);
        Assert.Equal(3, PlayerData.DraskPassLastRewardCount);
        // All tiers are reached and unclaimed, so the badge adds one free reward for each to the 3
        // tail rewards.
        Assert.Equal((tiers + 3).ToString(), game.Driver.Label(PassGame.Badge + "/Count"));
    }

    /// <summary>
    /// With 36 tiers the last one is level 35, and only levels above it count: 34 to 38 passes 36,
    /// 37 and 38 and earns 3. Staying put or falling back earns nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 36, 0)]
    [InlineData(34, 35, 36, 0)]
    [InlineData(35, 36, 36, 1)]
    [InlineData(34, 38, 36, 3)]
    [InlineData(40, 40, 36, 0)]
    [InlineData(40, 0, 36, 0)]
    public void Tail_rewards_come_from_levels_gained_past_the_last_tier(int from, int to, int tiers, int earned) =>
        Assert.Equal(earned, PassRules.TailRewardsEarned(from, to, tiers));
}
