using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// Placement of an object inside its parent's rectangle, in canvas units with the y axis pointing up
/// (anchor 0,0 is the parent's bottom-left corner). Every object has one.
/// </summary>
public sealed class RectTransform
{
    internal RectTransform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public RectTransform? Parent => GameObject.Parent?.Transform;

    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta = new(100, 100);
    public Vector2 LocalScale = Vector2.One;
    /// <summary>Rotation in degrees, counter-clockwise.</summary>
    public float LocalRotation;
    /// <summary>Scales only the drawing of this subtree about the pivot (a pressed button's look); hit areas,
    /// layout and world positions ignore it.</summary>
    public float DrawScale = 1;

    /// <summary>Local space to screen pixels as of the last drawn frame (written by the renderer).</summary>
    internal Matrix3x2 ScreenMatrix;
    /// <summary>The local rectangle as of the last drawn frame.</summary>
    internal Rect DrawnRect;
    internal long DrawnFrame = -1;

    /// <summary>A screen point (pixels, top-left origin) in this rectangle's local space, as drawn last frame.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        if (DrawnFrame < 0 || !Matrix3x2.Invert(ScreenMatrix, out var inverse)) { local = default; return false; }
        local = Vector2.Transform(screen, inverse);
        return true;
    }

    /// <summary>A canvas point in this rectangle's local space (current transforms).</summary>
    public Vector2 CanvasToLocal(Vector2 canvas) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(canvas, inverse) : default;

    /// <summary>This rectangle's corners in another rectangle's local space, as a bounding box (current transforms).</summary>
    public Rect BoundsIn(RectTransform space)
    {
        var m = WorldMatrix;
        if (!Matrix3x2.Invert(space.WorldMatrix, out var inverse)) return default;
        return Rect.Transformed(m * inverse);
    }

    /// <summary>Local matrix and rectangle from an already known parent rectangle: the renderer walks top-down
    /// so every node costs the same whatever its depth.</summary>
    internal Matrix3x2 ComputeLocal(in Rect parentRect, out Rect rect)
    {
        rect = RectOfSize(SizeIn(parentRect));
        return MatrixAt(PositionIn(parentRect));
    }

    private Vector2 SizeIn(in Rect parentRect) => (AnchorMax - AnchorMin) * parentRect.Size + SizeDelta;

    private Rect RectOfSize(Vector2 size) => new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);

    private Vector2 PositionIn(in Rect parentRect)
    {
        var aMin = parentRect.Min + parentRect.Size * AnchorMin;
        var aMax = parentRect.Min + parentRect.Size * AnchorMax;
        return aMin + (aMax - aMin) * Pivot + AnchoredPosition;
    }

    private Matrix3x2 MatrixAt(Vector2 position)
    {
        var m = Matrix3x2.CreateScale(LocalScale);
        if (LocalRotation != 0) m *= Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f);
        m.M31 = position.X;
        m.M32 = position.Y;
        return m;
    }

    /// <summary>Stretches over the whole parent (anchors 0..1, no size delta).</summary>
    public RectTransform Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new(-2 * inset, -2 * inset);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Anchors and pivots at one point of the parent (0..1 each) and sets the size and offset.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>The parent's rectangle in its own local space (its pivot at the origin); the canvas for roots.</summary>
    private Rect ParentRect()
    {
        var p = Parent;
        return p != null ? p.Rect : GameObject.Scene.CanvasRect;
    }

    /// <summary>Size in canvas units, after anchors are applied.</summary>
    public Vector2 Size
    {
        get => SizeIn(ParentRect());
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentRect().Size;
    }

    /// <summary>This rectangle in its own local space: the pivot is the origin.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>Where this pivot sits in the parent's local space.</summary>
    public Vector2 LocalPosition => PositionIn(ParentRect());

    /// <summary>Local space to parent space.</summary>
    public Matrix3x2 LocalMatrix => MatrixAt(LocalPosition);

    /// <summary>Local space to canvas space (origin at the canvas's bottom-left corner).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = Parent; p != null; p = p.Parent) m *= p.LocalMatrix;
            return m * Matrix3x2.CreateTranslation(GameObject.Scene.CanvasRect.Size / 2);
        }
    }

    /// <summary>The pivot's position in canvas space.</summary>
    public Vector2 WorldPosition => Vector2.Transform(Vector2.Zero, WorldMatrix);

    /// <summary>Bounding box of this rectangle in canvas space.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public int SiblingIndex
    {
        get => GameObject.Parent?.ChildIndex(GameObject) ?? GameObject.Scene.RootIndex(GameObject);
        set => GameObject.SetSiblingIndex(value);
    }

    public void SetAsLastSibling() => GameObject.SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => GameObject.SetSiblingIndex(0);

    internal void CopyFrom(RectTransform o)
    {
        AnchorMin = o.AnchorMin; AnchorMax = o.AnchorMax; Pivot = o.Pivot;
        AnchoredPosition = o.AnchoredPosition; SizeDelta = o.SizeDelta;
        LocalScale = o.LocalScale; LocalRotation = o.LocalRotation; DrawScale = o.DrawScale;
    }
}
