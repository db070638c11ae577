using System.Globalization;

namespace Drasker.Engine;

/// <summary>The one shape of a log line, on the console and in the file: local time, level, text.</summary>
public static class LogLine
{
    public static string Format(LogLevel level, string text) =>
        $"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} [{level}] {text}";
}
