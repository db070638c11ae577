/*
 * Draws one square profile picture with side s. An index below the number of draskers gives a
 * portrait; higher ones run through the badges and shift their colours with each further round.
 * Both branches fill the rounded frame, clip the portrait or the rays to it, and stroke the
 * outline last so that it covers the clipped edge.
 */
using Drasker.ContentBuilder.Content;
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>Profile pictures: the first ones show draskers, the rest are badges earned by level and trophies.</summary>
public static class Avatars
{
    private static readonly (Glyph Glyph, string Top, string Bottom)[] Badges =
    [
        (Glyph.Trophy, "#FFE45C", "#FF9A12"), (Glyph.Star, "#5CC8FF", "#1E74E8"), (Glyph.Crown, "#FFD23F", "#B86A00"),
        (Glyph.Skull, "#AAB4C4", "#3A4150"), (Glyph.Heart, "#FF8FB1", "#E0283E"), (Glyph.Flame, "#FFB35C", "#E0401A"),
        (Glyph.Lightning, "#C98CFF", "#6A2AD8"), (Glyph.Shield, "#8CF25A", "#1E8E3A"),
    ];

    public static void Draw(SKCanvas c, int index, int s, IReadOnlyDictionary<int, DraskerInfo> draskers)
    {
        var r = new SKRect(4, 4, s - 4, s - 4);
        using var frame = RoundRect(r, 22);
        int count = draskers.Count;
        // The index is a place in the sorted keys, not a key, so gaps do no harm: with keys 0, 2
        // and 5, index 1 gives key 2.
        if (index < count && draskers.TryGetValue(draskers.Keys.Order().ElementAt(index), out var info))
        {
            var design = DraskerDesigns.For(info);
            var hue = design.Primary.HueShift(180, 0.6f, 1.1f);
            using (var back = Radial(new SKPoint(s / 2f, s * 0.35f), s * 0.8f, hue.Lighten(0.5f), hue.Darken(0.2f)))
                c.DrawPath(frame, back);
            c.Save();
            c.ClipPath(frame, antialias: true);
            // The portrait sits 8% of the side lower than the frame, and the clip cuts off what
            // hangs over.
            DraskerSprites.Portrait(c, info, 0, new SKRect(r.Left, r.Top + s * 0.08f, r.Right, r.Bottom + s * 0.08f), 1.1f);
            c.Restore();
            using var ink = Stroke(hue.Ink(), 4);
            c.DrawPath(frame, ink);
            return;
        }
        // With 3 draskers, index 12 is 9 past them: 9 modulo 8 picks entry 1, the star, and 9 / 8
        // gives round 1, a hue shift of 40.
        var (glyph, top, bottom) = Badges[(index - count + Badges.Length * 100) % Badges.Length];
        int round = (index - count) / Badges.Length;
        var b = Hex(bottom).HueShift(round * 40);
        using (var back = Radial(new SKPoint(s / 2f, s * 0.35f), s * 0.8f, Hex(top).HueShift(round * 40), b))
            c.DrawPath(frame, back);
        c.Save();
        c.ClipPath(frame, antialias: true);
        c.Translate(s / 2f, s / 2f);
        UiKit.Rays(c, SKColors.White, s * 0.8f);
        c.Restore();
        Glyphs.Draw(c, glyph, new SKRect(s * 0.24f, s * 0.22f, s * 0.76f, s * 0.74f), SKColors.White, b.Ink());
        using var rim = Stroke(b.Ink(), 4);
        c.DrawPath(frame, rim);
    }
}
