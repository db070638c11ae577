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

    public static Image Image(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var image = parent.Scene.Create<Image>(name, parent);
        image.Transform.Place(new(0.5f, 0.5f), size, position);
        return image;
    }
}
