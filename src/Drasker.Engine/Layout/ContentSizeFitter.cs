namespace Drasker.Engine;

/// <summary>Sizes its own object to its content's preferred (or minimum) size on the chosen axes, once per frame
/// before the object's layout group arranges the children.</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    public FitMode HorizontalFit;
    public FitMode VerticalFit;

    int ILayoutController.Order => 0;

    protected override void OnEnable() => Host.Layout.Register(this);
    protected override void OnDisable() => Host.Layout.Unregister(this);

    public void ApplyLayout()
    {
        var t = Transform;
        var size = t.Size;
        if (HorizontalFit != FitMode.Unconstrained) size.X = Fit(t, 0, HorizontalFit);
        if (VerticalFit != FitMode.Unconstrained) size.Y = Fit(t, 1, VerticalFit);
        if (size != t.Size) t.Size = size;
    }

    private static float Fit(RectTransform t, int axis, FitMode mode) =>
        mode == FitMode.MinSize ? LayoutUtility.GetMinSize(t, axis) : PreferredOfContent(t, axis);

    /// <summary>The fitted object's own preferred size, not a layout element's override of it.</summary>
    private static float PreferredOfContent(RectTransform t, int axis) =>
        LayoutUtility.OwnPreferredSize(t.GameObject, axis) ?? LayoutUtility.GetPreferredSize(t, axis);
}
