/*
 * Supplies the outlines and anchor points on which a drasker is painted. Build is the way in: it
 * takes the template for the body kind from Shape and, if the design is wider or taller than
 * normal, returns a new figure with every outline and anchor scaled about the ground line. Shape
 * holds the hand-placed coordinates, one case per kind, in which outline, face, head box and hands
 * belong together and must be moved together. The result has init-only properties, and
 * DraskerPainter reads them to place each layer.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>
/// The silhouette of a drasker in a 256×256 design space (ground at y 234) and where its face, head, hands and
/// feet sit, so faces, props and hats can be placed on any body.
/// </summary>
public sealed class Figure
{
    public const float GROUND = 234;

    /// <summary>
    /// Gets the main outline, the skin's pattern and the body details. When there is a torso this
    /// is only the upper part, such as a robot's head or a mushroom's cap.
    /// </summary>
    public required SKPath Body { get; init; }
    /// <summary>A separate lower body drawn behind <see cref="Body"/> (robots, knights, critters, mushrooms).</summary>
    public SKPath? Torso { get; init; }
    public SKPoint Face { get; init; }
    /// <summary>
    /// Size factor for the face, where 1 is normal. Narrow bodies use less, such as 0.85 on the
    /// mushroom's stalk.
    /// </summary>
    public float FaceScale { get; init; } = 1;
    /// <summary>
    /// The region portraits are framed on, not a tight box: it may be larger than the outline or
    /// leave part of it out.
    /// </summary>
    public SKRect Head { get; init; }
    /// <summary>
    /// HandL is on the viewer's left, at the smaller x, in each of the shapes.
    /// </summary>
    public SKPoint HandL { get; init; }
    public SKPoint HandR { get; init; }
    /// <summary>
    /// Separate from Floats: the slime and the hive have no feet but still rest on the ground with
    /// the full shadow.
    /// </summary>
    public bool Feet { get; init; } = true;
    /// <summary>
    /// Distance of each foot's centre from the middle line at x 128, so the feet are twice this
    /// apart.
    /// </summary>
    public float FeetSpread { get; init; } = 26;
    public bool Floats { get; init; }

    public static Figure Build(DraskerDesign d)
    {
        var f = Shape(d.Body);
        // An unscaled design uses the template as it is, without copying the paths.
        if (d.Wide == 1 && d.Tall == 1)
            return f;
        // Scaling about the ground line keeps standing figures on the ground. With Tall at 1.2 a
        // point at y 74 moves to 234 - 160 * 1.2 = 42, while y 234 stays.
        var m = SKMatrix.CreateScale(d.Wide, d.Tall, 128, GROUND);
        // Transforms a copy, so the template's path is left as it was.
        SKPath Map(SKPath p) { var q = new SKPath(p); q.Transform(m); return q; }
        // Each property has to be carried over by hand; one left out would fall back to its
        // default on stretched draskers only. The face grows by the root of Wide * Tall, so it is
        // enlarged evenly and not distorted: 1.44 wide and 1 tall gives 1.2. The feet's spread
        // follows the width alone.
        return new Figure
        {
            Body = Map(f.Body),
            Torso = f.Torso == null ? null : Map(f.Torso),
            Face = m.MapPoint(f.Face),
            FaceScale = f.FaceScale * MathF.Sqrt(d.Wide * d.Tall),
            Head = m.MapRect(f.Head),
            HandL = m.MapPoint(f.HandL),
            HandR = m.MapPoint(f.HandR),
            Feet = f.Feet,
            FeetSpread = f.FeetSpread * d.Wide,
            Floats = f.Floats,
        };
    }

    /// <summary>
    /// Returns a fresh figure on each call. Coordinates are unscaled, and DraskerPainter repeats
    /// some of them for its surface details.
    /// </summary>
    private static Figure Shape(BodyKind kind)
    {
        switch (kind)
        {
            case BodyKind.Ball:
                return new Figure
                {
                    Body = Circle(128, 146, 72), Face = new(128, 136), FaceScale = 1.05f,
                    Head = new SKRect(56, 74, 200, 218), HandL = new(54, 168), HandR = new(202, 168),
                };
            case BodyKind.Rock:
            {
                // Only the corners are listed; Rounded softens them afterwards, so the visible
                // rock stays inside this polygon.
                var p = Polygon(new(70, 214), new(58, 160), new(80, 104), new(130, 84), new(182, 100), new(204, 156), new(190, 214));
                return new Figure
                {
                    Body = Rounded(p, 26), Face = new(130, 150), Head = new SKRect(58, 84, 204, 214),
                    HandL = new(58, 178), HandR = new(200, 176), FeetSpread = 34,
                };
            }
            case BodyKind.Capsule:
                return new Figure
                {
                    Body = RoundRect(new SKRect(86, 44, 170, 216), 42), Face = new(128, 100), FaceScale = 0.92f,
                    Head = new SKRect(78, 44, 178, 150), HandL = new(80, 156), HandR = new(176, 156), FeetSpread = 22,
                };
            case BodyKind.Block:
                return new Figure
                {
                    Body = RoundRect(new SKRect(62, 74, 194, 214), 30), Face = new(128, 124), FaceScale = 1.05f,
                    Head = new SKRect(58, 74, 198, 200), HandL = new(54, 172), HandR = new(202, 172), FeetSpread = 36,
                };
            case BodyKind.Slime:
            {
                var p = new SKPath();
                p.MoveTo(52, 226);
                p.CubicTo(44, 180, 62, 112, 128, 96);
                p.CubicTo(194, 112, 212, 180, 204, 226);
                // The lower edge runs back from right to left in soft waves around the ground
                // line, as the slime has no feet to stand on.
                p.CubicTo(186, 236, 164, 230, 150, 234);
                p.CubicTo(136, 238, 118, 230, 104, 234);
                p.CubicTo(86, 238, 66, 234, 52, 226);
                p.Close();
                return new Figure
                {
                    Body = p, Face = new(128, 160), Head = new SKRect(50, 96, 206, 236), HandL = new(58, 194),
                    HandR = new(198, 194), Feet = false,
                };
            }
            case BodyKind.Robot:
            {
                var head = RoundRect(new SKRect(72, 38, 184, 122), 18);
                // The torso starts at 118, above the head's lower edge at 122. The head is drawn
                // later and covers the overlap, so no gap shows at the neck.
                var torso = RoundRect(new SKRect(90, 118, 166, 206), 14);
                return new Figure
                {
                    Body = head, Torso = torso, Face = new(128, 80), FaceScale = 0.95f, Head = new SKRect(66, 30, 190, 128),
                    HandL = new(70, 172), HandR = new(186, 172), FeetSpread = 20,
                };
            }
            case BodyKind.Can:
            {
                var body = RoundRect(new SKRect(82, 82, 174, 212), 16, 16);
                var lid = RoundRect(new SKRect(72, 66, 184, 90), 10);
                // Merging body and lid into one path gives a single outline around both; drawn
                // apart, a line would cross the can where they overlap.
                return new Figure
                {
                    Body = body.Union(lid), Face = new(128, 130), FaceScale = 0.95f, Head = new SKRect(70, 60, 186, 200),
                    HandL = new(70, 160), HandR = new(186, 160), FeetSpread = 24,
                };
            }
            case BodyKind.Critter:
                return new Figure
                {
                    Body = Circle(128, 106, 56), Torso = Oval(new SKRect(86, 140, 170, 218)), Face = new(128, 110),
                    FaceScale = 0.95f, Head = new SKRect(66, 40, 190, 166), HandL = new(84, 184), HandR = new(172, 184),
                    FeetSpread = 22,
                };
            case BodyKind.Ghost:
            {
                var p = new SKPath();
                p.MoveTo(62, 200);
                p.LineTo(62, 118);
                p.CubicTo(62, 30, 194, 30, 194, 118);
                p.LineTo(194, 200);
                // Four waves of 33 units bring the hem from x 194 back to 62. Each dips below y
                // 204 in its first half and rises above it in the second, and the last ends at 95
                // - 33 = 62, under the left side.
                for (int i = 0; i < 4; i++)
                {
                    float x0 = 194 - i * 33f;
                    p.QuadTo(x0 - 8, 226, x0 - 16.5f, 204);
                    p.QuadTo(x0 - 25, 184, x0 - 33, 204);
                }
                p.Close();
                return new Figure
                {
                    Body = Rounded(p, 6), Face = new(128, 112), Head = new SKRect(58, 50, 198, 180),
                    HandL = new(58, 150), HandR = new(198, 150), Feet = false, Floats = true,
                };
            }
            case BodyKind.Egg:
            {
                var p = new SKPath();
                p.MoveTo(128, 48);
                p.CubicTo(178, 48, 196, 140, 190, 178);
                p.CubicTo(184, 214, 156, 222, 128, 222);
                p.CubicTo(100, 222, 72, 214, 66, 178);
                p.CubicTo(60, 140, 78, 48, 128, 48);
                p.Close();
                return new Figure
                {
                    Body = p, Face = new(128, 130), Head = new SKRect(62, 48, 194, 200), HandL = new(66, 166),
                    HandR = new(190, 166), FeetSpread = 26,
                };
            }
            case BodyKind.Mushroom:
            {
                var cap = new SKPath();
                cap.MoveTo(40, 124);
                cap.CubicTo(36, 50, 220, 50, 216, 124);
                cap.CubicTo(200, 134, 56, 134, 40, 124);
                cap.Close();
                // The face, at y 160, lies on the stalk and not on Body, and the hands are at the
                // stalk's sides. The stalk begins at 104, under the cap, which hides the join.
                return new Figure
                {
                    Body = cap, Torso = RoundRect(new SKRect(90, 104, 166, 216), 32), Face = new(128, 160), FaceScale = 0.85f,
                    Head = new SKRect(40, 60, 216, 196), HandL = new(86, 180), HandR = new(170, 180), FeetSpread = 20,
                };
            }
            case BodyKind.Crystal:
            {
                // DraskerPainter draws its facet lines to the tip, shoulders and foot of this
                // polygon, so they have to change together.
                var p = Polygon(new(128, 28), new(188, 82), new(176, 196), new(128, 226), new(80, 196), new(68, 82));
                return new Figure
                {
                    Body = Rounded(p, 8), Face = new(128, 124), Head = new SKRect(64, 28, 192, 200),
                    HandL = new(66, 150), HandR = new(190, 150), Feet = false, Floats = true,
                };
            }
            case BodyKind.Bird:
                return new Figure
                {
                    Body = Oval(new SKRect(64, 74, 192, 216)), Face = new(130, 124), Head = new SKRect(60, 60, 196, 190),
                    HandL = new(60, 164), HandR = new(196, 164), FeetSpread = 20,
                };
            case BodyKind.Knight:
            {
                var helmet = Arch(80, 176, bottom: 120, shoulder: 82, crown: 26);
                // The torso's top edge meets the helmet's bottom at y 120 and narrows towards the
                // feet.
                var torso = Rounded(Polygon(new(78, 120), new(178, 120), new(168, 208), new(88, 208)), 14);
                return new Figure
                {
                    Body = Rounded(helmet, 10), Torso = torso, Face = new(128, 86), FaceScale = 0.95f,
                    Head = new SKRect(72, 32, 184, 130), HandL = new(70, 160), HandR = new(186, 160), FeetSpread = 24,
                };
            }
            case BodyKind.Bug:
                return new Figure
                {
                    Body = Oval(new SKRect(66, 82, 190, 206)), Face = new(128, 132), FaceScale = 1.05f,
                    Head = new SKRect(62, 60, 194, 200), HandL = new(64, 160), HandR = new(192, 160), Feet = false,
                    Floats = true,
                };
            case BodyKind.Flame:
            {
                var p = new SKPath();
                p.MoveTo(128, 18);
                p.CubicTo(140, 60, 176, 64, 168, 104);
                p.CubicTo(182, 94, 186, 80, 184, 70);
                p.CubicTo(214, 110, 208, 222, 128, 222);
                p.CubicTo(48, 222, 42, 110, 74, 78);
                p.CubicTo(74, 96, 82, 104, 92, 108);
                p.CubicTo(86, 70, 116, 52, 128, 18);
                p.Close();
                // The head box starts at y 60 although the tip reaches 18, so portraits are sized
                // for the broad part of the flame and may cut the tip.
                return new Figure
                {
                    Body = p, Face = new(128, 156), Head = new SKRect(56, 60, 200, 222), HandL = new(62, 170),
                    HandR = new(194, 170), Feet = false, Floats = true,
                };
            }
            case BodyKind.Bean:
            {
                var p = new SKPath();
                p.MoveTo(120, 40);
                p.CubicTo(168, 34, 182, 80, 170, 124);
                p.CubicTo(162, 154, 176, 186, 160, 208);
                p.CubicTo(142, 230, 94, 226, 88, 196);
                p.CubicTo(82, 166, 96, 150, 88, 118);
                p.CubicTo(78, 76, 88, 44, 120, 40);
                p.Close();
                // The bean leans, so its face is off the middle line and its hands are at slightly
                // different heights.
                return new Figure
                {
                    Body = p, Face = new(130, 92), FaceScale = 0.9f, Head = new SKRect(80, 36, 180, 150),
                    HandL = new(86, 160), HandR = new(172, 158), FeetSpread = 22,
                };
            }
            case BodyKind.Pixel:
            {
                var p = new SKPath();
                float u = 12;
                // First and last filled column of each row, both inclusive, counted in 12-unit
                // cells from x 62. The shorter rows at top and bottom form the stepped corners.
                int[,] rows = { { 2, 8 }, { 1, 9 }, { 0, 10 }, { 0, 10 }, { 0, 10 }, { 0, 10 }, { 0, 10 }, { 0, 10 }, { 0, 10 }, { 1, 9 }, { 2, 8 } };
                // The last column is inclusive, hence the + 1: the first row, 2 to 8, spans x 86
                // to 170. The extra 0.5 makes each row overlap the next, so no hairline gap is
                // left between them.
                for (int r = 0; r < rows.GetLength(0); r++)
                    p.AddRect(new SKRect(62 + rows[r, 0] * u, 80 + r * u, 62 + (rows[r, 1] + 1) * u, 80 + (r + 1) * u + 0.5f));
                // Removes the inner edges between rows, which would otherwise be outlined.
                // Simplify can return null, and then the unmerged path is used.
                var merged = p.Simplify() ?? p;
                return new Figure
                {
                    Body = merged, Face = new(128, 132), Head = new SKRect(58, 76, 198, 216), HandL = new(58, 170),
                    HandR = new(198, 170), FeetSpread = 30,
                };
            }
            case BodyKind.Hive:
            {
                var p = new SKPath();
                // Half-widths, measured from the middle line: the band with 80 is 160 wide.
                float[] widths = [40, 60, 74, 80, 72];
                float y = 62;
                var acc = new SKPath();
                acc.AddOval(new SKRect(128 - 34, 40, 128 + 34, 86));
                for (int i = 0; i < widths.Length; i++)
                {
                    float w = widths[i], h = 34;
                    using var band = RoundRect(new SKRect(128 - w, y, 128 + w, y + h), h / 2);
                    // Union returns a new path, so the band can be disposed at the end of each
                    // pass.
                    acc = acc.Union(band);
                    // Bands overlap by 6 and start at 62, 90, 118, 146 and 174, which keeps the
                    // merged outline in one piece. The painter's grooves repeat this step of 28.
                    y += h - 6;
                }
                p.AddPath(acc);
                return new Figure
                {
                    Body = p, Face = new(128, 150), FaceScale = 1.05f, Head = new SKRect(46, 40, 210, 210),
                    HandL = new(50, 176), HandR = new(206, 176), Feet = false,
                };
            }
            // A kind without a case of its own gets the ball's shape. That case exists above, so
            // the call goes only one level deep.
            default:
                return Shape(BodyKind.Ball);
        }
    }
}
