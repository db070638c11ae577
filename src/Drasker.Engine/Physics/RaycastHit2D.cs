using System.Numerics;

namespace Drasker.Engine;

/// <summary>The first collider a ray met; false when it met none.</summary>
public readonly record struct RaycastHit2D(BoxCollider2D? Collider, Vector2 Point, float Distance)
{
    public GameObject? GameObject => Collider?.GameObject;
    public RectTransform? Transform => Collider?.Transform;
    public static implicit operator bool(RaycastHit2D hit) => hit.Collider != null;
}
