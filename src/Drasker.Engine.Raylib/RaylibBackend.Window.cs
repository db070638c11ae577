using System.Numerics;

namespace Drasker.Engine.Raylib;

public sealed partial class RaylibBackend
{
    // the window's own place and size while it fills the monitor, so the next run can leave fullscreen to it
    private WindowPlacement? _beforeFullscreen;

    public bool IsFullscreen { get; private set; }

    /// <summary>Switches between the window and a borderless window covering the monitor (no video mode change).</summary>
    public void ToggleFullscreen()
    {
        if (!IsFullscreen) _beforeFullscreen = WindowedPlacement();
        Raylib_cs.Raylib.ToggleBorderlessWindowed();
        IsFullscreen = !IsFullscreen;
    }

    /// <summary>Where the window is now, for the next run; while fullscreen, the window it left.</summary>
    public WindowPlacement Placement =>
        IsFullscreen && _beforeFullscreen != null ? _beforeFullscreen with { Fullscreen = true } : WindowedPlacement();

    /// <summary>The monitors as X, Y, width and height in the desktop's pixels.</summary>
    public IReadOnlyList<(int X, int Y, int Width, int Height)> Monitors()
    {
        var list = new List<(int, int, int, int)>();
        int count = Raylib_cs.Raylib.GetMonitorCount();
        for (int i = 0; i < count; i++)
        {
            Vector2 at = Raylib_cs.Raylib.GetMonitorPosition(i);
            int width = Raylib_cs.Raylib.GetMonitorWidth(i), height = Raylib_cs.Raylib.GetMonitorHeight(i);
            if (width > 0 && height > 0) list.Add(((int)at.X, (int)at.Y, width, height));
        }
        return list;
    }

    /// <summary>Moves and sizes the window to a placement of an earlier run, fitted to the monitors there are now.</summary>
    private void Place(WindowPlacement saved)
    {
        var fitted = saved.FitOnto(Monitors(), Options.MinWidth, Options.MinHeight);
        Raylib_cs.Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib_cs.Raylib.SetWindowPosition(fitted.X, fitted.Y);
        if (fitted.Fullscreen) ToggleFullscreen();
        _beforeFullscreen = fitted with { Fullscreen = false };
    }

    private WindowPlacement WindowedPlacement()
    {
        var at = Raylib_cs.Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight(), false);
    }
}
