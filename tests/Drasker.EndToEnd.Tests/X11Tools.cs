using System.Diagnostics;

namespace Drasker.EndToEnd.Tests;

/// <summary>xdotool and xclip: a person's mouse, keyboard and clipboard on the test's X server.</summary>
public sealed class X11Tools(Xvfb server)
{
    public static bool Installed => Find("xdotool") != null && Find("xclip") != null;

    public const string MissingMessage = "xdotool and xclip are not installed (apt-get install xdotool xclip, as .ci/run does); the real-input window test needs them";

    /// <summary>Waits for the game's window and returns its id.</summary>
    public string WaitForWindow(string title, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until)
        {
            var (code, output) = Run("xdotool", ["search", "--name", title]);
            var id = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (code == 0 && id != null) return id.Trim();
            Thread.Sleep(100);
        }
        throw new TimeoutException($"no window named '{title}' on {server.Display} after {timeout.TotalSeconds:0} s");
    }

    /// <summary>Presses and releases the left button at a point of the window, holding it as a finger would.</summary>
    public void Tap(string window, int x, int y)
    {
        Check(Run("xdotool", ["mousemove", "--window", window, x.ToString(), y.ToString(), "mousedown", "1"]));
        Thread.Sleep(80);
        Check(Run("xdotool", ["mouseup", "1"]));
        Thread.Sleep(80);
    }

    /// <summary>Moves the pointer over a point of the window without pressing (with no window manager, keys go where the pointer is).</summary>
    public void Point(string window, int x, int y) =>
        Check(Run("xdotool", ["mousemove", "--window", window, x.ToString(), y.ToString()]));

    /// <summary>Turns the wheel down by <paramref name="notches"/> over a point of the window, one notch at a time.</summary>
    public void WheelDown(string window, int x, int y, int notches)
    {
        Check(Run("xdotool", ["mousemove", "--window", window, x.ToString(), y.ToString()]));
        Check(Run("xdotool", ["click", "--repeat", notches.ToString(), "--delay", "60", "5"]));
    }

    /// <summary>Resizes the window as a window manager would on the user's drag.</summary>
    public void Resize(string window, int width, int height) =>
        Check(Run("xdotool", ["windowsize", "--sync", window, width.ToString(), height.ToString()]));

    /// <summary>Moves the window's top-left corner to a point of the screen, as a window manager would on a drag.</summary>
    public void Move(string window, int x, int y) =>
        Check(Run("xdotool", ["windowmove", "--sync", window, x.ToString(), y.ToString()]));

    /// <summary>The window's position on the screen and its size, as X sees them.</summary>
    public (int X, int Y, int Width, int Height) Geometry(string window)
    {
        var (code, output) = Run("xdotool", ["getwindowgeometry", "--shell", window]);
        Check((code, output));
        var values = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.Split('=')).Where(p => p.Length == 2)
            .ToDictionary(p => p[0].Trim(), p => int.Parse(p[1].Trim(), System.Globalization.CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    public void Type(string text) => Check(Run("xdotool", ["type", "--delay", "40", text]));

    public void Key(string keys) => Check(Run("xdotool", ["key", keys]));

    public void SetClipboard(string text) => Check(Run("xclip", ["-selection", "clipboard"], text));

    private (int Code, string Output) Run(string tool, string[] args, string? input = null)
    {
        var info = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = input != null, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = server.Display;
        using var p = Process.Start(info)!;
        if (input != null)
        {
            p.StandardInput.Write(input);
            p.StandardInput.Close();
        }
        // xclip leaves a child serving the selection; do not wait for the streams it inherited.
        if (!p.WaitForExit(15_000)) p.Kill(entireProcessTree: true);
        var output = info.RedirectStandardOutput && tool == "xdotool" ? p.StandardOutput.ReadToEnd() : "";
        return (p.ExitCode, output);
    }

    private static void Check((int Code, string Output) result) =>
        Assert.True(result.Code == 0, $"an X tool failed with code {result.Code}: {result.Output}");

    private static string? Find(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin:/bin").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);
}
