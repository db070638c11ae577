/*
 * Paints the shop's pictures as vector shapes straight onto the caller's canvas and keeps nothing
 * between calls. Shapes are mostly placed as shares of the size passed in, and later ones cover
 * earlier ones, so the order of the drawing calls is part of the picture. Exchange builds its
 * picture from two calls to Arrow, on opposite arcs of one circle.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>The shop's pictures: the countdown clock, the light behind an offered skin and the exchange arrows.</summary>
public static class ShopArt
{
    /// <summary>A round clock face with its hands at ten past ten.</summary>
    public static void Clock(SKCanvas c, int s)
    {
        float m = s / 2f, r = s / 2f - 5;
        using var rim = Circle(m, m, r);
        Toon(c, rim, Hex("#5CC8FF"), s * 0.05f, Hex("#0E2A5A"), shade: 0.2f, gloss: 0.4f);
        using var face = Circle(m, m, r * 0.74f);
        using (var fill = Radial(new SKPoint(m - r * 0.2f, m - r * 0.25f), r, SKColors.White, Hex("#DDE8F5")))
            c.DrawPath(face, fill);
        for (int i = 0; i < 12; i++)
        {
            // Sine for x and minus cosine for y put i = 0 at the top and run clockwise, so i = 3
            // lands on the right. Every third mark starts nearer the centre and is thicker.
            float a = i * MathF.PI / 6;
            float inner = i % 3 == 0 ? 0.52f : 0.6f;
            Line(c, m + MathF.Sin(a) * r * inner, m - MathF.Cos(a) * r * inner, m + MathF.Sin(a) * r * 0.66f, m - MathF.Cos(a) * r * 0.66f,
                Hex("#1B2340"), s * (i % 3 == 0 ? 0.04f : 0.025f));
        }
        Line(c, m, m, m - r * 0.3f, m - r * 0.2f, Hex("#1B2340"), s * 0.06f);
        Line(c, m, m, m + r * 0.34f, m - r * 0.42f, Hex("#E0283E"), s * 0.045f);
        using var pin = Fill(Hex("#1B2340"));
        c.DrawCircle(m, m, s * 0.05f, pin);
    }

    /// <summary>A soft white light, brightest a little above the middle, fading to nothing at the edges; tinted in the game.</summary>
    public static void Spotlight(SKCanvas c, int w, int h)
    {
        var centre = new SKPoint(w / 2f, h * 0.42f);
        c.Save();
        // Squashing about the centre turns the circle into an ellipse: with w = 200 and h = 100
        // the radius of 100 becomes 50 vertically. The restore keeps the sparks unsquashed.
        c.Scale(1, h / (float)w, centre.X, centre.Y);
        using (var glow = Radial(centre, w * 0.5f, [SKColors.White.Alpha(0.9f), SKColors.White.Alpha(0.35f), SKColors.White.Alpha(0)], [0, 0.45f, 1]))
            c.DrawCircle(centre, w * 0.5f, glow);
        c.Restore();
        var dice = new Dice(91);
        using var spark = Fill(SKColors.White.Alpha(0.8f));
        for (int i = 0; i < 14; i++)
        {
            float x = dice.Range(w * 0.12f, w * 0.88f), y = dice.Range(h * 0.1f, h * 0.75f);
            using var star = Star(x, y, dice.Range(2.5f, 6f), 1.2f, 4, 0);
            c.DrawPath(star, spark);
        }
    }

    /// <summary>Two curved arrows chasing each other, gold over green: coins into gems and back.</summary>
    public static void Exchange(SKCanvas c, int s)
    {
        float m = s / 2f, r = s * 0.32f;
        Arrow(c, m, m, r, 200, 340, Hex("#FFD23F"), s);
        Arrow(c, m, m, r, 20, 160, Hex("#4CD964"), s);
    }

    /// <summary>
    /// Angles are degrees clockwise from the right-hand side, so 200 to 340 passes over the top and
    /// 20 to 160 under the bottom.
    /// </summary>
    private static void Arrow(SKCanvas c, float cx, float cy, float r, float from, float to, SKColor color, int s)
    {
        var box = new SKRect(cx - r, cy - r, cx + r, cy + r);
        using var arc = new SKPath();
        arc.AddArc(box, from, to - from);
        // The wider dark stroke goes first; the body then leaves a border of s * 0.04 showing on
        // each side.
        using (var ink = Stroke(color.Ink(), s * 0.2f, SKStrokeCap.Round))
            c.DrawPath(arc, ink);
        using (var body = Stroke(color, s * 0.12f, SKStrokeCap.Round))
            c.DrawPath(arc, body);
        float a = to * MathF.PI / 180;
        var tip = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        // This is the direction of travel for growing angles, so the head points the right way
        // only when to is greater than from.
        var along = new SKPoint(-MathF.Sin(a), MathF.Cos(a));
        var across = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        float l = s * 0.16f;
        using var head = Polygon(
            new SKPoint(tip.X + along.X * l, tip.Y + along.Y * l),
            new SKPoint(tip.X + across.X * l * 0.9f, tip.Y + across.Y * l * 0.9f),
            new SKPoint(tip.X - across.X * l * 0.9f, tip.Y - across.Y * l * 0.9f));
        Flat(c, head, color, s * 0.035f, color.Ink());
    }
}
