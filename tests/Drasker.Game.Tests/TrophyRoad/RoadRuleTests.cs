using Drasker.Game.TrophyRoad;

namespace Drasker.Game.Tests.TrophyRoad;

/// <summary>The state rule, the fill's width and the content checks, on their own.</summary>
public class RoadRuleTests
{
    private static readonly int[] Thresholds = [10, 100, 200, 300, 400, 500];

    // C collected, A to collect, N reached but waiting, L locked
    [Theory]
    [InlineData(-1, 5, "LLLLLL")]   // a new save below the first threshold
    [InlineData(-1, 10, "ALLLLL")]
    [InlineData(-1, 999, "ANNNNN")]
    [InlineData(0, 350, "CANNLL")]  // item 1 to collect, 2 and 3 reached and waiting
    [InlineData(2, 350, "CCCALL")]
    [InlineData(3, 350, "CCCCLL")]  // the next item is out of reach
    [InlineData(5, 999, "CCCCCC")]
    [InlineData(9, 999, "CCCCCC")]  // a save with more claims than the road has items
    public void Every_item_gets_its_state_from_the_claims_and_the_highest_total(int lastClaimed, int maxTrophies, string expected)
    {
        int current = -1;
        for (int i = 0; i < Thresholds.Length; i++)
            if (Thresholds[i] <= maxTrophies)
                current = i;
        var states = string.Concat(Thresholds.Select((t, i) => RoadStates.StateOf(i, t, lastClaimed, maxTrophies, current) switch
        {
            ItemState.Claimed => 'C',
            ItemState.Claimable => 'A',
            ItemState.NotClaimable => 'N',
            ItemState.Locked => 'L',
            var s => throw new InvalidOperationException(s.ToString()),
        }));
        Assert.Equal(expected, states);
        Assert.True(states.Count(c => c == 'A') <= 1);
    }

    [Theory]
    [InlineData(163.1205f, 100, 200, 150, 476.24f)]  // half way between two markers 600 apart
    [InlineData(163.1205f, 100, 200, 100, 163.12f)]
    [InlineData(763.1205f, 200, 300, 299, 1383.1f)]
    public void The_fill_runs_from_the_last_marker_reached_towards_the_next(float x, int a, int b, int trophies, float width)
    {
        Assert.Equal(width, TrophyRoadManager.FillWidth(x, a, b, trophies), 0.05f);
    }

    [Theory]
    [InlineData(950, 62.6f)]
    [InlineData(1000, 125.2f)]
    [InlineData(1060, 200.4f)]
    [InlineData(5000, 200.4f)]  // it stops 160 trophies' worth past the last marker
    public void Past_the_last_item_the_fill_ends_a_little_beyond_its_marker(int trophies, float past)
    {
        Assert.Equal(past, TrophyRoadManager.PastLastFillWidth(0, 900, trophies), 0.05f);
    }
}
