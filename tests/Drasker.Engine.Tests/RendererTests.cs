/*
 * Checks the draw commands that a frame leaves behind, without any real drawing. The first class
 * builds scenes in a headless driver, steps them and reads the host's last draw list: order,
 * culling, clips, slicing, filling and the pressed look. It also makes sure that a component which
 * throws does not stop the frame. The second class needs no scene: it fills a draw list by hand
 * and asks from which command drawing has to start.
 */
using System.Numerics;

namespace Drasker.Engine.Tests;

public class RendererTests
{
    /// <summary>
    /// Fills the sprite at once with a blank-data 64×64 texture used in full, so the source
    /// rectangles in the asserts are in a 64-pixel space and no image file is needed.
    /// </summary>
    private static Sprite Loaded(string name, Vector4 border = default)
    {
        var s = new Sprite(name);
        s.Fill(new Texture(64, 64, null), new Rect(0, 0, 64, 64), border, new(0.5f, 0.5f));
        return s;
    }

    /// <summary>
    /// Keeps the draw order but leaves out the clip commands, so an index into the result is not an
    /// index into the draw list.
    /// </summary>
    private static List<DrawCommand> Quads(HeadlessDriver d)
    {
        var list = new List<DrawCommand>();
        foreach (var c in d.Host.LastDrawList.Items) if (c.Kind == DrawKind.Quad) list.Add(c);
        return list;
    }

    [Fact]
    public void Siblings_draw_in_order_and_off_screen_or_faded_ones_are_culled()
    {
        using var d = new HeadlessDriver(h =>
        {
            var canvas = Ui.Canvas(h);
            Ui.Image(canvas, "A", new(-100, 0), new(50, 50)).Color = Color.Red;
            var b = Ui.Image(canvas, "B", new(100, 0), new(50, 50));
            b.Color = Color.Green;
            Ui.Image(b.GameObject, "BChild", Vector2.Zero, new(10, 10)).Color = Color.Blue;
            Ui.Image(canvas, "Far", new(5000, 0), new(50, 50));
            Ui.Image(canvas, "Clear", Vector2.Zero, new(50, 50)).Color = Color.Clear;
            var faded = Ui.Image(canvas, "Faded", Vector2.Zero, new(50, 50));
            // The image's own colour stays visible; only the group's alpha hides it.
            faded.GameObject.AddComponent<CanvasGroup>().Alpha = 0;
        });
        d.Step();
        var quads = Quads(d);
        // A parent comes before its children, and those before its next sibling, so the last drawn
        // is on top.
        Assert.Equal([Color.Red, Color.Green, Color.Blue], quads.ConvertAll(q => q.Color));
        // Canvas y is up, the screen's is down: a 50×50 image centred at canvas (-100, 0) on a 1920×1080 window.
        Assert.Equal(new Vector2(835, 515), quads[0].TopLeft);
        // The canvas centre is at (960, 540) on the screen, so the image's centre is at (860,
        // 540), and half its size, 25, gives 835 to 885 across and 515 to 565 down.
        Assert.Equal(new Vector2(885, 565), quads[0].BottomRight);
        // Far, Clear and Faded, each left out for a different reason.
        Assert.Equal(3, d.Host.Renderer.CulledCount);
    }

    [Fact]
    public void A_mask_clips_its_children_and_the_window_size_scales_the_canvas()
    {
        using var d = new HeadlessDriver(h =>
        {
            var canvas = Ui.Canvas(h);
            var view = Ui.Image(canvas, "View", Vector2.Zero, new(400, 400));
            view.GameObject.AddComponent<RectMask>();
            Ui.Image(view.GameObject, "In", Vector2.Zero, new(100, 100));
            Ui.Image(view.GameObject, "Out", new(0, 600), new(100, 100));
        }, width: 960, height: 540);
        d.Step();
        var items = d.Host.LastDrawList.Items.ToArray();
        // The view's own quad comes before the clip opens, so the mask cuts its children and not
        // itself. Out leaves no quad: it starts at 550, beyond the mask's edge at 200.
        Assert.Equal([DrawKind.Quad, DrawKind.PushClip, DrawKind.Quad, DrawKind.PopClip], Array.ConvertAll(items, i => i.Kind));
        Assert.Equal(0.5f, d.Host.CanvasScale);
        // At scale 0.5 the 400-unit view is 200 pixels wide. Centred on (480, 270), it starts at
        // (380, 170).
        Assert.Equal(new Rect(380, 170, 200, 200), items[1].Clip);
    }

    [Fact]
    public void A_sliced_image_draws_nine_parts_with_fixed_corners()
    {
        using var d = new HeadlessDriver(h =>
        {
            var img = Ui.Image(Ui.Canvas(h), "Panel", Vector2.Zero, new(300, 200));
            img.Sprite = Loaded("ui/panel", new Vector4(16, 16, 16, 16));
            img.Type = ImageType.Sliced;
        });
        d.Step();
        var quads = Quads(d);
        Assert.Equal(9, quads.Count);
        Assert.Equal(new Rect(0, 0, 16, 16), quads[0].Source);
        Assert.Equal(16f, quads[0].TopRight.X - quads[0].TopLeft.X, 0.01f);
        // Part 4 of the three by three is the middle one. It takes up the width that the two
        // 16-pixel borders leave: 268.
        Assert.Equal(300f - 32f, quads[4].TopRight.X - quads[4].TopLeft.X, 0.01f);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 25f, 100f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 100f, 50f)]
    public void A_filled_image_shows_its_share(FillMethod method, int origin, float amount, float width, float height)
    {
        using var d = new HeadlessDriver(h =>
        {
            var img = Ui.Image(Ui.Canvas(h), "Bar", Vector2.Zero, new(100, 100));
            img.Sprite = Loaded("ui/bar_fill");
            img.Type = ImageType.Filled;
            img.FillMethod = method;
            img.FillOrigin = origin;
            img.FillAmount = amount;
        });
        d.Step();
        var q = Assert.Single(Quads(d));
        Assert.Equal(width, q.TopRight.X - q.TopLeft.X, 0.01f);
        Assert.Equal(height, q.BottomLeft.Y - q.TopLeft.Y, 0.01f);
        // The source is cut together with the quad, so the picture is not squeezed: 25 of 100
        // shows 16 of the 64 texture pixels. The vertical row keeps all 64, as only its height is
        // cut.
        Assert.Equal(64 * width / 100, q.Source.Width, 0.01f);
    }

    [Fact]
    public void A_held_button_draws_smaller_but_keeps_its_hit_area()
    {
        using var d = new HeadlessDriver(h => Ui.Button(Ui.Canvas(h), "B", Vector2.Zero, new(200, 100)));
        d.Step();
        var centre = d.PointOn("Canvas/B");
        d.Backend.Pending.Pointer = centre;
        d.Backend.Pending.PointerDown = d.Backend.Pending.PointerPressed = true;
        d.Step();
        var q = Assert.Single(Quads(d));
        // The drawing is 188 wide and ends 94 from the centre, while the button's own edge is at
        // 100. The point tested below, at 98, lies between the two.
        Assert.Equal(200 * 0.94f, q.TopRight.X - q.TopLeft.X, 0.01f);
        Assert.NotEqual(Color.White, q.Color);
        // Its edge, outside the shrunk drawing, still takes the pointer.
        Assert.Equal("B", d.Host.InputRouter.Hit(centre + new Vector2(98, 0))?.Name);
    }

    [Fact]
    public void A_throwing_component_is_logged_once_and_the_frame_goes_on()
    {
        using var log = Log.Capture();
        int ticks = 0;
        using var d = new HeadlessDriver(h =>
        {
            h.Scene.Create<Thrower>("Broken");
            h.Scene.Create<Counter>("Fine").Tick = () => ticks++;
        });
        d.Step(3);
        // Fine ticks in all three frames, so the exception next to it costs it none.
        Assert.Equal(3, ticks);
        Assert.Single(log.Lines, l => l.Contains("Thrower.Update", StringComparison.Ordinal) && l.Contains("Broken", StringComparison.Ordinal));
    }

    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    private sealed class Counter : Component
    {
        public Action? Tick;
        protected override void Update() => Tick?.Invoke();
    }
}

/// <summary>
/// Each row is a small script: every word adds one command to a draw list, and the number is the
/// index of the first command that has to be drawn. Clips count as commands too, which is why the
/// backdrop after "push picture pop" is number 3. When nothing hides what came before, the answer
/// is 0.
/// </summary>
public class CoveredDrawingTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    public static TheoryData<string, int> Lists => new()
    {
        // a picture, then an opaque full-screen backdrop, then the screen's card: drawing starts at the backdrop
        { "picture backdrop card", 1 },
        // the last of two backdrops hides the first
        { "backdrop picture backdrop card", 2 },
        { "picture translucent card", 0 },
        { "picture textured card", 0 },
        { "picture short card", 0 },
        { "picture turned card", 0 },
        // inside a clip it covers only the clip
        { "picture push backdrop pop card", 0 },
        // after the clip is closed it counts again
        { "push picture pop backdrop card", 3 },
        // slightly past or short of the edges by a rounding error still covers every pixel
        { "picture rounded card", 1 },
        { "", 0 },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Drawing_starts_at_the_last_opaque_full_screen_quad_outside_clips(string commands, int first)
    {
        var list = new DrawList();
        var texture = new Texture(8, 8, null);
        var all = new Rect(0, 0, Screen.X, Screen.Y);
        foreach (var word in commands.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Each word used in Lists needs a case here, since a word without one adds no command
            // and the later indices shift.
            switch (word)
            {
                case "picture": list.Quad(texture, new Rect(0, 0, 8, 8), all, Color.White); break;
                case "backdrop": list.Quad(null, default, new Rect(-2, -2, Screen.X + 4, Screen.Y + 4), new Color(20, 30, 86)); break;
                // Alpha 254 is one short of opaque, and that is enough to let the picture show
                // through.
                case "translucent": list.Quad(null, default, all, new Color(20, 30, 86, 254)); break;
                // Full-screen and white, but a texture can have see-through pixels, so it doesn't
                // count as cover.
                case "textured": list.Quad(texture, new Rect(0, 0, 8, 8), all, Color.White); break;
                // Leaves two pixel rows at the bottom open.
                case "short": list.Quad(null, default, new Rect(0, 0, Screen.X, Screen.Y - 2), Color.Black); break;
                // The four corners lie on or outside the screen's, so it does cover every pixel,
                // yet 0 is expected: a quad with slanted edges is not taken as cover.
                case "turned": list.Quad(null, default, new(-10, 0), new(Screen.X, -10), new(Screen.X + 10, Screen.Y), new(0, Screen.Y + 10), Color.Black); break;
                // Runs from 0.2 to 1279.9 across and from -0.1 to 719.8 down. Gaps this small are
                // accepted, unlike the two pixels of "short".
                case "rounded": list.Quad(null, default, new Rect(0.2f, -0.1f, Screen.X - 0.3f, Screen.Y - 0.1f), Color.Black); break;
                case "push": list.PushClip(new Rect(100, 100, 200, 200)); break;
                case "pop": list.PopClip(); break;
                case "card": list.Quad(texture, new Rect(0, 0, 8, 8), new Rect(100, 100, 300, 300), Color.White); break;
            }
        }
        Assert.Equal(first, list.FirstShown(Screen));
    }
}
