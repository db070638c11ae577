using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>The trophy road's pictures: the track and its golden fill, the reward cards, the plain node and the rider's frame.</summary>
public static class RoadArt
{
    /// <summary>The dark track the fill runs in: a rounded groove with studs of light.</summary>
    public static void Track(SKCanvas c, int w, int h)
    {
        var r = new SKRect(2, 2, w - 2, h - 2);
        using var shape = RoundRect(r, h / 2f - 2);
        using (var ink = Paint.Fill(Hex("#120F33")))
            c.DrawPath(shape, ink);
        var inner = new SKRect(6, 6, w - 6, h - 6);
        using var groove = RoundRect(inner, h / 2f - 6);
        using (var fill = Vertical(inner, Hex("#2A2560"), Hex("#463E8C")))
            c.DrawPath(groove, fill);
        using var rim = Stroke(SKColors.White.Alpha(0.16f), 2);
        c.DrawPath(groove, rim);
    }

    /// <summary>The golden fill: a warm gradient with a gloss band.</summary>
    public static void GoldFill(SKCanvas c, int w, int h)
    {
        var r = new SKRect(1, 1, w - 1, h - 1);
        using var shape = RoundRect(r, h / 2f - 1);
        using (var ink = Paint.Fill(Hex("#7A3E00")))
            c.DrawPath(shape, ink);
        var face = new SKRect(3, 3, w - 3, h - 3);
        using var facePath = RoundRect(face, h / 2f - 3);
        using (var fill = Vertical(face, Hex("#FFF07A"), Hex("#FF9A12")))
            c.DrawPath(facePath, fill);
        c.Save();
        c.ClipPath(facePath, antialias: true);
        using var gloss = Paint.Fill(SKColors.White.Alpha(0.6f));
        c.DrawRoundRect(new SKRect(8, 5, w - 8, h * 0.42f), h * 0.18f, h * 0.18f, gloss);
        c.Restore();
    }

    /// <summary>A reward card: a light face (tinted by the game per reward kind), a darker foot and, for big rewards, a golden frame with corner stars.</summary>
    public static void Card(SKCanvas c, int w, int h, bool big)
    {
        var outer = new SKRect(3, 3, w - 3, h - 3);
        using var shape = RoundRect(outer, 26);
        using (var ink = Paint.Fill(Hex("#1B1640")))
            c.DrawPath(shape, ink);
        if (big)
        {
            var frame = new SKRect(6, 6, w - 6, h - 6);
            using var framePath = RoundRect(frame, 23);
            using var gold = Vertical(frame, Hex("#FFF3A0"), Hex("#E8900C"));
            c.DrawPath(framePath, gold);
        }
        float inset = big ? 14 : 7;
        var face = new SKRect(inset, inset, w - inset, h - inset - 4);
        using var facePath = RoundRect(face, 20);
        using (var fill = Vertical(face, [SKColors.White, Hex("#E9EEF7"), Hex("#BCC6D9")], [0, 0.68f, 1]))
            c.DrawPath(facePath, fill);
        c.Save();
        c.ClipPath(facePath, antialias: true);
        using (var rays = Radial(new SKPoint(w / 2f, h * 0.4f), w * 0.6f, SKColors.White.Alpha(0.9f), SKColors.White.Alpha(0)))
            c.DrawRect(face, rays);
        using (var foot = Paint.Fill(Hex("#1B1640").Alpha(0.16f)))
            c.DrawRect(new SKRect(face.Left, face.Bottom - 30, face.Right, face.Bottom), foot);
        c.Restore();
        using var rim = Stroke(SKColors.White.Alpha(0.8f), 2.5f);
        c.DrawPath(facePath, rim);
        if (big)
            foreach (var (x, y) in new[] { (16f, 16f), (w - 16f, 16f), (16f, h - 18f), (w - 16f, h - 18f) })
            {
                using var star = Star(x, y, 10, 4.5f);
                Flat(c, star, Hex("#FFF7C2"), 2, Hex("#8A4A00"));
            }
    }

    /// <summary>The plain road node between league markers: a studded disc.</summary>
    public static void Node(SKCanvas c, int s)
    {
        float m = s / 2f;
        using var disc = Circle(m, m, m - 3);
        Toon(c, disc, Hex("#7F74D9"), 4, Hex("#120F33"), shade: 0.25f, gloss: 0.5f);
        using var stud = Circle(m, m, m * 0.36f);
        Flat(c, stud, Hex("#FFE45C"), 2.5f, Hex("#7A3E00"));
    }

    /// <summary>The round golden frame of the player's avatar riding the fill.</summary>
    public static void AvatarFrame(SKCanvas c, int s)
    {
        float m = s / 2f;
        Glow(c, m, m, m, Hex("#FFF3B0"), 0.55f);
        using var ring = Circle(m, m, m * 0.86f);
        Toon(c, ring, Hex("#FFC531"), 4, Hex("#7A3E00"), shade: 0.2f, gloss: 0.5f);
        using var hole = Circle(m, m, m * 0.7f);
        using var back = Paint.Fill(Hex("#2A2560"));
        c.DrawPath(hole, back);
    }
}
