namespace Drasker.Engine;

/// <summary>How a looping tween starts its next round: from the beginning, or backwards (yoyo).</summary>
public enum LoopType { Restart, Yoyo }
