/*
 * Checks the figures behind the luck charts and the verdict drawn from them. Opening builds
 * records with known odds and drops, and LuckLine.From adds them up into two running lines, one
 * for what was got and one for what was expected, counting only the kinds its filter accepts.
 * Luck.Verdict is tested separately with plain totals.
 */
using Drasker.Game.History;

namespace Drasker.Game.Tests.History;

public class LuckLineTests
{
    /// <summary>
    /// Each record expects 0.25 gadgets besides the given epic chance, and holds one coin drop that
    /// neither filter may count.
    /// </summary>
    private static OpeningRecord Opening(float expectedNew, params DropQueueElements[] drops)
    {
        var expected = new float[Box.CATEGORY_COUNT];
        expected[(int)DropQueueElements.EpicDrasker] = expectedNew;
        expected[(int)DropQueueElements.Gadget] = 0.25f;
        return new OpeningRecord
        {
            Time = "2026-12-01 09:00:00",
            Expected = expected,
            Drops = [new RecordedDrop { Kind = DropQueueElements.Coin, Amount = 10 }, .. drops.Select(k => new RecordedDrop { Kind = k, Drasker = 3 })],
        };
    }

    [Fact]
    public void Lines_count_up_what_was_got_against_what_each_opening_expected()
    {
        var records = new[]
        {
            Opening(0.5f, DropQueueElements.EpicDrasker, DropQueueElements.Gadget),
            Opening(0.5f),
            Opening(1f, DropQueueElements.RareDrasker, DropQueueElements.Legendary),
        };
        var line = LuckLine.From(records, DropKinds.IsNewDrasker, points: 100);
        // Both lines start at zero and have one point after each opening. The third opening gives
        // a rare and a legendary drasker, so the count goes from 1 to 3.
        Assert.Equal([0f, 1, 1, 3], line.Got);
        Assert.Equal([0f, 0.5f, 1, 2], line.Expected);
        Assert.Equal((3, 3, 2.0), (line.Openings, line.GotTotal, line.ExpectedTotal));

        var abilities = LuckLine.From(records, DropKinds.IsAbility, points: 100);
        Assert.Equal([0f, 1, 1, 1], abilities.Got);
        Assert.Equal(0.75, abilities.ExpectedTotal, 6);
    }

    [Fact]
    public void A_thousand_openings_are_thinned_to_the_points_a_chart_draws_ending_on_the_totals()
    {
        // Every fourth opening wins, giving 250 in all, against an expected 1000 × 0.2 = 200.
        var records = Enumerable.Range(0, 1000).Select(i => i % 4 == 0 ? Opening(0.2f, DropQueueElements.EpicDrasker) : Opening(0.2f)).ToList();
        var line = LuckLine.From(records, DropKinds.IsNewDrasker, points: 200);
        Assert.Equal(200, line.Got.Length);
        Assert.Equal(0, line.Got[0]);
        Assert.Equal(250, line.Got[^1]);
        Assert.Equal(200, line.Expected[^1], 2);
        for (int i = 1; i < line.Got.Length; i++)
            Assert.True(line.Got[i] >= line.Got[i - 1] && line.Expected[i] >= line.Expected[i - 1], $"point {i} goes down");

        var none = LuckLine.From([], DropKinds.IsNewDrasker, points: 200);
        // With no records there are still two points, both zero, so a flat line can be drawn.
        Assert.Equal([0f, 0], none.Got);
    }

    /// <summary>
    /// With 100 expected, being 5 short is still even while 11 either way is not. With 0.4
    /// expected, getting none is even but getting two is lucky.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, LuckVerdict.NoOpenings)]
    [InlineData(10, 0, 0.4, LuckVerdict.Even)]
    [InlineData(10, 2, 0.4, LuckVerdict.Lucky)]
    [InlineData(500, 100, 100, LuckVerdict.Even)]
    [InlineData(500, 111, 100, LuckVerdict.Lucky)]
    [InlineData(500, 89, 100, LuckVerdict.Unlucky)]
    [InlineData(500, 95, 100, LuckVerdict.Even)]
    public void The_verdict_calls_luck_only_past_one_spread_of_the_odds(int openings, int got, double expected, LuckVerdict verdict) =>
        Assert.Equal(verdict, Luck.Verdict(openings, got, expected));
}
