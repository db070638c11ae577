/*
 * Turns linear progress into an eased share, one closed formula per curve; t is not clamped here,
 * as Tween.EasedShare does that before calling.
 */
namespace Drasker.Engine;

public static class Easing
{
    /// <summary>The eased share for a progress <paramref name="t"/> in [0, 1]; back eases overshoot.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Since c3 - c1 = 1, InBack ends at 1 and OutBack starts at 0.
        const float c1 = 1.70158f, c3 = c1 + 1;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.Default:
            case Ease.OutQuad: return t * (2 - t);
            // Both halves give 0.5 at t = 0.5, so the curve has no jump.
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : -1 + (4 - 2 * t) * t;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { float u = 1 - t; return 1 - u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2;
            case Ease.InSine: return 1 - MathF.Cos(t * MathF.PI / 2);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            // Dips below zero first: t = 0.5 gives about -0.088.
            case Ease.InBack: return c3 * t * t * t - c1 * t * t;
            case Ease.OutBack: { float u = t - 1; return 1 + c3 * u * u * u + c1 * u * u; }
            default: return t;
        }
    }
}
