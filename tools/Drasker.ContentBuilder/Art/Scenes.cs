/*
 * Paints full-screen pictures onto a canvas the caller supplies, choosing the recipe by a type
 * name. Background and Foreground switch over those names, and a name without a case draws
 * nothing. Layers go on back to front, so the order of calls in a case decides what covers what.
 * Several private helpers take positions and sizes from a Dice built with a seed and consume its
 * values in call order, so an extra draw in the middle shifts what follows.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>
/// Full-screen pictures. Backgrounds are opaque; foregrounds are white-on-transparent overlays, since the screen
/// tints them with the colour of the panel that shows them.
/// </summary>
public static class Scenes
{
    public const int WIDTH = 1024;
    public const int HEIGHT = 576;

    /// <summary>
    /// Three names have a backdrop here; Box, Coins and the other names that Foreground knows leave
    /// the canvas as it was.
    /// </summary>
    public static void Background(SKCanvas c, string type, int w, int h)
    {
        var r = new SKRect(0, 0, w, h);
        switch (type)
        {
            case "Empty":
            {
                using var fill = Vertical(r, SKColors.White, Hex("#E4E8EE"));
                c.DrawRect(r, fill);
                break;
            }
            case "Default":
            {
                using var sky = Vertical(r, [Hex("#3C8CE7"), Hex("#4F6BFF"), Hex("#6A3DE8")], [0, 0.55f, 1]);
                c.DrawRect(r, sky);
                DiagonalStripes(c, w, h, -20, 120, 56, 0.05f);
                Scatter(c, w, h, 11, Glyph.Star, 0.1f, 16, 34, 0.45f);
                Scatter(c, w, h, 12, Glyph.Heart, 0.06f, 12, 26, 0.3f);
                // The centre lies below the bottom edge, at y 604.8 for a height of 576, so just
                // the upper part of this light is visible, like a glow on a floor.
                using (var floor = Radial(new SKPoint(w / 2f, h * 1.05f), w * 0.6f, Hex("#FF8AE0").Alpha(0.35f), Hex("#FF8AE0").Alpha(0)))
                    c.DrawRect(r, floor);
                using var glow = Radial(new SKPoint(w / 2f, h * 0.45f), w * 0.55f, SKColors.White.Alpha(0.22f), SKColors.White.Alpha(0));
                c.DrawRect(r, glow);
                break;
            }
            case "CurrentSeason":
            {
                using var sky = Vertical(r, [Hex("#1B1F5E"), Hex("#3A2A8A"), Hex("#7A4FD0")], [0, 0.6f, 1]);
                c.DrawRect(r, sky);
                var dice = new Dice(2026);
                for (int i = 0; i < 90; i++)
                {
                    float x = dice.Range(0, w), y = dice.Range(0, h * 0.65f), s = dice.Range(1, 3.2f);
                    using var star = Fill(SKColors.White.Alpha(dice.Range(0.35f, 0.95f)));
                    c.DrawCircle(x, y, s, star);
                }
                Glow(c, w * 0.8f, h * 0.2f, 90, Hex("#FFF6C8"), 0.35f);
                using var disc = Circle(w * 0.8f, h * 0.2f, 34);
                // The cut-out circle sits 16 right of the disc's centre and 10 above it, about 19
                // away. With radius 30 it reaches past the disc's own radius of 34, so Minus
                // leaves a crescent and not a ring.
                using var bite = Circle(w * 0.8f + 16, h * 0.2f - 10, 30);
                using var moon = disc.Minus(bite);
                Flat(c, moon, Hex("#FFF6D8"), 0);
                Hills(c, w, h, h * 0.72f, Hex("#C8D8FF"), 3);
                Hills(c, w, h, h * 0.8f, Hex("#E8F0FF"), 5);
                Trees(c, w, h);
                Scatter(c, w, h, 77, Glyph.Snowflake, 0.16f, 6, 16, 0.5f);
                break;
            }
        }
    }

    public static void Foreground(SKCanvas c, string type, int w, int h)
    {
        switch (type)
        {
            case "Empty":
                break;
            case "Default":
            {
                using var vignette = Radial(new SKPoint(w / 2f, h / 2f), w * 0.62f, [SKColors.White.Alpha(0), SKColors.White.Alpha(0), SKColors.White.Alpha(0.28f)], [0, 0.6f, 1]);
                c.DrawRect(new SKRect(0, 0, w, h), vignette);
                Sparkles(c, w, h, 5, 14);
                break;
            }
            case "CurrentSeason":
            {
                Scatter(c, w, h, 91, Glyph.Snowflake, 0.55f, 4, 11, 0.35f);
                using var drift = new SKPath();
                drift.MoveTo(0, h);
                drift.LineTo(0, h - 26);
                // The pass with i = 0 just joins the start to (0, h - 24) by a sliver off the left
                // edge; the other eight span w / 8 each. Even passes have their control point at h
                // - 46 and peak at h - 35, odd ones at h - 28 and peak at h - 26, which makes the
                // crest uneven.
                for (int i = 0; i <= 8; i++)
                    drift.QuadTo(i * w / 8f - w / 16f, h - 46 + (i % 2) * 18, i * w / 8f, h - 24);
                drift.LineTo(w, h);
                drift.Close();
                using var snow = Fill(SKColors.White.Alpha(0.95f));
                c.DrawPath(drift, snow);
                break;
            }
            case "Box":
                CenterRays(c, w, h, 0.22f);
                Sparkles(c, w, h, 8, 18);
                break;
            case "Coins":
                CenterRays(c, w, h, 0.14f);
                ScatterShapes(c, w, h, 33, (cv, x, y, s) => { using var coin = Circle(x, y, s); using var ring = Circle(x, y, s * 0.68f); using var shape = coin.Minus(ring); using var f = Fill(SKColors.White.Alpha(0.22f)); cv.DrawPath(shape, f); });
                break;
            case "Gems":
                CenterRays(c, w, h, 0.14f);
                ScatterShapes(c, w, h, 44, (cv, x, y, s) => { using var gem = Currencies.GemPath(x, y, s); using var f = Fill(SKColors.White.Alpha(0.2f)); cv.DrawPath(gem, f); });
                break;
            case "Gadget":
                CenterRays(c, w, h, 0.12f);
                ScatterShapes(c, w, h, 55, (cv, x, y, s) => { using var hex = RegularPolygon(x, y, s, 6, 0); using var f = Stroke(SKColors.White.Alpha(0.28f), s * 0.18f); cv.DrawPath(hex, f); });
                break;
            case "StarPower":
                CenterRays(c, w, h, 0.12f);
                ScatterShapes(c, w, h, 66, (cv, x, y, s) => { using var star = SoftStar(x, y, s, s * 0.45f); using var f = Fill(SKColors.White.Alpha(0.22f)); cv.DrawPath(star, f); });
                break;
            case "DraskPass":
                DiagonalStripes(c, w, h, -30, 90, 40, 0.08f);
                ScatterShapes(c, w, h, 88, (cv, x, y, s) => { using var hex = RegularPolygon(x, y, s, 6, 0); using var f = Fill(SKColors.White.Alpha(0.14f)); cv.DrawPath(hex, f); });
                break;
        }
    }

    /// <summary>The reveal backdrop of a chromatic drasker: rainbow rays on deep violet.</summary>
    public static void ChromaticBackground(SKCanvas c, int w, int h)
    {
        var r = new SKRect(0, 0, w, h);
        using (var back = Radial(new SKPoint(w / 2f, h / 2f), w * 0.7f, [Hex("#FFFFFF"), Hex("#FF9AE0"), Hex("#5A2AA0"), Hex("#1E0F40")], [0, 0.2f, 0.65f, 1]))
            c.DrawRect(r, back);
        // The wedges start 15 degrees apart and are 7.5 wide, so the gaps are equally wide. As 24
        // is a multiple of 6, the colours go round four times without a seam.
        int n = 24;
        for (int i = 0; i < n; i++)
        {
            float a0 = i * MathF.PI * 2 / n, a1 = a0 + MathF.PI / n;
            // Index 6 repeats index 0, so cycling through all seven would put two equal colours
            // side by side.
            var color = Rarities.Rainbow[i % 6];
            using var wedge = Polygon(new(w / 2f, h / 2f), new(w / 2f + MathF.Cos(a0) * w, h / 2f + MathF.Sin(a0) * w), new(w / 2f + MathF.Cos(a1) * w, h / 2f + MathF.Sin(a1) * w));
            using var fill = Radial(new SKPoint(w / 2f, h / 2f), w * 0.7f, color.Alpha(0.55f), color.Alpha(0.05f));
            c.DrawPath(wedge, fill);
        }
        Sparkles(c, w, h, 9, 24);
    }

    /// <summary>Faint white stripes across the whole picture, tilted by <paramref name="degrees"/> about its centre.</summary>
    private static void DiagonalStripes(SKCanvas c, int w, int h, float degrees, float spacing, float width, float alpha)
    {
        c.Save();
        c.RotateDegrees(degrees, w / 2f, h / 2f);
        using var stripe = Fill(SKColors.White.Alpha(alpha));
        // Stripes run a full height beyond the top and bottom, because the tilt would otherwise
        // leave bare corners. At 1024 by 576 they reach 864 above and below the centre, and a
        // corner is 587 away.
        for (float x = -w; x < w * 2; x += spacing)
            c.DrawRect(new SKRect(x, -h, x + width, h * 2), stripe);
        c.Restore();
    }

    /// <summary>
    /// Draws 20 wedges from the centre, 9 degrees wide with gaps of 9, then a soft glow where they
    /// meet. Alpha is the base strength: twice it at the centre and 0.3 of it at the rim, so 0.22
    /// runs from 0.44 to 0.066.
    /// </summary>
    private static void CenterRays(SKCanvas c, int w, int h, float alpha)
    {
        int n = 20;
        var center = new SKPoint(w / 2f, h / 2f);
        using var fill = Radial(center, w * 0.7f, SKColors.White.Alpha(alpha * 2f), SKColors.White.Alpha(alpha * 0.3f));
        using var wedges = new SKPath();
        for (int i = 0; i < n; i++)
        {
            float a0 = i * MathF.PI * 2 / n, a1 = a0 + MathF.PI / n;
            wedges.AddPoly([center, new(center.X + MathF.Cos(a0) * w, center.Y + MathF.Sin(a0) * w), new(center.X + MathF.Cos(a1) * w, center.Y + MathF.Sin(a1) * w)]);
        }
        c.DrawPath(wedges, fill);
        using var glow = Radial(center, h * 0.6f, SKColors.White.Alpha(0.35f), SKColors.White.Alpha(0));
        c.DrawCircle(center, h * 0.6f, glow);
    }

    /// <summary>
    /// Sprinkles glyphs at random spots, their number growing with the area: at 1024 by 576 and
    /// density 0.45, 589824 / 9000 * 0.45 is 29.49, cut to 29. A small enough picture gets none.
    /// The size is a half-width, so min and max are half the drawn box.
    /// </summary>
    private static void Scatter(SKCanvas c, int w, int h, int seed, Glyph g, float alpha, float min, float max, float density = 1)
    {
        var dice = new Dice(seed);
        int count = (int)(w * h / 9000f * density);
        for (int i = 0; i < count; i++)
        {
            float x = dice.Range(0, w), y = dice.Range(0, h), s = dice.Range(min, max);
            // Save and Restore confine the tilt to one glyph; without them each rotation would add
            // to the last.
            c.Save();
            c.RotateDegrees(dice.Range(-30, 30), x, y);
            Glyphs.Draw(c, g, new SKRect(x - s, y - s, x + s, y + s), SKColors.White.Alpha(alpha * dice.Range(0.5f, 1)));
            c.Restore();
        }
    }

    /// <summary>
    /// Calls draw once per grid cell, moved by up to 30 either way; 1024 by 576 gives 9 columns and
    /// 6 rows, so 54 shapes. The grid may run up to 60 past the right and bottom edges so that
    /// these get shapes too. The callback has to dispose the paths and paints it makes.
    /// </summary>
    private static void ScatterShapes(SKCanvas c, int w, int h, int seed, Action<SKCanvas, float, float, float> draw)
    {
        var dice = new Dice(seed);
        // a jittered grid spreads the shapes evenly without clumps
        for (float gy = 0; gy < h + 60; gy += 110)
            for (float gx = 0; gx < w + 60; gx += 130)
                draw(c, gx + dice.Range(-30, 30), gy + dice.Range(-30, 30), dice.Range(16, 32));
    }

    private static void Sparkles(SKCanvas c, int w, int h, int seed, int count)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < count; i++)
        {
            float x = dice.Range(0, w), y = dice.Range(0, h), s = dice.Range(6, 16);
            Paint.Glow(c, x, y, s * 2.2f, SKColors.White, 0.35f);
            using var star = Star(x, y, s, s * 0.22f, 4, 0);
            using var fill = Fill(SKColors.White.Alpha(0.9f));
            c.DrawPath(star, fill);
        }
    }

    /// <summary>
    /// Traces the ridge as a chain of curves and closes it along the bottom; bumps must be at least
    /// 1. A curve ends at top + 10 after an even bump and top - 6 after an odd one. No control
    /// point is higher than top - 50, which is why the gradient can start there.
    /// </summary>
    private static void Hills(SKCanvas c, int w, int h, float top, SKColor color, int bumps)
    {
        using var hill = new SKPath();
        hill.MoveTo(0, h);
        hill.LineTo(0, top);
        for (int i = 0; i < bumps; i++)
        {
            float x0 = i * w / (float)bumps, x1 = (i + 1) * w / (float)bumps;
            hill.QuadTo((x0 + x1) / 2, top - 50 + (i % 2) * 24, x1, top + (i % 2 == 0 ? 10 : -6));
        }
        hill.LineTo(w, h);
        hill.Close();
        using var fill = Vertical(new SKRect(0, top - 50, w, h), color, color.Darken(0.12f));
        c.DrawPath(hill, fill);
    }

    private static void Trees(SKCanvas c, int w, int h)
    {
        var dice = new Dice(4);
        for (int i = 0; i < 9; i++)
        {
            float x = 40 + i * (w - 80) / 8f + dice.Range(-20, 20);
            float baseY = h * 0.8f + dice.Range(-10, 14), th = dice.Range(70, 120);
            using var tree = Polygon(new(x, baseY - th), new(x + th * 0.32f, baseY), new(x - th * 0.32f, baseY));
            using var fill = Vertical(tree.Bounds, Hex("#2A7A6A"), Hex("#1A4A4A"));
            c.DrawPath(tree, fill);
            // At 0.44 of the way down, the tree's half-width is 0.32 * 0.44 = 0.1408 of its
            // height, so 0.14 puts the lower corners of the snow cap almost exactly on the tree's
            // sides.
            using var cap = Polygon(new(x, baseY - th), new(x + th * 0.14f, baseY - th * 0.56f), new(x - th * 0.14f, baseY - th * 0.56f));
            using var snowCap = Fill(SKColors.White.Alpha(0.9f));
            c.DrawPath(cap, snowCap);
            // Trees 1, 4 and 7 get a star.
            if (i % 3 == 1)
            {
                using var starTop = Star(x, baseY - th - 4, 9, 4);
                Flat(c, starTop, Hex("#FFE14D"), 0);
            }
        }
    }
}
