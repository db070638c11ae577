/*
 * Builds a clip through chained calls that return the clip itself. The typed helpers split
 * vectors, colours and flags into float curves that end up in Add, and both Event overloads end in
 * AddEvent; those two stretch Length to cover the latest key or event. ClipPlayer reads the
 * resulting lists while playing, and curves that drive the same property of the same object are
 * written in the order they were added, so the last one wins.
 */
using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// Curves and events over <see cref="Length"/> seconds, built in code:
/// <c>new AnimationClip("Open", 0.5f).Curve("Lid", AnimatedProperty.PositionY, (0, 0), (0.5f, 200)).Event(0.5f, "NextItem")</c>.
/// A clip is shared by every animator that plays it and must not change once playing.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationCurve> _curves = new();
    private readonly List<AnimationEvent> _events = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        // A negative length becomes 0, which ClipPlayer.Start relies on: Math.Clamp throws when
        // its upper bound is below the lower.
        Length = Math.Max(0, length);
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; private set; }
    public bool Loop { get; set; }
    public IReadOnlyList<AnimationCurve> Curves => _curves;
    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public AnimationClip Curve(string path, AnimatedProperty property, params (float Time, float Value)[] keys) =>
        Curve(path, property, Ease.Linear, keys);

    /// <summary>
    /// Keys may come in any order, since AnimationCurve sorts them; an empty list throws there.
    /// </summary>
    public AnimationClip Curve(string path, AnimatedProperty property, Ease ease, params (float Time, float Value)[] keys)
    {
        var frames = new Keyframe[keys.Length];
        for (int i = 0; i < keys.Length; i++) frames[i] = new Keyframe(keys[i].Time, keys[i].Value);
        return Add(new AnimationCurve(path, property, frames, ease));
    }

    public AnimationClip Add(AnimationCurve curve)
    {
        _curves.Add(curve);
        // The last key is the latest because the curve holds sorted keys. A 0.5 s clip given a key
        // at 0.8 becomes 0.8 s long; otherwise play would end before reaching it.
        if (curve.Keys[^1].Time > Length) Length = curve.Keys[^1].Time;
        return this;
    }

    /// <summary>Position, as anchored position keys.</summary>
    public AnimationClip Position(string path, params (float Time, Vector2 Value)[] keys) =>
        Curve(path, AnimatedProperty.PositionX, Select(keys, v => v.X)).Curve(path, AnimatedProperty.PositionY, Select(keys, v => v.Y));

    public AnimationClip Size(string path, params (float Time, Vector2 Value)[] keys) =>
        Curve(path, AnimatedProperty.Width, Select(keys, v => v.X)).Curve(path, AnimatedProperty.Height, Select(keys, v => v.Y));

    public AnimationClip Scale(string path, params (float Time, float Value)[] keys) => Curve(path, AnimatedProperty.Scale, keys);
    public AnimationClip Rotation(string path, params (float Time, float Value)[] keys) => Curve(path, AnimatedProperty.Rotation, keys);
    public AnimationClip Alpha(string path, params (float Time, float Value)[] keys) => Curve(path, AnimatedProperty.Alpha, keys);

    /// <summary>
    /// Channels are scaled to 0..1 because ClipPlayer multiplies them by 255 when writing.
    /// </summary>
    public AnimationClip Color(string path, params (float Time, Color Value)[] keys) =>
        Curve(path, AnimatedProperty.ColorR, Select(keys, c => c.R / 255f))
            .Curve(path, AnimatedProperty.ColorG, Select(keys, c => c.G / 255f))
            .Curve(path, AnimatedProperty.ColorB, Select(keys, c => c.B / 255f))
            .Curve(path, AnimatedProperty.Alpha, Select(keys, c => c.A / 255f));

    /// <summary>
    /// The flag is interpolated like a number and counts as on above 0.5, so keys (0, false) and
    /// (1, true) switch the object on just after 0.5 s, not at 1 s.
    /// </summary>
    public AnimationClip Active(string path, params (float Time, bool Value)[] keys) =>
        Curve(path, AnimatedProperty.Active, Select(keys, b => b ? 1f : 0f));

    public AnimationClip Event(float time, string function, object? argument = null) => AddEvent(new AnimationEvent(time, function, argument));
    public AnimationClip Event(float time, Action callback) => AddEvent(new AnimationEvent(time, callback));

    private AnimationClip AddEvent(AnimationEvent e)
    {
        // Walks back past later events only, so events with equal times stay in the order they
        // were added.
        int i = _events.Count;
        while (i > 0 && _events[i - 1].Time > e.Time) i--;
        _events.Insert(i, e);
        if (e.Time > Length) Length = e.Time;
        return this;
    }

    private static (float, float)[] Select<T>((float Time, T Value)[] keys, Func<T, float> f)
    {
        var r = new (float, float)[keys.Length];
        for (int i = 0; i < keys.Length; i++) r[i] = (keys[i].Time, f(keys[i].Value));
        return r;
    }
}
