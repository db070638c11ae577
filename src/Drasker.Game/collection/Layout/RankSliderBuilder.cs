/*
 * Builds a rank slider whose parts take their sizes from the height it is given, and stores the
 * fill, both labels and the emblem in a RankSliderViewer, whose Initialize later sets their
 * content.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>Builds a rank slider: the rank emblem with its number, and the trophy bar with its count.</summary>
internal static class RankSliderBuilder
{
    public static RankSliderViewer Create(GameObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position)
    {
        var go = Node(parent, name, anchor, size, position);
        float h = size.Y;
        // The emblem's side keeps 0.8 of the height out of the width: for 460 x 70 the bar is 404
        // x 43.4 and starts at x 56.
        var bar = Node(go, "Bar", V(0, 0.5f), V(size.X - h * 0.8f, h * 0.62f), V(h * 0.8f, 0), V(0, 0.5f));
        Fill(bar, "Back", "ui/bar_back", new Color(10, 16, 36));
        var fill = Fill(bar, "Fill", null, new Color(255, 190, 40), sliced: false);
        fill.Transform.Stretch(4);
        // Filled is what makes the bar follow FillAmount, which the viewer sets.
        fill.Type = ImageType.Filled;
        var trophyIcon = Image(bar, "Trophy", "currency/trophy", Color.White, V(0, 0.5f), V(h * 0.55f, h * 0.55f), V(h * 0.3f, 0));
        trophyIcon.PreserveAspect = true;
        var count = Text(bar, "Trophies", "0", h * 0.42f, V(0.5f, 0.5f), V(size.X - h * 1.8f, h * 0.6f), V(h * 0.4f, 0));

        var emblem = Image(go, "Rank", null, Color.White, V(0, 0.5f), V(h, h), V(0, 0));
        emblem.PreserveAspect = true;
        var rank = Text(emblem.GameObject, "Level", "1", h * 0.4f, V(0.5f, 0.5f), V(h, h * 0.5f));

        var viewer = go.AddComponent<RankSliderViewer>();
        viewer.slider = fill;
        viewer.rankText = rank;
        viewer.trophies = count;
        viewer.rankImage = emblem;
        return viewer;
    }
}
