namespace Drasker.Engine;

/// <summary>How a scroll view treats its edges: free, springing back, or hard stops.</summary>
public enum MovementType { Unrestricted, Elastic, Clamped }
