using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// Text in the object's rectangle: font size, colour, one of nine alignments, word wrapping, best fit between a
/// minimum and a maximum size, line spacing, and an outline and a drop shadow for the chunky game look. With
/// <see cref="RichText"/> on, colour and link tags are understood (see <see cref="Engine.RichText"/>); with it off
/// tags show as typed. The layout is worked out again only when the text, a setting or the rectangle's size changes.
/// </summary>
public sealed partial class Label : Graphic
{
    private string _text = "";
    private float _fontSize = 32;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private bool _wrap = true;
    private bool _bestFit;
    private float _minSize = 10, _maxSize = 40;
    private float _lineSpacing = 1;
    private bool _richText = true;
    private bool _dirty = true;
    private int _version;
    private (int Version, IFontMetrics? Fonts, float Width) _prefWidth = (-1, null, 0);
    private (int Version, IFontMetrics? Fonts, float ForWidth, float Height) _prefHeight = (-1, null, 0, 0);

    public string Text
    {
        get => _text;
        set { value ??= ""; if (!ReferenceEquals(value, _text) && value != _text) { _text = value; MarkDirty(); } }
    }

    /// <summary>Size in canvas units (the height of a line before <see cref="LineSpacing"/>, roughly).</summary>
    public float FontSize { get => _fontSize; set => Set(ref _fontSize, value); }
    public TextAnchor Alignment { get => _alignment; set => Set(ref _alignment, value); }
    /// <summary>Breaks lines between words to fit the width; off, lines run past the rectangle.</summary>
    public bool WordWrap { get => _wrap; set => Set(ref _wrap, value); }
    /// <summary>Picks the largest size between <see cref="MinFontSize"/> and <see cref="MaxFontSize"/> at which the text fits.</summary>
    public bool BestFit { get => _bestFit; set => Set(ref _bestFit, value); }
    public float MinFontSize { get => _minSize; set => Set(ref _minSize, value); }
    public float MaxFontSize { get => _maxSize; set => Set(ref _maxSize, value); }
    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get => _lineSpacing; set => Set(ref _lineSpacing, value); }
    public bool RichText { get => _richText; set => Set(ref _richText, value); }

    public bool Outline;
    public Color OutlineColor = Color.Black;
    /// <summary>Outline thickness in canvas units.</summary>
    public float OutlineWidth = 2.5f;
    public bool Shadow;
    public Color ShadowColor = new(0, 0, 0, 140);
    /// <summary>Shadow offset in canvas units, y up (so a negative y drops it below).</summary>
    public Vector2 ShadowOffset = new(0, -4);

    /// <summary>The text as shown: tags removed when rich text is on.</summary>
    public string ShownText { get { EnsureLayout(); return _shown; } }
    /// <summary>The identifier of the first &lt;link=…&gt; in the text, or null.</summary>
    public string? LinkId { get { EnsureLayout(); return _firstLink; } }
    /// <summary>The font size actually used (differs from <see cref="FontSize"/> under best fit).</summary>
    public float FontSizeUsed { get { EnsureLayout(); return _usedSize; } }
    public int LineCount { get { EnsureLayout(); return _lineCount; } }

    /// <summary>Width of the text on one line per hard line break, at <see cref="FontSize"/> (for layout groups and fitters).</summary>
    public float PreferredWidth
    {
        get
        {
            // Layout asks every frame; measuring again only after a change keeps that cheap.
            var fonts = Fonts;
            if (_prefWidth.Version == _version && ReferenceEquals(_prefWidth.Fonts, fonts)) return _prefWidth.Width;
            EnsureParsed();
            float size = _bestFit ? _maxSize : _fontSize;
            float w = Measure(size, float.PositiveInfinity, null, null, out _, out float width) > 0 ? width : 0;
            _prefWidth = (_version, fonts, w);
            return w;
        }
    }

    /// <summary>Height of the text wrapped to the current width, at <see cref="FontSize"/>.</summary>
    public float PreferredHeight
    {
        get
        {
            var fonts = Fonts;
            float width = _wrap ? Transform.Size.X : float.PositiveInfinity;
            if (_prefHeight.Version == _version && ReferenceEquals(_prefHeight.Fonts, fonts) && _prefHeight.ForWidth == width)
                return _prefHeight.Height;
            EnsureParsed();
            float size = _bestFit ? _maxSize : _fontSize;
            int lines = Measure(size, width, null, null, out _, out _);
            float h = lines * LineHeight(size);
            _prefHeight = (_version, fonts, width, h);
            return h;
        }
    }

    public void SetDirty() => MarkDirty();

    /// <summary>The label on <paramref name="go"/> or, failing that, the first active one below it (a button's
    /// caption), or null.</summary>
    public static Label? OnOrBelow(GameObject go) =>
        go.GetComponent<Label>() ?? go.GetComponentInChildren<Label>(includeInactive: false);

    private void MarkDirty()
    {
        _dirty = true;
        _version++;
    }

    protected internal override bool DrawsWithOwnColor => false;

    private void Set<T>(ref T field, T value) where T : struct
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkDirty();
    }

    protected internal override Component CloneShallow()
    {
        var copy = (Label)base.CloneShallow();
        copy._runs = new List<Run>();
        copy._spans = new List<RichText.Span>();
        copy._lines = new List<(int Start, int End)>();
        copy._lineWidths = new List<float>();
        copy._dirty = true;
        copy._prefWidth = (-1, null, 0);
        copy._prefHeight = (-1, null, 0, 0);
        return copy;
    }
}
