/*
 * Creates one ability slot of any viewer type derived from AbilityViewer: a background, an icon
 * and a pill with a count. The card builder uses it with the plain AbilityViewer; a slot whose
 * viewer is an AbilityButtonViewer also gets a lock mark.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>Builds the ability slots: the list's compact counts and the preview's buttons with a lock.</summary>
internal static class AbilitySlotBuilder
{
    public static T Create<T>(GameObject parent, string name, Vector2 anchor, float size, Vector2 position, string glyph) where T : AbilityViewer, new()
    {
        var go = Node(parent, name, anchor, V(size, size), position);
        var background = go.AddComponent<Image>();
        background.PreserveAspect = true;
        // Only the button type takes taps. In a plain slot the background lets them through to the
        // card's own button.
        background.RaycastTarget = typeof(T) == typeof(AbilityButtonViewer);
        // Inner measures are fractions of size, so a slot scales as a whole: at 52 the icon is
        // 32.24 wide and the count's font 12.48.
        var icon = Image(go, "Icon", glyph, Color.White, V(0.5f, 0.55f), V(size * 0.62f, size * 0.62f));
        icon.PreserveAspect = true;
        var panel = Node(go, "Panel", V(0.5f, 0f), V(size * 0.9f, size * 0.34f), V(0, size * 0.02f), V(0.5f, 0));
        var pill = Fill(panel, "Back", "ui/pill", new Color(10, 16, 36, 220));
        pill.RaycastTarget = false;
        var count = Text(panel, "Count", "0/0", size * 0.24f, V(0.5f, 0.5f), V(size * 0.9f, size * 0.34f));
        var viewer = go.AddComponent<T>();
        viewer.Background = background;
        viewer.Icon = icon;
        viewer.Panel = panel;
        viewer.Count = count;
        if (viewer is AbilityButtonViewer button)
        {
            var mark = Image(go, "Lock", "ui/lock", Color.White, V(1, 1), V(size * 0.42f, size * 0.42f), V(-size * 0.12f, -size * 0.12f));
            mark.PreserveAspect = true;
            button.Lock = mark.GameObject;
        }
        return viewer;
    }
}
