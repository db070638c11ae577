namespace Drasker.EndToEnd.Tests.Mends;

/// <summary>
/// Escape from X's own keyboard (xdotool) in the real window, through every pop-up and dialog on the way: the
/// script opens them and marks each moment; the test presses the key there; the script checks what closed.
/// </summary>
[Trait("Category", "Window")]
public sealed class EscapeWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();

    [RealInputFact]
    public void Escape_closes_the_topmost_pop_up_first_then_the_sub_view_then_the_screen()
    {
        // two owned draskers, so a second preview can be opened after the first one's pop-up
        BoxSave.Write(_home, draskers: [(0, 8), (1, 2)]);
        var script = Path.Combine(Repo.Root, "tests", "Drasker.EndToEnd.Tests", "Scripts", "escape-dialogs.txt");
        using var game = GameProcess.Start(_home, x.Server, ["--size", "1280x720", "--script", script, "--frames", "12000"]);
        var tools = new X11Tools(x.Server);
        var window = tools.WaitForWindow("Drasker Boxes", TimeSpan.FromSeconds(30));
        // the key goes to the window under the pointer; a corner of the title ribbon's row takes no click
        tools.Point(window, 640, 4);
        int marks = File.ReadLines(script).Count(l => l.StartsWith("say escape ", StringComparison.Ordinal));
        for (int mark = 1; mark <= marks; mark++)
        {
            Assert.True(game.WaitForOutput($"Script: escape {mark}:", TimeSpan.FromSeconds(40)), game.OutputSoFar);
            tools.Key("Escape");
        }
        var run = game.WaitForExit(TimeSpan.FromSeconds(60));
        Assert.True(run.ExitCode == 0, run.ToString());
    }

    public void Dispose() => _home.Dispose();
}
