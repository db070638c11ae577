using Drasker.Engine;

namespace Drasker.EndToEnd.Tests;

/// <summary>
/// The desktop habits in the real window with X's own pointer and keyboard (xdotool): the hand and the lift over a
/// button, Enter and Space answering dialogs, Escape out of every screen, and the window's place, size and
/// fullscreen coming back at the next start.
/// </summary>
[Trait("Category", "Window")]
public sealed class DesktopWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();
    private string PlacementFile => Path.Combine(_home.PersistentData, WindowPlacement.FILE_NAME);

    [RealInputFact]
    public void Hover_enter_space_and_escape_work_through_the_window_and_it_comes_back_where_it_was_left()
    {
        BoxSave.Write(_home, coins: 1000, gems: 200);
        var tools = new X11Tools(x.Server);

        // first start: no placement yet, so raylib's default size; the test acts at each mark of the script
        var script = Path.Combine(Repo.Root, "tests", "Drasker.EndToEnd.Tests", "Scripts", "desktop-keys.txt");
        using (var game = GameProcess.Start(_home, x.Server, ["--script", script, "--frames", "9000"]))
        {
            var window = tools.WaitForWindow("Drasker Boxes", TimeSpan.FromSeconds(30));
            Assert.Equal((1280, 720), Size(tools.Geometry(window)));
            // the pointer rests in the title ribbon's row, where nothing takes a click, until it hovers
            tools.Point(window, 640, 4);
            foreach (var (mark, act) in new (string, Action)[]
            {
                // the shop tile's centre at 1280×720
                ("hover: shop tile", () => tools.Point(window, 100, 187)),
                ("enter: buy the pack", () => tools.Key("Return")),
                ("escape: shop", () => tools.Key("Escape")),
                ("space: close the shortcuts", () => tools.Key("space")),
                ("escape: settings", () => tools.Key("Escape")),
                ("escape: battle", () => tools.Key("Escape")),
                ("escape: road", () => tools.Key("Escape")),
                ("escape: pass", () => tools.Key("Escape")),
                ("escape: minigames", () => tools.Key("Escape")),
                ("escape: draskers", () => tools.Key("Escape")),
                ("escape: profile", () => tools.Key("Escape")),
                ("place: move and resize the window", () =>
                {
                    tools.Move(window, 150, 90);
                    tools.Resize(window, 1100, 640);
                }),
            })
            {
                Assert.True(game.WaitForOutput($"Script: {mark}", TimeSpan.FromSeconds(40)), game.OutputSoFar);
                act();
            }
            var run = game.WaitForExit(TimeSpan.FromSeconds(60));
            Assert.True(run.ExitCode == 0, run.ToString());
        }
        Assert.Equal(new WindowPlacement(150, 90, 1100, 640, false), WindowPlacement.Load(PlacementFile));

        // second start: where and as big as it was left; F11 makes it fill the screen
        var marks = _home.WriteScript("frames 30", "wait 1", "say placed", "wait 1", "say fullscreen", "wait 1.5", "quit");
        using (var game = GameProcess.Start(_home, x.Server, ["--script", marks, "--frames", "3000"]))
        {
            var window = tools.WaitForWindow("Drasker Boxes", TimeSpan.FromSeconds(30));
            Assert.True(game.WaitForOutput("Script: placed", TimeSpan.FromSeconds(30)), game.OutputSoFar);
            Assert.Equal((150, 90, 1100, 640), tools.Geometry(window));
            Assert.True(game.WaitForOutput("Script: fullscreen", TimeSpan.FromSeconds(30)), game.OutputSoFar);
            tools.Point(window, 500, 300);
            tools.Key("F11");
            var run = game.WaitForExit(TimeSpan.FromSeconds(60));
            Assert.True(run.ExitCode == 0, run.ToString());
        }
        // the window it left is kept for the way back
        Assert.Equal(new WindowPlacement(150, 90, 1100, 640, true), WindowPlacement.Load(PlacementFile));

        // third start: fullscreen at once, over the whole 1920×1080 screen
        var look = _home.WriteScript("frames 30", "wait 1", "say full", "wait 0.5", "quit");
        using (var game = GameProcess.Start(_home, x.Server, ["--script", look, "--frames", "3000"]))
        {
            var window = tools.WaitForWindow("Drasker Boxes", TimeSpan.FromSeconds(30));
            Assert.True(game.WaitForOutput("Script: full", TimeSpan.FromSeconds(30)), game.OutputSoFar);
            Assert.Equal((0, 0, 1920, 1080), tools.Geometry(window));
            var run = game.WaitForExit(TimeSpan.FromSeconds(60));
            Assert.True(run.ExitCode == 0, run.ToString());
        }
    }

    private static (int, int) Size((int X, int Y, int Width, int Height) g) => (g.Width, g.Height);

    public void Dispose() => _home.Dispose();
}
