namespace Drasker.Engine;

/// <summary>An on/off switch flipped by a click; <see cref="Graphic"/> (the check mark) is drawn only while on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;

    public Graphic? Graphic;
    /// <summary>Raised on the main thread with the new state whenever it changes.</summary>
    public UiEvent<bool> OnValueChanged = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool notify)
    {
        bool changed = value != _isOn;
        _isOn = value;
        if (Graphic != null) Graphic.Enabled = value;
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    protected override void Awake()
    {
        if (Graphic != null) Graphic.Enabled = _isOn;
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (IsInteractable()) IsOn = !IsOn;
    }
}
