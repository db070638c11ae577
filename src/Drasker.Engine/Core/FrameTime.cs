namespace Drasker.Engine;

/// <summary>Frame timing, updated by the host at the start of each frame.</summary>
public sealed class FrameTime
{
    /// <summary>Scaled seconds of the current frame (capped at <see cref="MaxDeltaTime"/>).</summary>
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    /// <summary>Scaled seconds since the host started.</summary>
    public double Time { get; internal set; }
    public double UnscaledTime { get; internal set; }
    public float FixedDeltaTime { get; set; } = 0.02f;
    /// <summary>Scaled time of the fixed step being run (inside FixedUpdate).</summary>
    public double FixedTime { get; internal set; }
    public float TimeScale { get; set; } = 1f;
    public float MaxDeltaTime { get; set; } = 0.25f;
    public long FrameCount { get; internal set; }
}
