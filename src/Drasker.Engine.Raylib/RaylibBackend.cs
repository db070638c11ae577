using System.Numerics;
using Raylib_cs;

namespace Drasker.Engine.Raylib;

/// <summary>
/// The desktop window: one resizable raylib window, the draw list rendered through rlgl, mouse as touch,
/// keyboard text, the clipboard, TrueType text and raylib audio. Every member runs on the thread that opened it.
/// </summary>
public sealed partial class RaylibBackend : IBackend, IFocusSource
{
    private readonly RaylibFonts _fonts;
    private readonly IAudioDevice _audio;
    private bool _disposed;

    private RaylibBackend(WindowOptions options)
    {
        Options = options;
        _fonts = new RaylibFonts(options.FontPaths);
        _audio = RaylibAudioDevice.TryOpen();
        TargetFrameRate = options.TargetFrameRate;
    }

    public WindowOptions Options { get; }

    /// <summary>
    /// Opens the window. Throws <see cref="DisplayUnavailableException"/> when there is no display to open it on,
    /// before raylib gets a chance to abort the process.
    /// </summary>
    public static RaylibBackend Open(WindowOptions options)
    {
        // raylib's GLFW talks X11 (XWayland on a Wayland desktop).
        if (X11Probe.Problem(Environment.GetEnvironmentVariable("DISPLAY")) is { } problem)
            throw new DisplayUnavailableException(problem);

        KeepBigBlocksReturnable();
        // raylib's own warnings (glyphs taller than the base size, no audio device) are expected; ours say more.
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (options.Hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib_cs.Raylib.SetConfigFlags(flags);
        Raylib_cs.Raylib.InitWindow(Math.Max(64, options.Width), Math.Max(64, options.Height), options.Title);
        if (!Raylib_cs.Raylib.IsWindowReady())
            throw new DisplayUnavailableException($"the window could not be opened on display '{Environment.GetEnvironmentVariable("DISPLAY")}' (no OpenGL 3.3 context?)");

        // Escape is the game's back key, not a way to close the window.
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        Raylib_cs.Raylib.SetWindowMinSize(Math.Max(64, options.MinWidth), Math.Max(64, options.MinHeight));
        // Mirrored sprites (negative scale) must not be culled.
        Rlgl.DisableBackfaceCulling();
        var backend = new RaylibBackend(options);
        if (options.Placement != null) backend.Place(options.Placement);
        return backend;
    }

    public Vector2 ScreenSize => new(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
    public Rect SafeArea => new(0, 0, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
    public bool ShouldClose => Raylib_cs.Raylib.WindowShouldClose();
    public float FrameSeconds => Raylib_cs.Raylib.GetFrameTime();
    public IFontMetrics Fonts => _fonts;
    public IAudioDevice Audio => _audio;
    /// <summary>The font file in use; null when raylib's built-in font stands in.</summary>
    public string? FontPath => _fonts.LoadedPath;

    public int TargetFrameRate
    {
        get => field;
        set
        {
            field = value;
            Raylib_cs.Raylib.SetTargetFPS(value);
        }
    }

    /// <summary>False while another window has the keyboard or this one is minimised: the game pauses (and saves).</summary>
    public bool HasFocus => Raylib_cs.Raylib.IsWindowFocused() && !Raylib_cs.Raylib.IsWindowMinimized();


    public string? GetClipboardText()
    {
        try { return Raylib_cs.Raylib.GetClipboardText_(); }
        catch (Exception e) when (e is NullReferenceException or ArgumentException) { return null; }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        UnloadTextures();
        _fonts.Dispose();
        if (_audio is IDisposable audio) audio.Dispose();
        Raylib_cs.Raylib.CloseWindow();
    }
}
