/*
 * Tests the journal's file handling alone, without starting the game. Each test writes to its own
 * temporary folder and reads back through a new JournalFile, so the results come from the disk and
 * not from an object's memory. Together they cover a full round trip, writes interrupted at each
 * step, files that are rejected whole, and single entries that are left out of an otherwise good
 * file.
 */
using Drasker.Engine;
using Drasker.Game.History;

namespace Drasker.Game.Tests.History;

public sealed class JournalFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drasker-history-").FullName;
    /// <summary>
    /// The clock stands still so that the name of a rejected file, which carries the time, can be
    /// predicted: 20261201-093000.
    /// </summary>
    private readonly ManualClock clock = new(new DateTime(2026, 12, 1, 9, 30, 0));

    private string JournalPath => Path.Combine(folder, "history.json");
    private JournalFile Journal() => new(JournalPath, clock);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Makes openings numbered from 1, with the number also used as the minute. Count must stay
    /// below 60 for the times to be valid.
    /// </summary>
    private static List<OpeningRecord> Openings(int count) => Enumerable.Range(1, count).Select(n => new OpeningRecord
    {
        Time = $"2026-12-01 09:{n:00}:00",
        Box = n % 4,
        Number = n,
        Expected = [1.5f, 0.2f, 0, 0.1f, 0.05f, 0, 0, 0, 0.01f],
        Drops =
        [
            new RecordedDrop { Kind = DropQueueElements.Coin, Amount = 20 + n },
            new RecordedDrop { Kind = DropQueueElements.PowerPoints, Amount = 7, Drasker = 2 },
            new RecordedDrop { Kind = DropQueueElements.EpicDrasker, Drasker = 9 },
        ],
    }).ToList();

    [Fact]
    public void Openings_read_back_as_they_were_written()
    {
        var written = Openings(3);
        written[1].Reward = true;
        Journal().Write(written);
        var read = Journal().Read();
        Assert.Equal(3, read.Count);
        Assert.True(read[1].Reward);
        Assert.Equal(written[2].Time, read[2].Time);
        Assert.Equal(written[2].Expected, read[2].Expected);
        Assert.Equal(written[2].Drops.Select(d => (d.Kind, d.Amount, d.Drasker, d.Slot)), read[2].Drops.Select(d => (d.Kind, d.Amount, d.Drasker, d.Slot)));
        Assert.False(File.Exists(Journal().TempPath));
    }

    public static TheoryData<JournalWriteStep> Steps => new(Enum.GetValues<JournalWriteStep>());

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_write_killed_at_any_step_leaves_the_old_or_the_new_journal(JournalWriteStep step)
    {
        Journal().Write(Openings(3));
        var killed = Journal();
        // The hook runs before each step of the write, so throwing from it leaves the disk as a
        // process killed at that point would.
        killed.BeforeStep = s =>
        {
            if (s == step)
                throw new IOException($"killed at {s}");
        };
        Assert.Throws<IOException>(() => killed.Write(Openings(4)));

        var read = Journal().Read();
        // a flushed temporary file is the new journal and is finished at the next read
        Assert.Equal(step >= JournalWriteStep.TempWritten ? 4 : 3, read.Count);
        // Reading also cleans up: the temporary file is either finished or removed, and an
        // interrupted write must not count as a corrupt journal.
        Assert.False(File.Exists(Journal().TempPath));
        Assert.Empty(Directory.GetFiles(folder, "*.rejected-*"));

        Journal().Write(Openings(5));
        Assert.Equal(5, Journal().Read().Count);
    }

    /// <summary>
    /// Several of these are well-formed JSON. A missing list, a null, a later version or an unknown
    /// drop kind each condemns the whole file, unlike the faulty entries tested further down.
    /// </summary>
    public static TheoryData<string, string> BrokenFiles => new()
    {
        { "garbage", "\u0001\u00ffnot a journal at all" },
        { "cut short", "{\"Version\":1,\"Openings\":[{\"Time\":\"2026-12-01 09:01:00\",\"Box\":1" },
        { "no list", "{\"Version\":1}" },
        { "null", "null" },
        { "from a later game", "{\"Version\":9,\"Openings\":[]}" },
        { "unknown kind", "{\"Version\":1,\"Openings\":[{\"Time\":\"2026-12-01 09:01:00\",\"Box\":1,\"Expected\":[0,0,0,0,0,0,0,0,0],\"Drops\":[{\"Kind\":\"Spaceship\"}]}]}" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_journal_that_cannot_be_read_is_kept_aside_and_reads_as_empty(string what, string content)
    {
        File.WriteAllText(JournalPath, content);
        Assert.True(Journal().Read().Count == 0, what);
        var kept = Assert.Single(Directory.GetFiles(folder, "history.rejected-20261201-093000*.json"));
        Assert.Equal(content, File.ReadAllText(kept));
        // The file is moved and not copied, which leaves the path free for the write that follows.
        Assert.False(File.Exists(JournalPath));

        Journal().Write(Openings(1));
        Assert.Single(Journal().Read());
    }

    [Fact]
    public void Broken_entries_are_left_out_one_by_one()
    {
        var records = Openings(4);
        Journal().Write(records);
        // The replacements rely on the exact text the journal writes. If one stopped matching, its
        // entry would stay valid and the final check would fail.
        var text = File.ReadAllText(JournalPath)
            .Replace("\"Time\":\"2026-12-01 09:02:00\"", "\"Time\":\"yesterday\"")
            .Replace("\"Number\":3,", "\"Number\":-3,");
        File.WriteAllText(JournalPath, text);
        // Entry 2 has a time that cannot be parsed and entry 3 a negative number, so only 1 and 4
        // remain, in their old order.
        Assert.Equal([1, 4], Journal().Read().Select(r => r.Number));
    }
}
