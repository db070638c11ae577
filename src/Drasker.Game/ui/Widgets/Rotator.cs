using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Turns its object about its own axis: <see cref="speed"/> 1 is 10 degrees a second.</summary>
public sealed class Rotator : Component
{
    public float speed = 1;

    protected override void Update()
    {
        Transform.LocalRotation = (Transform.LocalRotation + speed * 10f * Host.Time.DeltaTime) % 360f;
    }
}
