namespace Drasker.Engine;

public sealed partial class InputRouter
{
    /// <summary>
    /// The widget under the pointer that a press would operate (null over nothing pressable, or while a press or
    /// a drag is going on elsewhere). Widgets show their highlighted look while they are hovered.
    /// </summary>
    public Selectable? Hovered { get; private set; }

    /// <summary>The pointer's look for what is under it: a hand over what can be pressed, a caret over a text field.</summary>
    public CursorShape Cursor => Hovered switch
    {
        null => CursorShape.Arrow,
        ITextInputHandler => CursorShape.Text,
        _ => CursorShape.Hand,
    };

    private void UpdateHover(InputState input)
    {
        if (!input.HasPointer || _data.IsDragging)
        {
            Hovered = null;
            return;
        }
        var selectable = Find<Selectable>(Hit(input.Pointer), out _);
        Hovered = selectable != null && selectable.IsInteractable() ? selectable : null;
    }
}
