namespace Drasker.Engine;

/// <summary>
/// An event with several handlers, raised on the main thread. Handlers added or removed while it is being raised
/// take effect from the next raise. A handler that throws is logged and the others still run. When the owning
/// object is cloned, handlers that are methods of components inside the clone point at the copies.
/// </summary>
public sealed class UiEvent : ICloneableEvent
{
    private readonly List<Action> _handlers = new();
    private Action[] _snapshot = [];
    private bool _dirty;

    public int ListenerCount => _handlers.Count;

    public void AddListener(Action handler) { _handlers.Add(handler); _dirty = true; }
    public void RemoveListener(Action handler) { if (_handlers.Remove(handler)) _dirty = true; }
    public void RemoveAllListeners() { _handlers.Clear(); _dirty = true; }

    public void Invoke()
    {
        if (_dirty) { _snapshot = _handlers.ToArray(); _dirty = false; }
        foreach (var h in _snapshot)
        {
            try { h(); }
            catch (Exception e) { Log.Error($"Event handler {h.Method.DeclaringType?.Name}.{h.Method.Name} failed: {e}"); }
        }
    }

    object ICloneableEvent.CloneWith(Func<Delegate, Delegate?> map)
    {
        var copy = new UiEvent();
        foreach (var h in _handlers) if (map(h) is Action a) copy._handlers.Add(a);
        copy._dirty = true;
        return copy;
    }
}
