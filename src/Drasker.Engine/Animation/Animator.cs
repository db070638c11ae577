namespace Drasker.Engine;

/// <summary>
/// Named states, each playing a clip on this object and its children, with transitions on triggers, bool
/// parameters and exit times. Steps in Update on game time (× <see cref="Speed"/>); disabled, it holds its pose.
/// When its object is switched off and on again it starts over from <see cref="DefaultState"/>. Animation events
/// call methods of this object's components (or delegates) on the main thread as the play head passes them.
/// The state machine (states and transitions) is shared by clones; parameters and play position are not.
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private List<AnimatorTransition> _transitions = new();
    private HashSet<string> _triggers = new(StringComparer.Ordinal);
    private Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private ClipPlayer _player = new();
    private bool _resetOnEnable;
    private bool _pendingDefault = true;

    public float Speed = 1;
    /// <summary>Steps on unscaled time (keeps moving while the game is paused).</summary>
    public bool UnscaledTime;
    public string? DefaultState { get; set; }
    public string? CurrentState { get; private set; }
    /// <summary>Play position in the current state as a share of its length (rounds completed included for loops).</summary>
    public float NormalizedTime => _player.NormalizedTime;
    public IReadOnlyCollection<string> States => _states.Keys;

    /// <summary>Adds a state; the first one added becomes the default.</summary>
    public Animator AddState(string name, AnimationClip clip)
    {
        _states[name] = clip;
        DefaultState ??= name;
        return this;
    }

    public Animator AddTransition(AnimatorTransition transition)
    {
        _transitions.Add(transition);
        return this;
    }

    /// <summary>From <paramref name="from"/> (null: any state) to <paramref name="to"/> when <paramref name="trigger"/> is set.</summary>
    public Animator AddTrigger(string? from, string trigger, string to) => AddTransition(new AnimatorTransition { From = from, To = to, Trigger = trigger });

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> once <paramref name="from"/> has played through.</summary>
    public Animator AddExit(string from, string to, float exitTime = 1) => AddTransition(new AnimatorTransition { From = from, To = to, ExitTime = exitTime });

    public bool HasState(string name) => _states.ContainsKey(name);

    /// <summary>Switches to <paramref name="state"/> at once and plays it from <paramref name="normalizedTime"/>
    /// (its start by default), even when it is the current state.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (!_states.TryGetValue(state, out var clip))
        {
            Log.Warning($"{nameof(Animator)} on '{GameObject.Path}': no state '{state}'");
            return;
        }
        _pendingDefault = false;
        CurrentState = state;
        _player.Start(GameObject, clip, normalizedTime * clip.Length);
    }

    /// <summary>Plays the current state again from its start (the default state when none has played yet).</summary>
    public void Restart()
    {
        var state = CurrentState ?? DefaultState;
        if (state != null) Play(state);
    }

    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);
    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;
    public bool IsInState(string name) => CurrentState == name;

    protected override void OnEnable()
    {
        if (_resetOnEnable || _pendingDefault)
        {
            _resetOnEnable = false;
            _triggers.Clear();
            if (DefaultState != null && _states.ContainsKey(DefaultState)) Play(DefaultState);
        }
    }

    protected override void OnDisable() => _resetOnEnable = !GameObject.ActiveInHierarchy;

    protected internal override void Update()
    {
        if (CurrentState == null && DefaultState != null && _pendingDefault) Play(DefaultState);
        float dt = (UnscaledTime ? Host.Time.UnscaledDeltaTime : Host.Time.DeltaTime) * Speed;
        var before = CurrentState;
        _player.Advance(GameObject, dt);
        if (before != CurrentState) return; // an event switched states
        CheckTransitions();
    }

    private void CheckTransitions()
    {
        for (int i = 0; i < _transitions.Count; i++)
        {
            var t = _transitions[i];
            if (t.From != null && t.From != CurrentState) continue;
            if (t.From == null && t.To == CurrentState && t.Trigger == null) continue;
            if (t.Trigger != null && !_triggers.Contains(t.Trigger)) continue;
            if (t.Bool != null && GetBool(t.Bool) != t.BoolValue) continue;
            if (t.ExitTime is { } exit && !ReachedExit(exit)) continue;
            if (t.Trigger == null && t.Bool == null && t.ExitTime == null) continue;
            if (t.Trigger != null) _triggers.Remove(t.Trigger);
            Play(t.To);
            return;
        }
    }

    private bool ReachedExit(float exit)
    {
        if (_player.Clip is not { } clip) return false;
        return _player.NormalizedTime >= exit || (!clip.Loop && _player.Finished);
    }

    protected internal override Component CloneShallow()
    {
        var copy = (Animator)base.CloneShallow();
        copy._triggers = new HashSet<string>(StringComparer.Ordinal);
        copy._bools = new Dictionary<string, bool>(_bools, StringComparer.Ordinal);
        copy._player = new ClipPlayer();
        copy._resetOnEnable = false;
        copy._pendingDefault = true;
        copy.CurrentState = null;
        return copy;
    }
}
