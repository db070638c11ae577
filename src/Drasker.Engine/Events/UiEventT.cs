namespace Drasker.Engine;

/// <summary>An event with one argument; see <see cref="UiEvent"/> for the rules.</summary>
public sealed class UiEvent<T> : ICloneableEvent
{
    private readonly List<Action<T>> _handlers = new();
    private Action<T>[] _snapshot = [];
    private bool _dirty;

    public int ListenerCount => _handlers.Count;

    public void AddListener(Action<T> handler) { _handlers.Add(handler); _dirty = true; }
    public void RemoveListener(Action<T> handler) { if (_handlers.Remove(handler)) _dirty = true; }
    public void RemoveAllListeners() { _handlers.Clear(); _dirty = true; }

    public void Invoke(T value)
    {
        if (_dirty) { _snapshot = _handlers.ToArray(); _dirty = false; }
        foreach (var h in _snapshot)
        {
            try { h(value); }
            catch (Exception e) { Log.Error($"Event handler {h.Method.DeclaringType?.Name}.{h.Method.Name} failed: {e}"); }
        }
    }

    object ICloneableEvent.CloneWith(Func<Delegate, Delegate?> map)
    {
        var copy = new UiEvent<T>();
        foreach (var h in _handlers) if (map(h) is Action<T> a) copy._handlers.Add(a);
        copy._dirty = true;
        return copy;
    }
}
