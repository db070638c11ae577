using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Vertical scrolling of a content rectangle inside this viewport, by dragging (with a little glide after
/// the release) and by the wheel. The content is anchored at the viewport's top; its height is set by its owner.
/// </summary>
public sealed class DragScroll : Component, IDragHandler, IBeginDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform content = null!;
    public float WheelStep = 120;

    private float velocity;
    private bool dragging;

    public float MaxOffset => MathF.Max(0, content.Size.Y - Transform.Size.Y);

    public float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, Math.Clamp(value, 0, MaxOffset));
    }

    public void OnBeginDrag(PointerEventData data)
    {
        dragging = true;
        velocity = 0;
    }

    public void OnDrag(PointerEventData data)
    {
        Offset += data.Delta.Y;
        float dt = MathF.Max(Host.Time.UnscaledDeltaTime, 1e-3f);
        velocity = data.Delta.Y / dt;
    }

    public void OnEndDrag(PointerEventData data) => dragging = false;

    public void OnScroll(PointerEventData data)
    {
        velocity = 0;
        Offset -= data.ScrollDelta.Y * WheelStep;
    }

    public void ScrollToTop()
    {
        velocity = 0;
        Offset = 0;
    }

    protected override void Update()
    {
        if (dragging || velocity == 0)
            return;
        float dt = Host.Time.UnscaledDeltaTime;
        Offset += velocity * dt;
        velocity *= MathF.Pow(0.05f, dt);
        if (MathF.Abs(velocity) < 20 || Offset <= 0 || Offset >= MaxOffset)
            velocity = 0;
    }
}
