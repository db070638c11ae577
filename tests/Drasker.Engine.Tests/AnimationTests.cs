/*
 * Drives Animator and LegacyAnimation in a headless scene and checks the states, transforms,
 * colours and event calls left after a stretch of stepped time. Box builds the scene that the
 * Animator tests share, with a BoxModel beside the Animator to record events. Each test then plays
 * or triggers a state, moves time on through the driver and reads the result. Step lengths are
 * chosen to land clearly before or after an event mark, not on it.
 */
using System.Numerics;

namespace Drasker.Engine.Tests;

public class AnimationTests
{
    /// <summary>
    /// Sits on the animated object, where clip events find its methods by name. The list keeps call
    /// order, so a test can tell a late, repeated or missing event apart.
    /// </summary>
    private sealed class BoxModel : Component
    {
        public List<string> Calls = new();
        public void NextItem() => Calls.Add("NextItem");
        public void Say(string word) => Calls.Add(word);
    }

    /// <summary>
    /// The caller owns the returned driver and must dispose it. The animator and model are filled
    /// in by the setup callback, hence the null-forgiving return.
    /// </summary>
    private static (HeadlessDriver, Animator, BoxModel) Box()
    {
        Animator? animator = null;
        BoxModel? model = null;
        var d = new HeadlessDriver(h =>
        {
            var box = Ui.Image(Ui.Canvas(h), "Box", Vector2.Zero, new(200, 200));
            Ui.Image(box.GameObject, "Lid", new(0, 100), new(200, 40));
            model = box.GameObject.AddComponent<BoxModel>();
            animator = box.GameObject.AddComponent<Animator>();
            // The graph runs Idle to Open on the trigger, then Open to Opened by itself when the
            // half-second clip ends. An empty path animates the box itself and "Lid" its child.
            animator.AddState("Idle", new AnimationClip("Idle", 1f, loop: true).Scale("", (0, 1f), (0.5f, 1.1f), (1f, 1f)))
                .AddState("Open", new AnimationClip("Open", 0.5f)
                    .Curve("Lid", AnimatedProperty.PositionY, (0, 100), (0.5f, 300))
                    .Color("", (0, Color.White), (0.5f, new Color(255, 0, 0, 128)))
                    .Event(0.25f, "Say", "half")
                    .Event(0.5f, "NextItem"))
                .AddState("Opened", new AnimationClip("Opened", 1f, loop: true))
                .AddTrigger("Idle", "Open", "Open")
                .AddExit("Open", "Opened");
        });
        d.Step();
        return (d, animator!, model!);
    }

    [Fact]
    public void The_default_state_loops_until_a_trigger_moves_on_and_events_fire_at_their_marks()
    {
        var (d, animator, model) = Box();
        using var _ = d;
        Assert.Equal("Idle", animator.CurrentState);
        // Phase 0.75 lies halfway between the keys 1.1 at 0.5 and 1 at 1, which gives 1.05.
        d.StepSeconds(1.75); // one and three quarter rounds: growing back down
        Assert.Equal(1.05f, d.Object("Canvas/Box").Transform.LocalScale.X, 2);

        animator.SetTrigger("Open");
        d.Step();
        Assert.Equal("Open", animator.CurrentState);
        // 0.3 s is past the mark at 0.25 but short of the one at 0.5, so one event is due.
        d.StepSeconds(0.3);
        Assert.Equal(["half"], model.Calls);
        // About 0.6 s in all passes the clip's end. The event placed exactly on that end must
        // still fire before the state changes.
        d.StepSeconds(0.3);
        Assert.Equal(["half", "NextItem"], model.Calls);
        Assert.Equal("Opened", animator.CurrentState);
        // Opened has no curves, so the last values written by Open have to stay on the lid and the
        // box.
        Assert.Equal(300f, d.Object("Canvas/Box/Lid").Transform.AnchoredPosition.Y);
        Assert.Equal(new Color(255, 0, 0, 128), d.Get<Image>("Canvas/Box").Color);

        animator.SetTrigger("Open"); // no transition from "Opened": it waits, unused
        d.StepSeconds(0.5);
        Assert.Equal("Opened", animator.CurrentState);
    }

    [Fact]
    public void Play_restarts_a_state_a_disabled_animator_holds_and_reactivation_starts_over()
    {
        var (d, animator, model) = Box();
        using var _ = d;
        animator.Play("Open");
        d.StepSeconds(0.3);
        // Disabling freezes the state partway through: the following second must neither fire the
        // event at 0.5 nor leave Open.
        animator.Enabled = false;
        d.StepSeconds(1);
        Assert.Equal(["half"], model.Calls);
        Assert.Equal("Open", animator.CurrentState);
        animator.Enabled = true;
        // Restart goes back to the start of Open, so "half" fires a second time before "NextItem".
        animator.Restart();
        d.StepSeconds(0.6);
        Assert.Equal(["half", "half", "NextItem"], model.Calls);

        // Unlike disabling the component, switching the object off drops the state: the animator
        // had reached Opened and comes back in Idle.
        d.Object("Canvas/Box").SetActive(false);
        d.Step();
        d.Object("Canvas/Box").SetActive(true);
        d.Step();
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void Speed_scales_the_play_and_a_missing_event_method_is_logged_once()
    {
        var (d, animator, model) = Box();
        using var _ = d;
        using var log = Log.Capture();
        // The clip loops every 0.2 s, so the missing method is asked for many times in the second
        // played below, yet one log line is expected.
        animator.AddState("Broken", new AnimationClip("Broken", 0.2f, loop: true).Event(0.1f, "NoSuchMethod"));
        animator.Speed = 2;
        animator.Play("Open");
        // At double speed 0.27 s plays 0.54 s of the clip, enough to pass both events.
        d.StepSeconds(0.27);
        Assert.Equal(["half", "NextItem"], model.Calls);
        animator.Play("Broken");
        d.StepSeconds(1);
        Assert.Single(log.Lines, l => l.Contains("NoSuchMethod", StringComparison.Ordinal));
    }

    [Fact]
    public void Legacy_animation_plays_its_default_clip_when_started_and_reports_playing()
    {
        LegacyAnimation? anim = null;
        using var d = new HeadlessDriver(h =>
        {
            var img = Ui.Image(Ui.Canvas(h), "Star", Vector2.Zero, new(50, 50));
            anim = img.GameObject.AddComponent<LegacyAnimation>();
            // Added first, so Spin is the clip that plays without a call to Play.
            anim.AddClip(new AnimationClip("Spin", 1f).Rotation("", (0, 0), (1, 360)));
            anim.AddClip(new AnimationClip("Pop", 0.2f).Scale("", (0, 1), (0.2f, 2)));
        });
        d.Step();
        Assert.True(anim!.IsPlayingClip("Spin"));
        d.StepSeconds(1.1);
        Assert.False(anim.IsPlaying);
        // The finished clip leaves its end value as it is, 360 and not wrapped to 0.
        Assert.Equal(360f, d.Object("Canvas/Star").Transform.LocalRotation);
        Assert.True(anim.Play("Pop"));
        d.StepSeconds(0.25);
        Assert.Equal(2f, d.Object("Canvas/Star").Transform.LocalScale.X);
        Assert.False(anim.Play("Missing"));
    }

    [Fact]
    public void Clones_get_their_own_play_state_and_animation_events_reach_the_clone()
    {
        var (d, animator, _) = Box();
        using var __ = d;
        // The copy is made after the original has already started, so any play state shared
        // between the two would show when one is triggered.
        var copy = d.Scene.Instantiate(animator.GameObject, d.Object("Canvas"));
        var copyAnimator = copy.GetComponent<Animator>()!;
        var copyModel = copy.GetComponent<BoxModel>()!;
        d.Step();
        copyAnimator.SetTrigger("Open");
        d.StepSeconds(0.6);
        Assert.Equal("Opened", copyAnimator.CurrentState);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(["half", "NextItem"], copyModel.Calls);
    }
}
