using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the screen background: a picture layer, a soft vignette and the foreground picture over them.</summary>
public static class BackgroundBuilder
{
    public static BackgroundController Build(GameObject canvas)
    {
        var scene = canvas.Scene;
        var sprites = scene.Host.Sprites;
        var root = scene.Create("Background", canvas);
        root.Transform.Stretch();
        var controller = root.AddComponent<BackgroundController>();

        // Drawn before the pictures load and behind transparent presets, so the screen is never bare; the
        // controller switches it off while an opaque picture covers it, which spares a full-screen fill.
        var fallback = UiKit.Rect(root, "Base", UiColors.PanelDeep);
        var picture = UiKit.Rect(root, "Picture", Color.White);
        var foreground = UiKit.Rect(root, "Foreground", Color.White);
        controller.fallback = fallback.GameObject;

        controller.backgrounds = [picture];
        controller.foreground = foreground;
        controller.backgroundSprites = [sprites.Get("bg/Empty"), sprites.Get("bg/Default"), sprites.Get("bg/CurrentSeason")];
        controller.foregroundSprites = new Sprite?[Enum.GetValues<ForegroundType>().Length];
        foreach (var type in Enum.GetValues<ForegroundType>())
            controller.foregroundSprites[(int)type] = sprites.Get("fg/" + type);
        controller.backgroundColors =
        [
            Color.White,
            new Color(52, 118, 232),
            new Color(40, 150, 230),
            new Color(38, 170, 110),
            new Color(58, 96, 220),
            Color.Clear,
            new Color(120, 56, 200),
        ];
        controller.foregroundColors =
        [
            Color.White,
            new Color(150, 205, 255),
            new Color(255, 226, 140),
            new Color(170, 255, 200),
            new Color(170, 190, 255),
            Color.Clear,
        ];
        controller.Register();
        controller.SetSeason();
        return controller;
    }
}
