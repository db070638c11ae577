using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The entrance of a card: it grows from small with a slight overshoot and settles. <see cref="Restart"/> plays it
/// again from the start (each drop of a reused panel enters afresh). Driven by frame time.
/// </summary>
public sealed class PopIn : Component
{
    public float duration = 0.4f;
    public float startScale = 0.35f;
    /// <summary>Starting offset of the card, in canvas units (it glides to its place).</summary>
    public Vector2 startOffset = new(0, -60);
    /// <summary>Runs once, when the card has settled.</summary>
    public Action? onSettled;

    private Vector2 home;
    private bool homeKnown;
    private float time = float.MaxValue;

    public bool IsPlaying => time < duration;

    public void Restart()
    {
        if (!homeKnown)
        {
            home = Transform.AnchoredPosition;
            homeKnown = true;
        }
        time = 0;
        Apply(0);
    }

    /// <summary>Puts a card that is still entering at its place at once (a tap that cannot wait).</summary>
    public void Finish()
    {
        if (time >= duration)
            return;
        time = duration;
        Apply(1);
        onSettled?.Invoke();
    }

    protected override void Update()
    {
        if (time >= duration)
            return;
        time += Host.Time.DeltaTime;
        Apply(Math.Min(1, time / duration));
        if (time >= duration)
            onSettled?.Invoke();
    }

    private void Apply(float t)
    {
        // out-back: overshoots by about 10 % before settling
        const float c1 = 1.70158f, c3 = c1 + 1;
        float eased = 1 + c3 * MathF.Pow(t - 1, 3) + c1 * MathF.Pow(t - 1, 2);
        float scale = startScale + (1 - startScale) * eased;
        Transform.LocalScale = new Vector2(scale, scale);
        Transform.AnchoredPosition = home + startOffset * (1 - Math.Min(1, eased));
    }
}
