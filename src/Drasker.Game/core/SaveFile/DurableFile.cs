using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The steps the game's own files share: a temporary file written and flushed to disk before it replaces the real one, and a dated name to keep a refused file under.</summary>
public static class DurableFile
{
    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/> and flushes them to disk; <paramref name="halfWritten"/> runs with half of them written (tests stop a write there).</summary>
    public static void WriteFlushed(string path, byte[] bytes, Action? halfWritten)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        int half = bytes.Length / 2;
        stream.Write(bytes, 0, half);
        stream.Flush();
        halfWritten?.Invoke();
        stream.Write(bytes, half, bytes.Length - half);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>A free name beside <paramref name="path"/> to keep a refused file under: "{name}.rejected-yyyyMMdd-HHmmss.json", numbered when taken.</summary>
    public static string RejectedName(string path, IClock clock)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileNameWithoutExtension(path);
        var stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var copy = Path.Combine(folder, $"{name}.rejected-{stamp}.json");
        for (int n = 2; File.Exists(copy); n++)
            copy = Path.Combine(folder, $"{name}.rejected-{stamp}-{n}.json");
        return copy;
    }
}
