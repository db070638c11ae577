using System.Numerics;
using System.Text;

namespace Drasker.Engine;

/// <summary>
/// A one-line text entry. A click focuses it; typing inserts at the caret, Backspace and Delete remove, Left,
/// Right, Home and End move the caret, Paste inserts the clipboard, Enter submits (<see cref="OnSubmit"/> then
/// <see cref="OnEndEdit"/>) and leaves the field, Escape or a press elsewhere leaves it (<see cref="OnEndEdit"/>).
/// <see cref="TextComponent"/> shows the text as typed (no rich text); <see cref="Placeholder"/> shows while it is
/// empty. Events are raised on the main thread during input processing.
/// </summary>
public class InputField : Selectable, ITextInputHandler, IPointerClickHandler
{
    private string _text = "";
    private int _caret;
    private Image? _caretImage;
    private float _blink;

    public Label? TextComponent;
    public Graphic? Placeholder;
    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit;
    public ContentType ContentType = ContentType.Standard;
    public Color CaretColor = new(255, 255, 255, 230);
    public float CaretWidth = 3;
    public UiEvent<string> OnValueChanged = new();
    public UiEvent<string> OnEndEdit = new();
    public UiEvent<string> OnSubmit = new();
    /// <summary>When set, typed or pasted characters it says no to are left out, and <see cref="OnRefused"/> tells which.</summary>
    public Func<char, bool>? CharacterFilter;
    /// <summary>Raised on the main thread with the characters <see cref="CharacterFilter"/> left out of one input.</summary>
    public UiEvent<string> OnRefused = new();

    public bool IsFocused { get; private set; }
    public int CaretPosition { get => _caret; set => _caret = Math.Clamp(value, 0, _text.Length); }

    /// <summary>The text; setting it applies the limit and content type and raises <see cref="OnValueChanged"/> if it changed.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    private void SetText(string? value, bool notify)
    {
        var v = Filter(value ?? "", 0, "");
        if (CharacterLimit > 0 && v.Length > CharacterLimit) v = v[..CharacterLimit];
        bool changed = v != _text;
        _text = v;
        _caret = Math.Clamp(_caret, 0, _text.Length);
        Refresh();
        if (changed && notify) OnValueChanged.Invoke(_text);
    }

    protected override void Awake() => Refresh();

    public void OnPointerClick(PointerEventData data)
    {
        if (IsInteractable() && !IsFocused) Host.InputRouter.SetFocus(this);
    }

    /// <summary>Takes the keyboard (as a click would).</summary>
    public void Focus() => Host.InputRouter.SetFocus(this);

    public void OnFocus()
    {
        if (!IsInteractable()) { Host.InputRouter.SetFocus(null); return; }
        IsFocused = true;
        _caret = _text.Length;
        _blink = 0;
        Refresh();
    }

    public void OnBlur()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Refresh();
        OnEndEdit.Invoke(_text);
    }

    public void OnTextInput(InputState input)
    {
        if (!IsFocused || !IsInteractable()) return;
        var before = _text;
        if (input.Typed.Length > 0) Insert(input.Typed.ToString());
        foreach (var key in input.Keys)
        {
            switch (key)
            {
                case Key.Backspace when _caret > 0:
                    _text = _text.Remove(_caret - 1, 1);
                    _caret--;
                    break;
                case Key.Delete when _caret < _text.Length:
                    _text = _text.Remove(_caret, 1);
                    break;
                case Key.Left: _caret = Math.Max(0, _caret - 1); break;
                case Key.Right: _caret = Math.Min(_text.Length, _caret + 1); break;
                case Key.Home: _caret = 0; break;
                case Key.End: _caret = _text.Length; break;
                case Key.Paste: Insert(Host.Backend.GetClipboardText() ?? ""); break;
                case Key.Enter:
                    Changed(before);
                    OnSubmit.Invoke(_text);
                    Host.InputRouter.SetFocus(null);
                    return;
                case Key.Escape:
                    Changed(before);
                    Host.InputRouter.SetFocus(null);
                    return;
            }
        }
        _blink = 0;
        Changed(before);
    }

    private void Changed(string before)
    {
        Refresh();
        if (before != _text) OnValueChanged.Invoke(_text);
    }

    private void Insert(string typed)
    {
        var add = Filter(typed, _caret, _text);
        if (CharacterLimit > 0) add = add[..Math.Min(add.Length, Math.Max(0, CharacterLimit - _text.Length))];
        if (add.Length == 0) return;
        _text = _text.Insert(_caret, add);
        _caret += add.Length;
    }

    /// <summary>Drops what the field does not take: control characters and line breaks always, and for integers
    /// anything but digits and a minus at the very start.</summary>
    private string Filter(string typed, int at, string current)
    {
        var sb = new StringBuilder(typed.Length);
        StringBuilder? refused = null;
        foreach (var ch in typed)
        {
            if (char.IsControl(ch)) continue;
            if (CharacterFilter != null && !CharacterFilter(ch))
            {
                (refused ??= new StringBuilder()).Append(ch);
                continue;
            }
            if (ContentType == ContentType.IntegerNumber)
            {
                int pos = at + sb.Length;
                bool minusOk = ch == '-' && pos == 0 && !current.StartsWith('-') && sb.ToString().IndexOf('-') < 0;
                if (!char.IsAsciiDigit(ch) && !minusOk) continue;
            }
            sb.Append(ch);
        }
        if (refused != null) OnRefused.Invoke(refused.ToString());
        return sb.ToString();
    }

    protected internal override void Update()
    {
        if (!IsFocused) { SetCaretVisible(false); return; }
        _blink += Host.Time.UnscaledDeltaTime;
        SetCaretVisible(_blink % 1.06f < 0.53f);
        PlaceCaret();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused) Host.InputRouter.SetFocus(null);
        SetCaretVisible(false);
    }

    private void Refresh()
    {
        if (TextComponent != null)
        {
            TextComponent.RichText = false;
            TextComponent.Text = _text;
        }
        if (Placeholder != null) Placeholder.Enabled = _text.Length == 0 && !IsFocused;
    }

    private void SetCaretVisible(bool visible)
    {
        if (visible && _caretImage == null && TextComponent != null)
        {
            _caretImage = GameObject.Scene.Create<Image>("Caret", TextComponent.GameObject);
            _caretImage.RaycastTarget = false;
        }
        if (_caretImage != null) _caretImage.Enabled = visible;
    }

    private void PlaceCaret()
    {
        if (_caretImage == null || TextComponent == null) return;
        var label = TextComponent;
        float size = label.FontSizeUsed;
        // the label knows its line breaks: in a wrapping field the caret follows the text down its lines
        var place = label.CaretPlace(_caret);
        var t = _caretImage.Transform;
        t.AnchorMin = t.AnchorMax = label.Transform.Pivot;
        t.Pivot = new Vector2(0, 0.5f);
        t.SizeDelta = new Vector2(CaretWidth, size * 1.1f);
        t.AnchoredPosition = place;
        _caretImage.Color = CaretColor;
    }
}
