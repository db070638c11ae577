/*
 * Checks AssetBundle.Read with bundles built in memory: an intact one must give back its sprites
 * and clip, and damaged ones must raise BundleFormatException with a message that tells what is
 * wrong. SmallBundle makes the valid bytes, which the round trip reads as they are and each Damage
 * row spoils in its own way. The test of an absurd entry count lays out header and payload by
 * hand, with Crc32Of for the checksum; BundleMessageTests borrows that method for its own
 * payloads.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using Drasker.ContentBuilder.Audio;
using Drasker.Engine.Assets;
using SkiaSharp;

namespace Drasker.ContentBuilder.Tests;

public class BundleReaderTests
{
    /// <summary>
    /// The round-trip test repeats this sprite's values and looks up the tag and clip name, so a
    /// change here must be made there too.
    /// </summary>
    private static byte[] SmallBundle()
    {
        using var bitmap = new SKBitmap(16, 16);
        bitmap.Erase(SKColors.Red);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var page = new AtlasPage(16, 16, data.ToArray());
        var atlas = new SpriteAtlas("UI", [page],
        [
            new SpriteEntry("ui/white", 0, 2, 2, 8, 8, new Vector4(1, 2, 3, 4), new Vector2(0.5f, 0.25f)),
        ]);
        var clip = new AudioClipEntry("audio/click", Wav.Encode(SoundBank.Make("click"), SoundBank.SAMPLE_RATE));
        return new AssetBundle([atlas], [clip]).ToBytes();
    }

    [Fact]
    public void A_written_bundle_reads_back_with_the_same_sprites_and_clips()
    {
        var bundle = AssetBundle.Read(SmallBundle());
        var sprite = Assert.Single(bundle.AllSprites);
        Assert.Equal(new SpriteEntry("ui/white", 0, 2, 2, 8, 8, new Vector4(1, 2, 3, 4), new Vector2(0.5f, 0.25f)), sprite);
        Assert.Equal("UI", bundle.FindAtlas("UI")!.Tag);
        // Tags are matched by case: "UI" finds the atlas and "ui" gives null.
        Assert.Null(bundle.FindAtlas("ui"));
        Assert.NotNull(bundle.FindClip("audio/click"));
    }

    /// <summary>
    /// Each row holds a label, a change to a valid bundle and a fragment of the expected message.
    /// Ten bytes end inside the version field at offset 8, and byte 60 lies in the content, which
    /// starts at 24. Setting byte 8 changes only the version's low byte, outside the checksummed
    /// content.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Damage => new()
    {
        { "empty", _ => [], "empty" },
        { "cut inside the header", b => b[..10], "truncated" },
        { "cut inside the content", b => b[..(b.Length - 7)], "truncated" },
        { "extra bytes", b => [.. b, 1, 2, 3], "unexpected bytes" },
        { "a flipped content byte", b => { var c = (byte[])b.Clone(); c[60] ^= 0x40; return c; }, "damaged" },
        { "random bytes", _ => Enumerable.Range(0, 4096).Select(i => (byte)(i * 7919 % 251)).ToArray(), "not an asset bundle" },
        { "another key", b => { var c = (byte[])b.Clone(); BundleScramble.Apply(c, Repo.KEY); BundleScramble.Apply(c, "FFFFFFFFFFFFFFFFFFFFFFFFFFFFF"); return c; }, "cannot be unscrambled: the atlas key does not match" },
        { "still scrambled", b => { var c = (byte[])b.Clone(); BundleScramble.Apply(c, Repo.KEY); return c; }, "atlas key does not match" },
        { "a newer version", b => { var c = (byte[])b.Clone(); c[8] = 9; return c; }, "version 9" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void Damaged_input_gives_a_clear_error(string what, Func<byte[], byte[]> damage, string expected)
    {
        var bytes = damage(SmallBundle());
        var e = Assert.Throws<BundleFormatException>(() => AssetBundle.Read(bytes));
        Assert.True(e.Message.Contains(expected, StringComparison.Ordinal), $"{what}: '{e.Message}' should mention '{expected}'");
    }

    [Fact]
    public void A_bundle_that_claims_billions_of_entries_fails_at_once_instead_of_allocating()
    {
        // a well-formed header and checksum around a payload whose first count is absurd
        var payload = new byte[64];
        // As the first count this reads as 4,294,967,295 entries, while only 60 bytes follow it.
        BinaryPrimitives.WriteUInt32LittleEndian(payload, uint.MaxValue);
        var bytes = new byte[24 + payload.Length];
        "DRSKBNDL"u8.CopyTo(bytes);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(8), 1);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(12), (uint)payload.Length);
        payload.CopyTo(bytes, 24);
        // The checksum covers the payload alone, without the header. It has to be right so that
        // reading gets as far as the count.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(16), Crc32Of(payload));
        var before = GC.GetAllocatedBytesForCurrentThread();
        var e = Assert.Throws<BundleFormatException>(() => AssetBundle.Read(bytes));
        Assert.Contains("more than the file can hold", e.Message);
        // The counter is per thread, so tests running in parallel don't disturb it; the limit also
        // has to cover the exception and the assertions above.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1_000_000);
    }

    /// <summary>
    /// Bit-by-bit CRC-32 with the reflected polynomial, lowest bit first. Empty input gives
    /// ~0xFFFFFFFF, which is 0.
    /// </summary>
    internal static uint Crc32Of(byte[] data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (var b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
