using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The save file and its digest in the preferences. A write goes to a temporary file first (flushed),
/// then the digest (the previous one kept beside it) is set and the preferences flushed, then the
/// temporary file replaces the save by an atomic rename. Killed at any point, the next read finds
/// either the old file under the previous digest (beside the temporary file that write left) or the
/// new one (promoted from the temporary file).
/// </summary>
public sealed class SaveStore
{
    public const string SHA_KEY = "SHA_KEY";
    /// <summary>Digest of the file that the last write replaced (or was about to replace).</summary>
    public const string PREVIOUS_SHA_KEY = "SHA_KEY_PREVIOUS";

    private readonly IPreferences preferences;
    private readonly IClock clock;
    // digest of the file now at Path when this store has found it valid or written it; saves reading
    // it back before each write
    private string? fileDigest;

    public SaveStore(string path, IPreferences preferences, IClock clock)
    {
        Path = path;
        this.preferences = preferences;
        this.clock = clock;
    }

    public string Path { get; }
    public string TempPath => Path + ".tmp";

    /// <summary>Tests fail a write here to stand for the process being killed at that step.</summary>
    internal Action<SaveWriteStep>? BeforeStep { get; set; }

    public bool Exists => File.Exists(Path);

    /// <summary>
    /// Reads the stored text. A finished but not yet renamed write is completed first. The text is
    /// decoded with <see cref="GeneralizedUtf8"/>, so lone surrogates come back as they were written.
    /// </summary>
    public SaveReadStatus Read(out string text)
    {
        text = "";
        string digest = preferences.GetString(SHA_KEY, "");
        PromoteFinishedWrite(digest);
        if (!File.Exists(Path))
            return SaveReadStatus.Missing;
        var bytes = File.ReadAllBytes(Path);
        text = GeneralizedUtf8.GetString(bytes);
        var actual = Encryption.ComputeSha256(bytes);
        if (actual == digest)
        {
            fileDigest = actual;
            return SaveReadStatus.Valid;
        }
        // the previous file stands in only while the write that replaced it left its temporary file:
        // without one it is a copy put back by hand, which would let anyone undo their last save
        var previous = preferences.GetString(PREVIOUS_SHA_KEY, "");
        if (previous.Length > 0 && actual == previous && File.Exists(TempPath))
        {
            fileDigest = actual;
            Log.Warning("The save file is the one before the last save, which did not finish; loading it");
            return SaveReadStatus.Valid;
        }
        return SaveReadStatus.Edited;
    }

    /// <summary>Writes <paramref name="text"/> (the scrambled record) and its digest. Throws on an I/O failure, leaving the previous save readable.</summary>
    public void Write(string text)
    {
        var bytes = GeneralizedUtf8.GetBytes(text);
        var digest = Encryption.ComputeSha256(bytes);
        // only a file the game itself wrote may stand in for the save if this write is cut short
        string previous = fileDigest ?? ValidDigestOnDisk();

        DurableFile.WriteFlushed(TempPath, bytes, () => BeforeStep?.Invoke(SaveWriteStep.TempHalfWritten));
        BeforeStep?.Invoke(SaveWriteStep.TempWritten);

        preferences.SetString(PREVIOUS_SHA_KEY, previous);
        preferences.SetString(SHA_KEY, digest);
        BeforeStep?.Invoke(SaveWriteStep.DigestSet);
        preferences.Save();
        BeforeStep?.Invoke(SaveWriteStep.DigestFlushed);

        fileDigest = null;
        File.Move(TempPath, Path, overwrite: true);
        fileDigest = digest;
        BeforeStep?.Invoke(SaveWriteStep.Replaced);
    }

    private string ValidDigestOnDisk()
    {
        if (!File.Exists(Path))
            return "";
        var actual = Encryption.ComputeSha256(File.ReadAllBytes(Path));
        return actual == preferences.GetString(SHA_KEY, "") ? actual : "";
    }

    /// <summary>
    /// Copies the save file aside as "save.rejected-{date}.json" in the same folder, before the next
    /// write replaces it; returns the copy's path, or null when there was nothing to keep or it failed.
    /// </summary>
    public string? KeepRejected()
    {
        try
        {
            if (!File.Exists(Path))
                return null;
            var copy = DurableFile.RejectedName(Path, clock);
            File.Copy(Path, copy);
            Log.Warning($"The rejected save file was kept as {copy}");
            return copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The rejected save file could not be kept aside: {e.Message}");
            return null;
        }
    }

    /// <summary>Deletes the save file (the restart of the settings screen).</summary>
    public void Delete()
    {
        fileDigest = null;
        File.Delete(Path);
        File.Delete(TempPath);
    }

    // a write that flushed its digest but was stopped before the rename left the new file as the
    // temporary one: finish it, so the progress of that save is not lost
    private void PromoteFinishedWrite(string digest)
    {
        try
        {
            if (digest.Length == 0 || !File.Exists(TempPath))
                return;
            if (Encryption.ComputeSha256(File.ReadAllBytes(TempPath)) != digest)
                return;
            if (File.Exists(Path) && Encryption.ComputeSha256(File.ReadAllBytes(Path)) == digest)
                return;
            File.Move(TempPath, Path, overwrite: true);
            fileDigest = digest;
            Log.Warning("The last save was stopped before it replaced the save file; finished it");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unfinished save could not be completed: {e.Message}");
        }
    }
}
