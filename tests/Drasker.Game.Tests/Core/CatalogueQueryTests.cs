/*
 * Checks the lookups over the tuning record and the drasker catalogue: ranks, reward columns,
 * token counts, ownership lists, locked skins and pictograms. The rank and reward tests fill a
 * Config of their own, while the ownership tests install a TestCatalogue and then mark draskers as
 * owned with Own. Both GameData and PlayerData are static holders, so a test sets up the catalogue
 * and ownership it depends on before it asks a query.
 */
using Drasker.Engine;
using Drasker.Game.Battles;
using Drasker.Game.TrophyRoad;

namespace Drasker.Game.Tests.Core;

public class CatalogueQueryTests
{
    /// <summary>
    /// Rows keep the order they are given in, and the third RankInfo value is the same throughout
    /// because the rank queries are checked on rank and value alone.
    /// </summary>
    private static Config RankConfig(params (int rank, int value)[] rows)
    {
        var config = new Config();
        foreach (var (rank, value) in rows)
            config.RankInfos.Add(new RankInfo(rank, value, 0.5f));
        return config;
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(9, 0, 1)]
    [InlineData(10, 1, 2)]
    [InlineData(19, 1, 2)]
    [InlineData(20, 3, null)]
    [InlineData(500, 3, null)]
    public void Rank_rows_begin_at_their_value_and_the_later_of_equal_rows_wins(int trophies, int rank, int? nextRank)
    {
        // two rows share the value 20: the current rank is the later one, the next rank the earlier one
        var config = RankConfig((0, 0), (1, 10), (2, 20), (3, 20));
        // With 19 trophies the last row reached is (1, 10) and the first one above is (2, 20). At
        // 20 no row lies above, so the next rank is null, which the ?. below passes on.
        Assert.Equal(rank, config.GetRankInfo(trophies)!.Rank);
        Assert.Equal(nextRank, config.GetNextRankInfo(trophies)?.Rank);
    }

    [Fact]
    public void Below_every_row_there_is_no_rank()
    {
        // The lowest row begins at 5, so 4 trophies give null and not the first rank.
        Assert.Null(RankConfig((0, 5)).GetRankInfo(4));
    }

    [Theory]
    [InlineData(BattleTypes.ShowDownSolo, 0, 10)]
    [InlineData(BattleTypes.ShowDownDuo, 0, 20)]
    [InlineData(BattleTypes.Default, 1, 31)]
    [InlineData(BattleTypes.RoboRumble, 0, 30)]
    [InlineData(BattleTypes.BossFight, 0, 30)]
    [InlineData(BattleTypes.BigGame, 1, 31)]
    public void Reward_trophies_come_from_the_column_of_the_battle_type(BattleTypes type, int position, int expected)
    {
        // Each number in the upper row names its own cell, tens for the column and units for the
        // position: 31 can only be Default at position 1. RoboRumble, BossFight and BigGame expect
        // 30 or 31, so they share the Default column.
        var config = new Config
        {
            BattleRewardInfos =
            [
                new BattleRewardInfo { Bound = 0, SoloShowdown = [1, 1], DuoShowdown = [2, 2], Default = [3, 3] },
                new BattleRewardInfo { Bound = 100, SoloShowdown = [10, 11], DuoShowdown = [20, 21], Default = [30, 31] },
            ],
        };
        Assert.Equal(expected, config.GetRewardTrophies(type, 100, position));
        // One trophy below the bound of 100 the row with bound 0 applies, whose cells hold just
        // the tens digit: 31 / 10 is 3 in integer division.
        Assert.Equal(expected / 10, config.GetRewardTrophies(type, 99, position));
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    public void Tokens_by_result_index(int index, int tokens) => Assert.Equal(tokens, new Config().GetTokens(index));

    [Fact]
    public void Tokens_for_upgrade_past_the_table_repeat_its_last_value()
    {
        // The upgrade values are part of the shipped tuning, so it has to be loaded before
        // GameData.Config is read.
        TestCatalogue.LoadShippedCatalogue();
        var config = GameData.Config;
        Assert.Equal(40, config.TokensForUpgrade(0));
        Assert.Equal(config.TokensForUpgrade(35), config.TokensForUpgrade(500));
    }

    [Fact]
    public void Ownership_queries_follow_levels_and_abilities()
    {
        new TestCatalogue()
            .Add(0, Rarity.TrophyRoad).Add(1, Rarity.Rare).Add(2, Rarity.Rare).Add(3, Rarity.Epic).Add(4, Rarity.Epic)
            .Install();
        // Drasker 2 stays unowned on purpose. The others stand at levels 7 to 10, on both sides of
        // the limits the queries apply.
        TestCatalogue.Own(0, level: 9);
        TestCatalogue.Own(1, level: 7, gadgets: [true, false]);
        TestCatalogue.Own(3, level: 8);
        TestCatalogue.Own(4, level: 10, gadgets: [true, true], starPowers: [true, false]);

        // Levels 7 and 8 still take power points, 9 and 10 no longer do, and the unowned 2 is not
        // offered.
        Assert.Equal([1, 3], GameData.GetPowerPointableDraskers().Select(d => d.ID));
        // Drasker 1 has one gadget left and stays in, while 4 holds both and drops out.
        Assert.Equal([0, 1, 3], GameData.GetAbleGadgetIDs().Select(d => d.ID));
        // Levels 9 and 10 qualify and 7 and 8 do not. Drasker 4 stays in because its second star
        // power is still false.
        Assert.Equal([0, 4], GameData.GetAbleStarPowerIDs().Select(d => d.ID));
        Assert.Equal([2], GameData.GetLockedIDs().Select(d => d.ID));
        Assert.Equal([2], GameData.GetLockedIDsOfRarity((int)Rarity.Rare).Select(d => d.ID));
        Assert.Equal([1, 2], GameData.GetAllIDsOfRarity(Rarity.Rare).Select(d => d.ID));
        Assert.False(GameData.IsRarityCompleted(Rarity.Rare));
        Assert.True(GameData.IsRarityCompleted(Rarity.Epic));
        // The catalogue has no Chromatic drasker, and a rarity with nothing left to own counts as
        // completed.
        Assert.True(GameData.IsRarityCompleted(Rarity.Chromatic));
    }

    [Fact]
    public void List_queries_hand_out_new_lists()
    {
        new TestCatalogue().Add(0, Rarity.TrophyRoad).Add(1, Rarity.Rare).Install();
        TestCatalogue.Own(0);
        // Drasker 1 must still be listed after this, so a caller may change a returned list
        // without touching later answers.
        GameData.GetLockedIDs().Clear();
        Assert.Single(GameData.GetLockedIDs());
    }

    [Fact]
    public void Locked_skins_are_the_unowned_skins_of_owned_draskers_only()
    {
        new TestCatalogue().Add(0, Rarity.TrophyRoad, skins: 4).Add(1, Rarity.Rare, skins: 3).Add(2, Rarity.Rare, skins: 2).Install(seed: 7);
        var bolt = TestCatalogue.Own(0);
        // Skin 0 counts as owned from the start, so with skin 2 set here 1 and 3 are left of the
        // four.
        bolt.Skins[2] = true;
        TestCatalogue.Own(2);
        PlayerData.Draskers[2].Skins[1] = true;

        var locked = GameData.GetShuffledLockedSkins();

        // Sorted because the query shuffles. Drasker 1 adds nothing as it is unowned, and drasker
        // 2 has no unowned skin left.
        Assert.Equal(["0/1", "0/3"], locked.Select(s => $"{s.draskerId}/{s.skinId}").Order());
        PlayerData.Draskers[0].Skins[1] = PlayerData.Draskers[0].Skins[3] = true;
        Assert.Empty(GameData.GetShuffledLockedSkins());
    }

    [Fact]
    public void Locked_skins_come_in_a_shuffled_order()
    {
        // The fixed seed makes the shuffle repeatable, and with 39 locked skins an unchanged order
        // is a clear sign that no shuffle took place.
        new TestCatalogue().Add(0, Rarity.TrophyRoad, skins: 40).Install(seed: 3);
        TestCatalogue.Own(0);
        var order = GameData.GetShuffledLockedSkins().Select(s => s.skinId).ToList();
        Assert.Equal(Enumerable.Range(1, 39), order.Order());
        Assert.NotEqual(Enumerable.Range(1, 39), order);
    }

    [Fact]
    public void A_locked_ability_slot_is_one_whose_flag_is_false()
    {
        new TestCatalogue().Add(0, Rarity.TrophyRoad, gadgets: 3, starPowers: 3).Install();
        TestCatalogue.Own(0, level: 9, gadgets: [true, false, true], starPowers: [false, true, true]);
        var drasker = GameData.DraskersDictionary[0];
        // Each list has a single false slot, so even a random pick has one right answer; repeating
        // it would expose a pick that strays to an owned slot.
        for (int i = 0; i < 20; i++)
        {
            Assert.Equal(1, drasker.GetLockedGadgetID());
            Assert.Equal(0, drasker.GetLockedStarPowerID());
        }
    }

    [Fact]
    public void Loading_gives_every_skin_its_drasker_and_index_and_refuses_a_repeated_id()
    {
        var catalogue = new TestCatalogue().Add(5, Rarity.Rare, skins: 3).Install();
        var skin = GameData.DraskersDictionary[5].Skins[2];
        Assert.Equal((5, 2), (skin.draskerId, skin.skinId));

        // The second entry differs in rarity, so the id alone is what gets refused, and the
        // message has to carry it.
        catalogue.Add(5, Rarity.Epic);
        var error = Assert.Throws<InvalidDataException>(() => GameData.Initialize(catalogue));
        Assert.Contains("5", error.Message);
    }

    /// <summary>
    /// Index 3 holds 7 itself, yet the answer is 5, since the search ends before the index. An
    /// index equal to the length is allowed, and 0 means that nothing was found.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 5, 0, 7, 0 }, 0, 0f)]
    [InlineData(new float[] { 0, 5, 0, 7, 0 }, 3, 5f)]
    [InlineData(new float[] { 0, 5, 0, 7, 0 }, 5, 7f)]
    [InlineData(new float[] { 0, 0 }, 2, 0f)]
    public void Last_not_zero_looks_before_the_index(float[] list, int index, float expected) =>
        Assert.Equal(expected, GameData.LastNotZero(list, index));

    [Fact]
    public void Contains_value_needs_the_very_drasker_and_the_skin()
    {
        var a = new Drasker { ID = 1 };
        // Same ID but another object: the match goes by reference, so callers must pass the
        // catalogue's own instance.
        var twin = new Drasker { ID = 1 };
        DraskerSkinIDPair[] pairs = [new(a, 2)];
        Assert.True(GameData.ContainsValue(pairs, a, 2));
        Assert.False(GameData.ContainsValue(pairs, a, 1));
        Assert.False(GameData.ContainsValue(pairs, twin, 2));
    }

    [Fact]
    public void The_code_marker_is_stable_and_tells_codes_apart()
    {
        var marker = GameData.ToSHA256("SPRING-2025");
        Assert.Equal(marker, GameData.ToSHA256("SPRING-2025"));
        Assert.NotEqual(marker, GameData.ToSHA256("SPRING-2026"));
        // The marker is not the plain lower-case hex text of a SHA-256 digest, whatever the method
        // name suggests.
        Assert.DoesNotMatch("^[0-9a-f]{64}$", marker);
    }

    [Fact]
    public void Road_reward_pictograms_come_from_the_tuning_record()
    {
        TestCatalogue.LoadShippedCatalogue();
        var config = GameData.Config;
        // The box value is one above the index in the path, so 2 leads to 1.
        Assert.Equal("config/BoxesPictograms/1", config.GetSprite(new TrophyRoadReward { GoalRewardType = RewardType.Box, Value = 2 }));
        Assert.Equal("drasker/7/pictogram", config.GetSprite(new TrophyRoadReward { GoalRewardType = RewardType.Drasker, Value = 7 }));
        Assert.Equal(config.CoinPictogram, config.GetSprite(new TrophyRoadReward { GoalRewardType = RewardType.Coins }));
        // A reward type without a case gives null instead of throwing.
        Assert.Null(config.GetSprite(new TrophyRoadReward { GoalRewardType = (RewardType)9 }));
    }

    [Fact]
    public void Win_chance_is_inclusive_at_both_ends()
    {
        GameData.Random = new SeededRandom(5);
        Assert.True(new RankInfo(0, 0, 1f).WonFight());
        // The chance lies just below zero because, with an inclusive comparison, a draw of exactly
        // 0 would win at a chance of 0.
        Assert.Equal(0, Enumerable.Range(0, 200).Count(_ => new RankInfo(0, 0, -0.01f).WonFight()));
    }
}
