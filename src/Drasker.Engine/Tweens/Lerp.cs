/*
 * Blends a start and an end value by a share, through shared delegates that capture nothing.
 */
using System.Numerics;

namespace Drasker.Engine;

/// <summary>Interpolations for tweens; shares outside [0, 1] (back eases) extrapolate, colours clamp.</summary>
internal static class Lerp
{
    public static readonly Func<float, float, float, float> Float = static (a, b, t) => a + (b - a) * t;
    /// <summary>
    /// Math.Round sends ties to the even number: 0 to 5 at 0.5 gives 2.
    /// </summary>
    public static readonly Func<int, int, float, int> Int = static (a, b, t) => (int)Math.Round(a + (double)(b - a) * t);
    public static readonly Func<Vector2, Vector2, float, Vector2> Vector = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Color, Color, float, Color> Colour = static (a, b, t) => Color.Lerp(a, b, t);
}
