using Raylib_cs;

namespace Drasker.Engine.Raylib;

public sealed partial class RaylibBackend
{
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
    ];

    /// <summary>The left mouse button is the finger; the wheel scrolls. Held keys repeat like a text field expects.</summary>
    public void PollInput(InputState input)
    {
        input.Pointer = Raylib_cs.Raylib.GetMousePosition();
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

        foreach (var (from, to) in KeyMap)
            if (Raylib_cs.Raylib.IsKeyPressed(from) || Raylib_cs.Raylib.IsKeyPressedRepeat(from))
                input.Keys.Add(to);

        bool paste = ctrl && Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.V) ||
                     Raylib_cs.Raylib.IsKeyDown(KeyboardKey.LeftShift) && Raylib_cs.Raylib.IsKeyPressed(KeyboardKey.Insert);
        if (paste) input.Keys.Add(Key.Paste);

        if (input.Keys.Contains(Key.F11) && !Raylib_cs.Raylib.IsKeyPressedRepeat(KeyboardKey.F11)) ToggleFullscreen();
    }
}
