using System.Text;

namespace Drasker.Engine;

/// <summary>
/// Appends log lines to a file (flushed line by line, so a crash keeps everything written before it). At start
/// the previous run's file is kept beside it as "*.previous". A file that cannot be opened is reported once on the
/// console and the game goes on without it.
/// </summary>
public sealed class FileLogSink : IDisposable
{
    private readonly StreamWriter? _writer;
    private readonly Action<LogLevel, string> _sink;

    public FileLogSink(string path)
    {
        Path = path;
        _sink = Write;
        try
        {
            var dir = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            if (File.Exists(path)) File.Copy(path, path + ".previous", overwrite: true);
            _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { AutoFlush = true };
            Log.AddSink(_sink);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Console.Error.WriteLine($"The log file '{path}' could not be opened ({e.Message}); logging to the console only");
        }
    }

    public string Path { get; }
    public bool IsOpen => _writer != null;

    private void Write(LogLevel level, string text)
    {
        // Log serialises sinks, so no lock is needed here.
        _writer?.WriteLine($"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} [{level}] {text}");
    }

    public void Dispose()
    {
        Log.RemoveSink(_sink);
        _writer?.Dispose();
    }
}
