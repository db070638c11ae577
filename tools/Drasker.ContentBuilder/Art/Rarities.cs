/*
 * Maps a rarity to its flat colour and to the gradient paint behind a portrait. Color indexes a
 * table by the enum's numeric value; Backdrop builds on it, except for Chromatic, which blends the
 * Rainbow stops. The caller owns the returned SKPaint and must dispose it.
 */
using Drasker.ContentBuilder.Content;
using SkiaSharp;

namespace Drasker.ContentBuilder.Art;

public static class Rarities
{
    private static readonly SKColor[] Colors =
    [
        Paint.Hex("#6EC6FF"), Paint.Hex("#5BD45B"), Paint.Hex("#2F7BFF"), Paint.Hex("#B44CFF"),
        Paint.Hex("#FF3D5A"), Paint.Hex("#FFD21F"), Paint.Hex("#FF8A1F"),
    ];

    /// <summary>
    /// Clamped, so a value past the table takes the last colour instead of throwing.
    /// </summary>
    public static SKColor Color(Rarity r) => Colors[Math.Clamp((int)r, 0, Colors.Length - 1)];

    /// <summary>
    /// First and last stops match, so code that cycles through the colours takes index % 6.
    /// </summary>
    public static readonly SKColor[] Rainbow =
    [
        Paint.Hex("#FF5E7E"), Paint.Hex("#FFB34D"), Paint.Hex("#FFF06B"), Paint.Hex("#6BFFA0"),
        Paint.Hex("#5EC8FF"), Paint.Hex("#B56BFF"), Paint.Hex("#FF5E7E"),
    ];

    /// <summary>A backdrop paint for a portrait of this rarity; chromatic draskers get the rainbow.</summary>
    public static SKPaint Backdrop(Rarity r, SKRect area)
    {
        if (r == Rarity.Chromatic)
            return Paint.Linear(new SKPoint(area.Left, area.Top), new SKPoint(area.Right, area.Bottom),
                Rainbow.Select(c => c.Mix(SKColors.White, 0.15f)).ToArray());
        var c = Color(r);
        return Paint.Radial(new SKPoint(area.MidX, area.Top + area.Height * 0.4f), area.Width * 0.75f,
            [c.Lighten(0.45f), c, c.Darken(0.35f)], [0, 0.55f, 1]);
    }
}
