/*
 * Paints the eyes, eyewear and mouth of a character on a Skia canvas. DrawFace moves and scales
 * the canvas once from _f.Face and _f.FaceScale, then calls the other methods, whose coordinates
 * are therefore local: (0, 0) is the face anchor, negative y is up, and a side of -1 or 1 picks
 * left or right. Skia paints later shapes over earlier ones, so the call order is the layering:
 * visor slit, mask, eyes, glasses, mouth. The helpers rely on that transform and take their
 * colours from the shared _d and _s.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

public sealed partial class DraskerPainter
{
    private void DrawFace(SKCanvas c)
    {
        var f = _f.Face;
        float s = _f.FaceScale;
        c.Save();
        // Translate comes before Scale so that the face position stays in canvas units. With a
        // FaceScale of 0.5, local (20, 10) lands 10 right of _f.Face and 5 below it.
        c.Translate(f.X, f.Y);
        c.Scale(s);
        // GlowEyes swaps most eye kinds for glowing slits. Visor and Mono keep their shape because
        // they already light up in _s.EyeColor. The result travels as an argument, so _d.Eyes
        // itself is unchanged.
        var eyes = _s.GlowEyes && _d.Eyes is not (EyeKind.Visor or EyeKind.Mono or EyeKind.Glow) ? EyeKind.Glow : _d.Eyes;
        if (_d.Body == BodyKind.Knight)
            DrawVisorSlit(c);
        if (Has(Feature.Mask))
            DrawMaskBand(c);
        DrawEyes(c, eyes);
        if (_s.Extra is Accessory.Glasses or Accessory.Shades)
            DrawGlasses(c, _s.Extra == Accessory.Shades);
        DrawMouth(c);
        c.Restore();
    }

    private void DrawVisorSlit(SKCanvas c)
    {
        using var slit = RoundRect(new SKRect(-40, -12, 40, 14), 10);
        Flat(c, slit, Hex("#1C2033"), 3, _s.Primary.Ink());
        using var rivet = Fill(_s.Primary.Darken(0.3f));
        c.DrawCircle(-46, -30, 4, rivet);
        c.DrawCircle(46, -30, 4, rivet);
        Line(c, 0, 16, 0, 40, _s.Primary.Darken(0.3f), 3);
    }

    private void DrawMaskBand(SKCanvas c)
    {
        using var band = RoundRect(new SKRect(-62, -16, 62, 16), 14);
        c.Save();
        // The body path is in canvas coordinates, so it is shifted by minus the face position to
        // bring the face anchor to the local origin. Without the clip the band would keep its full
        // width of 124 on a narrow body.
        c.ClipPath(_f.Body.Translated(-_f.Face.X, -_f.Face.Y), antialias: true);
        Flat(c, band, _s.Secondary.Darken(0.2f), 0);
        c.Restore();
        // This lower flap starts after Restore and so is not clipped. Its straight top at y 14
        // overlaps the band, which ends at 16, so no gap opens; the curve bottoms out at 38,
        // halfway between 14 and the control point at 62.
        using var lower = new SKPath();
        lower.MoveTo(-44, 14);
        lower.QuadTo(0, 62, 44, 14);
        lower.Close();
        Flat(c, lower, _s.Secondary, 2.5f);
    }

    /// <summary>
    /// Draws the eyes for the given kind, which may differ from _d.Eyes; a kind with no case draws
    /// nothing. Multiplying by side places a shape left or right but does not flip it, so slanted
    /// shapes also test side in their coordinates.
    /// </summary>
    private void DrawEyes(SKCanvas c, EyeKind kind)
    {
        var ink = Hex("#1E1530");
        var pupilColor = _d.EyeColor;
        switch (kind)
        {
            case EyeKind.Round:
            case EyeKind.Big:
            case EyeKind.Angry:
            {
                bool big = kind == EyeKind.Big;
                float rx = big ? 15 : 12.5f, ry = big ? 18 : 15;
                foreach (int side in new[] { -1, 1 })
                {
                    float x = side * (big ? 24 : 23);
                    using var white = Oval(new SKRect(x - rx, -ry, x + rx, ry));
                    Flat(c, white, SKColors.White, 2.5f, ink);
                    float pr = big ? 10 : 7.5f;
                    // Round and Angry eyes end up with a plain ink pupil, while Big blends
                    // _d.EyeColor with ink.
                    using var pupil = Fill(pupilColor == _d.EyeColor && kind != EyeKind.Big ? ink : pupilColor.Mix(ink, 0.3f));
                    c.DrawCircle(x + 2.5f, 2, pr, pupil);
                    using var shine = Fill(SKColors.White);
                    c.DrawCircle(x + 2.5f - pr * 0.35f, 2 - pr * 0.4f, pr * 0.38f, shine);
                    if (big)
                        c.DrawCircle(x + 2.5f + pr * 0.35f, 2 + pr * 0.4f, pr * 0.16f, shine);
                    if (kind == EyeKind.Angry)
                    {
                        // The lid hangs from above the eye and reaches lower on the nose side:
                        // with ry = 15 its edge is at y -3 at the inner end and -13 at the outer
                        // one. Testing side swaps the ends, so both eyes frown.
                        using var lid = new SKPath();
                        lid.MoveTo(x - rx - 3, -ry - 4);
                        lid.LineTo(x + rx + 3, -ry - 4);
                        lid.LineTo(x + rx + 3, side > 0 ? -ry + 2 : -ry + 12);
                        lid.LineTo(x - rx - 3, side > 0 ? -ry + 12 : -ry + 2);
                        lid.Close();
                        c.Save();
                        c.ClipPath(white, antialias: true);
                        using var lidFill = Fill(_s.Primary.Darken(0.1f));
                        c.DrawPath(lid, lidFill);
                        c.Restore();
                        // The brow waits until after Restore because it runs 2 units past the eye
                        // at either end, where the clip would cut it off.
                        Line(c, x - rx - 2, side > 0 ? -ry + 8 : -ry - 3, x + rx + 2, side > 0 ? -ry - 3 : -ry + 8, ink, 5);
                    }
                }
                break;
            }
            case EyeKind.Sleepy:
            {
                foreach (int side in new[] { -1, 1 })
                {
                    using var arc = new SKPath();
                    arc.MoveTo(side * 23 - 11, 2);
                    arc.QuadTo(side * 23, -10, side * 23 + 11, 2);
                    using var p = Stroke(ink, 5);
                    c.DrawPath(arc, p);
                }
                break;
            }
            case EyeKind.Narrow:
            {
                foreach (int side in new[] { -1, 1 })
                {
                    float x = side * 23;
                    using var eye = new SKPath();
                    eye.MoveTo(x - 14, 2);
                    eye.QuadTo(x, side > 0 ? -14 : -10, x + 14, side > 0 ? -4 : 2);
                    eye.QuadTo(x, 12, x - 14, 2);
                    eye.Close();
                    Flat(c, eye, SKColors.White, 2.5f, ink);
                    // The iris spans y -7 to 7, but the left eye's upper lid peaks at -4. The clip
                    // hides the excess, which would otherwise cover the lid line.
                    c.Save();
                    c.ClipPath(eye, antialias: true);
                    using var iris = Fill(pupilColor.Mix(ink, pupilColor == _d.EyeColor && _d.EyeColor == Hex("#221A33") ? 0 : 0.15f));
                    c.DrawCircle(x + 2, 0, 7, iris);
                    using var pupil = Fill(ink);
                    c.DrawCircle(x + 2, 0, 3.5f, pupil);
                    c.Restore();
                }
                break;
            }
            case EyeKind.Dots:
            {
                using var dot = Fill(ink);
                using var shine = Fill(SKColors.White);
                foreach (int side in new[] { -1, 1 })
                {
                    float x = side * 22;
                    if (_d.Body == BodyKind.Pixel)
                    {
                        c.DrawRect(new SKRect(x - 7, -10, x + 7, 8), dot);
                        c.DrawRect(new SKRect(x - 5, -8, x - 1, -4), shine);
                    }
                    else
                    {
                        c.DrawCircle(x, -2, 8, dot);
                        c.DrawCircle(x - 2.5f, -5, 2.8f, shine);
                    }
                }
                break;
            }
            case EyeKind.Visor:
            {
                using var visor = RoundRect(new SKRect(-46, -16, 46, 16), 14);
                Flat(c, visor, Hex("#18233A"), 3, _s.Primary.Ink());
                foreach (int side in new[] { -1, 1 })
                {
                    // The glow goes down before its bar so the bar stays crisp. Its radius of 22
                    // round x 20 stops at -2, clear of the left bar drawn earlier.
                    Glow(c, side * 20, 0, 22, _s.EyeColor, 0.5f);
                    using var bar = RoundRect(new SKRect(side * 20 - 10, -6, side * 20 + 10, 6), 6);
                    Flat(c, bar, _s.EyeColor.Lighten(0.4f), 0);
                }
                break;
            }
            case EyeKind.Mono:
            {
                using var socket = Circle(0, -2, 24);
                Flat(c, socket, Hex("#2A3140"), 3, _s.Primary.Ink());
                Glow(c, 0, -2, 30, _s.EyeColor, 0.45f);
                using var iris = Circle(0, -2, 14);
                using var irisPaint = Radial(new SKPoint(-3, -6), 16, _s.EyeColor.Lighten(0.6f), _s.EyeColor);
                c.DrawPath(iris, irisPaint);
                using var pupil = Fill(Hex("#1A0F10"));
                c.DrawCircle(0, -2, 5.5f, pupil);
                using var shine = Fill(SKColors.White);
                c.DrawCircle(-5, -8, 3.5f, shine);
                break;
            }
            case EyeKind.Star:
            {
                foreach (int side in new[] { -1, 1 })
                {
                    Glow(c, side * 24, -2, 24, _s.EyeColor, 0.5f);
                    using var star = SoftStar(side * 24, -2, 14, 6);
                    Flat(c, star, _s.EyeColor.Lighten(0.5f), 0);
                }
                break;
            }
            case EyeKind.Glow:
            {
                foreach (int side in new[] { -1, 1 })
                {
                    float x = side * 21;
                    Glow(c, x, 0, 24, _s.EyeColor, 0.55f);
                    using var slit = new SKPath();
                    slit.MoveTo(x - 13, side > 0 ? -6 : -2);
                    slit.LineTo(x + 13, side > 0 ? -2 : -6);
                    slit.LineTo(x + 11, 5);
                    slit.LineTo(x - 11, 5);
                    slit.Close();
                    Flat(c, Rounded(slit, 3), _s.EyeColor.Lighten(0.55f), 0);
                }
                break;
            }
        }
    }

    /// <summary>
    /// Has to run after DrawEyes. Shades fill each lens and cover what lies behind it, while plain
    /// glasses stroke the rim and leave the eyes visible. The lens centres at 23 match those of
    /// Round eyes.
    /// </summary>
    private void DrawGlasses(SKCanvas c, bool shades)
    {
        var frame = shades ? Hex("#15131F") : Hex("#3A2A1F");
        foreach (int side in new[] { -1, 1 })
        {
            using var lens = RoundRect(new SKRect(side * 23 - 17, -14, side * 23 + 17, 14), shades ? 6 : 12);
            if (shades)
            {
                using var fill = Linear(new SKPoint(0, -14), new SKPoint(0, 14), [Hex("#3C3A66"), Hex("#111018")]);
                c.DrawPath(lens, fill);
                Line(c, side * 23 - 10, -6, side * 23 - 2, -10, SKColors.White.Alpha(0.7f), 3);
            }
            using var rim = Stroke(frame, 4);
            c.DrawPath(lens, rim);
        }
        // The inner lens edges are at 23 - 17 = 6, so a bridge from -6 to 6 just meets both rims.
        Line(c, -6, -4, 6, -4, frame, 4);
    }

    private void DrawMouth(SKCanvas c)
    {
        var ink = Hex("#1E1530");
        float y = 30;
        // The "is" patterns bind tighter than &&, so blush needs both a listed mouth and a listed
        // eye kind. It reads _d.Eyes, so the cheeks still blush when DrawFace has swapped in
        // glowing eyes.
        if (_d.Mouth is MouthKind.Smile or MouthKind.Open or MouthKind.Grin && _d.Eyes is EyeKind.Big or EyeKind.Sleepy or EyeKind.Round)
        {
            using var blush = Fill(Hex("#FF6F91").Alpha(0.35f));
            c.DrawOval(new SKRect(-50, 10, -32, 22), blush);
            c.DrawOval(new SKRect(32, 10, 50, 22), blush);
        }
        switch (_d.Mouth)
        {
            case MouthKind.Smile:
            {
                using var arc = new SKPath();
                arc.MoveTo(-14, y - 4);
                arc.QuadTo(0, y + 10, 14, y - 4);
                using var p = Stroke(ink, 4.5f);
                c.DrawPath(arc, p);
                break;
            }
            case MouthKind.Smirk:
            {
                using var arc = new SKPath();
                arc.MoveTo(-12, y);
                arc.QuadTo(6, y + 6, 16, y - 6);
                using var p = Stroke(ink, 4.5f);
                c.DrawPath(arc, p);
                break;
            }
            case MouthKind.Flat:
                Line(c, -12, y, 12, y - 2, ink, 5);
                break;
            case MouthKind.Open:
            {
                using var o = Oval(new SKRect(-10, y - 8, 10, y + 10));
                Flat(c, o, Hex("#6B1A2A"), 2.5f, ink);
                using var tongue = Fill(Hex("#FF7A8A"));
                c.DrawOval(new SKRect(-6, y + 2, 6, y + 9), tongue);
                break;
            }
            case MouthKind.Grin:
            case MouthKind.Fangs:
            case MouthKind.Tusks:
            {
                // These three mouths share one outline and differ in their teeth and width. The
                // corners sit at y 22 and the bottom at 46.
                float w = _d.Mouth == MouthKind.Tusks ? 24 : 20;
                using var mouth = new SKPath();
                mouth.MoveTo(-w, y - 8);
                mouth.QuadTo(0, y - 4, w, y - 8);
                mouth.QuadTo(w * 0.8f, y + 16, 0, y + 16);
                mouth.QuadTo(-w * 0.8f, y + 16, -w, y - 8);
                mouth.Close();
                Flat(c, mouth, Hex("#6B1A2A"), 2.5f, ink);
                // The tongue reaches down to 52, past the mouth's bottom at 46, and the Grin tooth
                // strip starts at 18, above the lip. Both need this clip to take the shape of the
                // mouth.
                c.Save();
                c.ClipPath(mouth, antialias: true);
                using var tongue = Fill(Hex("#FF7A8A"));
                c.DrawOval(new SKRect(-10, y + 6, 10, y + 22), tongue);
                using var tooth = Fill(SKColors.White);
                if (_d.Mouth == MouthKind.Grin)
                    c.DrawRect(new SKRect(-w, y - 12, w, y - 2), tooth);
                c.Restore();
                // Fangs and tusks come after Restore so that the clip does not cut them or their
                // outlines. A tusk runs from y 40 up to 18, which is above the mouth corners at
                // 22.
                if (_d.Mouth == MouthKind.Fangs)
                    foreach (int side in new[] { -1, 1 })
                    {
                        using var fang = Polygon(new(side * 12 - 4, y - 7), new(side * 12 + 4, y - 7), new(side * 11, y + 4));
                        Flat(c, fang, SKColors.White, 1.5f, ink);
                    }
                if (_d.Mouth == MouthKind.Tusks)
                    foreach (int side in new[] { -1, 1 })
                    {
                        using var tusk = Polygon(new(side * 14 - 5, y + 10), new(side * 14 + 5, y + 10), new(side * 17, y - 12));
                        Flat(c, Rounded(tusk, 2), Hex("#FFF6DC"), 2, ink);
                    }
                break;
            }
            case MouthKind.Beak:
            {
                using var beak = Polygon(new(-14, 8), new(14, 8), new(2, 32));
                // The beak takes its colour from _d.Secondary, so changing the colours in _s does
                // not recolour it.
                Toon(c, Rounded(beak, 4), _d.Secondary, 2.5f, gloss: 0.3f);
                Line(c, -10, 14, 10, 14, _d.Secondary.Darken(0.4f), 2);
                break;
            }
            case MouthKind.Grill:
            {
                using var grill = RoundRect(new SKRect(-18, y - 8, 18, y + 8), 4);
                Flat(c, grill, Hex("#2A3140"), 2.5f, _s.Primary.Ink());
                // The bars fall at -13, -6.5, 0, 6.5 and 13, inside the panel's half-width of 18.
                for (int i = -2; i <= 2; i++)
                    Line(c, i * 6.5f, y - 5, i * 6.5f, y + 5, _s.EyeColor.Alpha(0.9f), 2.5f);
                break;
            }
        }
    }
}
