/*
 * Reads the options, plays one seeded Simulation per player in turn, rolls the first-start boxes
 * on a fresh one, and hands the results to Report, whose Markdown goes to standard output. Errors
 * in the options go to standard error with exit code 64, or throw when a value is missing or is no
 * number.
 */
using System.Globalization;
using Drasker.EconomySim;

// Plays typical players' days on the shipped content and prints the figures as Markdown.
int days = 120, players = 20, seed = 1;
string? content = null;
var habits = new Habits();
for (int i = 0; i < args.Length; i++)
{
    // Moves the loop's own i forward, so the value taken is not read again as an option.
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    int Number() => int.Parse(Next(), CultureInfo.InvariantCulture);
    switch (args[i])
    {
        case "--days": days = Number(); break;
        case "--players": players = Number(); break;
        case "--seed": seed = Number(); break;
        case "--content": content = Next(); break;
        case "--battles": habits = habits with { BattlesPerSession = Number() }; break;
        case "--free-presses": habits = habits with { FreeBoxPressesPerSession = Number() }; break;
        case "--advert-boxes": habits = habits with { AdvertBoxesPerSession = Number() }; break;
        case "--help":
            Console.WriteLine("drasker-economy [--days N] [--players N] [--seed N] [--content DIR] [--battles N] [--free-presses N] [--advert-boxes N]");
            Console.WriteLine("  plays N seeded typical players (seeds from --seed) for N days on the content and prints the figures");
            return 0;
        default:
            Console.Error.WriteLine($"unknown option {args[i]} (--help lists them)");
            return 64;
    }
}
// Report divides by days and reads the first run, so neither count may be zero.
if (days < 1 || players < 1)
{
    Console.Error.WriteLine("--days and --players must be at least 1");
    return 64;
}
var runs = new List<PlayerRun>();
// Consecutive seeds make a run repeatable: seed 1 with 20 players uses 1 to 20.
for (int p = 0; p < players; p++)
    runs.Add(new Simulation(habits, seed + p, content).Run(days));
var firstBoxes = new Simulation(habits, seed, content).FirstBoxes(100_000);
Console.Write(new Report(runs, days, firstBoxes).ToMarkdown());
return 0;
