/*
 * Tests how a battle is settled: the rank's chance draws a win or a loss, the draw limits which
 * showdown places can come up, and the place selects the trophies. Install builds a config with
 * one rank and one reward row, both starting at 0 trophies, so the count of 20 passed to Resolve
 * finds them. Some tests sample many battles, others pass the draw in through the won argument or
 * fix the random number. The last tests cover the check that reports broken content and the header
 * that shows the summed result.
 */
using Drasker.Engine;
using Drasker.Game.Battles;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Battles;

/// <summary>The rule that decides a battle: the rank's win chance, the showdown places and the tokens.</summary>
public class ResolutionTests
{
    /// <summary>
    /// Places count from 0 and each entry is the trophy change for that place. Here the entries up
    /// to index 4 cost nothing, in NoLoss that holds for the whole array, and in LossFirst for no
    /// entry.
    /// </summary>
    private static readonly int[] TenPlaces = [10, 8, 6, 4, 0, -2, -4, -6, -8, -10];
    private static readonly int[] NoLoss = [10, 8, 6, 4, 2];
    private static readonly int[] LossFirst = [-1, -2, -3];

    /// <summary>
    /// Arguments left out fall back to valid tables, so a test states only what it varies. The
    /// twelve blank event modes give BattleResolution.Problem an entry to find for the modes used
    /// here.
    /// </summary>
    private static Config Install(float winChance, int[]? solo = null, int[]? duo = null, int[]? standard = null, int seed = 7)
    {
        var catalogue = new TestCatalogue().Add(0, Rarity.TrophyRoad);
        catalogue.Config.RankInfos = [new RankInfo(0, 0, winChance)];
        catalogue.Config.BattleRewardInfos = [new BattleRewardInfo { Bound = 0, SoloShowdown = solo ?? TenPlaces, DuoShowdown = duo ?? [9, 6, 3, 1, 0], Default = standard ?? [8, -5] }];
        catalogue.Config.EventModes = Enumerable.Range(0, 12).Select(_ => new EventMode()).ToArray();
        catalogue.Install(seed);
        return catalogue.Config;
    }

    /// <summary>
    /// The answer is an index, not a count: 10, 8, 6, 4, 0 is a run of five and gives 4. An array
    /// that starts with a loss and an empty one both give 0, so 0 alone doesn't prove that place 0
    /// is free of loss.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 8, 6, 4, 0, -2, -4, -6, -8, -10 }, 4)]
    [InlineData(new[] { 10, 8, 6, 4, 2 }, 4)]
    [InlineData(new[] { -1, -2, -3 }, 0)]
    [InlineData(new[] { 3, -1 }, 0)]
    [InlineData(new[] { 0 }, 0)]
    [InlineData(new int[0], 0)]
    public void The_last_safe_place_ends_the_leading_run_of_entries_that_cost_nothing(int[] places, int k) =>
        Assert.Equal(k, BattleResolution.LastSafePlace(places));

    [Theory]
    [InlineData(0.8f, BattleTypes.Default)]
    [InlineData(0.35f, BattleTypes.BossFight)]
    [InlineData(0.5f, BattleTypes.ShowDownSolo)]
    public void Ten_thousand_battles_win_as_often_as_the_rank_says(float p, BattleTypes type)
    {
        var config = Install(p);
        const int n = 10_000;
        int drawn = 0;
        for (int i = 0; i < n; i++)
        {
            // Drawn is counted rather than CountsAsWin, because a won showdown draw can land on a
            // place worth 0 trophies, which doesn't count as a win.
            if (BattleResolution.Resolve(config, type, 20).Drawn)
                drawn++;
        }
        // four standard deviations of a binomial share at n = 10,000 is under 0.02
        Assert.InRange(drawn / (double)n, p - 0.02, p + 0.02);
    }

    /// <summary>
    /// With k as the last safe place, a won draw covers 0 to k and a lost one covers k to the end,
    /// so both can reach k. For the ten places k is 4, giving 0 to 4 and 4 to 9. When k is the last
    /// index, a lost draw has only that place left.
    /// </summary>
    public static TheoryData<int[], bool, int, int> PlaceRanges => new()
    {
        { TenPlaces, true, 0, 4 },
        { TenPlaces, false, 4, 9 },
        { NoLoss, true, 0, 4 },
        { NoLoss, false, 4, 4 },
        { LossFirst, true, 0, 0 },
        { LossFirst, false, 0, 2 },
    };

    [Theory]
    [MemberData(nameof(PlaceRanges))]
    public void Showdown_places_land_only_in_their_range_and_reach_every_place_of_it(int[] places, bool won, int first, int last)
    {
        var config = Install(0.5f, solo: places);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2_000; i++)
        {
            var outcome = BattleResolution.Resolve(config, BattleTypes.ShowDownSolo, 20, won);
            Assert.InRange(outcome.Position, first, last);
            Assert.Equal(places[outcome.Position], outcome.Trophies);
            seen.Add(outcome.Position);
        }
        // The loop has shown that no place falls outside the range; this shows that none inside it
        // was missed. The widest range has six places, so 2,000 battles give ample room to meet
        // each.
        Assert.Equal(Enumerable.Range(first, last - first + 1), seen.Order());
    }

    [Theory]
    // place 4 of the ten-place array changes nothing and pays the draw's 3 tokens whichever way it was reached
    [InlineData(true, 4, 0, 3, false)]
    [InlineData(false, 4, 0, 3, false)]
    [InlineData(true, 1, 8, 8, true)]
    [InlineData(false, 7, -6, 0, false)]
    public void Showdown_tokens_follow_the_draw_and_a_change_of_zero(bool won, int place, int trophies, int tokens, bool countsAsWin)
    {
        var config = Install(0.5f);
        // Only the draw can be forced, not the place, so battles repeat until the wanted place
        // turns up. Running out of tries is a failure, otherwise a place that never came up would
        // pass unchecked.
        for (int i = 0; i < 500; i++)
        {
            var outcome = BattleResolution.Resolve(config, BattleTypes.ShowDownSolo, 20, won);
            if (outcome.Position != place)
                continue;
            Assert.Equal((trophies, tokens, countsAsWin), (outcome.Trophies, outcome.Tokens, outcome.CountsAsWin));
            return;
        }
        Assert.Fail($"place {place} was never drawn");
    }

    [Fact]
    public void A_lost_draw_on_a_place_that_still_gains_trophies_pays_no_tokens_but_counts_as_a_win()
    {
        // A lost draw starts at the last safe place, which in NoLoss is also the final entry, so
        // the place is certain without a loop. Tokens follow the draw and stay 0, while
        // CountsAsWin follows the gain of 2 trophies.
        var config = Install(0.5f, solo: NoLoss);
        var outcome = BattleResolution.Resolve(config, BattleTypes.ShowDownSolo, 20, won: false);
        Assert.Equal((4, 2, 0, true), (outcome.Position, outcome.Trophies, outcome.Tokens, outcome.CountsAsWin));
    }

    [Theory]
    [InlineData(true, 0, 8, 8)]
    [InlineData(false, 1, -5, 0)]
    public void A_default_battle_takes_the_win_or_loss_entry_and_its_tokens(bool won, int position, int trophies, int tokens)
    {
        // The default table is [8, -5]: Position is the index into it, 0 for a win and 1 for a
        // loss.
        var config = Install(0.5f);
        var outcome = BattleResolution.Resolve(config, BattleTypes.RoboRumble, 20, won);
        Assert.Equal((position, trophies, tokens, won), (outcome.Position, outcome.Trophies, outcome.Tokens, outcome.CountsAsWin));
    }

    [Theory]
    [InlineData(1f, 0.999f, true)]
    [InlineData(1f, 1f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 0.0001f, false)]
    public void The_rank_draw_wins_when_it_is_at_most_the_chance(float chance, float draw, bool won)
    {
        Install(chance);
        // Set after Install, so that nothing in the setup replaces the fixed draw. The comparison
        // includes equality, which is why a chance of 0 still wins on a draw of exactly 0.
        GameData.Random = new FixedRandom(draw);
        Assert.Equal(won, new RankInfo(0, 0, chance).WonFight());
    }

    /// <summary>
    /// Each case breaks one thing in a valid config or event. The first two move a threshold up to
    /// 10, which leaves a player with 5 trophies without a rank or a reward row.
    /// </summary>
    public static TheoryData<string, Action<Config, EventInfo>, EventInfo, int> BrokenContent => new()
    {
        { "no rank", (c, _) => c.RankInfos = [new RankInfo(0, 10, 0.5f)], new EventInfo(BattleModes.GemGrab, BattleTypes.Default), 5 },
        { "no reward row", (c, _) => c.BattleRewardInfos[0].Bound = 10, new EventInfo(BattleModes.GemGrab, BattleTypes.Default), 5 },
        { "one default entry", (c, _) => c.BattleRewardInfos[0].Default = [8], new EventInfo(BattleModes.GemGrab, BattleTypes.Default), 5 },
        { "empty solo", (c, _) => c.BattleRewardInfos[0].SoloShowdown = [], new EventInfo(BattleModes.ShowDownSolo, BattleTypes.ShowDownSolo), 5 },
        { "duo longer than its log", (c, _) => c.BattleRewardInfos[0].DuoShowdown = [5, 4, 3, 2, 1, 0], new EventInfo(BattleModes.ShowDownDuo, BattleTypes.ShowDownDuo), 5 },
        { "a type with no log", (_, e) => e.BattleType = (BattleTypes)9, new EventInfo(BattleModes.GemGrab, BattleTypes.Default), 5 },
        { "a mode with no look", (c, _) => c.EventModes = c.EventModes[..3], new EventInfo(BattleModes.Heist, BattleTypes.Default), 5 },
    };

    [Theory]
    [MemberData(nameof(BrokenContent))]
    public void Broken_content_is_named_before_anything_is_drawn(string what, Action<Config, EventInfo> breakIt, EventInfo info, int trophies)
    {
        var config = Install(0.5f);
        // The content must pass before it is broken; otherwise the problem reported afterwards
        // might have another cause.
        Assert.Null(BattleResolution.Problem(config, info, trophies));
        breakIt(config, info);
        Assert.True(BattleResolution.Problem(config, info, trophies) is { Length: > 0 }, what);
    }

    /// <summary>
    /// The first case sums 8 - 6 - 2 to 0, which is a draw, is shown without a sign and keeps the
    /// victory colours. Only the negative sum takes the defeat colours.
    /// </summary>
    [Theory]
    [InlineData(8 - 6 - 2, 8, BattleResult.DRAW, "0", "+8", false)]
    [InlineData(-5, 0, BattleResult.DEFEAT, "-5", "+0", true)]
    [InlineData(15, 24, BattleResult.VICTORY, "+15", "+24", false)]
    public void The_result_header_reads_the_sums(int trophies, int tokens, string key, string trophyText, string tokenText, bool defeatColours)
    {
        var result = BattleResult.For(trophies, tokens);
        Assert.Equal((key, trophyText, tokenText), (result.TitleKey, result.TrophiesText, result.TokensText));
        Assert.Equal(defeatColours ? BattleResult.DefeatText : BattleResult.VictoryText, result.TextColor);
        Assert.Equal(defeatColours ? BattleResult.DefeatImage : BattleResult.VictoryImage, result.ImageColor);
        // The checks above compare with the named colours themselves, so this one pins an actual
        // value.
        Assert.Equal(new Color(240, 138, 56), BattleResult.DefeatText);
    }
}
