namespace Drasker.Engine;

/// <summary>
/// Tweens and callbacks on one timeline: <see cref="Append"/> after everything so far, <see cref="Join"/> with the
/// last appended, <see cref="Insert"/> at a time. The sequence's ease and loops apply to the whole timeline.
/// Tweens put in a sequence belong to it and are no longer stepped on their own.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = new();
    private float _lastAppendStart;
    private float _cursor = -1;

    private sealed class Entry
    {
        public float At;
        public Tween? Tween;
        public Action? Callback;
        public bool Done;
        public bool Reached;
    }

    /// <summary>Sequences start linear, so each member keeps its own ease unless the whole is eased.</summary>
    internal Sequence() => Ease = Ease.Linear;

    public int Count => _entries.Count;

    public Sequence Append(Tween tween)
    {
        _lastAppendStart = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Starts <paramref name="tween"/> together with the last appended one.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        Adopt(tween);
        float start = at + tween.Delay;
        _entries.Add(new Entry { At = start, Tween = tween });
        float end = start + (tween.Loops < 0 ? 0 : tween.TotalDuration);
        if (end > Duration) Duration = end;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        _entries.Add(new Entry { At = at, Callback = callback });
        if (at > Duration) Duration = at;
        return this;
    }

    private void Adopt(Tween tween)
    {
        if (tween.Parent != null) throw new InvalidOperationException($"{nameof(Sequence)}: the tween is already in a sequence");
        tween.Runner?.Detach(tween);
        tween.Parent = this;
        Target ??= tween.Target;
    }

    protected override void Begin() { }

    protected override void Render(float local, bool forward)
    {
        float t = Duration <= 0 ? local : EasedShare(local) * Duration;
        foreach (var e in _entries)
        {
            if (e.Callback != null)
            {
                if (forward && !e.Done && e.At <= t + 1e-4f && e.At > _cursor) { e.Done = true; e.Callback(); }
                continue;
            }
            var tween = e.Tween!;
            float childTime = t - e.At;
            if (childTime < 0)
            {
                if (e.Reached) { tween.Goto(0); }
                continue;
            }
            e.Reached = true;
            float childEnd = tween.TotalDuration;
            // Frame steps are floats: a hair short of the end counts as the end.
            bool atEnd = childTime >= childEnd - 1e-4f;
            tween.Goto(atEnd ? childEnd : childTime);
            if (!atEnd) e.Done = false;
            else if (!e.Done)
            {
                e.Done = true;
                tween.OnCompleteAction?.Invoke();
            }
        }
        _cursor = t;
    }

    protected override void Ended(bool completed)
    {
        foreach (var e in _entries) e.Tween?.EndWithParent(completed);
    }

    protected override void Rewind()
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var e = _entries[i];
            if (e.Tween != null && e.Reached) e.Tween.Goto(0);
            e.Done = false;
            e.Reached = false;
        }
        _cursor = -1;
    }
}
