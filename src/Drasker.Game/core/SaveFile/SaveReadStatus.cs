namespace Drasker.Game;

public enum SaveReadStatus
{
    /// <summary>There is no save file.</summary>
    Missing,
    /// <summary>The file's digest matches neither the kept digest nor the previous one.</summary>
    Edited,
    /// <summary>The file is the game's own.</summary>
    Valid,
}
