/*
 * Pins down the order of component callbacks, when destruction and reloads take hold, how cloning
 * remaps references and how routines wait. The driver builds the scene in its constructor, so
 * Awake and OnEnable have already run before the first Step, and the frame callbacks follow only
 * as a test steps. Small private components record what happens to them in lists and counters,
 * which the tests compare with the expected sequence.
 */
using System.Collections;

namespace Drasker.Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// Appends the name of each callback to Log, prefixed with Tag. Both are public so that a test
    /// can tell several probes apart or let them write to one shared list.
    /// </summary>
    private sealed class Probe : Component
    {
        public List<string> Log = new();
        public string Tag = "";
        protected override void Awake() => Log.Add(Tag + "Awake");
        protected override void OnEnable() => Log.Add(Tag + "OnEnable");
        protected override void Start() => Log.Add(Tag + "Start");
        protected override void Update() => Log.Add(Tag + "Update");
        protected override void FixedUpdate() => Log.Add(Tag + "Fixed");
        protected override void LateUpdate() => Log.Add(Tag + "Late");
        protected override void OnDisable() => Log.Add(Tag + "OnDisable");
        protected override void OnDestroy() => Log.Add(Tag + "OnDestroy");
    }

    [Fact]
    public void Calls_come_in_engine_order_and_start_precedes_the_first_update()
    {
        Probe? p = null;
        using var d = new HeadlessDriver(h => p = h.Scene.Create<Probe>("P"));
        Assert.Equal(["Awake", "OnEnable"], p!.Log);
        // A frame of 0.02 seconds holds exactly one fixed step here, so a single Fixed entry is
        // expected between Start and Update.
        d.Backend.FrameSeconds = 0.02f;
        d.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Fixed", "Update", "Late"], p.Log);

        p.Log.Clear();
        // The step while inactive must add nothing beyond OnDisable, and switching the object on
        // again repeats OnEnable but neither Awake nor Start.
        p.GameObject.SetActive(false);
        d.Step();
        p.GameObject.SetActive(true);
        d.Step();
        Assert.Equal(["OnDisable", "OnEnable", "Fixed", "Update", "Late"], p.Log);
    }

    /// <summary>
    /// Has two methods named Update, of which only the parameterless override is a frame callback.
    /// Finding the callback by name alone could be ambiguous; Calls staying at 0 shows that the
    /// overload is left alone.
    /// </summary>
    private sealed class Overloaded : Component
    {
        public int Frames, Calls;
        protected override void Update() => Frames++;
        public void Update(int by) => Calls += by;
    }

    [Fact]
    public void A_component_with_an_update_overload_of_its_own_still_updates()
    {
        Overloaded? o = null;
        using var d = new HeadlessDriver(h => o = h.Scene.Create<Overloaded>("O"));
        d.Step(3);
        Assert.Equal((3, 0), (o!.Frames, o.Calls));
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame_children_included()
    {
        Probe? parent = null, child = null;
        using var d = new HeadlessDriver(h =>
        {
            parent = h.Scene.Create<Probe>("Parent");
            child = h.Scene.Create<Probe>("Child", parent.GameObject);
            child.Tag = "c.";
        });
        d.Step();
        parent!.Log.Clear();
        child!.Log.Clear();
        // Called between frames, so the objects still live through the whole next frame and are
        // torn down after its LateUpdate.
        d.Scene.Destroy(parent.GameObject);
        // Gone from look-ups at once, but alive until the end of the frame.
        Assert.Null(d.Scene.Find("Parent"));
        Assert.Contains(parent.GameObject, d.Scene.Roots);
        Assert.False(parent.IsDestroyed);
        d.Step();
        Assert.Equal(["Fixed", "Update", "Late", "OnDisable", "OnDestroy"], parent.Log);
        // The child was never passed to Destroy itself; it goes through the same last frame and
        // teardown because its parent does.
        Assert.Equal(["c.Fixed", "c.Update", "c.Late", "c.OnDisable", "c.OnDestroy"], child.Log);
        Assert.Empty(d.Scene.Roots);
    }

    /// <summary>
    /// Holds the kinds of reference a clone has to treat differently: components inside the cloned
    /// tree, singly and in a list, an object outside it, and a button whose listener is bound to
    /// this very card.
    /// </summary>
    private sealed class Card : Component
    {
        public Label? Caption;
        public GameObject? Outside;
        public List<Image> Icons = new();
        public Button? Button;
        public int Clicks;
        public void Clicked() => Clicks++;
    }

    [Fact]
    public void Cloning_copies_components_and_points_inner_references_at_the_copies()
    {
        Card? template = null;
        GameObject? outside = null;
        using var d = new HeadlessDriver(h =>
        {
            var canvas = Ui.Canvas(h);
            outside = h.Scene.Create("Outside", canvas);
            template = h.Scene.Create<Card>("Card", canvas);
            template.Caption = h.Scene.Create<Label>("Caption", template.GameObject);
            template.Caption.Text = "x25";
            template.Icons.Add(h.Scene.Create<Image>("Icon", template.GameObject));
            template.Outside = outside;
            template.Button = Ui.Button(template.GameObject, "Buy", System.Numerics.Vector2.Zero);
            // The listener's target is the template. Unless cloning rebinds it to the copy, the
            // click below would raise the template's count and give (1, 0) instead of (0, 1).
            template.Button.OnClick.AddListener(template.Clicked);
            template.GameObject.SetActive(false);
        });
        d.Step();
        var copy = d.Scene.Instantiate(template!, d.Object("Canvas"));
        copy.GameObject.Name = "Copy";
        copy.GameObject.SetActive(true);
        Assert.NotSame(template!.Caption, copy.Caption);
        Assert.Same(copy.GameObject.Find("Caption")!.GetComponent<Label>(), copy.Caption);
        Assert.Same(copy.GameObject.Find("Icon")!.GetComponent<Image>(), copy.Icons[0]);
        // An object outside the cloned tree has no copy to point at, so this reference must stay
        // the same.
        Assert.Same(outside, copy.Outside);
        Assert.Equal("x25", copy.Caption!.Text);
        // Changing the copy must leave both the text and the line count of the template alone, so
        // the labels may not share state.
        copy.Caption.Text = "x50 and a much longer caption";
        Assert.Equal("x25", template.Caption!.Text);
        Assert.Equal(1, template.Caption.LineCount);
        Assert.True(copy.Caption.LineCount > 1);

        d.Step();
        d.Click("Canvas/Copy/Buy");
        Assert.Equal((0, 1), (template.Clicks, copy.Clicks));
    }

    [Fact]
    public void A_reload_destroys_everything_and_builds_the_scene_anew()
    {
        int builds = 0;
        var destroyed = new List<string>();
        using var d = new HeadlessDriver(h =>
        {
            builds++;
            var p = h.Scene.Create<Probe>("Root");
            // Set after creation, so the first Awake and OnEnable go to the probe's own list. This
            // list outlives the reload, and the build number in the tag tells the first probe's
            // entries from the second's.
            p.Log = destroyed;
            p.Tag = $"{builds}.";
        });
        d.Step();
        // This tween is far from finished after one frame, so an active count of zero means that
        // the reload dropped it.
        d.Host.Tweens.To(() => 0f, _ => { }, 1, 10);
        d.Host.ReloadScene();
        d.Step();
        Assert.Equal(2, builds);
        Assert.Contains("1.OnDestroy", destroyed);
        Assert.Single(d.Scene.Roots);
        Assert.Equal(0, d.Host.Tweens.ActiveCount);
    }

    [Fact]
    public void Losing_and_regaining_the_window_focus_raises_pause_and_resume_once_each()
    {
        using var d = new HeadlessDriver();
        var seen = new List<bool>();
        d.Host.ApplicationPaused += seen.Add;
        d.Step();
        d.Backend.HasFocus = false;
        // Three frames without focus must raise one pause: the event follows the change of focus,
        // not the state. The first step, with focus, raises nothing.
        d.Step(3);
        d.Backend.HasFocus = true;
        d.Step();
        Assert.Equal([true, false], seen);
    }

    /// <summary>
    /// Runs one routine through each kind of wait in turn and logs after every resumption, so the
    /// length of Log shows which wait it is held at. Flag releases the condition, and Handle lets
    /// the test ask whether the routine still runs.
    /// </summary>
    private sealed class Waiter : Component
    {
        public List<string> Log = new();
        public bool Flag;
        public Routine? Handle;
        protected override void Start() => Handle = StartRoutine(Run());

        private IEnumerator Run()
        {
            Log.Add($"start@{Host.Time.FrameCount}");
            yield return null;
            Log.Add($"next@{Host.Time.FrameCount}");
            yield return new WaitForSeconds(900);
            // F0 rounds away the fraction of a second that the first frames add to the 900 waited.
            Log.Add($"seconds@{Host.Time.Time:F0}");
            yield return new WaitUntil(() => Flag);
            Log.Add("flag");
            // Yielding another enumerator runs it to its end before this one goes on, so "nested"
            // is logged ahead of "fixed".
            yield return Nested();
            yield return new WaitForFixedUpdate();
            Log.Add("fixed");
            yield return new WaitForEndOfFrame();
            Log.Add("end");
            yield return new WaitForSeconds(5);
            Log.Add("never");
        }

        private IEnumerator Nested()
        {
            yield return null;
            Log.Add("nested");
        }
    }

    [Fact]
    public void Routines_wait_for_frames_game_seconds_conditions_fixed_steps_and_the_end_of_frame_and_stop_with_their_owner()
    {
        Waiter? w = null;
        using var d = new HeadlessDriver(h => w = h.Scene.Create<Waiter>("W"));
        // Start launches the routine in frame 1, and yielding null resumes it one frame later, in
        // frame 2.
        d.Step(2);
        Assert.Equal(["start@1", "next@2"], w!.Log);
        d.StepSeconds(900); // fifteen minutes of game time, no wall time
        Assert.Equal("seconds@900", w.Log[^1]);
        // Flag is still false, so these frames must leave the log at its three entries.
        d.Step(3);
        Assert.Equal(3, w.Log.Count);
        w.Flag = true;
        d.Step(3);
        // Skips the three entries already checked and takes the four that follow once the flag is
        // set.
        Assert.Equal(["flag", "nested", "fixed", "end"], w.Log.GetRange(3, 4));
        // The routine is now inside its five-second wait. Six seconds pass with its owner
        // inactive, so it must have been stopped, not merely have more time to wait.
        d.Object("W").SetActive(false);
        d.StepSeconds(6);
        Assert.DoesNotContain("never", w.Log);
        Assert.False(w.Handle!.IsRunning);
    }
}
