/*
 * Computes each step afresh from the start and end values, so a setter that rounds or clamps does
 * not make the tween drift.
 */
namespace Drasker.Engine;

/// <summary>Moves a value from where it is at the start to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private T _start = default!;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
    {
        _get = get;
        _set = set;
        _lerp = lerp;
        EndValue = end;
        Duration = duration;
    }

    public T EndValue { get; }
    /// <summary>
    /// Holds the default of T until Begin has called the getter.
    /// </summary>
    public T StartValue => _start;

    protected override void Begin() => _start = _get();

    protected override void Render(float local, bool forward) => _set(_lerp(_start, EndValue, EasedShare(local)));
}
