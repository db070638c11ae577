namespace Drasker.Engine;

/// <summary>Runs every tween once per frame after the routines.</summary>
public sealed partial class TweenRunner
{
    public void Update(float deltaTime, float unscaledDeltaTime) { }

    public void KillAll() { }
}
