using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// A sprite (or a plain rectangle when <see cref="Sprite"/> is null) stretched over the object's rectangle,
/// 9-sliced by the sprite's borders, or partly filled. A sprite whose atlas has not loaded yet draws nothing.
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite;
    public ImageType Type = ImageType.Simple;
    public FillMethod FillMethod = FillMethod.Horizontal;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin;
    public bool FillClockwise = true;
    /// <summary>Keeps the sprite's aspect ratio inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect;

    private float _fillAmount = 1;

    /// <summary>Share of the image shown when <see cref="Type"/> is <see cref="ImageType.Filled"/>, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is { IsLoaded: true } s) Transform.Size = new Vector2(s.Width, s.Height);
    }

    protected internal override void Populate(RenderContext ctx)
    {
        var sprite = Sprite;
        if (sprite != null && !sprite.IsLoaded) return;
        var texture = sprite?.Texture;
        var source = sprite?.Rect ?? default;
        var rect = Transform.DrawnRect;
        var color = DrawColor(ctx);
        switch (Type)
        {
            case ImageType.Sliced when sprite is { HasBorder: true }:
                Sliced(ctx, sprite, rect, color);
                break;
            case ImageType.Filled:
                Filled(ctx, texture, source, PreserveAspect ? Fit(rect, sprite) : rect, color);
                break;
            default:
                ctx.Quad(texture, source, PreserveAspect ? Fit(rect, sprite) : rect, color);
                break;
        }
    }

    private static Rect Fit(Rect rect, Sprite? sprite)
    {
        if (sprite is not { Width: > 0, Height: > 0 } || rect.Width <= 0 || rect.Height <= 0) return rect;
        float aspect = sprite.Width / sprite.Height;
        if (rect.Width / rect.Height > aspect)
        {
            float w = rect.Height * aspect;
            return new Rect(rect.X + (rect.Width - w) / 2, rect.Y, w, rect.Height);
        }
        float h = rect.Width / aspect;
        return new Rect(rect.X, rect.Y + (rect.Height - h) / 2, rect.Width, h);
    }

    private static void Sliced(RenderContext ctx, Sprite sprite, Rect rect, Color color)
    {
        var src = sprite.Rect;
        var b = sprite.Border; // left, bottom, right, top in pixels
        float l = b.X, bo = b.Y, r = b.Z, t = b.W;
        // Borders shrink together when the rectangle is smaller than they are.
        float sx = rect.Width < l + r && l + r > 0 ? rect.Width / (l + r) : 1f;
        float sy = rect.Height < bo + t && bo + t > 0 ? rect.Height / (bo + t) : 1f;
        float lw = l * sx, rw = r * sx, bh = bo * sy, th = t * sy;

        Span<float> xs = [rect.X, rect.X + lw, rect.XMax - rw, rect.XMax];
        Span<float> ys = [rect.YMax, rect.YMax - th, rect.Y + bh, rect.Y]; // top to bottom
        Span<float> us = [src.X, src.X + l, src.XMax - r, src.XMax];
        Span<float> vs = [src.Y, src.Y + t, src.YMax - bo, src.YMax];
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            float x0 = xs[col], x1 = xs[col + 1], y0 = ys[row + 1], y1 = ys[row];
            if (x1 - x0 <= 0 || y1 - y0 <= 0) continue;
            var source = new Rect(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]);
            ctx.Quad(sprite.Texture, source, new Rect(x0, y0, x1 - x0, y1 - y0), color);
        }
    }

    private void Filled(RenderContext ctx, Texture? texture, Rect source, Rect rect, Color color)
    {
        float f = _fillAmount;
        if (f <= 0) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                float w = rect.Width * f, sw = source.Width * f;
                if (FillOrigin == 1)
                    ctx.Quad(texture, new Rect(source.XMax - sw, source.Y, sw, source.Height), new Rect(rect.XMax - w, rect.Y, w, rect.Height), color);
                else
                    ctx.Quad(texture, new Rect(source.X, source.Y, sw, source.Height), new Rect(rect.X, rect.Y, w, rect.Height), color);
                break;
            }
            case FillMethod.Vertical:
            {
                float h = rect.Height * f, sh = source.Height * f;
                if (FillOrigin == 1) // from the top down
                    ctx.Quad(texture, new Rect(source.X, source.Y, source.Width, sh), new Rect(rect.X, rect.YMax - h, rect.Width, h), color);
                else
                    ctx.Quad(texture, new Rect(source.X, source.YMax - sh, source.Width, sh), new Rect(rect.X, rect.Y, rect.Width, h), color);
                break;
            }
            default:
                Radial(ctx, texture, source, rect, color, f);
                break;
        }
    }

    /// <summary>
    /// A pie of the image: up to eight wedges, one per half quadrant, each drawn as a quad whose fourth corner
    /// repeats the third. Plain colours are exact; a textured picture gets the wedge's bounding box of the
    /// texture, an approximation good enough for the timers and rings radial fills are used for.
    /// </summary>
    private void Radial(RenderContext ctx, Texture? texture, Rect source, Rect rect, Color color, float f)
    {
        var c = rect.Center;
        float start = FillOrigin switch { 1 => 0f, 2 => MathF.PI / 2, 3 => MathF.PI, _ => -MathF.PI / 2 };
        float dir = FillClockwise ? -1f : 1f;
        float total = f * MathF.Tau;
        const float step = MathF.PI / 4;
        for (float done = 0; done < total - 1e-5f; done += step)
        {
            float a0 = start + dir * done, a1 = start + dir * MathF.Min(done + step, total);
            var p0 = Edge(rect, c, a0);
            var p1 = Edge(rect, c, a1);
            var min = Vector2.Min(c, Vector2.Min(p0, p1));
            var max = Vector2.Max(c, Vector2.Max(p0, p1));
            var src = SubSource(source, rect, min, max);
            ctx.Quad(texture, src, c, p0, p1, p1, color);
        }
    }

    private static Vector2 Edge(Rect rect, Vector2 c, float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float hx = rect.Width / 2, hy = rect.Height / 2;
        float tx = MathF.Abs(d.X) > 1e-6f ? hx / MathF.Abs(d.X) : float.MaxValue;
        float ty = MathF.Abs(d.Y) > 1e-6f ? hy / MathF.Abs(d.Y) : float.MaxValue;
        return c + d * MathF.Min(tx, ty);
    }

    private static Rect SubSource(Rect source, Rect rect, Vector2 min, Vector2 max)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return source;
        float u0 = (min.X - rect.X) / rect.Width, u1 = (max.X - rect.X) / rect.Width;
        float v0 = (rect.YMax - max.Y) / rect.Height, v1 = (rect.YMax - min.Y) / rect.Height;
        return new Rect(source.X + source.Width * u0, source.Y + source.Height * v0, source.Width * (u1 - u0), source.Height * (v1 - v0));
    }
}
