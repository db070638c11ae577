/*
 * Tests ProgressBarViewer in its two modes: Initialize with a bool shows a value at once, with or
 * without the highlight, while Initialize with three numbers counts up from the previous value by
 * the given points. The bars live in a running UiGame, because tweens advance only as the game is
 * stepped. The count-up is found under POINT_ADDING; the highlight runs in the bar's own sequence,
 * which ends when it is restarted or when another bar starts a fill.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game.Tests.Ui;

public sealed class ProgressBarTests
{
    /// <summary>
    /// The caller owns the returned game, which is why the tests bind it to a using variable.
    /// </summary>
    private static (UiGame Game, ProgressBarViewer Bar) NewBar(string name = "TestBar")
    {
        var game = new UiGame();
        var bar = UiKit.ProgressBar(game.Driver.Object("Canvas/MainPanel"), name, new Vector2(400, 50));
        game.Step();
        return (game, bar);
    }

    [Theory]
    [InlineData(5, 10, 255, 0, "5/10")]
    [InlineData(10, 10, 0, 255, "10/10")]
    [InlineData(14, 10, 0, 255, "14/10")]
    public void The_static_display_is_magenta_below_the_maximum_and_green_at_it(int value, int max, byte red, byte green, string caption)
    {
        var (game, bar) = NewBar();
        using var _ = game;
        bar.Initialize(value, max, false);
        // The red argument fills both the red and the blue channel: 255 with green 0 gives
        // magenta, 0 with green 255 gives pure green.
        Assert.Equal(new Color(red, green, red), bar.filler.Color);
        Assert.Equal(caption, bar.count.Text);
        // The slider stops at the maximum while the caption keeps the real value: 14 of 10 reads
        // "14/10" with the slider at 10.
        Assert.Equal(Math.Min(value, max), bar.slider.Value);
        Assert.False(bar.highlightRect.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The end value is previous plus given: 8 and 4 make the caption "12/10", the slider stops at
    /// 10 and the bar counts as full.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 10, "7/10", 7, false)]
    [InlineData(8, 4, 10, "12/10", 10, true)]
    [InlineData(6, 0, 10, "6/10", 6, false)]
    public void The_animated_fill_counts_up_over_a_second_and_ends_at_the_right_value(int previous, int given, int max, string caption, float value, bool full)
    {
        var (game, bar) = NewBar();
        using var _ = game;
        bar.Initialize(previous, given, max);
        Assert.True(bar.pointsAddedPart!.ActiveSelf);

        game.StepSeconds(0.5);
        Assert.True(bar.pointsAddedPart.ActiveSelf);
        Assert.True(game.Host.Tweens.IsTweening(ProgressBarViewer.POINT_ADDING));

        // Together with the first half second this makes 1.1 seconds, just past the end of the
        // fill.
        game.StepSeconds(0.6);
        Assert.False(bar.pointsAddedPart.ActiveSelf);
        Assert.Equal(caption, bar.count.Text);
        Assert.Equal(value, bar.slider.Value);
        Assert.Equal(full ? ProgressBarViewer.AtMaximum : ProgressBarViewer.BelowMaximum, bar.filler.Color);
    }

    [Fact]
    public void Halfway_through_the_fill_the_caption_shows_a_value_in_between()
    {
        var (game, bar) = NewBar();
        using var _ = game;
        bar.Initialize(0, 100, 200);
        game.StepSeconds(0.5);
        var shown = int.Parse(bar.count.Text.Split('/')[0]);
        Assert.InRange(shown, 35, 65);
    }

    [Fact]
    public void Starting_a_fill_completes_other_tweens_and_stops_another_bars_highlight_with_its_width_restored()
    {
        var (game, first) = NewBar("First");
        using var _ = game;
        var second = UiKit.ProgressBar(game.Driver.Object("Canvas/MainPanel"), "Second", new Vector2(400, 50));
        game.Step();
        second.Initialize(10, 10, true);
        game.StepSeconds(1.0);
        Assert.True(second.sequence!.IsActive);
        // The sweep must have changed the width by now, or the check for the restored width below
        // would prove nothing.
        Assert.NotEqual(second.width, second.highlightRect.SizeDelta.X);
        var moved = game.Driver.Object("Canvas/MainPanel/Shop").Transform;
        bool completed = false;
        // Thirty seconds is far longer than the game is stepped, so the callback can come only
        // from the fill completing this tween early.
        moved.AnchorPosTo(new Vector2(0, 0), 30f).OnComplete(() => completed = true);

        first.Initialize(1, 2, 10);

        Assert.True(completed);
        Assert.False(second.sequence.IsActive);
        Assert.Equal(second.width, second.highlightRect.SizeDelta.X);
        Assert.True(game.Host.Tweens.IsTweening(ProgressBarViewer.POINT_ADDING));
    }

    [Fact]
    public void The_highlight_sweeps_without_end_and_a_restart_begins_from_the_start_position()
    {
        var (game, bar) = NewBar();
        using var _ = game;
        bar.Initialize(10, 10, true);
        Assert.True(bar.highlightImage.GameObject.ActiveSelf);
        Assert.Equal(bar.startPos, bar.highlightRect.AnchoredPosition.X);

        game.StepSeconds(7);
        Assert.True(bar.sequence!.IsActive);
        var first = bar.sequence;

        bar.HighlightAnimation();
        Assert.False(first.IsActive);
        Assert.Equal(bar.startPos, bar.highlightRect.AnchoredPosition.X);
        Assert.Equal(bar.width, bar.highlightRect.SizeDelta.X);
        game.StepSeconds(1.9);
        // After 1.9 seconds the highlight has left its start but is still at least 25 units short
        // of its end.
        Assert.InRange(bar.highlightRect.AnchoredPosition.X, bar.startPos + 1, bar.endPos - 25);
    }
}
