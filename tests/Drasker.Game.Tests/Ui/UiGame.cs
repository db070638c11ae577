using Drasker.Engine;

namespace Drasker.Game.Tests.Ui;

/// <summary>
/// The whole game scene on the headless driver, over the shipped language tables, with the probe pointed at a
/// local file so the no-internet pop-up stays away. The static holders start empty, as in a new process.
/// </summary>
internal sealed class UiGame : IDisposable
{
    public static string ShippedStreamingAssets =>
        Path.Combine(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!, "StreamingAssets");

    public UiGame(string language = "en", bool withSave = true, int width = 1920, int height = 1080)
    {
        PlayerData.ResetForTests();
        Localization.Translate = new TranslationTable();
        GameData.NetworkEnable = false;
        GameData.Resources = null;
        var streaming = ShippedStreamingAssets;
        var settings = new Settings(new Dictionary<string, string>
        {
            ["SystemLanguage"] = language,
            ["ProbeUrl"] = Path.Combine(streaming, "Languages", "en.csv"),
        });
        Driver = new HeadlessDriver(GameScene.Build, width: width, height: height, streamingAssetsPath: streaming, settings: settings);
        Driver.Step(3);
        if (withSave && !File.Exists(SavePath))
        {
            // a player past the nickname screen: the save exists and the main panel is up
            GameManager.Instance!.Save();
            Driver.Host.ReloadScene();
            Driver.Step(3);
        }
    }

    public HeadlessDriver Driver { get; }
    public GameHost Host => Driver.Host;
    public string SavePath => Path.Combine(Driver.Folders.PersistentDataPath, "save.json");

    public void Click(string path) => Driver.Click(path);
    public void Step(int frames = 1) => Driver.Step(frames);
    public void StepSeconds(double seconds) => Driver.StepSeconds(seconds);
    public bool IsActive(string path) => Driver.IsActive(path);
    public string Label(string path) => Driver.Label(path);
    public T Get<T>(string path) where T : class => Driver.Get<T>(path);

    public void Dispose()
    {
        Driver.Host.Scene.Clear();
        Driver.Dispose();
        PlayerData.ResetForTests();
    }
}
