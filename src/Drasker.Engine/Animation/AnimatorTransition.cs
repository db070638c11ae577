namespace Drasker.Engine;

/// <summary>A move from one state (or any state, when <see cref="From"/> is null) to another: when a trigger is
/// set, when a bool parameter has a value, and/or when the state has played to <see cref="ExitTime"/>
/// (a share of its length; for looping states each round counts).</summary>
public sealed class AnimatorTransition
{
    public string? From { get; init; }
    public required string To { get; init; }
    public string? Trigger { get; init; }
    public string? Bool { get; init; }
    public bool BoolValue { get; init; } = true;
    /// <summary>Null: no exit time, the transition waits for its conditions only.</summary>
    public float? ExitTime { get; init; }
}
