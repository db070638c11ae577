using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game.History;

/// <summary>
/// Draws a luck line pair over its rectangle: faint guide lines at the bottom, middle and top, the odds' expectation
/// as a pale line and what the player got as a bold one in <see cref="Graphic.Color"/>. Values run from 0 at the
/// bottom to <see cref="Top"/> at the top; the points are spread evenly from the left edge to the right.
/// </summary>
public sealed class LuckChart : Graphic
{
    public float[] Got = [];
    public float[] Expected = [];
    public float Top = 1;
    public static readonly Color PaleBlue = new(150, 200, 255, 200);
    public Color ExpectedColor = PaleBlue;
    public Color GuideColor = new(255, 255, 255, 36);
    public float LineWidth = 7;
    public float ExpectedWidth = 5;
    /// <summary>Guide lines across the chart (0 for none).</summary>
    public int Guides = 3;

    public LuckChart() => RaycastTarget = false;

    protected override void Populate(RenderContext ctx)
    {
        var rect = Transform.Rect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        for (int i = 0; i < Guides; i++)
        {
            float y = rect.Y + rect.Height * i / Math.Max(1, Guides - 1);
            ctx.Quad(null, default, new Rect(rect.X, y - 1, rect.Width, 2), Faded(GuideColor, ctx));
        }
        Polyline(ctx, rect, Expected, ExpectedWidth, Faded(ExpectedColor, ctx));
        Polyline(ctx, rect, Got, LineWidth, DrawColor(ctx));
    }

    private void Polyline(RenderContext ctx, Rect rect, float[] values, float width, Color color)
    {
        if (values.Length < 2 || color.A == 0)
            return;
        float top = Top > 0 ? Top : 1;
        var previous = Point(rect, values, 0, top);
        for (int i = 1; i < values.Length; i++)
        {
            var next = Point(rect, values, i, top);
            Segment(ctx, previous, next, width, color);
            previous = next;
        }
    }

    private static Vector2 Point(Rect rect, float[] values, int i, float top) =>
        new(rect.X + rect.Width * i / (values.Length - 1), rect.Y + rect.Height * Math.Clamp(values[i] / top, 0, 1));

    // a segment is a quad around the line from a to b, stretched by half the width at both ends so neighbours join
    private static void Segment(RenderContext ctx, Vector2 a, Vector2 b, float width, Color color)
    {
        var along = b - a;
        float length = along.Length();
        if (length < 0.01f)
            return;
        var direction = along / length;
        var side = new Vector2(-direction.Y, direction.X) * (width / 2);
        var reach = direction * (width / 4);
        var start = a - reach;
        var end = b + reach;
        // corners top-left, top-right, bottom-right, bottom-left (y up locally)
        ctx.Quad(null, default, start + side, end + side, end - side, start - side, color);
    }

    private Color Faded(Color color, RenderContext ctx)
    {
        var c = color * StateTint;
        return ctx.Alpha >= 1f ? c : c with { A = (byte)(c.A * ctx.Alpha) };
    }
}
