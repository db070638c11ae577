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
    private static readonly List<List<string>> Captures = new();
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

    /// <summary>Collects every line written until the returned capture is disposed (tests).</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        lock (Gate) Captures.Add(capture.Lines);
        return capture;
    }

    internal static void EndCapture(List<string> lines) { lock (Gate) Captures.Remove(lines); }

    public static void Write(LogLevel level, string text)
    {
        lock (Gate)
        {
            text = Mask(text);
            foreach (var c in Captures) c.Add(text);
            foreach (var sink in Sinks)
            {
                try { sink(level, text); } catch { /* a broken sink must not take the game down */ }
            }
        }
    }
}
