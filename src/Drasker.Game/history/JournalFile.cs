using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;
using Drasker.Engine;

namespace Drasker.Game.History;

/// <summary>
/// The journal's file beside the save, written the way the save is: the whole journal goes to a temporary file
/// (flushed to disk), which then replaces the journal by an atomic rename. Killed at any step, the next read finds
/// the old journal or the new one. It shares nothing with the save (no digest, no preference), so whatever happens
/// to it cannot reach the player's progress.
/// </summary>
public sealed class JournalFile
{
    public const int VERSION = 1;

    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly IClock clock;

    public JournalFile(string path, IClock clock)
    {
        Path = path;
        this.clock = clock;
    }

    public string Path { get; }
    public string TempPath => Path + ".tmp";

    /// <summary>Tests fail a write here to stand for the process being killed at that step.</summary>
    internal Action<JournalWriteStep>? BeforeStep { get; set; }

    /// <summary>
    /// The recorded openings, oldest first. Never throws: a journal that cannot be read is logged, copied aside as
    /// "history.rejected-{date}.json" so nothing is lost for good, and reads as empty; broken entries of a readable
    /// journal are left out one by one.
    /// </summary>
    public List<OpeningRecord> Read()
    {
        try
        {
            PromoteFinishedWrite();
            if (!File.Exists(Path))
                return [];
            var bytes = File.ReadAllBytes(Path);
            if (Parse(bytes, out var problem) is { } records)
                return records;
            Log.Error($"The opening history {Path} cannot be read ({problem}); it starts again empty and the save is not touched");
            KeepRejected();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The opening history {Path} cannot be read: {e.Message}; it starts again empty and the save is not touched");
        }
        return [];
    }

    /// <summary>Replaces the journal with <paramref name="records"/>. Throws on an I/O failure, leaving the previous journal readable.</summary>
    public void Write(IReadOnlyList<OpeningRecord> records)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(new JournalDocument { Version = VERSION, Openings = [.. records] }, options);
        DurableFile.WriteFlushed(TempPath, bytes, () => BeforeStep?.Invoke(JournalWriteStep.TempHalfWritten));
        BeforeStep?.Invoke(JournalWriteStep.TempWritten);
        File.Move(TempPath, Path, overwrite: true);
        BeforeStep?.Invoke(JournalWriteStep.Replaced);
    }

    /// <summary>Deletes the journal and any temporary file.</summary>
    public void Delete()
    {
        File.Delete(Path);
        File.Delete(TempPath);
    }

    // a temporary file is only ever whole once its write flushed it, and then it is the newer journal: a write
    // stopped before its rename is finished here; a cut-short one does not parse and is dropped
    private void PromoteFinishedWrite()
    {
        if (!File.Exists(TempPath))
            return;
        if (Parse(File.ReadAllBytes(TempPath), out _) != null)
        {
            File.Move(TempPath, Path, overwrite: true);
            Log.Warning("The last opening history write was stopped before it replaced the journal; finished it");
        }
        else
        {
            File.Delete(TempPath);
            Log.Warning("The last opening history write was cut short; the journal before it is kept");
        }
    }

    /// <summary>The records of a journal's bytes, or null (with the reason) when the whole file is unusable.</summary>
    internal static List<OpeningRecord>? Parse(byte[] bytes, out string problem)
    {
        JournalDocument? document;
        try
        {
            document = JsonSerializer.Deserialize<JournalDocument>(bytes, options);
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
        if (document?.Openings == null)
        {
            problem = "it holds no list of openings";
            return null;
        }
        if (document.Version > VERSION)
        {
            problem = $"{nameof(JournalDocument.Version)} {document.Version} is newer than this game's {VERSION}";
            return null;
        }
        var records = new List<OpeningRecord>(document.Openings.Count);
        int dropped = 0;
        foreach (var record in document.Openings)
        {
            if (Repair(record))
                records.Add(record);
            else
                dropped++;
        }
        if (dropped > 0)
            Log.Warning($"The opening history had {dropped} broken entries of {document.Openings.Count}; they are left out");
        problem = "";
        return records;
    }

    // an entry must name a box, a time and nine finite expectations; drops of a kind this game does not know go
    private static bool Repair(OpeningRecord? record)
    {
        if (record == null || record.Box < 0 || record.Number < 0 || record.Time == null || !IsTime(record.Time))
            return false;
        if (record.Expected == null || record.Expected.Length != Box.CATEGORY_COUNT)
            return false;
        foreach (var value in record.Expected)
        {
            if (!float.IsFinite(value) || value < 0)
                return false;
        }
        record.Drops ??= [];
        record.Drops.RemoveAll(d => d == null || !Enum.IsDefined(d.Kind) || d.Amount < 0);
        return true;
    }

    private static bool IsTime(string text) =>
        DateTime.TryParseExact(text, SaveSerializer.DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    private void KeepRejected()
    {
        try
        {
            var copy = DurableFile.RejectedName(Path, clock);
            File.Move(Path, copy);
            Log.Warning($"The unreadable opening history was kept as {copy}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unreadable opening history could not be kept aside: {e.Message}");
        }
    }

    private sealed class JournalDocument
    {
        public int Version;
        public List<OpeningRecord>? Openings;
    }
}
