/*
 * Runs the whole game in a temporary data folder and compares three things: the drops taken from
 * OpenCase, the journal on disk and the save. Most tests write a save, start a GameRun, open boxes
 * through OpenThrough and call Quit, which is when both files reach the disk. They then read the
 * journal with a fresh JournalFile or start a second game over the same folder. The Shape
 * overloads bring live drops and recorded drops to the same tuples so that the two can be compared
 * in order.
 */
using Drasker.Engine;
using Drasker.Game.History;
using Drasker.Game.Tests.Mends;

namespace Drasker.Game.Tests.History;

/// <summary>The journal inside the whole game: what it records, when it is written, and that it never reaches the save.</summary>
public sealed class HistoryGameTests : IDisposable
{
    /// <summary>
    /// Only the path is made here. The unique name keeps tests apart, and the folder appears when a
    /// test writes into it, which is why Dispose checks that it exists.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "drasker-history-" + Guid.NewGuid().ToString("N"));

    private string JournalPath => Path.Combine(folder, OpeningJournal.FILE_NAME);
    private string SavePath => Path.Combine(folder, "save.json");

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Opens <paramref name="box"/> (bought, or as a reward) and taps every drop through to the result, which it closes; returns the drops.</summary>
    private static List<Drop> OpenThrough(GameRun game, Box box, bool reward = false)
    {
        var open = OpenCase.Instance!;
        if (reward)
            open.Open(box, () => { });
        else
            open.Open(box);
        Assert.True(open.IsOpening);
        // The queue is copied before the first tap, so the returned list holds the whole opening
        // whatever playing it does to the queue.
        var drops = open.dropQueue.ToList();
        BoxPanelViewer.Instance!.OpenBox();
        game.StepUntil(() => open.currentDrop != null, "the first drop");
        // Each pass waits, presses the button belonging to the current drop's kind, and steps once
        // so that the next drop, or null after the last, is in place before the condition is read
        // again.
        while (open.currentDrop != null)
        {
            game.StepSeconds(1.2);
            open.drop[(int)open.currentDrop.DropQueueElement]!.Button!.OnClick.Invoke();
            game.Step();
        }
        open.CloseBox();
        game.Step();
        return drops;
    }

    /// <summary>
    /// Drops that gave nothing are filtered out because the journal is expected not to hold them. A
    /// drop without a drasker gets -1, the value its record must carry in that field.
    /// </summary>
    private static (DropQueueElements, int, int, int)[] Shape(IEnumerable<Drop> drops) =>
        [.. drops.Where(d => !d.Outcome!.GaveNothing).Select(d => (d.DropQueueElement, d.Outcome!.Amount, d.Outcome.Drasker?.ID ?? -1, d.Outcome.Slot))];

    private static (DropQueueElements, int, int, int)[] Shape(OpeningRecord record) =>
        [.. record.Drops.Select(d => (d.Kind, d.Amount, d.Drasker, d.Slot))];

    private JournalFile Journal() => new(JournalPath, new SystemClock());

    [Fact]
    public void A_bought_and_a_reward_opening_are_journalled_with_time_box_odds_and_drops_and_read_back_next_start()
    {
        GameRun.WriteSave(folder);
        string time;
        float[] odds;
        List<Drop> bought, given;
        using (var game = new GameRun(folder))
        {
            var big = GameData.Boxes[(int)BoxTypes.Big];
            // Odds and time are taken before the opening: the drops can change what is left to
            // win, and the record must hold the values from the start of the opening.
            odds = DropExpectation.For(big);
            time = SaveSerializer.FormatDate(game.Host.Clock.Now);
            bought = OpenThrough(game, big);
            given = OpenThrough(game, GameData.Boxes[(int)BoxTypes.Free], reward: true);
            // nothing reaches the disk before the save
            Assert.False(File.Exists(JournalPath));
            game.Quit();
        }

        var records = Journal().Read();
        Assert.Equal(2, records.Count);
        Assert.Equal(((int)BoxTypes.Big, false, 1, time), (records[0].Box, records[0].Reward, records[0].Number, records[0].Time));
        Assert.Equal(odds, records[0].Expected);
        Assert.Equal(Shape(bought), Shape(records[0]));
        Assert.Equal(((int)BoxTypes.Free, true), (records[1].Box, records[1].Reward));
        Assert.Equal(Shape(given), Shape(records[1]));

        // A second start over the same folder must load both openings into the running journal,
        // not merely leave a readable file.
        using (new GameRun(folder))
        {
            var again = OpeningJournal.Instance!.Records;
            Assert.Equal(2, again.Count);
            Assert.Equal(Shape(bought), Shape(again[0]));
        }
    }

    [Fact]
    public void A_quit_in_the_middle_of_an_opening_journals_every_drop_the_save_credits()
    {
        GameRun.WriteSave(folder);
        int coinsBefore;
        using (var game = new GameRun(folder))
        {
            coinsBefore = PlayerData.Coins;
            var open = OpenCase.Instance!;
            open.Open(GameData.Boxes[(int)BoxTypes.Mega]);
            BoxPanelViewer.Instance!.OpenBox();
            // Stopping at the first drop leaves the others untapped, so the quit has to settle
            // them.
            game.StepUntil(() => open.currentDrop != null, "the first drop");
            game.Quit();
        }
        var record = Assert.Single(Journal().Read());
        // Only one drop has been shown by now, so a count of two or more proves that queued drops
        // were recorded too.
        Assert.True(record.Drops.Count >= 2, "the drops still queued at the quit are in the journal");
        var save = SaveSerializer.FromJson(Encryption.EncryptDecrypt(File.ReadAllText(SavePath)));
        // Journal and save must agree to the coin: with 100 coins before and 60 in the recorded
        // coin drops, the save must hold 160.
        Assert.Equal(coinsBefore + record.Total(DropQueueElements.Coin), save.Coins);
    }

    public static TheoryData<string> Corruptions => new() { "{\"Version\":1,\"Openings\":[{\"Ti", "\u0000\u0001\u0002 rubbish" };

    [Theory]
    [MemberData(nameof(Corruptions))]
    public void A_corrupt_journal_leaves_the_save_and_the_game_as_they_would_be_without_one(string corruption)
    {
        // Plays one seeded game in its own folder and returns the save's bytes as hex. Both runs
        // share seed 5, so they draw the same drops and any difference in the result comes from
        // the journal.
        string Play(string home, string? journal)
        {
            GameRun.WriteSave(home);
            if (journal != null)
                File.WriteAllText(Path.Combine(home, OpeningJournal.FILE_NAME), journal);
            using (var game = new GameRun(home, seed: 5))
            {
                OpenThrough(game, GameData.Boxes[(int)BoxTypes.Big]);
                game.Quit();
            }
            return Convert.ToHexString(File.ReadAllBytes(Path.Combine(home, "save.json")));
        }
        var clean = Play(Path.Combine(folder, "clean"), null);
        var broken = Play(Path.Combine(folder, "broken"), corruption);

        Assert.Equal(clean, broken);
        var home = Path.Combine(folder, "broken");
        // The unreadable file must survive unchanged under its rejected name, while a new journal
        // starts with just the opening of this run.
        Assert.Equal(corruption, File.ReadAllText(Assert.Single(Directory.GetFiles(home, "history.rejected-*.json"))));
        Assert.Single(new JournalFile(Path.Combine(home, OpeningJournal.FILE_NAME), new SystemClock()).Read());
    }

    [Fact]
    public void A_journal_that_cannot_be_written_costs_nothing_but_the_history()
    {
        GameRun.WriteSave(folder);
        // a folder where the file should be: every write of the journal fails
        Directory.CreateDirectory(JournalPath);
        int coins;
        using (var game = new GameRun(folder))
        {
            OpenThrough(game, GameData.Boxes[(int)BoxTypes.Big]);
            coins = PlayerData.Coins;
            game.Quit();
        }
        // The folder still blocks the journal at this second start, so loading has to cope with it
        // as well as writing.
        using (new GameRun(folder))
            Assert.Equal(coins, PlayerData.Coins);
    }

    [Fact]
    public void Openings_the_save_never_got_are_dropped_and_the_journal_keeps_the_last_thousand()
    {
        GameRun.WriteSave(folder);
        GameData.Initialize(new JsonResourceLoader(JsonResourceLoader.FindDefaultRoot()));
        // Make also returns how many sample openings each box type has. Those counts become the
        // save's counters, which decide how many journal entries are believed.
        var sample = SampleJournal.Make(OpeningJournal.CAPACITY, seed: 3, new DateTime(2026, 1, 1, 8, 0, 0), out var counts);
        // the journal was written, then the game was killed before the save that held its last two free boxes
        counts[(int)BoxTypes.Free] -= 2;
        HistorySave.Edit(folder, save => save.Stats = [.. counts, 0, 0, 0, 0, 0]);
        Journal().Write(sample);
        // The save counts two free boxes fewer than the journal, so the newest two free entries
        // are the ones that must go. They are recognised by their time.
        var dropped = sample.Where(r => r.Box == (int)BoxTypes.Free).TakeLast(2).ToList();

        using (var game = new GameRun(folder))
        {
            var records = OpeningJournal.Instance!.Records;
            Assert.Equal(OpeningJournal.CAPACITY - 2, records.Count);
            Assert.DoesNotContain(records, r => dropped.Any(d => d.Time == r.Time));
            // Two entries were dropped and three are added, which is one over the capacity. The
            // oldest entry must therefore fall out, leaving sample[1] first.
            for (int i = 0; i < 3; i++)
                OpenThrough(game, GameData.Boxes[(int)BoxTypes.Free], reward: true);
            game.Quit();
        }
        var written = Journal().Read();
        Assert.Equal(OpeningJournal.CAPACITY, written.Count);
        Assert.Equal(sample[1].Time, written[0].Time);
        // Numbering goes on from the save's lowered counter: if it stood at 248 after the
        // subtraction, the last of the three openings is number 251.
        Assert.Equal(counts[(int)BoxTypes.Free] + 3, written[^1].Number);
    }
}
