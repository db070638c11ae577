using System.Globalization;
using Drasker.Engine;

namespace Drasker.App;

/// <summary>The console and "drasker.log" in the persistent data folder. Lines written before the file opens are
/// kept and written into it when it does, so the settings' own complaints reach the file too.</summary>
public sealed class LogSinks : IDisposable
{
    public const string FileName = "drasker.log";
    /// <summary>A log bigger than this at start is moved to drasker.log.1 so the file never grows without end.</summary>
    public const long MaxBytes = 2 * 1024 * 1024;

    private readonly object _gate = new();
    private readonly List<string> _early = new();
    private StreamWriter? _file;

    public LogSinks()
    {
        Log.AddSink(WriteConsole);
        Log.AddSink(WriteFile);
    }

    public string? FilePath { get; private set; }

    public static string Format(LogLevel level, string text) =>
        $"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level switch { LogLevel.Warning => "WARN ", LogLevel.Error => "ERROR", _ => "INFO " }} {text}";

    private static void WriteConsole(LogLevel level, string text)
    {
        var line = Format(level, text);
        if (level == LogLevel.Info) Console.Out.WriteLine(line);
        else Console.Error.WriteLine(line);
    }

    private void WriteFile(LogLevel level, string text)
    {
        var line = Format(level, text);
        lock (_gate)
        {
            if (_file != null) _file.WriteLine(line);
            else if (_early.Count < 1000) _early.Add(line);
        }
    }

    /// <summary>Opens the log file in <paramref name="folder"/>; false (and a console warning) when it cannot be written.</summary>
    public bool OpenFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path) && new FileInfo(path).Length > MaxBytes) File.Move(path, path + ".1", overwrite: true);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            lock (_gate)
            {
                _file = new StreamWriter(stream) { AutoFlush = true };
                foreach (var line in _early) _file.WriteLine(line);
                _early.Clear();
            }
            FilePath = path;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Log: cannot write '{path}' ({e.Message}); logging to the console only");
            return false;
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(WriteConsole);
        Log.RemoveSink(WriteFile);
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
