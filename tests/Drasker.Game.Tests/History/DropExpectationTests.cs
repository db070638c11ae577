using Drasker.Game.History;
using Drasker.Game.Tests.Boxes;

namespace Drasker.Game.Tests.History;

public class DropExpectationTests
{
    [Theory]
    [InlineData(10, 0.3, 2)]
    [InlineData(10, 0.3, 20)]
    [InlineData(3, 0.05, 1)]
    [InlineData(6, 1.0, 4)]
    [InlineData(6, 0.0, 4)]
    [InlineData(5, 0.5, 0)]
    public void The_kept_mean_is_the_mean_of_the_capped_binomial(int rolls, double chance, int limit)
    {
        // by enumeration of every outcome of the rolls
        double mean = 0;
        for (int mask = 0; mask < 1 << rolls; mask++)
        {
            int hits = System.Numerics.BitOperations.PopCount((uint)mask);
            mean += Math.Pow(chance, hits) * Math.Pow(1 - chance, rolls - hits) * Math.Min(hits, limit);
        }
        Assert.Equal(mean, DropExpectation.KeptMean(rolls, chance, limit), 9);
    }

    [Fact]
    public void The_expectation_of_an_opening_matches_what_forty_thousand_real_openings_keep()
    {
        var world = new BoxWorld(seed: 99);
        // two draskers can still take points, one epic and the chromatic are the only rares left, abilities can drop
        BoxWorld.OwnAll(level: 9);
        PlayerData.Draskers.Remove(7);
        PlayerData.Draskers.Remove(BoxWorld.Chromatic);
        PlayerData.Draskers[2].Level = 3;
        PlayerData.Draskers[3].Level = 5;
        var box = BoxWorld.MakeBox(itemsCount: 10, chances: [0, 8, 6, 4, 4, 9, 3, 2, 6]);
        var open = BoxWorld.Opener(box);
        var expected = DropExpectation.For(box);

        const int openings = 40_000;
        var kept = new long[Box.CATEGORY_COUNT];
        for (int n = 0; n < openings; n++)
        {
            open.GenerateDropQueue();
            foreach (var drop in open.dropQueue)
            {
                if (drop.DropType == DropType.Main && drop.DropQueueElement != DropQueueElements.Coin)
                    kept[(int)drop.DropQueueElement]++;
            }
        }
        for (int k = 0; k < Box.CATEGORY_COUNT; k++)
        {
            double actual = kept[k] / (double)openings;
            // a kept count per opening lies within 0..10, so its mean's spread is at most 5 / sqrt(n)
            Assert.True(Math.Abs(actual - expected[k]) <= 0.03 + 0.02 * expected[k], $"category {k}: {actual:F4} kept per opening, {expected[k]:F4} expected");
        }
        // the limits bind: one epic, at most two power-point drops
        Assert.InRange(expected[(int)DropQueueElements.EpicDrasker], 0.5f, 1f);
        Assert.InRange(expected[(int)DropQueueElements.PowerPoints], 1f, 2f);
        Assert.Equal(0, expected[(int)DropQueueElements.RareDrasker]);
    }
}
