namespace Drasker.Engine;

/// <summary>A component that takes the keyboard while it has the focus. A press on it (or a child) focuses it;
/// a press anywhere else takes the focus away.</summary>
public interface ITextInputHandler
{
    void OnFocus();
    void OnBlur();
    /// <summary>Called each frame that brought typed text or keys, on the main thread during input processing.</summary>
    void OnTextInput(InputState input);
}
