namespace Drasker.Engine;

/// <summary>
/// A value animated over time, stepped by <see cref="TweenRunner"/> once per frame after the routines. Start
/// values are read when the tween starts (after its delay), so a tween made now animates from wherever the value
/// is then. Callbacks run on the main thread; one that throws is logged and ends the tween. A tween whose target
/// was destroyed ends quietly, without callbacks.
/// </summary>
public abstract class Tween
{
    internal TweenRunner? Runner;
    internal Action? OnCompleteAction, OnKillAction, OnUpdateAction, OnStartAction, OnStepCompleteAction;
    private float _elapsed;
    private float _delayLeft;
    private bool _delaySet;
    private int _loop;
    private float _lastTime = -1;

    /// <summary>The sequence this tween belongs to, which steps it.</summary>
    public Sequence? Parent { get; internal set; }
    public object? Id { get; internal set; }
    /// <summary>What the tween animates (a component, object or transform): when it is destroyed the tween ends.</summary>
    public object? Target { get; internal set; }
    public float Duration { get; internal set; }
    public float Delay { get; internal set; }
    public Ease Ease { get; internal set; } = Ease.Default;
    /// <summary>Rounds to play; -1 plays without end.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; }
    /// <summary>Runs on unscaled time (ignores <see cref="FrameTime.TimeScale"/>).</summary>
    public bool Unscaled { get; internal set; }
    /// <summary>False once killed or completed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsStarted { get; private set; }
    public float Elapsed => _elapsed;

    /// <summary>Length of all rounds; infinite for an endless loop.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Math.Max(1, Loops);

    public void Pause() => IsPaused = true;
    public void Play() => IsPaused = false;

    /// <summary>Ends the tween where it is (or at its end with <paramref name="complete"/>), then OnKill.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) { Complete(); return; }
        IsActive = false;
        Ended(false);
        Safe(OnKillAction, "OnKill");
    }

    /// <summary>Jumps to the end, runs OnComplete and OnKill. An endless loop cannot complete: it is left running.</summary>
    public void Complete()
    {
        if (!IsActive || Loops < 0) return;
        _delayLeft = 0;
        _delaySet = true;
        Goto(TotalDuration);
        if (IsActive) Finish();
    }

    internal void Tick(float dt)
    {
        if (!IsActive || IsPaused) return;
        if (TargetGone()) { IsActive = false; Ended(false); return; }
        if (!_delaySet) { _delayLeft = Delay; _delaySet = true; }
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0) return;
            dt = -_delayLeft;
            _delayLeft = 0;
        }
        _elapsed += dt;
        // Frame steps are floats: a hair short of the end counts as the end.
        if (_elapsed + 1e-4f >= TotalDuration) _elapsed = TotalDuration;
        Goto(_elapsed);
        if (IsActive && _elapsed >= TotalDuration) Finish();
    }

    private void Finish()
    {
        IsComplete = true;
        IsActive = false;
        Ended(true);
        if (Loops != 1) Safe(OnStepCompleteAction, "OnStepComplete");
        Safe(OnCompleteAction, "OnComplete");
        Safe(OnKillAction, "OnKill");
    }

    /// <summary>Shows the state at <paramref name="time"/> seconds into the whole timeline (all rounds).</summary>
    internal void Goto(float time)
    {
        if (!IsActive) return;
        try
        {
            if (!IsStarted)
            {
                IsStarted = true;
                Begin();
                OnStartAction?.Invoke();
            }
            _elapsed = time;
            if (Duration <= 0)
            {
                Render(1, time >= _lastTime);
                _lastTime = time;
                OnUpdateAction?.Invoke();
                return;
            }
            float total = TotalDuration;
            int loop;
            float local;
            if (time >= total)
            {
                loop = Math.Max(1, Loops) - 1;
                local = Duration;
            }
            else
            {
                loop = (int)(time / Duration);
                local = time - loop * Duration;
            }
            while (_loop < loop)
            {
                // Close the round that just ended, then rewind for the next one.
                Render(LoopType == LoopType.Yoyo && _loop % 2 == 1 ? 0 : Duration, true);
                _loop++;
                OnStepCompleteAction?.Invoke();
                if (LoopType == LoopType.Restart) Rewind();
            }
            if (loop < _loop) { _loop = loop; Rewind(); }
            bool backwards = LoopType == LoopType.Yoyo && loop % 2 == 1;
            Render(backwards ? Duration - local : local, !backwards);
            _lastTime = time;
            OnUpdateAction?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"Tween {Id ?? GetType().Name} on {TargetName()} failed and was stopped: {e}");
            IsActive = false;
            Ended(false);
        }
    }

    /// <summary>Reads start values; called once, when the tween first shows a frame.</summary>
    protected abstract void Begin();

    /// <summary>Shows the state <paramref name="local"/> seconds into one round (0..Duration).</summary>
    protected abstract void Render(float local, bool forward);

    /// <summary>Back to the start of a round (sequences put their children back).</summary>
    protected virtual void Rewind() { }

    protected float EasedShare(float local) => Duration <= 0 ? 1 : Easing.Evaluate(Ease, Math.Clamp(local / Duration, 0f, 1f));

    internal bool TargetGone() => Target switch
    {
        Component c => c.IsDestroyed || c.GameObject.IsDestroyed,
        GameObject go => go.IsDestroyed,
        RectTransform t => t.GameObject.IsDestroyed,
        _ => false,
    };

    /// <summary>Stops without any callback (the runner's quiet end).</summary>
    internal void Drop()
    {
        IsActive = false;
        Ended(false);
    }

    /// <summary>Called once when the tween stops for any reason (sequences end their members with them).</summary>
    protected virtual void Ended(bool completed) { }

    /// <summary>Ends a sequence member together with its sequence, without callbacks of its own.</summary>
    internal void EndWithParent(bool completed)
    {
        if (!IsActive) return;
        IsActive = false;
        IsComplete = completed;
        Ended(completed);
    }

    private string TargetName() => Target switch
    {
        Component c => c.GameObject.Path,
        GameObject go => go.Path,
        RectTransform t => t.GameObject.Path,
        null => "nothing",
        var o => o.ToString() ?? "?",
    };

    private void Safe(Action? action, string what)
    {
        if (action == null) return;
        try { action(); }
        catch (Exception e) { Log.Error($"Tween {Id ?? GetType().Name} {what} failed: {e}"); }
    }

    internal void SetDelayInternal(float delay) => Delay = delay;
}
