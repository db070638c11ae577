using System.Numerics;

namespace Drasker.Engine;

/// <summary>A box for <see cref="Physics2D.Raycast"/>: the object's rectangle (or <see cref="Size"/> when set)
/// moved by <see cref="Offset"/>, turning and scaling with the object.</summary>
public sealed class BoxCollider2D : Component
{
    /// <summary>Zero: the object's rectangle size.</summary>
    public Vector2 Size;
    public Vector2 Offset;

    protected override void OnEnable() => Host.Physics2D.Register(this);
    protected override void OnDisable() => Host.Physics2D.Unregister(this);

    /// <summary>The box in the object's local space.</summary>
    public Rect LocalBox
    {
        get
        {
            if (Size == Vector2.Zero)
            {
                var r = Transform.Rect;
                return new Rect(r.X + Offset.X, r.Y + Offset.Y, r.Width, r.Height);
            }
            return new Rect(Offset.X - Size.X / 2, Offset.Y - Size.Y / 2, Size.X, Size.Y);
        }
    }
}
