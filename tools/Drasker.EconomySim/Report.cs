/*
 * Turns the finished PlayerRun objects into one Markdown document. ToMarkdown writes the
 * milestones, the boxes, the optional first-start odds, the balances on chosen days and the three
 * ledgers, in that order. Days and Mid format a median with its range, and both rest on Median,
 * which ranks a player who never reached a goal behind all who did. Box and ledger figures are
 * means instead, divided by the number of days where they are daily rates. The report needs at
 * least one run, and each run needs a snapshot for every day it prints.
 */
using System.Globalization;
using System.Text;
using Drasker.Game;

namespace Drasker.EconomySim;

/// <summary>The figures of several seeded players, as Markdown tables: medians with the range over the players.</summary>
public sealed class Report
{
    /// <summary>
    /// Days that get a row in the balance table. Those beyond the simulated span are dropped, so a
    /// 30-day run stops at the row for day 28.
    /// </summary>
    private static readonly int[] BalanceDays = [1, 2, 3, 7, 14, 21, 28, 42, 56, 70, 90, 120, 150, 180];
    /// <summary>
    /// The position is the index into RarityCompleteDay, so the order must follow the values of
    /// Rarity.
    /// </summary>
    private static readonly string[] RarityNames = ["trophy road", "rare", "super rare", "epic", "mythic", "legendary", "chromatic"];

    private readonly IReadOnlyList<PlayerRun> runs;
    private readonly int days;

    private readonly IReadOnlyList<FirstBoxOdds> firstBoxes;

    public Report(IReadOnlyList<PlayerRun> runs, int days, IReadOnlyList<FirstBoxOdds>? firstBoxes = null)
    {
        this.runs = runs;
        this.days = days;
        // Without odds the list is empty rather than null, and ToMarkdown leaves that table out.
        this.firstBoxes = firstBoxes ?? [];
    }

    /// <summary>The median over the players of the day the collection was complete; null when fewer than half completed it.</summary>
    public double? MedianCollectionDay => Median(runs.Select(r => r.CollectionDay));

    /// <summary>
    /// Null under the same rule as Median: half or more of the players never completed the rarity.
    /// </summary>
    public double? MedianRarityDay(Rarity rarity) => Median(runs.Select(r => r.RarityCompleteDay[(int)rarity]));

    public double? MedianMaxedDay => Median(runs.Select(r => r.MaxedDay));

    /// <summary>New draskers per mega box opening over every player (mean) and the most one opening gave.</summary>
    public (double Mean, int Most, double TwoOrMore) MegaBoxNewDraskers(int box = (int)BoxTypes.Mega)
    {
        // Pools the openings of all players, so one who opened more boxes weighs more in the mean.
        var all = runs.SelectMany(r => r.NewDraskersPerOpening[box]).ToList();
        // Average and Max throw on an empty list, so a box nobody opened reports zeros.
        if (all.Count == 0)
            return (0, 0, 0);
        // TwoOrMore is a fraction, not a percentage: openings that gave 0, 1, 2 and 3 new draskers
        // return (1.5, 3, 0.5).
        return (all.Average(), all.Max(), all.Count(n => n >= 2) / (double)all.Count);
    }

    public string ToMarkdown()
    {
        var s = new StringBuilder();
        s.AppendLine(Inv($"{runs.Count} players (seeds {runs[0].Seed}–{runs[^1].Seed}), {days} days each; medians, with the range over the players in brackets."));
        s.AppendLine();
        s.AppendLine("| milestone | day |");
        s.AppendLine("|---|---|");
        for (int r = 0; r < RarityNames.Length; r++)
            s.AppendLine($"| every {RarityNames[r]} drasker owned | {Days(runs.Select(x => x.RarityCompleteDay[r]))} |");
        s.AppendLine($"| the whole collection owned | {Days(runs.Select(x => x.CollectionDay))} |");
        s.AppendLine($"| every drasker at level 10 with both gadgets and star powers | {Days(runs.Select(x => x.MaxedDay))} |");
        s.AppendLine();

        s.AppendLine("| box | openings a day (from its button) | new draskers per opening (mean) | most in one | openings with 2 or more new |");
        s.AppendLine("|---|---|---|---|---|");
        // The order is that of the box positions in PlayerRun's arrays.
        string[] names = ["free", "big", "mega", "advert"];
        for (int b = 0; b < 4; b++)
        {
            // Despite its name the method serves any box position; mega is just the default.
            var (mean, most, two) = MegaBoxNewDraskers(b);
            // Averages over the players first, then over the days: a mean of 240 openings in 120
            // days prints as 2.0.
            double perDay = runs.Average(r => r.Openings(b)) / days;
            double pressed = runs.Average(r => r.PressedOpenings[b]) / days;
            double refused = runs.Average(r => r.RefusedByCooldown[b]) / days;
            string refusals = refused > 0 ? Inv($"; {refused:0.#} presses refused by its cooldown") : "";
            s.AppendLine(Inv($"| {names[b]} | {perDay:0.0} ({pressed:0.0}{refusals}) | {mean:0.00} | {most} | {two:P1} |"));
        }
        s.AppendLine();

        if (firstBoxes.Count > 0)
        {
            s.AppendLine("| a box on a first start (one drasker owned) | new draskers (mean) | 2 or more | 3 or more | most |");
            s.AppendLine("|---|---|---|---|---|");
            foreach (var box in firstBoxes)
                s.AppendLine(Inv($"| {box.Box} | {box.Mean:0.00} | {box.TwoOrMore:P1} | {box.ThreeOrMore:P1} | {box.Most} |"));
            s.AppendLine();
        }

        s.AppendLine("| day | coins | gems | unspent power points | points the owned draskers still need for level 9 | draskers owned | upgrades | abilities | skins | highest trophies | road items | pass level |");
        s.AppendLine("|---|---|---|---|---|---|---|---|---|---|---|---|");
        // Snapshots are read by position, day 1 at index 0, so each run must hold its days in
        // order and without gaps.
        foreach (int d in BalanceDays.Where(d => d <= days))
        {
            DaySnapshot[] at = runs.Select(r => r.Days[d - 1]).ToArray();
            s.AppendLine(Inv($"| {d} | {Mid(at.Select(x => x.Coins))} | {Mid(at.Select(x => x.Gems))} | {Mid(at.Select(x => x.UnspentPoints))} | {Mid(at.Select(x => x.PointsToLevelNine))} | {Mid(at.Select(x => x.Owned))} | {Mid(at.Select(x => x.Upgrades))} | {Mid(at.Select(x => x.Abilities))} | {Mid(at.Select(x => x.Skins))} | {Mid(at.Select(x => x.MaxTrophies))} | {Mid(at.Select(x => x.RoadClaimed))} | {Mid(at.Select(x => x.PassLevel))} |"));
        }
        s.AppendLine();

        AppendLedger(s, "coins", runs.Select(r => r.Coins).ToList());
        AppendLedger(s, "gems", runs.Select(r => r.Gems).ToList());
        AppendLedger(s, "power points", runs.Select(r => r.Points).ToList());
        s.AppendLine(Inv($"Battles a day: {runs.Average(r => r.Battles) / days:0}."));
        return s.ToString();
    }

    /// <summary>
    /// Writes one row per name with its mean daily amount earned and spent. The empty column only
    /// separates the two sides.
    /// </summary>
    private void AppendLedger(StringBuilder s, string currency, List<Ledger> ledgers)
    {
        s.AppendLine($"| {currency} a day | earned | | spent |");
        s.AppendLine("|---|---|---|---|");
        // Merges the names of both sides over all players, so a name that both earns and spends
        // shares one row. Ordinal sorting keeps the row order independent of the machine's
        // culture.
        var sources = ledgers.SelectMany(l => l.Earned.Keys).Concat(ledgers.SelectMany(l => l.Spent.Keys)).Distinct().OrderBy(k => k, StringComparer.Ordinal);
        foreach (var key in sources)
        {
            // A player without this key counts as 0 and still lowers the mean: 240 for one player
            // and nothing for another over 120 days gives 1 a day.
            double earned = ledgers.Average(l => l.Earned.GetValueOrDefault(key)) / days;
            double spent = ledgers.Average(l => l.Spent.GetValueOrDefault(key)) / days;
            s.AppendLine(Inv($"| {key} | {(earned > 0 ? earned.ToString("0.#", CultureInfo.InvariantCulture) : "")} | | {(spent > 0 ? spent.ToString("0.#", CultureInfo.InvariantCulture) : "")} |"));
        }
        s.AppendLine();
    }

    /// <summary>
    /// Formats the days on which a goal was reached. For 30, 34, 41 and one null it gives "37.5
    /// (30–41, 1 of 4 not in time)".
    /// </summary>
    private static string Days(IEnumerable<int?> values)
    {
        var list = values.ToList();
        var reached = list.Where(v => v != null).Select(v => v!.Value).OrderBy(v => v).ToList();
        if (reached.Count == 0)
            return "not reached";
        // The median is taken over the full list, nulls included, while the range covers just
        // those who got there. With 30, 34 and two nulls the text starts "not reached by half".
        string median = Median(list) is { } m ? m.ToString("0.#", CultureInfo.InvariantCulture) : "not reached by half";
        string missing = reached.Count < list.Count ? Inv($", {list.Count - reached.Count} of {list.Count} not in time") : "";
        return Inv($"{median} ({reached[0]}–{reached[^1]}{missing})");
    }

    /// <summary>
    /// Needs at least one value, as it reads both ends of the sorted list: 9, 4 and 5 give "5
    /// (4–9)".
    /// </summary>
    private static string Mid(IEnumerable<int> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return Inv($"{Median(sorted.Select(v => (int?)v)):0} ({sorted[0]}–{sorted[^1]})");
    }

    /// <summary>The median, counting a player who never got there as later than all; null when half or more never did.</summary>
    public static double? Median(IEnumerable<int?> values)
    {
        // A null becomes the largest int, which sorts it behind every real day.
        var sorted = values.Select(v => v ?? int.MaxValue).OrderBy(v => v).ToList();
        if (sorted.Count == 0)
            return null;
        // Each middle value is halved as a double before adding, so two int.MaxValue entries
        // cannot overflow.
        double m = sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] / 2.0 + sorted[sorted.Count / 2] / 2.0);
        // One missing player among the middle two is enough to pass this limit: 10, 20, null, null
        // gives 10 + 1073741823.5, hence null.
        return m >= int.MaxValue / 2.0 ? null : m;
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until the invariant culture is applied. An
    /// ordinary interpolated string would use the machine's culture and could print decimal commas.
    /// </summary>
    private static string Inv(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
