using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Plays the legacy animation of its own object once, when created.</summary>
public sealed class AnimationPlayer : Component
{
    protected override void Awake() => GetComponent<LegacyAnimation>()?.Play();
}
