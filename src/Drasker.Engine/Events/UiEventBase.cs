namespace Drasker.Engine;

/// <summary>
/// The handler list behind <see cref="UiEvent"/> and <see cref="UiEvent{T}"/>. Handlers added or removed while the
/// event is being raised take effect from the next raise; a handler that throws is logged and the others still run.
/// When the owning object is cloned, handlers that are methods of components inside the clone point at the copies.
/// </summary>
public abstract class UiEventBase<TDelegate> : ICloneableEvent where TDelegate : Delegate
{
    private readonly List<TDelegate> _handlers = new();
    private TDelegate[] _snapshot = [];
    private bool _dirty;

    private protected UiEventBase() { }

    public int ListenerCount => _handlers.Count;

    public void AddListener(TDelegate handler) { _handlers.Add(handler); _dirty = true; }
    public void RemoveListener(TDelegate handler) { if (_handlers.Remove(handler)) _dirty = true; }
    public void RemoveAllListeners() { _handlers.Clear(); _dirty = true; }

    /// <summary>The handlers to call for this raise.</summary>
    private protected TDelegate[] Handlers()
    {
        if (_dirty) { _snapshot = _handlers.ToArray(); _dirty = false; }
        return _snapshot;
    }

    private protected static void Report(TDelegate handler, Exception e) =>
        Log.Error($"Event handler {handler.Method.DeclaringType?.Name}.{handler.Method.Name} failed: {e}");

    private protected abstract UiEventBase<TDelegate> CreateEmpty();

    object ICloneableEvent.CloneWith(Func<Delegate, Delegate?> map)
    {
        var copy = CreateEmpty();
        foreach (var h in _handlers) if (map(h) is TDelegate d) copy._handlers.Add(d);
        copy._dirty = true;
        return copy;
    }
}
