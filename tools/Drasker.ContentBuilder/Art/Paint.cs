/*
 * Supplies the colour maths, paints, path builders and finished drawing routines that the art code
 * is composed from. Colour helpers return new values, while paint and path builders return objects
 * the caller must dispose. Path helpers leave their inputs untouched and give back new paths, so
 * calls can be chained. Toon, Flat and the other canvas routines combine these pieces and undo any
 * clip or scale they set. Only the nested Dice class holds state, which advances with every draw.
 */
using SkiaSharp;

namespace Drasker.ContentBuilder.Art;

/// <summary>Small drawing helpers shared by every painter: colours, gradients, outlined cartoon shapes.</summary>
public static class Paint
{
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// Moves each channel the fraction t of its way to 255 and keeps alpha: 100 at t 0.18 gives
    /// 127, as the cast drops the fraction. Keep t within 0 to 1, since the cast does not clamp.
    /// </summary>
    public static SKColor Lighten(this SKColor c, float t) =>
        new((byte)(c.Red + (255 - c.Red) * t), (byte)(c.Green + (255 - c.Green) * t), (byte)(c.Blue + (255 - c.Blue) * t), c.Alpha);

    public static SKColor Darken(this SKColor c, float t) =>
        new((byte)(c.Red * (1 - t)), (byte)(c.Green * (1 - t)), (byte)(c.Blue * (1 - t)), c.Alpha);

    /// <summary>
    /// Replaces the alpha instead of scaling the old one: 0.35 gives 89. Clamping lets callers pass
    /// products above 1, which end up opaque.
    /// </summary>
    public static SKColor Alpha(this SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255, 0, 255));

    /// <summary>
    /// Blends from a at t 0 to b at t 1; unlike Lighten and Darken it blends alpha too.
    /// </summary>
    public static SKColor Mix(this SKColor a, SKColor b, float t) =>
        new((byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor HueShift(this SKColor c, float degrees, float satMul = 1, float valMul = 1)
    {
        c.ToHsv(out var h, out var s, out var v);
        // The remainder of a negative number is negative in C#, hence the added turn and second
        // remainder: hue 20 shifted by -50 gives -30, then 330. Saturation and value run from 0 to
        // 100 here.
        return SKColor.FromHsv(((h + degrees) % 360 + 360) % 360, Math.Clamp(s * satMul, 0, 100), Math.Clamp(v * valMul, 0, 100), c.Alpha);
    }

    /// <summary>The outline colour of a fill: a deep, slightly saturated shade of it.</summary>
    public static SKColor Ink(this SKColor c)
    {
        c.ToHsv(out var h, out var s, out var v);
        // Saturation 50 and value 100 become 65 and 28. The floor of 8 keeps the ink of a black
        // fill just above black.
        return SKColor.FromHsv(h, Math.Min(100, s * 0.9f + 20), Math.Max(8, v * 0.28f), c.Alpha);
    }

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// The stroke is centred on the path, so half the width falls on each side; Toon and Flat
    /// double their outline for this reason.
    /// </summary>
    public static SKPaint Stroke(SKColor c, float width, SKStrokeCap cap = SKStrokeCap.Round) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = cap,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// The gradient is fixed to r in canvas coordinates, not to the shape drawn with it, so pass
    /// the shape's own bounds. Beyond r the end colours continue.
    /// </summary>
    public static SKPaint Vertical(SKRect r, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), [top, bottom], SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// Null stops spread the colours evenly; otherwise give one stop, from 0 to 1, per colour.
    /// </summary>
    public static SKPaint Vertical(SKRect r, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), colors, stops, SKShaderTileMode.Clamp),
    };

    public static SKPaint Linear(SKPoint a, SKPoint b, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(a, b, colors, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>
    /// The lower limit keeps the radius above zero, for example when Toon is given an empty path
    /// and its highlight has no size.
    /// </summary>
    public static SKPaint Radial(SKPoint center, float radius, SKColor inner, SKColor outer) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(center, Math.Max(0.01f, radius), [inner, outer], SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(SKPoint center, float radius, SKColor[] colors, float[]? stops) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(center, Math.Max(0.01f, radius), colors, stops, SKShaderTileMode.Clamp),
    };

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Oval(SKRect r)
    {
        var p = new SKPath();
        p.AddOval(r);
        return p;
    }

    public static SKPath RoundRect(SKRect r, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(r, radius, radius);
        return p;
    }

    public static SKPath RoundRect(SKRect r, float rx, float ry)
    {
        var p = new SKPath();
        p.AddRoundRect(r, rx, ry);
        return p;
    }

    /// <summary>
    /// Walks points * 2 vertices, alternating the outer and inner radius, 180 / points degrees
    /// apart. Star(50, 51, 16, 7) starts at the top, (50, 35), and goes on to about (54, 45).
    /// </summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90)
    {
        var p = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (rotationDeg + i * 180f / points) * MathF.PI / 180f;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>A star with rounded points, friendlier than the sharp one.</summary>
    public static SKPath SoftStar(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90)
    {
        var sharp = Star(cx, cy, outer, inner, points, rotationDeg);
        // The rounding grows with the star: an outer radius of 46 gives about 5.5.
        using var effect = SKPathEffect.CreateCorner(outer * 0.12f);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var soft = new SKPath();
        paint.GetFillPath(sharp, soft);
        return soft;
    }

    /// <summary>Straight sides from <paramref name="bottom"/> up to <paramref name="shoulder"/>, joined by a curve
    /// pulled up towards <paramref name="crown"/>: a helmet, a lid.</summary>
    public static SKPath Arch(float left, float right, float bottom, float shoulder, float crown)
    {
        var p = new SKPath();
        p.MoveTo(left, bottom);
        p.LineTo(left, shoulder);
        // The curve's top lies only three quarters of the way from shoulder to crown: with
        // shoulder 40 and crown 0 it peaks at y 10.
        p.CubicTo(left, crown, right, crown, right, shoulder);
        p.LineTo(right, bottom);
        p.Close();
        return p;
    }

    public static SKPath Polygon(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.AddPoly(pts, true);
        return p;
    }

    /// <summary>
    /// Corners are spaced 360 / sides degrees apart, and the default rotation puts the first one
    /// straight above the centre.
    /// </summary>
    public static SKPath RegularPolygon(float cx, float cy, float r, int sides, float rotationDeg = -90)
    {
        var pts = new SKPoint[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = (rotationDeg + i * 360f / sides) * MathF.PI / 180f;
            pts[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return Polygon(pts);
    }

    public static SKPath Rounded(SKPath sharp, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var soft = new SKPath();
        // Applies the corner effect to the geometry itself, so the result is an ordinary path that
        // can be stroked, cut or united. The fill style keeps the paint from adding a stroke
        // width.
        paint.GetFillPath(sharp, soft);
        return soft;
    }

    public static SKPath Translated(this SKPath p, float dx, float dy)
    {
        // Works on a copy, because Transform changes a path in place and Toon still needs the
        // unmoved shape.
        var q = new SKPath(p);
        q.Transform(SKMatrix.CreateTranslation(dx, dy));
        return q;
    }

    /// <summary>
    /// Op gives null when it fails; the result is then empty, as in Intersect, while Union falls
    /// back to a copy of a without b.
    /// </summary>
    public static SKPath Minus(this SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath();

    public static SKPath Union(this SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);

    public static SKPath Intersect(this SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();

    /// <summary>
    /// The game's cartoon look for a shape: a dark outline outside the shape, a top-lit gradient fill, a crescent of
    /// shade on the lower right and a soft highlight on the upper left.
    /// </summary>
    public static void Toon(SKCanvas c, SKPath path, SKColor baseColor, float outline, SKColor? ink = null, float shade = 0.22f, float gloss = 0.35f)
    {
        var bounds = path.Bounds;
        if (outline > 0)
        {
            // Twice the width, because the fill drawn next covers the inner half: an outline of 3
            // strokes 6 and shows 3 outside the shape. Drawing the fill first would let the ink
            // eat into it.
            using var stroke = Stroke(ink ?? baseColor.Ink(), outline * 2);
            c.DrawPath(path, stroke);
        }
        using (var fill = Vertical(bounds, baseColor.Lighten(0.18f), baseColor.Darken(0.06f)))
            c.DrawPath(path, fill);
        if (shade > 0)
        {
            float d = Math.Max(bounds.Width, bounds.Height) * 0.09f;
            // Subtracting a copy shifted up and left leaves a strip along the lower right. A shape
            // 100 by 80 gives d = 9 and a shift of about 5 left and 9 up.
            using var inner = path.Translated(-d * 0.55f, -d);
            using var crescent = path.Minus(inner);
            using var shadePaint = Fill(baseColor.Darken(0.45f).Alpha(shade * 1.6f));
            c.DrawPath(crescent, shadePaint);
        }
        if (gloss > 0)
        {
            c.Save();
            // The highlight is placed by the bounds alone, so on a star or an arrow it can overlap
            // empty space; the clip confines it to the shape.
            c.ClipPath(path, antialias: true);
            var hl = new SKRect(bounds.Left + bounds.Width * 0.12f, bounds.Top + bounds.Height * 0.06f,
                bounds.Left + bounds.Width * 0.55f, bounds.Top + bounds.Height * 0.34f);
            using var glossPaint = Radial(new SKPoint(hl.MidX, hl.MidY), Math.Max(hl.Width, hl.Height) * 0.6f,
                SKColors.White.Alpha(gloss), SKColors.White.Alpha(0));
            c.DrawOval(hl, glossPaint);
            c.Restore();
        }
    }

    /// <summary>A flat fill with an outline, for small parts that would look busy shaded.</summary>
    public static void Flat(SKCanvas c, SKPath path, SKColor color, float outline, SKColor? ink = null)
    {
        if (outline > 0)
        {
            // Doubled as in Toon, since the fill hides the inner half.
            using var stroke = Stroke(ink ?? color.Ink(), outline * 2);
            c.DrawPath(path, stroke);
        }
        using var fill = Fill(color);
        c.DrawPath(path, fill);
    }

    /// <summary>
    /// Stroke's round caps extend the line by half its width past both ends.
    /// </summary>
    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var p = Stroke(color, width);
        c.DrawLine(x0, y0, x1, y1, p);
    }

    public static void SoftShadow(SKCanvas c, float cx, float cy, float rx, float ry, float alpha = 0.35f)
    {
        using var p = Radial(new SKPoint(cx, cy), rx, SKColors.Black.Alpha(alpha), SKColors.Black.Alpha(0));
        c.Save();
        // Squashes the circle and its gradient together about the centre into an ellipse: rx 40
        // and ry 10 scale y by 0.25. rx must not be zero.
        c.Scale(1, ry / rx, cx, cy);
        c.DrawCircle(cx, cy, rx, p);
        c.Restore();
    }

    /// <summary>The white sheen over the top <paramref name="height"/> pixels of a shape.</summary>
    public static void TopGloss(SKCanvas c, SKPath shape, float width, float height, float alpha)
    {
        using var gloss = Fill(SKColors.White.Alpha(alpha));
        c.Save();
        c.ClipPath(shape, antialias: true);
        // The band starts at the canvas origin, so the caller has to translate until the shape's
        // top left lies at (0, 0).
        c.DrawRect(new SKRect(0, 0, width, height), gloss);
        c.Restore();
    }

    public static void Glow(SKCanvas c, float cx, float cy, float r, SKColor color, float alpha = 0.6f)
    {
        // Both ends use the same colour and only the alpha falls to 0, so the disc has no visible
        // rim.
        using var p = Radial(new SKPoint(cx, cy), r, color.Alpha(alpha), color.Alpha(0));
        c.DrawCircle(cx, cy, r, p);
    }

    /// <summary>Deterministic pseudo-random numbers for scattered decoration (same seed, same picture).</summary>
    public sealed class Dice(int seed)
    {
        /// <summary>
        /// The multiplication wraps around and spreads neighbouring seeds apart. The added constant
        /// gives seed 0 a nonzero start; from zero, the shifts in Next would produce only zeros.
        /// </summary>
        private uint _state = (uint)seed * 2654435761u + 0x9E3779B9u;

        public float Next()
        {
            // These three steps and their order define the sequence; changing them alters every
            // picture built from a seed.
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            // Takes the low 24 bits, which a float holds exactly, so the result is at least 0 and
            // below 1: 0x800000 gives 0.5.
            return (_state & 0xFFFFFF) / (float)0x1000000;
        }

        /// <summary>
        /// Uses up one draw, so adding, removing or reordering calls shifts all later values for
        /// the same seed.
        /// </summary>
        public float Range(float a, float b) => a + (b - a) * Next();
    }
}
