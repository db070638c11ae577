/*
 * Paints the minigames' pictures straight onto a canvas the caller supplies, keeping no state
 * between calls. The two cards share one scheme: fill a rounded background, clip to it, draw the
 * scene, then lift the clip and stroke the border. They borrow the clock and the pointer, which
 * can also be drawn alone. Cards scale with the given width and height, while the prize card and
 * the window use fixed pixel insets and corners, so their borders keep their thickness at any
 * size.
 */
using Drasker.ContentBuilder.Content;
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>The minigames' pictures: the two games' card art, the portrait ring, the clock, the pointer and the strip's parts.</summary>
public static class MinigameArt
{
    /// <summary>The catch game's card: three draskers popping out of a starry field, one with a tap burst.</summary>
    public static void CatchCard(SKCanvas c, int w, int h, IReadOnlyList<DraskerInfo> draskers)
    {
        var area = new SKRect(0, 0, w, h);
        using var back = RoundRect(area, 34);
        using var sky = Vertical(area, Hex("#3B2AA8"), Hex("#1A1750"));
        c.DrawPath(back, sky);
        c.Save();
        c.ClipPath(back, antialias: true);
        // The fixed seed makes the star field repeat from run to run. Each dot takes three numbers
        // in the order x, y, size, so an added or reordered call shifts the dots after it.
        var random = new Random(13);
        using var dot = Fill(SKColors.White.Alpha(0.35f));
        for (int i = 0; i < 40; i++)
            c.DrawCircle(random.NextSingle() * w, random.NextSingle() * h, 1.5f + random.NextSingle() * 3, dot);
        (float X, float Y, float R)[] spots = [(w * 0.22f, h * 0.58f, h * 0.26f), (w * 0.52f, h * 0.38f, h * 0.3f), (w * 0.8f, h * 0.62f, h * 0.24f)];
        for (int i = 0; i < spots.Length; i++)
        {
            var (x, y, r) = spots[i];
            // Steps through the list by three for variety: eight draskers give entries 0, 3 and 6.
            // An empty list falls back to the first three of the default roster.
            var info = draskers.Count > 0 ? draskers[(i * 3) % draskers.Count] : Roster.Default[i];
            Glow(c, x, y, r * 1.5f, Rarities.Color(info.Rarity), 0.5f);
            Ring(c, x, y, r, Rarities.Color(info.Rarity));
            c.Save();
            // The portrait is clipped to 86% of the disc's radius, so the outer part of the disc
            // stays visible as a frame. The inner Save and Restore undo this clip before the next
            // portrait, while the card's own clip stays in force.
            using var clip = Circle(x, y, r * 0.86f);
            c.ClipPath(clip, antialias: true);
            DraskerSprites.Portrait(c, info, 0, new SKRect(x - r, y - r * 0.95f, x + r, y + r * 1.05f), 1f);
            c.Restore();
        }
        // the tap: a burst of sparks round the middle portrait and a pointing hand-like arrow
        var (bx, by, br) = spots[1];
        using var spark = Fill(Hex("#FFE45C"));
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10;
            // Ten sparks, 36 degrees apart, sit a quarter radius outside the middle portrait. The
            // factor 57.3 turns radians into degrees, so each spark is rotated along with its
            // place on the circle.
            using var star = Star(bx + MathF.Cos(a) * br * 1.25f, by + MathF.Sin(a) * br * 1.25f, br * 0.12f, br * 0.05f, 4, a * 57.3f);
            c.DrawPath(star, spark);
        }
        Clock(c, w * 0.88f, h * 0.2f, h * 0.14f);
        c.Restore();
        // Stroked after the Restore, because the card's clip would cut away the outer half of the
        // line.
        using var edge = Stroke(Hex("#0E0C33"), 6);
        c.DrawPath(back, edge);
    }

    /// <summary>The roulette's card: a slanted strip of coin, gem and skin prizes behind two arrows.</summary>
    public static void RouletteCard(SKCanvas c, int w, int h)
    {
        var area = new SKRect(0, 0, w, h);
        using var back = RoundRect(area, 34);
        using var sky = Vertical(area, Hex("#138A8A"), Hex("#0C2F52"));
        c.DrawPath(back, sky);
        c.Save();
        c.ClipPath(back, antialias: true);
        using var rays = Fill(SKColors.White.Alpha(0.08f));
        for (int i = 0; i < 12; i++)
        {
            // Rays start every 30 degrees and are about 13 degrees wide, which leaves gaps between
            // them. Their length of w overshoots the side edges, and the clip trims the rest.
            float a0 = i * MathF.PI / 6, a1 = a0 + MathF.PI / 14;
            using var wedge = Polygon(new SKPoint(w / 2f, h / 2f), new(w / 2f + MathF.Cos(a0) * w, h / 2f + MathF.Sin(a0) * w),
                new(w / 2f + MathF.Cos(a1) * w, h / 2f + MathF.Sin(a1) * w));
            c.DrawPath(wedge, rays);
        }
        float cardW = w * 0.42f, cardH = h * 0.24f;
        SKColor[] colours = [Hex("#FFEB04"), Hex("#00FF00"), Hex("#FFEB04"), Hex("#B45CFF")];
        for (int i = 0; i < 4; i++)
        {
            // Cards are 0.24h tall and start every 0.26h from -0.02h, so the first is slightly
            // cropped at the top and the fourth ends at the bottom edge, h.
            float y = h * 0.08f + i * (cardH + h * 0.02f) - h * 0.1f + (i == 1 || i == 2 ? 0 : 0);
            var r = new SKRect(w / 2f - cardW / 2, y, w / 2f + cardW / 2, y + cardH);
            using var card = RoundRect(r, 16);
            Toon(c, card, colours[i], 5, Hex("#1B1B3A"), shade: 0.2f, gloss: 0.4f);
            float ix = r.Left + cardH * 0.6f, iy = r.MidY;
            // The icon goes with the colour at the same index: coin on 0 and 2, gem on 1, crown on
            // 3. Change both together.
            switch (i % 4)
            {
                case 1: Currencies.Gem(c, ix, iy, cardH * 0.36f); break;
                case 3: Glyphs.Draw(c, Glyph.Crown, new SKRect(ix - cardH * 0.36f, iy - cardH * 0.36f, ix + cardH * 0.36f, iy + cardH * 0.36f), SKColors.White, Hex("#2A1050")); break;
                default: Currencies.Coin(c, ix, iy, cardH * 0.36f); break;
            }
            using var bar = Fill(SKColors.White.Alpha(0.75f));
            // The bar stands in for the prize's text. It starts at 1.2 card heights, clear of the
            // icon, which ends at 0.96, and has a positive width only while w is more than about
            // 0.91h.
            c.DrawRoundRect(new SKRect(r.Left + cardH * 1.2f, iy - cardH * 0.12f, r.Right - cardH * 0.4f, iy + cardH * 0.12f), 8, 8, bar);
        }
        using var band = Fill(SKColors.White.Alpha(0.18f));
        c.DrawRect(new SKRect(0, h / 2f - cardH * 0.6f, w, h / 2f + cardH * 0.6f), band);
        // Each pointer's centre is 0.16h from the strip and its tip reaches 0.13h, which leaves a
        // gap of 0.03h.
        Pointer(c, w / 2f + cardW / 2 + h * 0.16f, h / 2f, h * 0.13f, left: true);
        Pointer(c, w / 2f - cardW / 2 - h * 0.16f, h / 2f, h * 0.13f, left: false);
        c.Restore();
        using var edge = Stroke(Hex("#08203A"), 6);
        c.DrawPath(back, edge);
    }

    /// <summary>The portrait's frame: a thick rounded square, white so the game tints it with the drasker's rarity.</summary>
    public static void PortraitRing(SKCanvas c, int s)
    {
        // Bezel thickness. With s = 200 it is 18, so the frame spans 4 to 196 and the hole 22 to
        // 178; the hole is cut out of the path, so nothing is painted there.
        float edge = s * 0.09f;
        var outer = new SKRect(4, 4, s - 4, s - 4);
        using var frame = RoundRect(outer, s * 0.2f).Minus(RoundRect(new SKRect(outer.Left + edge, outer.Top + edge, outer.Right - edge, outer.Bottom - edge), s * 0.12f));
        Toon(c, frame, SKColors.White, 4, new SKColor(20, 20, 50), shade: 0.18f, gloss: 0.4f);
    }

    /// <summary>
    /// Fills a whole disc; it looks like a ring only once the portrait has been drawn over its
    /// middle.
    /// </summary>
    private static void Ring(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var disc = Circle(x, y, r);
        Toon(c, disc, colour, 6, colour.Ink(), shade: 0.25f, gloss: 0.35f);
    }

    /// <summary>A round alarm clock with two bells.</summary>
    public static void Clock(SKCanvas c, float x, float y, float r)
    {
        var ink = Hex("#2A1A10");
        // The bells come before the face because their centres lie almost on its rim, so the face
        // hides their inner halves. They reach 1.12r above the centre, which callers must leave
        // room for.
        foreach (float side in new[] { -1f, 1f })
        {
            using var bell = Circle(x + side * r * 0.62f, y - r * 0.78f, r * 0.34f);
            Toon(c, bell, Hex("#FFC83A"), r * 0.07f, ink);
        }
        using var face = Circle(x, y, r);
        Toon(c, face, Hex("#FF5A3C"), r * 0.09f, ink);
        using var dial = Circle(x, y, r * 0.74f);
        Flat(c, dial, Hex("#FFF6E0"), r * 0.05f, ink);
        Line(c, x, y, x, y - r * 0.5f, ink, r * 0.1f);
        Line(c, x, y, x + r * 0.36f, y + r * 0.1f, ink, r * 0.1f);
        using var hub = Fill(ink);
        c.DrawCircle(x, y, r * 0.09f, hub);
    }

    /// <summary>A fat golden arrow pointing left (or right) at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static void Pointer(SKCanvas c, float x, float y, float r, bool left = true)
    {
        // The sign mirrors the outline. The point (x, y) is the middle of the arrow, not its tip:
        // with x = 100, r = 20 and left set, the tip is at 80 and the tail at 120.
        float d = left ? -1 : 1;
        using var arrow = Rounded(Polygon(new SKPoint(x + d * r, y), new(x - d * r * 0.2f, y - r * 0.85f), new(x - d * r * 0.2f, y - r * 0.35f),
            new(x - d * r, y - r * 0.35f), new(x - d * r, y + r * 0.35f), new(x - d * r * 0.2f, y + r * 0.35f), new(x - d * r * 0.2f, y + r * 0.85f)), r * 0.12f);
        Toon(c, arrow, Hex("#FFD23A"), r * 0.1f, Hex("#3A2400"), shade: 0.25f, gloss: 0.45f);
    }

    /// <summary>A prize card of the strip, white so the game tints it by prize kind (9-sliced).</summary>
    public static void Prize(SKCanvas c, int w, int h)
    {
        // Inset by 4 so that the 6-wide border, centred on this edge, ends 1 pixel inside the
        // picture. With the radius of 22, the rounded corners take up the outer 26 pixels, which
        // the slices must leave unstretched.
        var r = new SKRect(4, 4, w - 4, h - 4);
        using var card = RoundRect(r, 22);
        using var fill = Vertical(r, SKColors.White, new SKColor(236, 236, 242));
        c.DrawPath(card, fill);
        using var gloss = Fill(new SKColor(255, 255, 255, 90));
        c.DrawRoundRect(new SKRect(12, 10, w - 12, h * 0.4f), 12, 12, gloss);
        using var edge = Stroke(new SKColor(30, 30, 60), 6);
        c.DrawPath(card, edge);
    }

    /// <summary>The strip's window frame (9-sliced): a thick golden bezel.</summary>
    public static void Window(SKCanvas c, int w, int h)
    {
        var r = new SKRect(3, 3, w - 3, h - 3);
        using var outer = RoundRect(r, 30);
        Toon(c, outer, Hex("#E2A52A"), 6, Hex("#3A2400"), shade: 0.2f, gloss: 0.3f);
        // The middle is painted dark rather than cut out, so whatever should show in the window
        // has to be drawn over this picture. Its corners end 38 pixels in, further than the outer
        // ones at 33, and so set the smallest slice border.
        using var hole = RoundRect(new SKRect(20, 20, w - 20, h - 20), 18);
        using var dark = Fill(Hex("#0A0C28"));
        c.DrawPath(hole, dark);
        using var rim = Stroke(Hex("#3A2400"), 4);
        c.DrawPath(hole, rim);
    }
}
