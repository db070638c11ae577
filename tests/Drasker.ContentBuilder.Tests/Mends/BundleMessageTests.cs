using System.Buffers.Binary;
using Drasker.Engine.Assets;

namespace Drasker.ContentBuilder.Tests.Mends;

public class BundleMessageTests
{
    /// <summary>A bundle with a good header and checksum around <paramref name="payload"/>.</summary>
    private static byte[] Around(byte[] payload)
    {
        var bytes = new byte[24 + payload.Length];
        "DRSKBNDL"u8.CopyTo(bytes);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(8), 1);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(12), (uint)payload.Length);
        payload.CopyTo(bytes, 24);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(16), BundleReaderTests.Crc32Of(payload));
        return bytes;
    }

    public static TheoryData<string, byte[], string> Cases => new()
    {
        // no atlas, one clip named "x" whose length says one byte that is not there
        { "a clip one byte short", [0, 0, 0, 0, 1, 0, 0, 0, 1, 0, (byte)'x', 1, 0, 0, 0], "the number of bytes of audio clip 'x' it gives (1) is more than the file can hold" },
        // one atlas whose tag is a broken UTF-8 byte
        { "a broken atlas tag", [1, 0, 0, 0, 1, 0, 0xFF, 0, 0, 0, 0, 0, 0, 0, 0], "the atlas tag is not valid text" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Errors_of_a_damaged_bundle_read_as_plain_sentences(string what, byte[] payload, string expected)
    {
        var e = Assert.Throws<BundleFormatException>(() => AssetBundle.Read(Around(payload)));
        Assert.True(e.Message.Contains(expected, StringComparison.Ordinal), $"{what}: '{e.Message}'");
        Assert.DoesNotContain(" 1 bytes", e.Message);
        Assert.DoesNotContain(" a atlas", e.Message);
    }
}
