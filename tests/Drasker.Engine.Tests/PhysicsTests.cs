/*
 * Checks that 2D raycasts against boxes respect distance, direction, active state and rotation,
 * using boxes placed by their centres in canvas units with y pointing up.
 */
using System.Numerics;

namespace Drasker.Engine.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_ray_returns_the_nearest_box_in_its_direction_and_skips_inactive_ones()
    {
        using var d = new HeadlessDriver(h =>
        {
            var canvas = Ui.Canvas(h);
            foreach (var (name, x) in new[] { ("Near", 700f), ("Far", 400f), ("Behind", 1300f), ("Off", 850f) })
            {
                var go = h.Scene.Create(name, canvas);
                go.Transform.Place(Vector2.Zero, new(100, 100), new(x, 540), new(0.5f, 0.5f));
                go.AddComponent<BoxCollider2D>();
            }
        });
        d.Step();
        d.Object("Canvas/Off").SetActive(false);
        var physics = d.Host.Physics2D;
        // The direction is not of unit length, yet the distance comes back in canvas units: Near
        // spans 650 to 750, so the hit is 210 away. Off, spanning 800 to 900, would be closer if
        // it were active.
        var hit = physics.Raycast(new(960, 540), new(-20, 0));
        Assert.True(hit);
        Assert.Equal("Near", hit.GameObject!.Name);
        Assert.Equal(960 - 750, hit.Distance, 0.01f);

        // The limit of 100 ends the ray short of the box 210 away.
        Assert.False(physics.Raycast(new(960, 540), new(-1, 0), 100));
        Assert.False(physics.Raycast(new(960, 540), new(0, 1)));
        Assert.Equal("Behind", physics.Raycast(new(1300, 540), new(1, 0)).GameObject!.Name); // from inside
    }

    [Fact]
    public void Boxes_turn_with_their_object()
    {
        using var d = new HeadlessDriver(h =>
        {
            var go = h.Scene.Create("Bar", Ui.Canvas(h));
            go.Transform.Place(Vector2.Zero, new(400, 20), new(960, 540), new(0.5f, 0.5f));
            go.AddComponent<BoxCollider2D>();
        });
        d.Step();
        var physics = d.Host.Physics2D;
        Assert.False(physics.Raycast(new(960, 700), new(0, -1), 120)); // flat bar: 150 units below
        d.Object("Canvas/Bar").Transform.LocalRotation = 90;
        // No Step comes in between, so the ray must see the new rotation at once. Upright, the bar
        // reaches from 340 to 740 and the ray starts inside it.
        Assert.True(physics.Raycast(new(960, 700), new(0, -1), 120));
    }
}
