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
        if (OwnPreferredSize(go, axis) is { } own) return own;
        var image = go.GetComponent<Image>();
        if (image is { Enabled: true, Type: ImageType.Simple, Sprite.IsLoaded: true } && image.GetComponent<Label>() == null)
            return axis == 0 ? image.Sprite!.Width : image.Sprite!.Height;
        return rect.Size[axis];
    }

    /// <summary>What an enabled layout group or label on the object would like to be, or null when it has neither.</summary>
    internal static float? OwnPreferredSize(GameObject go, int axis)
    {
        if (go.GetComponent<LayoutGroup>() is { Enabled: true } group) return group.GetPreferred(axis);
        if (go.GetComponent<Label>() is { Enabled: true } label) return axis == 0 ? label.PreferredWidth : label.PreferredHeight;
        return null;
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
