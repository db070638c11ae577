/*
 * Draws league shields and rank medals on a canvas the caller supplies. Both entry points turn an
 * index into a tier, and the tier picks the colour and unlocks extra parts. Each draws in fixed
 * design units that a canvas scale brings to the wanted size, between a Save and its Restore.
 * Parts are painted back to front, so moving a block changes what covers what. The league shield
 * hands its wings to a helper, which relies on the scale already being set.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>League emblems (twelve, growing grander) and rank icons (tiers of colour with pips).</summary>
public static class Emblems
{
    // by league: none, Wooden, Bronze, Silver, Gold, Diamond, Amethyst, Ruby, Star, Hyacinth, Sugilite, Charoite
    private static readonly string[] LeagueColors =
    [
        "#8A94A6", "#A8743E", "#D9893B", "#C8D2DE", "#FFC531", "#6FE3FF",
        "#A66BFF", "#FF3F5E", "#FFE65C", "#4F7BFF", "#C74BE0", "#7A3FD0",
    ];

    /// <summary>The emblem of league <paramref name="index"/> (0: no league); each league is grander than the one before.</summary>
    public static void League(SKCanvas c, int index, float s)
    {
        // The clamp keeps the lookup inside LeagueColors, which needs an entry for each value from
        // 0 to 11; an index of 15 draws league 11.
        int league = Math.Clamp(index, 0, 11);
        // the tier counts from Wooden; the plain "no league" shield has the lowest look
        int i = Math.Max(0, league - 1);
        var color = Hex(LeagueColors[league]);
        float cx = s / 2, cy = s / 2 + s * 0.02f;
        c.Save();
        c.Scale(s / 160f);
        // From here on, coordinates are units of a 160-unit square, so the centre is replaced by
        // its design value. With s = 320, a length of 10 comes out 20 pixels long.
        cx = 80; cy = 84;
        if (i >= 5)
            Wings(c, cx, cy, color, i);
        // Starts at league 9. Painted after the wings and before the shield, the glow lies over
        // the feathers but behind the body.
        if (i >= 8)
        {
            Glow(c, cx, cy, 80, color, 0.5f);
        }
        using var shield = new SKPath();
        shield.MoveTo(cx, cy - 62);
        shield.LineTo(cx + 48, cy - 42);
        shield.LineTo(cx + 44, cy + 8);
        shield.CubicTo(cx + 38, cy + 44, cx + 14, cy + 60, cx, cy + 68);
        shield.CubicTo(cx - 14, cy + 60, cx - 38, cy + 44, cx - 44, cy + 8);
        shield.LineTo(cx - 48, cy - 42);
        shield.Close();
        using var soft = Rounded(shield, 8);
        Toon(c, soft, color, 5, color.Ink(), shade: 0.25f, gloss: 0.45f);
        // Transform changes a path in place, so the panel works on a copy and the outer shield
        // keeps its size.
        using var inner = new SKPath(soft);
        inner.Transform(SKMatrix.CreateScale(0.74f, 0.74f, cx, cy));
        using (var innerFill = Radial(new SKPoint(cx, cy - 20), 60, color.Lighten(0.35f), color.Darken(0.3f)))
            c.DrawPath(inner, innerFill);
        using (var rim = Stroke(SKColors.White.Alpha(0.5f), 3))
            c.DrawPath(inner, rim);
        // the league's mark grows with it: a chevron per step inside a tier, a star for the upper leagues
        int marks = i % 3 + 1;
        // No league and Wooden both have i = 0, so without this the plain shield would get
        // Wooden's single chevron. For the others the count cycles through 1, 2, 3: Gold (i = 3)
        // starts again at one, and league 11 (i = 10) has two.
        if (league == 0)
            marks = 0;
        if (i < 3)
            for (int m = 0; m < marks; m++)
            {
                using var chev = Polygon(new(cx - 22, cy + 10 - m * 16), new(cx, cy - 6 - m * 16), new(cx + 22, cy + 10 - m * 16), new(cx + 22, cy + 20 - m * 16), new(cx, cy + 4 - m * 16), new(cx - 22, cy + 20 - m * 16));
                Flat(c, Rounded(chev, 2), SKColors.White, 2.5f, color.Ink());
            }
        else
        {
            using var star = SoftStar(cx, cy + 2, 28, 12);
            Toon(c, star, i >= 8 ? Hex("#FFF3B0") : SKColors.White, 3, color.Ink(), shade: 0.15f, gloss: 0.3f);
            for (int m = 0; m < marks; m++)
            {
                // The row stays centred for any count: three marks put the pips at x = 60, 80 and
                // 100.
                using var pip = Circle(cx - (marks - 1) * 10 + m * 20, cy + 44, 6);
                Flat(c, pip, SKColors.White, 2.5f, color.Ink());
            }
        }
        if (i >= 3)
        {
            using var crest = Polygon(new(cx - 20, cy - 62), new(cx, cy - 80), new(cx + 20, cy - 62));
            Toon(c, Rounded(crest, 3), color.Lighten(0.2f), 3.5f, color.Ink(), gloss: 0.4f);
        }
        if (i >= 10)
        {
            using var crown = Polygon(new(cx - 26, cy - 60), new(cx - 30, cy - 86), new(cx - 12, cy - 72), new(cx, cy - 92), new(cx + 12, cy - 72), new(cx + 30, cy - 86), new(cx + 26, cy - 60));
            Toon(c, Rounded(crown, 3), Hex("#FFD23F"), 4, Hex("#7A4E00"), gloss: 0.5f);
        }
        c.Restore();
    }

    /// <summary>
    /// Fans feathers out from a root on each side of the shield; side mirrors both offset and
    /// angle. Lower feathers are shorter and turn downwards: lengths 48, 42, 36 and angles -30,
    /// -12, 6 on the right. A tier of 8 or more adds a fourth, 30 long at 24 degrees.
    /// </summary>
    private static void Wings(SKCanvas c, float cx, float cy, SKColor color, int tier)
    {
        foreach (int side in new[] { -1, 1 })
            for (int f = 0; f < 3 + (tier >= 8 ? 1 : 0); f++)
            {
                c.Save();
                c.Translate(cx + side * 34, cy - 10 + f * 14);
                c.RotateDegrees(side * (-30 + f * 18));
                using var feather = Oval(new SKRect(side > 0 ? 0 : -48 + f * 6, -9, side > 0 ? 48 - f * 6 : 0, 9));
                Toon(c, feather, color.Lighten(0.45f), 3, color.Ink(), shade: 0.1f, gloss: 0.2f);
                c.Restore();
            }
    }

    private static readonly string[] RankColors = ["#C98A5A", "#C8D2DE", "#FFC531", "#6FC8FF", "#B06BFF", "#FF4F6A", "#FF9A1F"];

    /// <summary>
    /// Four ranks make a tier, and the step inside it shows as one to four stars: index 6 is tier
    /// 1, step 2, so three stars. Past the last colour the tier keeps that colour while the stars
    /// go on cycling.
    /// </summary>
    public static void Rank(SKCanvas c, int index, float s)
    {
        int tier = index / 4, step = index % 4;
        var color = Hex(RankColors[Math.Min(tier, RankColors.Length - 1)]);
        c.Save();
        c.Scale(s / 112f);
        float cx = 56, cy = 56;
        if (tier >= 3)
            Glow(c, cx, cy, 56, color, 0.45f);
        using var badge = Rounded(RegularPolygon(cx, cy, 46, tier >= 2 ? 8 : 6, tier >= 2 ? -90 + 22.5f : -90), 8);
        Toon(c, badge, color, 4, color.Ink(), shade: 0.25f, gloss: 0.45f);
        using var inner = Circle(cx, cy, 30);
        using (var fill = Radial(new SKPoint(cx, cy - 10), 34, color.Lighten(0.4f), color.Darken(0.25f)))
            c.DrawPath(inner, fill);
        using (var rim = Stroke(color.Ink().Alpha(0.6f), 2.5f))
            c.DrawPath(inner, rim);
        Glyphs.Draw(c, tier >= 4 ? Glyph.Crown : Glyph.Trophy, new SKRect(cx - 18, cy - 20, cx + 18, cy + 16), SKColors.White, color.Ink());
        for (int p = 0; p <= step; p++)
        {
            // Centres the row of step + 1 stars; step 3 gives x = 29, 47, 65 and 83.
            float px = cx - step * 9 + p * 18;
            using var pip = Star(px, cy + 38, 8, 3.5f);
            Flat(c, pip, Hex("#FFF3B0"), 2, Hex("#5A3A00"));
        }
        c.Restore();
    }
}
