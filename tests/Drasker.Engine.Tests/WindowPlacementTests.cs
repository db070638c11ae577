namespace Drasker.Engine.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("drasker-window").FullName;
    private string File => Path.Combine(_dir, WindowPlacement.FILE_NAME);

    [Fact]
    public void A_placement_survives_a_write_and_a_read_and_a_missing_file_is_none()
    {
        Assert.Null(WindowPlacement.Load(File));
        var placement = new WindowPlacement(-1500, 40, 1400, 800, Fullscreen: true);
        placement.Save(File);
        Assert.Equal(placement, WindowPlacement.Load(File));
        // the write went through a temporary file that is gone
        Assert.Equal([WindowPlacement.FILE_NAME], Directory.GetFiles(_dir).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"X\":10,\"Y\":10,\"Wid")]
    [InlineData("null")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"X\":10,\"Y\":10,\"Width\":0,\"Height\":600,\"Fullscreen\":false}")]
    [InlineData("{\"X\":10,\"Y\":10,\"Width\":99999,\"Height\":600,\"Fullscreen\":false}")]
    [InlineData("{\"X\":10,\"Y\":-900000000,\"Width\":1280,\"Height\":720,\"Fullscreen\":false}")]
    [InlineData("{\"X\":\"left\",\"Y\":10,\"Width\":1280,\"Height\":720,\"Fullscreen\":false}")]
    public void A_broken_file_is_ignored_and_logged_and_the_next_write_replaces_it(string content)
    {
        System.IO.File.WriteAllText(File, content);
        using var log = Log.Capture();
        Assert.Null(WindowPlacement.Load(File));
        Assert.True(log.Contains(File), "the log names the file");

        var placement = new WindowPlacement(0, 0, 1280, 720, false);
        placement.Save(File);
        Assert.Equal(placement, WindowPlacement.Load(File));
    }

    private static readonly (int, int, int, int)[] Two = [(0, 0, 1920, 1080), (1920, 0, 1280, 1024)];

    public static TheoryData<string, WindowPlacement, (int, int, int, int)[], WindowPlacement> Fits => new()
    {
        // on the second monitor: left as it was
        { "on a monitor", new(2000, 100, 1100, 700, false), Two, new(2000, 100, 1100, 700, false) },
        // half off the right edge, but its top still reachable
        { "partly off", new(1700, 500, 1280, 720, false), Two[..1], new(1700, 500, 1280, 720, false) },
        // the second monitor was unplugged: back to the middle of the first one
        { "monitor gone", new(2000, 100, 1100, 700, false), Two[..1], new(410, 190, 1100, 700, false) },
        // the top edge above every monitor: the player could not grab it
        { "above", new(300, -700, 1280, 720, true), Two, new(320, 180, 1280, 720, true) },
        // bigger than the monitor it lands on: shrunk to it, not below the smallest the window allows
        { "too big", new(0, 0, 2560, 1440, false), Two, new(0, 0, 1920, 1080, false) },
        { "tiny monitor", new(0, 0, 1280, 720, false), [(0, 0, 800, 480)], new(0, 0, 1024, 600, false) },
        // nothing known about the monitors: unchanged
        { "no monitors", new(5000, 5000, 1280, 720, false), [], new(5000, 5000, 1280, 720, false) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_placement_is_brought_onto_the_monitors_of_now(string why, WindowPlacement saved, (int, int, int, int)[] monitors, WindowPlacement expected)
    {
        Assert.True(expected == saved.FitOnto(monitors, 1024, 600), why);
    }

    public void Dispose() => Directory.Delete(_dir, true);
}
