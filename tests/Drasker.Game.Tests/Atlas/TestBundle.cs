using System.Buffers.Binary;
using System.Numerics;
using Drasker.Engine.Assets;

namespace Drasker.Game.Tests.Atlas;

/// <summary>
/// A tiny but real atlas bundle (two atlases, three sprites, one sound) for tests that start the whole scene and
/// need the loading panel to lift without running the content builder.
/// </summary>
public static class TestBundle
{
    // a valid 1×1 PNG; the headless backend only reads its header
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNkYPhfDwAChwGA60e6kgAAAABJRU5ErkJggg==");

    public static AssetBundle Bundle() => new(
    [
        new SpriteAtlas("UI", [new AtlasPage(64, 64, Png)],
            [new SpriteEntry("ui/white", 0, 2, 2, 8, 8, new Vector4(1, 1, 1, 1), new Vector2(0.5f, 0.5f))]),
        new SpriteAtlas("Boxes", [new AtlasPage(64, 64, Png)],
            [new SpriteEntry("box/0", 0, 0, 0, 32, 32, Vector4.Zero, new Vector2(0.5f, 0.1f))]),
    ],
    [new AudioClipEntry("audio/click", Wav(0.1f))]);

    /// <summary>Writes the bundle, scrambled with <paramref name="key"/>, where the game looks for it under <paramref name="streamingAssetsPath"/>.</summary>
    public static string WriteTo(string streamingAssetsPath, string key, Func<byte[], byte[]>? damage = null)
    {
        var dir = Path.Combine(streamingAssetsPath, "Bundles", "Android");
        Directory.CreateDirectory(dir);
        var bytes = Bundle().ToBytes();
        Utilities.EncryptDecryptBytes(bytes, key);
        var path = Path.Combine(dir, "atlas");
        File.WriteAllBytes(path, damage?.Invoke(bytes) ?? bytes);
        return path;
    }

    /// <summary>A silent 16-bit mono PCM WAV file of the given length.</summary>
    public static byte[] Wav(float seconds)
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
}
