using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game.Tests.Core;

/// <summary>
/// One run of the game on a headless host over a persistent folder that outlives it, so a test can
/// quit, kill and start the game again. The scene holds the managers, the header labels, the two
/// first panels and the overlays.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    public static string ShippedStreamingAssets =>
        Path.Combine(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!, "StreamingAssets");

    public GameProcess(string persistent, string? systemLanguage = "en", string? streaming = null, IWebClient? web = null,
        Dictionary<string, string>? settings = null, IResourceLoader? resources = null)
    {
        Persistent = persistent;
        // a new process: the static holders start empty
        PlayerData.ResetForTests();
        Localization.Translate = new TranslationTable();
        GameData.NetworkEnable = false;
        GameData.Resources = resources;
        Preferences = new FilePreferences(Path.Combine(persistent, "preferences.json"));
        var values = new Dictionary<string, string>(settings ?? []);
        Host = new GameHost(new HeadlessBackend(), new HostOptions
        {
            Clock = new ManualClock(new DateTime(2026, 2, 3, 10, 0, 0, DateTimeKind.Utc)),
            Random = new SeededRandom(42),
            Folders = new DataFolders(persistent, streaming ?? ShippedStreamingAssets),
            Preferences = Preferences,
            // files are read at once and the network is never reached unless a test brings its own client
            Web = web ?? new NullWebClient(),
            Settings = new Settings(values),
            SystemLanguage = systemLanguage ?? "en",
        });
        Host.SceneBuilder = Build;
        Host.Start();
    }

    public string Persistent { get; }
    public GameHost Host { get; }
    public FilePreferences Preferences { get; }
    public GameManager Manager { get; private set; } = null!;
    public GameObject MainPanel { get; private set; } = null!;
    public GameObject NamePanel { get; private set; } = null!;
    public Label[] Coins { get; private set; } = [];
    public Label Gems { get; private set; } = null!;
    public Label Level { get; private set; } = null!;
    public Label Power { get; private set; } = null!;
    public Label Title { get; private set; } = null!;
    public string SavePath => Path.Combine(Persistent, "save.json");

    private void Build(GameHost host)
    {
        var canvas = host.Scene.Create("Canvas");
        Manager = CoreSceneBuilder.CreateManagers(host.Scene, canvas);
        MainPanel = host.Scene.Create("MainPanel", canvas);
        NamePanel = host.Scene.Create("NamePanel", canvas);
        Coins = [NewLabel(MainPanel, "Coins"), NewLabel(MainPanel, "ShopCoins")];
        Gems = NewLabel(MainPanel, "Gems");
        Level = NewLabel(MainPanel, "Level");
        Power = NewLabel(MainPanel, "Power");
        Title = NewLabel(MainPanel, "Title");
        Title.GameObject.AddComponent<Translator>().TranslateKey = "TID_SHOP";
        Manager.mainPanel = MainPanel;
        Manager.namePanel = NamePanel;
        Manager.coinsText = Coins;
        Manager.gemsText = [Gems];
        Manager.level = Level;
        Manager.textPower = Power;
        CoreSceneBuilder.AddOverlays(canvas, Manager);
    }

    private static Label NewLabel(GameObject parent, string name)
    {
        var go = parent.Scene.Create(name, parent);
        go.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(300, 60));
        return go.AddComponent<Label>();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Host.Frame();
    }

    /// <summary>Quits as the player would: the save is written.</summary>
    public void Quit() => Host.RaiseQuitting();

    public string AlertText => Manager.alert?.Text ?? "";

    public void Dispose()
    {
        // a killed or quit process leaves its folder; the scene and the loaded table go with it
        Host.Scene.Clear();
        Localization.Translate = new TranslationTable();
    }
}
