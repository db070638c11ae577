using System.Runtime.InteropServices;

namespace Drasker.Engine.Raylib;

/// <summary>
/// Checks that the X display can be opened before raylib tries: raylib's window set-up crashes the process
/// (instead of failing) when GLFW cannot reach the display, so the game asks Xlib first.
/// </summary>
internal static partial class X11Probe
{
    /// <summary>Null when the display opens; otherwise what is wrong, in words for the user.</summary>
    public static string? Problem(string? display)
    {
        if (string.IsNullOrEmpty(display))
            return "no display: DISPLAY is not set (run under a desktop session or xvfb-run, or use --headless)";
        try
        {
            var handle = XOpenDisplay(display);
            if (handle == IntPtr.Zero) return $"the X display '{display}' cannot be opened (is the X server running?)";
            XCloseDisplay(handle);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return $"the X client library libX11 is missing ({e.Message})";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
