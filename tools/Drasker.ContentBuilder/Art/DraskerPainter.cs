/*
 * Paints one drasker in layers, in 256×256 design units. The constructor fixes the state in
 * readonly fields: the design, the skin's colours, the figure's outlines and a seed, so one
 * painter can draw repeatedly without carrying anything over. Draw is the entry point and works
 * from back to front, each step covering what came before, with surface decoration clipped to the
 * figure's Body outline. MeasureInk runs that same Draw on a small bitmap to learn how far the
 * result reaches, while BustFrame works only from the figure's head box and whether the skin has a
 * hat.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>Draws a drasker in one skin in the 256×256 design space; callers scale and crop the canvas.</summary>
public sealed partial class DraskerPainter
{
    private const float OUTLINE = 4.5f;
    /// <summary>
    /// Shape, features and base colours come from _d, the colours of the chosen skin from _s. A
    /// detail coloured from _d therefore looks the same in every skin, so choosing between the two
    /// decides whether a skin can recolour it.
    /// </summary>
    private readonly DraskerDesign _d;
    private readonly SkinStyle _s;
    private readonly Figure _f;
    /// <summary>
    /// Start value for the scattered details. It depends only on id and skin, for example 2 * 97 +
    /// 1 * 13 = 207 for id 2 in skin 1.
    /// </summary>
    private readonly int _seed;

    public DraskerPainter(int id, int skin, DraskerDesign design)
    {
        _d = design;
        _s = SkinStyle.For(id, skin, design);
        _f = Figure.Build(design);
        _seed = id * 97 + skin * 13;
    }

    public Figure Figure => _f;

    /// <summary>The design-space square that frames the head and shoulders, for portraits.</summary>
    public SKRect BustFrame(float zoom = 1.0f)
    {
        var h = _f.Head;
        // A larger zoom gives a smaller square, so the head fills more of the portrait. The ball's
        // 144×144 head box at zoom 1 gives a side of 184.32.
        float size = Math.Max(h.Width, h.Height) * 1.28f / zoom;
        // The centre sits 8% of the head height below the head's middle, which lets the shoulders
        // in.
        float cx = h.MidX, cy = h.MidY + h.Height * 0.08f;
        // A hat needs room above the head, so the square moves up by 6% of its side without
        // growing.
        if (_s.Hat != Headwear.None)
            cy -= size * 0.06f;
        return new SKRect(cx - size / 2, cy - size / 2, cx + size / 2, cy + size / 2);
    }

    /// <summary>The design-space box of everything <see cref="Draw"/> paints, faint glows left out.</summary>
    public SKRect MeasureInk()
    {
        const int size = 192;
        // Half scale keeps the pixel scan short, and the offset gives 64 units of room on each
        // side: pixel = (design + 64) * 0.5. The bitmap thus covers -64 to 320 on both axes, and
        // ink beyond that is not measured.
        const float scale = 0.5f, offset = 64;
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.Translate(offset, offset);
            Draw(canvas, withShadow: false);
        }
        // Alpha8 stores one byte per pixel, but a row may be padded, so the index below uses
        // RowBytes and not the width.
        var span = bitmap.GetPixelSpan();
        // The limits start inside out, so the first inked pixel sets all four, and maxX stays -1
        // if there is none.
        int minX = size, minY = size, maxX = -1, maxY = -1;
        // Only alpha above 60 of 255 counts as ink, which is what keeps weak glows from enlarging
        // the box.
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                if (span[y * bitmap.RowBytes + x] > 60)
                {
                    if (x < minX) minX = x;
                    if (x > maxX) maxX = x;
                    if (y < minY) minY = y;
                    if (y > maxY) maxY = y;
                }
        // With no ink the inverted limits would make a senseless box, so the whole design square
        // is returned.
        if (maxX < 0)
            return new SKRect(0, 0, 256, 256);
        // Undoes the scale and offset. The 1 is added because a pixel's far edge lies one past its
        // index: maxX 131 gives 132 / 0.5 - 64 = 200.
        return new SKRect(minX / scale - offset, minY / scale - offset, (maxX + 1) / scale - offset, (maxY + 1) / scale - offset);
    }

    public void Draw(SKCanvas c, bool withShadow = true)
    {
        var ink = _s.Primary.Ink();
        // Portraits and MeasureInk turn the shadow off, so it never affects the measured box.
        // Floating figures pass smaller size and strength values than standing ones.
        if (withShadow)
        {
            if (_f.Floats)
                SoftShadow(c, 128, Figure.GROUND, 52, 11, 0.28f);
            else
                SoftShadow(c, 128, Figure.GROUND, 76, 14, 0.38f);
        }
        // The order of these calls is the stacking order. Feet, torso and ears come before the
        // body so that its outline hides their joins; moving a call changes what overlaps what.
        DrawBack(c);
        if (_f.Feet)
            DrawFeet(c);
        if (_f.Torso != null)
            DrawTorso(c);
        DrawEars(c);
        Toon(c, _f.Body, _s.Primary, OUTLINE, ink);
        // The pattern goes on before the body details, so bolts, bellies and spots stay on top of
        // it.
        DrawPattern(c);
        DrawBodyDetails(c);
        DrawFace(c);
        DrawFront(c);
        DrawAccessory(c);
        DrawHeadwear(c);
        DrawHands(c);
        DrawEffects(c);
    }

    /// <summary>
    /// With a combined mask this is true as soon as one of its flags is set.
    /// </summary>
    private bool Has(Feature f) => (_d.Features & f) != 0;

    private void DrawFeet(SKCanvas c)
    {
        // Feet follow the secondary colour when there is a torso above them, otherwise the body's
        // own primary, darkened in both cases.
        var color = _f.Torso != null ? _s.Secondary.Darken(0.15f) : _s.Primary.Darken(0.2f);
        foreach (int side in new[] { -1, 1 })
        {
            float x = 128 + side * _f.FeetSpread;
            // Each foot is 34 wide and 18 high and ends 2 units above the ground line. With a
            // spread of 26 the centres are at x 102 and 154.
            using var foot = Oval(new SKRect(x - 17, Figure.GROUND - 20, x + 17, Figure.GROUND - 2));
            Toon(c, foot, color, OUTLINE * 0.8f, gloss: 0.2f, shade: 0.15f);
        }
    }

    private void DrawTorso(SKCanvas c)
    {
        // Draw calls this only when the figure has a torso, which the null-forgiving operator
        // relies on.
        var torso = _f.Torso!;
        var color = _d.Body switch
        {
            BodyKind.Mushroom => _s.Primary,
            BodyKind.Critter => _s.Primary.Darken(0.08f),
            _ => _s.Secondary,
        };
        // The mushroom's stalk starts from the design's own primary, so a skin tints it without
        // replacing it outright.
        if (_d.Body == BodyKind.Mushroom)
            color = _d.Primary.Mix(_s.Primary, 0.3f);
        Toon(c, torso, color, OUTLINE);
        // Torso details are placed from these bounds, so they follow a figure that Figure.Build
        // has stretched, though their own sizes stay fixed.
        var b = torso.Bounds;
        switch (_d.Body)
        {
            case BodyKind.Robot:
            {
                using var panel = RoundRect(new SKRect(b.Left + 14, b.Top + 16, b.Right - 14, b.Bottom - 22), 8);
                Flat(c, panel, _s.Secondary.Darken(0.3f), 2);
                // Three lights, 14 units apart around the middle. Only the centre one, i == 1, has
                // the accent colour.
                for (int i = 0; i < 3; i++)
                {
                    using var light = Fill(i == 1 ? _s.Accent : _s.Primary.Lighten(0.3f));
                    c.DrawCircle(b.MidX - 14 + i * 14, b.Top + 32, 4.5f, light);
                }
                Line(c, b.Left + 22, b.Top + 52, b.Right - 22, b.Top + 52, _s.Accent.Alpha(0.8f), 3);
                break;
            }
            case BodyKind.Knight:
            {
                using var emblem = SoftStar(b.MidX, b.MidY, 17, 8);
                Flat(c, emblem, _d.Accent, 2);
                Line(c, b.Left + 8, b.Top + 12, b.Right - 8, b.Top + 12, _s.Primary.Darken(0.2f), 4);
                using var belt = RoundRect(new SKRect(b.Left + 6, b.Bottom - 26, b.Right - 6, b.Bottom - 14), 4);
                Flat(c, belt, _s.Primary.Darken(0.35f), 1.5f);
                break;
            }
            case BodyKind.Critter:
            {
                using var belly = Oval(new SKRect(b.MidX - 24, b.Top + 14, b.MidX + 24, b.Bottom - 8));
                using var p = Fill(_d.Accent.Mix(_s.Primary, 0.25f).Alpha(0.9f));
                c.DrawPath(belly, p);
                break;
            }
            case BodyKind.Mushroom:
            {
                using var belly = Oval(new SKRect(b.MidX - 26, b.Top + 70, b.MidX + 26, b.Bottom - 8));
                using var p = Fill(_s.Secondary.Alpha(0.25f));
                c.DrawPath(belly, p);
                break;
            }
        }
    }

    private void DrawBodyDetails(SKCanvas c)
    {
        var b = _f.Body.Bounds;
        c.Save();
        // The shapes below may overshoot the body, as the clip trims them to its silhouette.
        // Several cases use fixed coordinates that repeat the unscaled outlines in Figure.Shape,
        // so a change to an outline there needs the same change here.
        c.ClipPath(_f.Body, antialias: true);
        switch (_d.Body)
        {
            case BodyKind.Mushroom:
            {
                // The dice are made anew from the seed in each call, so measuring first does not
                // advance the dice used for the real drawing.
                var dice = new Dice(_seed);
                (float x, float y, float r)[] spots = [(78, 92, 13), (128, 70, 16), (178, 92, 13), (104, 112, 8), (156, 112, 8)];
                foreach (var (x, y, r) in spots)
                {
                    using var spot = Circle(x + dice.Range(-3, 3), y, r);
                    // Cream spots belong to skins that keep the design's secondary colour; other
                    // skins use their accent.
                    Flat(c, spot, _s.Secondary == _d.Secondary ? Hex("#FFF6E8") : _s.Accent, 0);
                }
                break;
            }
            case BodyKind.Robot:
            {
                using var bolt = Fill(_s.Primary.Darken(0.35f));
                foreach (var (x, y) in new[] { (b.Left + 10, b.Top + 10), (b.Right - 10, b.Top + 10), (b.Left + 10, b.Bottom - 10), (b.Right - 10, b.Bottom - 10) })
                    c.DrawCircle(x, y, 3.5f, bolt);
                break;
            }
            case BodyKind.Can:
            {
                using var ridge = Stroke(_s.Primary.Darken(0.25f), 3);
                // On the unscaled can, with top 66 and bottom 212, y takes 110, 136, 162 and 188.
                // The ridges land at 140, 166, 192 and 218, and the clip removes the last one.
                for (float y = b.Top + 44; y < b.Bottom - 10; y += 26)
                    c.DrawLine(b.Left, y + 30, b.Right, y + 30, ridge);
                using var lidLine = Stroke(_s.Primary.Ink(), 3);
                // Runs along y 90, the lower edge of the lid in the unscaled outline.
                c.DrawLine(b.Left, 90, b.Right, 90, lidLine);
                break;
            }
            case BodyKind.Crystal:
            {
                using var facet = Stroke(SKColors.White.Alpha(0.45f), 2.5f);
                // The outer ends are corners of the crystal's polygon: the tip at 128,28, the
                // shoulders at 68,82 and 188,82 and the foot at 128,226. The inner ends form the
                // front facet.
                c.DrawLine(128, 28, 104, 100, facet);
                c.DrawLine(128, 28, 152, 100, facet);
                c.DrawLine(104, 100, 152, 100, facet);
                c.DrawLine(68, 82, 104, 100, facet);
                c.DrawLine(188, 82, 152, 100, facet);
                c.DrawLine(104, 100, 128, 226, facet);
                c.DrawLine(152, 100, 128, 226, facet);
                // Tests the design's primary and not the skin's, so a crystal has the rainbow in
                // all its skins or in none.
                if (_d.Primary.Red > 200 && _d.Primary.Blue > 150)
                {
                    using var rainbow = Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom),
                        [Hex("#FF6B6B").Alpha(0.45f), Hex("#FFE66B").Alpha(0.45f), Hex("#6BFF9A").Alpha(0.45f), Hex("#6BC8FF").Alpha(0.45f), Hex("#C86BFF").Alpha(0.45f)]);
                    c.DrawRect(b, rainbow);
                }
                break;
            }
            case BodyKind.Bird:
            {
                using var belly = Oval(new SKRect(92, 132, 170, 214));
                using var p = Fill(_s.Primary.Lighten(0.35f).Alpha(0.9f));
                c.DrawPath(belly, p);
                break;
            }
            case BodyKind.Hive:
            {
                using var groove = Stroke(_s.Primary.Darken(0.35f), 3.5f);
                // The step of 28 equals the advance between hive bands, 34 high less 6 of overlap,
                // so there is one groove per band. The lines span the full width and the clip
                // shortens them.
                for (float y = 86; y < 220; y += 28)
                    c.DrawLine(0, y + 2, 256, y + 2, groove);
                using var door = Oval(new SKRect(116, 198, 140, 226));
                using var dark = Fill(_s.Secondary.Darken(0.5f));
                c.DrawPath(door, dark);
                break;
            }
            case BodyKind.Pixel:
            {
                using var grid = Stroke(_s.Primary.Darken(0.18f).Alpha(0.5f), 1.5f);
                // Cell borders of the 12-unit blocks the pixel body is built from. Starting one
                // cell in and stopping before 194 draws the ten inner lines and leaves the edge to
                // the outline.
                for (float x = 74; x < 194; x += 12)
                    c.DrawLine(x, 80, x, 212, grid);
                for (float y = 92; y < 212; y += 12)
                    c.DrawLine(62, y, 194, y, grid);
                break;
            }
            case BodyKind.Rock:
            {
                using var moss = Fill(_s.Accent.Alpha(0.85f));
                using var mossPath = new SKPath();
                mossPath.MoveTo(80, 112);
                mossPath.CubicTo(100, 80, 160, 80, 182, 108);
                mossPath.CubicTo(170, 100, 150, 110, 140, 100);
                mossPath.CubicTo(124, 108, 100, 100, 80, 112);
                c.DrawPath(mossPath, moss);
                break;
            }
            case BodyKind.Flame:
            {
                using var inner = new SKPath();
                inner.MoveTo(128, 96);
                inner.CubicTo(150, 130, 176, 150, 168, 186);
                inner.CubicTo(160, 214, 96, 214, 88, 186);
                inner.CubicTo(80, 150, 110, 130, 128, 96);
                using var p = Vertical(inner.Bounds, _s.Secondary.Alpha(0.2f), _s.Secondary.Lighten(0.4f).Alpha(0.95f));
                c.DrawPath(inner, p);
                break;
            }
            // An egg whose design leaves Accent unset matches no case and gets no belly.
            case BodyKind.Egg when _d.Accent != default:
            {
                using var belly = Oval(new SKRect(92, 150, 164, 214));
                using var p = Fill(SKColors.White.Alpha(0.3f));
                c.DrawPath(belly, p);
                break;
            }
            case BodyKind.Bug:
            {
                using var stripe = Fill(_s.Secondary);
                // Two bars, at y 160 to 174 and 186 to 200, wider than the bug so that they reach
                // its edges.
                for (int i = 0; i < 2; i++)
                    c.DrawRect(new SKRect(40, 160 + i * 26, 220, 174 + i * 26), stripe);
                break;
            }
        }
        c.Restore();
        // The handle starts at y 56, above the lid's top at 66, so it has to be drawn after the
        // clip is lifted.
        if (_d.Body == BodyKind.Can)
        {
            using var handle = RoundRect(new SKRect(112, 56, 144, 68), 6);
            Flat(c, handle, _s.Primary.Darken(0.15f), 2.5f);
        }
        if (Has(Feature.Cracks))
        {
            // Crack points are fractions of the body's bounds, so they fit any shape: a bent line
            // low on the left and a short one high on the right.
            using var crack = Stroke(_s.Primary.Darken(0.45f), 2.5f);
            using var path = new SKPath();
            path.MoveTo(b.Left + b.Width * 0.2f, b.Top + b.Height * 0.62f);
            path.LineTo(b.Left + b.Width * 0.28f, b.Top + b.Height * 0.7f);
            path.LineTo(b.Left + b.Width * 0.24f, b.Top + b.Height * 0.8f);
            path.MoveTo(b.Right - b.Width * 0.16f, b.Top + b.Height * 0.3f);
            path.LineTo(b.Right - b.Width * 0.26f, b.Top + b.Height * 0.38f);
            c.DrawPath(path, crack);
        }
    }

    private void DrawPattern(SKCanvas c)
    {
        var pattern = _s.Pattern;
        // Stripes can come from the design as well as from the skin, and both may be drawn
        // together. Bugs are left out because DrawBodyDetails gives them stripes of their own.
        bool designStripes = Has(Feature.Stripes) && _d.Body != BodyKind.Bug;
        if (pattern == Pattern.None && !designStripes)
            return;
        var b = _f.Body.Bounds;
        c.Save();
        c.ClipPath(_f.Body, antialias: true);
        if (designStripes)
        {
            using var band = Fill(_s.Secondary.Alpha(0.35f));
            for (float y = b.Top + 40; y < b.Bottom; y += 30)
                c.DrawRect(new SKRect(b.Left, y, b.Right, y + 10), band);
        }
        var color = _s.Secondary.Alpha(0.32f);
        using var p = Fill(color);
        switch (pattern)
        {
            case Pattern.Stripes:
                c.Save();
                // The bars are tilted about the body's centre, so they extend 80 units past the
                // bounds to keep the corners covered. The inner Save and Restore undo the rotation
                // but keep the clip.
                c.RotateDegrees(-25, b.MidX, b.MidY);
                for (float x = b.Left - 80; x < b.Right + 80; x += 26)
                    c.DrawRect(new SKRect(x, b.Top - 80, x + 11, b.Bottom + 80), p);
                c.Restore();
                break;
            case Pattern.Dots:
                // Odd rows shift right by 12, half the spacing, for a staggered grid. The second
                // row, at Top + 34, gives (int)(34 / 24) = 1 and so is shifted.
                for (float y = b.Top + 10; y < b.Bottom; y += 24)
                    for (float x = b.Left + ((int)((y - b.Top) / 24) % 2) * 12; x < b.Right; x += 24)
                        c.DrawCircle(x, y, 5.5f, p);
                break;
            case Pattern.Stars:
            {
                // A different seed from the mushroom's spots, so the two do not start from the
                // same value.
                var dice = new Dice(_seed + 5);
                using var star = Fill(_s.Accent.Alpha(0.55f));
                for (int i = 0; i < 9; i++)
                {
                    // The order of the Range calls matters: each star takes x, then y, then its
                    // size from the same dice. Centres stay in the lower half or up to 10 above
                    // the middle.
                    using var s = Star(dice.Range(b.Left, b.Right), dice.Range(b.MidY - 10, b.Bottom), dice.Range(4, 8), 2.5f, 4, 0);
                    c.DrawPath(s, star);
                }
                break;
            }
            case Pattern.Zigzag:
            {
                using var zig = Stroke(color, 6, SKStrokeCap.Butt);
                for (float y = b.Top + 30; y < b.Bottom; y += 34)
                {
                    using var path = new SKPath();
                    path.MoveTo(b.Left, y);
                    // Corners alternate 10 below and 10 above the row: Left + 10 is low, Left + 30
                    // high, Left + 50 low again, so one wave is 40 units long.
                    for (float x = b.Left; x < b.Right; x += 20)
                        path.LineTo(x + 10, y + ((int)((x - b.Left) / 20) % 2 == 0 ? 10 : -10));
                    c.DrawPath(path, zig);
                }
                break;
            }
        }
        c.Restore();
    }
}
