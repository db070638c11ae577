/*
 * Builds the outline of every Glyph value as an SKPath in a 100 by 100 box whose y axis points
 * down. Draw calls Path, scales the canvas from that box to the target rectangle and fills the
 * result, so coordinates here act as percentages of the final symbol. Plain symbols are traced
 * point by point, and Rounded softens those with straight corners. Composite ones start as
 * overlapping primitives, which Simplify and Paint's Union, Minus and Intersect merge or cut.
 * Nothing is cached: a call builds new paths and hands one to the caller.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

public static partial class Glyphs
{
    /// <summary>
    /// The caller owns the returned path and disposes it, as Draw does. Draw's optional edge is a
    /// stroke 10 wide centred on the outline, so it adds 5 units outside the shape: a symbol that
    /// ends at y 94 shows its edge down to 99. A new Glyph member needs its own case here, or it
    /// draws as nothing.
    /// </summary>
    public static SKPath Path(Glyph g)
    {
        var p = new SKPath();
        switch (g)
        {
            case Glyph.Lightning:
                p.AddPoly([new(58, 6), new(22, 56), new(46, 56), new(38, 94), new(78, 40), new(54, 40), new(66, 6)]);
                // Rounded returns a new path and leaves p as it was, so the result must be
                // returned, not p.
                return Rounded(p, 3);
            case Glyph.Shield:
                p.MoveTo(50, 8); p.LineTo(86, 20); p.LineTo(84, 50);
                // The left side repeats the right one with x replaced by 100 - x (80 becomes 20,
                // 62 becomes 38). Change both curves together or the shield goes lopsided.
                p.CubicTo(80, 74, 62, 88, 50, 94); p.CubicTo(38, 88, 20, 74, 16, 50); p.LineTo(14, 20); p.Close();
                return p;
            case Glyph.Heart:
                p.MoveTo(50, 88); p.CubicTo(10, 60, 4, 34, 20, 20); p.CubicTo(34, 8, 48, 18, 50, 28);
                // Mirrors the left lobe in reverse order, ending at the bottom tip (50, 88) where
                // the outline began. The two lobes meet in the notch at (50, 28).
                p.CubicTo(52, 18, 66, 8, 80, 20); p.CubicTo(96, 34, 90, 60, 50, 88); p.Close();
                return p;
            case Glyph.Wing:
                p.MoveTo(12, 76); p.CubicTo(20, 40, 50, 16, 90, 14); p.CubicTo(84, 26, 76, 30, 66, 34);
                // The lower edge swings in to x 66, out to 82, in to 58 and out to 68, which
                // leaves three feather tips, each shorter than the one above it.
                p.CubicTo(78, 36, 80, 40, 82, 44); p.CubicTo(70, 46, 62, 50, 58, 52); p.CubicTo(66, 56, 68, 60, 68, 64);
                p.CubicTo(50, 64, 32, 70, 12, 76); p.Close();
                return p;
            case Glyph.Bomb:
                p.AddCircle(44, 58, 32);
                p.AddRoundRect(new SKRect(52, 18, 74, 34), 4, 4);
                p.AddCircle(82, 14, 8);
                // Simplify merges the body and the neck that overlaps it into one outline. It
                // gives null when it fails, and then the unmerged contours are used, as in the
                // other cases with this fallback.
                return p.Simplify() ?? p;
            case Glyph.Clock:
            {
                p.AddCircle(50, 50, 42);
                using var hands = new SKPath();
                hands.AddRoundRect(new SKRect(45, 20, 55, 56), 5, 5);
                hands.AddRoundRect(new SKRect(45, 46, 74, 56), 5, 5);
                using var ring = new SKPath();
                ring.AddCircle(50, 50, 32);
                // Cutting radius 32 out of radius 42 leaves a rim 10 thick. The upright hand ends
                // at y 20, just short of the rim's inner edge at 18, so hands and rim stay apart.
                var face = p.Minus(ring);
                return face.Union(hands.Simplify() ?? hands);
            }
            case Glyph.Eye:
            {
                p.MoveTo(6, 50); p.CubicTo(28, 14, 72, 14, 94, 50); p.CubicTo(72, 86, 28, 86, 6, 50); p.Close();
                using var iris = Circle(50, 50, 20);
                using var pupil = Circle(50, 50, 10);
                // The order matters: the radius 20 hole is cut first, then the radius 10 pupil is
                // put back inside it, leaving a clear ring 10 wide. Cutting after the union would
                // remove the pupil as well.
                return p.Minus(iris).Union(pupil);
            }
            case Glyph.Fist:
                p.AddRoundRect(new SKRect(18, 30, 82, 88), 16, 16);
                // Fingers are 14 wide and start every 16 units (18, 34, 50, 66), so gaps of 2 show
                // between them. They run down to y 46, past the palm's top at 30, and so merge
                // with it.
                for (int i = 0; i < 4; i++)
                    p.AddRoundRect(new SKRect(18 + i * 16, 14, 32 + i * 16, 46), 7, 7);
                return p.Simplify() ?? p;
            case Glyph.Flame:
                p.MoveTo(50, 4); p.CubicTo(62, 28, 86, 40, 82, 66); p.CubicTo(78, 90, 22, 90, 18, 66);
                // The left side rises to a smaller tongue at (34, 22), dips to (46, 40) and then
                // climbs back to the main tip, so this shape is deliberately not symmetric.
                p.CubicTo(14, 46, 30, 40, 34, 22); p.CubicTo(42, 30, 44, 34, 46, 40); p.CubicTo(50, 28, 50, 16, 50, 4); p.Close();
                return p;
            case Glyph.Drop:
                p.MoveTo(50, 6); p.CubicTo(60, 30, 82, 48, 82, 64); p.CubicTo(82, 84, 66, 94, 50, 94);
                p.CubicTo(34, 94, 18, 84, 18, 64); p.CubicTo(18, 48, 40, 30, 50, 6); p.Close();
                return p;
            case Glyph.Leaf:
                p.MoveTo(14, 86); p.CubicTo(10, 40, 40, 12, 90, 10); p.CubicTo(90, 60, 60, 90, 22, 82);
                p.LineTo(14, 92); p.Close();
                return p;
            case Glyph.ArrowUp:
                p.AddPoly([new(50, 8), new(90, 52), new(64, 52), new(64, 92), new(36, 92), new(36, 52), new(10, 52)]);
                return Rounded(p, 4);
            case Glyph.Star:
                // The centre sits below the middle because a five-pointed star reaches further up
                // than down: before rounding, the top point is at 54 - 46 = 8 and the lower points
                // at about 91.
                return SoftStar(50, 54, 46, 20);
            case Glyph.Skull:
            {
                p.AddCircle(50, 42, 34);
                p.AddRoundRect(new SKRect(30, 58, 70, 88), 8, 8);
                var skull = p.Simplify() ?? p;
                using var eyes = new SKPath();
                eyes.AddCircle(37, 44, 10);
                eyes.AddCircle(63, 44, 10);
                eyes.AddPoly([new(50, 56), new(44, 66), new(56, 66)]);
                // The tooth gaps run to y 90, past the jaw's end at 88, so they open at the bottom
                // edge instead of leaving a thin strip there.
                eyes.AddRect(new SKRect(42, 76, 46, 90));
                eyes.AddRect(new SKRect(54, 76, 58, 90));
                return skull.Minus(eyes);
            }
            case Glyph.Magnet:
            {
                using var outer = new SKPath();
                // Sweeps clockwise from (10, 50) over the top to (90, 50), the outer edge of the
                // bend.
                outer.AddArc(new SKRect(10, 10, 90, 90), 180, 180);
                outer.LineTo(90, 88); outer.LineTo(66, 88); outer.LineTo(66, 50);
                // The negative sweep runs back over the top from (66, 50) to (34, 50). Passing
                // false continues the current contour; a forced move would start a second one and
                // break the horseshoe.
                outer.ArcTo(new SKRect(34, 34, 66, 66), 0, -180, false);
                outer.LineTo(34, 88); outer.LineTo(10, 88); outer.Close();
                using var poles = new SKPath();
                // This strip spans the whole width but meets only the two legs, cutting them at y
                // 66 to 72 so that the pole tips stand apart.
                poles.AddRect(new SKRect(0, 66, 100, 72));
                return outer.Minus(poles);
            }
            case Glyph.Spring:
            {
                using var coil = new SKPath();
                coil.MoveTo(50, 8);
                // Zigzags between x 80 and x 20, dropping 13 per turn: (80, 18), (20, 31), and so
                // on to (20, 83).
                for (int i = 0; i < 6; i++)
                    coil.LineTo(i % 2 == 0 ? 80 : 20, 18 + i * 13);
                coil.LineTo(50, 94);
                // The zigzag is an open line without area, so Outline turns it into a filled band
                // 11 wide; Draw's fill would not show it as a line.
                return Outline(coil, 11);
            }
            case Glyph.Crosshair:
            {
                p.AddCircle(50, 50, 40);
                using var inner = Circle(50, 50, 30);
                var ring = p.Minus(inner);
                using var cross = new SKPath();
                // The bars cross the rim and stop 14 units from the centre, for example at y 36.
                // The dot has radius 8, so a gap of 6 stays around it.
                cross.AddRect(new SKRect(45, 4, 55, 36)); cross.AddRect(new SKRect(45, 64, 55, 96));
                cross.AddRect(new SKRect(4, 45, 36, 55)); cross.AddRect(new SKRect(64, 45, 96, 55));
                cross.AddCircle(50, 50, 8);
                return ring.Union(cross.Simplify() ?? cross);
            }
            case Glyph.Snowflake:
            {
                using var flake = new SKPath();
                for (int i = 0; i < 6; i++)
                {
                    // Arms are 60 degrees apart. Subtracting a quarter turn points the first one
                    // up, since y grows downwards: its tip is (50, 8).
                    float a = i * MathF.PI / 3 - MathF.PI / 2;
                    var tip = new SKPoint(50 + MathF.Cos(a) * 42, 50 + MathF.Sin(a) * 42);
                    flake.MoveTo(50, 50);
                    flake.LineTo(tip);
                    var mid = new SKPoint(50 + MathF.Cos(a) * 26, 50 + MathF.Sin(a) * 26);
                    // Each arm carries two twigs, turned 0.7 radians (about 40 degrees) to either
                    // side from a point 26 along it. On the upright arm they start at (50, 24) and
                    // end near (41, 13) and (59, 13).
                    foreach (float turn in new[] { -0.7f, 0.7f })
                    {
                        flake.MoveTo(mid);
                        flake.LineTo(mid.X + MathF.Cos(a + turn) * 14, mid.Y + MathF.Sin(a + turn) * 14);
                    }
                }
                return Outline(flake, 9);
            }
            case Glyph.Gear:
            {
                for (int i = 0; i < 8; i++)
                {
                    using var tooth = new SKPath();
                    tooth.AddRoundRect(new SKRect(41, 4, 59, 30), 4, 4);
                    // Every tooth is drawn at the top and then turned about the centre in steps of
                    // 45 degrees. It reaches inwards to y 30, well under the disc's top edge at
                    // 16, so 12 units stick out and no gap opens at the root.
                    tooth.Transform(SKMatrix.CreateRotationDegrees(i * 45, 50, 50));
                    p.AddPath(tooth);
                }
                p.AddCircle(50, 50, 34);
                var gear = p.Simplify() ?? p;
                using var hole = Circle(50, 50, 14);
                // The hole comes last, after teeth and disc are merged. Its radius of 14 stays
                // clear of the tooth roots, which end 20 from the centre.
                return gear.Minus(hole);
            }
            case Glyph.Plus:
                p.AddRoundRect(new SKRect(38, 10, 62, 90), 8, 8);
                p.AddRoundRect(new SKRect(10, 38, 90, 62), 8, 8);
                return p.Simplify() ?? p;
            case Glyph.Check:
                p.AddPoly([new(8, 54), new(24, 38), new(40, 56), new(78, 14), new(94, 30), new(40, 88)]);
                return Rounded(p, 5);
            // SoundOff reuses this shape at a smaller scale, so a change here also alters the mute
            // mark.
            case Glyph.Cross:
            {
                using var a = new SKPath();
                a.AddRoundRect(new SKRect(38, 4, 62, 96), 9, 9);
                a.Transform(SKMatrix.CreateRotationDegrees(45, 50, 50));
                using var b = new SKPath();
                b.AddRoundRect(new SKRect(38, 4, 62, 96), 9, 9);
                b.Transform(SKMatrix.CreateRotationDegrees(-45, 50, 50));
                return a.Union(b);
            }
            case Glyph.ArrowLeft:
                // Mirror image of ArrowRight (x becomes 100 - x); keep the two point lists in
                // step.
                p.AddPoly([new(8, 50), new(52, 10), new(52, 34), new(92, 34), new(92, 66), new(52, 66), new(52, 90)]);
                return Rounded(p, 4);
            case Glyph.ArrowRight:
                p.AddPoly([new(92, 50), new(48, 10), new(48, 34), new(8, 34), new(8, 66), new(48, 66), new(48, 90)]);
                return Rounded(p, 4);
            case Glyph.Lock:
            {
                p.AddRoundRect(new SKRect(16, 44, 84, 94), 10, 10);
                using var shackle = new SKPath();
                shackle.AddRoundRect(new SKRect(26, 8, 74, 64), 24, 24);
                using var hole = new SKPath();
                hole.AddRoundRect(new SKRect(38, 20, 62, 60), 12, 12);
                // The shackle's own bottom bar, between the hole's end at y 60 and its edge at 64,
                // disappears into the body, which starts at y 44.
                var body = p.Union(shackle.Minus(hole));
                using var key = new SKPath();
                key.AddCircle(50, 64, 8);
                key.AddRect(new SKRect(46, 64, 54, 80));
                // The keyhole must be cut after the union. It starts at y 56, so the shackle's
                // bottom bar would otherwise run across it.
                return body.Minus(key.Simplify() ?? key);
            }
            case Glyph.Info:
                p.AddCircle(50, 18, 11);
                p.AddRoundRect(new SKRect(39, 36, 61, 92), 8, 8);
                return p.Simplify() ?? p;
            case Glyph.Play:
                p.AddPoly([new(22, 10), new(88, 50), new(22, 90)]);
                return Rounded(p, 8);
            case Glyph.Cart:
                p.AddPoly([new(4, 16), new(22, 16), new(30, 62), new(80, 62), new(92, 26), new(28, 26), new(26, 16)]);
                var cart = Rounded(p, 3);
                // The wheels are separate contours: they span y 71 to 89, while the basket ends at
                // 62.
                cart.AddCircle(36, 80, 9);
                cart.AddCircle(74, 80, 9);
                return cart.Simplify() ?? cart;
            case Glyph.Trophy:
            {
                p.MoveTo(22, 10); p.LineTo(78, 10); p.LineTo(76, 40); p.CubicTo(74, 56, 62, 64, 56, 66);
                p.LineTo(56, 76); p.LineTo(72, 80); p.LineTo(72, 92); p.LineTo(28, 92); p.LineTo(28, 80); p.LineTo(44, 76);
                p.LineTo(44, 66); p.CubicTo(38, 64, 26, 56, 24, 40); p.Close();
                using var handles = new SKPath();
                handles.AddCircle(18, 28, 12);
                handles.AddCircle(82, 28, 12);
                using var holes = new SKPath();
                holes.AddCircle(18, 28, 6);
                holes.AddCircle(82, 28, 6);
                // The holes are taken out of the handles before these join the cup. They reach x
                // 24 where the cup's side lies near 23, so cutting them after the union would nick
                // the cup.
                return p.Union(handles.Minus(holes));
            }
            case Glyph.Swords:
            {
                var result = new SKPath();
                foreach (bool mirror in new[] { false, true })
                {
                    var one = Polygon(new(8, 8), new(26, 12), new(70, 56), new(56, 70), new(12, 26));
                    using var guard = new SKPath();
                    guard.MoveTo(50, 80);
                    guard.LineTo(80, 50);
                    using var handle = new SKPath();
                    handle.MoveTo(66, 66);
                    handle.LineTo(82, 82);
                    // The guard and the grip are bare lines, so Outline gives them an area before
                    // they can be united with the blade.
                    one = one.Union(Outline(guard, 11)).Union(Outline(handle, 11));
                    using var pommel = Circle(87, 87, 8);
                    one = one.Union(pommel);
                    // The second sword is the first one flipped about x 50, which moves its tip
                    // from (8, 8) to (92, 8). The flip comes after all the parts are joined, so
                    // they move together.
                    if (mirror)
                        one.Transform(SKMatrix.CreateScale(-1, 1, 50, 50));
                    result = result.Union(one);
                }
                return result;
            }
            case Glyph.Person:
                p.AddCircle(50, 30, 20);
                p.AddRoundRect(new SKRect(18, 56, 82, 100), 28, 28);
                return p.Simplify() ?? p;
            case Glyph.Globe:
            {
                p.AddCircle(50, 50, 42);
                using var lines = new SKPath();
                lines.AddOval(new SKRect(32, 10, 68, 90));
                using var inner = new SKPath();
                inner.AddOval(new SKRect(40, 16, 60, 84));
                var meridian = lines.Minus(inner);
                using var eq = new SKPath();
                eq.AddRect(new SKRect(8, 46, 92, 54));
                eq.AddRect(new SKRect(14, 26, 86, 31));
                eq.AddRect(new SKRect(14, 69, 86, 74));
                var cut = meridian.Union(eq.Simplify() ?? eq);
                using var ring = Circle(50, 50, 34);
                var outer = p.Minus(ring);
                // Clipping to radius 40 ends the grid lines inside the rim, which spans 34 to 42.
                // Unclipped, corners such as (14, 26), about 43 from the centre, would poke out
                // beyond it.
                return outer.Union(cut.Intersect(Circle(50, 50, 40)));
            }
            case Glyph.Restart:
            {
                p.AddCircle(50, 54, 38);
                using var inner = Circle(50, 54, 24);
                var ring = p.Minus(inner);
                using var gap = new SKPath();
                // A wedge from the centre that removes the ring from twelve o'clock clockwise to
                // about 64 degrees.
                gap.AddPoly([new(50, 54), new(50, 0), new(100, 0), new(100, 30)]);
                ring = ring.Minus(gap);
                using var head = new SKPath();
                // The arrowhead's base at x 46 overlaps the ring's cut end at x 50 by 4 units, so
                // the union leaves no seam. It points right, into the gap.
                head.AddPoly([new(46, 2), new(74, 18), new(46, 36)]);
                return ring.Union(Rounded(head, 3));
            }
            case Glyph.SoundOn:
            case Glyph.SoundOff:
            {
                p.AddPoly([new(8, 36), new(28, 36), new(52, 14), new(52, 86), new(28, 64), new(8, 64)]);
                var speaker = Rounded(p, 4);
                if (g == Glyph.SoundOn)
                {
                    using var wave = new SKPath();
                    wave.AddCircle(52, 50, 28);
                    using var waveIn = Circle(52, 50, 19);
                    using var w2 = new SKPath();
                    w2.AddCircle(52, 50, 44);
                    using var w2In = Circle(52, 50, 35);
                    // Two bands 9 thick around the speaker's front edge, at radii 19 to 28 and 35
                    // to 44. The triangle below then keeps only the part within about 44 degrees
                    // of the horizontal, which turns rings into arcs.
                    var waves = wave.Minus(waveIn).Union(w2.Minus(w2In));
                    using var keep = new SKPath();
                    keep.AddPoly([new(52, 50), new(100, 4), new(100, 96)]);
                    return speaker.Union(waves.Intersect(keep));
                }
                // Calls this method again for the cross, which yields a separate path that can be
                // transformed and disposed here.
                using var x = Path(Glyph.Cross);
                // Scale first, then move: the 100 unit box shrinks to 36 and lands at x 60 to 96,
                // y 32 to 68. In the other order the offset would shrink too, from 60 to about 22.
                x.Transform(SKMatrix.CreateScale(0.36f, 0.36f));
                x.Transform(SKMatrix.CreateTranslation(60, 32));
                return speaker.Union(x);
            }
            case Glyph.NoteOn:
            case Glyph.NoteOff:
            {
                p.AddOval(new SKRect(12, 64, 44, 90));
                p.AddOval(new SKRect(56, 56, 88, 82));
                p.AddRect(new SKRect(36, 16, 44, 76));
                p.AddRect(new SKRect(80, 8, 88, 68));
                p.AddPoly([new(36, 16), new(88, 6), new(88, 22), new(36, 32)]);
                var note = p.Simplify() ?? p;
                if (g == Glyph.NoteOn)
                    return note;
                using var slash = new SKPath();
                slash.AddRoundRect(new SKRect(44, -4, 56, 104), 6, 6);
                slash.Transform(SKMatrix.CreateRotationDegrees(-40, 50, 50));
                using var gapCut = new SKPath();
                gapCut.AddRoundRect(new SKRect(40, -8, 60, 108), 10, 10);
                gapCut.Transform(SKMatrix.CreateRotationDegrees(-40, 50, 50));
                // The cutter is 20 wide and the slash 12, both turned by the same angle, so a
                // clear gap of 4 remains on either side of the slash. Cutting must come before the
                // union, or the slash would go too.
                return note.Minus(gapCut).Union(slash);
            }
            case Glyph.Ticket:
            {
                p.AddRoundRect(new SKRect(6, 24, 94, 76), 8, 8);
                using var notches = new SKPath();
                notches.AddCircle(6, 50, 10);
                notches.AddCircle(94, 50, 10);
                var t = p.Minus(notches);
                using var star = Star(50, 51, 16, 7);
                return t.Minus(star);
            }
            case Glyph.Road:
            {
                p.AddPoly([new(34, 8), new(66, 8), new(92, 94), new(8, 94)]);
                using var dashes = new SKPath();
                // The dashes widen from 8 to 10 to 12 towards the bottom, following the road's
                // perspective, and keep an even gap of 12 between them.
                dashes.AddRect(new SKRect(46, 16, 54, 32));
                dashes.AddRect(new SKRect(45, 44, 55, 60));
                dashes.AddRect(new SKRect(44, 72, 56, 88));
                return p.Minus(dashes);
            }
            case Glyph.Dice:
            {
                p.AddRoundRect(new SKRect(10, 10, 90, 90), 16, 16);
                using var dots = new SKPath();
                foreach (var (x, y) in new[] { (30, 30), (70, 30), (50, 50), (30, 70), (70, 70) })
                    dots.AddCircle(x, y, 8);
                return p.Minus(dots);
            }
            case Glyph.Code:
            {
                p.AddPoly([new(36, 18), new(44, 26), new(20, 50), new(44, 74), new(36, 82), new(4, 50)]);
                p.AddPoly([new(64, 18), new(96, 50), new(64, 82), new(56, 74), new(80, 50), new(56, 26)]);
                p.AddPoly([new(56, 10), new(66, 12), new(44, 90), new(34, 88)]);
                return p.Simplify() ?? p;
            }
            case Glyph.Bug:
            {
                p.AddOval(new SKRect(28, 28, 72, 92));
                p.AddCircle(50, 24, 14);
                // Three pairs of legs, 16 apart, with the right one mirroring the left: x 8 to 30
                // becomes 70 to 92.
                for (int i = 0; i < 3; i++)
                {
                    p.AddRoundRect(new SKRect(8, 40 + i * 16, 30, 46 + i * 16), 3, 3);
                    p.AddRoundRect(new SKRect(70, 40 + i * 16, 92, 46 + i * 16), 3, 3);
                }
                var bug = p.Simplify() ?? p;
                using var seam = new SKPath();
                // The slit starts at y 40, below the head's lowest point at 38, so it divides only
                // the body.
                seam.AddRect(new SKRect(48, 40, 52, 92));
                return bug.Minus(seam);
            }
            case Glyph.Wrench:
            {
                p.AddRoundRect(new SKRect(42, 30, 58, 96), 8, 8);
                p.AddCircle(50, 26, 24);
                var w = p.Simplify() ?? p;
                using var jaw = new SKPath();
                // The slot starts at y -2, above the head's top at 2, so the jaw is open at the
                // top and the slot's rounded upper corners fall outside the head.
                jaw.AddRoundRect(new SKRect(42, -2, 58, 28), 4, 4);
                return w.Minus(jaw);
            }
            case Glyph.Crown:
                p.AddPoly([new(8, 30), new(30, 52), new(50, 14), new(70, 52), new(92, 30), new(84, 84), new(16, 84)]);
                return Rounded(p, 4);
        }
        // Only a value outside the enum gets here, and its path is empty, so Draw paints nothing
        // for it.
        return p;
    }
}
