/*
 * Paints what a character holds and the hands that hold it. DrawHands calls DrawHand once per
 * side; that moves the canvas origin to the hand point and mirrors the left side, so DrawProp can
 * describe each prop once, in local units around the grip. Where a round hand is drawn, it goes on
 * after the prop and so covers the grip. Shapes are layered back to front, so the order of the
 * drawing calls decides what hides what. The choice of prop comes from _d, the hand points from _f
 * and the changeable colours from _s, while DrawFlame needs only its arguments.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

public sealed partial class DraskerPainter
{
    private static readonly SKColor Wood = new(0xA8, 0x6B, 0x3C);
    private static readonly SKColor Metal = new(0xB8, 0xC4, 0xD6);

    /// <summary>
    /// The left side is painted first, so the right hand and its prop end up on top wherever the
    /// two overlap.
    /// </summary>
    private void DrawHands(SKCanvas c)
    {
        DrawHand(c, _f.HandL, -1, _d.Left);
        DrawHand(c, _f.HandR, 1, _d.Right);
    }

    /// <summary>
    /// Here side must be -1 or 1: it serves as the horizontal scale, so any other size would
    /// stretch the drawing as well as mirror it.
    /// </summary>
    private void DrawHand(SKCanvas c, SKPoint at, int side, PropKind prop)
    {
        // A Hive with nothing to hold gets no hand at all, while a Hive with a prop still does.
        // Returning before Save keeps Save and Restore paired.
        if (_d.Body == BodyKind.Hive && prop == PropKind.None)
            return;
        c.Save();
        c.Translate(at.X, at.Y);
        // Scaling after the translate mirrors around the hand point: with side -1, a local x of 24
        // lands at at.X - 24, and y is unchanged. With the two calls swapped, the hand's own
        // position would be mirrored too.
        c.Scale(side, 1);
        // Gloves and Fist are themselves the hand, and the Shield lies in front of it, so the
        // plain circle below has to be skipped or it would be painted over them.
        bool handDrawn = prop is PropKind.Gloves or PropKind.Fist or PropKind.Shield;
        DrawProp(c, prop);
        if (!handDrawn)
        {
            // The three hard-shelled bodies get a fixed grey hand whatever the primary colour is;
            // the outline below still takes its ink from the primary colour.
            var handColor = _d.Body is BodyKind.Robot or BodyKind.Can or BodyKind.Knight ? Hex("#7D8799") : _s.Primary.Darken(0.05f);
            using var hand = Circle(0, 0, 13);
            Toon(c, hand, handColor, OUTLINE * 0.8f, _s.Primary.Ink(), gloss: 0.3f, shade: 0.15f);
        }
        c.Restore();
    }

    /// <summary>
    /// Coordinates are relative to the hand point, with y growing downwards, so a prop held upright
    /// extends into negative y. A kind without a case, such as None, draws nothing. Cases that
    /// rotate or clip must restore the canvas themselves, because DrawHand paints the hand
    /// afterwards in the same coordinates.
    /// </summary>
    private void DrawProp(SKCanvas c, PropKind prop)
    {
        var accent = _s.Accent;
        switch (prop)
        {
            case PropKind.Gloves:
            {
                var glove = _s.Secondary == _d.Secondary ? _d.Secondary : _s.Secondary;
                // Very dark gloves are replaced by red. The test adds the three channels: 32 + 32
                // + 32 = 96 is replaced, while 40 + 40 + 40 = 120 is kept.
                if (glove.Red + glove.Green + glove.Blue < 120) glove = Hex("#E8343E");
                using var cuff = RoundRect(new SKRect(-14, 8, 14, 26), 6);
                Toon(c, cuff, SKColors.White, OUTLINE * 0.8f, Hex("#5A5A70"), gloss: 0);
                // The fist reaches down to y 16 and the cuff starts at y 8, so painting the fist
                // second tucks the cuff under it; the thumb goes on last to lie across the fist.
                using var fist = Oval(new SKRect(-22, -24, 24, 16));
                Toon(c, fist, glove, OUTLINE, gloss: 0.5f);
                using var thumb = Oval(new SKRect(-24, -8, -4, 10));
                Toon(c, thumb, glove.Darken(0.05f), OUTLINE * 0.7f, gloss: 0.1f);
                break;
            }
            case PropKind.Fist:
            {
                using var fist = RoundRect(new SKRect(-20, -18, 22, 20), 14);
                Toon(c, fist, _s.Primary.Darken(0.08f), OUTLINE, gloss: 0.3f);
                // Three short finger lines at x -8, 2 and 12.
                for (int i = 0; i < 3; i++)
                    Line(c, -8 + i * 10, -16, -8 + i * 10, -6, _s.Primary.Ink().Alpha(0.7f), 2.5f);
                // Unlike the glove's cuff, this one is painted after the fist and overlaps its
                // lowest 6 units, from y 14 to 20.
                using var cuff = RoundRect(new SKRect(-18, 14, 18, 26), 5);
                Toon(c, cuff, Hex("#FFD166"), 3, gloss: 0.3f);
                break;
            }
            case PropKind.Bow:
            case PropKind.IceBow:
            {
                // Both bows share one geometry; the flag changes colours and adds the shards at
                // the end.
                bool ice = prop == PropKind.IceBow;
                using var bow = new SKPath();
                bow.MoveTo(4, -64);
                bow.QuadTo(44, 0, 4, 60);
                // Outlined strokes are made by drawing the same path twice, wide and dark first,
                // then narrower in colour. Here 13 under 7 leaves a 3 unit rim on each side; keep
                // the dark width the larger of the two or the rim vanishes. Other props reuse this
                // with their own widths.
                using var ink = Stroke(ice ? Hex("#1F4E8A") : Hex("#4A2A10"), 13);
                c.DrawPath(bow, ink);
                using var wood = Stroke(ice ? Hex("#9BE7FF") : Wood, 7);
                c.DrawPath(bow, wood);
                // The string is two straight segments meeting at x -2, behind the bow's tips at x
                // 4, so it looks drawn back by the arrow.
                Line(c, 4, -64, -2, 0, Hex("#F4F0E0"), 2);
                Line(c, -2, 0, 4, 60, Hex("#F4F0E0"), 2);
                Line(c, -12, 0, 50, -8, Hex("#4A2A10"), 6);
                Line(c, -12, 0, 50, -8, Hex("#E0C28A"), 3);
                // The head starts at x 48 and the shaft ends at x 50, so the overlap hides the
                // shaft's end.
                using var head = Polygon(new(48, -16), new(66, -10), new(50, 0));
                Flat(c, head, ice ? Hex("#CFF6FF") : Metal, 2.5f);
                using var fletch = Polygon(new(-16, -8), new(-8, -2), new(-16, 6));
                Flat(c, fletch, accent, 2);
                if (ice)
                    for (int i = 0; i < 3; i++)
                    {
                        // Each pass moves the shard 34 units down, so its first corner goes from
                        // (18, -40) to (24, -6) to (30, 28), roughly following the bow from top to
                        // bottom.
                        using var shard = Polygon(new(18 + i * 6, -40 + i * 34), new(30 + i * 4, -46 + i * 34), new(24 + i * 6, -30 + i * 34));
                        Flat(c, shard, Hex("#E9FBFF"), 1.5f, Hex("#1F4E8A"));
                    }
                break;
            }
            case PropKind.Crossbow:
            {
                using var stock = RoundRect(new SKRect(-10, -8, 56, 6), 4);
                Toon(c, stock, Wood, 3.5f, gloss: 0.2f);
                using var arms = new SKPath();
                arms.MoveTo(44, -34);
                // The control point pulls the curve without lying on it: from tips at x 44 towards
                // 58, the middle of the arms only reaches x 51, which keeps it on the stock that
                // ends at x 56.
                arms.QuadTo(58, -2, 44, 30);
                using var ink = Stroke(Hex("#3A2A1A"), 10);
                c.DrawPath(arms, ink);
                using var metalArm = Stroke(Metal, 5);
                c.DrawPath(arms, metalArm);
                // The string is pulled back to x 28, well behind the arm tips at x 44, to show the
                // crossbow as cocked.
                Line(c, 44, -34, 28, -1, Hex("#F4F0E0"), 2);
                Line(c, 28, -1, 44, 30, Hex("#F4F0E0"), 2);
                using var bolt = Polygon(new(58, -6), new(74, -1), new(58, 4));
                Flat(c, bolt, accent.Mix(Metal, 0.5f), 2);
                break;
            }
            case PropKind.Slingshot:
            {
                Line(c, 0, 20, 0, -20, Hex("#4A2A10"), 11);
                Line(c, 0, 20, 0, -20, Wood, 6);
                // The factor s mirrors the prong, putting the tips at x -16 and 16. The band below
                // is attached at the same x values, so change them together.
                foreach (int s in new[] { -1, 1 })
                {
                    Line(c, 0, -20, s * 16, -48, Hex("#4A2A10"), 11);
                    Line(c, 0, -20, s * 16, -48, Wood, 6);
                }
                using var band = new SKPath();
                band.MoveTo(-16, -46);
                band.QuadTo(0, -20, 16, -46);
                using var bandPaint = Stroke(Hex("#E0433A"), 3.5f);
                c.DrawPath(band, bandPaint);
                // The band sags to y -33 in the middle (a quarter of -46 twice plus half of -20),
                // so a stone centred at y -32 sits in its pouch.
                using var stone = Circle(0, -32, 7);
                Toon(c, stone, accent, 2.5f, gloss: 0.4f);
                break;
            }
            case PropKind.Hammer:
            {
                Line(c, 0, 26, 0, -66, Hex("#3A2210"), 13);
                Line(c, 0, 26, 0, -66, Wood, 7);
                bool big = _d.Body == BodyKind.Knight;
                // These are half sizes around the handle's top at y -66: a Knight's head is 80 by
                // 52 units, the others' 64 by 40.
                float hw = big ? 40 : 32, hh = big ? 26 : 20;
                using var head = RoundRect(new SKRect(-hw, -66 - hh, hw, -66 + hh), 8);
                Toon(c, head, Hex("#8B96A8"), OUTLINE, Hex("#2A3140"), gloss: 0.45f);
                // When the secondary colour is the one _d already has, the bands turn gold; a
                // differing secondary colour is used as it is. One paint serves both bands.
                using var bandL = Fill(_s.Secondary == _d.Secondary ? Hex("#FFC531") : _s.Secondary);
                // The bands are inset 8 units from the ends and 2 from top and bottom, so the
                // head's outline stays visible around them. With hw 32 they cover x -24 to -16 and
                // 16 to 24.
                c.DrawRect(new SKRect(-hw + 8, -66 - hh + 2, -hw + 16, -66 + hh - 2), bandL);
                c.DrawRect(new SKRect(hw - 16, -66 - hh + 2, hw - 8, -66 + hh - 2), bandL);
                break;
            }
            case PropKind.Club:
            {
                // This inner Save and Restore keeps the tilt to the club alone; without it the
                // hand drawn later would inherit the rotation. A positive angle leans the top
                // towards positive x, and DrawHand's mirroring reverses that for the left hand.
                c.Save();
                c.RotateDegrees(20);
                using var club = new SKPath();
                club.MoveTo(-5, 24);
                club.LineTo(5, 24);
                club.CubicTo(20, -20, 26, -60, 12, -76);
                club.CubicTo(0, -86, -24, -70, -14, -40);
                club.Close();
                Toon(c, club, Hex("#9A6234"), OUTLINE, Hex("#3A2210"), gloss: 0.25f);
                for (int i = 0; i < 4; i++)
                {
                    // Spikes climb 14 units a step and alternate sides: (18, -30), (-14, -44),
                    // (18, -58), (-14, -72).
                    float y = -30 - i * 14, x = i % 2 == 0 ? 18 : -14;
                    // The sign of x sends the point outwards on either side, giving tips at x 30
                    // and x -26.
                    using var spike = Polygon(new(x - 4, y - 5), new(x + Math.Sign(x) * 12, y), new(x - 4, y + 5));
                    Flat(c, spike, Hex("#D8DDE6"), 2, Hex("#3A3F4A"));
                }
                c.Restore();
                break;
            }
            case PropKind.Bat:
            {
                c.Save();
                c.RotateDegrees(28);
                using var bat = new SKPath();
                bat.MoveTo(-4, 26);
                bat.LineTo(4, 26);
                bat.LineTo(10, -50);
                bat.CubicTo(12, -80, -12, -80, -10, -50);
                bat.Close();
                Toon(c, bat, Hex("#D9A066"), OUTLINE, Hex("#5A3A1A"), gloss: 0.35f);
                using var tape = Fill(_s.Accent);
                c.DrawRect(new SKRect(-5, 4, 5, 16), tape);
                // Painted last so that it hides the flat cut of the handle at y 26.
                using var knob = Oval(new SKRect(-8, 24, 8, 32));
                Flat(c, knob, Hex("#B07A40"), 2.5f, Hex("#5A3A1A"));
                c.Restore();
                break;
            }
            case PropKind.Staff:
            {
                Line(c, 0, 40, 0, -70, Hex("#3A2210"), 11);
                Line(c, 0, 40, 0, -70, Wood.Lighten(0.1f), 6);
                // A glow has to come before the shape it surrounds, otherwise it would wash over
                // it.
                Glow(c, 0, -84, 32, accent, 0.55f);
                using var heart = new SKPath();
                // The outline starts at the bottom point, rises over the left lobe to the notch at
                // (0, -96), and returns over the right lobe with mirrored x values. Its bottom at
                // y -72 meets the shaft's top at y -70.
                heart.MoveTo(0, -72);
                heart.CubicTo(-28, -88, -14, -110, 0, -96);
                heart.CubicTo(14, -110, 28, -88, 0, -72);
                heart.Close();
                // Pink applies while the secondary colour matches _d's; once it differs, the heart
                // takes the accent colour.
                Toon(c, heart, _s.Secondary == _d.Secondary ? Hex("#FF5F8F") : accent, 3.5f, gloss: 0.5f);
                using var leafL = Oval(new SKRect(-20, -72, -2, -62));
                Flat(c, leafL, Hex("#5CCB5F"), 2);
                break;
            }
            case PropKind.Wand:
            {
                Line(c, 0, 18, 6, -40, Hex("#3A2210"), 9);
                Line(c, 0, 18, 6, -40, Hex("#F4D9A8"), 4.5f);
                Glow(c, 7, -50, 26, accent, 0.6f);
                // The star is centred just beyond the stick's end at (6, -40) and painted last, so
                // it covers that end.
                using var star = SoftStar(7, -50, 17, 8);
                Toon(c, star, Hex("#FFE14D"), 3, Hex("#8A6200"), gloss: 0.5f);
                break;
            }
            case PropKind.Orb:
            {
                Glow(c, 12, -44, 44, accent, 0.7f);
                using var orb = Circle(12, -44, 20);
                // The gradient's centre is 6 units left of and above the orb's own centre, so the
                // white spot reads as a highlight. It is mirrored with everything else on the left
                // hand.
                using var paint = Radial(new SKPoint(6, -50), 24, SKColors.White, accent);
                using var ink = Stroke(accent.Darken(0.4f), 3);
                c.DrawPath(orb, paint);
                c.DrawPath(orb, ink);
                break;
            }
            case PropKind.Wrench:
            {
                c.Save();
                c.RotateDegrees(-10);
                using var shaft = RoundRect(new SKRect(-6, -50, 6, 24), 6);
                Toon(c, shaft, Metal, 3.5f, Hex("#3A4150"), gloss: 0.4f);
                using var head = Circle(0, -58, 17);
                using var jaw = RoundRect(new SKRect(-6, -84, 6, -58), 3);
                // The slot runs from above the circle's top at y -75 down to its centre at y -58,
                // so cutting it out leaves jaws open at the top. The shaft stops at y -50 and
                // therefore doesn't show in the slot.
                using var wrenchHead = head.Minus(jaw);
                Toon(c, wrenchHead, Metal, 3.5f, Hex("#3A4150"), gloss: 0.4f);
                c.Restore();
                break;
            }
            case PropKind.Gear:
            {
                using var gear = new SKPath();
                for (int i = 0; i < 16; i++)
                {
                    // Sixteen steps of 22.5 degrees alternate between radius 22 and 16, which
                    // makes eight teeth.
                    float a = i * MathF.PI / 8;
                    float r = i % 2 == 0 ? 22 : 16;
                    // Two points per step, 0.18 radians either side of the angle, give each tooth
                    // and gap a flat edge. The offset must stay under half a step, about 0.196, or
                    // neighbouring points would cross.
                    var p1 = new SKPoint(MathF.Cos(a - 0.18f) * r, -30 + MathF.Sin(a - 0.18f) * r);
                    var p2 = new SKPoint(MathF.Cos(a + 0.18f) * r, -30 + MathF.Sin(a + 0.18f) * r);
                    if (i == 0) gear.MoveTo(p1); else gear.LineTo(p1);
                    gear.LineTo(p2);
                }
                gear.Close();
                using var hole = Circle(0, -30, 7);
                // The hole is cut out of the path rather than painted, so whatever lies behind the
                // gear shows through it.
                using var ring = gear.Minus(hole);
                Toon(c, ring, Hex("#FFC531"), 3, Hex("#6A4A00"), gloss: 0.4f);
                break;
            }
            case PropKind.Dagger:
            {
                c.Save();
                c.RotateDegrees(-30);
                using var blade = Polygon(new(-6, -12), new(0, -62), new(6, -12));
                // Characters with the Drips feature get a yellow-green blade instead of the steel
                // one.
                var bladeColor = _d.Features.HasFlag(Feature.Drips) ? Hex("#B6FF3B") : Hex("#E4ECF7");
                Toon(c, Rounded(blade, 2), bladeColor, 3, Hex("#3A4150"), gloss: 0.5f, shade: 0.3f);
                // The guard covers the blade's lower edge at y -12, so it must follow the blade;
                // the handle then overlaps the guard.
                using var guard = RoundRect(new SKRect(-14, -14, 14, -7), 3);
                Toon(c, guard, _s.Accent, 2.5f, gloss: 0.3f);
                Line(c, 0, -8, 0, 12, Hex("#3A2210"), 8);
                Line(c, 0, -8, 0, 12, _s.Secondary.Darken(0.1f), 4);
                c.Restore();
                break;
            }
            case PropKind.Sword:
            case PropKind.PixelSword:
            {
                c.Save();
                c.RotateDegrees(-20);
                if (prop == PropKind.PixelSword)
                {
                    using var bladeInk = Fill(Hex("#1B2B4B"));
                    using var bladeFill = Fill(Hex("#A6F7FF"));
                    using var hilt = Fill(_s.Accent);
                    // Seven dark blocks sit 12 units apart but are 14 tall, so they merge into one
                    // strip, while the light blocks are 10 tall and leave 2 unit seams. The first
                    // light block covers y -25 to -15 and the next dark one ends at -25, so it
                    // doesn't eat into it.
                    for (int i = 0; i < 7; i++)
                    {
                        c.DrawRect(new SKRect(-7, -20 - i * 12 - 7, 7, -20 - i * 12 + 7), bladeInk);
                        c.DrawRect(new SKRect(-4, -20 - i * 12 - 5, 4, -20 - i * 12 + 5), bladeFill);
                    }
                    c.DrawRect(new SKRect(-20, -16, 20, -6), bladeInk);
                    c.DrawRect(new SKRect(-17, -14, 17, -8), hilt);
                    c.DrawRect(new SKRect(-5, -6, 5, 18), bladeInk);
                }
                else
                {
                    using var blade = Polygon(new(-8, -14), new(-8, -84), new(0, -98), new(8, -84), new(8, -14));
                    Toon(c, Rounded(blade, 2), Hex("#E4ECF7"), 3.5f, Hex("#3A4150"), gloss: 0.5f, shade: 0.3f);
                    // The guard spans y -18 to -8 and hides the blade's flat base at y -14.
                    using var guard = RoundRect(new SKRect(-22, -18, 22, -8), 4);
                    Toon(c, guard, Hex("#FFC531"), 3, gloss: 0.4f);
                    Line(c, 0, -10, 0, 14, Hex("#3A2210"), 9);
                    Line(c, 0, -10, 0, 14, Hex("#7A3A20"), 5);
                }
                c.Restore();
                break;
            }
            case PropKind.Scythe:
            {
                Line(c, 0, 50, 8, -82, Hex("#1A1030"), 10);
                Line(c, 0, 50, 8, -82, Hex("#5A4A7A"), 5);
                // The blade leaves the shaft's top at y -82, runs out to its point at (76, -50)
                // and comes back 14 units lower on the shaft.
                using var blade = new SKPath();
                blade.MoveTo(8, -82);
                blade.CubicTo(40, -96, 70, -80, 76, -50);
                blade.CubicTo(60, -70, 36, -74, 8, -68);
                blade.Close();
                Glow(c, 40, -74, 40, _s.Accent, 0.35f);
                Toon(c, blade, Hex("#D8E4F5"), 3.5f, Hex("#2A2050"), gloss: 0.5f);
                break;
            }
            case PropKind.Flask:
            {
                // Since && binds tighter than ||, Drips alone is enough for the green liquid on
                // any body, while a Slime without Drips also needs Angry eyes. Everything else
                // uses the accent colour.
                var liquid = _d.Features.HasFlag(Feature.Drips) || _d.Body == BodyKind.Slime && _d.Eyes == EyeKind.Angry ? Hex("#7CFF4F") : accent;
                using var neck = RoundRect(new SKRect(-6, -52, 6, -30), 3);
                Toon(c, neck, Hex("#DDF3FF"), 3, Hex("#3A5A7A"), gloss: 0);
                using var bulb = Circle(0, -18, 18);
                Toon(c, bulb, Hex("#DDF3FF"), 3, Hex("#3A5A7A"), gloss: 0, shade: 0);
                c.Save();
                // Clipping to the bulb lets a plain rectangle, wider than the bulb, serve as
                // liquid with a level top at y -22. The clip must be undone before the cork and
                // bubbles, which lie outside the bulb and would otherwise be cut away.
                c.ClipPath(bulb, antialias: true);
                using var fill = Vertical(new SKRect(-18, -20, 18, 0), liquid.Lighten(0.2f), liquid.Darken(0.1f));
                c.DrawRect(new SKRect(-20, -22, 20, 2), fill);
                c.Restore();
                using var shine = Fill(SKColors.White.Alpha(0.7f));
                c.DrawOval(new SKRect(-12, -30, -4, -20), shine);
                using var cork = RoundRect(new SKRect(-7, -60, 7, -50), 3);
                Flat(c, cork, Hex("#B07A40"), 2);
                for (int i = 0; i < 3; i++)
                {
                    // Bubbles rise to the right and grow: radius 3 at (4, -66), 4 at (10, -76), 5
                    // at (16, -86).
                    using var bub = Stroke(liquid.Lighten(0.3f), 2);
                    c.DrawCircle(4 + i * 6, -66 - i * 10, 3 + i, bub);
                }
                break;
            }
            case PropKind.Bomb:
            {
                using var bomb = Circle(4, -26, 22);
                Toon(c, bomb, Hex("#2A2D3A"), OUTLINE, Hex("#0A0A12"), gloss: 0.5f);
                using var cap = RoundRect(new SKRect(-4, -54, 12, -44), 3);
                Flat(c, cap, Hex("#5A5F70"), 2.5f, Hex("#0A0A12"));
                using var fuse = new SKPath();
                fuse.MoveTo(4, -54);
                fuse.QuadTo(10, -70, 22, -66);
                using var fusePaint = Stroke(Hex("#C8A060"), 3);
                c.DrawPath(fuse, fusePaint);
                // The glow and spark share a centre 2 units past the fuse's end at (22, -66); move
                // the three together.
                Glow(c, 24, -67, 16, Hex("#FFB020"), 0.9f);
                using var spark = Star(24, -67, 9, 3, 6);
                Flat(c, spark, Hex("#FFF36B"), 0);
                break;
            }
            case PropKind.Rock:
            {
                // The rock's underside is at y -6 and the hand circle reaches up to y -13, so the
                // hand overlaps it and appears to grip it.
                using var rock = Rounded(Polygon(new(-18, -20), new(-6, -44), new(16, -42), new(24, -20), new(10, -6), new(-12, -6)), 6);
                Toon(c, rock, Hex("#8A94A3"), OUTLINE * 0.8f, gloss: 0.3f);
                break;
            }
            case PropKind.Shield:
            {
                using var shield = new SKPath();
                shield.MoveTo(-30, -34);
                shield.LineTo(30, -34);
                shield.LineTo(30, 4);
                // The second control point equals the end point on this curve, and the next one
                // mirrors it, so the two sides meet in a tip at y 44.
                shield.CubicTo(30, 30, 0, 44, 0, 44);
                shield.CubicTo(0, 44, -30, 30, -30, 4);
                shield.Close();
                var color = _s.Secondary == _d.Secondary ? _d.Secondary : _s.Secondary;
                Toon(c, shield, color, OUTLINE, gloss: 0.35f);
                using var rim = Stroke(Hex("#FFC531"), 4);
                // The rim repeats the shield's outline about 8 units further in, so a change to
                // one shape needs the same change in the other.
                using var inner = new SKPath();
                inner.MoveTo(-22, -26);
                inner.LineTo(22, -26);
                inner.LineTo(22, 2);
                inner.CubicTo(22, 22, 0, 34, 0, 34);
                inner.CubicTo(0, 34, -22, 22, -22, 2);
                inner.Close();
                c.DrawPath(inner, rim);
                using var emblem = SoftStar(0, -2, 14, 6);
                Flat(c, emblem, Hex("#FFE9A8"), 2, Hex("#7A5200"));
                break;
            }
            case PropKind.Flames:
                // With its origin at (10, -30) the flame covers roughly y -74 to -10, just above
                // the hand point. No colour is passed, so it burns in the default orange.
                DrawFlame(c, 10, -30, 1.0f);
                break;
            case PropKind.Stinger:
            {
                // The lower tip at (4, 10) falls inside the 13 unit hand circle, so the bolt seems
                // to come out of the hand.
                using var bolt = Polygon(new(4, 10), new(22, -30), new(10, -28), new(26, -70), new(-6, -20), new(8, -22));
                Glow(c, 12, -30, 40, _s.Accent, 0.55f);
                Toon(c, Rounded(bolt, 2), _s.Accent.Lighten(0.4f), 3, Hex("#1F4E8A"), gloss: 0.4f);
                break;
            }
            case PropKind.Spear:
                Line(c, 0, 40, 0, -80, Hex("#3A2210"), 9);
                Line(c, 0, 40, 0, -80, Wood, 5);
                // C# doesn't allow a using declaration directly in a switch section, so this case,
                // having no braces of its own, needs the statement form.
                using (var tip = Polygon(new(-9, -76), new(0, -104), new(9, -76)))
                    Toon(c, tip, Metal, 3, gloss: 0.4f);
                break;
        }
    }

    /// <summary>A cartoon flame centred on its base, used for fire props, effects and icons.</summary>
    public static void DrawFlame(SKCanvas c, float x, float y, float scale, SKColor? outer = null)
    {
        c.Save();
        // Translating before scaling keeps x and y in the caller's units. The flame reaches 44
        // units above this origin and about 19.5 below it, each times scale, so the bottom edge
        // lies lower than y.
        c.Translate(x, y);
        c.Scale(scale);
        using var flame = new SKPath();
        flame.MoveTo(0, -44);
        flame.CubicTo(10, -24, 28, -18, 24, 6);
        flame.CubicTo(22, 24, -22, 24, -24, 6);
        flame.CubicTo(-26, -12, -8, -16, -6, -30);
        flame.CubicTo(-2, -24, 0, -32, 0, -44);
        flame.Close();
        // A given outer colour replaces both the glow and the body, which otherwise use two
        // slightly different oranges. The dark ink and the yellow core stay fixed either way.
        Glow(c, 0, -4, 44, outer ?? Hex("#FF7A1A"), 0.5f);
        Toon(c, flame, outer ?? Hex("#FF6A1A"), 3.5f, Hex("#7A1A00"), gloss: 0.2f, shade: 0.1f);
        using var inner = new SKPath();
        inner.MoveTo(0, -20);
        inner.CubicTo(8, -8, 14, 0, 12, 8);
        inner.CubicTo(10, 18, -10, 18, -12, 8);
        inner.CubicTo(-12, 0, -4, -6, 0, -20);
        inner.Close();
        // For a path, Bounds also takes in the control points, so the gradient runs from y -20 to
        // 18 although the curve itself ends near 15.5.
        using var core = Vertical(inner.Bounds, Hex("#FFE14D"), Hex("#FFF8C0"));
        c.DrawPath(inner, core);
        c.Restore();
    }
}
