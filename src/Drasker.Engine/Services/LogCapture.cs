namespace Drasker.Engine;

/// <summary>Lines written to the log while the capture was open; safe to read while other threads still log.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<string> _lines = new();

    /// <summary>A snapshot of the lines so far.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    internal void Add(string line)
    {
        lock (_lines) _lines.Add(line);
    }

    public bool Contains(string fragment)
    {
        lock (_lines) return _lines.Exists(l => l.Contains(fragment, StringComparison.Ordinal));
    }

    public void Dispose() => Log.EndCapture(this);
}
