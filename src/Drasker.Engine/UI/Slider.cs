using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by a fill rectangle stretched to the
/// value and a handle placed at it; the player sets it by pressing or dragging along it while it is interactable.
/// Setting the bounds clamps the value (raising <see cref="OnValueChanged"/> when that changes it).
/// </summary>
public class Slider : Selectable, IPointerDownHandler, IDragHandler, IInitializePotentialDragHandler
{
    private float _min, _max = 1, _value;
    private bool _whole;

    public RectTransform? FillRect;
    public RectTransform? HandleRect;
    public SliderDirection Direction = SliderDirection.LeftToRight;
    /// <summary>Raised on the main thread with the new value, whenever it changes (by code or by the player).</summary>
    public UiEvent<float> OnValueChanged = new();

    public float MinValue { get => _min; set { _min = value; Set(_value, true); } }
    public float MaxValue { get => _max; set { _max = value; Set(_value, true); } }
    public bool WholeNumbers { get => _whole; set { _whole = value; Set(_value, true); } }

    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as a share of the range, 0..1.</summary>
    public float NormalizedValue
    {
        get => MathF.Abs(_max - _min) < 1e-6f ? 0 : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * value;
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    private void Set(float value, bool notify)
    {
        float lo = MathF.Min(_min, _max), hi = MathF.Max(_min, _max);
        float v = Math.Clamp(value, lo, hi);
        if (_whole) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    protected override void Awake() => UpdateVisuals();

    public void UpdateVisuals()
    {
        float n = NormalizedValue;
        bool reverse = IsReversed;
        int axis = IsVertical ? 1 : 0;
        if (FillRect != null)
        {
            Vector2 min = FillRect.AnchorMin, max = FillRect.AnchorMax;
            min[axis] = reverse ? 1 - n : 0;
            max[axis] = reverse ? 1 : n;
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect != null)
        {
            Vector2 min = HandleRect.AnchorMin, max = HandleRect.AnchorMax;
            float at = reverse ? 1 - n : n;
            min[axis] = at;
            max[axis] = at;
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }

    private bool IsVertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    /// <summary>The value grows towards the left or the bottom.</summary>
    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void OnPointerDown(PointerEventData data) => Follow(data);
    public void OnDrag(PointerEventData data) => Follow(data);
    public void OnInitializePotentialDrag(PointerEventData data) { }

    private void Follow(PointerEventData data)
    {
        if (!IsInteractable()) return;
        var area = HandleRect?.Parent ?? FillRect?.Parent ?? Transform;
        if (!area.ScreenToLocal(data.ScreenPosition, out var local)) return;
        var rect = area.DrawnRect;
        float n = IsVertical
            ? (rect.Height > 0 ? (local.Y - rect.Y) / rect.Height : 0)
            : (rect.Width > 0 ? (local.X - rect.X) / rect.Width : 0);
        if (IsReversed) n = 1 - n;
        NormalizedValue = Math.Clamp(n, 0f, 1f);
    }
}
