using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The game-state part of the scene. The scene builder calls <see cref="CreateManagers"/> first (the
/// language table must exist before the game manager wakes), then builds the screens and assigns the
/// manager's references, and calls <see cref="AddOverlays"/> last so the alert line and the
/// no-internet pop-up are drawn above every screen.
/// </summary>
public static class CoreSceneBuilder
{
    /// <summary>The root "GameManager" object with the localization, the utilities and the game manager, in that order.</summary>
    public static GameManager CreateManagers(Scene scene, GameObject? canvas = null)
    {
        var root = scene.Create("GameManager");
        root.AddComponent<Localization>();
        root.AddComponent<Utilities>();
        var manager = root.AddComponent<GameManager>();
        manager.canvas = canvas;
        return manager;
    }

    /// <summary>The alert line under <paramref name="canvas"/> and the no-internet pop-up under
    /// <paramref name="popUpParent"/> (the canvas when none is given), both handed to <paramref name="manager"/>.
    /// Offline is the normal case, so the game puts the pop-up on the main screen, where it covers nothing, rather
    /// than over every screen.</summary>
    public static void AddOverlays(GameObject canvas, GameManager manager, GameObject? popUpParent = null)
    {
        var sprites = canvas.Scene.Host.Sprites;
        var popUp = NoInternetPopUpBuilder.Build(popUpParent ?? canvas, sprites, manager);
        popUp.SetActive(false);
        AlertLineBuilder.Build(canvas, sprites, manager);
    }
}
