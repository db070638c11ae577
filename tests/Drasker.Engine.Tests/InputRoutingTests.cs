/*
 * Drives clicks, drags and the wheel through whole frames of a headless scene and checks which
 * object receives them. Each test builds its scene in the driver's callback, steps once, then acts
 * on objects by path. Handlers count into locals of the test or into the small catcher components
 * here, and the asserts read those counts. The driver's own refusals are covered as well: a click
 * on something that can't be reached throws, and the message says why.
 */
using System.Numerics;

namespace Drasker.Engine.Tests;

public class InputRoutingTests
{
    private sealed class DragCatcher : Component, IDragHandler, IBeginDragHandler, IEndDragHandler
    {
        /// <summary>
        /// Sums the deltas of the drag events, so it holds the distance reported to this handler,
        /// not the pointer's position.
        /// </summary>
        public Vector2 Moved;
        public int Begun, Ended;
        public void OnDrag(PointerEventData data) => Moved += data.Delta;
        public void OnBeginDrag(PointerEventData data) => Begun++;
        public void OnEndDrag(PointerEventData data) => Ended++;
    }

    [Fact]
    public void Click_runs_every_handler_in_order_and_removed_ones_stop()
    {
        var calls = new List<string>();
        // A named function, because RemoveListener below has to be given a delegate equal to the
        // one that was added. Two delegates made from the same local function and captured state
        // are equal.
        void First() => calls.Add("first");
        using var d = new HeadlessDriver(h =>
        {
            var b = Ui.Button(Ui.Canvas(h), "Play", Vector2.Zero);
            b.OnClick.AddListener(First);
            b.OnClick.AddListener(() => calls.Add("second"));
        });
        d.Step();
        d.Click("Canvas/Play");
        Assert.Equal(["first", "second"], calls);

        d.Get<Button>("Canvas/Play").OnClick.RemoveListener(First);
        d.Click("Canvas/Play");
        Assert.Equal(["first", "second", "second"], calls);
    }

    [Fact]
    public void The_topmost_target_takes_the_click_and_a_covered_button_fails_by_name()
    {
        int under = 0, over = 0;
        using var d = new HeadlessDriver(h =>
        {
            var canvas = Ui.Canvas(h);
            Ui.Button(canvas, "Under", Vector2.Zero).OnClick.AddListener(() => under++);
            // Buttons are 200 wide by default, so this one spans -50 to 150 and lies over Under's
            // centre at 0. As the later sibling it is on top.
            Ui.Button(canvas, "Over", new(50, 0)).OnClick.AddListener(() => over++);
        });
        d.Step();
        d.Click("Canvas/Over");
        Assert.Equal((0, 1), (under, over));

        // The refused click never reaches a button: the counts further down are still one each.
        var e = Assert.Throws<InvalidOperationException>(() => d.Click("Canvas/Under"));
        Assert.Contains("covered by 'Canvas/Over'", e.Message);

        d.Object("Canvas/Over").SetActive(false);
        d.Click("Canvas/Under");
        Assert.Equal((1, 1), (under, over));
        var inactive = Assert.Throws<InvalidOperationException>(() => d.Click("Canvas/Over"));
        Assert.Contains("Canvas/Over", inactive.Message);
        Assert.Contains("inactive", inactive.Message);
        var missing = Assert.Throws<InvalidOperationException>(() => d.Click("Canvas/Missing"));
        Assert.Contains("no such object", missing.Message);
        // The list of children includes Over although it was switched off above.
        Assert.Contains("its children are: Under, Over", missing.Message);
        Assert.Contains("  Over (off) [Image] [Button]", d.Tree());
    }

    [Theory]
    [InlineData(6f, true)]   // a wobble under the threshold is still a click
    [InlineData(40f, false)] // a real drag goes to the draggable parent instead
    public void Moving_past_the_threshold_turns_a_press_into_a_drag(float distance, bool clicks)
    {
        int clicked = 0;
        DragCatcher? catcher = null;
        using var d = new HeadlessDriver(h =>
        {
            var canvas = Ui.Canvas(h);
            var list = Ui.Image(canvas, "List", Vector2.Zero, new(600, 600));
            catcher = list.GameObject.AddComponent<DragCatcher>();
            // The button fills only the middle of the list and is its child, so a drag that starts
            // on it can pass up to the catcher.
            Ui.Button(list.GameObject, "Item", Vector2.Zero).OnClick.AddListener(() => clicked++);
        });
        d.Step();
        d.Drag("Canvas/List/Item", new(0, distance));
        Assert.Equal(clicks ? 1 : 0, clicked);
        Assert.Equal(clicks ? 0 : 1, catcher!.Begun);
        // Holds in both rows: no begin and no end for the click, one of each for the drag.
        Assert.Equal(catcher.Begun, catcher.Ended);
        // The catcher may see less than the full 40, as the movement before the drag began need
        // not be reported to it, but it must be upwards and no more than the pointer moved.
        if (!clicks) Assert.InRange(catcher.Moved.Y, 1f, distance);
        // The pressed look ends with the drag.
        // the pointer moves off, so the hover lift does not hide a pressed look that was left behind
        d.Backend.Pending.Pointer = new(5, 5);
        d.Step();
        Assert.Equal(1f, d.Object("Canvas/List/Item").Transform.DrawScale);
    }

    [Fact]
    public void Groups_and_the_interactable_flag_decide_who_gets_the_press()
    {
        int back = 0, front = 0;
        using var d = new HeadlessDriver(h =>
        {
            var canvas = Ui.Canvas(h);
            Ui.Button(canvas, "Back", Vector2.Zero, new(400, 400)).OnClick.AddListener(() => back++);
            var panel = h.Scene.Create("Panel", canvas);
            panel.Transform.Stretch();
            panel.AddComponent<CanvasGroup>();
            // Front shares its centre with the larger Back and is in front, since its panel is the
            // later sibling. Both clicks on Front and the one on Back therefore press the same
            // point.
            Ui.Button(panel, "Front", Vector2.Zero).OnClick.AddListener(() => front++);
        });
        d.Step();
        var group = d.Get<CanvasGroup>("Canvas/Panel");

        group.Interactable = false; // still blocks, does nothing
        d.Click("Canvas/Panel/Front");
        Assert.Equal((0, 0), (back, front));

        group.Interactable = true;
        // The group is interactable again, so here the button's own flag alone stops the click.
        // Back still gets nothing: a disabled button swallows the press.
        d.Get<Button>("Canvas/Panel/Front").Interactable = false;
        d.Click("Canvas/Panel/Front");
        Assert.Equal((0, 0), (back, front));

        group.BlocksRaycasts = false; // click-through to what lies behind
        // This click would fail as covered if Front still took the pointer.
        d.Click("Canvas/Back");
        Assert.Equal((1, 0), (back, front));
    }

    [Fact]
    public void A_mask_hides_children_from_the_pointer_outside_it()
    {
        using var d = new HeadlessDriver(h =>
        {
            var canvas = Ui.Canvas(h);
            var viewport = h.Scene.Create("Viewport", canvas);
            viewport.Transform.Place(new(0.5f, 0.5f), new(300, 300));
            viewport.AddComponent<RectMask>();
            Ui.Button(viewport, "Inside", Vector2.Zero);
            // Spans 360 to 440 above the centre. That is past the viewport's edge at 150 but still
            // on the canvas, which reaches 540, so only the mask can keep the pointer from it.
            Ui.Button(viewport, "Outside", new(0, 400));
        });
        d.Step();
        d.Click("Canvas/Viewport/Inside");
        Assert.Contains("nothing takes the pointer", Assert.Throws<InvalidOperationException>(() => d.Click("Canvas/Viewport/Outside")).Message);
    }

    [Fact]
    public void The_wheel_goes_to_the_scroll_handler_under_the_pointer()
    {
        var got = new List<float>();
        using var d = new HeadlessDriver(h =>
        {
            var canvas = Ui.Canvas(h);
            var area = Ui.Image(canvas, "Area", Vector2.Zero, new(500, 500));
            // Hands the catcher the test's own list, so what it receives can be read without
            // looking the component up.
            area.GameObject.AddComponent<WheelCatcher>().Got = got;
            Ui.Image(area.GameObject, "Child", Vector2.Zero, new(100, 100));
        });
        d.Step();
        // Child is on top at this point but has no scroll handler, so the wheel has to go up to
        // its parent.
        d.Scroll("Canvas/Area/Child", 2);
        Assert.Equal([2f], got);
    }

    private sealed class WheelCatcher : Component, IScrollHandler
    {
        public List<float> Got = new();
        public void OnScroll(PointerEventData data) => Got.Add(data.ScrollDelta.Y);
    }
}
