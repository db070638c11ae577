/*
 * Checks how a box turns its authored chances into cumulative thresholds, and the queries that
 * decide what can still drop. A test first builds a BoxWorld, which puts a catalogue and an empty
 * save into static state, then adds owned draskers and asks the box or range for its result.
 * Thresholds are indexed by category: power points, gadget, star power, then the rarities from
 * Rare to Chromatic.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Boxes;

public class DropChancesTests
{
    /// <summary>
    /// The other eight shares sum to 70, so power points get 30 and not the authored 55. Draskers
    /// at levels 1 and 9 with locked slots keep the first three categories available, so no share
    /// moves.
    /// </summary>
    [Fact]
    public void The_authored_power_point_chance_is_replaced_by_the_remainder_to_100()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        BoxWorld.Own(1, level: 9);
        var box = BoxWorld.MakeBox(chances: [55, 10, 10, 10, 10, 10, 10, 5, 5]);
        var t = box.GetChances();
        Assert.Equal(30f, box.Chances[0], 3);
        Assert.Equal(30f, t[0], 3);
        Assert.Equal(100f, t[8], 3);
    }

    /// <summary>Collections and the thresholds they give the test box (null: not looked at).</summary>
    public static TheoryData<string, (int Id, int Level)[], float?[]> ShareMoves => new()
    {
        // remainder 55, plus the gadget 10 and star power 5 shares
        { "gadget and star power shares move to power points for a low-level collection", [(0, 6), (1, 3)],
            [70, 0, 0, 82, null, null, null, null, 100] },
        // gadget stays (a level 7 drasker with locked gadgets), star power and rare move
        { "a completed rarity gets no threshold and its share goes to power points", [(0, 7), .. BoxWorld.Rare.Select(id => (id, 1))],
            [55 + 5 + 12, 82, 0, 0, 90, null, null, null, 100] },
    };

    [Theory]
    [MemberData(nameof(ShareMoves))]
    public void Shares_that_cannot_drop_move_to_power_points(string collection, (int Id, int Level)[] owned, float?[] thresholds)
    {
        var world = new BoxWorld();
        foreach (var (id, level) in owned)
            BoxWorld.Own(id, level);
        var box = BoxWorld.MakeBox();
        var t = box.GetChances();
        for (int i = 0; i < thresholds.Length; i++)
        {
            if (thresholds[i] is not { } expected)
                continue;
            // Zero marks a category that cannot drop, so it is compared exactly; the tolerance
            // would let a tiny threshold pass.
            if (expected == 0)
                Assert.True(t[i] == 0, $"{collection}: threshold {i} is {t[i]}, not 0");
            else
                Assert.True(Math.Abs(t[i] - expected) < 0.001f, $"{collection}: threshold {i} is {t[i]}, not {expected}");
        }
    }

    [Fact]
    public void Availability_counts_follow_the_catalogue_queries()
    {
        var world = new BoxWorld();
        var random = new SeededRandom(3);
        for (int round = 0; round < 200; round++)
        {
            // Without this, draskers owned in earlier rounds would stay and the collections would
            // only fill up.
            PlayerData.Draskers.Clear();
            foreach (var drasker in GameData.AllDraskers)
            {
                if (random.Value < 0.5f)
                    continue;
                BoxWorld.Own(drasker.ID, level: random.Range(1, 11),
                    gadgets: [random.Value < 0.5f, random.Value < 0.5f], starPowers: [random.Value < 0.5f, random.Value < 0.5f]);
            }
            // The order must match the category indexes: three upgrade kinds, then rarities 1 to 6
            // at indexes 3 to 8. TrophyRoad, rarity 0, has no category.
            var expected = new List<int>
            {
                GameData.GetPowerPointableDraskers().Count,
                GameData.GetAbleGadgetIDs().Count,
                GameData.GetAbleStarPowerIDs().Count,
            };
            for (int rarity = 1; rarity <= 6; rarity++)
                expected.Add(GameData.GetLockedIDsOfRarity(rarity).Count);
            Assert.Equal(expected, GameData.Boxes[0].GetAbleValues());
        }
    }

    /// <summary>
    /// With 2 and 3 owned, 4 is the only rare left, so all 50 draws must return it; once it is
    /// owned too, the result is null.
    /// </summary>
    [Fact]
    public void Random_drasker_of_a_rarity_is_never_owned()
    {
        var world = new BoxWorld();
        BoxWorld.Own(2);
        BoxWorld.Own(3);
        var box = world[BoxTypes.Big];
        for (int i = 0; i < 50; i++)
            Assert.Equal(4, box.GetRandomDraskerOfRarity(Rarity.Rare)!.ID);
        BoxWorld.Own(4);
        Assert.Null(box.GetRandomDraskerOfRarity(Rarity.Rare));
    }

    /// <summary>
    /// The second case runs from 7 to 14. With 2000 draws over eight values a missing end is
    /// practically impossible, and the set comparison also rejects values outside the range.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    public void Reward_ranges_include_both_ends(int min, int extra)
    {
        var world = new BoxWorld();
        var range = new RewardRange(min, min + extra);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
            seen.Add(range.GetReward());
        Assert.Equal(Enumerable.Range(min, extra + 1).ToHashSet(), seen);
    }
}
