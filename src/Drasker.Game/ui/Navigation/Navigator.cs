using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Moves between the main panel and the other screens: one screen is shown at a time, either the main panel or a
/// registered panel. A screen nobody registered opens a titled placeholder with a back button, so no button of
/// the main panel is ever dead.
/// </summary>
public sealed class Navigator : Component
{
    public static Navigator? Instance { get; private set; }

    private readonly Dictionary<string, GameObject> _screens = new(StringComparer.Ordinal);

    public GameObject MainPanel = null!;
    /// <summary>Where placeholders are made (the canvas).</summary>
    public GameObject ScreensParent = null!;

    /// <summary>The screen shown instead of the main panel, or null while the main panel is up.</summary>
    public string? Current { get; private set; }

    /// <summary>Raised on the main thread after a screen was shown (null: the main panel).</summary>
    public event Action<string?>? ScreenChanged;

    /// <summary>Made known at build time so builders that run after it can register their screens.</summary>
    internal void Register() => Instance = this;

    protected override void Awake() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Registers (or replaces) the panel of a screen; it is hidden until the screen is opened.</summary>
    public void Register(string screen, GameObject panel)
    {
        if (_screens.TryGetValue(screen, out var old) && old != panel && old.Name == PlaceholderName(screen))
            old.Scene.Destroy(old);
        _screens[screen] = panel;
        if (Current != screen) panel.SetActive(false);
    }

    // on the desktop the Escape key does what the back button does: the topmost pop-up first, then the screen;
    // Enter and Space give the topmost dialog its default answer, unless a text field has the keyboard
    protected override void Update()
    {
        var keys = Host.Input.Keys;
        if ((keys.Contains(Key.Enter) || keys.Contains(Key.Space)) && !Host.InputRouter.KeysTaken)
            BackHandler.ConfirmTop(Host);
        if (!keys.Contains(Key.Escape)) return;
        if (BackHandler.Top(Host) != null)
        {
            AudioManager.Instance?.Play(OnClickAudio.back);
            BackHandler.HandleTop(Host);
            return;
        }
        if (Current == null) return;
        AudioManager.Instance?.Play(OnClickAudio.back);
        Back();
    }

    private readonly Dictionary<string, Func<GameObject>> _lazy = new(StringComparer.Ordinal);

    /// <summary>
    /// Registers a screen that is built the first time it is opened (a screen the player may never open costs
    /// nothing at start); <paramref name="build"/> runs on the main thread and returns the screen's panel.
    /// </summary>
    public void RegisterLazy(string screen, Func<GameObject> build) => _lazy[screen] = build;

    /// <summary>The panel of a screen, building a lazily registered one now.</summary>
    public GameObject? Ensure(string screen)
    {
        if (_screens.TryGetValue(screen, out var panel) && !panel.IsDestroyed) return panel;
        if (!_lazy.Remove(screen, out var build)) return null;
        panel = build();
        Register(screen, panel);
        return panel;
    }

    public bool IsRegistered(string screen) => _screens.ContainsKey(screen) || _lazy.ContainsKey(screen);

    /// <summary>The panel of a screen, or null when none is registered.</summary>
    public GameObject? PanelOf(string screen) => _screens.GetValueOrDefault(screen);

    /// <summary>Raised on the main thread when a screen is about to be shown, before its panel is switched on.</summary>
    public event Action<string>? Opening;

    /// <summary>Hides the main panel (or the current screen) and shows the screen's panel.</summary>
    public void Open(string screen)
    {
        Ensure(screen);
        Opening?.Invoke(screen);
        if (!_screens.TryGetValue(screen, out var panel) || panel.IsDestroyed)
        {
            panel = PlaceholderBuilder.Build(ScreensParent, screen, PlaceholderName(screen));
            _screens[screen] = panel;
        }
        if (Current != null && Current != screen && _screens.TryGetValue(Current, out var shown)) shown.SetActive(false);
        MainPanel.SetActive(false);
        Current = screen;
        panel.SetActive(true);
        panel.Transform.SetAsLastSibling();
        KeepOverlaysOnTop?.Invoke();
        ScreenChanged?.Invoke(screen);
    }

    /// <summary>Leaves the current screen for the main panel.</summary>
    public void Back() => ShowMain();

    public void ShowMain()
    {
        if (Current != null && _screens.TryGetValue(Current, out var shown)) shown.SetActive(false);
        Current = null;
        MainPanel.SetActive(true);
        ScreenChanged?.Invoke(null);
    }

    /// <summary>Puts the loading panel and the alert line back over a screen that was just raised.</summary>
    internal Action? KeepOverlaysOnTop;

    public static string PlaceholderName(string screen) => screen + "Placeholder";

}
