using System.Collections;

namespace Drasker.Engine;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. Lifecycle, all on the main thread:
/// Awake once (when first active), OnEnable each time it becomes active and enabled, Start before its first
/// Update, then Update / FixedUpdate / LateUpdate every frame, OnDisable when it stops being active,
/// OnDestroy once at the end of the frame in which it was destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public RectTransform Transform => GameObject.Transform;
    public GameHost Host => GameObject.Scene.Host;
    public string Name => GameObject.Name;

    public bool IsAwake { get; private set; }
    public bool IsStarted { get; private set; }
    public bool IsDestroyed { get; private set; }
    /// <summary>True between OnEnable and OnDisable.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsAwake) SyncEnabled();
        }
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Starts a routine owned by this component; it stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine) => Host.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Host.Routines.StopAll(this);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    internal void Attach(GameObject go) => _gameObject = go;

    /// <summary>Runs Awake if due and then OnEnable if the component is now active.</summary>
    internal void Wake()
    {
        if (IsDestroyed || !GameObject.ActiveInHierarchy) return;
        if (!IsAwake)
        {
            IsAwake = true;
            Scene.Guard(this, nameof(Awake), Awake);
        }
        SyncEnabled();
    }

    internal void HierarchyActiveChanged(bool active)
    {
        if (!IsAwake)
        {
            if (active && GameObject.Scene.IsWoken(this)) Wake();
            return;
        }
        SyncEnabled();
        if (!active) Host.Routines.StopAll(this);
    }

    private void SyncEnabled()
    {
        bool want = _enabled && GameObject.ActiveInHierarchy && !IsDestroyed;
        if (want == IsActiveAndEnabled) return;
        IsActiveAndEnabled = want;
        if (want) Scene.Guard(this, nameof(OnEnable), OnEnable);
        else Scene.Guard(this, nameof(OnDisable), OnDisable);
    }

    internal void RunStart()
    {
        if (IsStarted || !IsActiveAndEnabled) return;
        IsStarted = true;
        Scene.Guard(this, nameof(Start), Start);
    }

    internal void RunDestroy()
    {
        if (IsActiveAndEnabled)
        {
            IsActiveAndEnabled = false;
            Scene.Guard(this, nameof(OnDisable), OnDisable);
        }
        IsDestroyed = true;
        Host.Routines.StopAll(this);
        if (IsAwake) Scene.Guard(this, nameof(OnDestroy), OnDestroy);
    }

    /// <summary>Copies this component's fields for <see cref="Scene.Instantiate"/>. The default copies every field
    /// by value (references to objects inside the template are remapped by the scene afterwards).</summary>
    protected internal virtual Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = null;
        copy.IsAwake = copy.IsStarted = copy.IsDestroyed = copy.IsActiveAndEnabled = false;
        return copy;
    }

    private Scene Scene => GameObject.Scene;
}
