/*
 * Runs the game as a child process in a window on the Xvfb server and checks it in two ways: by
 * expect commands inside the input script, and by the pixels of screenshots the script saves. The
 * ordinary tests call RunDemo, which writes the script, waits for the game to end and requires
 * exit code 0, so a failed expectation in the script fails the test. The font and
 * wrong-expectation tests start the game themselves, because they need an extra environment
 * variable or a non-zero exit code. The server is shared by the class, while each test has its own
 * _home.
 */
using SkiaSharp;

namespace Drasker.EndToEnd.Tests;

/// <summary>The real game in a real window under Xvfb, driven by input scripts, checked on its screenshots.</summary>
[Trait("Category", "Window")]
public sealed class DemoWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    /// <summary>
    /// The pixel checks expect these colours, so they have to change together with the demo
    /// scene's.
    /// </summary>
    private static readonly SKColor HeaderBlue = SKColor.Parse("#2A6FDB");
    private static readonly SKColor Panel = SKColor.Parse("#232B48");
    private static readonly SKColor Background = SKColor.Parse("#141828");

    private readonly TempHome _home = new();

    private AppRun RunDemo(string size, params string[] script)
    {
        var path = _home.WriteScript(script);
        // The frame limit ends a run whose script never reaches quit.
        var run = GameProcess.Run(_home, x.Server, ["--demo", "--size", size, "--script", path, "--frames", "3600"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        return run;
    }

    [WindowFact]
    public void The_demo_screenshot_shows_the_scene()
    {
        var shot = _home.File("demo.png");
        RunDemo("1280x720", "frames 20", $"screenshot {shot}", "quit");

        // The sample positions below are window pixels and hold only for 1280×720 and the present
        // layout.
        var png = Screenshot.Load(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        Assert.True(png.DistinctColours() >= 16, $"only {png.DistinctColours()} colours: a blank or broken frame");
        // The header bar across the top (80 px at this size), left of its title.
        Assert.True(png.Share(8, 8, 200, 60, HeaderBlue) > 0.95, $"header pixel is {png.Pixel(20, 40)}");
        // The buttons panel's face in an empty corner, and the background between the columns.
        Assert.True(Screenshot.Near(png.Pixel(400, 350), Panel), $"panel pixel is {png.Pixel(400, 350)}");
        Assert.True(Screenshot.Near(png.Pixel(434, 500), Background), $"background pixel is {png.Pixel(434, 500)}");
        // The title is drawn in light text over the blue.
        Assert.True(png.Share(330, 20, 620, 40, SKColor.Parse("#F4F6FF"), 40) > 0.1, "no title text in the header");
        // A picture made as PNG, decoded and drawn as a textured quad: the checker's first two squares.
        Assert.True(png.Share(49, 331, 4, 4, SKColor.Parse("#FF8A3D"), 20) > 0.9, $"checker pixel is {png.Pixel(51, 333)}");
        // Each sample is a 4×4 patch inside one square, so blending at the edges between squares
        // does not lower the share.
        Assert.True(png.Share(58, 331, 4, 4, SKColor.Parse("#FFF1D6"), 20) > 0.9, $"checker pixel is {png.Pixel(60, 333)}");
    }

    [WindowFact]
    public void Clicks_go_through_the_window_input_and_change_the_labels()
    {
        var shot = _home.File("clicked.png");
        // The order matters: Ready after the click on Disabled proves that nothing happened only
        // because Sound, which changes the status, has not been clicked yet.
        RunDemo("1600x900",
            "frames 10",
            "click Demo/Buttons/Count",
            "click Demo/Buttons/Count",
            "click Demo/Buttons/Count",
            "expect-label Demo/Buttons/Clicks Clicks: 3",
            "click Demo/Buttons/Disabled",
            "expect-label Demo/Status Ready",
            "click Demo/Buttons/Sound",
            "expect-label Demo/Status Chime played (no audio device: silent)",
            "frames 2",
            $"screenshot {shot}",
            "quit");

        var png = Screenshot.Load(shot);
        Assert.Equal((1600, 900), (png.Width, png.Height));
    }

    [WindowFact]
    public void Scrolling_typing_and_switching_work_in_the_window()
    {
        var shot = _home.File("widgets.png");
        // The wait lets the list scroll on before Row0 is checked. The Enter key names no object,
        // so it has to come while the type command's focus is still in the field.
        RunDemo("1280x720",
            "frames 5",
            "expect-active Demo/List/Viewport/Content/Row0",
            "drag Demo/List/Viewport 0 -1200",
            "wait 2",
            "expect-inactive Demo/List/Viewport/Content/Row0",
            "type Demo/Inputs/Name Кирилл",
            "expect-label Demo/Inputs/Greeting Hello, Кирилл!",
            "key Enter",
            "expect-label Demo/Status Submitted \"Кирилл\"",
            "click Demo/Inputs/Music",
            "expect-label Demo/Inputs/MusicValue Music: off",
            $"screenshot {shot}",
            "quit");

        var png = Screenshot.Load(shot);
        // The toggle's check mark is gone: its box shows the dark field colour.
        Assert.True(png.Share(878, 322, 34, 34, SKColor.Parse("#10152A")) > 0.9, $"toggle pixel is {png.Pixel(894, 338)}");
        // The list still draws rows inside its clipped viewport, and nothing below it.
        Assert.True(png.Share(460, 170, 360, 480, SKColor.Parse("#2B3456"), 6) + png.Share(460, 170, 360, 480, SKColor.Parse("#27304F"), 6) > 0.4);
        Assert.True(Screenshot.Near(png.Pixel(640, 672), Panel), $"below the viewport: {png.Pixel(640, 672)}");
    }

    [WindowFact]
    public void F11_fills_the_screen_and_brings_the_window_back()
    {
        string full = _home.File("full.png"), back = _home.File("back.png");
        // The new window size has to pass through the X server and the layout, hence the 15 frames
        // between each F11 and its picture.
        RunDemo("1280x720", "frames 5", "key F11", "frames 15", $"screenshot {full}", "key F11", "frames 15", $"screenshot {back}", "quit");

        var png = Screenshot.Load(full);
        // Full screen takes the size of the virtual screen, so these numbers depend on how Xvfb is
        // started.
        Assert.Equal((1920, 1080), (png.Width, png.Height));
        // The layout follows the new size: the header is still across the top.
        Assert.True(png.Share(8, 8, 300, 80, HeaderBlue) > 0.95);
        var restored = Screenshot.Load(back);
        Assert.Equal((1280, 720), (restored.Width, restored.Height));
    }

    [WindowFact]
    public void Broken_fonts_fall_back_to_the_built_in_font_with_one_warning()
    {
        var garbage = _home.File("garbage.ttf");
        File.WriteAllText(garbage, "not a font at all");
        var shot = _home.File("fallback.png");
        var path = _home.WriteScript("frames 10", $"screenshot {shot}", "quit");
        // Neither path gives a usable font: one file holds plain text, the other does not exist.
        // No --size is passed, so the title check below relies on the game's default window size.
        var run = GameProcess.Run(_home, x.Server, ["--demo", "--script", path],
            new Dictionary<string, string?> { ["DRASKER_FONTPATHS"] = $"{garbage}:/no/such/font.ttf" });

        Assert.True(run.ExitCode == 0, run.ToString());
        // Both failures have to share one line, as Single fails if a second line contains "Font:".
        var warning = Assert.Single(run.Stderr.Split('\n'), l => l.Contains("Font:", StringComparison.Ordinal));
        Assert.Contains("garbage.ttf: ", warning);
        Assert.Contains("/no/such/font.ttf: not found", warning);
        Assert.Contains("built-in font", warning);
        var png = Screenshot.Load(shot);
        Assert.True(png.DistinctColours() >= 16);
        // This asks for half the share that the demo screenshot test does, as the built-in font's
        // letters cover a different area.
        Assert.True(png.Share(330, 20, 620, 40, SKColor.Parse("#F4F6FF"), 40) > 0.05, "no title text in the header");
    }

    [WindowFact]
    public void A_wrong_expectation_fails_the_run_with_its_line()
    {
        var path = _home.WriteScript("frames 5", "expect-label Demo/Buttons/Clicks Clicks: 99", "quit");
        var run = GameProcess.Run(_home, x.Server, ["--demo", "--script", path, "--frames", "600"]);
        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains(":2: expect-label: 'Demo/Buttons/Clicks' shows \"Clicks: 0\", expected \"Clicks: 99\"", run.Stderr);
    }

    public void Dispose() => _home.Dispose();
}
