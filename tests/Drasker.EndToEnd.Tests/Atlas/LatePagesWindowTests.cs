namespace Drasker.EndToEnd.Tests.Atlas;

/// <summary>
/// Pages loaded when first drawn, in the real window with the real bundle: the drasker list, a preview and the
/// profile draw pictures from pages the main screen never needed, which are read back from the bundle file,
/// decoded on worker threads and drawn a frame or two after the screen opens.
/// </summary>
[Trait("Category", "Window")]
public sealed class LatePagesWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();

    [WindowFact]
    public void Screens_opened_later_draw_their_pictures_from_pages_loaded_on_the_way()
    {
        BoxSave.Write(_home);
        var script = _home.WriteScript(
            "wait 2",
            "expect-active Canvas/MainPanel",
            $"screenshot {_home.File("main.png")}",
            "click Canvas/MainPanel/Draskers",
            "wait 1",
            $"screenshot {_home.File("list.png")}",
            "click Canvas/Draskers/List/Viewport/Content/Unlocked/Drasker1",
            "wait 1",
            $"screenshot {_home.File("preview.png")}",
            "key Escape",
            "wait 0.3",
            "key Escape",
            "wait 0.5",
            "click Canvas/MainPanel/Header/Nickname/Button",
            "wait 1",
            $"screenshot {_home.File("profile.png")}",
            "quit");
        var run = GameProcess.Run(_home, x.Server, ["--size", "1280x720", "--script", script, "--frames", "3000"]);
        Assert.True(run.ExitCode == 0, run.ToString());

        var log = File.ReadAllText(_home.LogFile);
        Assert.Contains("each decoded when first drawn", log);
        Assert.Matches(@"The first screen is drawn with \d+ of the \d+ atlas pages loaded", log);
        Assert.DoesNotContain("could not be loaded", log);
        string[] shots = ["main.png", "list.png", "preview.png", "profile.png"];
        _home.KeepShots("late-pages-", shots);
        foreach (var shot in shots)
            Assert.True(Screenshot.Load(_home.File(shot)).DistinctColours() > 300, $"{shot} is nearly blank");
    }

    public void Dispose() => _home.Dispose();
}
