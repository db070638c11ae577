using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// Turns the frame's device input into pointer and key events, the mouse standing in for a finger. Events go to
/// the topmost raycast target under the pointer (as drawn in the previous frame) and bubble up to the first
/// ancestor with a handler. A press that moves <see cref="DragThreshold"/> canvas units and has a drag handler
/// above it becomes a drag: the pressed object gets its up event and the release no longer clicks.
/// Runs first in the frame, on the main thread; allocation-free.
/// </summary>
public sealed partial class InputRouter(GameHost host)
{
    private readonly PointerEventData _data = new();
    private GameObject? _downTarget;
    private GameObject? _clickTarget;
    private GameObject? _dragTarget;
    private bool _pressed;
    private Vector2 _last;

    public GameHost Host { get; } = host;
    /// <summary>Canvas units a press must travel before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;
    /// <summary>The component that takes typed text, if any.</summary>
    public ITextInputHandler? Focused { get; private set; }
    /// <summary>True when this frame's keys went to a text field (Enter submitted it, Space typed a space), even if
    /// the field let go of the keyboard since; shortcuts leave such keys alone.</summary>
    public bool KeysTaken { get; private set; }
    public bool IsPressed => _pressed;
    public bool IsDragging => _data.IsDragging;

    public void Process(InputState input)
    {
        var pos = Host.ScreenToCanvas(input.Pointer);
        _data.ScreenPosition = input.Pointer;
        _data.Delta = pos - _last;
        _data.Position = pos;
        _last = pos;

        if (input.PointerPressed) Press(input.Pointer, pos);
        if (_pressed && (input.PointerDown || input.PointerReleased)) Move();
        if (_pressed && (input.PointerReleased || !input.PointerDown)) Release(input.Pointer);
        if (input.Wheel != 0) Scroll(input.Pointer, input.Wheel);
        UpdateHover(input);

        // A destroyed component is never active and enabled.
        if (Focused is Component { IsActiveAndEnabled: false }) SetFocus(null);
        KeysTaken = Focused != null && input.Keys.Count > 0;
        if (Focused != null && (input.Typed.Length > 0 || input.Keys.Count > 0))
        {
            try { Focused.OnTextInput(input); }
            catch (Exception e) { Log.Error($"{Focused.GetType().Name}.{nameof(ITextInputHandler.OnTextInput)} failed: {e}"); }
        }
    }

    /// <summary>Gives the keyboard to <paramref name="handler"/> (null: to nobody).</summary>
    public void SetFocus(ITextInputHandler? handler)
    {
        if (ReferenceEquals(handler, Focused)) return;
        var old = Focused;
        Focused = handler;
        Safe(() => old?.OnBlur());
        Safe(() => handler?.OnFocus());
    }

    /// <summary>The topmost raycast target's object under a screen point, or null.</summary>
    public GameObject? Hit(Vector2 screen) => Host.Renderer.Raycast(screen)?.GameObject;

    private void Press(Vector2 screen, Vector2 pos)
    {
        var hit = Hit(screen);
        _pressed = true;
        _data.Hit = hit;
        _data.PressPosition = pos;
        _data.Delta = Vector2.Zero;
        _data.IsDragging = false;
        _data.EligibleForClick = true;

        SetFocus(Find<ITextInputHandler>(hit, out _));

        Find<IDragHandler>(hit, out _dragTarget);
        if (_dragTarget != null) Send<IInitializePotentialDragHandler>(_dragTarget, static (h, d) => h.OnInitializePotentialDrag(d));

        Find<IPointerDownHandler>(hit, out _downTarget);
        Find<IPointerClickHandler>(hit, out _clickTarget);
        _data.PointerPress = _downTarget ?? _clickTarget;
        if (_downTarget != null) Send<IPointerDownHandler>(_downTarget, static (h, d) => h.OnPointerDown(d));
    }

    private void Move()
    {
        if (!_data.IsDragging && _dragTarget != null && Vector2.Distance(_data.Position, _data.PressPosition) >= DragThreshold)
        {
            _data.IsDragging = true;
            Send<IBeginDragHandler>(_dragTarget, static (h, d) => h.OnBeginDrag(d));
            if (_downTarget != null && _downTarget != _dragTarget)
            {
                Send<IPointerUpHandler>(_downTarget, static (h, d) => h.OnPointerUp(d));
                _downTarget = null;
            }
            if (_clickTarget != _dragTarget) { _data.EligibleForClick = false; _clickTarget = null; }
        }
        if (_data.IsDragging && _dragTarget != null && _data.Delta != Vector2.Zero)
            Send<IDragHandler>(_dragTarget, static (h, d) => h.OnDrag(d));
    }

    private void Release(Vector2 screen)
    {
        _pressed = false;
        var hit = Hit(screen);
        _data.Hit = hit;
        if (_downTarget != null) Send<IPointerUpHandler>(_downTarget, static (h, d) => h.OnPointerUp(d));
        Find<IPointerClickHandler>(hit, out var clickOwner);
        bool wasDragging = _data.IsDragging;
        if (_clickTarget != null && clickOwner == _clickTarget && _data.EligibleForClick && !(wasDragging && _dragTarget == _clickTarget))
            Send<IPointerClickHandler>(_clickTarget, static (h, d) => h.OnPointerClick(d));
        if (wasDragging && _dragTarget != null) Send<IEndDragHandler>(_dragTarget, static (h, d) => h.OnEndDrag(d));
        _data.IsDragging = false;
        _downTarget = _clickTarget = _dragTarget = null;
        _data.PointerPress = null;
    }

    private void Scroll(Vector2 screen, float wheel)
    {
        var hit = Hit(screen);
        _data.Hit = hit;
        _data.ScrollDelta = new Vector2(0, wheel);
        if (Find<IScrollHandler>(hit, out var owner) != null) Send<IScrollHandler>(owner!, static (h, d) => h.OnScroll(d));
        _data.ScrollDelta = Vector2.Zero;
    }

    /// <summary>The first enabled component of type <typeparamref name="T"/> on <paramref name="go"/> or above it.</summary>
    private static T? Find<T>(GameObject? go, out GameObject? owner) where T : class
    {
        for (var node = go; node != null; node = node.Parent)
        {
            var components = node.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T t && components[i].Enabled && !components[i].IsDestroyed) { owner = node; return t; }
        }
        owner = null;
        return null;
    }

    /// <summary>Calls every enabled handler of type <typeparamref name="T"/> on the object; a throwing handler is logged.</summary>
    private void Send<T>(GameObject go, Action<T, PointerEventData> call) where T : class
    {
        if (go.IsDestroyed) return;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T t || !components[i].Enabled || components[i].IsDestroyed) continue;
            try { call(t, _data); }
            catch (Exception e) { Log.Error($"{components[i].GetType().Name} on '{go.Path}' failed handling {typeof(T).Name}: {e}"); }
        }
    }

    private static void Safe(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Error($"Focus change failed: {e}"); }
    }
}
