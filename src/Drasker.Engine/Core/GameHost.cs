using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// Owns the scene, the services and the frame loop. Everything runs on the thread that calls <see cref="Frame"/>.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    private const int MAX_FIXED_STEPS = 10;

    private readonly InputState _input = new();
    private readonly DrawList _drawList = new();
    private double _fixedAccumulator;
    private bool _reloadRequested;
    private bool _quitRequested;

    public GameHost(IBackend backend, HostOptions? options = null)
    {
        options ??= new HostOptions();
        Backend = backend;
        Clock = options.Clock ?? new SystemClock();
        Random = options.Random ?? new SeededRandom();
        Settings = options.Settings ?? new Settings();
        Folders = options.Folders ?? new DataFolders(DataFolders.DefaultPersistentPath(), Path.Combine(AppContext.BaseDirectory, "StreamingAssets"));
        Preferences = options.Preferences ?? new FilePreferences(Path.Combine(Folders.PersistentDataPath, "preferences.json"));
        Web = options.Web ?? CreateDefaultWebClient(Settings);
        Urls = options.UrlOpener ?? new DesktopUrlOpener();
        SystemLanguage = options.SystemLanguage ?? Engine.SystemLanguage.Detect();
        ReferenceResolution = options.ReferenceResolution;
        Routines = new RoutineRunner(Time);
        Tweens = new TweenRunner();
        InputRouter = new InputRouter(this);
        Renderer = new SceneRenderer(this);
        Scene = new Scene(this);
        UpdateCanvas();
    }

    public IBackend Backend { get; }
    /// <summary>Texture uploads go through the backend.</summary>
    public IBackend Graphics => Backend;
    public IAudioDevice Audio => Backend.Audio;
    public AudioLibrary Clips { get; } = new();
    public SpriteLibrary Sprites { get; } = new();
    public Scene Scene { get; }
    public FrameTime Time { get; } = new();
    public IClock Clock { get; }
    public IRandom Random { get; }
    public Settings Settings { get; }
    public DataFolders Folders { get; }
    public IPreferences Preferences { get; }
    public IWebClient Web { get; }
    /// <summary>Opens http and https addresses in the browser (and nothing else).</summary>
    public IUrlOpener Urls { get; }
    /// <summary>Two-letter code of the desktop's language, e.g. "en".</summary>
    public string SystemLanguage { get; }
    public Dispatcher Dispatcher { get; } = new();
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; }
    public LayoutSystem Layout { get; } = new();
    public Physics2D Physics2D { get; } = new();
    public InputRouter InputRouter { get; }
    public SceneRenderer Renderer { get; }
    public InputState Input => _input;
    public DrawList LastDrawList => _drawList;
    public Vector2 ReferenceResolution { get; }
    /// <summary>Screen pixels per canvas unit.</summary>
    public float CanvasScale { get; private set; } = 1;

    /// <summary>Builds the scene; called at start and again after every reload.</summary>
    public Action<GameHost>? SceneBuilder { get; set; }

    public bool IsQuitting => _quitRequested || Backend.ShouldClose;

    /// <summary>Raised on the main thread when the game is about to quit (the save on quit goes here).</summary>
    public event Action? Quitting;

    /// <summary>Raised on the main thread, at the start of a frame, with true when the window went to the
    /// background (or was minimised) and false when it came back; the game saves on both.</summary>
    public event Action<bool>? ApplicationPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Marks the application paused or resumed (backends without <see cref="IFocusSource"/>, tests).</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        try { ApplicationPaused?.Invoke(paused); }
        catch (Exception e) { Log.Error($"Pause handler failed: {e}"); }
    }

    public void Quit() => _quitRequested = true;

    /// <summary>Destroys the whole scene at the end of this frame and builds it anew with <see cref="SceneBuilder"/>.</summary>
    public void ReloadScene() => _reloadRequested = true;

    /// <summary>Builds the scene for the first time.</summary>
    public void Start()
    {
        SceneBuilder?.Invoke(this);
        Scene.WakePending();
    }

    /// <summary>
    /// One frame, always in this order: (pause change) → input → pending Awake/OnEnable/Start → FixedUpdate steps (with routines
    /// waiting for the fixed step) → Update → routines → tweens → LateUpdate → main-thread queue → routines waiting
    /// for the end of the frame → end-of-frame destruction (and a requested scene reload) → layout → draw → audio.
    /// </summary>
    public void Frame()
    {
        AdvanceTime(Backend.FrameSeconds);
        UpdateCanvas();
        if (Backend is IFocusSource focus) SetPaused(!focus.HasFocus);

        _input.BeginFrame();
        Backend.PollInput(_input);
        InputRouter.Process(_input);
        if (Backend is ICursorControl cursor) cursor.SetCursor(InputRouter.Cursor);

        Scene.WakePending();
        Scene.StartPending();

        _fixedAccumulator += Time.DeltaTime;
        for (int steps = 0; _fixedAccumulator >= Time.FixedDeltaTime; steps++)
        {
            // After a long hitch the rest of the backlog is dropped rather than caught up.
            if (steps == MAX_FIXED_STEPS) { _fixedAccumulator = 0; break; }
            _fixedAccumulator -= Time.FixedDeltaTime;
            Time.FixedTime += Time.FixedDeltaTime;
            Scene.RunPhase(Scene.Phase.Fixed);
            Routines.StepFixed();
        }

        Scene.RunPhase(Scene.Phase.Update);

        Routines.StepUpdate();
        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);

        Scene.RunPhase(Scene.Phase.Late);

        Dispatcher.Drain();
        Routines.StepEndOfFrame();
        Scene.FlushDestroyed();
        if (_reloadRequested) DoReload();

        Layout.Run();
        _drawList.Clear();
        Renderer.Build(_drawList);
        Backend.Render(_drawList);
        Backend.Audio.Update();
    }

    /// <summary>Runs frames until the window closes, <see cref="Quit"/> is called or <paramref name="maxFrames"/> pass.</summary>
    public void Run(long? maxFrames = null)
    {
        for (long n = 0; !IsQuitting && (maxFrames == null || n < maxFrames); n++) Frame();
        RaiseQuitting();
    }

    public void RaiseQuitting()
    {
        try { Quitting?.Invoke(); }
        catch (Exception e) { Log.Error($"Quit handler failed: {e}"); }
        Quitting = null;
    }

    private void DoReload()
    {
        _reloadRequested = false;
        Tweens.KillAll();
        Scene.Clear();
        SceneBuilder?.Invoke(this);
        Scene.WakePending();
    }

    private void AdvanceTime(float seconds)
    {
        var unscaled = Math.Clamp(seconds, 0f, Time.MaxDeltaTime);
        Time.UnscaledDeltaTime = unscaled;
        Time.DeltaTime = unscaled * Time.TimeScale;
        Time.UnscaledTime += unscaled;
        Time.Time += Time.DeltaTime;
        Time.FrameCount++;
        if (Clock is ManualClock manual) manual.Advance(TimeSpan.FromSeconds(unscaled));
    }

    /// <summary>Scales the reference canvas to the window, matching width and height half-and-half.</summary>
    private void UpdateCanvas()
    {
        var screen = Backend.ScreenSize;
        if (screen.X <= 0 || screen.Y <= 0) return;
        float logW = MathF.Log2(screen.X / ReferenceResolution.X);
        float logH = MathF.Log2(screen.Y / ReferenceResolution.Y);
        CanvasScale = MathF.Pow(2, (logW + logH) / 2);
        Scene.SetCanvasSize(screen / CanvasScale);
    }

    /// <summary>Canvas units (bottom-left origin) to screen pixels (top-left origin).</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) => new(canvas.X * CanvasScale, Backend.ScreenSize.Y - canvas.Y * CanvasScale);

    public Vector2 ScreenToCanvas(Vector2 screen) => new(screen.X / CanvasScale, (Backend.ScreenSize.Y - screen.Y) / CanvasScale);

    /// <summary>The HTTP client, with the "WebTimeoutSeconds" setting (15 s when unset).</summary>
    private static IWebClient CreateDefaultWebClient(Settings settings) =>
        new HttpWebClient(TimeSpan.FromSeconds(Math.Max(1, settings.GetFloat("WebTimeoutSeconds", 15))));

    public void Dispose()
    {
        (Web as IDisposable)?.Dispose();
        Backend.Dispose();
    }
}
