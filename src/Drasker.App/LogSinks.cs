using Drasker.Engine;

namespace Drasker.App;

/// <summary>The console and "drasker.log" in the persistent data folder. The file listens from the start, so the
/// settings' own complaints, logged before the folder is known, reach it too.</summary>
public sealed class LogSinks : IDisposable
{
    public const string FileName = "drasker.log";
    /// <summary>A log bigger than this at start is moved to drasker.log.1 so the file never grows without end.</summary>
    public const long MaxBytes = 2 * 1024 * 1024;

    private readonly FileLogSink _file = new();

    public LogSinks() => ConsoleLogSink.Attach();

    /// <summary>Opens the log file in <paramref name="folder"/>; false (and a console warning) when it cannot be written.</summary>
    public bool OpenFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            _file.Open(path, MaxBytes);
            return true;
        }
        catch (Exception e) when (FileLogSink.IsFileError(e))
        {
            Log.Warning($"Log: cannot write '{path}' ({e.Message}); logging to the console only");
            return false;
        }
    }

    public void Dispose()
    {
        ConsoleLogSink.Detach();
        _file.Dispose();
    }
}
