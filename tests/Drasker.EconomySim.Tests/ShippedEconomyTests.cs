using Drasker.Game;

namespace Drasker.EconomySim.Tests;

/// <summary>
/// The shipped content's economy for the seeded typical player of the README: the figures the tuning is for stay in
/// their bands. A change of the content numbers that moves them out of band is a change of the game's pace.
/// </summary>
public class ShippedEconomyTests
{
    private const int PLAYERS = 20;
    private const int DAYS = 120;

    // the game's state is static: one simulation at a time, shared by the checks
    private static readonly Lazy<(List<PlayerRun> Runs, Report Report)> Played = new(() =>
    {
        var runs = Enumerable.Range(1, PLAYERS).Select(seed => new Simulation(new Habits(), seed).Run(DAYS)).ToList();
        return (runs, new Report(runs, DAYS));
    });

    [Fact]
    public void The_collection_takes_weeks_and_the_rarities_complete_in_their_order()
    {
        var report = Played.Value.Report;

        Assert.InRange(report.MedianCollectionDay ?? double.MaxValue, 42, 84);
        double previous = 0;
        foreach (var rarity in new[] { Rarity.Rare, Rarity.SuperRare, Rarity.Epic, Rarity.Mythic, Rarity.Legendary, Rarity.Chromatic })
        {
            double day = report.MedianRarityDay(rarity) ?? double.MaxValue;
            Assert.True(day >= previous, $"{rarity} completes on day {day}, before a commoner rarity (day {previous})");
            previous = day;
        }
        Assert.InRange(report.MedianRarityDay(Rarity.Rare) ?? double.MaxValue, 3, 14);
        Assert.InRange(report.MedianRarityDay(Rarity.Legendary) ?? double.MaxValue, 21, 70);
    }

    [Fact]
    public void A_box_rarely_gives_more_than_one_new_drasker()
    {
        var report = Played.Value.Report;
        foreach (var box in new[] { BoxTypes.Free, BoxTypes.Big, BoxTypes.Mega, BoxTypes.Ad })
        {
            var (mean, most, twoOrMore) = report.MegaBoxNewDraskers((int)box);
            Assert.True(mean < 0.25, $"{box}: {mean:0.00} new draskers per opening");
            Assert.True(most <= 3, $"{box}: {most} new draskers in one opening");
            Assert.True(twoOrMore < 0.03, $"{box}: {twoOrMore:P1} of the openings gave two or more");
        }
        // the first mega box, when every rarity is still to be had, gives about one new drasker in two openings
        var mega = new Simulation(new Habits(), seed: 1).FirstBoxes(20_000).Single(b => b.Box == "mega box");
        Assert.InRange(mega.Mean, 0.3, 1.0);
        Assert.True(mega.ThreeOrMore < 0.05, $"{mega.ThreeOrMore:P1} of first mega boxes gave three or more new draskers");
    }

    [Fact]
    public void The_free_box_opens_once_per_cooldown_and_no_currency_piles_up()
    {
        var runs = Played.Value.Runs;
        var free = GameData.Boxes[(int)BoxTypes.Free];
        int sessions = new Habits().SessionHours.Length;
        Assert.True(free.CooldownMinutes > 0);
        foreach (var run in runs)
        {
            // three sessions a day, one free box each with a four-hour wait; the other presses are refused
            Assert.InRange(run.PressedOpenings[(int)BoxTypes.Free], DAYS * sessions * 9 / 10, DAYS * sessions);
            Assert.True(run.RefusedByCooldown[(int)BoxTypes.Free] > 0);
            // what the player earns is spent as it comes: the balances stay near what one purchase costs
            Assert.All(run.Days, day => Assert.InRange(day.Coins, 0, 3_000));
            Assert.All(run.Days, day => Assert.InRange(day.Gems, 0, global::Drasker.Game.DraskPass.DraskPassManager.PREMIUM_PRICE));
        }
    }
}
