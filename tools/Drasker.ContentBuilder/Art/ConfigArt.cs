/*
 * Draws standalone interface pictures, such as cards, strips, slots, pass cells and pictograms,
 * straight onto a canvas whose pixel size the caller passes in. Each public method is independent
 * and keeps no state. Most follow one pattern: build a path, lay down ink and fill by hand or
 * through Toon, then add gloss or a glyph on top. Glyph positions are fractions of the size, while
 * borders and insets are mostly fixed pixels, so borders look relatively thicker on small
 * pictures.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>Pictures of the tuning record's sprite fields that are not shared with the interface kit.</summary>
public static class ConfigArt
{
    public static void ChromaticCard(SKCanvas c, int w, int h)
    {
        var r = new SKRect(3, 3, w - 3, h - 3);
        using var shape = RoundRect(r, 20);
        using (var ink = Fill(Hex("#2A1050")))
            c.DrawPath(shape, ink);
        // The face is inset 4 more than the ink shape and its radius is 4 smaller, 16 against 20,
        // which keeps the dark border equally wide around the corners.
        var face = new SKRect(7, 7, w - 7, h - 7);
        using var facePath = RoundRect(face, 16);
        using (var fill = Vertical(face, Rarities.Rainbow.Select(x => x.Mix(SKColors.White, 0.1f)).ToArray()))
            c.DrawPath(facePath, fill);
        c.Save();
        c.ClipPath(facePath, antialias: true);
        // The white fades out at 35% of the face height, so only the upper part looks glossy. The
        // clip keeps this plain rectangle inside the round corners.
        using var gloss = Vertical(face, [SKColors.White.Alpha(0.5f), SKColors.White.Alpha(0)], [0, 0.35f]);
        c.DrawRect(face, gloss);
        c.Restore();
        using var rim = Stroke(SKColors.White.Alpha(0.9f), 3);
        c.DrawPath(facePath, rim);
    }

    public static void Strip(SKCanvas c, int w, int h, bool chromatic)
    {
        var r = new SKRect(2, 2, w - 2, h - 2);
        // Both slanted ends shift by 12 pixels, from 14 to 2 on the left and from w - 2 to w - 14
        // on the right, so the sides stay parallel at any width.
        using var shape = Polygon(new(14, 2), new(w - 2, 2), new(w - 14, h - 2), new(2, h - 2));
        // The stroke is centred on the edge and the fill then covers its inner half, so 2 of the 4
        // pixels remain as an outline.
        using (var ink = Stroke(chromatic ? Hex("#2A1050") : Hex("#1B2340"), 4))
            c.DrawPath(shape, ink);
        using (var fill = chromatic
                   ? Linear(new SKPoint(0, 0), new SKPoint(w, 0), Rarities.Rainbow)
                   : Vertical(r, SKColors.White, Hex("#D8DEE8")))
            c.DrawPath(shape, fill);
        TopGloss(c, shape, w, h * 0.45f, 0.3f);
    }

    /// <summary>An ability slot: hexagon for gadgets, star for star powers; locked slots are grey with a padlock.</summary>
    public static void Slot(SKCanvas c, int s, bool star, bool filled, bool small)
    {
        // The star's centre is lowered by 3, which puts the limit of its outer radius at s - 2.
        using var shape = star ? SoftStar(s / 2f, s / 2f + 3, s / 2f - 5, s / 4.2f) : Rounded(RegularPolygon(s / 2f, s / 2f, s / 2f - 6, 6, 0), 10);
        // The small flag matters only for locked slots, where it picks the darker grey; a filled
        // slot takes its colour from star alone.
        SKColor color = filled ? (star ? Hex("#FFD21F") : Hex("#4CD964")) : small ? Hex("#5A6478") : Hex("#8894A6");
        Toon(c, shape, color, 4, color.Ink(), shade: 0.2f, gloss: filled ? 0.45f : 0.2f);
        if (!filled)
            Glyphs.Draw(c, Glyph.Lock, new SKRect(s * 0.33f, s * 0.3f, s * 0.67f, s * 0.66f), Hex("#E4E8EE"), Hex("#2A3140"));
        else
            Glyphs.Draw(c, star ? Glyph.Star : Glyph.Lightning, new SKRect(s * 0.32f, s * 0.3f, s * 0.68f, s * 0.68f), SKColors.White, color.Ink());
    }

    public static void PassCircle(SKCanvas c, int s, bool yellow)
    {
        var color = yellow ? Hex("#FFD21F") : Hex("#8894A6");
        using var disc = Circle(s / 2f, s / 2f, s / 2f - 5);
        Toon(c, disc, color, 4, color.Ink(), shade: 0.2f, gloss: 0.45f);
        using var inner = Stroke(SKColors.White.Alpha(0.6f), 3);
        // The ring runs 9 pixels inside the disc's edge, since the radii are s / 2 - 14 and s / 2
        // - 5. The size must be above 28 for the ring to have a radius.
        c.DrawCircle(s / 2f, s / 2f, s / 2f - 14, inner);
    }

    /// <summary>A pass cell: blue or yellow face, premium cells framed in gold.</summary>
    public static void PassCell(SKCanvas c, int w, int h, bool yellow, bool premium)
    {
        var (top, bottom) = yellow ? ("#FFE45C", "#FFAA12") : ("#5CC8FF", "#1E74E8");
        UiKit.Button(c, w, h, Hex(top), Hex(bottom), 18, premium ? Hex("#7A4A00") : null);
        if (premium)
        {
            // The gold line keeps 9 pixels from the top and sides but 16 from the bottom, so it is
            // not centred vertically on the cell.
            using var trim = RoundRect(new SKRect(9, 9, w - 9, h - 16), 13);
            using var gold = Stroke(Hex("#FFD23F"), 3);
            c.DrawPath(trim, gold);
        }
    }

    public static void SolidItalic(SKCanvas c, int w, int h)
    {
        // The slant is 19 pixels on both ends, from 22 to 3 and from w - 3 to w - 22, steeper than
        // the 12 of Strip.
        using var shape = Rounded(Polygon(new(22, 3), new(w - 3, 3), new(w - 22, h - 3), new(3, h - 3)), 8);
        using (var ink = Stroke(Hex("#1B2340"), 5))
            c.DrawPath(shape, ink);
        using (var fill = Vertical(shape.Bounds, SKColors.White, Hex("#D8DEE8")))
            c.DrawPath(shape, fill);
        TopGloss(c, shape, w, h * 0.4f, 0.5f);
    }

    /// <summary>A mystery drasker for pass rewards: a silhouette with a question-like spark.</summary>
    public static void DraskersIcon(SKCanvas c, int s)
    {
        using var card = RoundRect(new SKRect(6, 6, s - 6, s - 6), 18);
        using (var back = Linear(new SKPoint(0, 0), new SKPoint(s, s), [Hex("#FF5FD0"), Hex("#7A3CE8"), Hex("#2F7BFF")]))
            c.DrawPath(card, back);
        // Here the ink follows the fill, so its full width of 4 stays visible, unlike in Strip.
        using (var ink = Stroke(Hex("#1B1040"), 4))
            c.DrawPath(card, ink);
        c.Save();
        c.ClipPath(card, antialias: true);
        using var head = Circle(s / 2f, s * 0.46f, s * 0.24f);
        using var body = Oval(new SKRect(s * 0.22f, s * 0.66f, s * 0.78f, s * 1.1f));
        // Head and body overlap between 0.66 and 0.70 of the size. Joining them first means the
        // translucent colour is laid down once; two separate shapes would show a darker patch
        // there. The body runs on to 1.1 and the clip cuts it at the card's edge.
        using var silhouette = head.Union(body);
        using var shadow = Fill(Hex("#1B1040").Alpha(0.8f));
        c.DrawPath(silhouette, shadow);
        c.Restore();
        Glyphs.Draw(c, Glyph.Star, new SKRect(s * 0.38f, s * 0.32f, s * 0.62f, s * 0.58f), Hex("#FFE14D"), Hex("#5A3A00"));
        using var rim = Stroke(SKColors.White.Alpha(0.7f), 2.5f);
        using var rimPath = RoundRect(new SKRect(10, 10, s - 10, s - 10), 14);
        c.DrawPath(rimPath, rim);
    }

    public static void Claimed(SKCanvas c, int s)
    {
        using var disc = Circle(s / 2f, s / 2f, s / 2f - 5);
        Toon(c, disc, Hex("#4CD964"), 4, Hex("#0E4A22"), shade: 0.2f, gloss: 0.4f);
        Glyphs.Draw(c, Glyph.Check, new SKRect(s * 0.24f, s * 0.26f, s * 0.76f, s * 0.74f), SKColors.White, Hex("#0E4A22"));
    }

    public static void CoinPictogram(SKCanvas c, int s)
    {
        // Positions are written for a 100-unit picture: at s = 200, k is 2 and the first coin
        // lands at (76, 124). The top coin is drawn last and overlaps the other two.
        float k = s / 100f;
        Currencies.Coin(c, 38 * k, 62 * k, 28 * k);
        Currencies.Coin(c, 62 * k, 56 * k, 28 * k);
        Currencies.Coin(c, 50 * k, 38 * k, 28 * k);
    }

    public static void MinigamePictogram(SKCanvas c, int s, int index)
    {
        string[] colors = ["#FF8A1F", "#8E3BFF", "#2F7BFF", "#27D3A2"];
        Glyph[] glyphs = [Glyph.Star, Glyph.Dice, Glyph.Crosshair, Glyph.Gear];
        // Colours and glyphs repeat after four, so index 5 gives the same purple dice as index 1.
        // The index must be zero or more, because the C# remainder keeps the sign.
        var color = Hex(colors[index % colors.Length]);
        UiKit.RoundIcon(c, s, glyphs[index % glyphs.Length], color.Lighten(0.35f), color);
    }

    public static void RarityPictogram(SKCanvas c, int s, int rarity)
    {
        using var shape = Rounded(RegularPolygon(s / 2f, s / 2f, s / 2f - 6, 6, -90), 10);
        var color = Rarities.Color((Content.Rarity)Math.Clamp(rarity, 0, 6));
        // Toon is given a single body colour, so the rainbow rarity lays its own ink and gradient.
        // Half of the 8-pixel stroke survives under the fill, matching the outline width passed to
        // Toon below.
        if (rarity == 6)
        {
            using var ink = Stroke(Hex("#2A1050"), 8);
            c.DrawPath(shape, ink);
            using var rainbow = Linear(new SKPoint(0, 0), new SKPoint(s, s), Rarities.Rainbow);
            c.DrawPath(shape, rainbow);
        }
        else
            Toon(c, shape, color, 4, color.Ink(), shade: 0.2f, gloss: 0.45f);
        Glyphs.Draw(c, Glyph.Person, new SKRect(s * 0.3f, s * 0.26f, s * 0.7f, s * 0.7f), SKColors.White, color.Ink());
    }

    /// <summary>
    /// Takes no variant: the same neutral grey as a large locked slot, with a white star.
    /// </summary>
    public static void Generic(SKCanvas c, int s)
    {
        using var disc = Circle(s / 2f, s / 2f, s / 2f - 5);
        Toon(c, disc, Hex("#8894A6"), 4, Hex("#2A3140"), shade: 0.2f, gloss: 0.4f);
        Glyphs.Draw(c, Glyph.Star, new SKRect(s * 0.3f, s * 0.3f, s * 0.7f, s * 0.7f), SKColors.White, Hex("#2A3140"));
    }
}
