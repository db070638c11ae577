/*
 * Composes the finished pictures of a drasker on a canvas supplied by the caller, each laid out
 * for the matching pixel size constant. Skin draws the full figure and shrinks it when its
 * measured ink would leave the frame. Icon and the two round pictures paint a backdrop, clip to
 * their frame, let Portrait fit the head and shoulders in, and add the rims after the clip is
 * lifted. Gadget and StarPower build a badge from layered shapes around a symbol picked by
 * AbilityGlyph. No state is kept between calls; a painter is created for each picture that shows
 * the figure.
 */
using Drasker.ContentBuilder.Content;
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>The pictures of one drasker: full skins, portraits and ability icons.</summary>
public static class DraskerSprites
{
    public const int SKIN_SIZE = 384;
    public const int ICON_SIZE = 176;
    public const int AVATAR_SIZE = 128;
    public const int PICTOGRAM_SIZE = 96;
    public const int ABILITY_SIZE = 112;

    public static void Skin(SKCanvas c, DraskerInfo info, int skin)
    {
        var painter = new DraskerPainter(info.Id, skin, DraskerDesigns.For(info));
        // Maps the 256 design units onto 384 pixels, a factor of 1.5. There is no Save or Restore
        // in this method, so the canvas comes back still scaled.
        c.Scale(SKIN_SIZE / 256f);
        // hats, props and effects may reach past the frame: shrink about the feet so everything shows and the
        // ground line (the pivot) stays where it is
        var ink = painter.MeasureInk();
        const float margin = 5;
        // Each side that breaks the 5-unit margin proposes a factor that puts it exactly on the
        // margin, and the smallest wins. With ink.Top at -20 the factor is 229 / 254, about 0.90,
        // which moves the top to y 5. The divisions occur only when the side is over the margin,
        // so the divisor cannot be zero.
        float scale = 1;
        if (ink.Top < margin)
            scale = Math.Min(scale, (Figure.GROUND - margin) / (Figure.GROUND - ink.Top));
        if (ink.Left < margin)
            scale = Math.Min(scale, (128 - margin) / (128 - ink.Left));
        if (ink.Right > 256 - margin)
            scale = Math.Min(scale, (128 - margin) / (ink.Right - 128));
        c.Scale(scale, scale, 128, Figure.GROUND);
        painter.Draw(c);
    }

    /// <summary>A rounded-square portrait on the rarity backdrop: what lists and drop panels show.</summary>
    public static void Icon(SKCanvas c, DraskerInfo info)
    {
        float s = ICON_SIZE;
        var area = new SKRect(4, 4, s - 4, s - 4);
        using var frame = RoundRect(area, 26);
        using (var back = Rarities.Backdrop(info.Rarity, area))
            c.DrawPath(frame, back);
        // Drawn between the backdrop and the portrait, so the rays stay behind the head.
        DrawRays(c, area, frame);
        c.Save();
        c.ClipPath(frame, antialias: true);
        // The target is the frame moved down by 8, still a square, so the figure is not distorted;
        // the clip cuts what hangs below.
        Portrait(c, info, 0, new SKRect(area.Left, area.Top + 8, area.Right, area.Bottom + 8), 1.05f);
        // Clear down to 70% of the height, then darkening to a quarter black at the bottom edge.
        using var shade = Vertical(area, [SKColors.Black.Alpha(0), SKColors.Black.Alpha(0), SKColors.Black.Alpha(0.25f)], [0, 0.7f, 1]);
        c.DrawRect(area, shade);
        c.Restore();
        // Stroked after the clip is gone, as otherwise the outer half of the line would be cut
        // away.
        using var rim = Stroke(SKColors.White.Alpha(0.85f), 4);
        c.DrawPath(frame, rim);
        using var outer = Stroke(Rarities.Color(info.Rarity).Ink(), 3);
        using var outerPath = RoundRect(new SKRect(2, 2, s - 2, s - 2), 28);
        c.DrawPath(outerPath, outer);
    }

    /// <summary>A round head portrait with a white ring, for result lists and the new-drasker card.</summary>
    public static void Avatar(SKCanvas c, DraskerInfo info) => Round(c, info, AVATAR_SIZE, ring: true);

    /// <summary>The small road symbol: the head in a light disc.</summary>
    public static void Pictogram(SKCanvas c, DraskerInfo info) => Round(c, info, PICTOGRAM_SIZE, ring: false);

    private static void Round(SKCanvas c, DraskerInfo info, float s, bool ring)
    {
        // The 4-unit inset leaves room for the ink line outside the disc: the radius is 60 for
        // avatars and 44 for pictograms.
        float r = s / 2 - 4;
        using var disc = Circle(s / 2, s / 2, r);
        var area = new SKRect(4, 4, s - 4, s - 4);
        if (ring)
        {
            using var back = Rarities.Backdrop(info.Rarity, area);
            c.DrawPath(disc, back);
        }
        else
        {
            using var back = Radial(new SKPoint(s / 2, s * 0.4f), r * 1.2f, SKColors.White, Rarities.Color(info.Rarity).Lighten(0.35f));
            c.DrawPath(disc, back);
        }
        c.Save();
        c.ClipPath(disc, antialias: true);
        // Moved down by 6% of the size, like the icon's portrait, with the disc's clip hiding the
        // overhang.
        Portrait(c, info, 0, new SKRect(area.Left, area.Top + s * 0.06f, area.Right, area.Bottom + s * 0.06f), 1.15f);
        c.Restore();
        using var ink = Stroke(Rarities.Color(info.Rarity).Ink(), ring ? 3 : 3);
        // For an avatar the line covers radius 60 to 63 within a half-width of 64.
        c.DrawCircle(s / 2, s / 2, r + (ring ? 1.5f : 1), ink);
        if (ring)
        {
            // Covers radius 57 to 61 on an avatar. It is drawn after the ink and hides that line's
            // inner unit, so the order decides how thick the dark edge looks.
            using var white = Stroke(SKColors.White, 4);
            c.DrawCircle(s / 2, s / 2, r - 1, white);
        }
    }

    /// <summary>Draws the drasker so its head and shoulders fill <paramref name="target"/>.</summary>
    public static void Portrait(SKCanvas c, DraskerInfo info, int skin, SKRect target, float zoom)
    {
        // Nothing is clipped here: the rest of the body is drawn too, and callers set a clip if it
        // must not show outside the target.
        var painter = new DraskerPainter(info.Id, skin, DraskerDesigns.For(info));
        var frame = painter.BustFrame(zoom);
        c.Save();
        // Canvas transforms apply to points in reverse order: the frame's corner moves to the
        // origin, is scaled to the target's size and then moved to the target. BustFrame returns a
        // square, so a target that is not square stretches the figure.
        c.Translate(target.Left, target.Top);
        c.Scale(target.Width / frame.Width, target.Height / frame.Height);
        c.Translate(-frame.Left, -frame.Top);
        painter.Draw(c, withShadow: false);
        c.Restore();
    }

    private static void DrawRays(SKCanvas c, SKRect area, SKPath clip)
    {
        c.Save();
        c.ClipPath(clip, antialias: true);
        using var ray = Fill(SKColors.White.Alpha(0.12f));
        var center = new SKPoint(area.MidX, area.Top + area.Height * 0.45f);
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays start 30° apart and are about 12.9° wide, leaving wider gaps between
            // them. They are as long as the area is wide, which reaches past the corners, and the
            // clip trims them.
            float a0 = i * MathF.PI / 6, a1 = a0 + MathF.PI / 14;
            using var wedge = Polygon(center,
                new(center.X + MathF.Cos(a0) * area.Width, center.Y + MathF.Sin(a0) * area.Width),
                new(center.X + MathF.Cos(a1) * area.Width, center.Y + MathF.Sin(a1) * area.Width));
            c.DrawPath(wedge, ray);
        }
        c.Restore();
    }

    /// <summary>
    /// AbilityGlyph looks classes up by indexer, so a class without an entry throws. A set needs at
    /// least two symbols for a gadget and a star power with the same k to differ.
    /// </summary>
    private static readonly Dictionary<DraskerClass, Glyph[]> ClassGlyphs = new()
    {
        [DraskerClass.Fighter] = [Glyph.Fist, Glyph.Lightning, Glyph.Shield],
        [DraskerClass.Support] = [Glyph.Heart, Glyph.Leaf, Glyph.Plus],
        [DraskerClass.SharpShooter] = [Glyph.Crosshair, Glyph.ArrowUp, Glyph.Eye],
        [DraskerClass.HeavyWeight] = [Glyph.Shield, Glyph.Fist, Glyph.Spring],
        [DraskerClass.Thrower] = [Glyph.Bomb, Glyph.Drop, Glyph.Spring],
        [DraskerClass.DashingAssasin] = [Glyph.Wing, Glyph.Clock, Glyph.Lightning],
        [DraskerClass.StealthyAssasin] = [Glyph.Eye, Glyph.Clock, Glyph.Skull],
        [DraskerClass.Batter] = [Glyph.Fist, Glyph.Spring, Glyph.Star],
        [DraskerClass.ToxicAssasin] = [Glyph.Drop, Glyph.Skull, Glyph.Leaf],
        [DraskerClass.FireBreather] = [Glyph.Flame, Glyph.Lightning, Glyph.Snowflake],
        [DraskerClass.Buzz] = [Glyph.Lightning, Glyph.Magnet, Glyph.Wing],
    };

    private static Glyph AbilityGlyph(DraskerInfo info, int k, bool star)
    {
        var set = ClassGlyphs[info.Class];
        var design = DraskerDesigns.For(info);
        // Faceted crystal sharpshooters swap the class set for one with a snowflake.
        if (design.Body == BodyKind.Crystal && design.Features.HasFlag(Feature.Facets) && info.Class == DraskerClass.SharpShooter)
            set = [Glyph.Snowflake, Glyph.Crosshair, Glyph.Eye];
        // The id shifts the starting point so that draskers of one class vary, and star powers are
        // one step further on. For id 5 and k 0 the gadget takes index 2 and the star power index
        // 0. The sum must not be negative.
        return set[(k + (star ? 1 : 0) + info.Id) % set.Length];
    }

    /// <summary>A gadget: a green rounded hexagon with the ability's symbol.</summary>
    public static void Gadget(SKCanvas c, DraskerInfo info, int k)
    {
        float s = ABILITY_SIZE;
        var design = DraskerDesigns.For(info);
        using var hex = Rounded(RegularPolygon(s / 2, s / 2, s / 2 - 6, 6, 0), 12);
        // The 8-unit line goes first and the fill then covers its inner half, leaving an outline
        // of 4 around the hexagon. StarPower does the same.
        using (var ink = Stroke(Hex("#0E4A22"), 8))
            c.DrawPath(hex, ink);
        using (var fill = Vertical(hex.Bounds, Hex("#7CF27A"), Hex("#1FA046")))
            c.DrawPath(hex, fill);
        using var inner = Rounded(RegularPolygon(s / 2, s / 2, s / 2 - 16, 6, 0), 8);
        using (var innerFill = Radial(new SKPoint(s / 2, s * 0.4f), s * 0.45f, design.Primary.Lighten(0.3f), design.Primary.Darken(0.2f)))
            c.DrawPath(inner, innerFill);
        using (var innerRim = Stroke(SKColors.White.Alpha(0.6f), 2.5f))
            c.DrawPath(inner, innerRim);
        Glyphs.Draw(c, AbilityGlyph(info, k, false), new SKRect(s * 0.28f, s * 0.28f, s * 0.72f, s * 0.72f), SKColors.White, Hex("#0E3A1A"));
        // The gloss comes last, so it also brightens the upper part of the symbol.
        Gloss(c, hex);
    }

    /// <summary>A star power: a golden star with the ability's symbol.</summary>
    public static void StarPower(SKCanvas c, DraskerInfo info, int k)
    {
        float s = ABILITY_SIZE;
        var design = DraskerDesigns.For(info);
        using var star = SoftStar(s / 2, s / 2 + 4, s / 2 - 4, s / 4 + 4);
        using (var ink = Stroke(Hex("#7A4A00"), 8))
            c.DrawPath(star, ink);
        using (var fill = Vertical(star.Bounds, Hex("#FFF07A"), Hex("#FFAE1A")))
            c.DrawPath(star, fill);
        // A disc in the drasker's own colour backs the white symbol, which would stand out poorly
        // on the gold.
        using var disc = Circle(s / 2, s / 2 + 6, s * 0.22f);
        using (var discFill = Radial(new SKPoint(s / 2, s * 0.48f), s * 0.24f, design.Primary.Lighten(0.3f), design.Primary.Darken(0.25f)))
            c.DrawPath(disc, discFill);
        using (var rim = Stroke(Hex("#7A4A00"), 3))
            c.DrawPath(disc, rim);
        Glyphs.Draw(c, AbilityGlyph(info, k, true), new SKRect(s * 0.34f, s * 0.38f, s * 0.66f, s * 0.7f), SKColors.White, Hex("#4A2A00"));
        Gloss(c, star);
    }

    private static void Gloss(SKCanvas c, SKPath shape)
    {
        var b = shape.Bounds;
        c.Save();
        c.ClipPath(shape, antialias: true);
        // The highlight fades out at 45% of the height, before the oval ends at the middle, so the
        // oval's lower edge does not show. The clip keeps it inside the shape.
        using var gloss = Vertical(b, [SKColors.White.Alpha(0.45f), SKColors.White.Alpha(0)], [0, 0.45f]);
        c.DrawOval(new SKRect(b.Left - b.Width * 0.1f, b.Top - b.Height * 0.3f, b.Right + b.Width * 0.1f, b.MidY), gloss);
        c.Restore();
    }
}
