using Drasker.Engine;
using Drasker.Engine.Assets;
using Drasker.Game.Tests.Atlas;

namespace Drasker.Game.Tests.Ui;

/// <summary>
/// The whole game scene on the headless driver, over the shipped language tables and a tiny atlas bundle, with
/// the probe pointed at a local file so the no-internet pop-up stays away. The static holders start empty, as in
/// a new process.
/// </summary>
internal sealed class UiGame : IDisposable
{
    public static string ShippedStreamingAssets =>
        Path.Combine(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!, "StreamingAssets");

    public UiGame(string language = "en", bool withSave = true, int width = 1920, int height = 1080, bool bundle = true,
        IReadOnlyDictionary<string, string>? settings = null, IWebClient? web = null)
    {
        PlayerData.ResetForTests();
        Localization.Translate = new TranslationTable();
        GameData.NetworkEnable = false;
        GameData.Resources = null;
        var streaming = Streaming(bundle);
        var values = new Dictionary<string, string>
        {
            ["SystemLanguage"] = language,
            ["ProbeUrl"] = Path.Combine(streaming, "Languages", "en.csv"),
            ["AtlasKey"] = AtlasFixture.KEY,
        };
        foreach (var (key, value) in settings ?? new Dictionary<string, string>())
            values[key] = value;
        Driver = new HeadlessDriver(GameScene.Build, width: width, height: height, streamingAssetsPath: streaming,
            settings: new Settings(values), web: web);
        Driver.Step(3);
        if (withSave && !File.Exists(SavePath))
        {
            // a player past the nickname screen: the save exists and the main panel is up
            GameManager.Instance!.Save();
            Driver.Host.ReloadScene();
            Driver.Step(3);
        }
    }

    /// <summary>The read-only data folder: the shipped language tables and, when asked, a tiny scrambled bundle.</summary>
    private string Streaming(bool bundle)
    {
        var root = Path.Combine(Path.GetTempPath(), "drasker-ui-" + Guid.NewGuid().ToString("N"));
        _streaming = root;
        var languages = Path.Combine(root, "Languages");
        Directory.CreateDirectory(languages);
        foreach (var file in Directory.GetFiles(Path.Combine(ShippedStreamingAssets, "Languages"), "*.csv"))
            File.Copy(file, Path.Combine(languages, Path.GetFileName(file)));
        if (bundle)
        {
            Directory.CreateDirectory(Path.Combine(root, "Bundles", "Android"));
            var bytes = Bundle().ToBytes();
            Utilities.EncryptDecryptBytes(bytes, AtlasFixture.KEY);
            File.WriteAllBytes(Path.Combine(root, "Bundles", "Android", "atlas"), bytes);
        }
        return root;
    }

    private string _streaming = "";

    /// <summary>The shared test atlases with a short clip for every sound of the game and the music.</summary>
    private static AssetBundle Bundle()
    {
        var atlases = TestBundle.Bundle().Atlases;
        var clips = Enum.GetNames<OnClickAudio>().Append(AudioBuilder.MUSIC)
            .Select(name => new AudioClipEntry(AudioManager.CLIP_PREFIX + name, TestBundle.Wav(0.2f)))
            .ToList();
        return new AssetBundle(atlases.ToList(), clips);
    }

    /// <summary>The names of the clips sent to the (silent) audio device, in order.</summary>
    public List<string> Played => ((SilentAudioDevice)Host.Audio).Played;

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
        try { Directory.Delete(_streaming, recursive: true); }
        catch (IOException) { }
    }
}
