/*
 * Draws the loot boxes as vector art on a Skia canvas. DrawBox is the way in: it looks up a
 * palette with For, scales the canvas about the foot of the box, then stacks the helpers from back
 * to front. LidPath and BodyPath fix the outlines that the closed, lid-only and open pictures
 * share. The helpers for bands, rivets, gems and emblem place their details by coordinates that
 * match those outlines, so moving an outline means moving those numbers too. No state is kept
 * between calls.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

public enum BoxPart { Closed, Lid, Open, Icon }

/// <summary>The four loot boxes in a 256×256 design space; the lid and the open box line up with the closed one.</summary>
public static class Boxes
{
    /// <summary>
    /// Band colours the straps, the lid rim and the emblem plate alike, so its brightness decides
    /// which emblem colour can be read on it. Glow is used only for the open box.
    /// </summary>
    private sealed record Look(SKColor Body, SKColor Band, SKColor Trim, Glyph Emblem, SKColor Glow);

    /// <summary>
    /// An unknown type gets the grey star look instead of an exception, and DrawBox then gives it
    /// the smallest scale, 0.92.
    /// </summary>
    private static Look For(int type) => type switch
    {
        0 => new(Hex("#36A4F4"), Hex("#D7E3F2"), Hex("#1B5FB8"), Glyph.Star, Hex("#9BE3FF")),
        1 => new(Hex("#9B4DFF"), Hex("#FFC531"), Hex("#5A1FB8"), Glyph.Lightning, Hex("#E0B8FF")),
        2 => new(Hex("#FFB020"), Hex("#8E3BFF"), Hex("#B86A00"), Glyph.Crown, Hex("#FFF0A0")),
        3 => new(Hex("#3FD15A"), Hex("#FFFFFF"), Hex("#1E8E3A"), Glyph.Play, Hex("#C8FFB0")),
        _ => new(Hex("#8894A6"), Hex("#FFFFFF"), Hex("#4A5568"), Glyph.Star, Hex("#FFFFFF")),
    };

    public static void DrawBox(SKCanvas c, int type, BoxPart part)
    {
        var look = For(type);
        float grow = type == 2 ? 1.08f : type == 1 ? 1.0f : 0.92f;
        c.Save();
        // The pivot is the middle of the base, so boxes of every size stand on the same floor at y
        // 232. At 1.08 the lid top at y 58 moves to 232 - 174 × 1.08, about 44.
        c.Scale(grow, grow, 128, 232);
        switch (part)
        {
            case BoxPart.Closed:
            case BoxPart.Icon:
                SoftShadow(c, 128, 230, 96, 14, 0.4f);
                DrawBody(c, look, type);
                DrawLid(c, look, type);
                DrawEmblem(c, look, 128, 128);
                break;
            case BoxPart.Lid:
                DrawLid(c, look, type);
                DrawEmblem(c, look, 128, 128);
                break;
            case BoxPart.Open:
                // the light stays inside the sprite so no straight edge of it ever shows
                Glow(c, 128, 112, 96, look.Glow, 0.75f);
                c.Save();
                // Rays is given no centre, so the origin is moved to the centre of the glow first.
                c.Translate(128, 112);
                UiKit.Rays(c, look.Glow.Lighten(0.4f), 96);
                c.Restore();
                c.Save();
                // Canvas transforms reach the drawing in reverse order: the lid is flattened to
                // 70% about y 110, its point (128, 150) becomes the hinge, it tilts 14 degrees
                // anticlockwise and lands on (128, 118). It is drawn before the open body so that
                // the opening covers its low left corner.
                c.Translate(128, 118);
                c.RotateDegrees(-14);
                c.Translate(-128, -150);
                c.Scale(1, 0.7f, 128, 110);
                DrawLid(c, look, type);
                c.Restore();
                SoftShadow(c, 128, 230, 96, 14, 0.4f);
                DrawOpenBody(c, look, type);
                using (var beam = Polygon(new(60, 128), new(196, 128), new(226, 24), new(30, 24)))
                using (var beamFill = Vertical(new SKRect(0, 24, 256, 128), SKColors.White.Alpha(0), SKColors.White.Alpha(0.65f)))
                {
                    beamFill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
                    c.DrawPath(beam, beamFill);
                }
                foreach (var (x, y, r) in new[] { (84f, 70f, 9f), (170f, 52f, 12f), (128f, 30f, 7f), (200f, 96f, 6f) })
                {
                    Glow(c, x, y, r * 2.2f, SKColors.White, 0.6f);
                    using var sparkle = Star(x, y, r, r * 0.25f, 4, 0);
                    Flat(c, sparkle, SKColors.White, 0);
                }
                break;
        }
        c.Restore();
    }

    /// <summary>
    /// The caller disposes the returned path. The arch itself is disposed on return, so Rounded has
    /// to give back a separate path.
    /// </summary>
    private static SKPath LidPath()
    {
        using var p = Arch(34, 222, bottom: 136, shoulder: 104, crown: 58);
        return Rounded(p, 10);
    }

    /// <summary>
    /// The top at y 126 lies behind the lid, which reaches 136 and its rim 142, so the closed box
    /// shows no gap.
    /// </summary>
    private static SKPath BodyPath() => RoundRect(new SKRect(42, 126, 214, 228), 14);

    private static void DrawBody(SKCanvas c, Look look, int type)
    {
        using var body = BodyPath();
        Toon(c, body, look.Body.Darken(0.08f), 5, look.Trim.Ink(), shade: 0.25f, gloss: 0.15f);
        Bands(c, body, look, 126, 228);
        using var bottom = Stroke(look.Trim.Darken(0.2f), 5);
        c.DrawLine(50, 218, 206, 218, bottom);
        Rivets(c, look, 138, 214);
        if (type == 2)
            Gems(c, 190);
    }

    private static void DrawOpenBody(SKCanvas c, Look look, int type)
    {
        using var body = BodyPath();
        Toon(c, body, look.Body.Darken(0.08f), 5, look.Trim.Ink(), shade: 0.25f, gloss: 0.15f);
        // The opening straddles the body's top edge at y 126. Its ink is stroked before the fill,
        // which hides the inner half and leaves 4 of the 8 units visible.
        using var hole = RoundRect(new SKRect(48, 114, 208, 146), 12);
        using (var dark = Vertical(hole.Bounds, look.Glow, look.Body.Darken(0.55f)))
        {
            using var ink = Stroke(look.Trim.Ink(), 8);
            c.DrawPath(hole, ink);
            c.DrawPath(hole, dark);
        }
        Glow(c, 128, 122, 70, SKColors.White, 0.8f);
        // Bands and rivets start lower than on the closed body, at 146 and 160 instead of 126 and
        // 138, to stay clear of the opening.
        Bands(c, body, look, 146, 228);
        Rivets(c, look, 160, 214);
        if (type == 2)
            Gems(c, 196);
    }

    private static void DrawLid(SKCanvas c, Look look, int type)
    {
        using var lid = LidPath();
        Toon(c, lid, look.Body, 5, look.Trim.Ink(), shade: 0.2f, gloss: 0.45f);
        Bands(c, lid, look, 60, 136);
        // The rim comes after the bands because it covers their cut lower ends.
        using var rim = RoundRect(new SKRect(28, 124, 228, 142), 8);
        Toon(c, rim, look.Band, 4, look.Trim.Ink(), shade: 0.1f, gloss: 0.4f);
        if (type == 2)
        {
            using var crown = Polygon(new(98, 72), new(94, 44), new(112, 58), new(128, 36), new(144, 58), new(162, 44), new(158, 72));
            Toon(c, Rounded(crown, 3), Hex("#FFE14D"), 4, Hex("#7A4E00"), gloss: 0.5f);
        }
    }

    private static void Bands(SKCanvas c, SKPath clip, Look look, float top, float bottom)
    {
        c.Save();
        c.ClipPath(clip, antialias: true);
        foreach (float x in new[] { 74f, 166f })
        {
            // The strap overshoots by 4 at both ends so that the clip path shapes its ends, even
            // on the curved lid.
            var band = new SKRect(x, top - 4, x + 18, bottom + 4);
            using var fill = Linear(new SKPoint(x, 0), new SKPoint(x + 18, 0), [look.Band.Lighten(0.3f), look.Band, look.Band.Darken(0.25f)]);
            c.DrawRect(band, fill);
            using var edge = Stroke(look.Trim.Ink().Alpha(0.8f), 2.5f);
            c.DrawLine(x, top - 4, x, bottom + 4, edge);
            c.DrawLine(x + 18, top - 4, x + 18, bottom + 4, edge);
        }
        c.Restore();
    }

    /// <summary>
    /// The x values are the band centres, 74 + 9 and 166 + 9, so they must move with Bands. The
    /// lower row sits 8 above y1: 214 gives 206.
    /// </summary>
    private static void Rivets(SKCanvas c, Look look, float y0, float y1)
    {
        using var rivet = Fill(look.Band.Darken(0.35f));
        using var shine = Fill(SKColors.White.Alpha(0.7f));
        foreach (float x in new[] { 83f, 175f })
            foreach (float y in new[] { y0, y1 - 8 })
            {
                c.DrawCircle(x, y, 4, rivet);
                c.DrawCircle(x - 1.2f, y - 1.2f, 1.4f, shine);
            }
    }

    private static void Gems(SKCanvas c, float y)
    {
        foreach (var (x, col) in new[] { (58f, "#FF4F8A"), (198f, "#4FD0FF") })
        {
            using var gem = RegularPolygon(x, y, 9, 4, 0);
            Toon(c, gem, Hex(col), 2.5f, gloss: 0.6f);
        }
    }

    private static void DrawEmblem(SKCanvas c, Look look, float x, float y)
    {
        using var plate = Rounded(Polygon(new(x - 26, y - 24), new(x + 26, y - 24), new(x + 26, y + 8), new(x, y + 30), new(x - 26, y + 8)), 8);
        Toon(c, plate, look.Band, 4.5f, look.Trim.Ink(), shade: 0.2f, gloss: 0.5f);
        // White would vanish on the two pale bands, so types 0, 3 and the fallback use the body
        // colour. A new pale band colour has to be added to this test.
        var emblemColor = look.Band == Hex("#FFFFFF") || look.Band == Hex("#D7E3F2") ? look.Body : SKColors.White;
        Glyphs.Draw(c, look.Emblem, new SKRect(x - 17, y - 18, x + 17, y + 16), emblemColor, look.Trim.Ink());
    }
}
