namespace Drasker.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The game's log: the console and a file in the persistent data folder (the app adds the sinks). Safe from any
/// thread. Secrets are never passed here; <see cref="Mask"/> hides registered secret values if one slips in.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<Action<LogLevel, string>> Sinks = new();
    // Captures belong to the logical flow that opened them (a test, with the tasks and threads it starts), so
    // tests running side by side never see each other's lines.
    private static readonly AsyncLocal<LogCapture[]?> Captures = new();
    private static readonly HashSet<string> Secrets = new();

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void AddSink(Action<LogLevel, string> sink) { lock (Gate) Sinks.Add(sink); }
    public static void RemoveSink(Action<LogLevel, string> sink) { lock (Gate) Sinks.Remove(sink); }

    /// <summary>Registers a value that must never appear in a log line.</summary>
    public static void AddSecret(string value)
    {
        if (value.Length >= 4) lock (Gate) Secrets.Add(value);
    }

    public static string Mask(string text)
    {
        foreach (var s in Secrets) text = text.Replace(s, "****", StringComparison.Ordinal);
        return text;
    }

    /// <summary>Collects every line written from this flow (this thread and the tasks and threads it starts)
    /// until the returned capture is disposed (tests).</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        var current = Captures.Value ?? [];
        Captures.Value = [.. current, capture];
        return capture;
    }

    internal static void EndCapture(LogCapture capture)
    {
        var current = Captures.Value;
        if (current == null) return;
        Captures.Value = Array.FindAll(current, c => !ReferenceEquals(c, capture));
    }

    public static void Write(LogLevel level, string text)
    {
        lock (Gate)
        {
            text = Mask(text);
            var captures = Captures.Value;
            if (captures != null) foreach (var c in captures) c.Add(text);
            foreach (var sink in Sinks)
            {
                try { sink(level, text); } catch { /* a broken sink must not take the game down */ }
            }
        }
    }
}
