using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// The one scene: root objects in sibling order and every component in creation order. Tree changes made
/// during a frame are buffered: new components wake at the host's next wake point (or at once when cloned),
/// destroyed objects go at the end of the frame.
/// </summary>
public sealed partial class Scene
{
    private readonly List<GameObject> _roots = new();
    private readonly List<Component> _components = new();
    private readonly List<Component> _pendingWake = new();
    private readonly HashSet<Component> _woken = new(ReferenceEqualityComparer.Instance);
    private readonly List<GameObject> _pendingDestroy = new();
    private readonly List<Component> _pendingComponentDestroy = new();
    private readonly HashSet<(Component, string)> _reportedFailures = new();
    private Component[] _snapshot = [];
    private bool _snapshotDirty = true;

    internal Scene(GameHost host) => Host = host;

    public GameHost Host { get; }
    public IReadOnlyList<GameObject> Roots => _roots;
    internal List<GameObject> RootList => _roots;

    /// <summary>The canvas in canvas units, centred on the origin (roots are placed inside it).</summary>
    public Rect CanvasRect { get; private set; } = new(-960, -540, 1920, 1080);
    public Vector2 CanvasSize => CanvasRect.Size;

    internal void SetCanvasSize(Vector2 size) => CanvasRect = new(-size.X / 2, -size.Y / 2, size.X, size.Y);

    public GameObject Create(string name, GameObject? parent = null)
    {
        var go = new GameObject(this, name, parent);
        if (parent == null) _roots.Add(go);
        return go;
    }

    /// <summary>Creates an object with one component and returns the component.</summary>
    public T Create<T>(string name, GameObject? parent = null) where T : Component, new() => Create(name, parent).AddComponent<T>();

    internal void Register(Component c)
    {
        _components.Add(c);
        _snapshotDirty = true;
        _pendingWake.Add(c);
    }

    internal bool IsWoken(Component c) => _woken.Contains(c);

    /// <summary>Wakes every component added since the last wake point: Awake and OnEnable in creation order,
    /// for those whose object is active. The host calls it each frame; builders may call it once the layout is
    /// built and its references are assigned.</summary>
    public void WakePending()
    {
        for (int i = 0; i < _pendingWake.Count; i++)
        {
            var c = _pendingWake[i];
            _woken.Add(c);
            c.Wake();
        }
        _pendingWake.Clear();
    }

    internal void StartPending()
    {
        foreach (var c in Snapshot())
            if (!c.IsStarted && c.IsActiveAndEnabled) c.RunStart();
    }

    /// <summary>Marks the object and its subtree for destruction at the end of this frame.</summary>
    public void Destroy(GameObject? go)
    {
        if (go == null || go.IsDestroyed) return;
        go.IsDestroyed = true;
        _pendingDestroy.Add(go);
    }

    /// <summary>Destroys one component at the end of the frame.</summary>
    public void Destroy(Component? c)
    {
        if (c == null || c.IsDestroyed) return;
        _pendingComponentDestroy.Add(c);
    }

    internal void FlushDestroyed()
    {
        while (_pendingDestroy.Count > 0 || _pendingComponentDestroy.Count > 0)
        {
            var comps = _pendingComponentDestroy.ToArray();
            _pendingComponentDestroy.Clear();
            foreach (var c in comps) DestroyComponentNow(c);

            var batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var go in batch) DestroyNow(go);
            // One pass for the whole batch: destroying a long list stays linear.
            _components.RemoveAll(static c => c.IsDestroyed);
            _pendingWake.RemoveAll(static c => c.IsDestroyed);
        }
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        c.RunDestroy();
        c.GameObject.DetachComponent(c);
        _components.Remove(c);
        _woken.Remove(c);
        _snapshotDirty = true;
    }

    private void DestroyNow(GameObject go)
    {
        if (go.IsDestroyedFully) return;
        // Children first see their OnDisable through the deactivation, then every component gets OnDestroy.
        go.IsDestroyedFully = true;
        go.RefreshActive();
        foreach (var child in go.Children.ToArray()) { child.IsDestroyed = true; DestroyNow(child); }
        foreach (var c in go.Components.ToArray())
        {
            c.RunDestroy();
            _woken.Remove(c);
        }
        _snapshotDirty = true;
        if (go.Parent != null) go.Parent.ChildList.Remove(go); else _roots.Remove(go);
    }

    /// <summary>Destroys everything now (with OnDisable/OnDestroy) and leaves an empty scene.</summary>
    public void Clear()
    {
        foreach (var root in _roots.ToArray()) Destroy(root);
        FlushDestroyed();
        _reportedFailures.Clear();
    }

    internal ReadOnlySpan<Component> Snapshot()
    {
        if (_snapshotDirty)
        {
            _snapshot = _components.ToArray();
            _snapshotDirty = false;
            _phaseDirty = true;
        }
        return _snapshot;
    }

    public int ComponentCount => _components.Count;

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    /// <summary>An object by its path from a root, e.g. "Canvas/MainPanel/Boxes/Big".</summary>
    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in _roots)
        {
            if (root.Name != rootName || root.IsDestroyed) continue;
            if (slash < 0) return root;
            var found = root.Find(path[(slash + 1)..]);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>For messages about a path that finds nothing: the deepest part of it that exists and that
    /// object's children (or the roots), so a typo is quick to spot.</summary>
    public string DescribeNearest(string path)
    {
        var parts = path.Split('/');
        for (int n = parts.Length - 1; n > 0; n--)
        {
            var found = Find(string.Join('/', parts, 0, n));
            if (found != null)
                return $" ('{found.Path}' exists; its children are: {(found.Children.Count == 0 ? "none" : string.Join(", ", found.Children.Select(c => c.Name)))})";
        }
        return $" (roots: {string.Join(", ", _roots.Select(r => r.Name))})";
    }

    public T? FindComponent<T>(bool includeInactive = true) where T : class
    {
        foreach (var root in _roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> in the scene, in tree order.</summary>
    public List<T> FindComponents<T>(bool includeInactive = true) where T : class
    {
        var list = new List<T>();
        foreach (var root in _roots)
            if (!root.IsDestroyed) list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    /// <summary>Runs one lifecycle call; an exception is logged once per component and method and swallowed,
    /// so one broken component never stops the frame.</summary>
    internal void Guard(Component c, string method, Action action)
    {
        try { action(); }
        catch (Exception e) { Report(c, method, e); }
    }
}
