/*
 * Checks how a vertical scroll view answers drags, the wheel, presses and positions set from code.
 * List builds and steps the shared scene, and the caller owns the driver it returns. The content's
 * anchored y is 0 at the top and grows as the list scrolls down, while the normalized position
 * runs the other way, from 1 at the top to 0 at the bottom. Drag, Scroll and StepSeconds play
 * input and time through whole frames.
 */
using System.Numerics;

namespace Drasker.Engine.Tests;

public class ScrollTests
{
    // A 400×400 viewport over a 400×2000 vertical list anchored at its top.
    private static HeadlessDriver List(out ScrollRect scroll, MovementType movement = MovementType.Elastic)
    {
        // A lambda cannot capture an out parameter, so the view passes through this local and is
        // handed out after the step.
        ScrollRect? s = null;
        var d = new HeadlessDriver(h =>
        {
            s = Ui.VerticalScroll(Ui.Canvas(h), new(400, 400), 2000);
            s.MovementType = movement;
            var content = s.Content!.GameObject;
            for (int i = 0; i < 20; i++)
            {
                var item = Ui.Image(content, $"Item{i}", Vector2.Zero, new(380, 90));
                // Item i hangs 100 × i + 5 below the content's top and is 90 tall, which leaves
                // gaps of 10.
                item.Transform.Place(new(0.5f, 1), new(380, 90), new(0, -i * 100 - 5), new(0.5f, 1));
            }
        });
        d.Step();
        scroll = s!;
        return d;
    }

    [Fact]
    public void A_flick_glides_on_and_slows_to_a_stop()
    {
        using var d = List(out var scroll);
        var positions = new List<Vector2>();
        scroll.OnValueChanged.AddListener(positions.Add);
        d.Drag("Canvas/View/Content/Item1", new(0, 300), frames: 5);
        // Taken right after the release, so any further travel comes from the glide and not from
        // the pointer.
        float released = scroll.Content!.AnchoredPosition.Y;
        Assert.True(scroll.Velocity.Y > 100, $"velocity {scroll.Velocity.Y}");
        d.StepSeconds(0.5);
        float later = scroll.Content.AnchoredPosition.Y;
        Assert.True(later > released + 50, $"{later} vs {released}");
        d.StepSeconds(5);
        // Compared exactly: the glide has to end in a true zero, not fade towards it for ever.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.True(positions.Count > 5);
        Assert.InRange(positions[^1].Y, 0f, 1f);
    }

    [Fact]
    public void Pulling_past_the_top_springs_back_and_clamped_lists_never_pass_it()
    {
        using (var d = List(out var scroll))
        {
            d.Drag("Canvas/View/Content/Item1", new(0, -300), frames: 5);
            float stretched = scroll.Content!.AnchoredPosition.Y;
            // The content follows a pull past the edge, but by less than the 300 the pointer
            // moved.
            Assert.True(stretched < -20 && stretched > -300, $"rubber band at {stretched}");
            d.StepSeconds(2);
            Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 0.5f);
            Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        }
        using (var d = List(out var scroll, MovementType.Clamped))
        {
            d.Drag("Canvas/View/Content/Item1", new(0, -300), frames: 5);
            // A clamped list is at its top already, so the same pull must not move it at all.
            Assert.Equal(0f, scroll.Content!.AnchoredPosition.Y, 0.01f);
        }
    }

    [Fact]
    public void The_wheel_scrolls_within_the_edges_and_normalized_position_moves_the_content()
    {
        using var d = List(out var scroll);
        // A negative wheel amount scrolls down the list, by ScrollSensitivity units a notch.
        d.Scroll("Canvas/View/Content/Item0", -2);
        Assert.Equal(2 * scroll.ScrollSensitivity, scroll.Content!.AnchoredPosition.Y, 0.01f);
        d.Scroll("Canvas/View", 10); // back up, stopped at the top
        Assert.Equal(0f, scroll.Content.AnchoredPosition.Y, 0.01f);

        scroll.VerticalNormalizedPosition = 0;
        // The content can travel 2000 − 400 = 1600 units, so 0 is the full way down and 0.5 gives
        // 800.
        Assert.Equal(1600f, scroll.Content.AnchoredPosition.Y, 0.01f);
        scroll.NormalizedPosition = new(0, 0.5f);
        Assert.Equal(800f, scroll.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_press_stops_a_glide_and_a_button_in_the_list_still_clicks_when_not_dragged()
    {
        using var d = List(out var scroll);
        int clicks = 0;
        for (int i = 0; i < 20; i++) d.Object($"Canvas/View/Content/Item{i}").AddComponent<Button>().OnClick.AddListener(() => clicks++);
        d.Step();
        d.Drag("Canvas/View/Content/Item1", new(0, 300), frames: 5);
        // The drag began and ended with a press and release over the list, yet must not count as a
        // click on an item.
        Assert.Equal(0, clicks);
        Assert.NotEqual(Vector2.Zero, scroll.Velocity);

        // Picks an item that lies fully in view wherever the glide has got to. At y 450 this gives
        // item 6, which spans 605 to 695 while the view shows 450 to 850.
        int shown = (int)(scroll.Content!.AnchoredPosition.Y / 100) + 2;
        d.Backend.Pending.Pointer = d.PointOn($"Canvas/View/Content/Item{shown}");
        d.Backend.Pending.PointerDown = d.Backend.Pending.PointerPressed = true;
        d.Step();
        // The press alone has to stop the glide, before the button is released.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        // Released where it was pressed, so this time the button under the pointer does click.
        d.Backend.Pending.PointerReleased = true;
        d.Step();
        Assert.Equal(1, clicks);
    }
}
