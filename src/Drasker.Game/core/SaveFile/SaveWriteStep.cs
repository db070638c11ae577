namespace Drasker.Game;

/// <summary>The steps of one save write, in order; a failure between any two leaves the old or the new progress.</summary>
public enum SaveWriteStep
{
    /// <summary>Half of the new file is in the temporary file.</summary>
    TempHalfWritten,
    /// <summary>The temporary file holds the whole new file, flushed to disk.</summary>
    TempWritten,
    /// <summary>The new digest is set in memory; the preferences file is not written yet.</summary>
    DigestSet,
    /// <summary>The preferences file holds the new digest.</summary>
    DigestFlushed,
    /// <summary>The temporary file has replaced the save file.</summary>
    Replaced,
}
