using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

public static partial class UiKit
{
    /// <summary>
    /// Makes <paramref name="viewport"/> a list that scrolls up and down, by drag or wheel: it catches the pointer
    /// (with a clear picture unless it has one), masks what lies outside it, and holds a content object named
    /// <paramref name="contentName"/>, hung from its top centre, that the scroll moves.
    /// </summary>
    public static ScrollRect VerticalScroll(GameObject viewport, string contentName, Vector2 contentSize, Vector2 contentPosition = default)
    {
        if (viewport.GetComponent<Image>() == null)
            viewport.AddComponent<Image>().Color = Color.Clear;
        viewport.AddComponent<RectMask>();
        var content = Node(viewport, contentName, V(0.5f, 1), contentSize, contentPosition, V(0.5f, 1));
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Content = content.Transform;
        scroll.Viewport = viewport.Transform;
        scroll.Horizontal = false;
        return scroll;
    }
}
