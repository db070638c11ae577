using System.Numerics;

namespace Drasker.Engine;

/// <summary>The pointer as handlers see it. Positions are in canvas units (y up). One instance is reused.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Movement since the previous frame, canvas units.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 ScreenPosition { get; internal set; }
    /// <summary>Wheel movement: positive y scrolls up (content moves down).</summary>
    public Vector2 ScrollDelta { get; internal set; }
    /// <summary>The topmost raycast target under the pointer.</summary>
    public GameObject? Hit { get; internal set; }
    /// <summary>The object that received the press (down or click handler).</summary>
    public GameObject? PointerPress { get; internal set; }
    public bool IsDragging { get; internal set; }
    /// <summary>False once the press has turned into a drag: the release will not click.</summary>
    public bool EligibleForClick { get; internal set; }
}
