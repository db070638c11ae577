using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// Walks the active tree in sibling order (parents before children, earlier siblings first) and fills the draw
/// list in screen pixels. Along the way it records where every raycast target ended up, which is what the input
/// router hits against in the next frame. Graphics outside the window or their mask, and fully transparent ones,
/// add nothing to the list. Allocation-free once its buffers have grown.
/// </summary>
public sealed partial class SceneRenderer
{
    private readonly RenderContext _ctx;
    private HitTarget[] _hits = new HitTarget[256];
    private int _hitCount;
    private readonly DrawList _scratch = new();
    private DrawList _list = null!;
    private Rect _clip;
    private long _frame;

    public SceneRenderer(GameHost host)
    {
        Host = host;
        _ctx = new RenderContext(host);
    }

    public GameHost Host { get; }
    /// <summary>Graphics culled (off-screen, masked out or transparent) in the last build.</summary>
    public int CulledCount { get; private set; }
    public int DrawnGraphics { get; private set; }

    internal struct HitTarget
    {
        public Graphic Graphic;
        public Matrix3x2 Matrix;
        public Rect Rect;
        public Rect Clip;
    }

    public void Build(DrawList list)
    {
        _list = list;
        _ctx.List = list;
        _hitCount = 0;
        CulledCount = DrawnGraphics = 0;
        _frame++;
        var screen = Host.Backend.ScreenSize;
        float s = Host.CanvasScale;
        var scene = Host.Scene;
        var canvasToScreen = new Matrix3x2(s, 0, 0, -s, 0, screen.Y);
        var root = Matrix3x2.CreateTranslation(scene.CanvasSize / 2) * canvasToScreen;
        _clip = new Rect(0, 0, screen.X, screen.Y);
        var roots = scene.Roots;
        var canvas = scene.CanvasRect;
        for (int i = 0; i < roots.Count; i++)
        {
            var go = roots[i];
            if (go.ActiveSelf && !go.IsDestroyed) Walk(go, root, root, canvas, 1f, true);
        }
    }

    /// <summary>Brings the hit areas up to date with changes made since the last frame (tests and drivers
    /// that move things and click in the same step).</summary>
    public void RefreshHitTargets()
    {
        _scratch.Clear();
        Build(_scratch);
    }

    private void Walk(GameObject go, in Matrix3x2 parentHit, in Matrix3x2 parentDraw, in Rect parentRect, float alpha, bool raycasts)
    {
        var t = go.Transform;
        var local = t.ComputeLocal(parentRect, out var rect);
        var hitM = local * parentHit;
        var drawM = t.DrawScale == 1f ? local * parentDraw : Matrix3x2.CreateScale(t.DrawScale) * local * parentDraw;
        t.ScreenMatrix = hitM;
        t.DrawnRect = rect;
        t.DrawnFrame = _frame;

        bool mask = false;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Enabled || c.IsDestroyed) continue;
            if (c is CanvasGroup group)
            {
                alpha *= Math.Clamp(group.Alpha, 0f, 1f);
                raycasts &= group.BlocksRaycasts;
            }
            else if (c is RectMask) mask = true;
        }
        // A fully faded subtree that lets the pointer through has nothing left to do.
        if (alpha <= 0f && !raycasts) return;

        var drawBounds = rect.Transformed(drawM);
        bool onScreen = drawBounds.Overlaps(_clip);
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.Enabled || g.IsDestroyed) continue;
            if (g.RaycastTarget && raycasts && onScreen) AddHit(g, hitM, rect);
            if (!onScreen || alpha <= 0f || (g.Color.A == 0 && g.DrawsWithOwnColor) || g.StateTint.A == 0) { CulledCount++; continue; }
            _ctx.Matrix = drawM;
            _ctx.Alpha = alpha;
            _ctx.Clip = _clip;
            DrawnGraphics++;
            try { g.Populate(_ctx); }
            catch (Exception e) { ReportFailure(g, e); }
        }

        var children = go.Children;
        if (children.Count == 0) return;
        var savedClip = _clip;
        if (mask)
        {
            _clip = _clip.Intersect(drawBounds);
            if (_clip.Width <= 0 || _clip.Height <= 0) { _clip = savedClip; return; }
            _list.PushClip(_clip);
        }
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.IsDestroyed) Walk(child, hitM, drawM, rect, alpha, raycasts);
        }
        if (mask)
        {
            _list.PopClip();
            _clip = savedClip;
        }
    }

    private void AddHit(Graphic g, in Matrix3x2 m, in Rect rect)
    {
        if (_hitCount == _hits.Length) Array.Resize(ref _hits, _hits.Length * 2);
        _hits[_hitCount++] = new HitTarget { Graphic = g, Matrix = m, Rect = rect, Clip = _clip };
    }

    /// <summary>The topmost raycast target under a screen point as of the last build, or null.</summary>
    public Graphic? Raycast(Vector2 screen)
    {
        for (int i = _hitCount - 1; i >= 0; i--)
        {
            ref var h = ref _hits[i];
            if (!h.Clip.Contains(screen) || !Matrix3x2.Invert(h.Matrix, out var inverse)) continue;
            if (h.Rect.Contains(Vector2.Transform(screen, inverse)) && h.Graphic.IsRaycastable) return h.Graphic;
        }
        return null;
    }

    private readonly HashSet<Graphic> _reported = new(ReferenceEqualityComparer.Instance);

    private void ReportFailure(Graphic g, Exception e)
    {
        if (_reported.Add(g)) Log.Error($"{g.GetType().Name} on '{g.GameObject.Path}' failed to draw: {e}");
    }
}
