using Drasker.Engine;

namespace Drasker.Game.History;

/// <summary>
/// Keeps the last <see cref="CAPACITY"/> box openings (every one goes through <see cref="OpenCase.Open(Box, Action?)"/>:
/// paid, advert, trophy road, pass) with what the odds expected of each, in a file of its own beside the save. The
/// file is read on first need, not at start-up, and written just before each save, so a kill between the two
/// leaves the journal at most ahead of the save, never behind it; entries the save never reached are dropped when
/// it is read. One per scene; everything runs on the main thread.
/// </summary>
public sealed class OpeningJournal : Component
{
    public const int CAPACITY = 1000;
    public const string FILE_NAME = "history.json";

    public static OpeningJournal? Instance;

    private JournalFile? file;
    private List<OpeningRecord>? records;
    // the box counters of the save as it was loaded: what the journal on disk may claim at most
    private int[] savedCounts = [];
    private bool dirty;

    /// <summary>Raised on the main thread after an opening was added.</summary>
    public event Action? Changed;

    public JournalFile? File => file;

    protected override void Awake()
    {
        Instance = this;
        file = new JournalFile(Path.Combine(Host.Folders.PersistentDataPath, FILE_NAME), Host.Clock);
        savedCounts = [.. PlayerData.Data?.Stats ?? []];
        GameManager.Saving += Flush;
    }

    protected override void OnDestroy()
    {
        GameManager.Saving -= Flush;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The openings, oldest first, with the drops of an opening still on screen as far as they are shown.</summary>
    public IReadOnlyList<OpeningRecord> Records
    {
        get
        {
            var list = Load();
            foreach (var record in list)
                record.Resolve();
            return list;
        }
    }

    /// <summary>
    /// Records an opening whose drops are queued (called by the opening once its box is counted): the time, the box,
    /// the odds' expectation of this moment and the drops, read as each is settled. Never throws into the opening.
    /// </summary>
    public void Record(Box box, IEnumerable<Drop> drops, bool reward)
    {
        try
        {
            int index = IndexOf(box);
            if (index < 0)
            {
                Log.Warning($"{box} is not in the catalogue's box list; its opening is not put in the history");
                return;
            }
            var stats = PlayerData.Data?.Stats;
            var record = new OpeningRecord
            {
                Time = SaveSerializer.FormatDate(Host.Clock.Now),
                Box = index,
                Number = stats != null && index < stats.Count ? stats[index] : 0,
                Reward = reward,
                Expected = DropExpectation.For(box),
                live = [.. drops],
            };
            var list = Load();
            list.Add(record);
            if (list.Count > CAPACITY)
                list.RemoveRange(0, list.Count - CAPACITY);
            dirty = true;
            Changed?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"The opening of {box} could not be put in the history: {e}");
        }
    }

    /// <summary>
    /// Writes the journal when it changed; runs just before each save. A failed write is logged and tried again at
    /// the next save; the save goes on either way.
    /// </summary>
    public void Flush()
    {
        if (!dirty || records == null || file == null)
            return;
        try
        {
            // the save about to be written credits every drop still queued; the journal tells the same story
            OpenCase.Instance?.SettleAll();
            foreach (var record in records)
                record.Resolve();
            file.Write(records);
            dirty = false;
        }
        catch (Exception e)
        {
            Log.Error($"The opening history could not be written to {file.Path}; the previous one is kept: {e.Message}");
        }
    }

    private List<OpeningRecord> Load()
    {
        if (records != null)
            return records;
        var read = file?.Read() ?? [];
        int before = read.Count;
        read.RemoveAll(r => r.Box >= GameData.Boxes.Count || r.Number > SavedCount(r.Box));
        if (read.Count < before)
        {
            Log.Warning($"{before - read.Count} openings of the history are not in the save (a reset, or a save that did not finish); they are left out");
            dirty = true;
        }
        if (read.Count > CAPACITY)
            read.RemoveRange(0, read.Count - CAPACITY);
        return records = read;
    }

    private int SavedCount(int box) => box < savedCounts.Length ? savedCounts[box] : 0;

    private static int IndexOf(Box box)
    {
        for (int i = 0; i < GameData.Boxes.Count; i++)
        {
            if (ReferenceEquals(GameData.Boxes[i], box))
                return i;
        }
        return -1;
    }
}
