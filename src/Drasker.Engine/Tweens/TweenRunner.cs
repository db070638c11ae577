using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// Steps every tween once per frame after the routines, on the main thread. Tweens made before the step (in
/// Update, routines, input handlers) take their first step in the same frame; tweens made by tween callbacks
/// start in the next one. Finished and killed tweens are dropped at the end of the step.
/// </summary>
public sealed partial class TweenRunner
{
    private readonly List<Tween> _tweens = new();
    private readonly List<Tween> _added = new();
    private bool _stepping;

    /// <summary>Tweens still running on their own (sequence members count once, as their sequence).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in _tweens) if (t.IsActive && t.Parent == null) n++;
            foreach (var t in _added) if (t.IsActive && t.Parent == null) n++;
            return n;
        }
    }

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        Merge();
        _stepping = true;
        try
        {
            for (int i = 0; i < _tweens.Count; i++)
            {
                var t = _tweens[i];
                if (t.Parent != null || !t.IsActive) continue;
                t.Tick(t.Unscaled ? unscaledDeltaTime : deltaTime);
            }
        }
        finally { _stepping = false; }
        Compact();
    }

    private void Merge()
    {
        if (_added.Count == 0) return;
        _tweens.AddRange(_added);
        _added.Clear();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _tweens.Count; r++)
        {
            var t = _tweens[r];
            if (t.IsActive && t.Parent == null) _tweens[w++] = t;
        }
        _tweens.RemoveRange(w, _tweens.Count - w);
    }

    internal T Add<T>(T tween) where T : Tween
    {
        tween.Runner = this;
        (_stepping ? _added : _tweens).Add(tween);
        return tween;
    }

    internal void Detach(Tween tween)
    {
        tween.Runner = null;
        // Left in the lists; the step skips tweens that have a parent and compaction drops them.
    }

    public Sequence Sequence() => Add(new Sequence());

    public ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration, Ease ease = Ease.Default, object? target = null) =>
        Value(get, set, end, duration, Lerp.Float, ease, target);

    /// <summary>An integer tween: <paramref name="set"/> is called with the rounded value on every step.</summary>
    public ValueTween<int> To(Func<int> get, Action<int> set, int end, float duration, Ease ease = Ease.Default, object? target = null) =>
        Value(get, set, end, duration, Lerp.Int, ease, target);

    /// <summary>An integer tween from <paramref name="from"/> to <paramref name="end"/>.</summary>
    public ValueTween<int> Count(int from, int end, float duration, Action<int> step, Ease ease = Ease.Default, object? target = null) =>
        To(() => from, step, end, duration, ease, target);

    public ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration, Ease ease = Ease.Default, object? target = null) =>
        Value(get, set, end, duration, Lerp.Vector, ease, target);

    public ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration, Ease ease = Ease.Default, object? target = null) =>
        Value(get, set, end, duration, Lerp.Colour, ease, target);

    private ValueTween<T> Value<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp, Ease ease, object? target) =>
        Add(new ValueTween<T>(get, set, end, duration, lerp) { Ease = ease, Target = target });

    /// <summary>A tween that only waits (for delays inside sequences and timers).</summary>
    public ValueTween<float> Wait(float seconds) => Add(new ValueTween<float>(static () => 0, static _ => { }, 0, seconds, Lerp.Float));

    /// <summary>Kills the tweens with this id (completing them first when asked); returns how many.</summary>
    public int Kill(object id, bool complete = false)
    {
        int n = 0;
        foreach (var t in Live()) if (Equals(t.Id, id)) { t.Kill(complete); n++; }
        return n;
    }

    /// <summary>Completes the tweens with this id (endless loops excepted); returns how many.</summary>
    public int Complete(object id)
    {
        int n = 0;
        foreach (var t in Live()) if (Equals(t.Id, id) && t.Loops >= 0) { t.Complete(); n++; }
        return n;
    }

    /// <summary>Kills every tween animating <paramref name="target"/>.</summary>
    public int KillTarget(object target, bool complete = false)
    {
        int n = 0;
        foreach (var t in Live()) if (ReferenceEquals(t.Target, target)) { t.Kill(complete); n++; }
        return n;
    }

    public bool IsTweening(object id)
    {
        foreach (var t in Live()) if (Equals(t.Id, id)) return true;
        return false;
    }

    /// <summary>Jumps every running tween to its end with its callbacks; endless loops are left running.
    /// Tweens started by those callbacks are not completed.</summary>
    public void CompleteAll()
    {
        foreach (var t in Live()) if (t.Loops >= 0) t.Complete();
    }

    /// <summary>Kills every tween (their OnKill handlers run), or completes them first when asked.</summary>
    public void KillAll(bool complete = false)
    {
        if (complete) CompleteAll();
        foreach (var t in Live()) t.Kill();
    }

    /// <summary>A snapshot of the running top-level tweens, so callbacks may add or kill tweens meanwhile.</summary>
    private List<Tween> Live()
    {
        var list = new List<Tween>(_tweens.Count + _added.Count);
        foreach (var t in _tweens) if (t.IsActive && t.Parent == null) list.Add(t);
        foreach (var t in _added) if (t.IsActive && t.Parent == null) list.Add(t);
        return list;
    }
}
