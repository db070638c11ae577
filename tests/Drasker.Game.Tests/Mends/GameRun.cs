using Drasker.Engine;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Mends;

/// <summary>
/// One run of the whole game (the shipped catalogue and tables) on a headless host over a data folder that
/// outlives it, so a test can quit, pause or kill it and start it again.
/// </summary>
internal sealed class GameRun : IDisposable
{
    public GameRun(string persistent, int seed = 42, string systemLanguage = "en", Dictionary<string, string>? settings = null)
    {
        PlayerData.ResetForTests();
        Localization.Translate = new TranslationTable();
        GameData.NetworkEnable = false;
        GameData.Resources = null;
        var values = new Dictionary<string, string>(settings ?? []) { ["AdvertMode"] = "never" };
        Host = new GameHost(new HeadlessBackend(1920, 1080), new HostOptions
        {
            Clock = new ManualClock(new DateTime(2026, 2, 3, 10, 0, 0, DateTimeKind.Utc)),
            Random = new SeededRandom(seed),
            Folders = new DataFolders(persistent, GameProcess.ShippedStreamingAssets),
            Preferences = new FilePreferences(Path.Combine(persistent, "preferences.json")),
            Web = new NullWebClient(),
            Settings = new Settings(values),
            SystemLanguage = systemLanguage,
        });
        Host.SceneBuilder = GameScene.Build;
        Host.Start();
        Step(5);
        // the atlas bundle may not be built where the tests run
        Host.Scene.Find("Canvas/Overlay/LoadingPanel")?.SetActive(false);
        Step();
    }

    public GameHost Host { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Host.Frame();
    }

    public void StepUntil(Func<bool> condition, string what)
    {
        for (int i = 0; i < 600 && !condition(); i++)
            Host.Frame();
        Assert.True(condition(), what);
    }

    public void StepSeconds(double seconds) => Step(Math.Max(1, (int)Math.Ceiling(seconds * 60)));

    /// <summary>Quits as the player would: the save is written.</summary>
    public void Quit() => Host.RaiseQuitting();

    /// <summary>The window loses focus: the save is written and the game goes on.</summary>
    public void Pause()
    {
        Host.SetPaused(true);
        Step();
        Host.SetPaused(false);
        Step();
    }

    /// <summary>A player with money and three draskers (or <paramref name="draskers"/>), written with the game's own record and store.</summary>
    public static void WriteSave(string persistent, int coins = 1000, int gems = 200, (int Id, int Level)[]? draskers = null)
    {
        PlayerData.ResetForTests();
        GameData.Initialize(new JsonResourceLoader(JsonResourceLoader.FindDefaultRoot()));
        var save = new Save(GameData.Config.RewardItems.Items.Count)
        {
            Coins = coins,
            Gems = gems,
            Nickname = "Tester",
            Language = Languages.EN,
            DraskPassVersion = GameData.DraskPassVersion,
        };
        foreach (var (id, level) in draskers ?? [(0, 8), (1, 9), (2, 1)])
            save.Draskers.Add(new DraskerSave(id) { Level = level });
        Directory.CreateDirectory(persistent);
        var store = new SaveStore(Path.Combine(persistent, "save.json"), new FilePreferences(Path.Combine(persistent, "preferences.json")), new SystemClock());
        store.Write(Encryption.EncryptDecrypt(SaveSerializer.ToJson(save)));
    }

    public void Dispose()
    {
        Host.Scene.Clear();
        Localization.Translate = new TranslationTable();
    }
}
