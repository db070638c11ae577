using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>The pass's own pictures: the premium ticket and the jump icon of the mega-box tier.</summary>
public static class PassArt
{
    /// <summary>A golden ticket with a crown, the mark of the premium pass.</summary>
    public static void PremiumTicket(SKCanvas c, int s)
    {
        float k = s / 100f;
        c.Save();
        c.Scale(k);
        Glow(c, 50, 52, 48, Hex("#FFE27A"), 0.45f);
        c.Save();
        c.RotateDegrees(-12, 50, 56);
        using (var body = RoundRect(new SKRect(12, 34, 88, 80), 8))
        using (var notchL = Circle(12, 57, 8))
        using (var notchR = Circle(88, 57, 8))
        using (var ticket = body.Minus(notchL).Minus(notchR))
            Toon(c, ticket, Hex("#FFC21F"), 3.2f, Hex("#6A3A00"), shade: 0.25f, gloss: 0.45f);
        using (var dash = Stroke(Hex("#B86A00").Alpha(0.8f), 2.4f))
        {
            dash.PathEffect = SKPathEffect.CreateDash([4, 4], 0);
            c.DrawLine(30, 40, 30, 74, dash);
        }
        Glyphs.Draw(c, Glyph.Star, new SKRect(40, 42, 70, 72), Hex("#FFF6C8"), Hex("#8A4A00"));
        c.Restore();
        Glyphs.Draw(c, Glyph.Crown, new SKRect(28, 2, 72, 40), Hex("#FFE45C"), Hex("#6A3A00"));
        c.Restore();
    }

    /// <summary>A jump icon: the mega box on a purple star burst.</summary>
    public static void MegaJump(SKCanvas c, int s)
    {
        float k = s / 100f;
        c.Save();
        c.Scale(k);
        using (var burst = SoftStar(50, 50, 48, 34, 10))
            Toon(c, burst, Hex("#B46CFF"), 3, Hex("#3A0A5A"), shade: 0.2f, gloss: 0.3f);
        c.Save();
        c.Translate(14, 14);
        c.Scale(72 / 256f);
        Boxes.DrawBox(c, 2, BoxPart.Icon);
        c.Restore();
        c.Restore();
    }
}
