using System.Text.Json;

namespace Drasker.Engine;

/// <summary>
/// Where the desktop window was and how big, in screen pixels, and whether it filled its monitor: kept between
/// runs in a small file of its own. While fullscreen, the position and size are those of the window before it.
/// </summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    public const string FILE_NAME = "window.json";
    private const int MAX_SIDE = 16384, MAX_OFFSET = 100_000;
    /// <summary>How much of the window's top edge must lie on a monitor for the player to reach it with the mouse.</summary>
    private const int GRIP_WIDTH = 100, GRIP_HEIGHT = 40;

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>The placement stored at <paramref name="path"/>; null when there is none, or (logged) when it cannot be read.</summary>
    public static WindowPlacement? Load(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var placement = JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path));
            if (placement == null) throw new JsonException("the file holds no placement");
            if (placement.Width is < 64 or > MAX_SIDE || placement.Height is < 64 or > MAX_SIDE)
                throw new JsonException($"a size of {placement.Width}x{placement.Height} pixels");
            if (Math.Abs(placement.X) > MAX_OFFSET || Math.Abs(placement.Y) > MAX_OFFSET)
                throw new JsonException($"a position of {placement.X}, {placement.Y}");
            return placement;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"Window: '{path}' could not be read ({e.Message}); the window opens at its default size and place");
            return null;
        }
    }

    /// <summary>Writes the placement so that a crash leaves the old file or the new one; a failure is logged, not thrown.</summary>
    public void Save(string path)
    {
        try { SafeFile.WriteAllText(path, JsonSerializer.Serialize(this, Json)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Window: the placement could not be written to '{path}' ({e.Message})");
        }
    }

    /// <summary>
    /// The placement made to fit the monitors there are now (each as X, Y, width, height): no bigger than the
    /// monitor it lands on (down to the smallest size the window allows), and brought back to the middle of the
    /// first monitor when its top edge lies on none (a monitor unplugged since, say). No monitors: unchanged.
    /// </summary>
    public WindowPlacement FitOnto(IReadOnlyList<(int X, int Y, int Width, int Height)> monitors, int minWidth, int minHeight)
    {
        if (monitors.Count == 0) return this;
        int home = -1;
        for (int i = 0; i < monitors.Count && home < 0; i++)
            if (Reachable(monitors[i])) home = i;
        var monitor = monitors[Math.Max(home, 0)];
        int width = Math.Max(minWidth, Math.Min(Width, monitor.Width));
        int height = Math.Max(minHeight, Math.Min(Height, monitor.Height));
        if (home >= 0)
            return this with { Width = width, Height = height };
        Log.Info($"Window: the saved position {X}, {Y} is on no monitor; the window comes back to the middle of the first one");
        return this with
        {
            X = monitor.X + Math.Max(0, (monitor.Width - width) / 2),
            Y = monitor.Y + Math.Max(0, (monitor.Height - height) / 2),
            Width = width,
            Height = height,
        };
    }

    private bool Reachable((int X, int Y, int Width, int Height) m)
    {
        int left = Math.Max(X, m.X), right = Math.Min(X + Width, m.X + m.Width);
        int top = Math.Max(Y, m.Y), bottom = Math.Min(Y + GRIP_HEIGHT, m.Y + m.Height);
        return right - left >= GRIP_WIDTH && bottom - top >= GRIP_HEIGHT / 2;
    }
}
