using System.Numerics;
using Drasker.Engine;
using Drasker.Engine.Raylib;

namespace Drasker.App.Scripting;

/// <summary>
/// Plays an input script into the frame's input, right after the backend has read the devices, so clicks and
/// typing go through the normal input routing. Commands that take time (waits, gestures) span frames; checks,
/// screenshots and quit run at once. The first failure stops the script and quits the game.
/// </summary>
public sealed partial class ScriptRunner
{
    /// <summary>How many frames a drag takes from press to release.</summary>
    public const int DragFrames = 12;

    private readonly List<ScriptCommand> _commands;
    private readonly string _source;
    private readonly Queue<Action<InputState>> _gesture = new();
    private GameHost? _host;
    private int _next;
    private int _waitFrames;
    private double _waitUntil = double.NegativeInfinity;
    /// <summary>A "wait-inactive" in progress: the script goes on once the object is off (a loading panel, say).</summary>
    private (ScriptCommand Command, double Deadline, float Seconds)? _waitInactive;
    private Vector2 _pointer;
    private bool _pointerDown;
    private bool _ownsPointer;

    public ScriptRunner(List<ScriptCommand> commands, string source)
    {
        _commands = commands;
        _source = source;
    }

    public static ScriptRunner Load(string path) => new(ScriptParser.Parse(File.ReadAllText(path), Path.GetFileName(path)), Path.GetFileName(path));

    /// <summary>Set when a command failed; the message names the script line.</summary>
    public string? Failure { get; private set; }
    public bool Finished => _next >= _commands.Count && _gesture.Count == 0 && _waitFrames == 0;

    /// <summary>Screenshots the script asked for and wrote.</summary>
    public List<string> Screenshots { get; } = new();

    public void Attach(GameHost host) => _host = host;

    private GameHost Host => _host ?? throw new InvalidOperationException($"{nameof(ScriptRunner)} is not attached to a host");

    /// <summary>Called once a frame with the input the devices gave. From the script's first pointer gesture on, its
    /// pointer replaces the mouse; until then the devices' input passes through (tests that drive the real
    /// mouse and keyboard only wait and check).</summary>
    public void Step(InputState input)
    {
        if (_host == null) return;
        if (_ownsPointer)
        {
            input.Pointer = _pointer;
            input.PointerDown = _pointerDown;
            input.PointerPressed = input.PointerReleased = false;
        }
        if (Failure != null) return;

        if (_gesture.Count > 0)
        {
            _gesture.Dequeue()(input);
            return;
        }
        if (_waitFrames > 0)
        {
            _waitFrames--;
            return;
        }
        if (Host.Time.UnscaledTime < _waitUntil) return;
        if (_waitInactive is { } waiting)
        {
            var target = Host.Scene.Find(waiting.Command.Arg(0));
            if (target is { ActiveInHierarchy: true })
            {
                if (Host.Time.UnscaledTime < waiting.Deadline) return;
                _waitInactive = null;
                Fail(waiting.Command, $"'{waiting.Command.Arg(0)}' is still active after {waiting.Seconds:0.#} s");
                return;
            }
            _waitInactive = null;
        }

        while (_next < _commands.Count && Failure == null)
        {
            var cmd = _commands[_next++];
            try
            {
                if (Run(cmd, input)) return;
            }
            catch (ScriptException e)
            {
                Fail(cmd, e.Message);
            }
        }
    }

    private void Fail(ScriptCommand cmd, string message)
    {
        Failure = $"script {_source}:{cmd.Line}: {cmd.Verb}: {message}";
        Log.Error(Failure);
        Host.Quit();
    }

    /// <summary>Runs one command; true when it takes this frame (and maybe more).</summary>
    private bool Run(ScriptCommand cmd, InputState input)
    {
        switch (cmd.Verb)
        {
            case "wait":
                ScriptParser.TryNumber(cmd.Arg(0), out var seconds);
                _waitUntil = Host.Time.UnscaledTime + seconds;
                return true;
            case "wait-inactive":
                float most = cmd.Args.Count > 1 && ScriptParser.TryNumber(cmd.Arg(1), out var given) ? given : 30;
                _waitInactive = (cmd, Host.Time.UnscaledTime + most, most);
                return true;
            case "frames":
                _waitFrames = Math.Max(0, int.Parse(cmd.Arg(0), System.Globalization.CultureInfo.InvariantCulture) - 1);
                return true;
            case "click":
                QueueClick(Centre(cmd.Arg(0)));
                _gesture.Dequeue()(input);
                return true;
            case "hover":
                // the pointer rests there, unpressed, until the next gesture moves it
                var over = Centre(cmd.Arg(0));
                _gesture.Enqueue(i => Move(i, over, down: false));
                _gesture.Dequeue()(input);
                return true;
            case "drag":
                ScriptParser.TryNumber(cmd.Arg(1), out var dx);
                ScriptParser.TryNumber(cmd.Arg(2), out var dy);
                QueueDrag(Centre(cmd.Arg(0)), new Vector2(dx, dy) * Host.CanvasScale);
                _gesture.Dequeue()(input);
                return true;
            case "type":
                var text = cmd.Rest(1);
                QueueClick(Centre(cmd.Arg(0)));
                _gesture.Enqueue(i => i.Typed.Append(text));
                _gesture.Dequeue()(input);
                return true;
            case "key":
                ScriptParser.TryKey(cmd.Arg(0), out var key);
                input.Keys.Add(key);
                // The window reads F11 from the keyboard itself; a scripted F11 has to reach it the same way.
                if (key == Key.F11 && Host.Backend is ScriptedBackend { Inner: RaylibBackend window }) window.ToggleFullscreen();
                return true;
            case "screenshot":
                Screenshot(cmd.Arg(0));
                return false;
            case "expect-active":
                var go = Resolve(cmd.Arg(0));
                if (!go.ActiveInHierarchy)
                    throw new ScriptException($"'{cmd.Arg(0)}' is not active ({(go.ActiveSelf ? "a parent is off" : "it is switched off")})");
                return false;
            case "expect-inactive":
                if (Resolve(cmd.Arg(0)).ActiveInHierarchy) throw new ScriptException($"'{cmd.Arg(0)}' is active");
                return false;
            case "expect-label":
                ExpectLabel(cmd.Arg(0), cmd.Rest(1));
                return false;
            case "expect-hover":
                ExpectHover(cmd.Arg(0));
                return false;
            case "say":
                // a mark in the log for whoever watches the run (a test pressing real keys at that moment)
                Log.Info($"Script: {cmd.Rest(0)}");
                return false;
            case "quit":
                Host.Quit();
                _next = _commands.Count;
                return true;
            default:
                throw new ScriptException($"unknown command '{cmd.Verb}'");
        }
    }

    private GameObject Resolve(string path) =>
        Host.Scene.Find(path) ?? throw new ScriptException($"no object at '{path}'{Host.Scene.DescribeNearest(path)}");

    /// <summary>The object's centre in screen pixels; it must be active to be pressed.</summary>
    private Vector2 Centre(string path)
    {
        var go = Resolve(path);
        if (!go.ActiveInHierarchy) throw new ScriptException($"'{path}' is not active, so it cannot be pressed");
        var centre = Host.CanvasToScreen(go.Transform.WorldRect.Center);
        var screen = Host.Backend.ScreenSize;
        if (centre.X < 0 || centre.Y < 0 || centre.X > screen.X || centre.Y > screen.Y)
            throw new ScriptException($"the centre of '{path}' ({centre.X:0}, {centre.Y:0}) is outside the {screen.X:0}×{screen.Y:0} window");
        var hit = Host.InputRouter.Hit(centre);
        if (hit != null && !hit.IsAtOrBelow(go) && !go.IsAtOrBelow(hit))
            throw new ScriptException($"'{path}' is covered by '{hit.Path}'");
        return centre;
    }

    private void QueueClick(Vector2 at)
    {
        _gesture.Enqueue(i => Move(i, at, down: false));
        _gesture.Enqueue(i => { Move(i, at, down: true); i.PointerPressed = true; });
        _gesture.Enqueue(i => { Move(i, at, down: false); i.PointerReleased = true; });
    }

    private void QueueDrag(Vector2 from, Vector2 delta)
    {
        _gesture.Enqueue(i => Move(i, from, down: false));
        _gesture.Enqueue(i => { Move(i, from, down: true); i.PointerPressed = true; });
        for (int k = 1; k <= DragFrames; k++)
        {
            var at = from + delta * (k / (float)DragFrames);
            _gesture.Enqueue(i => Move(i, at, down: true));
        }
        var end = from + delta;
        // Hold still for a frame so the release carries no fling.
        _gesture.Enqueue(i => Move(i, end, down: true));
        _gesture.Enqueue(i => { Move(i, end, down: false); i.PointerReleased = true; });
    }

    private void Move(InputState input, Vector2 at, bool down)
    {
        _ownsPointer = true;
        input.PointerPressed = input.PointerReleased = false;
        _pointer = at;
        _pointerDown = down;
        input.Pointer = at;
        input.PointerDown = down;
    }

    private void Screenshot(string file)
    {
        if (Host.Backend.SaveScreenshot(file))
        {
            Screenshots.Add(file);
            Log.Info($"Script: screenshot '{file}'");
        }
        else if (Host.Backend is ScriptedBackend { Inner: HeadlessBackend })
            Log.Warning($"Script: no screenshot '{file}': the headless backend draws nothing");
        else if (Host.Time.FrameCount <= 1) throw new ScriptException($"nothing has been drawn yet; put 'frames 1' before it");
        else throw new ScriptException($"could not write '{file}'");
    }
}
