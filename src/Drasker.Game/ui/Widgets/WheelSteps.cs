using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Turns the mouse wheel over its object into one step at a time (a carousel's next and previous), so a wheel
/// spun fast does not race through the items: after a step the next waits <see cref="Interval"/> seconds.
/// </summary>
public sealed class WheelSteps : Component, IScrollHandler
{
    /// <summary>Runs on the main thread with +1 for wheel down (the next item) or -1 for wheel up (the previous).</summary>
    public Action<int>? OnStep;
    public float Interval = 0.3f;

    private double _lastStep = double.NegativeInfinity;

    public void OnScroll(PointerEventData data)
    {
        float wheel = data.ScrollDelta.Y != 0 ? data.ScrollDelta.Y : data.ScrollDelta.X;
        double now = Host.Time.UnscaledTime;
        if (wheel == 0 || now - _lastStep < Interval) return;
        _lastStep = now;
        OnStep?.Invoke(wheel < 0 ? 1 : -1);
    }
}
