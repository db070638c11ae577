/*
 * Checks how rolled categories become the queue of drops that the opening screen shows.
 * GenerateDropQueue rolls into dropList and fills dropQueue, with ableItemsCount capping what is
 * kept per category; the coins come first and the bonus gems, if any, last. Some tests set the
 * rolls and limits by hand and call EnqueueAll alone, while others arrange chances and owned
 * draskers so that the outcome of the rolls is certain.
 */
namespace Drasker.Game.Tests.Boxes;

public class DropQueueTests
{
    /// <summary>
    /// Puts fixed limits and rolls in place of random ones, so only the ordering and capping of
    /// EnqueueAll is tested. Limits are indexed by category, and the box matters here for its gem
    /// chance.
    /// </summary>
    private static List<Drop> Enqueue(Box box, int[] limits, params DropQueueElements[] rolled)
    {
        var open = BoxWorld.Opener(box);
        open.ableItemsCount = [.. limits];
        open.dropList = [.. rolled];
        open.EnqueueAll();
        return [.. open.dropQueue];
    }

    private static string Shown(IEnumerable<Drop> drops) => string.Join(",", drops.Select(d => d.ToString()));

    /// <summary>
    /// The limits of 9 are above every rolled count, so nothing is discarded and only the order
    /// changes.
    /// </summary>
    [Fact]
    public void Kept_items_show_after_the_coins_in_category_order_and_the_bonus_gems_last()
    {
        var world = new BoxWorld();
        var box = BoxWorld.MakeBox(gemChance: 100);
        var queue = Enqueue(box, [9, 9, 9, 9, 9, 9, 9, 9, 9],
            DropQueueElements.EpicDrasker, DropQueueElements.PowerPoints, DropQueueElements.Gadget, DropQueueElements.PowerPoints, DropQueueElements.RareDrasker);
        Assert.Equal("Main Coin,Main PowerPoints,Main PowerPoints,Main Gadget,Main RareDrasker,Main EpicDrasker,Bonus Gem", Shown(queue));
    }

    /// <summary>
    /// Five power points, two rares and one gadget are rolled against limits of 3, 1 and 0, so four
    /// of the eight rolls are dropped without a replacement.
    /// </summary>
    [Fact]
    public void Each_category_keeps_at_most_its_limit_and_the_rest_is_discarded()
    {
        var world = new BoxWorld();
        var box = BoxWorld.MakeBox(gemChance: 0);
        var queue = Enqueue(box, [3, 0, 0, 1, 0, 0, 0, 0, 0],
            DropQueueElements.PowerPoints, DropQueueElements.RareDrasker, DropQueueElements.PowerPoints, DropQueueElements.PowerPoints,
            DropQueueElements.RareDrasker, DropQueueElements.PowerPoints, DropQueueElements.Gadget, DropQueueElements.PowerPoints);
        Assert.Equal("Main Coin,Main PowerPoints,Main PowerPoints,Main PowerPoints,Main RareDrasker", Shown(queue));
    }

    /// <summary>
    /// The two ends of the chance must be certain, so one wrong result in 500 openings fails the
    /// test.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void Gem_chance_0_never_gives_the_bonus_and_100_always_does(int gemChance, bool bonus)
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        var open = BoxWorld.Opener(BoxWorld.MakeBox(itemsCount: 2, gemChance: gemChance));
        for (int i = 0; i < 500; i++)
        {
            open.GenerateDropQueue();
            Assert.Equal(bonus, open.dropQueue.Last().DropType == DropType.Bonus);
        }
    }

    [Fact]
    public void A_box_of_no_items_queues_only_the_coins_and_the_bonus()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        var open = BoxWorld.Opener(BoxWorld.MakeBox(itemsCount: 0, gemChance: 100));
        open.GenerateDropQueue();
        Assert.Empty(open.dropList);
        Assert.Equal("Main Coin,Bonus Gem", Shown(open.dropQueue));
    }

    [Fact]
    public void Power_points_are_discarded_when_every_owned_drasker_is_level_9_or_more()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0, level: 9, gadgets: [true, true], starPowers: [true, true]);
        BoxWorld.Own(1, level: 10, gadgets: [true, true], starPowers: [true, true]);
        // only power points and rare draskers can roll; the rares are all owned too
        foreach (var id in BoxWorld.Rare)
            BoxWorld.Own(id, level: 9, gadgets: [true, true], starPowers: [true, true]);
        // The remainder gives power points 90, and the 10 of the completed rare category moves
        // there too, so all five rolls are power points. Their limit is 0 because no owned drasker
        // is below level 9, which leaves the coins alone.
        var open = BoxWorld.Opener(BoxWorld.MakeBox(itemsCount: 5, gemChance: 0, chances: [0, 0, 0, 10, 0, 0, 0, 0, 0]));
        open.GenerateDropQueue();
        Assert.Equal(5, open.dropList.Count(d => d == DropQueueElements.PowerPoints));
        Assert.Equal("Main Coin", Shown(open.dropQueue));
    }

    /// <summary>
    /// Levels 1, 1 and 8 can take points and level 9 cannot, so the limit is 3. Five rolls are cut
    /// to three, which with the coins makes four queued drops.
    /// </summary>
    [Fact]
    public void Five_power_point_rolls_for_three_draskers_give_three_drops_to_three_different_draskers()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        BoxWorld.Own(1);
        BoxWorld.Own(2, level: 8);
        BoxWorld.Own(3, level: 9);
        var box = BoxWorld.MakeBox(itemsCount: 5, gemChance: 0, chances: [100, 0, 0, 0, 0, 0, 0, 0, 0]);
        var open = BoxWorld.Opener(box);
        open.GenerateDropQueue();
        Assert.Equal(5, open.dropList.Count);
        Assert.Equal(4, open.dropQueue.Count);

        var recipients = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            var pair = DropEffects.PickPowerPoints(box)!;
            Assert.InRange(pair.Points, 5, 9);
            // Read after the pick and before the credit, so the difference is what CreditPoints
            // itself adds.
            int before = PlayerData.Draskers[pair.Drasker.ID].Points;
            DropEffects.CreditPoints(pair);
            Assert.Equal(before + pair.Points, (int)PlayerData.Draskers[pair.Drasker.ID].Points);
            recipients.Add(pair.Drasker.ID);
        }
        // Sorted because the order of the picks is random. A drasker picked once is not offered
        // again, so three picks use up the shared candidate list.
        Assert.Equal([0, 1, 2], recipients.Order());
        Assert.Empty(OpenCase.PowerPointDraskers);
    }

    [Fact]
    public void The_limits_and_thresholds_are_taken_once_before_the_rolls()
    {
        var world = new BoxWorld();
        BoxWorld.Own(0);
        // two rare draskers left: at most two rare drops however many are rolled
        BoxWorld.Own(2);
        var open = BoxWorld.Opener(BoxWorld.MakeBox(itemsCount: 10, gemChance: 0, chances: [0, 0, 0, 100, 0, 0, 0, 0, 0]));
        open.GenerateDropQueue();
        Assert.Equal(10, open.dropList.Count(d => d == DropQueueElements.RareDrasker));
        Assert.Equal(2, open.dropQueue.Count(d => d.DropQueueElement == DropQueueElements.RareDrasker));
        // The limit still reads 2 after two rares were queued, so filling the queue does not count
        // it down.
        Assert.Equal(2, open.ableItemsCount[(int)DropQueueElements.RareDrasker]);
    }
}
