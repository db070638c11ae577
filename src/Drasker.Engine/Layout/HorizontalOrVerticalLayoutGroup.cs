/*
 * Lays children out along MainAxis, which the subclass supplies, and aligns each one separately on
 * the cross axis. GetPreferred sums main sizes and gaps but takes the largest cross size.
 * ApplyLayout first totals sizes and flexible weights, then places children in a second pass,
 * because each share of free space needs the final totals.
 */
using System.Numerics;

namespace Drasker.Engine;

/// <summary>One row (horizontal) or one column (vertical) of children with <see cref="Spacing"/> between them.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing;

    protected abstract int MainAxis { get; }

    public override float GetPreferred(int axis)
    {
        var children = LayoutChildren();
        float pad = Padding.Along(axis);
        bool control = ControlsChildSize(axis);
        float total = 0;
        for (int i = 0; i < children.Count; i++)
        {
            float size = Size(children[i], axis, control);
            if (axis == MainAxis) total += size + (i > 0 ? Spacing : 0);
            else total = MathF.Max(total, size);
        }
        return pad + total;
    }

    /// <summary>
    /// A controlled child that is itself a layout group is measured through its own GetPreferred,
    /// so nested groups recurse here.
    /// </summary>
    private static float Size(RectTransform child, int axis, bool control) =>
        control ? LayoutUtility.GetPreferredSize(child, axis) : child.Size[axis];

    public override void ApplyLayout()
    {
        var children = LayoutChildren();
        if (children.Count == 0) return;
        var rect = Transform.Rect;
        int main = MainAxis, cross = 1 - main;
        float innerMain = rect.Size[main] - Padding.Along(main);
        float innerCross = rect.Size[cross] - Padding.Along(cross);
        bool controlMain = ControlsChildSize(main), controlCross = ControlsChildSize(cross);
        bool expandMain = ForcesExpand(main), expandCross = ForcesExpand(cross);

        float used = Spacing * (children.Count - 1);
        float flexTotal = 0;
        foreach (var c in children)
        {
            used += Size(c, main, controlMain);
            flexTotal += expandMain ? 1 : LayoutUtility.GetFlexibleSize(c, main);
        }
        // With inner length 300, spacing 10 and controlled, expanded children of 100 and 50, used
        // is 160 and free is 140; each child gains 70, and 170 + 10 + 120 fills the 300. The clamp
        // at zero means children are not shrunk when they overflow.
        float free = MathF.Max(0, innerMain - used);
        // Shared free space leaves nothing to align, so block equals the inner length and pos
        // starts at 0.
        float block = controlMain && flexTotal > 0 ? innerMain : used;
        float pos = AlignShare(main) * (innerMain - block);
        // Along y, the start is the top edge; share 0 is upper.
        foreach (var c in children)
        {
            float mainSize = Size(c, main, controlMain);
            if (controlMain && flexTotal > 0)
                mainSize += free * (expandMain ? 1 : LayoutUtility.GetFlexibleSize(c, main)) / flexTotal;
            float crossSize = controlCross
                ? (expandCross ? innerCross : MathF.Min(LayoutUtility.GetPreferredSize(c, cross), innerCross))
                : c.Size[cross];
            float crossPos = AlignShare(cross) * (innerCross - crossSize);
            if (main == 0)
                Place(c, rect.X + Padding.Left + pos, rect.YMax - Padding.Top - crossPos, new Vector2(mainSize, crossSize));
            else
                Place(c, rect.X + Padding.Left + crossPos, rect.YMax - Padding.Top - pos, new Vector2(crossSize, mainSize));
            pos += mainSize + Spacing;
        }
    }
}
