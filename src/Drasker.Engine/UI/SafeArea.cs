using System.Numerics;

namespace Drasker.Engine;

/// <summary>Keeps its object's anchors on the screen's safe area (the whole window on the desktop), following
/// changes of the window; size delta and position are zeroed so the rectangle is exactly the safe area.</summary>
public sealed class SafeArea : Component
{
    private Rect _applied = new(-1, -1, -1, -1);

    /// <summary>Anchors for a safe area given in screen pixels (top-left origin) of a screen of <paramref name="screen"/> pixels.</summary>
    public static (Vector2 Min, Vector2 Max) Anchors(Rect safe, Vector2 screen)
    {
        if (screen.X <= 0 || screen.Y <= 0) return (Vector2.Zero, Vector2.One);
        float bottom = screen.Y - safe.YMax;
        return (new Vector2(safe.X / screen.X, bottom / screen.Y), new Vector2(safe.XMax / screen.X, (bottom + safe.Height) / screen.Y));
    }

    protected override void Awake() => Fit();
    protected internal override void Update() => Fit();

    public void Fit()
    {
        var safe = Host.Backend.SafeArea;
        if (safe == _applied) return;
        _applied = safe;
        var (min, max) = Anchors(safe, Host.Backend.ScreenSize);
        var t = Transform;
        t.AnchorMin = min;
        t.AnchorMax = max;
        t.SizeDelta = Vector2.Zero;
        t.AnchoredPosition = Vector2.Zero;
    }
}
