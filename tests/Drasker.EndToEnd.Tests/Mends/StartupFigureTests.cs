/*
 * Checks two start-up calculations without opening a window: the moment counted as the game's
 * start, and the window size with its minimum. GameStart accepts a launch moment, given as Unix
 * milliseconds in text, when it lies within the process's life, and otherwise falls back to the
 * process start.
 */
using Drasker.App;

namespace Drasker.EndToEnd.Tests.Mends;

public class StartupFigureTests
{
    private static readonly DateTime Process = new(2027, 1, 1, 0, 0, 0, DateTimeKind.Local);
    private static readonly DateTime Now = Process.AddSeconds(30);

    private static string Ms(DateTime at) => new DateTimeOffset(at).ToUnixTimeMilliseconds().ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void A_launcher_that_built_first_and_then_execed_hands_over_the_game_s_own_start()
    {
        // ./run spent 20 s building in the same process before the exec
        var exec = Process.AddSeconds(20);
        Assert.Equal(exec, StartupTimes.GameStart(Process, Ms(exec), Now));
    }

    /// <summary>
    /// The last value still fits a long but lies beyond the year 9999, where DateTime ends.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("99999999999999999")]
    public void Without_a_readable_launch_moment_the_process_start_counts(string? value) =>
        Assert.Equal(Process, StartupTimes.GameStart(Process, value, Now));

    /// <summary>
    /// Now is 30 s after Process, so -60 falls before the process began and 45 falls 15 s into the
    /// future.
    /// </summary>
    [Theory]
    [InlineData(-60)]
    [InlineData(45)]
    public void A_launch_moment_outside_the_process_s_life_is_one_inherited_from_elsewhere(int seconds) =>
        Assert.Equal(Process, StartupTimes.GameStart(Process, Ms(Process.AddSeconds(seconds)), Now));
}

public class WindowSizeTests
{
    /// <summary>
    /// Width and height are raised independently: 1000x900 becomes 1024x900. Demo mode has the
    /// lower minimum of 320x180, so 800x600 stays as asked.
    /// </summary>
    [Theory]
    [InlineData(false, "800x600", 1024, 600)]
    [InlineData(false, "1280x720", 1280, 720)]
    [InlineData(false, "1000x900", 1024, 900)]
    [InlineData(true, "800x600", 800, 600)]
    public void The_game_window_never_opens_below_its_smallest_readable_size(bool demo, string size, int width, int height)
    {
        var options = AppOptions.Parse(demo ? ["--demo", "--size", size] : ["--size", size]);
        var (w, h, minW, minH) = Launcher.WindowSize(options);
        Assert.Equal((width, height), (w, h));
        Assert.Equal(demo ? (320, 180) : (Launcher.GAME_MIN_WIDTH, Launcher.GAME_MIN_HEIGHT), (minW, minH));
    }
}
