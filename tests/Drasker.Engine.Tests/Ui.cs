using System.Numerics;

namespace Drasker.Engine.Tests;

/// <summary>Small builders for test scenes: a full-screen canvas and plain widgets on it.</summary>
internal static class Ui
{
    public static GameObject Canvas(GameHost host)
    {
        var canvas = host.Scene.Create("Canvas");
        canvas.Transform.Stretch();
        return canvas;
    }

    public static Button Button(GameObject parent, string name, Vector2 position, Vector2? size = null)
    {
        var image = parent.Scene.Create<Image>(name, parent);
        image.Transform.Place(new(0.5f, 0.5f), size ?? new(200, 80), position);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>A masked "View" of <paramref name="viewSize"/> at the parent's centre, scrolling a "Content" as wide
    /// as the view and <paramref name="contentHeight"/> high that hangs from its top edge, vertically only.</summary>
    public static ScrollRect VerticalScroll(GameObject parent, Vector2 viewSize, float contentHeight)
    {
        var view = Image(parent, "View", Vector2.Zero, viewSize);
        view.GameObject.AddComponent<RectMask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = parent.Scene.Create("Content", view.GameObject);
        content.Transform.Place(new(0.5f, 1), new(viewSize.X, contentHeight), Vector2.Zero, new(0.5f, 1));
        scroll.Content = content.Transform;
        return scroll;
    }

    public static Image Image(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var image = parent.Scene.Create<Image>(name, parent);
        image.Transform.Place(new(0.5f, 0.5f), size, position);
        return image;
    }
}
