using Drasker.Engine;

namespace Drasker.App.Demo;

/// <summary>
/// Keeps only the rows inside the viewport (and one either side) switched on, the way the game's long strips do,
/// so 500 rows cost what the dozen on screen cost. Runs after the scroll view moved the content.
/// </summary>
public sealed class DemoList : Component
{
    public ScrollRect? Scroll;
    public RectTransform? Viewport;
    public float RowHeight = 64;
    public List<GameObject> Rows = new();

    private int _first = -1, _last = -1;

    /// <summary>How many rows are switched on now.</summary>
    public int ActiveRows { get; private set; }

    protected override void Start()
    {
        foreach (var row in Rows) row.SetActive(false);
        _first = _last = -1;
        Cull();
    }

    protected override void LateUpdate() => Cull();

    private void Cull()
    {
        if (Scroll?.Content == null || Viewport == null || Rows.Count == 0) return;
        float top = Scroll.Content.AnchoredPosition.Y;
        int first = Math.Clamp((int)MathF.Floor(top / RowHeight) - 1, 0, Rows.Count - 1);
        int last = Math.Clamp((int)MathF.Ceiling((top + Viewport.Size.Y) / RowHeight) + 1, 0, Rows.Count - 1);
        if (first == _first && last == _last) return;
        for (int i = Math.Max(0, _first); i <= _last && i < Rows.Count; i++)
            if (i < first || i > last) Rows[i].SetActive(false);
        for (int i = first; i <= last; i++) Rows[i].SetActive(true);
        _first = first;
        _last = last;
        ActiveRows = last - first + 1;
    }
}
