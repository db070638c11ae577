using Drasker.Engine;

namespace Drasker.Game.Tests.Boxes;

public class DropChancesTests
{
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

    [Fact]
    public void Gadget_and_star_power_shares_move_to_power_points_for_a_low_level_collection()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0, level: 6);
        BoxWorld.Own(1, level: 3);
        var box = BoxWorld.MakeBox();
        var t = box.GetChances();
        // remainder 55, plus the gadget 10 and star power 5 shares
        Assert.Equal(70f, t[0], 3);
        Assert.Equal(0f, t[1]);
        Assert.Equal(0f, t[2]);
        Assert.Equal(82f, t[3], 3);
        Assert.Equal(100f, t[8], 3);
    }

    [Fact]
    public void A_completed_rarity_gets_no_threshold_and_its_share_goes_to_power_points()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0, level: 7);
        foreach (var id in BoxWorld.Rare)
            BoxWorld.Own(id);
        var box = BoxWorld.MakeBox();
        var t = box.GetChances();
        // gadget stays (a level 7 drasker with locked gadgets), star power and rare move
        Assert.Equal(55f + 5 + 12, t[0], 3);
        Assert.Equal(82f, t[1], 3);
        Assert.Equal(0f, t[2]);
        Assert.Equal(0f, t[3]);
        Assert.Equal(90f, t[4], 3);
        Assert.Equal(100f, t[8], 3);
    }

    [Fact]
    public void Availability_counts_follow_the_catalogue_queries()
    {
        var world = new BoxWorld();
        var random = new SeededRandom(3);
        for (int round = 0; round < 200; round++)
        {
            PlayerData.Draskers.Clear();
            foreach (var drasker in GameData.AllDraskers)
            {
                if (random.Value < 0.5f)
                    continue;
                BoxWorld.Own(drasker.ID, level: random.Range(1, 11),
                    gadgets: [random.Value < 0.5f, random.Value < 0.5f], starPowers: [random.Value < 0.5f, random.Value < 0.5f]);
            }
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
