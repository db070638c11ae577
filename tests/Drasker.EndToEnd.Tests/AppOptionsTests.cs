/*
 * Checks the command line and the window decisions that rest on it. AppOptions.Parse turns
 * arguments into options or throws; Launcher.StartPlacement weighs a saved window against those
 * options, and Launcher.KeepsPlacement tells whether a run counts as the player's own window.
 */
using Drasker.App;

namespace Drasker.EndToEnd.Tests;

public sealed class AppOptionsTests
{
    [Fact]
    public void Every_flag_is_read()
    {
        var o = AppOptions.Parse(["--headless", "--frames", "120", "--screenshot", "a.png", "--size", "1600x900", "--hidden", "--demo", "--script", "s.txt"]);
        Assert.True(o.Headless && o.Hidden && o.Demo);
        Assert.Equal(120, o.Frames);
        Assert.Equal("a.png", o.Screenshot);
        Assert.Equal("s.txt", o.Script);
        Assert.Equal((1600, 900), (o.Width, o.Height));
    }

    [Fact]
    public void The_window_defaults_to_1280_by_720()
    {
        var o = AppOptions.Parse([]);
        Assert.Equal((1280, 720), (o.Width, o.Height));
        // Without the flag the frame count is null, not zero; zero is refused when given.
        Assert.Null(o.Frames);
    }

    [Fact]
    public void The_last_runs_window_comes_back_unless_the_command_line_names_a_size()
    {
        var saved = new Drasker.Engine.WindowPlacement(200, 100, 1500, 900, Fullscreen: true);
        // With a saved window and no --size, the 1280 and 720 passed in have no effect: 1500x900
        // comes back, fullscreen included.
        Assert.Equal(saved, Launcher.StartPlacement(saved, AppOptions.Parse([]), 1280, 720));
        // --size wins: that size, in a window, at the place it had
        Assert.Equal(new Drasker.Engine.WindowPlacement(200, 100, 1600, 900, false),
            Launcher.StartPlacement(saved, AppOptions.Parse(["--size", "1600x900"]), 1600, 900));
        // a size saved below the game's smallest opens at the smallest
        Assert.Equal((Launcher.GAME_MIN_WIDTH, Launcher.GAME_MIN_HEIGHT),
            Launcher.StartPlacement(saved with { Width = 700, Height = 400 }, AppOptions.Parse([]), 1280, 720) is { } small ? (small.Width, small.Height) : default);
        // With nothing saved there is no placement to restore, so the result is null.
        Assert.Null(Launcher.StartPlacement(null, AppOptions.Parse([]), 1280, 720));
        // the player's window only: tests and benchmarks open hidden, the demo is not the game
        Assert.True(Launcher.KeepsPlacement(AppOptions.Parse(["--size", "1600x900"])));
        Assert.False(Launcher.KeepsPlacement(AppOptions.Parse(["--hidden"])));
        Assert.False(Launcher.KeepsPlacement(AppOptions.Parse(["--demo"])));
        Assert.False(Launcher.KeepsPlacement(AppOptions.Parse(["--headless"])));
    }

    /// <summary>
    /// Covers a missing value, zero, a negative and a non-number for --frames, then half a size and
    /// sizes too small or too large, and last a flag that isn't known.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--size", "1280")]
    [InlineData("--size", "1280x")]
    [InlineData("--size", "10x10")]
    [InlineData("--size", "99999x720")]
    [InlineData("--screenshot")]
    [InlineData("--fullscreen")]
    public void Wrong_flags_are_refused_with_a_reason(params string[] args)
    {
        // Assert.Throws wants exactly ArgumentException; a derived type such as
        // ArgumentNullException would fail.
        var e = Assert.Throws<ArgumentException>(() => AppOptions.Parse(args));
        // The message must name the flag itself, which is the first argument in each row.
        Assert.Contains(args[0], e.Message);
    }
}
