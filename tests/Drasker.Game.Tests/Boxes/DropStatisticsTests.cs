namespace Drasker.Game.Tests.Boxes;

public class DropStatisticsTests
{
    [Fact]
    public void A_hundred_thousand_boxes_roll_the_categories_at_their_thresholds_and_keep_within_the_limits()
    {
        var world = new BoxWorld(seed: 2024);
        // a mid-game collection: gadgets and star powers can drop, two rares, one epic and the chromatic are owned
        BoxWorld.Own(0, level: 9, gadgets: [true, false], starPowers: [false, false]);
        BoxWorld.Own(1, level: 7);
        BoxWorld.Own(2, level: 3);
        BoxWorld.Own(3, level: 1);
        BoxWorld.Own(7, level: 2);
        BoxWorld.Own(BoxWorld.Chromatic);
        var box = BoxWorld.MakeBox(itemsCount: 10, gemChance: 30);
        var open = BoxWorld.Opener(box);
        var thresholds = box.GetChances();
        var limits = box.GetAbleValues();

        const int boxes = 100_000;
        var rolled = new long[Box.CATEGORY_COUNT];
        long rolls = 0, bonus = 0;
        for (int n = 0; n < boxes; n++)
        {
            open.GenerateDropQueue();
            foreach (var item in open.dropList)
                rolled[(int)item]++;
            rolls += open.dropList.Count;

            var queue = open.dropQueue.ToArray();
            Assert.Equal(DropQueueElements.Coin, queue[0].DropQueueElement);
            var kept = new int[Box.CATEGORY_COUNT];
            int last = -1;
            for (int i = 1; i < queue.Length; i++)
            {
                var drop = queue[i];
                if (drop.DropType == DropType.Bonus)
                {
                    Assert.Equal(DropQueueElements.Gem, drop.DropQueueElement);
                    Assert.Equal(queue.Length - 1, i);
                    bonus++;
                    continue;
                }
                int k = (int)drop.DropQueueElement;
                Assert.True(k >= last, "drops are shown in category order");
                last = k;
                kept[k]++;
            }
            for (int k = 0; k < Box.CATEGORY_COUNT; k++)
                Assert.True(kept[k] <= limits[k], $"category {k} kept {kept[k]} over its limit {limits[k]}");
        }

        Assert.Equal(boxes * 10L, rolls);
        // a roll r in [0.1, 99.99] picks the first threshold above it
        float previous = 0;
        for (int k = 0; k < Box.CATEGORY_COUNT; k++)
        {
            double expected = 0;
            if (thresholds[k] != 0)
            {
                expected = (Math.Min(thresholds[k], 99.99) - Math.Max(previous, 0.1)) / (99.99 - 0.1);
                previous = thresholds[k];
            }
            double actual = rolled[k] / (double)rolls;
            double tolerance = Tolerance(expected, rolls);
            Assert.True(Math.Abs(actual - expected) <= tolerance, $"category {k}: {actual:P3} rolled, {expected:P3} expected");
        }
        Assert.Equal(0, rolled[(int)DropQueueElements.Chromatic]);
        Assert.InRange(bonus / (double)boxes, 0.30 - 0.007, 0.30 + 0.007);
    }

    /// <summary>How far the share of <paramref name="trials"/> may stray from <paramref name="expected"/>: five standard deviations.</summary>
    public static double Tolerance(double expected, long trials) =>
        5 * Math.Sqrt(Math.Max(expected, 1e-6) * (1 - expected) / trials) + 1e-5;
}
