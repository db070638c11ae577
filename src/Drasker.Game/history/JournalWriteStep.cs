namespace Drasker.Game.History;

/// <summary>The steps of one journal write, in order; a write stopped between any two leaves the old or the new journal.</summary>
public enum JournalWriteStep
{
    /// <summary>Half of the new journal is in the temporary file.</summary>
    TempHalfWritten,
    /// <summary>The temporary file holds the whole new journal, flushed to disk.</summary>
    TempWritten,
    /// <summary>The temporary file has replaced the journal.</summary>
    Replaced,
}
