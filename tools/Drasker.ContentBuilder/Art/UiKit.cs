/*
 * Builds interface sprites by stacking inset shapes, typically a dark outline, a face with a
 * vertical gradient, and then gloss or a light rim. Later layers cover earlier ones, so the order
 * of the draw calls is part of the look. Where gloss is clipped to a face, Save and Restore keep
 * the clip from affecting what follows. The insets are fixed pixel counts that don't scale, so w
 * and h must be well above them.
 */
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>The interface kit: panels, buttons, bars and small symbols. Sizes and 9-slice borders are in docs/sprites.md.</summary>
public static partial class UiKit
{
    /// <summary>
    /// Hex pairs in the form the string overload of RoundIcon takes; Button needs them passed
    /// through Hex first. Keys are case-sensitive, and indexing with an unknown one throws.
    /// </summary>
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
        // Inset by 3 from the outline with a radius also 3 smaller, so the two curves run
        // parallel. The radius should exceed 6, the largest amount taken off it below.
        var lip = new SKRect(5, 5, w - 5, h - 5);
        using var lipPath = RoundRect(lip, radius - 3);
        using (var lipFill = Fill(bottom.Darken(0.28f)))
            c.DrawPath(lipPath, lipFill);
        // Ends 12 above the bottom where the lip ends 5 above it, so 7 pixels of the darker lip
        // stay visible under the face.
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
        // Stroked after Restore, since the clip would cut away the half of the line that lies
        // outside the face.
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
        // The 4 pixel edge covers 1 to 5 from the border and this rim 7 to 9, which leaves 2
        // pixels of fill between them. The radius must be at least 5.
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
        // Leaves 3 pixels of ink at the sides and top but 7 at the bottom, which gives the card
        // its thickness.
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
        // The radius is half the height of r, (h - 4) / 2, so the ends are full half-circles;
        // BarBack and BarFill get theirs the same way.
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
        // The face is 3 pixels nearer the top than the bottom, which puts its centre 1.5 above the
        // sprite's; lifting the glyph by 2 keeps it visually centred. At s = 100 it spans 24 to 76
        // across and 22 to 74 down.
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
        // The knob sits right when on and left when off, and the sign goes in the free end. For w
        // = 120 and h = 60 the centre is at 90 or 30. A width above about 1.78 * h keeps knob and
        // sign apart.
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
        // The notch at h / 2 + 7 is midway between the tail's top at 16 and its bottom at h - 2.
        // The tails reach in to 40 while the band, painted later, starts at 22, so it covers their
        // inner ends except for the 12 pixels that hang below it.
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
        // The control point sits on the square corner, so the edge turns smoothly from vertical to
        // horizontal over 20 pixels. The lower corners stay square, with the sides running down to
        // h.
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
        // A shade that fades out by a quarter of the height makes the field look sunken; the rim
        // goes on last and covers the shade's outer edge.
        using var shadow = Vertical(r, [Hex("#1B2340").Alpha(0.25f), Hex("#1B2340").Alpha(0)], [0, 0.25f]);
        c.DrawPath(shape, shadow);
        using var rim = Stroke(Hex("#1B2340"), 3.5f);
        c.DrawPath(shape, rim);
    }
}
