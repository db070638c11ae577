/*
 * Sets up atlas loading for tests: the constructor writes a bundle into its own temporary folder,
 * then starts a headless game whose Build creates the panels and the packer. The read stays
 * pending in Web until FinishLoading releases it, so a test can look at the loading state first.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Atlas;

/// <summary>A tiny real bundle on disk and a headless game whose read of it completes when the test says so.</summary>
public sealed class AtlasFixture : IDisposable
{
    public const string KEY = "00112233445566778899AABBCCDDE";

    private readonly string _streaming;

    /// <summary>
    /// The bundle is written with KEY whatever is passed as key, so another key gives the game one
    /// that does not match. Without the file, the folders still exist.
    /// </summary>
    public AtlasFixture(Func<byte[], byte[]>? damage = null, bool writeFile = true, string key = KEY)
    {
        _streaming = Path.Combine(Path.GetTempPath(), "drasker-atlas-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(_streaming, "Bundles", "Android"));
        if (writeFile)
        {
            TestBundle.WriteTo(_streaming, KEY, damage);
        }
        // Must exist before the driver, which takes it as its web client.
        Web = new GatedWebClient();
        Driver = new HeadlessDriver(Build, streamingAssetsPath: _streaming,
            settings: new Settings([new KeyValuePair<string, string>("AtlasKey", key)]), web: Web);
    }

    public HeadlessDriver Driver { get; }
    public GatedWebClient Web { get; }
    public SpriteAtlasPacker Packer { get; private set; } = null!;
    public GameObject MainPanel { get; private set; } = null!;
    public GameObject LoadingPanel { get; private set; } = null!;
    public Label Message { get; private set; } = null!;

    private void Build(GameHost host)
    {
        var canvas = host.Scene.Create("Canvas");
        MainPanel = host.Scene.Create("MainPanel", canvas);
        // Starts hidden, so a test can tell whether loading has shown it.
        MainPanel.SetActive(false);
        LoadingPanel = host.Scene.Create("LoadingPanel", canvas);
        Message = host.Scene.Create<Label>("Message", LoadingPanel);
        Packer = host.Scene.Create<SpriteAtlasPacker>("SpriteAtlasPacker", canvas);
        Packer._mainPanel = MainPanel;
        Packer._loadingPanel = LoadingPanel;
        Packer._loadingMessage = Message;
    }

    /// <summary>Lets the bundle read finish and runs a few frames so the loading routine sees it.</summary>
    public void FinishLoading()
    {
        Web.Release();
        Driver.Step(3);
    }

    public void Dispose()
    {
        // The game goes first, then its folder; a failed delete must not fail the test.
        Driver.Dispose();
        try { Directory.Delete(_streaming, recursive: true); } catch (IOException) { }
    }
}
