using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The root of the game's scene. When it wakes it loads the catalogue and the save, wires the header
/// labels to the counters and loads the saved language; when the scene runs it shows the first screen
/// and the no-internet pop-up. It writes the save whenever the application pauses, resumes or quits,
/// and probes the network once a minute. The layout builder assigns the references before the wake.
/// </summary>
public partial class GameManager : Component
{
    public const string EDITED_ALERT = "YOUR SAVE FILE WAS EDITED. WE RESET YOUR GAME PROGRESS BECAUSE OF OUR POLICY OF FAIR GAME";
    public const string LOAD_FAILED_ALERT = "Sorry, there was a problem loading the save and we had to reset it for the game to continue working.";
    public const string DEFAULT_DEVELOPER_NICKNAME = "velkorundash";
    public const string DEFAULT_PROBE_URL = "https://www.example.com/";
    public const float PROBE_PERIOD = 60f;

    public static GameManager? Instance;
    /// <summary>The save file's full path, fixed at start-up.</summary>
    public static string path = "";

    /// <summary>The mail of a save that could not be loaded goes here: over SMTP once a mail server is set, else to the log.</summary>
    public static IMailSender MailSender = new SmtpMailSender();

    /// <summary>The text of the last alert, also when no alert line is on screen.</summary>
    public static string LastAlert { get; private set; } = "";

    /// <summary>Raised on the main thread after every probe, with its result.</summary>
    public event Action<bool>? OnNetworkStatusChanged;

    public Save? InspectorSave;
    public GameObject? mainPanel;
    public GameObject? namePanel;
    public GameObject? GamePanels;
    public Label[] coinsText = [];
    public Label[] gemsText = [];
    public Label? level;
    public IMainDraskerView? mainDraskerViewer;
    public Label? textPower;
    /// <summary>Shows the main drasker's name in the current language.</summary>
    public Translator? mainDraskerName;
    public Label? alert;
    public AlertLine? alertAnimation;
    public GameObject? canvas;
    public GameObject? noInternetPopUp;
    /// <summary>The developer menu's button, shown for the developer's nickname.</summary>
    public GameObject? developerMenuButton;
    /// <summary>Starts loading the nickname screen's names list (start-up step 5).</summary>
    public Action? loadNames;
    /// <summary>Applies the season's background when the scene starts running.</summary>
    public Action? applySeasonBackground;

    private SaveStore? store;
    private Routine? probe;

    /// <summary>Where the save lives; null before start-up fixed the path.</summary>
    public SaveStore? Store => store;

    protected override void Awake()
    {
        StartProbe();
        Host.Backend.TargetFrameRate = 60;
        Instance = this;
        path = Path.Combine(Host.Folders.PersistentDataPath, "save.json");
        store = new SaveStore(path, Host.Preferences, Host.Clock);
        Host.Quitting += OnQuitting;
        Host.ApplicationPaused += OnApplicationPause;

        GameData.Random = Host.Random;
        GameData.KEY = Host.Settings["AtlasKey"];
        GameData.Resources = FindResources();
        GameData.Initialize();
        Guarded("loading the names", loadNames);
        LoadData();
        Subscribe();
        Guarded("showing the loaded values", PlayerData.InvokeAll);
        if (Localization.Instance != null)
            Localization.Instance.SetLanguage(PlayerData.Data.Language, null);
        else
            Log.Error($"{nameof(GameManager)}: there is no {nameof(Localization)} in the scene; texts stay empty");
        bool exists = store.Exists;
        GameData.SetPanelsState(new ObjectState(mainPanel, exists), new ObjectState(namePanel, !exists));
        InspectorSave = PlayerData.Data;
    }

    protected override void Start()
    {
        var developer = Host.Settings.Get("DeveloperNickname", DEFAULT_DEVELOPER_NICKNAME);
        if (string.Equals(PlayerData.Data?.Nickname, developer, StringComparison.Ordinal))
            developerMenuButton?.SetActive(true);
        Guarded("applying the season background", applySeasonBackground);
        canvas?.SetActive(true);
        noInternetPopUp?.SetActive(!GameData.NetworkEnable);
        OnNetworkStatusChanged += ShowNetworkState;
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        OnNetworkStatusChanged -= ShowNetworkState;
        Host.Quitting -= OnQuitting;
        Host.ApplicationPaused -= OnApplicationPause;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The application was paused (true) or resumed (false): both write the save.</summary>
    public void OnApplicationPause(bool paused) => Save();

    private void OnQuitting() => Save();

    /// <summary>Shows <paramref name="alert"/> on the alert line, replacing what is there and playing its animation from the start.</summary>
    public static void Alert(string alert)
    {
        LastAlert = alert;
        var manager = Instance;
        if (manager?.alert == null)
        {
            Log.Info($"Alert: {alert}");
            return;
        }
        manager.alert.Text = alert;
        manager.alertAnimation?.Play(alert.Length);
    }

    /// <summary>The retry button of the no-internet pop-up: shows the last probe's result; it starts no new probe.</summary>
    public void TryAgainNetwork() => noInternetPopUp?.SetActive(!GameData.NetworkEnable);

    /// <summary>Shows the main drasker on the main screen's card and its level beside it.</summary>
    public void UpdateMainDrasker()
    {
        var pair = GameData.MainDraskerSkinIdPair;
        if (pair == null)
            return;
        mainDraskerViewer?.Initialize(pair);
        if (textPower != null && PlayerData.Draskers.TryGetValue(pair.Key.ID, out var save))
            textPower.Text = save.Level.ToString();
        if (mainDraskerName != null && pair.Value >= 0 && pair.Value < pair.Key.Skins.Length)
            mainDraskerName.TranslateKey = pair.Key.Skins[pair.Value].Name;
    }

    /// <summary>Sets every label of <paramref name="values"/> to the decimal text of <paramref name="value"/>.</summary>
    public static void SetCurrencyValue(Label[] values, int value)
    {
        var text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var label in values)
            label.Text = text;
    }

    private void ShowCoins() => SetCurrencyValue(coinsText, PlayerData.Coins);
    private void ShowGems() => SetCurrencyValue(gemsText, PlayerData.Gems);
    private void ShowLevel()
    {
        if (level != null)
            level.Text = PlayerData.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void ShowNetworkState(bool connected) => noInternetPopUp?.SetActive(!connected);

    private void Subscribe()
    {
        PlayerData.OnCoinsChanged += ShowCoins;
        PlayerData.OnGemsChanged += ShowGems;
        PlayerData.OnLevelChanged += ShowLevel;
        PlayerData.OnRankTrophiesChanged += UpdateMainDrasker;
    }

    // the player's state outlives the scene, so a reloaded scene must not leave the old labels subscribed
    private void Unsubscribe()
    {
        PlayerData.OnCoinsChanged -= ShowCoins;
        PlayerData.OnGemsChanged -= ShowGems;
        PlayerData.OnLevelChanged -= ShowLevel;
        PlayerData.OnRankTrophiesChanged -= UpdateMainDrasker;
    }

    private IResourceLoader FindResources()
    {
        var configured = Host.Settings["ResourcesPath"];
        if (configured.Length > 0)
            return new JsonResourceLoader(configured);
        var besideStreaming = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(Host.Folders.StreamingAssetsPath)) ?? "", "Resources");
        if (Directory.Exists(Path.Combine(besideStreaming, "Draskers")))
            return new JsonResourceLoader(besideStreaming);
        return GameData.Resources ?? new JsonResourceLoader(JsonResourceLoader.FindDefaultRoot());
    }

    private static void Guarded(string what, Action? step)
    {
        if (step == null)
            return;
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Error($"Start-up went on after a failure while {what}: {e}");
        }
    }
}
