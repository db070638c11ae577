namespace Drasker.EndToEnd.Tests;

/// <summary>
/// The window read through its own devices: X's pointer and keyboard (xdotool) and clipboard (xclip) reach the
/// widgets through raylib, the backend's input mapping and the router. The script only waits, then checks.
/// </summary>
[Trait("Category", "Window")]
public sealed class RealInputWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();

    [RealInputFact]
    public void The_mouse_wheel_keyboard_clipboard_and_resizing_reach_the_game()
    {
        var shot = _home.File("resized.png");
        var script = _home.WriteScript(
            "wait 8",
            "expect-label Demo/Buttons/Clicks Clicks: 2",
            "expect-label Demo/Inputs/Greeting Hello, Drasker Кирилл!",
            "expect-label Demo/Status Submitted \"Drasker Кирилл\"",
            "expect-inactive Demo/List/Viewport/Content/Row0",
            $"screenshot {shot}",
            "quit");
        using var game = GameProcess.Start(_home, x.Server, ["--demo", "--size", "1280x720", "--script", script]);
        var tools = new X11Tools(x.Server);
        var window = tools.WaitForWindow("Drasker Boxes", TimeSpan.FromSeconds(20));
        Assert.True(game.WaitForOutput("First frame drawn", TimeSpan.FromSeconds(20)), game.OutputSoFar);

        // At 1280×720 the reference canvas is scaled by 2/3: the Count button's centre is at (320, 189) and the
        // name field's at (1053, 195).
        tools.Tap(window, 320, 189);
        tools.Tap(window, 320, 189);
        tools.Tap(window, 1053, 195);
        // xdotool types letters outside the keymap by remapping a key on the fly, which X clients may see late;
        // the Cyrillic goes through the clipboard instead.
        tools.Type("Drasker");
        tools.SetClipboard(" Кирилл");
        tools.Key("ctrl+v");
        Thread.Sleep(200);
        tools.Key("Return");
        // The list's viewport centre; ten notches scroll it well past its first rows.
        tools.WheelDown(window, 640, 413, 10);
        // Last, the window is made smaller: the layout follows the new size.
        tools.Resize(window, 1000, 600);

        var run = game.WaitForExit(TimeSpan.FromSeconds(60));
        Assert.True(run.ExitCode == 0, run.ToString());
        var png = Screenshot.Load(shot);
        Assert.Equal((1000, 600), (png.Width, png.Height));
        // The header still spans the top, to the new right edge.
        Assert.True(png.Share(8, 8, 60, 40, SkiaSharp.SKColor.Parse("#2A6FDB")) > 0.95);
        Assert.True(png.Share(930, 8, 60, 40, SkiaSharp.SKColor.Parse("#2A6FDB")) > 0.95);
    }

    public void Dispose() => _home.Dispose();
}
