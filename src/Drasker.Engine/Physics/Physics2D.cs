using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// Ray casts against the enabled box colliders of active objects, in canvas space (units, y up, origin at the
/// canvas's bottom-left corner, as <see cref="RectTransform.WorldPosition"/>). Colliders are read where they are
/// at the moment of the cast.
/// </summary>
public sealed class Physics2D
{
    private readonly List<BoxCollider2D> _colliders = new();

    internal void Register(BoxCollider2D c)
    {
        if (!_colliders.Contains(c)) _colliders.Add(c);
    }

    internal void Unregister(BoxCollider2D c) => _colliders.Remove(c);

    /// <summary>The nearest collider along the ray from <paramref name="origin"/> in <paramref name="direction"/>
    /// (only its direction counts) within <paramref name="distance"/> (infinite by default). A ray that starts inside
    /// a box hits it at distance 0.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity)
    {
        if (direction == Vector2.Zero) return default;
        var dir = Vector2.Normalize(direction);
        BoxCollider2D? best = null;
        float bestT = float.PositiveInfinity;
        foreach (var c in _colliders)
        {
            if (!c.IsActiveAndEnabled || c.GameObject.IsDestroyed) continue;
            if (!Matrix3x2.Invert(c.Transform.WorldMatrix, out var inverse)) continue;
            // Into the box's local space, where it is axis-aligned; t stays in world units because the local
            // direction is not normalised.
            var o = Vector2.Transform(origin, inverse);
            var d = Vector2.TransformNormal(dir, inverse);
            if (Slab(c.LocalBox, o, d, out float t) && t <= distance && t < bestT)
            {
                bestT = t;
                best = c;
            }
        }
        return best == null ? default : new RaycastHit2D(best, origin + dir * bestT, bestT);
    }

    private static bool Slab(Rect box, Vector2 o, Vector2 d, out float t)
    {
        float tMin = 0, tMax = float.PositiveInfinity;
        t = 0;
        for (int axis = 0; axis < 2; axis++)
        {
            float oa = o[axis], da = d[axis], lo = box.Min[axis], hi = box.Max[axis];
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < lo || oa > hi) return false;
                continue;
            }
            float t1 = (lo - oa) / da, t2 = (hi - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        t = tMin;
        return true;
    }
}
