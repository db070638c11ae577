using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Lays its active children out in one row, left to right, and sizes itself to fit them. Children are expected to
/// have pivot and anchors at their left edge. The spacing goes before every child, the first included, and is not
/// counted in the width, so it eats into the right padding.
/// </summary>
public sealed class HorizontalLayoutRebuilder : Component
{
    public float leftPadding;
    public float rightPadding;
    public float spacing;
    private RectTransform rectTransform = null!;

    public float LeftPadding
    {
        get => leftPadding;
        set { leftPadding = value; RebuildLayout(); }
    }

    public float RightPadding
    {
        get => rightPadding;
        set { rightPadding = value; RebuildLayout(); }
    }

    protected override void Awake() => rectTransform = Transform;

    // children made in the same frame get their sizes by the end of it
    protected override void OnEnable() => StartRoutine(RebuildAtEndOfFrame());

    private IEnumerator RebuildAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        RebuildLayout();
    }

    public void RebuildLayout()
    {
        rectTransform ??= Transform;
        float sum = 0;
        foreach (var child in GameObject.Children)
            if (child.ActiveSelf) sum += child.Transform.Size.X;
        rectTransform.SizeDelta = new(leftPadding + sum + rightPadding, rectTransform.SizeDelta.Y);

        float x = leftPadding;
        foreach (var child in GameObject.Children)
        {
            if (!child.ActiveSelf) continue;
            var rect = child.Transform;
            rect.AnchoredPosition = new(x + spacing, rect.AnchoredPosition.Y);
            x = rect.AnchoredPosition.X + rect.Size.X;
        }
    }
}
