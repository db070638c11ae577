/*
 * Prepares a save in a temporary home, drives the game as a separate process with a generated line
 * script, and judges the run by its exit code and what it leaves on disk: save, log, journal and
 * pictures. One test lets the game write the journal by opening a box; the other writes the
 * journal itself and lets the game show it. Both go through ToHistory to reach the screen. The
 * save and journal must be in place before the run starts, and are read back only after it ends.
 * xUnit builds a new instance for each test case, so homes are separate while the X server is
 * shared.
 */
using Drasker.Engine;
using Drasker.Game;
using Drasker.Game.History;

namespace Drasker.EndToEnd.Tests;

/// <summary>
/// The opening history in the real window: a bought box lands in the journal beside the save and on the history
/// screen, reached from the profile and left with Escape; and the screen with no, a few and a thousand openings in
/// English and Russian at both window sizes. Set DRASKER_E2E_SHOTS to a folder to keep the pictures.
/// </summary>
[Trait("Category", "Window")]
public sealed class HistoryWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();

    private string JournalPath => Path.Combine(_home.PersistentData, OpeningJournal.FILE_NAME);

    /// <summary>
    /// The first two steps wait out the start-up and the rest walk from the main screen to the
    /// history. The box test is already past the start-up and takes only ToHistory[2..], so a step
    /// added or removed before the first click must change that slice too.
    /// </summary>
    private static readonly string[] ToHistory =
    [
        "wait 2",
        "wait-inactive Canvas/Overlay/LoadingPanel",
        "click Canvas/MainPanel/Header/Avatar/Button",
        "wait 0.6",
        "click Canvas/Profile/HistoryButton",
        "wait 0.8",
        "expect-active Canvas/History",
    ];

    [WindowFact]
    public void A_bought_box_is_journalled_beside_the_save_and_listed_and_Escape_leads_back_to_the_profile()
    {
        BoxSave.Write(_home, coins: 1000);
        var lines = new List<string>
        {
            "wait 2",
            "wait-inactive Canvas/Overlay/LoadingPanel",
            "click Canvas/MainPanel/BoxButtons/Big",
            "wait 1.2",
            "click Canvas/OpenCase/BoxPanel",
            "wait 1.9",
        };
        // The script cannot branch on what the box holds, so the number of taps is fixed and leans
        // on the random seed given to the run below; the result panel's Close button has to be
        // reachable after the last tap.
        for (int k = 0; k < 6; k++)
            lines.AddRange(["click Canvas/OpenCase", "wait 1.9"]);
        lines.AddRange(["click Canvas/OpenCase/ResultPanel/Result/Close", "wait 0.5"]);
        lines.AddRange(ToHistory[2..]);
        lines.AddRange(
        [
            "expect-active Canvas/History/List/Viewport/Rows/Row0",
            "expect-inactive Canvas/History/List/Viewport/Rows/Row1",
            "expect-label Canvas/History/List/Count 1 opening",
            "expect-label Canvas/History/List/Viewport/Rows/Row0/Name Big Box",
            $"screenshot {_home.File("one.png")}",
            "key Escape",
            "wait 0.4",
            "expect-inactive Canvas/History",
            "expect-active Canvas/Profile",
            "quit",
        ]);
        var run = GameProcess.Run(_home, x.Server, ["--size", "1280x720", "--script", _home.WriteScript([.. lines]), "--frames", "9000"],
            new Dictionary<string, string?> { ["DRASKER_RANDOMSEED"] = "3", ["DRASKER_ADVERTMODE"] = "never" }, TimeSpan.FromSeconds(150));
        Assert.True(run.ExitCode == 0, run.ToString());

        // Takes the second word after "showing " (8 characters long) from each matching log line,
        // so "showing a b c" yields b. The order of the lines is kept, because the list is
        // compared with the journal's drops one by one.
        var shown = File.ReadAllLines(_home.LogFile).Where(l => l.Contains("OpenCase: showing ", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf("showing ", StringComparison.Ordinal) + 8)..].Trim().Split(' ')[1]).ToList();
        // Assert.Single fails on an empty journal as well as on a second record, so one purchase
        // must leave exactly one entry.
        var record = Assert.Single(new JournalFile(JournalPath, new SystemClock()).Read());
        Assert.Equal((int)BoxTypes.Big, record.Box);
        Assert.False(record.Reward);
        Assert.Equal(shown, record.Drops.Select(d => d.Kind.ToString()));
        // Stats is indexed by the box type's number; the save's count has to agree with the single
        // journal record.
        Assert.Equal(1, SavedGame.Read(_home).Stats[(int)BoxTypes.Big]);
        Assert.True(Screenshot.Load(_home.File("one.png")).DistinctColours() > 200, "the history screen is nearly blank");
        _home.KeepShots("history-", ["one.png"]);
    }

    public static TheoryData<int, Languages, string> Looks => new()
    {
        { 0, Languages.EN, "1280x720" },
        { 6, Languages.EN, "1280x720" },
        { 6, Languages.RU, "1920x1080" },
        { 1000, Languages.EN, "1920x1080" },
        { 1000, Languages.RU, "1280x720" },
    };

    [WindowTheory]
    [MemberData(nameof(Looks))]
    public void The_screen_reads_with_no_a_few_and_a_thousand_openings(int openings, Languages language, string size)
    {
        BoxSave.Write(_home, language: language);
        // The generator also hands out its counts, which go into the save's Stats below so that
        // save and journal tell the same story when the game loads them.
        var records = SampleJournal.Make(openings, seed: 7, new DateTime(2026, 12, 1, 9, 0, 0), out var counts);
        SavedGame.Edit(_home, save =>
        {
            for (int i = 0; i < counts.Length; i++)
                save.Stats[i] = counts[i];
        });
        new JournalFile(JournalPath, new SystemClock()).Write(records);

        string name = $"{openings}-{language}-{size}".ToLowerInvariant();
        // The list is a copy, so the lines added here do not leak into the shared ToHistory array.
        var lines = new List<string>(ToHistory) { $"screenshot {_home.File(name + ".png")}" };
        // Without openings there is no Row0 to expect and nothing to drag; the Empty element must
        // show instead, and no "-dragged" picture is made, which is why KeepShots below makes the
        // same distinction.
        if (openings > 0)
        {
            lines.Add($"expect-active Canvas/History/List/Viewport/Rows/Row0");
            lines.AddRange(["drag Canvas/History/List/Viewport 0 -700", "wait 1.5", $"screenshot {_home.File(name + "-dragged.png")}"]);
        }
        else
        {
            lines.Add("expect-active Canvas/History/List/Viewport/Empty");
        }
        lines.Add("quit");
        var run = GameProcess.Run(_home, x.Server, ["--size", size, "--script", _home.WriteScript([.. lines]), "--frames", "6000"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(Screenshot.Load(_home.File(name + ".png")).DistinctColours() > 200, "the history screen is nearly blank");
        // the journal was only read: the run wrote no history of its own
        Assert.Equal(openings, new JournalFile(JournalPath, new SystemClock()).Read().Count);
        _home.KeepShots("history-", openings > 0 ? [name + ".png", name + "-dragged.png"] : [name + ".png"]);
    }

    public void Dispose() => _home.Dispose();
}
