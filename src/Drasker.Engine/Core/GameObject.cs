namespace Drasker.Engine;

/// <summary>
/// A node of the scene: a name, an own active flag, children in sibling order and components.
/// Create objects through <see cref="Scene.Create"/> or <see cref="Scene.Instantiate"/>.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    /// <summary>A new last child of <paramref name="parent"/>; the scene lists a new root itself.</summary>
    internal GameObject(Scene scene, string name, GameObject? parent)
    {
        Scene = scene;
        Name = name;
        Transform = new RectTransform(this);
        Parent = parent;
        parent?._children.Add(this);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    public string Name { get; set; }
    public Scene Scene { get; }
    public RectTransform Transform { get; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool ActiveSelf => _activeSelf;
    /// <summary>True when this object and all its parents are active (cached, updated on every change).</summary>
    public bool ActiveInHierarchy { get; private set; } = true;
    /// <summary>Set once <see cref="Scene.Destroy"/> was called; the object goes at the end of the frame.</summary>
    public bool IsDestroyed { get; internal set; }
    /// <summary>Free for game code: tags an object for look-ups.</summary>
    public string Tag { get; set; } = "";

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        bool now = _activeSelf && (Parent?.ActiveInHierarchy ?? true) && !IsDestroyedFully;
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        // Unity-like order: a parent's components change state before its children's. The handlers may change
        // these lists, so they walk copies; pooled, because scroll views switch items on and off every frame.
        int nc = _components.Count;
        var comps = System.Buffers.ArrayPool<Component>.Shared.Rent(Math.Max(1, nc));
        _components.CopyTo(comps);
        try { for (int i = 0; i < nc; i++) comps[i].HierarchyActiveChanged(now); }
        finally { System.Buffers.ArrayPool<Component>.Shared.Return(comps, clearArray: true); }
        int nk = _children.Count;
        if (nk == 0) return;
        var kids = System.Buffers.ArrayPool<GameObject>.Shared.Rent(nk);
        _children.CopyTo(kids);
        try { for (int i = 0; i < nk; i++) kids[i].RefreshActive(); }
        finally { System.Buffers.ArrayPool<GameObject>.Shared.Return(kids, clearArray: true); }
    }

    internal bool IsDestroyedFully { get; set; }

    public void SetParent(GameObject? parent, int index = int.MaxValue)
    {
        if (parent == this) throw new ArgumentException($"{nameof(SetParent)}: '{Name}' cannot be its own parent");
        if (parent != null && parent.IsAtOrBelow(this))
            throw new ArgumentException($"{nameof(SetParent)}: '{parent.Name}' is inside '{Name}'");
        if (Parent != null) Parent._children.Remove(this); else Scene.RemoveRoot(this);
        Parent = parent;
        var list = parent?._children ?? Scene.RootList;
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        RefreshActive();
    }

    internal int ChildIndex(GameObject child) => _children.IndexOf(child);

    internal void SetSiblingIndex(int index)
    {
        var list = Parent?._children ?? Scene.RootList;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    internal void AttachComponent(Component c)
    {
        c.Attach(this);
        _components.Add(c);
        Scene.Register(c);
    }

    internal void DetachComponent(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or the nearest parent that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node != null; node = node.Parent)
        {
            var found = node.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(list, includeInactive);
        return list;
    }

    private void Collect<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in _children) child.Collect(list, includeInactive);
    }

    /// <summary>A descendant by a path of child names separated by '/', e.g. "Header/Coins/Amount".</summary>
    public GameObject? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            GameObject? next = null;
            foreach (var child in node._children)
                if (child.Name == part && !child.IsDestroyed) { next = child; break; }
            if (next == null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>True when this object is <paramref name="ancestor"/> or somewhere in its subtree.</summary>
    public bool IsAtOrBelow(GameObject ancestor)
    {
        for (var n = this; n != null; n = n.Parent) if (n == ancestor) return true;
        return false;
    }

    /// <summary>Path from the scene root, names joined by '/'.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    internal List<GameObject> ChildList => _children;

    public override string ToString() => Path;
}
