namespace Drasker.Engine;

/// <summary>Keyframes of one property of one object (a child path below the animated object, "" for itself),
/// interpolated with <see cref="Ease"/> between neighbouring keys and held before the first and after the last.</summary>
public sealed class AnimationCurve
{
    public AnimationCurve(string path, AnimatedProperty property, Keyframe[] keys, Ease ease = Ease.Linear)
    {
        if (keys.Length == 0) throw new ArgumentException($"{nameof(AnimationCurve)} for '{path}' {property} has no keys");
        Path = path;
        Property = property;
        Keys = keys.OrderBy(k => k.Time).ToArray();
        Ease = ease;
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public Keyframe[] Keys { get; }
    public Ease Ease { get; }

    public float Evaluate(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            float span = b.Time - a.Time;
            float t = span <= 0 ? 1 : (time - a.Time) / span;
            return a.Value + (b.Value - a.Value) * Easing.Evaluate(Ease, t);
        }
        return keys[^1].Value;
    }
}
