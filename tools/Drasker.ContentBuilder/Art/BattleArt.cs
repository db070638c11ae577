using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>
/// The battle screen's pictures: a badge and an arena picture for every battle mode, each in the mode's own colour
/// with its own symbol, and the search ring, the versus badge and the quests icon.
/// </summary>
public static class BattleArt
{
    /// <summary>Colour and symbol of each mode, by the mode's value.</summary>
    private static readonly (string Color, Glyph Symbol)[] Modes =
    [
        ("#B44CFF", Glyph.Star),      // crystal rush: drawn as a gem below
        ("#5BD13A", Glyph.Skull),
        ("#1FB58F", Glyph.Skull),     // twin storm: two skulls
        ("#FF4D6D", Glyph.Lock),
        ("#FF8A1E", Glyph.Flame),
        ("#7FC4FF", Glyph.Play),      // bounce cup: drawn as a ball below
        ("#2EC5E8", Glyph.Star),
        ("#D8323C", Glyph.Shield),
        ("#E0A21E", Glyph.Gear),
        ("#7B4CE8", Glyph.Crosshair),
        ("#B8262E", Glyph.Crown),
        ("#FF6A3D", Glyph.Fist),
    ];

    public static int ModeCount => Modes.Length;

    /// <summary>A round badge in the mode's colour with its symbol.</summary>
    public static void ModeIcon(SKCanvas c, int mode, int s)
    {
        var color = Hex(Modes[mode % Modes.Length].Color);
        using var disc = Circle(s / 2f, s / 2f, s * 0.44f);
        Toon(c, disc, color, s * 0.035f, color.Darken(0.6f), shade: 0.25f, gloss: 0.45f);
        using var ring = Stroke(SKColors.White.Alpha(0.55f), s * 0.025f);
        c.DrawCircle(s / 2f, s / 2f, s * 0.37f, ring);
        Symbol(c, mode, new SKRect(s * 0.22f, s * 0.22f, s * 0.78f, s * 0.78f), color);
    }

    /// <summary>The mode's arena: its colour's sky, stripes, a floor and its symbol large in a glow, with small copies around it.</summary>
    public static void ModePreview(SKCanvas c, int mode, int w, int h)
    {
        var color = Hex(Modes[mode % Modes.Length].Color);
        var rect = new SKRect(0, 0, w, h);
        using var frame = RoundRect(rect, 18);
        c.Save();
        c.ClipPath(frame, antialias: true);
        using (var sky = Vertical(rect, color.Lighten(0.35f), color.Darken(0.35f)))
            c.DrawRect(rect, sky);
        c.Save();
        c.RotateDegrees(-24, w / 2f, h / 2f);
        using (var stripe = Fill(SKColors.White.Alpha(0.07f)))
        {
            for (float x = -w; x < w * 2; x += 46)
                c.DrawRect(new SKRect(x, -h, x + 20, h * 2), stripe);
        }
        c.Restore();
        var dice = new Dice(101 + mode * 17);
        for (int i = 0; i < 9; i++)
        {
            float x = dice.Range(0, w), y = dice.Range(0, h * 0.7f), r = dice.Range(12, 22);
            Glyphs.Draw(c, Modes[mode].Symbol, new SKRect(x - r, y - r, x + r, y + r), SKColors.White.Alpha(0.14f));
        }
        using (var floor = Vertical(new SKRect(0, h * 0.72f, w, h), color.Darken(0.45f), color.Darken(0.7f)))
            c.DrawOval(new SKRect(-w * 0.2f, h * 0.72f, w * 1.2f, h * 1.5f), floor);
        float cx = w / 2f, cy = h * 0.5f, side = h * 0.62f;
        Glow(c, cx, cy, side * 0.9f, SKColors.White, 0.45f);
        SoftShadow(c, cx, h * 0.86f, side * 0.5f, side * 0.1f, 0.45f);
        Symbol(c, mode, new SKRect(cx - side / 2, cy - side / 2, cx + side / 2, cy + side / 2), color, toon: true);
        c.Restore();
        using var edge = Stroke(SKColors.White.Alpha(0.35f), 4);
        c.DrawPath(frame, edge);
    }

    private static void Symbol(SKCanvas c, int mode, SKRect box, SKColor color, bool toon = false)
    {
        var ink = color.Darken(0.65f);
        switch (mode)
        {
            case 0:
                Currencies.Gem(c, box.MidX, box.MidY, box.Width * 0.48f, color.Lighten(0.25f));
                return;
            case 2:
                float half = box.Width * 0.36f;
                GlyphAt(c, Glyph.Skull, new SKRect(box.Left - half * 0.35f, box.Top + half * 0.3f, box.MidX + half * 0.35f, box.Bottom), ink, toon, color);
                GlyphAt(c, Glyph.Skull, new SKRect(box.MidX - half * 0.35f, box.Top, box.Right + half * 0.35f, box.Bottom - half * 0.3f), ink, toon, color);
                return;
            case 5:
                Ball(c, box);
                return;
            default:
                GlyphAt(c, Modes[mode].Symbol, box, ink, toon, color);
                return;
        }
    }

    private static void GlyphAt(SKCanvas c, Glyph g, SKRect box, SKColor ink, bool toon, SKColor color)
    {
        if (!toon)
        {
            Glyphs.Draw(c, g, box, SKColors.White, ink);
            return;
        }
        using var path = Glyphs.Path(g);
        path.Transform(SKMatrix.CreateScale(box.Width / 100f, box.Height / 100f));
        path.Transform(SKMatrix.CreateTranslation(box.Left, box.Top));
        Toon(c, path, SKColors.White.Mix(color, 0.15f), box.Width * 0.035f, ink, shade: 0.18f, gloss: 0.3f);
    }

    private static void Ball(SKCanvas c, SKRect box)
    {
        float r = box.Width * 0.46f;
        using var ball = Circle(box.MidX, box.MidY, r);
        Toon(c, ball, Hex("#F4F6FA"), r * 0.08f, Hex("#1B2340"), shade: 0.25f, gloss: 0.5f);
        using var seam = Stroke(Hex("#1B2340"), r * 0.09f);
        c.Save();
        c.ClipPath(ball, antialias: true);
        c.DrawOval(new SKRect(box.MidX - r * 0.45f, box.MidY - r * 1.2f, box.MidX + r * 0.45f, box.MidY + r * 1.2f), seam);
        c.DrawLine(box.MidX - r, box.MidY, box.MidX + r, box.MidY, seam);
        c.Restore();
        using var spot = RegularPolygon(box.MidX, box.MidY, r * 0.3f, 5);
        Flat(c, spot, Hex("#1B2340"), 0);
    }

    /// <summary>The search ring: bright arcs of different lengths that turn around the mode's badge.</summary>
    public static void SearchRing(SKCanvas c, int s)
    {
        float cx = s / 2f, r = s * 0.44f;
        var oval = new SKRect(cx - r, cx - r, cx + r, cx + r);
        (float Start, float Sweep, float Alpha)[] arcs = [(0, 70, 1f), (95, 40, 0.7f), (160, 80, 1f), (265, 25, 0.55f), (300, 45, 0.85f)];
        foreach (var (start, sweep, alpha) in arcs)
        {
            using var pen = Stroke(Hex("#FFE45C").Alpha(alpha), s * 0.045f);
            using var path = new SKPath();
            path.AddArc(oval, start, sweep);
            c.DrawPath(path, pen);
        }
        using var inner = Stroke(SKColors.White.Alpha(0.35f), s * 0.012f);
        c.DrawCircle(cx, cx, r * 0.86f, inner);
    }

    /// <summary>The versus badge between the two teams of a log: a red pill with a lightning bolt.</summary>
    public static void Versus(SKCanvas c, int w, int h)
    {
        using var pill = RoundRect(new SKRect(4, 4, w - 4, h - 4), (h - 8) / 2f);
        Toon(c, pill, Hex("#E0283E"), 3, Hex("#3A0A12"), shade: 0.2f, gloss: 0.4f);
        float side = h * 0.8f;
        Glyphs.Draw(c, Glyph.Lightning, new SKRect(w / 2f - side / 2, h / 2f - side / 2, w / 2f + side / 2, h / 2f + side / 2), Hex("#FFE45C"), Hex("#3A0A12"));
    }
}
