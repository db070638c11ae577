namespace Drasker.Engine;

/// <summary>Moves a value from where it is at the start (or a given start) to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private readonly bool _hasFrom;
    private readonly T _from;
    private T _start = default!;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp, bool hasFrom = false, T from = default!)
    {
        _get = get;
        _set = set;
        _lerp = lerp;
        EndValue = end;
        Duration = duration;
        _hasFrom = hasFrom;
        _from = from;
    }

    public T EndValue { get; }
    public T StartValue => _start;

    protected override void Begin() => _start = _hasFrom ? _from : _get();

    protected override void Render(float local, bool forward) => _set(_lerp(_start, EndValue, EasedShare(local)));
}
