/*
 * Runs tweens in a headless game whose clock moves only when a test steps it, then checks values,
 * callbacks and clean-up. Scene tests get a driver and one image from Make, start tweens on the
 * image or through Host.Tweens, advance time with Step or StepSeconds and read the result. The
 * easing tests call Easing.Evaluate directly and need no scene. Callbacks write to local counters
 * and lists, which shows how often and in what order they ran.
 */
using System.Collections;
using System.Numerics;

namespace Drasker.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// The image is captured from the driver's build callback, which must have run before the
    /// return. One step is already spent here, so the clock is not at its start when a test begins.
    /// The caller owns the driver and disposes it.
    /// </summary>
    private static (HeadlessDriver, Image) Make()
    {
        Image? image = null;
        var d = new HeadlessDriver(h => image = Ui.Image(Ui.Canvas(h), "Card", Vector2.Zero, new(100, 50)));
        d.Step();
        return (d, image!);
    }

    [Fact]
    public void A_tween_starts_from_the_current_value_and_completes_once_at_its_end()
    {
        var (d, image) = Make();
        using var _ = d;
        int completed = 0, killed = 0;
        image.Transform.AnchoredPosition = new(10, 0);
        image.Transform.AnchorPosTo(new(110, 0), 1f, Ease.Linear).OnComplete(() => completed++).OnKill(() => killed++);
        d.StepSeconds(0.5);
        // Halfway through a linear second the value is 10 + 100 * 0.5 = 60. The float third
        // argument is a tolerance of one unit, not a number of decimals.
        Assert.Equal(60f, image.Transform.AnchoredPosition.X, 1f);
        d.StepSeconds(0.5);
        Assert.Equal(110f, image.Transform.AnchoredPosition.X);
        // Running well past the end shows that neither callback fires a second time.
        d.StepSeconds(1);
        Assert.Equal((1, 1), (completed, killed));
        Assert.Equal(0, d.Host.Tweens.ActiveCount);
    }

    [Fact]
    public void An_integer_tween_calls_its_step_with_whole_values_up_to_the_end()
    {
        var (d, _) = Make();
        using var __ = d;
        var seen = new List<int>();
        d.Host.Tweens.Count(3, 13, 1f, seen.Add, Ease.Linear).SetId("PointAdding");
        d.StepSeconds(1.2);
        Assert.Equal(13, seen[^1]);
        for (int i = 1; i < seen.Count; i++) Assert.True(seen[i] >= seen[i - 1]);
        // The set drops repeats, and the filter ignores the start value 3 whether or not it was
        // reported. What remains must be 4 to 13 without a gap, so a step that skips a whole
        // number fails here.
        Assert.Equal(Enumerable.Range(4, 10), new SortedSet<int>(seen).Where(v => v > 3));
    }

    /// <summary>
    /// The expected values follow from the curves at 0.25: OutQuad is 1 - 0.75² = 0.4375, OutCubic
    /// is 1 - 0.75³ = 0.578125, InOutQuad is 2 * 0.25² = 0.125. Default has to match OutQuad.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.OutQuad, 0.4375f)]
    [InlineData(Ease.Default, 0.4375f)]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.OutCubic, 0.578125f)]
    [InlineData(Ease.InOutSine, 0.1464466f)]
    public void Eases_shape_the_progress(Ease ease, float at_quarter)
    {
        Assert.Equal(at_quarter, Easing.Evaluate(ease, 0.25f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
    }

    [Fact]
    public void Out_back_overshoots_before_settling()
    {
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
        Assert.Equal(1f, Easing.Evaluate(Ease.OutBack, 1f), 4);
    }

    [Fact]
    public void A_sequence_appends_inserts_waits_and_calls_in_time_order()
    {
        var (d, image) = Make();
        using var _ = d;
        var log = new List<string>();
        var t = image.Transform;
        // Times are logged relative to this moment because Make has already advanced the clock.
        double t0 = d.Host.Time.Time;
        string At() => $"{d.Host.Time.Time - t0:F2}";
        // The move fills 0 to 1 s and the inserted width tween 0.5 to 1.5 s. The interval is
        // appended after the later of the two ends, so it lasts until 2.0 s, where the callback
        // runs.
        d.Host.Tweens.Sequence()
            .Append(t.AnchorPosXTo(100, 1f, Ease.Linear).OnComplete(() => log.Add($"moved@{At()}")))
            .Insert(0.5f, t.WidthTo(200, 1f, Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"called@{At()}"))
            .OnComplete(() => log.Add("done"));
        d.StepSeconds(0.5);
        Assert.Equal(50f, t.AnchoredPosition.X, 1f);
        Assert.Equal(100f, t.SizeDelta.X, 0.5f); // the inserted tween has not started yet
        d.StepSeconds(0.5);
        // At 1.0 s the width tween is half done: 100 + 100 * 0.5 = 150.
        Assert.Equal(150f, t.SizeDelta.X, 1f);
        d.StepSeconds(1.1);
        Assert.Equal(200f, t.SizeDelta.X);
        Assert.Equal(["moved@1.00", "called@2.00", "done"], log);
    }

    [Fact]
    public void Loops_restart_or_yoyo_and_an_endless_loop_survives_complete_all_but_not_kill_all()
    {
        var (d, image) = Make();
        using var _ = d;
        var t = image.Transform;
        int rounds = 0;
        // Two yoyo rounds go 0 to 100 and back to 0. At 1.5 s the value is 50 again, and the tween
        // finishes where it began, with one step callback per round.
        t.AnchorPosXTo(100, 1f, Ease.Linear).SetLoops(2, LoopType.Yoyo).OnStepComplete(() => rounds++);
        d.StepSeconds(1.5);
        Assert.Equal(50f, t.AnchoredPosition.X, 1f); // on the way back
        d.StepSeconds(0.6);
        Assert.Equal(0f, t.AnchoredPosition.X);
        Assert.Equal(2, rounds);

        bool restored = false;
        // One round lasts 2.2 s, the inserted tween ending last at 0.2 + 2, so 5.5 s covers two
        // and a half rounds. The kill callback puts the width back, since a killed loop would
        // leave it wherever it stood.
        var endless = d.Host.Tweens.Sequence()
            .Append(t.AnchorPosXTo(300, 2f))
            .Insert(0.2f, t.WidthTo(150, 2f))
            .SetLoops(-1).SetEase(Ease.Linear)
            .OnKill(() => { t.SizeDelta.X = 100; restored = true; });
        int other = 0;
        image.FadeTo(0.2f, 5f).OnComplete(() => other++);
        d.StepSeconds(5.5); // several rounds
        Assert.True(endless.IsActive);
        Assert.Equal(1, other);

        image.FadeTo(1f, 5f).OnComplete(() => other++);
        d.StepSeconds(0.1);
        // Completing jumps the fade to its end value and runs its callback without another step. A
        // loop of -1 has no end to jump to, so it stays active.
        d.Host.Tweens.CompleteAll();
        Assert.Equal(2, other);
        Assert.Equal(1f, image.Color.Alpha);
        Assert.True(endless.IsActive);
        d.Host.Tweens.KillAll();
        Assert.False(endless.IsActive);
        Assert.True(restored);
        Assert.Equal(100f, t.SizeDelta.X);
    }

    [Fact]
    public void Ids_kill_or_complete_just_their_tweens()
    {
        var (d, image) = Make();
        using var _ = d;
        var t = image.Transform;
        int completed = 0;
        t.AnchorPosXTo(100, 1f).SetId("move").OnComplete(() => completed++);
        t.ScaleTo(2, 1f).SetId("grow");
        image.FadeTo(0, 1f).SetId("fade");
        d.Step();
        // Complete and Kill return how many tweens matched the id. Completing applies the end
        // value and runs the callback before it returns.
        Assert.Equal(1, d.Host.Tweens.Complete("move"));
        Assert.Equal((100f, 1), (t.AnchoredPosition.X, completed));
        Assert.Equal(1, d.Host.Tweens.Kill("grow"));
        // Read after the kill, so the following second proves that nothing writes the scale any
        // more.
        var scale = t.LocalScale;
        d.StepSeconds(1);
        Assert.Equal(scale, t.LocalScale);
        // This tween was left alone and ran out by itself, which also released its id.
        Assert.False(d.Host.Tweens.IsTweening("fade"));
        Assert.Equal(0f, image.Color.Alpha);
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_ends_quietly()
    {
        var (d, image) = Make();
        using var _ = d;
        using var log = Log.Capture();
        int callbacks = 0;
        image.ScaleTo(3, 1f).OnComplete(() => callbacks++).OnKill(() => callbacks++);
        d.StepSeconds(0.2);
        // Destroying the target drops the tween without its complete or kill callback, so neither
        // can touch an object that is gone. The steps after this run past the tween's planned end.
        d.Scene.Destroy(image.GameObject);
        d.StepSeconds(1.5);
        Assert.Equal(0, callbacks);
        Assert.Equal(0, d.Host.Tweens.ActiveCount);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Unscaled_tweens_run_while_the_game_is_paused()
    {
        var (d, image) = Make();
        using var _ = d;
        d.Host.Time.TimeScale = 0;
        // Only this tween ignores the zero time scale; the scale tween below stays at its start
        // value.
        image.Transform.AnchorPosXTo(100, 1f).SetUnscaled();
        image.Transform.ScaleTo(2, 1f);
        d.StepSeconds(1.1);
        Assert.Equal(100f, image.Transform.AnchoredPosition.X);
        Assert.Equal(Vector2.One, image.Transform.LocalScale);
    }

    [Fact]
    public void Then_chains_tweens_of_one_target_and_a_routine_can_wait_for_them()
    {
        var (d, image) = Make();
        using var _ = d;
        var log = new List<string>();
        // Then starts the second tween when the first ends, and the variable holds that second
        // one, so waiting for it covers the whole chain.
        var last = image.ScaleTo(1.15f, 0.12f, Ease.OutQuad).Then().ScaleTo(1, 0.2f).OnComplete(() => log.Add("shown"));
        image.StartRoutine(WaitFor(last, log));
        d.Step(7);
        Assert.Equal(1.15f, image.Transform.LocalScale.X, 2);
        Assert.Empty(log);
        d.StepSeconds(0.25);
        Assert.Equal(1f, image.Transform.LocalScale.X);
        // The tween's own callback runs before the routine waiting on it resumes.
        Assert.Equal(["shown", "waited"], log);
    }

    private static IEnumerator WaitFor(Tween tween, List<string> log)
    {
        yield return new WaitForTween(tween);
        log.Add("waited");
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_other_tweens_go_on()
    {
        var (d, image) = Make();
        using var _ = d;
        using var log = Log.Capture();
        // This callback throws at 0.1 s while the scale tween still has 0.1 s to go, so the
        // exception must not stop the update of the others.
        image.Transform.AnchorPosXTo(10, 0.1f).OnComplete(() => throw new InvalidOperationException("bad callback"));
        image.Transform.ScaleTo(2, 0.2f);
        d.StepSeconds(0.3);
        Assert.Equal(2f, image.Transform.LocalScale.X);
        Assert.Contains(log.Lines, l => l.Contains("bad callback", StringComparison.Ordinal));
    }
}
