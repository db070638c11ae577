/*
 * Lays out and draws a label's text, and answers where a caret stands in it. Work is lazy:
 * Populate and CaretPlace both call EnsureLayout first, which parses the text into _shown and
 * coloured spans, picks a font size, breaks lines with Measure and cuts them into runs. Those
 * results stay in the fields until the text, rectangle size, font metrics or _dirty flag calls for
 * a new pass. Alignment is applied only when drawing or placing the caret, so the cached runs hold
 * offsets within their line, not positions.
 */
using System.Numerics;

namespace Drasker.Engine;

public sealed partial class Label
{
    /// <summary>
    /// X is measured from the start of the run's own line, and Line indexes _lineWidths, which
    /// DrawRuns needs to align it. A null Color means the label's own colour.
    /// </summary>
    private readonly record struct Run(string Text, float X, int Line, Color? Color);

    private List<Run> _runs = new();
    private List<RichText.Span> _spans = new();
    /// <summary>
    /// Ranges into _shown with End exclusive, kept in step with _lineWidths: Measure adds to both
    /// for each line.
    /// </summary>
    private List<(int Start, int End)> _lines = new();
    private List<float> _lineWidths = new();
    private string _shown = "";
    private string? _firstLink;
    private string? _parsedFrom;
    private bool _parsedRich;
    private float _usedSize;
    private int _lineCount;
    /// <summary>
    /// NaN equals nothing, so the size test in EnsureLayout fails until a first layout has been
    /// stored.
    /// </summary>
    private Vector2 _laidOutSize = new(float.NaN);
    private IFontMetrics? _laidOutFonts;
    private float _blockHeight;

    private IFontMetrics Fonts => Host.Backend.Fonts;

    /// <summary>
    /// Fitting, block height, caret and drawing all take their line step from here; a different
    /// step in one of them would set the caret apart from the text.
    /// </summary>
    private float LineHeight(float size) => Fonts.LineHeight(size) * _lineSpacing;

    private void EnsureParsed()
    {
        // Compares the string by reference, which is cheap enough for each frame; an equal text in
        // a new string is merely parsed again.
        if (ReferenceEquals(_parsedFrom, _text) && _parsedRich == _richText) return;
        _parsedFrom = _text;
        _parsedRich = _richText;
        // Windows line ends from data files break lines once, not twice.
        var text = _text.Contains('\r') ? _text.Replace("\r\n", "\n").Replace('\r', '\n') : _text;
        if (_richText && text.Contains('<'))
            _shown = Engine.RichText.Parse(text, _spans, out _firstLink);
        else
        {
            _shown = text;
            _firstLink = null;
            _spans.Clear();
            // Plain text becomes one uncoloured span, so BuildRuns needs no separate path for it.
            // Empty text gets no span and therefore no runs.
            if (text.Length > 0) _spans.Add(new RichText.Span(0, text.Length, null, null));
        }
    }

    private void EnsureLayout()
    {
        var size = Transform.Size;
        var fonts = Fonts;
        // Wrapping, font size, best-fit bounds, line spacing and the rich text switch are not
        // compared here, so a change to one of them must set _dirty to be sure of taking effect.
        if (!_dirty && size == _laidOutSize && ReferenceEquals(fonts, _laidOutFonts) && ReferenceEquals(_parsedFrom, _text)) return;
        _dirty = false;
        _laidOutSize = size;
        _laidOutFonts = fonts;
        EnsureParsed();

        // Without wrapping the width is infinite, so only line feeds break lines and no word
        // counts as too wide.
        float width = _wrap ? MathF.Max(0, size.X) : float.PositiveInfinity;
        float used = _fontSize;
        if (_bestFit) used = FitSize(size, width);
        _usedSize = used;
        _lineCount = Measure(used, width, _lines, _lineWidths, out _, out _);
        _blockHeight = _lineCount * LineHeight(used);
        BuildRuns(used);
    }

    /// <summary>The largest whole size in [min, max] at which the text fits the rectangle (the minimum if none does).</summary>
    private float FitSize(Vector2 size, float width)
    {
        // Binary search over whole sizes, relying on every size below a fitting one fitting too.
        // With bounds 10 and 40 it tries 25 first, then 33 if that fits or 17 if not.
        int lo = (int)MathF.Ceiling(MathF.Max(1, _minSize)), hi = (int)MathF.Floor(MathF.Max(_minSize, _maxSize));
        if (lo >= hi) return lo;
        int best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            int lines = Measure(mid, width, null, null, out bool wordTooWide, out float widest);
            // The widest line is checked as well because an unwrapped label never reports a word
            // as too wide. The 0.01 absorbs float rounding.
            bool fits = lines * LineHeight(mid) <= size.Y + 0.01f && !wordTooWide && widest <= size.X + 0.01f;
            if (fits) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    /// <summary>Breaks the shown text into lines no wider than <paramref name="maxWidth"/> (greedy, between words);
    /// fills <paramref name="lines"/> and their <paramref name="widths"/> when given.</summary>
    private int Measure(float size, float maxWidth, List<(int Start, int End)>? lines, List<float>? widths, out bool wordTooWide, out float widest)
    {
        lines?.Clear();
        widths?.Clear();
        wordTooWide = false;
        float wMax = 0;
        var text = _shown.AsSpan();
        var fonts = Fonts;
        int count = 0;
        int hardStart = 0;
        // The <= lets an empty text, or one ending in a line feed, still yield a last empty line:
        // "" gives one line and "a\n" gives two.
        while (hardStart <= text.Length)
        {
            int nl = text[hardStart..].IndexOf('\n');
            int hardEnd = nl < 0 ? text.Length : hardStart + nl;
            int lineStart = hardStart, lastWordEnd = -1;
            int i = hardStart;
            while (i < hardEnd)
            {
                while (i < hardEnd && text[i] == ' ') i++;
                int wordStart = i;
                while (i < hardEnd && text[i] != ' ') i++;
                if (wordStart == i) break;
                float w = fonts.MeasureWidth(text[lineStart..i], size);
                // Breaks only if a word already stands on this line, so an overlong word stays
                // whole and overflows. At 10 units a character and a limit of 50, "aa bb cc" keeps
                // "aa bb" (50), then 80 is too wide: the lines are 0..5 and 6..8, and the space
                // between belongs to neither.
                if (w > maxWidth && lastWordEnd > lineStart)
                {
                    Emit(lineStart, lastWordEnd);
                    lineStart = wordStart;
                    w = fonts.MeasureWidth(text[lineStart..i], size);
                }
                if (w > maxWidth) wordTooWide = true;
                lastWordEnd = i;
            }
            // Trailing spaces are left out of the line; one holding only spaces, or nothing, is
            // emitted empty to keep its height.
            Emit(lineStart, lastWordEnd < 0 ? lineStart : lastWordEnd);
            if (nl < 0) break;
            hardStart = hardEnd + 1;
        }
        widest = wMax;
        return count;

        void Emit(int start, int end)
        {
            count++;
            lines?.Add((start, end));
            float w = end > start ? fonts.MeasureWidth(_shown.AsSpan(start, end - start), size) : 0;
            widths?.Add(w);
            if (w > wMax) wMax = w;
        }
    }

    private void BuildRuns(float size)
    {
        _runs.Clear();
        var fonts = Fonts;
        for (int li = 0; li < _lines.Count; li++)
        {
            var (start, end) = _lines[li];
            foreach (var span in _spans)
            {
                int s = Math.Max(start, span.Start), e = Math.Min(end, span.Start + span.Length);
                while (s < e && _shown[s] == ' ') s++;
                while (e > s && _shown[e - 1] == ' ') e--;
                if (e <= s) continue;
                var piece = _shown.AsSpan(s, e - s);
                // Measured from the line's start, so spaces trimmed off the piece still push it
                // right.
                float x = s > start ? fonts.MeasureWidth(_shown.AsSpan(start, s - start), size) : 0;
                _runs.Add(new Run(piece.ToString(), x, li, span.Color));
            }
        }
    }

    /// <summary>Where a caret before character <paramref name="index"/> of the shown text stands, in the label's own
    /// rectangle (<see cref="RectTransform.Rect"/>, y up): the x of that place and the middle of its line, with the
    /// label's alignment and line breaks. Past the end it stands after the last character.</summary>
    public Vector2 CaretPlace(int index)
    {
        EnsureLayout();
        var rect = Transform.Rect;
        float lh = LineHeight(_usedSize);
        float top = BlockTop(rect);
        index = Math.Clamp(index, 0, _shown.Length);
        int line = 0;
        for (int i = 1; i < _lines.Count; i++)
        {
            if (_lines[i].Start > index) break;
            line = i;
        }
        int start = _lines.Count > 0 ? _lines[line].Start : 0;
        float lineW = _lines.Count > 0 ? _lineWidths[line] : 0;
        // Relies on TextAnchor values running left, centre, right within each row of three.
        int column = (int)_alignment % 3;
        float left = column switch { 0 => rect.X, 1 => rect.X + (rect.Width - lineW) / 2, _ => rect.XMax - lineW };
        // Spaces before the caret count here though the line's width omits them at its end, so the
        // caret moves as they are typed.
        float x = index > start ? Fonts.MeasureWidth(_shown.AsSpan(start, index - start), _usedSize) : 0;
        // an empty label still has its one line, where the first character will go
        float middle = _lines.Count > 0 ? top - line * lh - lh / 2 : top - lh / 2;
        return new Vector2(left + x, middle);
    }

    /// <summary>The top of the block of lines in <paramref name="rect"/> (y up), by the label's vertical alignment.</summary>
    private float BlockTop(Rect rect) => _alignment switch
    {
        TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => rect.YMax,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => rect.Y + _blockHeight,
        _ => rect.Center.Y + _blockHeight / 2,
    };

    protected internal override void Populate(RenderContext ctx)
    {
        EnsureLayout();
        if (_runs.Count == 0) return;
        var rect = Transform.DrawnRect;
        float lh = LineHeight(_usedSize);
        float top = BlockTop(rect);
        int column = (int)_alignment % 3;
        var own = DrawColor(ctx);
        // Shadow and outline fade with the label: at an own alpha of 128, a shadow alpha of 200 is
        // drawn as 100.
        float alpha = own.A / 255f;

        if (Shadow && ShadowColor.A > 0) DrawRuns(ctx, top, lh, column, rect, ShadowOffset, Fade(ShadowColor, alpha), true);
        if (Outline && OutlineColor.A > 0 && OutlineWidth > 0)
        {
            var oc = Fade(OutlineColor, alpha);
            foreach (var direction in OutlineDirections)
                DrawRuns(ctx, top, lh, column, rect, direction * OutlineWidth, oc, true);
        }
        // Drawn last so that the text covers its shadow and outline.
        DrawRuns(ctx, top, lh, column, rect, Vector2.Zero, own, false);
    }

    private void DrawRuns(RenderContext ctx, float top, float lh, int column, Rect rect, Vector2 offset, Color color, bool fixedColor)
    {
        foreach (var run in _runs)
        {
            float lineW = _lineWidths[run.Line];
            float left = column switch { 0 => rect.X, 1 => rect.X + (rect.Width - lineW) / 2, _ => rect.XMax - lineW };
            var c = color;
            // A span's colour replaces the label's and takes over only its alpha; shadow and
            // outline passes set fixedColor to stay in one colour.
            if (!fixedColor && run.Color is { } rc) c = Fade(rc, color.A / 255f);
            if (c.A == 0) continue;
            ctx.Text(run.Text, new Vector2(left + run.X + offset.X, top - run.Line * lh + offset.Y), _usedSize, c);
        }
    }

    /// <summary>The outline is the text drawn eight times around itself, one <see cref="OutlineWidth"/> away.</summary>
    private static readonly Vector2[] OutlineDirections =
    [
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1),
        new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, 0.7071f),
    ];

    private static Color Fade(Color c, float alpha) => alpha >= 1f ? c : c with { A = (byte)(c.A * alpha) };
}
