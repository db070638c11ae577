namespace Drasker.Engine;

/// <summary>
/// A pressable object: <see cref="OnClick"/> runs its handlers in the order they were added when the player presses
/// and releases on it while it is interactable. While held it looks pressed: its drawing shrinks to
/// <see cref="PressedScale"/> and its graphic darkens; the hit area stays as it was.
/// </summary>
public class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public UiEvent OnClick = new();
    /// <summary>Drawing scale while held (1 turns the shrink off).</summary>
    public float PressedScale = 0.94f;
    /// <summary>Drawing scale while the pointer rests on it (1 turns the lift off).</summary>
    public float HoverScale = 1.05f;

    private bool _lifted;

    public void OnPointerDown(PointerEventData data)
    {
        if (!IsInteractable()) return;
        SetPointerDown(true);
        Transform.DrawScale = PressedScale;
    }

    public void OnPointerUp(PointerEventData data)
    {
        SetPointerDown(false);
        Transform.DrawScale = 1;
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (IsInteractable()) Press();
    }

    /// <summary>Raises <see cref="OnClick"/> as a press would (for keyboard shortcuts and scripted input).</summary>
    public void Press() => OnClick.Invoke();

    protected override void OnDisable()
    {
        base.OnDisable();
        _lifted = false;
        Transform.DrawScale = 1;
    }

    // the lift follows the hover only when it changes, so animations that scale the button are left alone
    protected override void ApplyLook()
    {
        base.ApplyLook();
        bool lift = IsHovered && !IsPointerDown && IsInteractable();
        if (lift == _lifted || IsPointerDown) return;
        _lifted = lift;
        Transform.DrawScale = lift ? HoverScale : 1;
    }
}
