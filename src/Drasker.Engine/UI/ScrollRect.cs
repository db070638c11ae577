using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// A scroll view: the player drags <see cref="Content"/> inside <see cref="Viewport"/> (this object's rectangle
/// when unset) or turns the wheel over it. Released, the content glides on (inertia, slowing by
/// <see cref="DecelerationRate"/> per second) and springs back inside the edges (elastic) or stops at them
/// (clamped). Children are clipped when the viewport carries a <see cref="RectMask"/>. Positions are anchored
/// positions of the content; movement runs in LateUpdate on unscaled time. <see cref="OnValueChanged"/> carries
/// the normalized position after every frame in which the content moved.
/// </summary>
public class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? Content;
    public RectTransform? Viewport;
    public bool Horizontal = true;
    public bool Vertical = true;
    public MovementType MovementType = MovementType.Elastic;
    /// <summary>Seconds the spring takes to pull the content back inside (roughly).</summary>
    public float Elasticity = 0.1f;
    public bool Inertia = true;
    /// <summary>Share of the speed left after one second of gliding.</summary>
    public float DecelerationRate = 0.135f;
    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity = 60f;
    public UiEvent<Vector2> OnValueChanged = new();

    private Vector2 _velocity;
    private bool _dragging;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition = new(float.NaN);

    public Vector2 Velocity { get => _velocity; set => _velocity = value; }
    public bool IsDragging => _dragging;

    private RectTransform View => Viewport ?? Transform;

    public void StopMovement() => _velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData data) => _velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData data)
    {
        if (Content == null || !IsActiveAndEnabled) return;
        _pointerStart = View.CanvasToLocal(data.Position);
        _contentStart = Content.AnchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!_dragging || Content == null) return;
        var pointer = View.CanvasToLocal(data.Position);
        var position = _contentStart + (pointer - _pointerStart);
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            var view = View.Rect.Size;
            if (offset.X != 0) position.X -= Rubber(offset.X, view.X);
            if (offset.Y != 0) position.Y -= Rubber(offset.Y, view.Y);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData data) => _dragging = false;

    public void OnScroll(PointerEventData data)
    {
        if (Content == null || !IsActiveAndEnabled) return;
        var delta = data.ScrollDelta;
        // One wheel moves a one-way list along its own axis.
        if (Vertical && !Horizontal) delta = new(0, delta.Y != 0 ? delta.Y : delta.X);
        else if (Horizontal && !Vertical) delta = new(delta.Y != 0 ? delta.Y : delta.X, 0);
        // Wheel up shows what lies above (or to the left): the content moves down (or right).
        var position = Content.AnchoredPosition + new Vector2(delta.X, -delta.Y) * ScrollSensitivity;
        if (MovementType != MovementType.Unrestricted) position += Offset(position - Content.AnchoredPosition);
        _velocity = Vector2.Zero;
        SetContentPosition(position);
    }

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        float dt = Host.Time.UnscaledDeltaTime;
        var position = Content.AnchoredPosition;
        if (!_dragging && dt > 0)
        {
            var offset = Offset(Vector2.Zero);
            if (offset != Vector2.Zero || _velocity != Vector2.Zero)
            {
                for (int axis = 0; axis < 2; axis++)
                {
                    float off = offset[axis], v = _velocity[axis], p = position[axis];
                    if (MovementType == MovementType.Elastic && off != 0)
                    {
                        p = SmoothDamp(p, p + off, ref v, Elasticity, dt);
                        if (MathF.Abs(v) < 1) v = 0;
                    }
                    else if (Inertia)
                    {
                        v *= MathF.Pow(DecelerationRate, dt);
                        if (MathF.Abs(v) < 1) v = 0;
                        p += v * dt;
                    }
                    else v = 0;
                    position[axis] = p;
                    _velocity[axis] = v;
                }
                if (MovementType == MovementType.Clamped) position += Offset(position - Content.AnchoredPosition);
                SetContentPosition(position);
            }
        }
        if (_dragging && Inertia && dt > 0 && !float.IsNaN(_previousPosition.X))
        {
            var now = (Content.AnchoredPosition - _previousPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, now, MathF.Min(1, dt * 10));
        }
        if (Content.AnchoredPosition != _previousPosition)
        {
            bool first = float.IsNaN(_previousPosition.X);
            _previousPosition = Content.AnchoredPosition;
            if (!first) OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content == null) return;
        if (!Horizontal) position.X = Content.AnchoredPosition.X;
        if (!Vertical) position.Y = Content.AnchoredPosition.Y;
        Content.AnchoredPosition = position;
    }

    /// <summary>How far the content must move to sit inside the viewport after moving by <paramref name="delta"/>.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (Content == null || MovementType == MovementType.Unrestricted) return Vector2.Zero;
        var view = View.Rect;
        var content = Content.BoundsIn(View);
        var min = content.Min + delta;
        var max = content.Max + delta;
        var offset = Vector2.Zero;
        if (Horizontal) offset.X = AxisOffset(min.X, max.X, view.X, view.XMax, startAtMin: true);
        if (Vertical) offset.Y = AxisOffset(min.Y, max.Y, view.Y, view.YMax, startAtMin: false);
        return offset;
    }

    /// <summary>Content smaller than the view keeps to the view's start edge: the left, or the top.</summary>
    private static float AxisOffset(float min, float max, float viewMin, float viewMax, bool startAtMin)
    {
        if (max - min < viewMax - viewMin) return startAtMin ? viewMin - min : viewMax - max;
        if (min > viewMin) return viewMin - min;
        if (max < viewMax) return viewMax - max;
        return 0;
    }

    private static float Rubber(float overStretch, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        if (target - current > 0 == result > target) { result = target; velocity = (result - target) / dt; }
        return result;
    }

    /// <summary>0 = left/bottom edge shown, 1 = right/top edge shown, per axis.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    private float Normalized(int axis)
    {
        if (Content == null) return 0;
        var (cMin, cSize, vMin, vSize) = Along(axis, Content);
        if (cSize <= vSize) return vMin > cMin ? 1 : 0;
        return (vMin - cMin) / (cSize - vSize);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        var (cMin, cSize, vMin, vSize) = Along(axis, Content);
        float wantMin = vMin - value * (cSize - vSize);
        float delta = wantMin - cMin;
        Content.AnchoredPosition[axis] += delta;
        _velocity = Vector2.Zero;
    }

    /// <summary>Where the content starts and how long it is, and the same for the view, along one axis in the
    /// view's space.</summary>
    private (float ContentMin, float ContentSize, float ViewMin, float ViewSize) Along(int axis, RectTransform content)
    {
        var view = View.Rect;
        var bounds = content.BoundsIn(View);
        return axis == 0 ? (bounds.X, bounds.Width, view.X, view.Width) : (bounds.Y, bounds.Height, view.Y, view.Height);
    }
}
