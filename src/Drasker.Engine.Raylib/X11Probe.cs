using System.Globalization;
using System.Net.Sockets;

namespace Drasker.Engine.Raylib;

/// <summary>
/// Checks that an X server answers at DISPLAY before raylib tries: raylib's window set-up crashes the process
/// (instead of failing) when GLFW cannot reach the display. It only connects to the server's socket; opening the
/// display with Xlib in-process first upset the GL set-up that follows (null GL entry points, now and then).
/// </summary>
internal static class X11Probe
{
    /// <summary>Null when a server answers; otherwise what is wrong, in words for the user.</summary>
    public static string? Problem(string? display)
    {
        if (string.IsNullOrEmpty(display))
            return "no display: DISPLAY is not set (run under a desktop session or xvfb-run, or use --headless)";
        if (!TryParse(display, out var host, out var number))
            return $"DISPLAY '{display}' is not of the form [host]:number[.screen]";
        try
        {
            if (host.Length == 0 || host == "unix")
            {
                var path = $"/tmp/.X11-unix/X{number}";
                using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                try { socket.Connect(new UnixDomainSocketEndPoint(path)); }
                catch (SocketException)
                {
                    // Servers started with -nolisten unix still listen in the abstract namespace.
                    using var abstractSocket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                    abstractSocket.Connect(new UnixDomainSocketEndPoint("\0" + path));
                }
            }
            else
            {
                using var tcp = new TcpClient();
                if (!tcp.ConnectAsync(host, 6000 + number).Wait(TimeSpan.FromSeconds(3)))
                    return $"the X display '{display}' does not answer";
            }
            return null;
        }
        catch (Exception e) when (e is SocketException or AggregateException or IOException)
        {
            return $"the X display '{display}' cannot be reached (is the X server running?)";
        }
    }

    private static bool TryParse(string display, out string host, out int number)
    {
        host = "";
        number = 0;
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        host = display[..colon];
        var rest = display[(colon + 1)..];
        int dot = rest.IndexOf('.');
        if (dot >= 0) rest = rest[..dot];
        return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out number);
    }
}
