/*
 * Writes a scrambled bundle to a temporary folder, starts a host that loads it and lets a test
 * step the frames by hand. The constructor prepares folders, backend and host, then gives the host
 * Build as its scene builder; Build fills the panel and packer properties. Clock and random seed
 * are fixed, while StepUntil lets real time pass for the workers. Dispose ends the host and
 * removes the folder.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Atlas;

/// <summary>The loader with the real loading panel in a host whose backend decodes on worker threads. The main
/// panel shows "ui/white" (the UI atlas's page) and holds a switched-off "Late" picture of "box/0" (the Boxes
/// atlas's page), which nothing draws until the test switches it on.</summary>
public sealed class DecodingFixture : IDisposable
{
    private readonly string _root;

    public DecodingFixture(int failingDecode = 0, int declinedDecode = 0)
    {
        // The GUID gives each fixture its own folder, so tests running side by side don't touch
        // each other's files.
        _root = Path.Combine(Path.GetTempPath(), "drasker-atlas-decoding-" + Guid.NewGuid().ToString("N"));
        var streaming = Path.Combine(_root, "streaming");
        var persistent = Path.Combine(_root, "persistent");
        Directory.CreateDirectory(persistent);
        // The key has to match the one passed in the settings below, or the packer could not
        // unscramble the bundle.
        TestBundle.WriteTo(streaming, AtlasFixture.KEY);
        Backend = new GatedDecodingBackend { FailingDecode = failingDecode, DeclinedDecode = declinedDecode };
        Host = new GameHost(Backend, new HostOptions
        {
            Clock = new ManualClock(new DateTime(2025, 6, 1, 12, 0, 0, DateTimeKind.Utc)),
            Random = new SeededRandom(7),
            Folders = new DataFolders(persistent, streaming),
            Settings = new Settings([new KeyValuePair<string, string>(SpriteAtlasPacker.KEY_SETTING, AtlasFixture.KEY)]),
            Web = new NullWebClient(),
        });
        // The host needs the backend in its constructor, so the backend can get its frame counter
        // only afterwards.
        Backend.CurrentFrame = () => Host.Time.FrameCount;
        // Has to be set before Start, which runs Build; tests use Packer and the panels as soon as
        // the constructor returns.
        Host.SceneBuilder = Build;
        Host.Start();
    }

    public GameHost Host { get; }
    public GatedDecodingBackend Backend { get; }
    public SpriteAtlasPacker Packer { get; private set; } = null!;
    public LoadingPanel Loading { get; private set; } = null!;
    public GameObject MainPanel { get; private set; } = null!;
    public GameObject Late { get; private set; } = null!;

    private void Build(GameHost host)
    {
        var canvas = host.Scene.Create("Canvas");
        MainPanel = host.Scene.Create("MainPanel", canvas);
        MainPanel.SetActive(false);
        Picture(host, MainPanel, "White", "ui/white");
        Late = Picture(host, MainPanel, "Late", "box/0");
        Late.SetActive(false);
        Loading = LoadingPanelBuilder.Build(canvas);
        Packer = host.Scene.Create<SpriteAtlasPacker>("SpriteAtlasPacker", canvas);
        Packer._mainPanel = MainPanel;
        Packer._loadingPanel = Loading.GameObject;
    }

    private static GameObject Picture(GameHost host, GameObject parent, string name, string sprite)
    {
        var image = host.Scene.Create<Image>(name, parent);
        // The sprite is fetched by name before its atlas is loaded; the load later fills in its
        // place and texture.
        image.Sprite = host.Sprites.Get(sprite);
        image.Transform.Place(new(0.5f, 0.5f), new(200, 200), default);
        return image.GameObject;
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++) Host.Frame();
    }

    /// <summary>Steps frames while real time passes, for the worker threads.</summary>
    public void StepUntil(Func<bool> condition, string what)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        // The condition is checked before each frame, so one that already holds steps none.
        while (!condition())
        {
            if (DateTime.UtcNow > until)
                throw new TimeoutException($"{what} did not happen within 10 s");
            Thread.Sleep(1);
            Host.Frame();
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        // A file still in use must not turn a finished test into a failed one.
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
    }
}
