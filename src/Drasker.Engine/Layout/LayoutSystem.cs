namespace Drasker.Engine;

/// <summary>
/// Runs the enabled layout groups and fitters once per frame, just before drawing: outer objects before inner
/// ones, and on one object the fitter before the group. Allocation-free once its lists have grown.
/// </summary>
public sealed class LayoutSystem
{
    private readonly List<ILayoutController> _controllers = new();
    private readonly List<(int Depth, int Order, ILayoutController Controller)> _sorted = new();

    public int Count => _controllers.Count;

    internal void Register(ILayoutController c)
    {
        if (!_controllers.Contains(c)) _controllers.Add(c);
    }

    internal void Unregister(ILayoutController c) => _controllers.Remove(c);

    /// <summary>The per-frame pass over every registered controller.</summary>
    public void Run() => Run(null);

    /// <summary>Lays out the subtree of <paramref name="root"/> now (all of them when null).</summary>
    public void Run(RectTransform? root)
    {
        _sorted.Clear();
        foreach (var c in _controllers)
        {
            var go = ((Component)c).GameObject;
            if (root != null && !go.IsAtOrBelow(root.GameObject)) continue;
            _sorted.Add((Depth(go), c.Order, c));
        }
        // Insertion sort: stable, no allocation, and the list is nearly sorted frame after frame.
        for (int i = 1; i < _sorted.Count; i++)
        {
            var item = _sorted[i];
            int j = i - 1;
            while (j >= 0 && (_sorted[j].Depth > item.Depth || (_sorted[j].Depth == item.Depth && _sorted[j].Order > item.Order)))
            {
                _sorted[j + 1] = _sorted[j];
                j--;
            }
            _sorted[j + 1] = item;
        }
        foreach (var (_, _, c) in _sorted)
        {
            try { c.ApplyLayout(); }
            catch (Exception e) { Log.Error($"Layout of '{((Component)c).GameObject.Path}' failed: {e}"); }
        }
    }

    private static int Depth(GameObject go)
    {
        int d = 0;
        for (var p = go.Parent; p != null; p = p.Parent) d++;
        return d;
    }
}
