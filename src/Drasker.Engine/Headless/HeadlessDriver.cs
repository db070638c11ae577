using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// The game with its edges stubbed, for tests: a headless backend, a manual clock, a seeded random generator and
/// temporary data folders (deleted on dispose). Input goes through the real input router: <see cref="Click"/>
/// presses the centre of an object where the player would, so a covered or hidden button fails the test.
/// </summary>
public sealed class HeadlessDriver : IDisposable
{
    private readonly string _root;

    /// <param name="build">Builds the scene (again after every reload).</param>
    /// <param name="streamingAssetsPath">The read-only data folder; a fresh empty temporary folder when null.</param>
    public HeadlessDriver(Action<GameHost>? build = null, int seed = 12345, int width = 1920, int height = 1080,
        string? streamingAssetsPath = null, Settings? settings = null, DateTime? utcStart = null, IWebClient? web = null,
        string systemLanguage = "en")
    {
        _root = Path.Combine(Path.GetTempPath(), "drasker-test-" + Guid.NewGuid().ToString("N"));
        var persistent = Path.Combine(_root, "persistent");
        Directory.CreateDirectory(persistent);
        var streaming = streamingAssetsPath ?? Path.Combine(_root, "streaming");
        Directory.CreateDirectory(streaming);
        Backend = new HeadlessBackend(width, height);
        Clock = new ManualClock(utcStart ?? new DateTime(2025, 6, 1, 12, 0, 0, DateTimeKind.Utc));
        Random = new SeededRandom(seed);
        Folders = new DataFolders(persistent, streaming);
        Host = new GameHost(Backend, new HostOptions
        {
            Clock = Clock,
            Random = Random,
            Folders = Folders,
            Settings = settings ?? new Settings(),
            // Offline unless a test brings a client: files are read at once, network requests fail at once.
            Web = web ?? new NullWebClient(),
            UrlOpener = Urls,
            SystemLanguage = systemLanguage,
        });
        Host.SceneBuilder = build;
        Host.Start();
    }

    public GameHost Host { get; }
    public HeadlessBackend Backend { get; }
    public ManualClock Clock { get; }
    /// <summary>What the game asked the browser to open.</summary>
    public RecordingUrlOpener Urls { get; } = new();
    public SeededRandom Random { get; }
    public DataFolders Folders { get; }
    public Scene Scene => Host.Scene;

    /// <summary>Runs <paramref name="frames"/> whole frames of <see cref="HeadlessBackend.FrameSeconds"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Host.Frame();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of unscaled time have passed (at least one frame).</summary>
    public void StepSeconds(double seconds)
    {
        int frames = Math.Max(1, (int)Math.Ceiling(seconds / Backend.FrameSeconds - 1e-6));
        Step(frames);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails after <paramref name="maxFrames"/>.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            Host.Frame();
        }
        if (!condition()) throw new TimeoutException($"{nameof(StepUntil)}: {what ?? "condition"} not met after {maxFrames} frames");
    }

    /// <summary>Steps frames, letting real time pass between them, until background work (web requests, mail)
    /// has made <paramref name="condition"/> true; fails after <paramref name="realSeconds"/> of wall time.</summary>
    public void WaitFor(Func<bool> condition, double realSeconds = 10, string? what = null)
    {
        var until = DateTime.UtcNow.AddSeconds(realSeconds);
        while (!condition())
        {
            if (DateTime.UtcNow > until)
                throw new TimeoutException($"{nameof(WaitFor)}: {what ?? "condition"} not met within {realSeconds} s");
            Thread.Sleep(1);
            Host.Frame();
        }
    }

    public GameObject Object(string path) =>
        Scene.Find(path) ?? throw new InvalidOperationException($"No object at '{path}'{Scene.DescribeNearest(path)}");

    public bool Exists(string path) => Scene.Find(path) != null;

    public bool IsActive(string path) => Scene.Find(path) is { ActiveInHierarchy: true };

    public T Get<T>(string path) where T : class =>
        Object(path).GetComponent<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}");

    /// <summary>The text shown by the label at <paramref name="path"/> (or the first label below it, such as a button's caption).</summary>
    public string Label(string path)
    {
        var label = Engine.Label.OnOrBelow(Object(path))
            ?? throw new InvalidOperationException($"'{path}' has no {nameof(Engine.Label)} on it or below it");
        return label.ShownText;
    }

    /// <summary>The tree below <paramref name="path"/> (the whole scene when null), one object a line with its
    /// active state, components and label texts: for test failure messages.</summary>
    public string Tree(string? path = null)
    {
        var sb = new System.Text.StringBuilder();
        if (path != null) Dump(Object(path), 0, sb);
        else foreach (var root in Scene.Roots) Dump(root, 0, sb);
        return sb.ToString();
    }

    private static void Dump(GameObject go, int depth, System.Text.StringBuilder sb)
    {
        sb.Append(' ', depth * 2).Append(go.Name);
        if (!go.ActiveSelf) sb.Append(" (off)");
        foreach (var c in go.Components)
        {
            sb.Append(" [").Append(c.GetType().Name);
            if (c is Label l) sb.Append(" \"").Append(l.ShownText.Replace("\n", "\\n")).Append('"');
            sb.Append(']');
        }
        sb.AppendLine();
        foreach (var child in go.Children) Dump(child, depth + 1, sb);
    }

    /// <summary>Presses and releases the pointer at the centre of the object, two frames.</summary>
    public void Click(string path)
    {
        var screen = PointOn(path);
        Press(screen);
        Step();
        Release(screen);
        Step();
    }

    /// <summary>Presses on the object, moves by <paramref name="delta"/> canvas units (y up) over
    /// <paramref name="frames"/> frames and releases.</summary>
    public void Drag(string path, Vector2 delta, int frames = 6)
    {
        var start = PointOn(path);
        var scale = Host.CanvasScale;
        var screenDelta = new Vector2(delta.X * scale, -delta.Y * scale);
        Press(start);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Backend.Pending.Pointer = start + screenDelta * (i / (float)frames);
            Backend.Pending.PointerDown = true;
            Step();
        }
        Release(start + screenDelta);
        Step();
    }

    /// <summary>Turns the wheel over the object (positive: up).</summary>
    public void Scroll(string path, float wheel)
    {
        Backend.Pending.Pointer = PointOn(path);
        Backend.Pending.Wheel = wheel;
        Step();
    }

    /// <summary>Clicks the object to focus it and types <paramref name="text"/>; '\n' presses Enter and '\b' Backspace.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        TypeKeys(text);
    }

    /// <summary>Types into whatever has the focus, one frame.</summary>
    public void TypeKeys(string text)
    {
        foreach (var ch in text)
        {
            if (ch == '\n') Backend.Pending.Keys.Add(Key.Enter);
            else if (ch == '\b') Backend.Pending.Keys.Add(Key.Backspace);
            else Backend.Pending.Typed.Append(ch);
        }
        Backend.Pending.PointerDown = false;
        Step();
    }

    public void PressKey(Key key)
    {
        Backend.Pending.Keys.Add(key);
        Step();
    }

    /// <summary>The screen point at the centre of the object, checked to be where a press would reach it.</summary>
    public Vector2 PointOn(string path)
    {
        var go = Scene.Find(path) ?? throw new InvalidOperationException($"Cannot press '{path}': no such object{Scene.DescribeNearest(path)}");
        if (!go.ActiveInHierarchy)
            throw new InvalidOperationException($"Cannot press '{path}': it is inactive{InactiveHint(go)}");
        Host.Layout.Run();
        Host.Renderer.RefreshHitTargets();
        var t = go.Transform;
        var centre = Vector2.Transform(t.DrawnRect.Center, t.ScreenMatrix);
        var screen = Backend.ScreenSize;
        if (centre.X < 0 || centre.Y < 0 || centre.X > screen.X || centre.Y > screen.Y)
            throw new InvalidOperationException($"Cannot press '{path}': its centre {centre} is outside the window");
        var hit = Host.InputRouter.Hit(centre);
        if (hit == null)
            throw new InvalidOperationException($"Cannot press '{path}': nothing takes the pointer at its centre (no raycast target, masked or click-through)");
        if (!hit.IsAtOrBelow(go))
            throw new InvalidOperationException($"Cannot press '{path}': it is covered by '{hit.Path}'");
        return centre;
    }

    private void Press(Vector2 screen)
    {
        Backend.Pending.Pointer = screen;
        Backend.Pending.PointerDown = true;
        Backend.Pending.PointerPressed = true;
    }

    private void Release(Vector2 screen)
    {
        Backend.Pending.Pointer = screen;
        Backend.Pending.PointerDown = false;
        Backend.Pending.PointerReleased = true;
    }

    private static string InactiveHint(GameObject go)
    {
        for (var n = go; n != null; n = n.Parent)
            if (!n.ActiveSelf) return $" ('{n.Path}' is switched off)";
        return "";
    }

    /// <summary>Destroys the scene (every OnDisable and OnDestroy runs, so managers let go of their static
    /// instances), then the host and the temporary folders.</summary>
    public void Dispose()
    {
        try { Scene.Clear(); }
        catch (Exception e) { Log.Error($"Clearing the scene on dispose failed: {e}"); }
        Host.Dispose();
        try
        {
            if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
