/*
 * Checks the shipped road against the catalogue, then proves that the checks can fail. The first
 * test expects RoadContent.Problems to return nothing and compares what the road pays with the
 * boxes, draskers and leagues that exist. The second copies the road, plants one fault per case
 * and looks for the matching message. Both read GameData, so the catalogue has to be loaded first.
 */
using Drasker.Game.Tests.Core;
using Drasker.Game.TrophyRoad;

namespace Drasker.Game.Tests.TrophyRoad;

/// <summary>The shipped road passes every check, and the checks catch the content that would break the fill and the widget.</summary>
public class RoadContentTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this load runs before every one.
    /// </summary>
    public RoadContentTests() => TestCatalogue.LoadShippedCatalogue();

    private static List<RoadItem> Road => GameData.Config.RewardItems.Items;

    [Fact]
    public void The_shipped_road_is_long_sound_and_pays_every_kind_of_reward()
    {
        Assert.Empty(RoadContent.Problems(Road));
        Assert.True(Road.Count >= 80, $"{Road.Count} items");
        Assert.Equal(Enum.GetValues<RewardType>().ToHashSet(), Road.Select(i => i.Reward.GoalRewardType).ToHashSet());
        // A box reward's value is an index into GameData.Boxes. Comparing sets means that each box
        // must appear at least once and no index may fall outside the list.
        Assert.Equal(Enumerable.Range(0, GameData.Boxes.Count).ToHashSet(),
            Road.Where(i => i.Reward.GoalRewardType == RewardType.Box).Select(i => i.Reward.Value).ToHashSet());
        var roadDraskers = GameData.GetAllIDsOfRarity(Rarity.TrophyRoad).Select(d => d.ID).ToHashSet();
        Assert.Equal(roadDraskers, Road.Where(i => i.Reward.GoalRewardType == RewardType.Drasker).Select(i => i.Reward.Value).ToHashSet());
        Assert.Equal(Enum.GetValues<League>().Where(l => l != League.None).ToHashSet(), Road.Select(i => i.League.League).ToHashSet());
        // every league begins with its big emblem
        foreach (var league in Road.GroupBy(i => i.League.League))
            Assert.Equal((LeagueType.Big, 1), (league.First().League.LeagueType, league.First().League.Level));
        foreach (var item in Road)
            Assert.NotNull(RoadContent.Pictogram(item.Reward));
    }

    [Theory]
    [InlineData("first", "the first item's threshold is 5")]
    [InlineData("level", "sub-level 0")]
    [InlineData("falling", "is below the one before it")]
    [InlineData("drasker", "the drasker 999 is not in the catalogue")]
    public void The_checks_name_what_would_break_the_road(string fault, string problem)
    {
        // The rewards and leagues are copied field by field because the switch below writes into
        // them; copying only the list would change the catalogue's own items.
        var road = Road.Select(i => new RoadItem(
            new TrophyRoadReward { GoalTrophyType = i.Reward.GoalTrophyType, GoalRewardType = i.Reward.GoalRewardType, Value = i.Reward.Value },
            new TrophyRoadLeague { LeagueType = i.League.LeagueType, League = i.League.League, Level = i.League.Level, Trophies = i.League.Trophies })).ToList();
        switch (fault)
        {
            case "first": road[0].League.Trophies = 5; break;
            case "level": road.First(i => i.League.LeagueType == LeagueType.Small).League.Level = 0; break;
            case "falling": road[10].League.Trophies = 1; break;
            // This relies on item 0 paying a drasker, since 999 is looked up in the catalogue as a
            // drasker number.
            case "drasker": road[0].Reward.Value = 999; break;
        }
        Assert.Contains(RoadContent.Problems(road), p => p.Contains(problem, StringComparison.Ordinal));
    }
}
