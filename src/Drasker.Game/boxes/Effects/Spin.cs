using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Turns its object endlessly (the rays behind a reveal). Runs on frame time, not on tweens, so a
/// complete-all of the tweens never stops it.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float speed = 20;

    protected override void Update()
    {
        Transform.LocalRotation = (Transform.LocalRotation + speed * Host.Time.DeltaTime) % 360f;
    }
}
