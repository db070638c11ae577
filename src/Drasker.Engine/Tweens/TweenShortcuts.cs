/*
 * Turns widget properties into tweens by passing a getter, a setter and an end value to the runner
 * of the widget's host. The runner builds a ValueTween, adds it to its list and returns it, so it
 * plays without a start call. Layout tweens carry the RectTransform as target, even when called on
 * a component, whereas fade, colour and slider tweens carry the component itself. KillTarget
 * compares that reference, so killing by graphic stops its fade but not its scale tween.
 */
using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// Tweens of widget properties, in seconds: <c>card.ScaleTo(1.15f, 0.12f, Ease.OutQuad).Then().ScaleTo(1, 0.2f)</c>.
/// Each starts from the property's value when it first steps and ends quietly if its object is destroyed.
/// </summary>
public static class TweenShortcuts
{
    /// <summary>
    /// The object must already be in a scene with a host, as the runner is looked up when the tween
    /// is made, not at its first step.
    /// </summary>
    private static TweenRunner Runner(RectTransform t) => t.GameObject.Scene.Host.Tweens;

    public static ValueTween<Vector2> AnchorPosTo(this RectTransform t, Vector2 position, float duration, Ease ease = Ease.Default) =>
        Runner(t).To(() => t.AnchoredPosition, v => t.AnchoredPosition = v, position, duration, ease, t);

    /// <summary>
    /// Writes X alone, so a Y tween can run beside it; AnchorPosTo sets both axes at each step.
    /// </summary>
    public static ValueTween<float> AnchorPosXTo(this RectTransform t, float x, float duration, Ease ease = Ease.Default) =>
        Runner(t).To(() => t.AnchoredPosition.X, v => t.AnchoredPosition.X = v, x, duration, ease, t);

    public static ValueTween<float> AnchorPosYTo(this RectTransform t, float y, float duration, Ease ease = Ease.Default) =>
        Runner(t).To(() => t.AnchoredPosition.Y, v => t.AnchoredPosition.Y = v, y, duration, ease, t);

    /// <summary>Tweens the size delta (the size itself for unstretched rectangles).</summary>
    public static ValueTween<Vector2> SizeTo(this RectTransform t, Vector2 size, float duration, Ease ease = Ease.Default) =>
        Runner(t).To(() => t.SizeDelta, v => t.SizeDelta = v, size, duration, ease, t);

    /// <summary>
    /// Moves the size delta's X alone, so a height set meanwhile is kept.
    /// </summary>
    public static ValueTween<float> WidthTo(this RectTransform t, float width, float duration, Ease ease = Ease.Default) =>
        Runner(t).To(() => t.SizeDelta.X, v => t.SizeDelta.X = v, width, duration, ease, t);

    public static ValueTween<Vector2> ScaleTo(this RectTransform t, Vector2 scale, float duration, Ease ease = Ease.Default) =>
        Runner(t).To(() => t.LocalScale, v => t.LocalScale = v, scale, duration, ease, t);

    /// <summary>
    /// One factor for both axes: 1.15 becomes the end value (1.15, 1.15).
    /// </summary>
    public static ValueTween<Vector2> ScaleTo(this RectTransform t, float scale, float duration, Ease ease = Ease.Default) =>
        t.ScaleTo(new Vector2(scale, scale), duration, ease);

    /// <summary>Tweens the rotation in degrees (counter-clockwise), without wrapping.</summary>
    public static ValueTween<float> RotateTo(this RectTransform t, float degrees, float duration, Ease ease = Ease.Default) =>
        Runner(t).To(() => t.LocalRotation, v => t.LocalRotation = v, degrees, duration, ease, t);

    /// <summary>
    /// Reads c.Transform once, here; pass that transform to KillTarget to stop the tween.
    /// </summary>
    public static ValueTween<Vector2> AnchorPosTo(this Component c, Vector2 position, float duration, Ease ease = Ease.Default) => c.Transform.AnchorPosTo(position, duration, ease);
    public static ValueTween<Vector2> SizeTo(this Component c, Vector2 size, float duration, Ease ease = Ease.Default) => c.Transform.SizeTo(size, duration, ease);
    public static ValueTween<Vector2> ScaleTo(this Component c, float scale, float duration, Ease ease = Ease.Default) => c.Transform.ScaleTo(scale, duration, ease);
    public static ValueTween<Vector2> ScaleTo(this Component c, Vector2 scale, float duration, Ease ease = Ease.Default) => c.Transform.ScaleTo(scale, duration, ease);
    public static ValueTween<float> RotateTo(this Component c, float degrees, float duration, Ease ease = Ease.Default) => c.Transform.RotateTo(degrees, duration, ease);

    /// <summary>Tweens the slider's value.</summary>
    public static ValueTween<float> ValueTo(this Slider slider, float value, float duration, Ease ease = Ease.Default) =>
        slider.Host.Tweens.To(() => slider.Value, v => slider.Value = v, value, duration, ease, slider);

    /// <summary>Tweens the graphic's alpha (0..1).</summary>
    public static ValueTween<float> FadeTo(this Graphic g, float alpha, float duration, Ease ease = Ease.Default) =>
        g.Host.Tweens.To(() => g.Color.Alpha, v => g.Color = g.Color.WithAlpha(v), alpha, duration, ease, g);

    /// <summary>
    /// Alpha is part of the colour, so this and a FadeTo on the same graphic both write it, and the
    /// one stepped later in a frame wins.
    /// </summary>
    public static ValueTween<Color> ColorTo(this Graphic g, Color color, float duration, Ease ease = Ease.Default) =>
        g.Host.Tweens.To(() => g.Color, v => g.Color = v, color, duration, ease, g);

    /// <summary>
    /// Leaves the colours of the graphics below as they are; the group's alpha is multiplied in
    /// when they are drawn.
    /// </summary>
    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float duration, Ease ease = Ease.Default) =>
        group.Host.Tweens.To(() => group.Alpha, v => group.Alpha = v, alpha, duration, ease, group);
}
