/*
 * Update turns accumulated frame time into a 0 to 1 wave that drives scale and, when alphaMin is
 * below 1, alpha.
 */
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>A slow endless breathing of scale and alpha (glows, the tap hint).</summary>
public sealed class Pulse : Component
{
    public float period = 1.6f;
    public float scaleAmount = 0.06f;
    public float alphaMin = 1f;

    private float time;
    private float baseAlpha = -1;

    protected override void OnEnable() => time = 0;

    protected override void Update()
    {
        time += Host.Time.DeltaTime;
        // Starts at 0.5 and peaks after a quarter period, 0.4 s at 1.6.
        float wave = 0.5f + 0.5f * MathF.Sin(time / period * MathF.Tau);
        float scale = 1 + scaleAmount * wave;
        Transform.LocalScale = new System.Numerics.Vector2(scale, scale);
        if (alphaMin < 1 && GetComponent<Graphic>() is { } graphic)
        {
            // Captured once; rereading the faded alpha would compound the fade.
            if (baseAlpha < 0)
                baseAlpha = graphic.Alpha;
            graphic.Alpha = baseAlpha * (alphaMin + (1 - alphaMin) * wave);
        }
    }
}
