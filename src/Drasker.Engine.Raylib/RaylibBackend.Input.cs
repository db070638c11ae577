using Raylib_cs;

namespace Drasker.Engine.Raylib;

public sealed partial class RaylibBackend : ICursorControl
{
    private CursorShape _cursor = CursorShape.Arrow;

    /// <summary>The pointer's look as last handed to the window.</summary>
    public CursorShape Cursor => _cursor;

    public void SetCursor(CursorShape shape)
    {
        if (shape == _cursor) return;
        _cursor = shape;
        Raylib_cs.Raylib.SetMouseCursor(shape switch
        {
            CursorShape.Hand => MouseCursor.PointingHand,
            CursorShape.Text => MouseCursor.IBeam,
            _ => MouseCursor.Default,
        });
    }

    private readonly HashSet<KeyboardKey> _pressed = new();
    private bool _ctrlLastFrame;

    private static readonly (KeyboardKey From, Key To)[] KeyMap =
    [
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.F11, Key.F11),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.S, Key.S),
    ];

    /// <summary>The left mouse button is the finger; the wheel scrolls. Held keys repeat like a text field expects.</summary>
    public void PollInput(InputState input)
    {
        input.Pointer = Raylib_cs.Raylib.GetMousePosition();
        input.HasPointer = Raylib_cs.Raylib.IsCursorOnScreen();
        input.PointerDown = Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left);
        input.PointerPressed = Raylib_cs.Raylib.IsMouseButtonPressed(MouseButton.Left);
        input.PointerReleased = Raylib_cs.Raylib.IsMouseButtonReleased(MouseButton.Left);
        input.Wheel = Raylib_cs.Raylib.GetMouseWheelMove();

        bool ctrl = Raylib_cs.Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib_cs.Raylib.IsKeyDown(KeyboardKey.RightControl);
        for (int c = Raylib_cs.Raylib.GetCharPressed(); c != 0; c = Raylib_cs.Raylib.GetCharPressed())
        {
            // Ctrl+letter arrives as a key, not as text; only printable characters are typed.
            if (ctrl || c < 0x20 || c == 0x7F || c > 0x10FFFF || c is >= 0xD800 and <= 0xDFFF) continue;
            input.Typed.Append(char.ConvertFromUtf32(c));
        }

        // Presses come from raylib's queue, which keeps a key pressed and released within one frame (a quick tap,
        // or a tool typing); the held state alone would miss it. Held keys repeat through the repeat flag.
        bool ctrlTapped = false, vTapped = false;
        _pressed.Clear();
        for (var k = (KeyboardKey)Raylib_cs.Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib_cs.Raylib.GetKeyPressed())
        {
            _pressed.Add(k);
            if (k is KeyboardKey.LeftControl or KeyboardKey.RightControl) ctrlTapped = true;
            if (k == KeyboardKey.V) vTapped = true;
        }
        foreach (var (from, to) in KeyMap)
            if (_pressed.Contains(from) || Raylib_cs.Raylib.IsKeyPressedRepeat(from))
                input.Keys.Add(to);

        // A tool (or a very quick hand) may release Ctrl within the frame and press V in the next: Ctrl held at any
        // moment since the previous frame counts.
        bool paste = vTapped && (ctrl || ctrlTapped || _ctrlLastFrame) ||
                     Raylib_cs.Raylib.IsKeyDown(KeyboardKey.LeftShift) && _pressed.Contains(KeyboardKey.Insert);
        if (paste) input.Keys.Add(Key.Paste);
        _ctrlLastFrame = ctrl || ctrlTapped;

        if (_pressed.Contains(KeyboardKey.F11)) ToggleFullscreen();
    }
}
