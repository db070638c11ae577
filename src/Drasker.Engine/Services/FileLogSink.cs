using System.Text;

namespace Drasker.Engine;

/// <summary>
/// Appends log lines to a file, flushed line by line so a crash keeps everything written before it. A sink made
/// before its folder is known keeps the first <see cref="MaxEarlyLines"/> lines and writes them into the file
/// when <see cref="Open"/> succeeds, so complaints from start-up reach the file too.
/// </summary>
public sealed class FileLogSink : IDisposable
{
    public const int MaxEarlyLines = 1000;

    private readonly object _gate = new();
    private readonly List<string> _early = new();
    private readonly Action<LogLevel, string> _sink;
    private StreamWriter? _writer;

    /// <summary>Listens at once and holds the lines until <see cref="Open"/>.</summary>
    public FileLogSink()
    {
        _sink = Write;
        Log.AddSink(_sink);
    }

    /// <summary>Opens <paramref name="path"/> at once, the previous run's file kept beside it as "*.previous". A
    /// file that cannot be opened is reported once on the console and the game goes on without it.</summary>
    public FileLogSink(string path) : this()
    {
        try { Open(path); }
        catch (Exception e) when (IsFileError(e))
        {
            Log.RemoveSink(_sink);
            Console.Error.WriteLine($"The log file '{path}' could not be opened ({e.Message}); logging to the console only");
        }
    }

    public string? Path { get; private set; }
    public bool IsOpen => _writer != null;

    /// <summary>Starts writing to <paramref name="path"/>. Without <paramref name="rotateAboveBytes"/> every run
    /// starts a fresh file and keeps the last one as "*.previous"; with it the file is appended to and moved to
    /// "*.1" once it has grown past that size, so it never grows without end. Throws what the file system throws.</summary>
    public void Open(string path, long? rotateAboveBytes = null)
    {
        var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        FileMode mode;
        if (rotateAboveBytes is { } limit)
        {
            if (File.Exists(path) && new FileInfo(path).Length > limit) File.Move(path, path + ".1", overwrite: true);
            mode = FileMode.Append;
        }
        else
        {
            if (File.Exists(path)) File.Copy(path, path + ".previous", overwrite: true);
            mode = FileMode.Create;
        }
        var writer = new StreamWriter(new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false)) { AutoFlush = true };
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = writer;
            foreach (var line in _early) _writer.WriteLine(line);
            _early.Clear();
        }
        Path = path;
    }

    public static bool IsFileError(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;

    private void Write(LogLevel level, string text)
    {
        var line = LogLine.Format(level, text);
        lock (_gate)
        {
            if (_writer != null) _writer.WriteLine(line);
            else if (_early.Count < MaxEarlyLines) _early.Add(line);
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(_sink);
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
            _early.Clear();
        }
    }
}
