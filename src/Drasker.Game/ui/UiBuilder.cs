using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Builds the interface every subsystem shares (background, main panel, navigator, audio, loading panel) and,
/// once the other builders ran, puts the overlays back on top.
/// </summary>
public static class UiBuilder
{
    public static GameUi Build(GameObject canvas, GameManager manager)
    {
        var scene = canvas.Scene;
        var navigator = canvas.AddComponent<Navigator>();
        navigator.ScreensParent = canvas;
        navigator.Register();

        var audio = AudioBuilder.Build(canvas);
        var background = BackgroundBuilder.Build(canvas);
        var main = MainScreenBuilder.Build(canvas);
        navigator.MainPanel = main.Panel;

        SettingsBuilder.Build(canvas, navigator);

        var overlay = scene.Create("Overlay", canvas);
        overlay.Transform.Stretch();
        var loading = LoadingPanelBuilder.Build(overlay);
        var packer = canvas.AddComponent<SpriteAtlasPacker>();
        packer._mainPanel = main.Panel;
        packer._loadingPanel = loading.GameObject;
        packer._loadingMessage = loading.Message;

        var ui = new GameUi
        {
            Host = scene.Host,
            Manager = manager,
            Canvas = canvas,
            MainPanel = main.Panel,
            Header = main.Header,
            BoxButtons = main.BoxButtons,
            MainDrasker = main.MainDrasker,
            Avatar = main.Avatar,
            Nickname = main.Nickname,
            Navigator = navigator,
            Background = background,
            Audio = audio,
            LoadingPanel = loading,
            Overlay = overlay,
            LevelLabel = main.Level,
        };
        ui.CoinLabels.Add(main.Coins);
        ui.GemLabels.Add(main.Gems);
        return ui;
    }

    /// <summary>Runs after every builder: the overlays go back over the screens the others added.</summary>
    public static void Finish(GameUi ui)
    {
        var manager = ui.Manager;
        manager.mainPanel = ui.MainPanel;
        manager.coinsText = ui.CoinLabels.ToArray();
        manager.gemsText = ui.GemLabels.ToArray();
        manager.level = ui.LevelLabel;
        manager.applySeasonBackground = () => BackgroundController.Instance?.SetSeason();
        // the alert line goes over every screen; the no-internet pop-up belongs to the main screen
        CoreSceneBuilder.AddOverlays(ui.Overlay, manager, ui.MainPanel);
        var layout = ui.MainPanel.GetComponent<MainScreenLayout>();
        if (layout != null)
            layout.LeftCover = ui.MainPanel.Find("NoInternetPopUp")?.Transform;
        ui.LoadingPanel.Transform.SetAsLastSibling();
        ui.Overlay.Transform.SetAsLastSibling();
        ui.Navigator.KeepOverlaysOnTop = () => ui.Overlay.Transform.SetAsLastSibling();
    }
}
