/*
 * Paints the item worn at the neck and the hat on the head. Both methods first work out anchor
 * values from _f and then switch on a single choice in _s, so one accessory and one hat at most
 * are drawn per call, and a value without a case draws nothing. Unlike held props, these shapes
 * are placed directly in the coordinates of _f, with no translation or mirroring. Within a case,
 * later shapes cover earlier ones, and several rely on that to hide seams. Dome supplies the
 * rounded crown that several hats share.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

public sealed partial class DraskerPainter
{
    /// <summary>Where a neck would be: under the head for two-part bodies, below the face otherwise.</summary>
    private SKPoint Neck => _f.Torso != null && _d.Body != BodyKind.Mushroom
        ? new SKPoint(128, _f.Torso.Bounds.Top + 6)
        : new SKPoint(_f.Face.X, _f.Face.Y + 50 * _f.FaceScale);

    private void DrawAccessory(SKCanvas c)
    {
        // Neck is worked out again on each read, so it is taken once here. With a torso whose top
        // is at y 150, and a body other than Mushroom, it gives (128, 156); otherwise it lies 50
        // units, times the face scale, below the face point. The null test comes first, so a
        // missing torso is never read.
        var n = Neck;
        switch (_s.Extra)
        {
            case Accessory.Scarf:
            {
                // A band of 92 by 18 units centred on the neck point; the radius of 9 is half the
                // height, which makes the ends fully round.
                using var scarf = RoundRect(new SKRect(n.X - 46, n.Y - 9, n.X + 46, n.Y + 9), 9);
                var color = _s.Accent;
                Toon(c, scarf, color, 3.5f, gloss: 0.2f);
                // The tail's top edge starts inside the band and is painted over it, so the two
                // look tied together. The stripes stay left of it, at 30 and 14 units from the
                // neck.
                using var tail = Rounded(Polygon(new(n.X + 18, n.Y), new(n.X + 38, n.Y + 40), new(n.X + 20, n.Y + 44), new(n.X + 8, n.Y + 4)), 4);
                Toon(c, tail, color.Darken(0.1f), 3.5f, gloss: 0.1f);
                using var stripe = Stroke(SKColors.White.Alpha(0.7f), 3);
                c.DrawLine(n.X - 30, n.Y - 8, n.X - 30, n.Y + 8, stripe);
                c.DrawLine(n.X - 14, n.Y - 8, n.X - 14, n.Y + 8, stripe);
                break;
            }
            case Accessory.Bowtie:
            {
                using var left = Rounded(Polygon(new(n.X, n.Y), new(n.X - 22, n.Y - 13), new(n.X - 22, n.Y + 13)), 3);
                using var right = Rounded(Polygon(new(n.X, n.Y), new(n.X + 22, n.Y - 13), new(n.X + 22, n.Y + 13)), 3);
                Toon(c, left, _s.Accent, 3, gloss: 0.2f);
                Toon(c, right, _s.Accent, 3, gloss: 0.2f);
                // Both wings taper to the neck point, and the knot goes on last to cover where
                // they meet.
                using var knot = Circle(n.X, n.Y, 6);
                Flat(c, knot, _s.Accent.Darken(0.15f), 2.5f);
                break;
            }
            case Accessory.Necklace:
            {
                using var chain = new SKPath();
                chain.MoveTo(n.X - 34, n.Y - 8);
                // The chain hangs only to n.Y + 7, since the curve goes halfway from its ends at
                // -8 towards the control point at 22. The gem's centre is 7 units below that,
                // within its radius of 9, so it touches the chain.
                chain.QuadTo(n.X, n.Y + 22, n.X + 34, n.Y - 8);
                using var ink = Stroke(Hex("#4A3A10"), 6);
                c.DrawPath(chain, ink);
                using var gold = Stroke(Hex("#FFD65C"), 3);
                c.DrawPath(chain, gold);
                using var gem = RegularPolygon(n.X, n.Y + 14, 9, 4, 0);
                // Painted between chain and gem, the glow tints the chain but leaves the gem
                // clear.
                Glow(c, n.X, n.Y + 14, 18, _s.Accent, 0.5f);
                Toon(c, gem, _s.Accent, 2.5f, gloss: 0.5f);
                break;
            }
            case Accessory.Medal:
            {
                Line(c, n.X - 12, n.Y - 8, n.X, n.Y + 16, Hex("#3A7BD5"), 7);
                Line(c, n.X + 12, n.Y - 8, n.X, n.Y + 16, Hex("#D7263D"), 7);
                // The ribbons meet at n.Y + 16 and the disc starts at n.Y + 12, so it hides their
                // joined ends.
                using var medal = Circle(n.X, n.Y + 24, 12);
                Toon(c, medal, Hex("#FFC531"), 2.5f, Hex("#7A5200"), gloss: 0.5f);
                using var star = Star(n.X, n.Y + 24, 7, 3);
                Flat(c, star, Hex("#FFF3B0"), 0);
                break;
            }
        }
    }

    private void DrawHeadwear(SKCanvas c)
    {
        var h = _f.Head;
        // The hats' height and centre come from the body outline, not from Head, which supplies
        // only the width. Changing the top of the body outline therefore moves every hat.
        float top = _f.Body.Bounds.Top;
        float cx = _f.Body.Bounds.MidX;
        // Hat widths are fractions of w, capped so that wide heads don't get huge hats: a width of
        // 200 counts as 120, while 90 stays 90. Vertical offsets are fixed units, so a narrow head
        // gets a narrower hat but not a lower one.
        float w = Math.Min(h.Width, 120);
        // Only some hats use this colour; others, such as the Crown and Pirate, have fixed
        // colours, and the Helmet takes the accent for its ridge.
        var color = _s.HatColor;
        switch (_s.Hat)
        {
            case Headwear.Cap:
            {
                // The dome peaks at top - 18.5, not at top - 30, as Dome explains; the white
                // button at top - 18 sits on that peak.
                using var dome = Dome(cx, w * 0.42f, top + 16, top - 30);
                Toon(c, dome, color, OUTLINE, gloss: 0.3f);
                // The brim is lopsided so that the cap faces right: with w 100 it runs from cx -
                // 10 to cx + 62.
                using var brim = RoundRect(new SKRect(cx - w * 0.1f, top + 8, cx + w * 0.62f, top + 20), 6);
                Toon(c, brim, color.Darken(0.2f), OUTLINE * 0.8f, gloss: 0);
                using var button = Fill(SKColors.White);
                c.DrawCircle(cx, top - 18, 4, button);
                break;
            }
            case Headwear.Beanie:
            {
                using var hat = Dome(cx, w * 0.44f, top + 18, top - 36);
                Toon(c, hat, color, OUTLINE, gloss: 0.25f);
                // Slightly wider than the dome and painted over its base at top + 18, so the flat
                // lower edge disappears.
                using var band = RoundRect(new SKRect(cx - w * 0.47f, top + 4, cx + w * 0.47f, top + 22), 8);
                Toon(c, band, color.Darken(0.18f), OUTLINE * 0.8f, gloss: 0);
                using var pom = Circle(cx, top - 26, 11);
                Toon(c, pom, SKColors.White, 3, Hex("#7A7A90"), gloss: 0.2f);
                break;
            }
            case Headwear.Headband:
            {
                using var band = RoundRect(new SKRect(cx - w * 0.46f, top + 14, cx + w * 0.46f, top + 28), 7);
                Toon(c, band, color, 3.5f, gloss: 0.2f);
                // The tail starts at 0.44 of w, just inside the band's end at 0.46, so no gap
                // opens between them at any width.
                using var knotTail = Rounded(Polygon(new(cx + w * 0.44f, top + 20), new(cx + w * 0.7f, top + 6), new(cx + w * 0.66f, top + 30)), 3);
                Toon(c, knotTail, color.Darken(0.1f), 3.5f, gloss: 0);
                break;
            }
            case Headwear.Cowboy:
            {
                using var brim = Oval(new SKRect(cx - w * 0.7f, top - 4, cx + w * 0.7f, top + 18));
                Toon(c, brim, Hex("#8A5A2B"), OUTLINE, gloss: 0.15f);
                // The middle point is 8 units lower than the two beside it, which makes the crease
                // in the crown. The crown's base at top + 6 rests on the brim painted before it.
                using var crown = Rounded(Polygon(new(cx - w * 0.34f, top + 6), new(cx - w * 0.28f, top - 34), new(cx, top - 26), new(cx + w * 0.28f, top - 34), new(cx + w * 0.34f, top + 6)), 10);
                Toon(c, crown, Hex("#A86F38"), OUTLINE, gloss: 0.2f);
                using var band = Fill(color);
                c.DrawRect(new SKRect(cx - w * 0.33f, top - 6, cx + w * 0.33f, top + 2), band);
                break;
            }
            case Headwear.PartyHat:
            {
                using var cone = Polygon(new(cx - w * 0.3f, top + 14), new(cx + 6, top - 56), new(cx + w * 0.3f, top + 14));
                Toon(c, Rounded(cone, 4), color, OUTLINE, gloss: 0.2f);
                c.Save();
                // The clip trims plain rectangles to the slanted sides of the cone. It has to be
                // restored before the pom, most of which lies outside the cone.
                c.ClipPath(cone, antialias: true);
                using var stripe = Fill(SKColors.White.Alpha(0.6f));
                // The stripes start at top - 40, top - 20 and top, each 8 units tall. Their half
                // width of 60 exceeds the cone's largest, 36 at w 120.
                for (int i = 0; i < 3; i++)
                    c.DrawRect(new SKRect(cx - 60, top - 40 + i * 20, cx + 60, top - 32 + i * 20), stripe);
                c.Restore();
                using var pom = Circle(cx + 6, top - 58, 9);
                Toon(c, pom, Hex("#FFE14D"), 3, gloss: 0.3f);
                break;
            }
            case Headwear.Bow:
            {
                // The bow sits to the right of the centre and the Flower mirrors that on the left,
                // both at 0.3 of w.
                float x = cx + w * 0.3f, y = top + 6;
                using var left = Rounded(Polygon(new(x, y), new(x - 26, y - 18), new(x - 24, y + 14)), 5);
                using var right = Rounded(Polygon(new(x, y), new(x + 26, y - 18), new(x + 24, y + 14)), 5);
                Toon(c, left, Hex("#FF5FA2"), 3.5f, gloss: 0.3f);
                Toon(c, right, Hex("#FF5FA2"), 3.5f, gloss: 0.3f);
                using var knot = Circle(x, y, 7);
                Flat(c, knot, Hex("#E0428A"), 3);
                break;
            }
            case Headwear.Flower:
            {
                float x = cx - w * 0.3f, y = top + 8;
                for (int i = 0; i < 5; i++)
                {
                    // Petals stand 72 degrees apart, 11 units from the centre. Neighbours are
                    // about 13 units apart with a radius of 9, so they overlap into a closed ring,
                    // and the heart then covers the middle.
                    float a = i * MathF.PI * 2 / 5;
                    using var petal = Circle(x + MathF.Cos(a) * 11, y + MathF.Sin(a) * 11, 9);
                    Flat(c, petal, Hex("#FFFFFF"), 2.5f, Hex("#C07A9A"));
                }
                using var heart = Circle(x, y, 7);
                Flat(c, heart, Hex("#FFD23F"), 2, Hex("#A07000"));
                break;
            }
            case Headwear.Crown:
            {
                // The points run from the lower left over three spikes to the lower right; the
                // middle spike is 10 units taller than the outer ones.
                using var crown = Polygon(new(cx - w * 0.36f, top + 12), new(cx - w * 0.4f, top - 30), new(cx - w * 0.18f, top - 10),
                    new(cx, top - 40), new(cx + w * 0.18f, top - 10), new(cx + w * 0.4f, top - 30), new(cx + w * 0.36f, top + 12));
                Toon(c, Rounded(crown, 4), Hex("#FFC531"), OUTLINE, Hex("#7A4E00"), gloss: 0.45f);
                // The outer gems sit below the two valleys at 0.18 of w, the middle one 4 units
                // higher under the tall spike.
                foreach (var (x, y, col) in new[] { (cx - w * 0.18f, top + 2, "#E0245E"), (cx, top - 2, "#2E9BFF"), (cx + w * 0.18f, top + 2, "#27D3A2") })
                {
                    using var gem = Circle(x, y, 5.5f);
                    Toon(c, gem, Hex(col), 2, gloss: 0.6f);
                }
                break;
            }
            case Headwear.Tiara:
            {
                using var arc = new SKPath();
                arc.MoveTo(cx - w * 0.4f, top + 16);
                arc.QuadTo(cx, top - 4, cx + w * 0.4f, top + 16);
                using var ink = Stroke(Hex("#5A6A7A"), 9);
                c.DrawPath(arc, ink);
                using var band = Stroke(Hex("#E8F4FF"), 5);
                c.DrawPath(arc, band);
                // The arc's middle is at top + 6, halfway from its ends to the control point. The
                // gem reaches down to about top + 5, so it overlaps the band's stroke instead of
                // floating above it.
                using var gem = RegularPolygon(cx, top - 8, 13, 4, -90);
                Glow(c, cx, top - 8, 26, Hex("#8FE3FF"), 0.6f);
                Toon(c, gem, Hex("#8FE3FF"), 3, Hex("#2A5A8A"), gloss: 0.6f);
                break;
            }
            case Headwear.Helmet:
            {
                using var dome = Dome(cx, w * 0.5f, top + 30, top - 34);
                Toon(c, dome, Hex("#8B96A8"), OUTLINE, gloss: 0.5f);
                // The ridge starts 4 units above the dome's peak at top - 18 and ends just before
                // its base at top + 30.
                using var ridge = RoundRect(new SKRect(cx - 6, top - 22, cx + 6, top + 28), 6);
                Toon(c, ridge, _s.Accent, 3, gloss: 0.4f);
                break;
            }
            case Headwear.TopHat:
            {
                using var brim = Oval(new SKRect(cx - w * 0.48f, top - 2, cx + w * 0.48f, top + 14));
                Toon(c, brim, color, OUTLINE, gloss: 0.1f);
                // The tube's foot at top + 6 lies over the brim, so it must be drawn second. The
                // accent band below uses the same 0.3 of w and has to change with it.
                using var tube = RoundRect(new SKRect(cx - w * 0.3f, top - 52, cx + w * 0.3f, top + 6), 6);
                Toon(c, tube, color, OUTLINE, gloss: 0.3f);
                using var band = Fill(_s.Accent);
                c.DrawRect(new SKRect(cx - w * 0.3f, top - 14, cx + w * 0.3f, top - 4), band);
                break;
            }
            case Headwear.Wizard:
            {
                using var brim = Oval(new SKRect(cx - w * 0.55f, top, cx + w * 0.55f, top + 18));
                Toon(c, brim, color, OUTLINE, gloss: 0.1f);
                using var cone = new SKPath();
                cone.MoveTo(cx - w * 0.34f, top + 8);
                // Both sides curve to a tip at (cx + 30, top - 70), off centre, so the hat bends
                // to the right. The tip's offset is fixed, so the bend looks stronger on narrow
                // heads.
                cone.QuadTo(cx - 4, top - 40, cx + 30, top - 70);
                cone.QuadTo(cx + 10, top - 30, cx + w * 0.34f, top + 8);
                cone.Close();
                Toon(c, cone, color, OUTLINE, gloss: 0.25f);
                using var star = Star(cx + 2, top - 18, 9, 4);
                Flat(c, star, _s.Accent, 0);
                break;
            }
            case Headwear.Pirate:
            {
                using var hat = new SKPath();
                hat.MoveTo(cx - w * 0.6f, top + 12);
                hat.QuadTo(cx, top - 64, cx + w * 0.6f, top + 12);
                // The lower edge is a second, flatter curve back to the start. In the middle the
                // hat spans top - 26 to top + 4, which leaves room for the skull between top - 22
                // and top - 6.
                hat.QuadTo(cx, top - 4, cx - w * 0.6f, top + 12);
                hat.Close();
                Toon(c, hat, Hex("#1E1B2E"), OUTLINE, Hex("#000000"), gloss: 0.2f);
                using var skull = Circle(cx, top - 14, 8);
                Flat(c, skull, SKColors.White, 0);
                Line(c, cx - 10, top - 2, cx + 10, top - 6, SKColors.White, 3);
                Line(c, cx - 10, top - 6, cx + 10, top - 2, SKColors.White, 3);
                break;
            }
            case Headwear.Viking:
            {
                // Multiplying each x offset by side mirrors the horn. The horns come before the
                // dome, so the dome overlaps their roots.
                foreach (int side in new[] { -1, 1 })
                {
                    using var horn = new SKPath();
                    horn.MoveTo(cx + side * w * 0.36f, top + 6);
                    horn.QuadTo(cx + side * w * 0.62f, top - 6, cx + side * w * 0.58f, top - 40);
                    horn.QuadTo(cx + side * w * 0.48f, top - 12, cx + side * w * 0.3f, top - 10);
                    horn.Close();
                    Toon(c, horn, Hex("#F3E3C3"), 3.5f, Hex("#6E5A3A"), gloss: 0.3f);
                }
                using var dome = Dome(cx, w * 0.44f, top + 22, top - 30);
                Toon(c, dome, Hex("#8B96A8"), OUTLINE, gloss: 0.5f);
                // The band hides the dome's flat base at top + 22 and sticks out slightly on both
                // sides.
                using var band = RoundRect(new SKRect(cx - w * 0.46f, top + 10, cx + w * 0.46f, top + 24), 5);
                Toon(c, band, Hex("#C0873A"), 3, gloss: 0.2f);
                break;
            }
        }
    }

    /// <summary>A cap-like arch over [cx - halfWidth, cx + halfWidth], standing on <paramref name="baseY"/> and
    /// pulled up towards <paramref name="archY"/>.</summary>
    private static SKPath Dome(float cx, float halfWidth, float baseY, float archY)
    {
        // The caller owns the returned path and has to dispose of it.
        var dome = new SKPath();
        dome.MoveTo(cx - halfWidth, baseY);
        // With both control points at archY, the curve climbs only three quarters of the way
        // there: a baseY of 100 and an archY of 60 peak at 70. To put the peak at a given height,
        // set archY a third further from the base than that height.
        dome.CubicTo(cx - halfWidth, archY, cx + halfWidth, archY, cx + halfWidth, baseY);
        dome.Close();
        return dome;
    }
}
