namespace Drasker.Engine;

/// <summary>Chainable settings of a tween; set them right after making it, before its first step.</summary>
public static class TweenSettings
{
    public static T SetId<T>(this T tween, object id) where T : Tween { tween.Id = id; return tween; }
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween { tween.Ease = ease; return tween; }
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween { tween.SetDelayInternal(seconds); return tween; }
    public static T SetTarget<T>(this T tween, object target) where T : Tween { tween.Target = target; return tween; }

    /// <summary>Plays <paramref name="loops"/> rounds (-1: without end).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops == 0 ? 1 : loops;
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Runs on unscaled time, unaffected by the time scale.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween { tween.Unscaled = unscaled; return tween; }

    /// <summary>Runs once when the tween reaches its end (not when it is killed).</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween { tween.OnCompleteAction += action; return tween; }
    /// <summary>Runs once when the tween ends for any reason but its target's destruction: completed or killed.</summary>
    public static T OnKill<T>(this T tween, Action action) where T : Tween { tween.OnKillAction += action; return tween; }
    /// <summary>Runs after every step.</summary>
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween { tween.OnUpdateAction += action; return tween; }
    public static T OnStart<T>(this T tween, Action action) where T : Tween { tween.OnStartAction += action; return tween; }
    /// <summary>Runs at the end of each round of a looping tween.</summary>
    public static T OnStepComplete<T>(this T tween, Action action) where T : Tween { tween.OnStepCompleteAction += action; return tween; }

    /// <summary>Carries on after this tween: the returned chain adds tweens of the same target to one timeline.</summary>
    public static TweenChain Then(this Tween tween)
    {
        if (tween.Parent is { } seq) return new TweenChain(seq, tween.Target);
        var runner = tween.Runner ?? throw new InvalidOperationException($"{nameof(Then)}: the tween is not running");
        var sequence = runner.Sequence();
        sequence.Id = tween.Id;
        sequence.Append(tween);
        return new TweenChain(sequence, tween.Target);
    }
}
