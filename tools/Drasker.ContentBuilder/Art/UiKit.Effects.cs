/*
 * Draws effect sprites, badges, frames and whole advert pictures onto a canvas, computing the
 * shapes from the size passed in. The methods stand alone, apart from HouseAd, which combines the
 * coloured Rays with boxes and draskers from other painters. It places those pieces by moving and
 * scaling the canvas between Save and Restore, so one piece's transform doesn't reach the next. Of
 * the two Rays overloads, one fills a square sprite and the other draws around the origin.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

public static partial class UiKit
{
    public static void Highlight(SKCanvas c, int w, int h)
    {
        using var band = new SKPath();
        band.AddPoly([new(w * 0.3f, 0), new(w * 0.7f, 0), new(w * 0.7f, h), new(w * 0.3f, h)]);
        using var paint = Linear(new SKPoint(0, 0), new SKPoint(w, 0),
            [SKColors.White.Alpha(0), SKColors.White.Alpha(0.65f), SKColors.White.Alpha(0.9f), SKColors.White.Alpha(0.65f), SKColors.White.Alpha(0)],
            [0.15f, 0.42f, 0.5f, 0.58f, 0.85f]);
        c.Save();
        // A point lands at x + 0.18h - 0.35y: 0.18h to the right at the top, 0.17h to the left at
        // the bottom. At mid-height the two nearly cancel, so the slanted band stays centred.
        c.Skew(-0.35f, 0);
        c.Translate(h * 0.18f, 0);
        c.DrawRect(new SKRect(0, 0, w, h), paint);
        c.Restore();
    }

    /// <summary>
    /// Clips to 16 wedges, 11.25 degrees wide with equal gaps, then paints one fading circle
    /// through them. The wedges reach out to s but the circle stops at s / 2, so the rays end on a
    /// smooth arc. The drawing has to come before Restore, which removes the clip.
    /// </summary>
    public static void Rays(SKCanvas c, int s)
    {
        var center = new SKPoint(s / 2f, s / 2f);
        c.Save();
        using var mask = Radial(center, s / 2f, [SKColors.White, SKColors.White.Alpha(0.6f), SKColors.White.Alpha(0)], [0, 0.55f, 1]);
        int n = 16;
        using var wedges = new SKPath();
        for (int i = 0; i < n; i++)
        {
            float a0 = i * MathF.PI * 2 / n, a1 = a0 + MathF.PI / n;
            wedges.AddPoly([center, new(center.X + MathF.Cos(a0) * s, center.Y + MathF.Sin(a0) * s), new(center.X + MathF.Cos(a1) * s, center.Y + MathF.Sin(a1) * s)]);
        }
        c.ClipPath(wedges, antialias: true);
        c.DrawCircle(center, s / 2f, mask);
        c.Restore();
    }

    public static void Spark(SKCanvas c, int s)
    {
        // Qualified because UiKit has a Glow method of its own, which hides the statically
        // imported one.
        Paint.Glow(c, s / 2f, s / 2f, s / 2f, SKColors.White, 0.7f);
        using var star = Star(s / 2f, s / 2f, s * 0.46f, s * 0.08f, 4, 0);
        using var fill = Fill(SKColors.White);
        c.DrawPath(star, fill);
    }

    public static void LevelBadge(SKCanvas c, int s)
    {
        using var badge = Rounded(RegularPolygon(s / 2f, s / 2f, s / 2f - 4, 6, -90), 8);
        // The outline goes under the fill: the inner 3 of its 6 pixels get covered, and the outer
        // 3 fit in the 4 pixel margin.
        using (var ink = Stroke(Hex("#0E2A5A"), 6))
            c.DrawPath(badge, ink);
        using (var fill = Vertical(badge.Bounds, Hex("#6FD0FF"), Hex("#1E6AE0")))
            c.DrawPath(badge, fill);
        using var inner = Rounded(RegularPolygon(s / 2f, s / 2f, s / 2f - 14, 6, -90), 6);
        using var rim = Stroke(SKColors.White.Alpha(0.45f), 3);
        c.DrawPath(inner, rim);
        TopGloss(c, badge, s, s * 0.42f, 0.22f);
    }

    public static void NameFrame(SKCanvas c, int w, int h)
    {
        var r = new SKRect(3, 3, w - 3, h - 3);
        using var shape = RoundRect(r, 12);
        using (var fill = Vertical(r, Hex("#2A3356").Alpha(0.92f), Hex("#151A30").Alpha(0.92f)))
            c.DrawPath(shape, fill);
        using var rim = Stroke(Hex("#7FA8FF").Alpha(0.8f), 3);
        c.DrawPath(shape, rim);
    }

    public static void Knob(SKCanvas c, int s)
    {
        using var knob = Circle(s / 2f, s / 2f, s / 2f - 5);
        Toon(c, knob, SKColors.White, 3, Hex("#1B2340"), shade: 0.2f, gloss: 0.4f);
        using var dot = Fill(Hex("#5CC8FF"));
        c.DrawCircle(s / 2f, s / 2f, s * 0.16f, dot);
    }

    public static void Vignette(SKCanvas c, int s)
    {
        // Clear until 0.55 * 0.72 = 0.396 of s from the centre. A corner is 0.707 of s away, 98%
        // of the radius, so it comes close to the full 0.75.
        using var p = Radial(new SKPoint(s / 2f, s / 2f), s * 0.72f, [SKColors.Black.Alpha(0), SKColors.Black.Alpha(0), SKColors.Black.Alpha(0.75f)], [0, 0.55f, 1]);
        c.DrawRect(new SKRect(0, 0, s, s), p);
    }

    public static void Shadow(SKCanvas c, int w, int h)
    {
        using var p = Radial(new SKPoint(w / 2f, h / 2f), w / 2f, SKColors.Black.Alpha(0.55f), SKColors.Black.Alpha(0));
        c.Save();
        // Flattens the circle about its centre, gradient included, into an ellipse w wide and h
        // high. The cast matters: as integers, 64 / 256 would be 0.
        c.Scale(1, h / (float)w, w / 2f, h / 2f);
        c.DrawCircle(w / 2f, h / 2f, w / 2f, p);
        c.Restore();
    }

    public static void Glow(SKCanvas c, int s)
    {
        using var p = Radial(new SKPoint(s / 2f, s / 2f), s / 2f, [SKColors.White, SKColors.White.Alpha(0.45f), SKColors.White.Alpha(0)], [0, 0.35f, 1]);
        c.DrawCircle(s / 2f, s / 2f, s / 2f, p);
    }

    public static void StarParticle(SKCanvas c, int s)
    {
        using var star = SoftStar(s / 2f, s / 2f + 2, s / 2f - 4, s / 4.5f);
        Toon(c, star, Hex("#FFE14D"), 2.5f, Hex("#8A5A00"), shade: 0.15f, gloss: 0.5f);
    }

    public static void PlainStar(SKCanvas c, int s)
    {
        using var star = SoftStar(s / 2f, s / 2f + s * 0.04f, s / 2f - 6, s / 4.4f);
        Toon(c, star, Hex("#FFD21F"), 4, Hex("#7A4A00"), shade: 0.2f, gloss: 0.5f);
    }

    public static void PlainGadget(SKCanvas c, int s)
    {
        using var hex = Rounded(RegularPolygon(s / 2f, s / 2f, s / 2f - 6, 6, 0), 10);
        Toon(c, hex, Hex("#4CD964"), 4, Hex("#0E4A22"), shade: 0.2f, gloss: 0.4f);
        Glyphs.Draw(c, Glyph.Lightning, new SKRect(s * 0.28f, s * 0.26f, s * 0.72f, s * 0.74f), SKColors.White, Hex("#0E4A22"));
    }

    /// <summary>
    /// The index selects what varies: palette, box, draskers and star seed. It must be 0 or more,
    /// and Roster.Default needs at least 32 entries.
    /// </summary>
    public static void HouseAd(SKCanvas c, int w, int h, int index)
    {
        string[][] palettes = [["#3A1C71", "#D76D77", "#FFAF7B"], ["#0F3460", "#16A596", "#F6F7D7"], ["#4A00E0", "#8E2DE2", "#FFD86F"]];
        var pal = palettes[index % palettes.Length].Select(Hex).ToArray();
        var r = new SKRect(0, 0, w, h);
        using (var back = Linear(new SKPoint(0, 0), new SKPoint(w, h), pal))
            c.DrawRect(r, back);
        c.Save();
        c.Translate(w / 2f, h * 0.55f);
        Rays(c, pal[2], h * 1.2f);
        c.Restore();
        var dice = new Dice(700 + index);
        for (int i = 0; i < 30; i++)
        {
            float x = dice.Range(0, w), y = dice.Range(0, h), s = dice.Range(6, 16);
            using var star = Star(x, y, s, s * 0.3f, 4, 0);
            using var fill = Fill(SKColors.White.Alpha(dice.Range(0.3f, 0.8f)));
            c.DrawPath(star, fill);
        }
        // a big box in the middle with draskers around it: what the game is about at a glance
        c.Save();
        // Moving before scaling keeps the offset in picture pixels. A 256 unit drawing becomes 260
        // wide, so starting 130 left of the middle centres it.
        c.Translate(w / 2f - 130, h * 0.3f);
        c.Scale(260 / 256f);
        Boxes.DrawBox(c, 2 - index % 3, BoxPart.Closed);
        c.Restore();
        var infoA = Content.Roster.Default[(index * 11 + 15) % 32];
        // Never the same position as infoA: they would meet only if 4 * index left 11 after
        // division by 32, and an even number can't. Index 0 gives 15 and 26, index 1 gives 26 and
        // 1.
        var infoB = Content.Roster.Default[(index * 7 + 26) % 32];
        c.Save();
        c.Translate(w * 0.05f, h * 0.36f);
        c.Scale(h * 0.6f / 256f);
        new DraskerPainter(infoA.Id, 0, DraskerDesigns.For(infoA)).Draw(c);
        c.Restore();
        c.Save();
        // Subtracting the drawn width of h * 0.6 puts the right edge at 95% of w, mirroring the 5%
        // margin on the left.
        c.Translate(w * 0.95f - h * 0.6f, h * 0.36f);
        c.Scale(h * 0.6f / 256f);
        new DraskerPainter(infoB.Id, 0, DraskerDesigns.For(infoB)).Draw(c);
        c.Restore();
        // a play button badge
        c.Save();
        c.Translate(w / 2f - 60, h * 0.06f);
        using var pill = RoundRect(new SKRect(0, 0, 120, 64), 32);
        Toon(c, pill, Hex("#4CD964"), 5, Hex("#0E4A22"), gloss: 0.5f);
        Glyphs.Draw(c, Glyph.Play, new SKRect(40, 10, 84, 54), SKColors.White, Hex("#0E4A22"));
        c.Restore();
    }

    /// <summary>
    /// Draws 18 wedges around (0, 0), so the caller must translate the canvas first, as HouseAd
    /// does.
    /// </summary>
    public static void Rays(SKCanvas c, SKColor color, float size)
    {
        using var wedges = new SKPath();
        int n = 18;
        for (int i = 0; i < n; i++)
        {
            float a0 = i * MathF.PI * 2 / n, a1 = a0 + MathF.PI / n;
            wedges.AddPoly([new(0, 0), new(MathF.Cos(a0) * size, MathF.Sin(a0) * size), new(MathF.Cos(a1) * size, MathF.Sin(a1) * size)]);
        }
        using var p = Radial(new SKPoint(0, 0), size, color.Alpha(0.45f), color.Alpha(0));
        c.DrawPath(wedges, p);
    }
}
