using System.Numerics;
using System.Text;

namespace Drasker.Engine;

public enum Key { None, Backspace, Enter, Escape, Tab, Left, Right, Home, End, Delete, F11, Paste, Space, S }

/// <summary>What the backend read from the devices for one frame. The pointer is in screen pixels, top-left origin.</summary>
public sealed class InputState
{
    public Vector2 Pointer;
    /// <summary>False while the pointer is outside the window: nothing is hovered then.</summary>
    public bool HasPointer = true;
    public bool PointerDown;
    public bool PointerPressed;
    public bool PointerReleased;
    public float Wheel;
    public readonly StringBuilder Typed = new();
    public readonly List<Key> Keys = new();

    public void BeginFrame()
    {
        PointerPressed = PointerReleased = false;
        Wheel = 0;
        Typed.Clear();
        Keys.Clear();
    }
}
