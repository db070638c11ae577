namespace Drasker.Engine;

/// <summary>Writes log lines to standard error (warnings and errors) and standard output (the rest).</summary>
public static class ConsoleLogSink
{
    public static void Write(LogLevel level, string text)
    {
        var line = LogLine.Format(level, text);
        if (level == LogLevel.Info) Console.Out.WriteLine(line);
        else Console.Error.WriteLine(line);
    }

    /// <summary>Adds the console to the log's sinks.</summary>
    public static void Attach() => Log.AddSink(Write);

    public static void Detach() => Log.RemoveSink(Write);
}
