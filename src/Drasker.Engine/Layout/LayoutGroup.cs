using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// Places the active children of its object (those not ignoring layout) inside its rectangle, once per frame
/// before drawing and on <see cref="LayoutRebuilder.ForceRebuildLayoutImmediate"/>. Children are re-anchored to
/// the top-left corner. With child size control on an axis, children get their preferred size (and share the
/// free space when force-expand is on); otherwise they keep their size.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutController
{
    public Padding Padding;
    public TextAnchor ChildAlignment = TextAnchor.UpperLeft;
    public bool ChildControlWidth;
    public bool ChildControlHeight;
    public bool ChildForceExpandWidth;
    public bool ChildForceExpandHeight;

    private List<RectTransform> _children = new();

    int ILayoutController.Order => 1;

    protected override void OnEnable() => Host.Layout.Register(this);
    protected override void OnDisable() => Host.Layout.Unregister(this);

    /// <summary>The children that take part, in sibling order (a list reused between calls).</summary>
    protected List<RectTransform> LayoutChildren()
    {
        _children.Clear();
        var children = GameObject.Children;
        for (int i = 0; i < children.Count; i++)
            if (!LayoutUtility.Ignored(children[i])) _children.Add(children[i].Transform);
        return _children;
    }

    /// <summary>The preferred width (axis 0) or height (axis 1) of the group with its padding.</summary>
    public abstract float GetPreferred(int axis);

    public abstract void ApplyLayout();

    /// <summary>Puts a child's top-left corner at (<paramref name="left"/>, <paramref name="top"/>) of this
    /// rectangle's local space with the given size.</summary>
    protected void Place(RectTransform child, float left, float top, Vector2 size)
    {
        var rect = Transform.Rect;
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = size;
        var pivot = new Vector2(left + size.X * child.Pivot.X, top - size.Y * (1 - child.Pivot.Y));
        child.AnchoredPosition = pivot - new Vector2(rect.X, rect.YMax);
    }

    protected bool ControlsChildSize(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;

    protected bool ForcesExpand(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    /// <summary>Where a block of the given extent starts along an axis under <see cref="ChildAlignment"/> (0..1: start, middle, end).</summary>
    protected float AlignShare(int axis)
    {
        int a = (int)ChildAlignment;
        return axis == 0 ? (a % 3) * 0.5f : (a / 3) * 0.5f;
    }

    protected internal override Component CloneShallow()
    {
        var copy = (LayoutGroup)base.CloneShallow();
        copy._children = new List<RectTransform>();
        return copy;
    }
}
