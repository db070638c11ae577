namespace Drasker.Engine;

/// <summary>
/// Base of the widgets the player operates (button, toggle, slider, input field): an interactable flag that
/// enclosing canvas groups can override, and a tint of the target graphic for the normal, pressed and disabled
/// looks. Tints are applied in LateUpdate, so the look follows state changes made anywhere in the frame.
/// </summary>
public abstract class Selectable : Component
{
    public bool Interactable = true;
    /// <summary>The graphic tinted by the state; defaults to the first graphic on the object.</summary>
    public Graphic? TargetGraphic;
    public Color NormalColor = Color.White;
    public Color PressedColor = new(200, 200, 200);
    /// <summary>The look while the pointer rests on the widget (a mouse; a finger never hovers).</summary>
    public Color HighlightedColor = Color.White;
    public Color DisabledColor = new(160, 160, 160, 200);

    protected bool IsPointerDown { get; private set; }

    /// <summary>True while the pointer rests on this widget.</summary>
    public bool IsHovered => ReferenceEquals(Host?.InputRouter.Hovered, this);

    /// <summary>True when <see cref="Interactable"/> and no canvas group above turns interaction off.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    protected internal Graphic? ResolveTarget() => TargetGraphic ??= GameObject.GetComponent<Graphic>();

    protected void SetPointerDown(bool down) { IsPointerDown = down; ApplyLook(); }

    protected internal override void LateUpdate() => ApplyLook();

    protected override void OnDisable()
    {
        IsPointerDown = false;
        ApplyLook();
    }

    protected virtual void ApplyLook()
    {
        var g = ResolveTarget();
        if (g == null) return;
        g.StateTint = !IsInteractableForLook() ? DisabledColor : IsPointerDown ? PressedColor
            : IsHovered ? HighlightedColor : NormalColor;
    }

    private bool IsInteractableForLook() => Interactable && CanvasGroup.AllowsInteraction(GameObject);
}
