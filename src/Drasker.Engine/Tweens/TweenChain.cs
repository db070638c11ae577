/*
 * Builds a timeline by handing each new tween to one Sequence. A tween method makes the tween
 * through the target's shortcut, which registers it with the runner; Add then appends it and
 * returns it in its own type. Then() on that tween makes a chain again, on its parent sequence if
 * it has one, while Wait and Call return the chain itself.
 */
using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// What <see cref="TweenSettings.Then"/> returns: the next tween of the same target, played after the previous
/// one. Each method returns the tween it added, so callbacks and further <c>Then()</c> calls chain on.
/// </summary>
public readonly struct TweenChain
{
    private readonly Sequence _sequence;
    private readonly object? _target;

    internal TweenChain(Sequence sequence, object? target)
    {
        _sequence = sequence;
        _target = target;
    }

    public Sequence Sequence => _sequence;

    /// <summary>
    /// Resolved on each use, so a chain whose target has no transform can still wait or call back
    /// and throws only when a transform tween is asked for.
    /// </summary>
    private RectTransform Rect => _target switch
    {
        RectTransform t => t,
        Component c => c.Transform,
        GameObject go => go.Transform,
        _ => throw new InvalidOperationException($"{nameof(TweenChain)}: the target {_target} has no transform"),
    };

    private T Add<T>(T tween) where T : Tween
    {
        _sequence.Append(tween);
        return tween;
    }

    public ValueTween<Vector2> ScaleTo(float scale, float duration, Ease ease = Ease.Default) => Add(Rect.ScaleTo(scale, duration, ease));
    public ValueTween<Vector2> MoveTo(Vector2 anchored, float duration, Ease ease = Ease.Default) => Add(Rect.AnchorPosTo(anchored, duration, ease));
    public ValueTween<Vector2> SizeTo(Vector2 size, float duration, Ease ease = Ease.Default) => Add(Rect.SizeTo(size, duration, ease));
    public ValueTween<float> RotateTo(float degrees, float duration, Ease ease = Ease.Default) => Add(Rect.RotateTo(degrees, duration, ease));

    /// <summary>
    /// Needs the graphic or canvas group itself as target. Tweens added through Rect carry the
    /// RectTransform, so a fade chained onto one with Then() throws.
    /// </summary>
    public ValueTween<float> FadeTo(float alpha, float duration, Ease ease = Ease.Default) => _target switch
    {
        Graphic g => Add(g.FadeTo(alpha, duration, ease)),
        CanvasGroup cg => Add(cg.FadeTo(alpha, duration, ease)),
        _ => throw new InvalidOperationException($"{nameof(FadeTo)}: the target {_target} is not a graphic or canvas group"),
    };

    public TweenChain Wait(float seconds)
    {
        _sequence.AppendInterval(seconds);
        return this;
    }

    public TweenChain Call(Action action)
    {
        _sequence.AppendCallback(action);
        return this;
    }
}
