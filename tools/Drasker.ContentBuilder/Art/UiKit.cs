using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>The interface kit: panels, buttons, bars and small symbols. Sizes and 9-slice borders are in docs/sprites.md.</summary>
public static class UiKit
{
    public static readonly Dictionary<string, (string Top, string Bottom)> ButtonColors = new()
    {
        ["blue"] = ("#5CC8FF", "#1E74E8"),
        ["green"] = ("#8CF25A", "#2FB036"),
        ["yellow"] = ("#FFE45C", "#FFAA12"),
        ["orange"] = ("#FFB35C", "#F06A12"),
        ["red"] = ("#FF7A7A", "#E0283E"),
        ["grey"] = ("#D5DCE6", "#8894A6"),
        ["purple"] = ("#C98CFF", "#7A3CE8"),
        ["white"] = ("#FFFFFF", "#DDE3EC"),
    };

    /// <summary>A chunky game button: dark outline, a lip below, a gradient face and a gloss band.</summary>
    public static void Button(SKCanvas c, int w, int h, SKColor top, SKColor bottom, float radius = 22, SKColor? ink = null)
    {
        var outline = ink ?? bottom.Ink();
        var outer = new SKRect(2, 2, w - 2, h - 2);
        using var shape = RoundRect(outer, radius);
        using (var fill = Fill(outline))
            c.DrawPath(shape, fill);
        var lip = new SKRect(5, 5, w - 5, h - 5);
        using var lipPath = RoundRect(lip, radius - 3);
        using (var lipFill = Fill(bottom.Darken(0.28f)))
            c.DrawPath(lipPath, lipFill);
        var face = new SKRect(5, 5, w - 5, h - 12);
        using var facePath = RoundRect(face, radius - 3);
        using (var faceFill = Vertical(face, top, bottom))
            c.DrawPath(facePath, faceFill);
        c.Save();
        c.ClipPath(facePath, antialias: true);
        var gloss = new SKRect(face.Left + 6, face.Top + 3, face.Right - 6, face.Top + face.Height * 0.45f);
        using var glossPath = RoundRect(gloss, radius - 6);
        using (var glossFill = Vertical(gloss, SKColors.White.Alpha(0.55f), SKColors.White.Alpha(0.08f)))
            c.DrawPath(glossPath, glossFill);
        c.Restore();
        using var rim = Stroke(SKColors.White.Alpha(0.35f), 2);
        c.DrawPath(facePath, rim);
    }

    public static void Panel(SKCanvas c, int w, int h, SKColor top, SKColor bottom, SKColor edge, float radius)
    {
        var r = new SKRect(3, 3, w - 3, h - 3);
        using var shape = RoundRect(r, radius);
        using (var fill = Vertical(r, top, bottom))
            c.DrawPath(shape, fill);
        using (var ink = Stroke(edge, 4))
            c.DrawPath(shape, ink);
        var inner = new SKRect(8, 8, w - 8, h - 8);
        using var innerPath = RoundRect(inner, radius - 5);
        using var rim = Stroke(SKColors.White.Alpha(0.18f), 2);
        c.DrawPath(innerPath, rim);
    }

    public static void Card(SKCanvas c, int w, int h)
    {
        var r = new SKRect(3, 3, w - 3, h - 3);
        using var shape = RoundRect(r, 18);
        using (var ink = Fill(Hex("#1B2340")))
            c.DrawPath(shape, ink);
        var face = new SKRect(6, 6, w - 6, h - 10);
        using var facePath = RoundRect(face, 15);
        using (var fill = Vertical(face, SKColors.White, Hex("#E4EAF4")))
            c.DrawPath(facePath, fill);
        using var rim = Stroke(SKColors.White, 2);
        c.DrawPath(facePath, rim);
    }

    public static void Pill(SKCanvas c, int w, int h)
    {
        var r = new SKRect(2, 2, w - 2, h - 2);
        using var shape = RoundRect(r, h / 2f - 2);
        using (var fill = Fill(SKColors.White))
            c.DrawPath(shape, fill);
        using var shade = Vertical(r, [SKColors.Black.Alpha(0), SKColors.Black.Alpha(0.12f)], [0.5f, 1]);
        c.DrawPath(shape, shade);
    }

    public static void BarBack(SKCanvas c, int w, int h)
    {
        var r = new SKRect(2, 2, w - 2, h - 2);
        using var shape = RoundRect(r, h / 2f - 2);
        using (var fill = Fill(Hex("#14182B")))
            c.DrawPath(shape, fill);
        var inner = new SKRect(5, 5, w - 5, h - 5);
        using var innerPath = RoundRect(inner, h / 2f - 5);
        using (var innerFill = Vertical(inner, Hex("#262D4A"), Hex("#3A4468")))
            c.DrawPath(innerPath, innerFill);
    }

    public static void BarFill(SKCanvas c, int w, int h)
    {
        var r = new SKRect(1, 1, w - 1, h - 1);
        using var shape = RoundRect(r, h / 2f - 1);
        using (var fill = Vertical(r, SKColors.White, Hex("#D0D6E0")))
            c.DrawPath(shape, fill);
        c.Save();
        c.ClipPath(shape, antialias: true);
        using var gloss = Fill(SKColors.White.Alpha(0.7f));
        c.DrawRoundRect(new SKRect(6, 3, w - 6, h * 0.42f), h * 0.2f, h * 0.2f, gloss);
        c.Restore();
    }

    public static void RoundIcon(SKCanvas c, int s, Glyph g, string top, string bottom) => RoundIcon(c, s, g, Hex(top), Hex(bottom));

    public static void RoundIcon(SKCanvas c, int s, Glyph g, SKColor top, SKColor bottom)
    {
        var r = new SKRect(3, 3, s - 3, s - 3);
        using var disc = Oval(r);
        using (var ink = Fill(bottom.Ink()))
            c.DrawPath(disc, ink);
        var face = new SKRect(6, 6, s - 6, s - 9);
        using var facePath = Oval(face);
        using (var fill = Vertical(face, top, bottom))
            c.DrawPath(facePath, fill);
        c.Save();
        c.ClipPath(facePath, antialias: true);
        using var gloss = Vertical(face, [SKColors.White.Alpha(0.45f), SKColors.White.Alpha(0)], [0, 0.5f]);
        c.DrawOval(new SKRect(face.Left + 4, face.Top + 2, face.Right - 4, face.MidY), gloss);
        c.Restore();
        float m = s * 0.24f;
        Glyphs.Draw(c, g, new SKRect(m, m - 2, s - m, s - m - 2), SKColors.White, bottom.Ink());
    }

    /// <summary>A bare white symbol with a dark edge, tinted by code where needed.</summary>
    public static void Symbol(SKCanvas c, int s, Glyph g)
    {
        float m = s * 0.1f;
        Glyphs.Draw(c, g, new SKRect(m, m, s - m, s - m), SKColors.White, Hex("#1B2340"));
    }

    public static void Toggle(SKCanvas c, int w, int h, bool on)
    {
        var r = new SKRect(3, 3, w - 3, h - 3);
        using var track = RoundRect(r, h / 2f - 3);
        using (var ink = Fill(Hex("#1B2340")))
            c.DrawPath(track, ink);
        var inner = new SKRect(7, 7, w - 7, h - 7);
        using var innerPath = RoundRect(inner, h / 2f - 7);
        using (var fill = Vertical(inner, Hex(on ? "#8CF25A" : "#AAB4C4"), Hex(on ? "#2FB036" : "#6A7688")))
            c.DrawPath(innerPath, fill);
        float kx = on ? w - h / 2f : h / 2f;
        using var knob = Circle(kx, h / 2f, h / 2f - 9);
        Toon(c, knob, SKColors.White, 2.5f, Hex("#1B2340"), shade: 0.12f, gloss: 0);
        if (on)
            Glyphs.Draw(c, Glyph.Check, new SKRect(h * 0.32f, h * 0.3f, h * 0.78f, h * 0.72f), SKColors.White);
        else
            Glyphs.Draw(c, Glyph.Cross, new SKRect(w - h * 0.74f, h * 0.32f, w - h * 0.32f, h * 0.7f), SKColors.White.Alpha(0.85f));
    }

    public static void Ribbon(SKCanvas c, int w, int h, SKColor color)
    {
        using var tailL = Polygon(new(2, 16), new(40, 16), new(40, h - 2), new(2, h - 2), new(16, h / 2f + 7));
        using var tailR = Polygon(new(w - 2, 16), new(w - 40, 16), new(w - 40, h - 2), new(w - 2, h - 2), new(w - 16, h / 2f + 7));
        Flat(c, tailL, color.Darken(0.3f), 2.5f);
        Flat(c, tailR, color.Darken(0.3f), 2.5f);
        var band = new SKRect(22, 4, w - 22, h - 14);
        using var bandPath = RoundRect(band, 6);
        using (var ink = Stroke(color.Ink(), 5))
            c.DrawPath(bandPath, ink);
        using (var fill = Vertical(band, color.Lighten(0.25f), color.Darken(0.1f)))
            c.DrawPath(bandPath, fill);
        using var gloss = Fill(SKColors.White.Alpha(0.25f));
        c.DrawRoundRect(new SKRect(band.Left + 4, band.Top + 3, band.Right - 4, band.MidY - 2), 4, 4, gloss);
    }

    public static void Tab(SKCanvas c, int w, int h)
    {
        using var shape = new SKPath();
        shape.MoveTo(2, h);
        shape.LineTo(2, 22);
        shape.QuadTo(2, 2, 22, 2);
        shape.LineTo(w - 22, 2);
        shape.QuadTo(w - 2, 2, w - 2, 22);
        shape.LineTo(w - 2, h);
        shape.Close();
        using (var fill = Vertical(new SKRect(0, 0, w, h), SKColors.White, Hex("#D8DEE8")))
            c.DrawPath(shape, fill);
        using var rim = Stroke(Hex("#1B2340"), 3);
        c.DrawPath(shape, rim);
    }

    public static void Input(SKCanvas c, int w, int h)
    {
        var r = new SKRect(3, 3, w - 3, h - 3);
        using var shape = RoundRect(r, 14);
        using (var fill = Fill(Hex("#F4F7FB")))
            c.DrawPath(shape, fill);
        using var shadow = Vertical(r, [Hex("#1B2340").Alpha(0.25f), Hex("#1B2340").Alpha(0)], [0, 0.25f]);
        c.DrawPath(shape, shadow);
        using var rim = Stroke(Hex("#1B2340"), 3.5f);
        c.DrawPath(shape, rim);
    }

    public static void Highlight(SKCanvas c, int w, int h)
    {
        using var band = new SKPath();
        band.AddPoly([new(w * 0.3f, 0), new(w * 0.7f, 0), new(w * 0.7f, h), new(w * 0.3f, h)]);
        using var paint = Linear(new SKPoint(0, 0), new SKPoint(w, 0),
            [SKColors.White.Alpha(0), SKColors.White.Alpha(0.65f), SKColors.White.Alpha(0.9f), SKColors.White.Alpha(0.65f), SKColors.White.Alpha(0)],
            [0.15f, 0.42f, 0.5f, 0.58f, 0.85f]);
        c.Save();
        c.Skew(-0.35f, 0);
        c.Translate(h * 0.18f, 0);
        c.DrawRect(new SKRect(0, 0, w, h), paint);
        c.Restore();
    }

    public static void Rays(SKCanvas c, int s)
    {
        var center = new SKPoint(s / 2f, s / 2f);
        c.Save();
        using var mask = Radial(center, s / 2f, [SKColors.White, SKColors.White.Alpha(0.6f), SKColors.White.Alpha(0)], [0, 0.55f, 1]);
        int n = 16;
        using var wedges = new SKPath();
        for (int i = 0; i < n; i++)
        {
            float a0 = i * MathF.PI * 2 / n, a1 = a0 + MathF.PI / n;
            wedges.AddPoly([center, new(center.X + MathF.Cos(a0) * s, center.Y + MathF.Sin(a0) * s), new(center.X + MathF.Cos(a1) * s, center.Y + MathF.Sin(a1) * s)]);
        }
        c.ClipPath(wedges, antialias: true);
        c.DrawCircle(center, s / 2f, mask);
        c.Restore();
    }

    public static void Spark(SKCanvas c, int s)
    {
        Paint.Glow(c, s / 2f, s / 2f, s / 2f, SKColors.White, 0.7f);
        using var star = Star(s / 2f, s / 2f, s * 0.46f, s * 0.08f, 4, 0);
        using var fill = Fill(SKColors.White);
        c.DrawPath(star, fill);
    }

    public static void LevelBadge(SKCanvas c, int s)
    {
        using var badge = Rounded(RegularPolygon(s / 2f, s / 2f, s / 2f - 4, 6, -90), 8);
        using (var ink = Stroke(Hex("#0E2A5A"), 6))
            c.DrawPath(badge, ink);
        using (var fill = Vertical(badge.Bounds, Hex("#6FD0FF"), Hex("#1E6AE0")))
            c.DrawPath(badge, fill);
        using var inner = Rounded(RegularPolygon(s / 2f, s / 2f, s / 2f - 14, 6, -90), 6);
        using var rim = Stroke(SKColors.White.Alpha(0.45f), 3);
        c.DrawPath(inner, rim);
        using var gloss = Fill(SKColors.White.Alpha(0.22f));
        c.Save();
        c.ClipPath(badge, antialias: true);
        c.DrawRect(new SKRect(0, 0, s, s * 0.42f), gloss);
        c.Restore();
    }

    public static void NameFrame(SKCanvas c, int w, int h)
    {
        var r = new SKRect(3, 3, w - 3, h - 3);
        using var shape = RoundRect(r, 12);
        using (var fill = Vertical(r, Hex("#2A3356").Alpha(0.92f), Hex("#151A30").Alpha(0.92f)))
            c.DrawPath(shape, fill);
        using var rim = Stroke(Hex("#7FA8FF").Alpha(0.8f), 3);
        c.DrawPath(shape, rim);
    }

    public static void Knob(SKCanvas c, int s)
    {
        using var knob = Circle(s / 2f, s / 2f, s / 2f - 5);
        Toon(c, knob, SKColors.White, 3, Hex("#1B2340"), shade: 0.2f, gloss: 0.4f);
        using var dot = Fill(Hex("#5CC8FF"));
        c.DrawCircle(s / 2f, s / 2f, s * 0.16f, dot);
    }

    public static void Vignette(SKCanvas c, int s)
    {
        using var p = Radial(new SKPoint(s / 2f, s / 2f), s * 0.72f, [SKColors.Black.Alpha(0), SKColors.Black.Alpha(0), SKColors.Black.Alpha(0.75f)], [0, 0.55f, 1]);
        c.DrawRect(new SKRect(0, 0, s, s), p);
    }

    public static void Shadow(SKCanvas c, int w, int h)
    {
        using var p = Radial(new SKPoint(w / 2f, h / 2f), w / 2f, SKColors.Black.Alpha(0.55f), SKColors.Black.Alpha(0));
        c.Save();
        c.Scale(1, h / (float)w, w / 2f, h / 2f);
        c.DrawCircle(w / 2f, h / 2f, w / 2f, p);
        c.Restore();
    }

    public static void Glow(SKCanvas c, int s)
    {
        using var p = Radial(new SKPoint(s / 2f, s / 2f), s / 2f, [SKColors.White, SKColors.White.Alpha(0.45f), SKColors.White.Alpha(0)], [0, 0.35f, 1]);
        c.DrawCircle(s / 2f, s / 2f, s / 2f, p);
    }

    public static void StarParticle(SKCanvas c, int s)
    {
        using var star = SoftStar(s / 2f, s / 2f + 2, s / 2f - 4, s / 4.5f);
        Toon(c, star, Hex("#FFE14D"), 2.5f, Hex("#8A5A00"), shade: 0.15f, gloss: 0.5f);
    }

    public static void PlainStar(SKCanvas c, int s)
    {
        using var star = SoftStar(s / 2f, s / 2f + s * 0.04f, s / 2f - 6, s / 4.4f);
        Toon(c, star, Hex("#FFD21F"), 4, Hex("#7A4A00"), shade: 0.2f, gloss: 0.5f);
    }

    public static void PlainGadget(SKCanvas c, int s)
    {
        using var hex = Rounded(RegularPolygon(s / 2f, s / 2f, s / 2f - 6, 6, 0), 10);
        Toon(c, hex, Hex("#4CD964"), 4, Hex("#0E4A22"), shade: 0.2f, gloss: 0.4f);
        Glyphs.Draw(c, Glyph.Lightning, new SKRect(s * 0.28f, s * 0.26f, s * 0.72f, s * 0.74f), SKColors.White, Hex("#0E4A22"));
    }

    public static void HouseAd(SKCanvas c, int w, int h, int index)
    {
        string[][] palettes = [["#3A1C71", "#D76D77", "#FFAF7B"], ["#0F3460", "#16A596", "#F6F7D7"], ["#4A00E0", "#8E2DE2", "#FFD86F"]];
        var pal = palettes[index % palettes.Length].Select(Hex).ToArray();
        var r = new SKRect(0, 0, w, h);
        using (var back = Linear(new SKPoint(0, 0), new SKPoint(w, h), pal))
            c.DrawRect(r, back);
        c.Save();
        c.Translate(w / 2f, h * 0.55f);
        Rays(c, pal[2], h * 1.2f);
        c.Restore();
        var dice = new Dice(700 + index);
        for (int i = 0; i < 30; i++)
        {
            float x = dice.Range(0, w), y = dice.Range(0, h), s = dice.Range(6, 16);
            using var star = Star(x, y, s, s * 0.3f, 4, 0);
            using var fill = Fill(SKColors.White.Alpha(dice.Range(0.3f, 0.8f)));
            c.DrawPath(star, fill);
        }
        // a big box in the middle with draskers around it: what the game is about at a glance
        c.Save();
        c.Translate(w / 2f - 130, h * 0.3f);
        c.Scale(260 / 256f);
        Boxes.DrawBox(c, 2 - index % 3, BoxPart.Closed);
        c.Restore();
        var infoA = Content.Roster.Default[(index * 11 + 15) % 32];
        var infoB = Content.Roster.Default[(index * 7 + 26) % 32];
        c.Save();
        c.Translate(w * 0.05f, h * 0.36f);
        c.Scale(h * 0.6f / 256f);
        new DraskerPainter(infoA.Id, 0, DraskerDesigns.For(infoA)).Draw(c);
        c.Restore();
        c.Save();
        c.Translate(w * 0.95f - h * 0.6f, h * 0.36f);
        c.Scale(h * 0.6f / 256f);
        new DraskerPainter(infoB.Id, 0, DraskerDesigns.For(infoB)).Draw(c);
        c.Restore();
        // a play button badge
        c.Save();
        c.Translate(w / 2f - 60, h * 0.06f);
        using var pill = RoundRect(new SKRect(0, 0, 120, 64), 32);
        Toon(c, pill, Hex("#4CD964"), 5, Hex("#0E4A22"), gloss: 0.5f);
        Glyphs.Draw(c, Glyph.Play, new SKRect(40, 10, 84, 54), SKColors.White, Hex("#0E4A22"));
        c.Restore();
    }

    public static void Rays(SKCanvas c, SKColor color, float size)
    {
        using var wedges = new SKPath();
        int n = 18;
        for (int i = 0; i < n; i++)
        {
            float a0 = i * MathF.PI * 2 / n, a1 = a0 + MathF.PI / n;
            wedges.AddPoly([new(0, 0), new(MathF.Cos(a0) * size, MathF.Sin(a0) * size), new(MathF.Cos(a1) * size, MathF.Sin(a1) * size)]);
        }
        using var p = Radial(new SKPoint(0, 0), size, color.Alpha(0.45f), color.Alpha(0));
        c.DrawPath(wedges, p);
    }
}
