/*
 * Checks what the pointer does to a scene merely by resting on it: the cursor shape the input
 * router reports and the scale at which a button is drawn. The tests build one scene of four
 * widgets, run a first frame, then move the pointer through the headless backend's pending input.
 * That input takes effect in the next step, so each change is followed by one before anything is
 * asserted.
 */
using System.Numerics;

namespace Drasker.Engine.Tests;

public class HoverTests
{
    private static HeadlessDriver Scene() => new(h =>
    {
        var canvas = Ui.Canvas(h);
        Ui.Button(canvas, "Play", new(-400, 0));
        Ui.Button(canvas, "Locked", new(0, 0)).Interactable = false;
        var field = Ui.Image(canvas, "Name", new(400, 0), new(300, 80));
        field.GameObject.AddComponent<InputField>();
        Ui.Image(canvas, "Picture", new(0, 300), new(300, 80));
    });

    private static void PointAt(HeadlessDriver d, string? path)
    {
        // Without a path the pointer goes to (5, 5), a corner clear of the four widgets.
        d.Backend.Pending.Pointer = path == null ? new Vector2(5, 5) : d.PointOn(path);
        d.Step();
    }

    [Theory]
    [InlineData("Canvas/Play", CursorShape.Hand, true)]
    [InlineData("Canvas/Locked", CursorShape.Arrow, false)]
    [InlineData("Canvas/Name", CursorShape.Text, false)]
    [InlineData("Canvas/Picture", CursorShape.Arrow, false)]
    [InlineData(null, CursorShape.Arrow, false)]
    public void The_pointer_shows_what_a_press_would_do_and_a_button_under_it_lifts(string? path, CursorShape cursor, bool lifts)
    {
        using var d = Scene();
        d.Step();
        PointAt(d, path);
        Assert.Equal(cursor, d.Host.InputRouter.Cursor);
        var play = d.Get<Button>("Canvas/Play");
        Assert.Equal(lifts ? play.HoverScale : 1f, play.Transform.DrawScale);
        // Locked keeps scale 1 even in the row that points at it.
        Assert.Equal(1f, d.Get<Button>("Canvas/Locked").Transform.DrawScale);
    }

    [Fact]
    public void A_lifted_button_settles_when_the_pointer_leaves_or_the_window_loses_it()
    {
        using var d = Scene();
        d.Step();
        PointAt(d, "Canvas/Play");
        var play = d.Get<Button>("Canvas/Play");
        Assert.True(play.IsHovered);
        PointAt(d, null);
        Assert.False(play.IsHovered);
        Assert.Equal(1f, play.Transform.DrawScale);

        PointAt(d, "Canvas/Play");
        // The position still lies on Play, so only the lost pointer can settle it.
        d.Backend.Pending.HasPointer = false;
        d.Step();
        Assert.False(play.IsHovered);
        Assert.Equal(1f, play.Transform.DrawScale);
    }
}
