using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the alert line: a dark pill across the upper part of the screen with one line of text.</summary>
public static class AlertLineBuilder
{
    /// <summary>Creates "AlertLine" (with its "Text" label) under <paramref name="parent"/> and hands it to <paramref name="manager"/> when given.</summary>
    public static AlertLine Build(GameObject parent, SpriteLibrary sprites, GameManager? manager = null)
    {
        var scene = parent.Scene;
        var line = scene.Create("AlertLine", parent);
        line.Transform.Place(new Vector2(0.5f, 1f), new Vector2(1200, 110), new Vector2(0, -190), new Vector2(0.5f, 1f));
        var back = line.AddComponent<Image>();
        back.Sprite = sprites.Get("ui/pill");
        back.Type = ImageType.Sliced;
        // opaque: the line often lies over busy panels (the preview's stats, cards) and must read at a glance; the
        // pill's soft edge lets a little through, so a solid core sits under the text
        var colour = new Color(14, 16, 34, 255);
        back.Color = colour;
        back.RaycastTarget = false;
        var core = scene.Create("Core", line);
        core.Transform.Stretch();
        core.Transform.SizeDelta = new Vector2(-100, -16);
        var solid = core.AddComponent<Image>();
        solid.Color = colour;
        solid.RaycastTarget = false;
        line.AddComponent<CanvasGroup>().Alpha = 0;

        var text = scene.Create("Text", line);
        text.Transform.Stretch(18);
        var label = text.AddComponent<Label>();
        label.FontSize = 40;
        label.Alignment = TextAnchor.MiddleCenter;
        label.BestFit = true;
        label.MinFontSize = 20;
        label.MaxFontSize = 40;
        label.Outline = true;
        label.RaycastTarget = false;

        var animation = line.AddComponent<AlertLine>();
        if (manager != null)
        {
            manager.alert = label;
            manager.alertAnimation = animation;
        }
        return animation;
    }
}
