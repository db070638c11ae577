using System.Buffers.Binary;
using System.Numerics;
using Drasker.Engine;
using Drasker.Engine.Assets;

namespace Drasker.Game.Tests.Atlas;

/// <summary>A tiny real bundle on disk and a headless game whose read of it completes when the test says so.</summary>
public sealed class AtlasFixture : IDisposable
{
    public const string KEY = "00112233445566778899AABBCCDDE";

    // a valid 1×1 PNG; the headless backend only reads its header
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNkYPhfDwAChwGA60e6kgAAAABJRU5ErkJggg==");

    private readonly string _streaming;

    public AtlasFixture(Func<byte[], byte[]>? damage = null, bool writeFile = true, string key = KEY)
    {
        _streaming = Path.Combine(Path.GetTempPath(), "drasker-atlas-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(_streaming, "Bundles", "Android"));
        if (writeFile)
        {
            var bytes = Bundle().ToBytes();
            Utilities.EncryptDecryptBytes(bytes, KEY);
            File.WriteAllBytes(Path.Combine(_streaming, "Bundles", "Android", "atlas"), damage?.Invoke(bytes) ?? bytes);
        }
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

    public static AssetBundle Bundle() => new(
    [
        new SpriteAtlas("UI", [new AtlasPage(64, 64, Png)],
            [new SpriteEntry("ui/white", 0, 2, 2, 8, 8, new Vector4(1, 1, 1, 1), new Vector2(0.5f, 0.5f))]),
        new SpriteAtlas("Boxes", [new AtlasPage(64, 64, Png)],
            [new SpriteEntry("box/0", 0, 0, 0, 32, 32, Vector4.Zero, new Vector2(0.5f, 0.1f))]),
    ],
    [new AudioClipEntry("audio/click", Wav(0.1f))]);

    private static byte[] Wav(float seconds)
    {
        int samples = (int)(22050 * seconds);
        var b = new byte[44 + samples * 2];
        "RIFF"u8.CopyTo(b);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + samples * 2);
        "WAVEfmt "u8.CopyTo(b.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), 22050);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), 44100);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), 16);
        "data"u8.CopyTo(b.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), samples * 2);
        return b;
    }

    private void Build(GameHost host)
    {
        var canvas = host.Scene.Create("Canvas");
        MainPanel = host.Scene.Create("MainPanel", canvas);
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
        Driver.Dispose();
        try { Directory.Delete(_streaming, recursive: true); } catch (IOException) { }
    }
}
