namespace Drasker.Engine;

/// <summary>The pointer's look over what it points at.</summary>
public enum CursorShape { Arrow, Hand, Text }

/// <summary>A backend with a mouse pointer whose look the game can set (the desktop window; headless has none).</summary>
public interface ICursorControl
{
    /// <summary>Shows <paramref name="shape"/>; called once a frame on the main thread, cheap when nothing changes.</summary>
    void SetCursor(CursorShape shape);
}
