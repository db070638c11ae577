namespace Drasker.Engine;

/// <summary>The sizes a layout asks of an object along one axis (0 = width, 1 = height).</summary>
public static class LayoutUtility
{
    /// <summary>A layout element's preferred size when set; else a group's or a label's own preferred size; else
    /// the sprite's size for a simple image; else the object's current size.</summary>
    public static float GetPreferredSize(RectTransform rect, int axis)
    {
        var go = rect.GameObject;
        var element = go.GetComponent<LayoutElement>();
        if (element is { Enabled: true })
        {
            float p = axis == 0 ? element.PreferredWidth : element.PreferredHeight;
            if (p >= 0) return Math.Max(p, GetMinSize(rect, axis));
        }
        var group = go.GetComponent<LayoutGroup>();
        if (group is { Enabled: true }) return group.GetPreferred(axis);
        var label = go.GetComponent<Label>();
        if (label is { Enabled: true }) return axis == 0 ? label.PreferredWidth : label.PreferredHeight;
        var image = go.GetComponent<Image>();
        if (image is { Enabled: true, Type: ImageType.Simple, Sprite.IsLoaded: true } && image.GetComponent<Label>() == null)
            return axis == 0 ? image.Sprite!.Width : image.Sprite!.Height;
        var size = rect.Size;
        return axis == 0 ? size.X : size.Y;
    }

    public static float GetMinSize(RectTransform rect, int axis)
    {
        var element = rect.GameObject.GetComponent<LayoutElement>();
        if (element is not { Enabled: true }) return 0;
        return Math.Max(0, axis == 0 ? element.MinWidth : element.MinHeight);
    }

    public static float GetFlexibleSize(RectTransform rect, int axis)
    {
        var element = rect.GameObject.GetComponent<LayoutElement>();
        if (element is not { Enabled: true }) return 0;
        return Math.Max(0, axis == 0 ? element.FlexibleWidth : element.FlexibleHeight);
    }

    internal static bool Ignored(GameObject go) =>
        !go.ActiveSelf || go.IsDestroyed || go.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true };
}
