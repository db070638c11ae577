namespace Drasker.Engine;

public sealed class LogCapture : IDisposable
{
    public List<string> Lines { get; } = new();

    public bool Contains(string fragment)
    {
        lock (Lines) return Lines.Exists(l => l.Contains(fragment, StringComparison.Ordinal));
    }

    public void Dispose() => Log.EndCapture(Lines);
}
