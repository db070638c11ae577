/*
 * Moves a play head through a clip and applies the result to an object tree. Start sets the clip
 * and writes its first pose; after that the owner calls Advance each frame, which fires the events
 * in the range just covered, then stores the new Time and writes the curves through Apply. Events
 * run before the pose is written, so a handler sees the previous Time and may call Start or Stop;
 * Advance and FireEvents therefore compare Clip with the clip they began with.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Drasker.Engine;

/// <summary>
/// Plays one clip on an object for an animator or a legacy animation: advances the time, fires the events passed
/// over (each once per round, in time order) and writes the curves. Curve targets are looked up once per clip.
/// </summary>
internal sealed class ClipPlayer
{
    /// <summary>
    /// Shared by all players. A failed lookup is stored as null, so the reflection search isn't
    /// repeated for a type without the method.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();
    /// <summary>
    /// Keyed by curve instance and kept across Start calls, so replaying a clip needs no new
    /// search. It holds objects found below one root, so a player must stay with the same root.
    /// </summary>
    private readonly Dictionary<AnimationCurve, GameObject?> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> _missingReported = new();

    public AnimationClip? Clip { get; private set; }
    public float Time { get; private set; }
    public bool Finished { get; private set; }
    /// <summary>Events at exactly the start time fire on the first advance.</summary>
    private bool _fresh;

    /// <summary>
    /// Without a clip, or with one of zero length, the share is 1, which counts as played through
    /// and avoids dividing by zero.
    /// </summary>
    public float NormalizedTime => Clip is { Length: > 0 } c ? Time / c.Length : 1;

    /// <summary>Starts <paramref name="clip"/> at <paramref name="time"/> seconds and shows that pose at once.</summary>
    public void Start(GameObject root, AnimationClip clip, float time)
    {
        Clip = clip;
        // Events before a later start time are skipped, not caught up.
        Time = Math.Clamp(time, 0, clip.Length);
        Finished = false;
        _fresh = true;
        Apply(root, clip);
    }

    /// <summary>
    /// The pose stays as last written; further Advance calls return at once.
    /// </summary>
    public void Stop() => Clip = null;

    /// <summary>Moves on by <paramref name="dt"/> seconds (scaled by the caller's speed), firing events and writing curves.</summary>
    public void Advance(GameObject root, float dt)
    {
        var clip = Clip;
        if (clip == null) return;
        float from = Time;
        bool inclusive = _fresh;
        _fresh = false;
        // A finished clip fires nothing more but still rewrites its end pose on each call, so
        // changes made elsewhere to the animated properties don't last.
        if (Finished) { Apply(root, clip); return; }
        // A negative step counts as zero, so a negative speed holds the clip still instead of
        // playing it backwards.
        float to = from + MathF.Max(0, dt);
        if (clip.Length <= 0)
        {
            // Length is 0 only when no event lies after 0, so the range from -1 to 0 takes in an
            // event at 0. A looping clip never finishes here and fires it on every advance.
            FireEvents(root, clip, -1, 0, true);
            Time = 0;
            Finished = !clip.Loop;
            Apply(root, clip);
            return;
        }
        if (clip.Loop)
        {
            // A long frame may pass the end more than once; every round's events still fire once.
            int guard = 0;
            // With length 1, Time 0.75 and a step of 0.5, this fires events after 0.75 up to 1,
            // then those from 0 to 0.25, and Time ends at 0.25. Later rounds include their start,
            // or an event at 0 would be missed. The guard limits one call to 100 rounds.
            while (to >= clip.Length && guard++ < 100)
            {
                FireEvents(root, clip, from, clip.Length, inclusive);
                if (Clip != clip) return;
                to -= clip.Length;
                from = 0;
                inclusive = true;
            }
            FireEvents(root, clip, from, to, inclusive);
            if (Clip != clip) return;
            Time = to;
        }
        else
        {
            // Stopping exactly at Length lets events on the end fire and shows the final keys.
            to = MathF.Min(to, clip.Length);
            FireEvents(root, clip, from, to, inclusive);
            if (Clip != clip) return;
            Time = to;
            Finished = to >= clip.Length;
        }
        Apply(root, clip);
    }

    private void FireEvents(GameObject root, AnimationClip clip, float from, float to, bool inclusive)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // The previous advance already fired events at its end point, which is this range's
            // start, so that point is left out unless the range opens a play or a round.
            bool after = inclusive ? e.Time >= from : e.Time > from;
            if (!after || e.Time > to) continue;
            Fire(root, e);
            if (Clip != clip) return; // the event switched clips
        }
    }

    private void Fire(GameObject root, AnimationEvent e)
    {
        // One handler's exception is logged and play goes on, but the remaining components are not
        // called for this event.
        try
        {
            if (e.Callback != null) { e.Callback(); return; }
            bool found = false;
            var components = root.Components;
            for (int i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (!c.Enabled || c.IsDestroyed) continue;
                // Every enabled component that has the method is called, not just the first.
                var m = Methods.GetOrAdd((c.GetType(), e.Function!), static key => FindMethod(key.Item1, key.Item2));
                if (m == null) continue;
                found = true;
                m.Invoke(c, m.GetParameters().Length == 0 ? null : [e.Argument]);
            }
            if (!found && _missingReported.Add(e.Function!))
                Log.Warning($"Animation event '{e.Function}' of '{Clip?.Name}' on '{root.Path}': no component has that method");
        }
        catch (Exception ex)
        {
            // Invoke wraps what the method threw, so the inner exception is logged; a delegate's
            // exception arrives unwrapped.
            Log.Error($"Animation event '{e.Function ?? "callback"}' of '{Clip?.Name}' on '{root.Path}' failed: {(ex as TargetInvocationException)?.InnerException ?? ex}");
        }
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Searches from the derived type upwards, one level at a time, because reflection doesn't
        // return a base class's private methods through a derived type. It stops before Component,
        // whose own methods can't be named by events.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(flags | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1) return m;
        return null;
    }

    private void Apply(GameObject root, AnimationClip clip)
    {
        var curves = clip.Curves;
        for (int i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            // A missing object is cached as null too, so it is reported once and not found even if
            // it is created later.
            if (!_targets.TryGetValue(curve, out var go))
            {
                go = curve.Path.Length == 0 ? root : root.Find(curve.Path);
                _targets[curve] = go;
                if (go == null) Log.Warning($"Clip '{clip.Name}' on '{root.Path}': no object at '{curve.Path}'");
            }
            if (go == null || go.IsDestroyed) continue;
            Write(go, curve.Property, curve.Evaluate(Time));
        }
    }

    private static void Write(GameObject go, AnimatedProperty property, float v)
    {
        var t = go.Transform;
        switch (property)
        {
            case AnimatedProperty.PositionX: t.AnchoredPosition.X = v; break;
            case AnimatedProperty.PositionY: t.AnchoredPosition.Y = v; break;
            case AnimatedProperty.ScaleX: t.LocalScale.X = v; break;
            case AnimatedProperty.ScaleY: t.LocalScale.Y = v; break;
            case AnimatedProperty.Scale: t.LocalScale = new(v, v); break;
            case AnimatedProperty.Rotation: t.LocalRotation = v; break;
            case AnimatedProperty.Width: t.SizeDelta.X = v; break;
            case AnimatedProperty.Height: t.SizeDelta.Y = v; break;
            case AnimatedProperty.Active: go.SetActive(v > 0.5f); break;
            // A graphic takes precedence; the canvas group is changed only when the object has
            // none.
            case AnimatedProperty.Alpha:
                if (go.GetComponent<Graphic>() is { } g) g.Color = g.Color.WithAlpha(v);
                else if (go.GetComponent<CanvasGroup>() is { } group) group.Alpha = v;
                break;
            default:
                if (go.GetComponent<Graphic>() is { } graphic)
                {
                    var c = graphic.Color;
                    // Rounds and clamps before the cast: 0.5 gives 127.5 and then 128, while an
                    // easing overshoot of 1.2 gives 306 and is held at 255.
                    byte b = (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
                    graphic.Color = property switch
                    {
                        AnimatedProperty.ColorR => c with { R = b },
                        AnimatedProperty.ColorG => c with { G = b },
                        _ => c with { B = b },
                    };
                }
                break;
        }
    }
}
