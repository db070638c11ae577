/*
 * Checks command-line parsing: a full set of flags, the defaults for an empty line, and refusals
 * that name the offending flag.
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
        // Null tells "no frame limit given" apart from a number.
        Assert.Null(o.Frames);
    }

    /// <summary>
    /// Covers missing values, a frame count below 1, text that is no number, incomplete sizes,
    /// well-formed sizes out of range, and an unknown flag.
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
        var e = Assert.Throws<ArgumentException>(() => AppOptions.Parse(args));
        // The message must name the flag even when its value is at fault.
        Assert.Contains(args[0], e.Message);
    }
}
