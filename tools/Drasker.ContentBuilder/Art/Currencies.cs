/*
 * Draws the currency symbols and the shop packs built from them. Each symbol method takes a centre
 * and a radius and derives nearly all its measures from that radius, so one routine serves both a
 * large icon and a small piece in a heap. CoinPack and GemPack hand a PackLook and a drawing
 * callback to Pack, which draws a container for the higher tiers and then scatters pieces over it.
 * Layout numbers in the looks are fractions of the pack's width or height.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>Coins, gems, power points, experience, trophies and pass tokens, each centred in a 100×100 box.</summary>
public static class Currencies
{
    /// <summary>
    /// The defaults reach from 6 to 94 in a 100-unit box, which leaves room for the outline. The
    /// rim's outline of 4 is passed unscaled, so it weighs more on small coins.
    /// </summary>
    public static void Coin(SKCanvas c, float x = 50, float y = 50, float r = 44)
    {
        using var rim = Circle(x, y, r);
        Toon(c, rim, Hex("#FFB81C"), 4, Hex("#7A4A00"), shade: 0.25f, gloss: 0);
        // The face sits 1 unit above the rim's centre, so the rim looks thicker below and the coin
        // seems to have depth.
        using var face = Circle(x, y - 1, r * 0.74f);
        using (var fill = Radial(new SKPoint(x - r * 0.2f, y - r * 0.3f), r, Hex("#FFF08A"), Hex("#FFC21C")))
            c.DrawPath(face, fill);
        using (var edge = Stroke(Hex("#C98400"), r * 0.07f))
            c.DrawPath(face, edge);
        using var star = SoftStar(x, y + r * 0.02f, r * 0.42f, r * 0.19f);
        Flat(c, star, Hex("#FFD23F"), r * 0.05f, Hex("#B06A00"));
        using var shine = Fill(SKColors.White.Alpha(0.75f));
        c.DrawOval(new SKRect(x - r * 0.6f, y - r * 0.68f, x - r * 0.18f, y - r * 0.42f), shine);
    }

    /// <summary>
    /// A flat top at 0.7 r above the centre, the widest point at 0.15 r above it and the tip r
    /// below. Gem repeats these fractions for its facets, so change them together. The caller
    /// disposes the path.
    /// </summary>
    public static SKPath GemPath(float x, float y, float r)
    {
        return Polygon(new(x - r * 0.55f, y - r * 0.7f), new(x + r * 0.55f, y - r * 0.7f), new(x + r, y - r * 0.15f),
            new(x, y + r), new(x - r, y - r * 0.15f));
    }

    public static void Gem(SKCanvas c, float x = 50, float y = 50, float r = 44, SKColor? color = null)
    {
        var baseColor = color ?? Hex("#2EE86B");
        using var gem = Rounded(GemPath(x, y, r), r * 0.08f);
        // Stroked before the fill, so only the outer half shows: at r = 44 the stroke is 6.16 wide
        // and about 3.1 of it remains.
        using (var ink = Stroke(baseColor.Ink(), r * 0.14f))
            c.DrawPath(gem, ink);
        using (var fill = Vertical(gem.Bounds, baseColor.Lighten(0.35f), baseColor.Darken(0.2f)))
            c.DrawPath(gem, fill);
        // The table and the left facet share their corners with the outline and each other, so
        // they meet without gaps. They go on after the main gradient, which stays visible on the
        // right side.
        using var table = Polygon(new(x - r * 0.3f, y - r * 0.7f), new(x + r * 0.3f, y - r * 0.7f), new(x + r * 0.5f, y - r * 0.15f), new(x - r * 0.5f, y - r * 0.15f));
        using (var top = Fill(baseColor.Lighten(0.55f)))
            c.DrawPath(table, top);
        using var left = Polygon(new(x - r, y - r * 0.15f), new(x - r * 0.5f, y - r * 0.15f), new(x, y + r));
        using (var side = Fill(baseColor.Darken(0.12f)))
            c.DrawPath(left, side);
        using var shine = Fill(SKColors.White.Alpha(0.85f));
        c.DrawOval(new SKRect(x - r * 0.38f, y - r * 0.62f, x - r * 0.06f, y - r * 0.42f), shine);
    }

    public static void Points(SKCanvas c, float x = 50, float y = 50, float r = 44)
    {
        // The orb is slightly smaller than r to leave room for its ink: 0.92 r plus half of 0.14 r
        // makes 0.99 r, so the whole symbol stays within the radius.
        using var orb = Circle(x, y, r * 0.92f);
        using (var ink = Stroke(Hex("#3A0A5A"), r * 0.14f))
            c.DrawPath(orb, ink);
        using (var fill = Radial(new SKPoint(x - r * 0.25f, y - r * 0.3f), r * 1.1f, [Hex("#FFB3F5"), Hex("#D946EF"), Hex("#7E22CE")], [0, 0.5f, 1]))
            c.DrawPath(orb, fill);
        Glyphs.Draw(c, Glyph.Lightning, new SKRect(x - r * 0.55f, y - r * 0.6f, x + r * 0.55f, y + r * 0.6f), SKColors.White, Hex("#5A0A7A"));
        using var shine = Fill(SKColors.White.Alpha(0.6f));
        c.DrawOval(new SKRect(x - r * 0.62f, y - r * 0.7f, x - r * 0.2f, y - r * 0.45f), shine);
    }

    public static void Xp(SKCanvas c, float x = 50, float y = 50, float r = 44)
    {
        using var star = SoftStar(x, y + r * 0.06f, r, r * 0.5f);
        Toon(c, star, Hex("#3FA9F5"), r * 0.07f, Hex("#0E2A5A"), shade: 0.2f, gloss: 0.5f);
        using var chev = new SKPath();
        // The first three points are the lower edge from left to right and the last three the
        // upper edge back again. Each upper point lies 0.2 r above its partner, which gives the
        // chevron its even height.
        chev.AddPoly([new(x - r * 0.3f, y + r * 0.22f), new(x, y - r * 0.12f), new(x + r * 0.3f, y + r * 0.22f), new(x + r * 0.3f, y + r * 0.02f), new(x, y - r * 0.32f), new(x - r * 0.3f, y + r * 0.02f)]);
        Flat(c, Rounded(chev, 2), SKColors.White, r * 0.04f, Hex("#0E2A5A"));
    }

    public static void Trophy(SKCanvas c, float x = 50, float y = 50, float r = 44)
    {
        using var path = Glyphs.Path(Glyph.Trophy);
        // The path is changed in place and disposed here, so it must belong to this call alone.
        // Scaling comes before moving, or the offset would be scaled too. At the defaults the
        // factor is 0.88, and the point (50, 50) goes to 44 and then, with 6 added, back to 50.
        path.Transform(SKMatrix.CreateScale(r / 50f, r / 50f));
        path.Transform(SKMatrix.CreateTranslation(x - r, y - r));
        Toon(c, path, Hex("#FFC21C"), r * 0.07f, Hex("#7A4A00"), shade: 0.25f, gloss: 0.5f);
        using var star = Star(x, y - r * 0.32f, r * 0.2f, r * 0.09f);
        Flat(c, star, Hex("#FFF3B0"), 0);
    }

    public static void Token(SKCanvas c, float x = 50, float y = 50, float r = 44)
    {
        using var hex = Rounded(RegularPolygon(x, y, r, 6, 0), r * 0.15f);
        Toon(c, hex, Hex("#FF8A1F"), r * 0.07f, Hex("#6A2A00"), shade: 0.2f, gloss: 0.4f);
        // The inner hexagon at 0.7 r leaves a ring of the orange outer one visible as the token's
        // rim.
        using var inner = Rounded(RegularPolygon(x, y, r * 0.7f, 6, 0), r * 0.1f);
        using (var fill = Radial(new SKPoint(x, y - r * 0.2f), r * 0.8f, Hex("#FFE28A"), Hex("#FFA21F")))
            c.DrawPath(inner, fill);
        Glyphs.Draw(c, Glyph.Ticket, new SKRect(x - r * 0.48f, y - r * 0.48f, x + r * 0.48f, y + r * 0.48f), Hex("#8E3BFF"), Hex("#3A0A5A"));
    }

    /// <summary>
    /// Counts is indexed by tier. RowEnds holds the first index that no longer belongs to a row:
    /// pieces 0 to 5 form the bottom row, 6 to 10 the next, 11 to 14 the third, and the rest go on
    /// top.
    /// </summary>
    private static readonly PackLook CoinPackLook = new(
        Seed: 31, Counts: [3, 7, 12, 18], Chest: Hex("#A86F38"), Pouch: Hex("#C8553D"),
        Handful: [(0.36f, 0.72f), (0.64f, 0.72f), (0.5f, 0.5f)], HandfulSize: 0.2f,
        RowEnds: [6, 11, 15], RowWidth: 0.62f, RowY: 0.78f, PieceSize: 0.22f);

    private static readonly PackLook GemPackLook = new(
        Seed: 57, Counts: [3, 6, 10, 15], Chest: Hex("#3A5A9A"), Pouch: Hex("#3A7BD5"),
        Handful: [(0.34f, 0.7f), (0.66f, 0.7f), (0.5f, 0.48f)], HandfulSize: 0.19f,
        RowEnds: [5, 9, 12], RowWidth: 0.6f, RowY: 0.76f, PieceSize: 0.21f);

    /// <summary>Currency packs grow from a handful to a heap (tier 0 to 3).</summary>
    public static void CoinPack(SKCanvas c, int tier, float w, float h) =>
        Pack(c, tier, w, h, CoinPackLook, static (c, x, y, r) => Coin(c, x, y, r));

    /// <summary>
    /// The lambda is needed because Gem has an optional colour and so does not fit the
    /// four-argument callback; packs get the default green.
    /// </summary>
    public static void GemPack(SKCanvas c, int tier, float w, float h) =>
        Pack(c, tier, w, h, GemPackLook, static (c, x, y, r) => Gem(c, x, y, r));

    private static void Pack(SKCanvas c, int tier, float w, float h, PackLook look, Action<SKCanvas, float, float, float> piece)
    {
        // The seed comes from the pack and tier alone, so each tier has its own scatter. The loop
        // draws x first and then y for each piece; another draw or a swapped order would move the
        // pieces.
        var dice = new Dice(look.Seed + tier);
        int count = look.Counts[Math.Clamp(tier, 0, 3)];
        // The container is drawn before the pieces, so the heap covers its front.
        if (tier >= 2)
            Chest(c, w, h, look.Chest);
        else if (tier == 1)
            Pouch(c, w, h, look.Pouch);
        SoftShadow(c, w / 2, h * 0.88f, w * 0.4f, h * 0.07f, 0.35f);
        if (tier <= 0)
        {
            // a handful: a neat little pyramid
            foreach (var (fx, fy) in look.Handful)
                piece(c, w * fx, h * fy, h * look.HandfulSize);
            return;
        }
        for (int i = 0; i < count; i++)
        {
            int row = 0;
            while (row < look.RowEnds.Length && i >= look.RowEnds[row]) row++;
            // Each higher row is 0.12 w narrower and 0.13 h further up, which makes the heap
            // taper. For the last coins of tier 3, row is 3: the width is 0.62 - 0.36 = 0.26 w and
            // the height 0.78 - 0.39 = 0.39 h, give or take 4.
            float rowW = w * (look.RowWidth - row * 0.12f);
            float x = w / 2 - rowW / 2 + dice.Range(0, rowW);
            float y = h * (look.RowY - row * 0.13f) + dice.Range(-4, 4);
            // Pieces shrink as the tier grows, for coins from 0.20 h at tier 1 to 0.16 h at tier
            // 3, so that the larger counts still fit.
            piece(c, x, y, h * (look.PieceSize - tier * 0.02f));
        }
    }

    private static void Pouch(SKCanvas c, float w, float h, SKColor color)
    {
        using var bag = new SKPath();
        bag.MoveTo(w * 0.38f, h * 0.3f);
        // The two curves mirror each other about the middle. The control points at 0.12 w only
        // pull the curve, so the bag bulges to about 0.2 w.
        bag.CubicTo(w * 0.12f, h * 0.4f, w * 0.12f, h * 0.9f, w * 0.5f, h * 0.9f);
        bag.CubicTo(w * 0.88f, h * 0.9f, w * 0.88f, h * 0.4f, w * 0.62f, h * 0.3f);
        bag.Close();
        Toon(c, bag, color, 4, gloss: 0.3f);
        // The tie is a little wider than the neck and covers the straight closing edge at 0.3 h.
        using var tie = RoundRect(new SKRect(w * 0.36f, h * 0.24f, w * 0.64f, h * 0.32f), 4);
        Toon(c, tie, Hex("#FFC531"), 3, gloss: 0.4f);
    }

    /// <summary>An open chest: the lid thrown back behind, the front low enough for the heap to spill over it.</summary>
    private static void Chest(SKCanvas c, float w, float h, SKColor color)
    {
        Glow(c, w / 2, h * 0.42f, w * 0.48f, Hex("#FFF3B0"), 0.55f);
        using var lid = new SKPath();
        lid.MoveTo(w * 0.16f, h * 0.5f);
        lid.LineTo(w * 0.2f, h * 0.2f);
        lid.CubicTo(w * 0.3f, h * 0.1f, w * 0.7f, h * 0.1f, w * 0.8f, h * 0.2f);
        lid.LineTo(w * 0.84f, h * 0.5f);
        lid.Close();
        Toon(c, Rounded(lid, 8), color.Darken(0.2f), 4.5f, gloss: 0.15f);
        // The dark inside goes over the lid and the front body follows, so the order gives the
        // depth. The front starts at 0.52 h, just below the inside's end at 0.5 h.
        using var inside = RoundRect(new SKRect(w * 0.2f, h * 0.22f, w * 0.8f, h * 0.5f), 8);
        using (var dark = Vertical(inside.Bounds, color.Darken(0.55f), color.Darken(0.35f)))
            c.DrawPath(inside, dark);
        using var body = RoundRect(new SKRect(w * 0.14f, h * 0.52f, w * 0.86f, h * 0.9f), 10);
        Toon(c, body, color, 4.5f, gloss: 0.2f);
        using var band = Fill(Hex("#FFC531"));
        c.DrawRect(new SKRect(w * 0.14f, h * 0.56f, w * 0.86f, h * 0.62f), band);
        // The latch comes last because it crosses the gold band, reaching from just above it to
        // 0.7 h.
        using var latch = RoundRect(new SKRect(w * 0.45f, h * 0.55f, w * 0.55f, h * 0.7f), 4);
        Toon(c, latch, Hex("#FFC531"), 3, Hex("#7A4E00"), gloss: 0.4f);
    }
}
