/*
 * Builds a display-only progress bar and wires its parts into a ProgressBarViewer, which the
 * caller gets back. The slider drives the fill, while the highlight and the points-added flash are
 * built inactive. Insets, highlight and flash sizes derive from the bar's height, so one builder
 * serves bars of different sizes.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

public static partial class UiKit
{
    /// <summary>
    /// A points bar in the game's look: a rounded track, a fill the slider stretches, a caption, a highlight that
    /// sweeps inside the track and a points-added flash at its right end (hidden until a fill runs).
    /// </summary>
    public static ProgressBarViewer ProgressBar(GameObject parent, string name, Vector2 size, float textSize = UiFont.Small)
    {
        var scene = parent.Scene;
        var sprites = scene.Host.Sprites;
        var root = scene.Create(name, parent);
        root.Transform.Place(new(0.5f, 0.5f), size);
        var slider = root.AddComponent<Slider>();
        slider.Interactable = false;
        slider.WholeNumbers = false;
        var viewer = root.AddComponent<ProgressBarViewer>();

        var back = Panel(root, "Back", UiSprites.BarBack);
        back.RaycastTarget = false;
        // The border is 12 % of the height but at least 3: a height of 40 gives 4.8, a height of
        // 20 gives 3 rather than 2.4.
        float inset = MathF.Max(3, size.Y * 0.12f);
        var area = scene.Create("FillArea", root);
        area.Transform.Stretch(inset);
        var fill = Panel(area, "Fill", UiSprites.BarFill, ProgressBarViewer.BelowMaximum);
        fill.RaycastTarget = false;
        // Both horizontal anchors now sit at the left edge, so the fill starts with no width of
        // its own until the slider moves the right one.
        fill.Transform.AnchorMax = new(0, 1);
        slider.FillRect = fill.Transform;

        var mask = scene.Create("HighlightMask", root);
        mask.Transform.Stretch(inset);
        mask.AddComponent<RectMask>();
        var highlight = scene.Create<Image>("Highlight", mask);
        highlight.Sprite = sprites.Get(UiSprites.Highlight);
        highlight.RaycastTarget = false;
        highlight.Color = new Color(255, 255, 255, 0);
        float highlightWidth = MathF.Max(30, size.Y * 1.2f);
        // Starts one full width left of the mask, so nothing shows before it moves; the left pivot
        // makes x its left edge.
        highlight.Transform.Place(new(0, 0.5f), new(highlightWidth, size.Y), new(-highlightWidth, 0), new(0, 0.5f));
        highlight.GameObject.SetActive(false);

        var count = Label(root, "Count", "0/0", textSize);
        count.Transform.SizeDelta = new(-16, -4);

        var added = scene.Create("PointsAdded", root);
        // Centred on the bar's right edge, so half of it hangs outside.
        added.Transform.Place(new(1, 0.5f), new(size.Y * 2.2f, size.Y * 2.2f), default, new(0.5f, 0.5f));
        var glow = Icon(added, "Glow", UiSprites.Glow, new(size.Y * 2.2f, size.Y * 2.2f));
        glow.Color = new Color(255, 240, 160, 200);
        Icon(added, "Plus", UiSprites.Plus, new(size.Y * 0.9f, size.Y * 0.9f));
        var pulse = added.AddComponent<Animator>();
        // The clip finds its parts by the child names "Glow" and "Plus", and ends on its starting
        // scales so the loop does not jump.
        pulse.AddState("Pulse", new AnimationClip("Pulse", 0.5f, loop: true)
            .Scale("Glow", (0, 0.8f), (0.25f, 1.15f), (0.5f, 0.8f))
            .Scale("Plus", (0, 1f), (0.25f, 1.25f), (0.5f, 1f)));
        pulse.Enabled = false;
        added.SetActive(false);

        viewer.count = count;
        viewer.slider = slider;
        viewer.filler = fill;
        viewer.highlightImage = highlight;
        viewer.highlightRect = highlight.Transform;
        viewer.pointsAddedPart = added;
        viewer.animation = pulse;
        viewer.startPos = -highlightWidth;
        // The mask's inner width, where the highlight has just left on the right: a 400 by 40 bar
        // runs from -48 to 390.4.
        viewer.endPos = size.X - 2 * inset;
        viewer.width = highlightWidth;
        return viewer;
    }
}
