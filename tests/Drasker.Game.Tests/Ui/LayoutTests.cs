/*
 * Checks two layout components with small hierarchies built under the main panel. Row creates
 * children for the horizontal rebuilder, whose tests compare positions and total width after a
 * rebuild. Snapper wires up a scrolling content, a slider and a marker for the snapping component,
 * whose tests check its arrows, its timed glide and the limit on its target position.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game.Tests.Ui;

public sealed class LayoutTests
{
    /// <summary>
    /// Children start at x = -999 and y = 7. An untouched x shows that a child was skipped, and an
    /// unchanged y shows that only the horizontal position is written.
    /// </summary>
    private static HorizontalLayoutRebuilder Row(UiGame game, params (float Width, bool Active)[] children)
    {
        var scene = game.Host.Scene;
        var row = scene.Create("Row", game.Driver.Object("Canvas/MainPanel"));
        row.Transform.Place(new(0, 0.5f), new(0, 100), default, new(0, 0.5f));
        var rebuilder = row.AddComponent<HorizontalLayoutRebuilder>();
        for (int i = 0; i < children.Length; i++)
        {
            var child = scene.Create("Item" + i, row);
            child.Transform.Place(new(0, 0.5f), new(children[i].Width, 80), new(-999, 7), new(0, 0.5f));
            child.SetActive(children[i].Active);
        }
        return rebuilder;
    }

    [Fact]
    public void Three_children_are_laid_out_after_the_padding_with_spacing_before_each()
    {
        using var game = new UiGame();
        var row = Row(game, (100, true), (100, true), (100, true));
        row.leftPadding = 10;
        row.spacing = 5;
        row.rightPadding = 10;
        row.RebuildLayout();

        var xs = row.GameObject.Children.Select(c => c.Transform.AnchoredPosition.X);
        // The first child starts at 10 + 5 = 15, the next at 15 + 100 + 5 = 120 and the last at
        // 120 + 100 + 5 = 225.
        Assert.Equal([15f, 120f, 225f], xs);
        // The width is the paddings plus the children, 10 + 300 + 10 = 320; spacing moves the
        // children but is not counted here.
        Assert.Equal(320, row.Transform.SizeDelta.X);
        Assert.All(row.GameObject.Children, c => Assert.Equal(7, c.Transform.AnchoredPosition.Y));
    }

    [Fact]
    public void An_inactive_child_keeps_its_place_and_takes_no_room_and_an_empty_row_is_its_paddings()
    {
        using var game = new UiGame();
        var row = Row(game, (100, true), (60, false), (100, true));
        row.leftPadding = 10;
        row.spacing = 5;
        row.rightPadding = 10;
        row.RebuildLayout();
        Assert.Equal(-999, row.GameObject.Children[1].Transform.AnchoredPosition.X);
        // The hidden child adds neither width nor spacing, so the third child takes the second
        // position, 15 + 100 + 5.
        Assert.Equal(120, row.GameObject.Children[2].Transform.AnchoredPosition.X);
        Assert.Equal(220, row.Transform.SizeDelta.X);

        var empty = Row(game, (50, false));
        // The properties, unlike the fields used above, rebuild the row themselves: 12 + 8 = 20
        // without a RebuildLayout call.
        empty.LeftPadding = 12;
        empty.RightPadding = 8;
        Assert.Equal(20, empty.Transform.SizeDelta.X);
    }

    [Fact]
    public void Enabling_the_row_rebuilds_it_at_the_end_of_the_frame()
    {
        using var game = new UiGame();
        var row = Row(game, (100, true), (40, true));
        row.spacing = 5;
        // Waking the pending components enables the row, and the next frame performs the rebuild.
        // With no padding the children land at 5 and 5 + 100 + 5 = 110.
        game.Host.Scene.WakePending();
        game.Step();
        Assert.Equal(5, row.GameObject.Children[0].Transform.AnchoredPosition.X);
        Assert.Equal(110, row.GameObject.Children[1].Transform.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(-2.0f, false, false)]
    [InlineData(-3.0f, true, false)]
    [InlineData(0.0f, false, true)]
    public void Normalize_shows_the_arrow_on_the_side_where_the_marker_lies(float worldX, bool left, bool right)
    {
        using var game = new UiGame();
        var (snap, marker) = Snapper(game);
        // The marker is placed in canvas units, so the world value is multiplied by the
        // component's own scale. At -2 neither arrow shows, while -3 and 0 fall on either side.
        marker.Transform.AnchoredPosition = new(worldX * snap.unitsPerWorldUnit, 0);
        snap.Normalize();
        Assert.Equal(left, snap.moveToLeft.ActiveSelf);
        Assert.Equal(right, snap.moveToRight.ActiveSelf);
    }

    [Fact]
    public void Snap_hides_both_arrows_glides_for_a_second_and_never_past_zero()
    {
        using var game = new UiGame();
        var (snap, marker) = Snapper(game);
        snap.moveToLeft.SetActive(true);
        snap.moveToRight.SetActive(true);
        var first = game.Host.Scene.Create("First", snap.slider.GameObject);
        first.Transform.AnchoredPosition = new(1500, 0);
        snap.firstItem = first.Transform;
        snap.slider.AnchoredPosition = new(100, 0);
        marker.Transform.AnchoredPosition = new(-400, 0);

        snap.Snap();
        Assert.False(snap.moveToLeft.ActiveSelf);
        Assert.False(snap.moveToRight.ActiveSelf);
        game.StepSeconds(1.05);
        // The target subtracts the item (1500), the slider (100) and the marker (-400), giving
        // -1200. The wait is slightly longer than the one-second glide, so the content has
        // arrived.
        Assert.Equal(-1500 - 100 + 400, snap.content.AnchoredPosition.X, 2);
        Assert.True(snap.moveToLeft.ActiveSelf);

        first.Transform.AnchoredPosition = new(-5000, 0);
        // With the item at -5000 the same sum would be 5000 - 100 + 400 = 5300, so the result is
        // capped at 0.
        Assert.Equal(0, snap.GetTargetX());
    }

    /// <summary>
    /// The marker hangs under the root and not under the content, so it stays in place while the
    /// content glides. Pending components are woken only after the references are assigned.
    /// </summary>
    private static (SnapToTarget Snap, GameObject Marker) Snapper(UiGame game)
    {
        var scene = game.Host.Scene;
        var root = scene.Create("Snapper", game.Driver.Object("Canvas/MainPanel"));
        root.Transform.Stretch();
        var viewport = scene.Create("Viewport", root);
        viewport.Transform.Place(new(0.5f, 0.5f), new(800, 300));
        var content = scene.Create("Content", viewport);
        content.Transform.Place(new(0, 0.5f), new(4000, 300), default, new(0, 0.5f));
        var slider = scene.Create("Slider", content);
        var marker = scene.Create("Marker", root);
        var snap = root.AddComponent<SnapToTarget>();
        snap.content = content.Transform;
        snap.viewport = viewport.Transform;
        snap.slider = slider.Transform;
        snap.target = marker.Transform;
        snap.moveToLeft = scene.Create("Left", root);
        snap.moveToRight = scene.Create("Right", root);
        scene.WakePending();
        return (snap, marker);
    }
}
