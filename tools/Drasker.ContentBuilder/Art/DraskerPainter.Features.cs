/*
 * Paints what surrounds a character's body: wings, tails, horns, ears, hair, halo, drips, bees and
 * loose effects. DrawBack holds shapes whose roots lie inside the body outline and so need the
 * body painted over them, whereas DrawFront and DrawEffects paint over what is already there. The
 * main methods test one feature after another, so several can appear together and the order of the
 * tests is their layering. Positions mix the bounds in _f with fixed canvas coordinates centred on
 * x = 128. DrawBack and DrawEffects each draw part of the bees through DrawBees.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

public sealed partial class DraskerPainter
{
    private void DrawBack(SKCanvas c)
    {
        var h = _f.Head;
        if (_s.Extra == Accessory.Cape)
        {
            using var cape = new SKPath();
            // With no torso the cape hangs from the middle of the head instead. It widens from 88
            // at the top to 168 at y 226, so that it shows on both sides of the body.
            float top = _f.Torso?.Bounds.Top ?? h.MidY;
            cape.MoveTo(128 - 44, top);
            cape.CubicTo(60, top + 60, 52, 200, 44, 226);
            cape.LineTo(212, 226);
            cape.CubicTo(204, 200, 196, top + 60, 128 + 44, top);
            cape.Close();
            Toon(c, cape, Hex("#C81D3A"), OUTLINE, gloss: 0.15f);
        }
        if (Has(Feature.Corona))
        {
            var b = _f.Body.Bounds;
            Glow(c, b.MidX, b.MidY, b.Width * 0.85f, _s.Secondary, 0.75f);
            using var ring = Stroke(_s.Accent, 6);
            c.DrawCircle(b.MidX, b.MidY, b.Width / 2 + 8, ring);
            for (int i = 0; i < 12; i++)
            {
                // Twelve rays stand 30 degrees apart, the even ones longer. For a body 120 wide
                // the ring has radius 68, the ray bases 70 and the tips 94 or 84. The bases
                // overlap the outer edge of the 6-wide ring, so no gap shows.
                float a = i * MathF.PI / 6 + 0.2f;
                float r0 = b.Width / 2 + 10, r1 = b.Width / 2 + (i % 2 == 0 ? 34 : 24);
                using var ray = Polygon(
                    new(b.MidX + MathF.Cos(a - 0.09f) * r0, b.MidY + MathF.Sin(a - 0.09f) * r0),
                    new(b.MidX + MathF.Cos(a) * r1, b.MidY + MathF.Sin(a) * r1),
                    new(b.MidX + MathF.Cos(a + 0.09f) * r0, b.MidY + MathF.Sin(a + 0.09f) * r0));
                Flat(c, ray, _s.Secondary.Lighten(0.3f), 0);
            }
        }
        if (Has(Feature.Wings))
            foreach (int side in new[] { -1, 1 })
            {
                c.Save();
                // The translation makes the wing root the pivot, and the oval extends outwards
                // from 0 on its own side. Turning by side * -25 lifts both tips, because positive
                // angles run clockwise in Skia.
                c.Translate(128 + side * 40, h.Top + 40);
                c.RotateDegrees(side * -25);
                using var wing = Oval(new SKRect(side > 0 ? 0 : -70, -34, side > 0 ? 70 : 0, 20));
                using var fill = Fill(Hex("#E8FBFF").Alpha(0.75f));
                using var rim = Stroke(Hex("#5AB8E0"), 3.5f);
                c.DrawPath(wing, fill);
                c.DrawPath(wing, rim);
                Line(c, side * 8, -4, side * 58, -8, Hex("#5AB8E0").Alpha(0.7f), 2.5f);
                c.Restore();
            }
        if (Has(Feature.FeatherWings))
            foreach (int side in new[] { -1, 1 })
                for (int i = 0; i < 4; i++)
                {
                    c.Save();
                    c.Translate(128 + side * 46, 120);
                    // The feathers fan from 60 degrees above the horizontal to 6 below it in steps
                    // of 22, shrinking from 78 to 54 in length, each painted over the one before.
                    c.RotateDegrees(side * (-60 + i * 22));
                    using var feather = Oval(new SKRect(side > 0 ? 0 : -78 + i * 8, -12, side > 0 ? 78 - i * 8 : 0, 12));
                    Toon(c, feather, Hex("#FFFFFF").Mix(_s.Secondary, 0.12f), 3, Hex("#B9A77A"), shade: 0.1f, gloss: 0);
                    c.Restore();
                }
        if (Has(Feature.Tail))
        {
            using var tail = new SKPath();
            var color = _s.Primary;
            if (_d.Body == BodyKind.Bean)
            {
                tail.MoveTo(150, 196);
                tail.CubicTo(210, 214, 214, 160, 200, 150);
                // The same open curve is stroked twice, 9 wide in ink and then 5 wide in colour,
                // which leaves an outline of 2 on each side.
                using var tp = Stroke(color.Ink(), 9);
                c.DrawPath(tail, tp);
                using var tp2 = Stroke(color, 5);
                c.DrawPath(tail, tp2);
                using var tip = Polygon(new(190, 150), new(212, 140), new(206, 164));
                Flat(c, tip, _s.Accent, 3);
            }
            else
            {
                tail.MoveTo(154, 196);
                tail.CubicTo(220, 200, 226, 120, 204, 110);
                tail.CubicTo(214, 140, 190, 170, 150, 176);
                tail.Close();
                Toon(c, tail, color, OUTLINE, gloss: 0.2f);
                if (Has(Feature.FoxEars))
                {
                    using var tip = Circle(206, 118, 12);
                    c.Save();
                    c.ClipPath(tail, antialias: true);
                    using var white = Fill(_d.Accent);
                    c.DrawPath(tip, white);
                    c.Restore();
                }
            }
        }
        if (Has(Feature.Quills))
        {
            var b = _f.Body.Bounds;
            for (int i = 0; i < 11; i++)
            {
                // The angles run from 1.05π to 1.95π. As y grows downwards, that is a fan over the
                // top half, with i = 5 pointing straight up. For a body 100 wide the bases sit at
                // radius 40, where the body can hide them, and the tips at 80.
                float a = MathF.PI * (1.05f + i * 0.09f);
                float r = b.Width / 2;
                var baseL = new SKPoint(b.MidX + MathF.Cos(a - 0.15f) * r * 0.8f, b.MidY + MathF.Sin(a - 0.15f) * r * 0.8f);
                var baseR = new SKPoint(b.MidX + MathF.Cos(a + 0.15f) * r * 0.8f, b.MidY + MathF.Sin(a + 0.15f) * r * 0.8f);
                var tip = new SKPoint(b.MidX + MathF.Cos(a) * (r + 30), b.MidY + MathF.Sin(a) * (r + 30));
                using var q = Polygon(baseL, tip, baseR);
                Flat(c, q, _s.Secondary, 3);
            }
        }
        if (Has(Feature.Horns))
            DrawHorns(c, h);
        // Any hat suppresses the plume, even those that TopCovered lets through for tufts.
        if (_d.Body == BodyKind.Knight && _s.Hat == Headwear.None)
            DrawPlume(c);
        if (Has(Feature.Bees))
            DrawBees(c, front: false);
        if (_d.Body == BodyKind.Bird)
        {
            using var tail = Polygon(new(92, 190), new(60, 222), new(84, 226), new(104, 204));
            Flat(c, tail, _s.Primary.Darken(0.2f), OUTLINE);
        }
    }

    /// <summary>A crest of feathers sweeping back from the top of a knight's helmet.</summary>
    private void DrawPlume(SKCanvas c)
    {
        float top = _f.Body.Bounds.Top;
        // While _s.Secondary equals _d.Secondary, the plume takes that colour, or the red #E0283E
        // if _d.Accent is white. Once they differ it takes _s.Accent, so a change to either
        // Secondary can switch where the colour comes from.
        var color = _d.Secondary == _s.Secondary ? (_d.Accent == Hex("#FFFFFF") ? Hex("#E0283E") : _d.Secondary) : _s.Accent;
        using var plume = new SKPath();
        plume.MoveTo(120, top + 10);
        plume.CubicTo(112, top - 30, 150, top - 52, 184, top - 30);
        plume.CubicTo(166, top - 30, 160, top - 20, 170, top - 4);
        plume.CubicTo(156, top - 14, 146, top - 6, 140, top + 10);
        plume.Close();
        Toon(c, plume, color, OUTLINE, gloss: 0.35f);
        // The holder goes on last to cover the plume's two root points at x 120 and 140.
        using var holder = RoundRect(new SKRect(118, top - 4, 140, top + 14), 5);
        Toon(c, holder, Hex("#FFC531"), 3, Hex("#7A4E00"), gloss: 0.4f);
    }

    private void DrawHorns(SKCanvas c, SKRect h)
    {
        foreach (int side in new[] { -1, 1 })
        {
            using var horn = new SKPath();
            // Multiplying the offsets by side mirrors the curve. For a head 120 wide centred on
            // 128, the right horn grows around x 164 and its tip is at 180, 32 above the top of
            // the head.
            float x = h.MidX + side * h.Width * 0.3f, y = h.Top + 12;
            horn.MoveTo(x - side * 12, y + 8);
            horn.CubicTo(x + side * 10, y - 6, x + side * 22, y - 26, x + side * 16, y - 44);
            horn.CubicTo(x + side * 34, y - 24, x + side * 30, y + 4, x + side * 14, y + 16);
            horn.Close();
            var color = _d.Body == BodyKind.Flame ? Hex("#2B0B1E") : Hex("#F3E3C3");
            // The ink is chosen by comparing the colour picked just above, so #2B0B1E has to stay
            // the same in both places.
            Toon(c, horn, color, OUTLINE * 0.8f, color == Hex("#2B0B1E") ? Hex("#12040C") : Hex("#6E5A3A"), gloss: 0.25f);
        }
    }

    private void DrawEars(SKCanvas c)
    {
        var h = _f.Head;
        if (Has(Feature.CatEars) || Has(Feature.FoxEars))
        {
            // If both ear features are set, the fox shape wins and a single pair is drawn. Fox
            // ears rise 18 above the top of the head, cat ears 8.
            bool fox = Has(Feature.FoxEars);
            foreach (int side in new[] { -1, 1 })
            {
                float x = h.MidX + side * h.Width * 0.3f;
                using var ear = Polygon(new(x - side * 24, h.Top + 34), new(x + side * (fox ? 14 : 10), h.Top - (fox ? 18 : 8)), new(x + side * 26, h.Top + 40));
                using var soft = Rounded(ear, 6);
                Toon(c, soft, _s.Primary, OUTLINE, gloss: 0.1f);
                using var inner = Polygon(new(x - side * 12, h.Top + 32), new(x + side * (fox ? 10 : 8), h.Top + (fox ? 2 : 8)), new(x + side * 16, h.Top + 36));
                Flat(c, Rounded(inner, 4), fox ? _d.Accent.Mix(_s.Primary, 0.2f) : Hex("#FF8FB1"), 0);
            }
        }
        if (Has(Feature.BearEars))
            foreach (int side in new[] { -1, 1 })
            {
                float x = h.MidX + side * h.Width * 0.34f;
                using var ear = Circle(x, h.Top + 18, 20);
                Toon(c, ear, _s.Primary, OUTLINE, gloss: 0.1f);
                using var inner = Fill(_s.Secondary.Alpha(0.9f));
                c.DrawCircle(x, h.Top + 20, 10, inner);
            }
        if (Has(Feature.Antenna))
            foreach (int side in _d.Body is BodyKind.Robot or BodyKind.Can ? new[] { 1 } : new[] { -1, 1 })
            {
                // Robot and Can get one antenna from the centre, other bodies a pair rooted 18 to
                // either side. A stalk leans outwards by another 18, so a pair ends 36 from the
                // centre and the single one leans right.
                float x0 = h.MidX + side * (_d.Body is BodyKind.Robot or BodyKind.Can ? 0 : 18);
                float top = _f.Body.Bounds.Top;
                using var stalk = new SKPath();
                stalk.MoveTo(x0, top + 10);
                stalk.QuadTo(x0 + side * 8, top - 18, x0 + side * 18, top - 34);
                using var ink = Stroke(_s.Primary.Ink(), 8);
                c.DrawPath(stalk, ink);
                using var line = Stroke(_d.Body is BodyKind.Robot or BodyKind.Can ? Hex("#9AA6B8") : _s.Secondary, 4);
                c.DrawPath(stalk, line);
                using var ball = Circle(x0 + side * 18, top - 36, 9);
                Toon(c, ball, _d.Body is BodyKind.Robot or BodyKind.Can ? _s.Accent : _s.Secondary, 3.5f, gloss: 0.5f);
            }
    }

    /// <summary>Hats that sit on the crown of the head hide what grows there (tufts, sprouts, sparks of hair).</summary>
    private bool TopCovered => _s.Hat is not (Headwear.None or Headwear.Headband or Headwear.Bow or Headwear.Flower or Headwear.Tiara or Headwear.Halo);

    private void DrawFront(SKCanvas c)
    {
        var h = _f.Head;
        var top = _f.Body.Bounds.Top;
        // TopCovered names the hats that leave the crown free, so a new Headwear value hides the
        // bolt, tuft and leaf until it is added there.
        if (Has(Feature.LightningTuft) && !TopCovered)
        {
            using var bolt = Polygon(new(122, top + 10), new(140, top - 32), new(136, top - 10), new(154, top - 14), new(132, top + 26), new(136, top + 6));
            Toon(c, Rounded(bolt, 2), _s.Secondary == _d.Secondary ? Hex("#FFF36B") : _s.Accent, OUTLINE * 0.8f, Hex("#7A4A00"), gloss: 0.4f);
        }
        if (Has(Feature.Tuft) && !TopCovered)
        {
            for (int i = -1; i <= 1; i++)
            {
                using var tuft = Polygon(new(128 + i * 12 - 8, top + 8), new(128 + i * 16, top - 20 + Math.Abs(i) * 6), new(128 + i * 12 + 8, top + 8));
                Flat(c, Rounded(tuft, 3), _s.Primary.Darken(0.2f), OUTLINE * 0.7f);
            }
        }
        if (Has(Feature.Leaf) && !TopCovered)
        {
            using var stem = Stroke(Hex("#3F7D2C"), 4);
            c.DrawLine(128, top + 4, 132, top - 14, stem);
            foreach (int side in new[] { -1, 1 })
            {
                c.Save();
                c.Translate(132, top - 12);
                // The angles come to 25 and -45 degrees, so both leaves droop, the left one more
                // steeply.
                c.RotateDegrees(side * 35 - 10);
                using var leaf = Oval(new SKRect(side > 0 ? 0 : -34, -9, side > 0 ? 34 : 0, 9));
                Toon(c, leaf, _d.Body == BodyKind.Rock ? _s.Accent : Hex("#5CCB5F"), 3, gloss: 0.3f);
                c.Restore();
            }
        }
        if (Has(Feature.Spikes))
        {
            var b = _f.Body.Bounds;
            for (int i = 0; i < 6; i++)
            {
                float y = b.Top + 40 + i * 26;
                if (y > b.Bottom - 20)
                    break;
                foreach (int side in new[] { -1, 1 })
                {
                    // Even rows keep the left spike and odd rows the right one. On a body 160 high
                    // the rows fall 40, 66, 92 and 118 below the top; the next, at 144, is past
                    // the limit of 140 and ends the loop.
                    if (side > 0 && i % 2 == 0 || side < 0 && i % 2 == 1)
                        continue;
                    float x = side > 0 ? EdgeX(y, 1) : EdgeX(y, -1);
                    using var spike = Polygon(new(x, y - 7), new(x + side * 14, y), new(x, y + 7));
                    Flat(c, spike, _s.Secondary == _d.Secondary ? _d.Secondary : _s.Accent, 2.5f, _s.Primary.Ink());
                }
            }
        }
        if (Has(Feature.Drips))
        {
            var b = _f.Body.Bounds;
            bool honey = _d.Body == BodyKind.Hive;
            var color = honey ? Hex("#FFB81C") : _s.Secondary == _d.Secondary ? _d.Secondary : _s.Accent;
            // honey runs down from the top of the hive; venom drools from the corners of the mouth
            (float X, float Y, float Len)[] drips = honey
                ? [(b.Left + b.Width * 0.3f, b.Top + 40, 16), (b.Left + b.Width * 0.55f, b.Top + 44, 22), (b.Left + b.Width * 0.74f, b.Top + 42, 14)]
                : [(_f.Face.X - 16 * _f.FaceScale, _f.Face.Y + 40 * _f.FaceScale, 18), (_f.Face.X + 14 * _f.FaceScale, _f.Face.Y + 42 * _f.FaceScale, 26)];
            // The drool positions are face coordinates, converted by hand because the canvas is
            // not under DrawFace's transform here. With a FaceScale of 0.5, the local point (-16,
            // 40) becomes 8 left of _f.Face and 20 below it. The drip lengths are not scaled.
            foreach (var (x, y, len) in drips)
            {
                float w = honey ? 9 : 6;
                using var drip = new SKPath();
                drip.MoveTo(x - w, y);
                drip.LineTo(x + w, y);
                drip.LineTo(x + w * 0.7f, y + len);
                // The control points lie 14 below the sides, so the rounded end hangs three
                // quarters of that, 10.5, beneath them. A length of 16 gives a drip 26.5 tall.
                drip.CubicTo(x + w, y + len + 14, x - w, y + len + 14, x - w * 0.7f, y + len);
                drip.Close();
                using var p = Fill(color.Alpha(0.95f));
                c.DrawPath(drip, p);
                using var shine = Fill(SKColors.White.Alpha(0.55f));
                c.DrawCircle(x - w * 0.25f, y + len + 3, w * 0.3f, shine);
            }
        }
        if (Has(Feature.Hood))
        {
            using var hood = new SKPath();
            // The outer curve runs over the head and the inner one returns beneath it, leaving the
            // face open. Their control points differ by 40 in height, so the hood is 30 thick at
            // the crown whatever the size of the head.
            hood.MoveTo(h.Left - 4, h.Bottom - 20);
            hood.CubicTo(h.Left - 10, h.Top - 30, h.Right + 10, h.Top - 30, h.Right + 4, h.Bottom - 20);
            hood.CubicTo(h.Right - 14, h.Top + 10, h.Left + 14, h.Top + 10, h.Left - 4, h.Bottom - 20);
            hood.Close();
            Toon(c, hood, _s.Secondary.Darken(0.2f), OUTLINE, gloss: 0.15f);
        }
        // One test covers both sources, so the halo is drawn once even when both are set.
        if (Has(Feature.Halo) || _s.Hat == Headwear.Halo)
        {
            float y = top - 18;
            Glow(c, 128, y, 48, Hex("#FFE680"), 0.45f);
            using var halo = Oval(new SKRect(92, y - 9, 164, y + 9));
            using var ink = Stroke(Hex("#B8860B"), 10);
            c.DrawPath(halo, ink);
            using var ring = Stroke(Hex("#FFE680"), 6);
            c.DrawPath(halo, ring);
        }
        if (_d.Body == BodyKind.Bird)
            foreach (int side in new[] { -1, 1 })
            {
                using var wing = Oval(new SKRect(128 + side * 62 - 16, 128, 128 + side * 62 + 16, 184));
                Toon(c, wing, _s.Primary.Darken(0.15f), OUTLINE * 0.8f, gloss: 0.15f);
            }
        if (_d.Body == BodyKind.Bug)
        {
            using var sting = Polygon(new(116, 200), new(140, 200), new(128, 228));
            Flat(c, Rounded(sting, 3), Hex("#2A2A3A"), 3);
        }
    }

    /// <summary>The x of the body's edge at height y on one side, found by scanning the path.</summary>
    private float EdgeX(float y, int side)
    {
        // The scan steps inwards one unit at a time from the edge of the bounds, so it finds the
        // outermost crossing. A first hit at 170 on the right returns 168, which sinks a spike's
        // base into the body. If it finds no point inside, it returns the edge of the bounds.
        var b = _f.Body.Bounds;
        if (side > 0)
        {
            for (float x = b.Right; x > b.MidX; x -= 1)
                if (_f.Body.Contains(x, y))
                    return x - 2;
            return b.Right;
        }
        for (float x = b.Left; x < b.MidX; x += 1)
            if (_f.Body.Contains(x, y))
                return x + 2;
        return b.Left;
    }

    private void DrawEffects(SKCanvas c)
    {
        if (Has(Feature.SpeedLines))
        {
            var b = _f.Body.Bounds;
            for (int i = 0; i < 4; i++)
            {
                float y = b.Top + 30 + i * 30;
                Line(c, b.Left - 50 + i * 6, y, b.Left - 14 + i * 4, y, _s.Accent.Alpha(0.75f), 5);
            }
        }
        if (Has(Feature.Sparks) || _s.Sparkle)
        {
            // Sparks and bubbles each build their own Dice from a different offset to _seed, so
            // the numbers drawn for one do not shift the other. The order of the Range calls
            // decides which number becomes x, y or radius, so reordering them changes the picture.
            var dice = new Dice(_seed + 3);
            var color = _s.Sparkle ? Hex("#FFF6B0") : _d.Body is BodyKind.Flame ? Hex("#FFE066") : _s.Accent.Lighten(0.3f);
            for (int i = 0; i < 6; i++)
            {
                // Even stars fall between 20 and 70 and odd ones between 186 and 236, mirrored
                // about 128, which leaves the middle clear.
                float x = i % 2 == 0 ? dice.Range(20, 70) : dice.Range(186, 236);
                float y = dice.Range(40, 200);
                float r = dice.Range(6, 11);
                using var star = Star(x, y, r, r * 0.28f, 4, 0);
                Glow(c, x, y, r * 2, color, 0.4f);
                Flat(c, star, color, 0);
            }
        }
        if (Has(Feature.Bubbles))
        {
            var dice = new Dice(_seed + 9);
            for (int i = 0; i < 6; i++)
            {
                float x = dice.Range(60, 200), y = dice.Range(24, 90), r = dice.Range(5, 11);
                using var ring = Stroke(_s.Accent.Alpha(0.85f), 3);
                c.DrawCircle(x, y, r, ring);
                using var shine = Fill(SKColors.White.Alpha(0.8f));
                c.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.25f, shine);
            }
        }
        if (Has(Feature.Bees))
            DrawBees(c, front: true);
    }

    /// <summary>
    /// Draws two bees for the layer behind the body or three for the one in front. Each is built
    /// round (0, 0), facing left, and placed by the canvas transform. Its body is painted after the
    /// wings to cover their roots.
    /// </summary>
    private void DrawBees(SKCanvas c, bool front)
    {
        (float x, float y, float r)[] bees = front ? [(40, 96, 0), (214, 70, 20), (222, 150, -15)] : [(70, 40, 10), (190, 30, -10)];
        foreach (var (x, y, r) in bees)
        {
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(r);
            using var wing = Fill(SKColors.White.Alpha(0.8f));
            using var wingRim = Stroke(Hex("#7FB8D8"), 2);
            c.DrawOval(new SKRect(-10, -16, 2, -4), wing);
            c.DrawOval(new SKRect(-10, -16, 2, -4), wingRim);
            c.DrawOval(new SKRect(0, -17, 12, -5), wing);
            c.DrawOval(new SKRect(0, -17, 12, -5), wingRim);
            using var body = Oval(new SKRect(-13, -8, 13, 8));
            Flat(c, body, Hex("#FFD21F"), 2.5f, Hex("#3A2A00"));
            // This inner Save lets the stripe clip be dropped on its own, so the eye is still
            // drawn with the bee's position and rotation.
            c.Save();
            c.ClipPath(body, antialias: true);
            using var stripe = Fill(Hex("#2A2A2A"));
            c.DrawRect(new SKRect(-4, -8, 1, 8), stripe);
            c.DrawRect(new SKRect(5, -8, 9, 8), stripe);
            c.Restore();
            using var eye = Fill(Hex("#1E1530"));
            c.DrawCircle(-7, -1, 2, eye);
            c.Restore();
        }
    }
}
