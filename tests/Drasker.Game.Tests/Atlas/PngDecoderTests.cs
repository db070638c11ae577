/*
 * Tests PngDecoder against files made by PngFile, which also computes the expected RGBA bytes.
 * Good files must decode exactly, also in parallel; damaged ones must throw InvalidDataException,
 * and unsupported kinds NotSupportedException. The two exception types must stay distinct, since
 * the second hands a page to the general loader while the first fails the load.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Atlas;

public class PngDecoderTests
{
    public static TheoryData<int, int> ColourTypesAndFilters()
    {
        var data = new TheoryData<int, int>();
        // Four colour types with five filters each give 20 cases.
        foreach (int colour in new[] { 0, 2, 4, 6 })
            for (int filter = 0; filter <= 4; filter++)
                data.Add(colour, filter);
        return data;
    }

    [Theory]
    [MemberData(nameof(ColourTypesAndFilters))]
    public void Every_filter_and_colour_type_decodes_to_the_written_pixels(int colourType, int filter)
    {
        // Unequal odd sides expose swapped dimensions, and three IDAT parts make the decoder join
        // compressed data across chunks.
        const int w = 37, h = 11;
        var raw = PngFile.Pattern(w, h, PngFile.Channels(colourType));
        var image = PngDecoder.Decode(PngFile.Write(w, h, colourType, raw, filter, idatParts: 3));
        Assert.Equal((w, h), (image.Width, image.Height));
        Assert.Equal(PngFile.ExpectedRgba(raw, colourType), image.Rgba);
    }

    [Fact]
    public void Pages_decode_side_by_side_on_many_threads_alike()
    {
        var raw = PngFile.Pattern(300, 200, 4);
        var png = PngFile.Write(300, 200, 6, raw, filter: 4);
        var expected = PngFile.ExpectedRgba(raw, 6);
        var results = new byte[16][];
        // All 16 calls share one input array, so state shared between decodes or a write to the
        // input would show up as differing results.
        Parallel.For(0, results.Length, i => results[i] = PngDecoder.Decode(png).Rgba);
        Assert.All(results, r => Assert.Equal(expected, r));
    }

    /// <summary>
    /// Each row holds a name, the damage and a piece of the expected message. Cutting 12 bytes
    /// removes exactly the IEND chunk: length, type and CRC of 4 bytes each. Picture data starts at
    /// byte 41 (8 signature, 25 IHDR, 8 chunk head), so flipping bytes 60 to 89 leaves the header
    /// intact.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Damaged => new()
    {
        { "not a PNG", b => [.. "GIF89a"u8, .. b[6..]], "signature" },
        { "cut in the picture data", b => b[..(b.Length / 2)], "PNG" },
        { "no end chunk", b => b[..^12], "cut short" },
        { "picture data damaged", b => { var c = (byte[])b.Clone(); for (int i = 60; i < 90; i++) c[i] ^= 0x5A; return c; }, "" },
        { "empty", _ => [], "signature" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void Damaged_files_throw_invalid_data_with_a_reason(string what, Func<byte[], byte[]> damage, string reason)
    {
        var png = PngFile.Write(40, 30, 6, PngFile.Pattern(40, 30, 4), filter: 1);
        var e = Assert.ThrowsAny<Exception>(() => PngDecoder.Decode(damage(png)));
        Assert.True(e is InvalidDataException, $"{what}: {e.GetType().Name} {e.Message}");
        Assert.Contains(reason, e.Message);
    }

    [Theory]
    [InlineData(16, 0, false)]
    [InlineData(8, 1, false)]
    [InlineData(8, 0, true)]
    public void Kinds_the_builder_never_writes_are_left_to_the_general_loader(int depth, int interlace, bool palette)
    {
        // The pixels are sized for plain 8-bit rows even when the header says 16-bit, so the kind
        // must be refused from the header before the data length is judged.
        var png = PngFile.Write(8, 8, palette ? 3 : 6, new byte[8 * 8 * (palette ? 1 : 4)], filter: 0, depth: depth, interlace: interlace, palette: palette);
        Assert.Throws<NotSupportedException>(() => PngDecoder.Decode(png));
    }
}
