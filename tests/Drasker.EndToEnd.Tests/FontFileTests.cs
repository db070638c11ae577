/*
 * Checks that TrueTypeMetrics.IsUsable refuses broken font data with a fitting reason and accepts
 * a whole font, whose line box BoxPerEm then measures. Broken feeds the theory with byte arrays
 * built in code, plus a cut copy of a real font where DejaVu is installed.
 */
using Drasker.Engine.Raylib;

namespace Drasker.EndToEnd.Tests;

/// <summary>The checks a font file passes before raylib (which reads it without bounds checks) gets it.</summary>
public sealed class FontFileTests
{
    private const string DEJAVU = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    public static TheoryData<string, byte[], string> Broken()
    {
        // The last value of each entry is only a part of the expected reason, so the wording
        // around it may change.
        var data = new TheoryData<string, byte[], string>
        {
            { "text", "not a font\n"u8.ToArray(), "too short" },
            { "png", [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'], "no sfnt signature" },
            { "directory cut", [0, 1, 0, 0, 0, 20, 0, 0, 0, 0, 0, 0, 1, 2, 3], "cut off" },
        };
        if (File.Exists(DEJAVU))
        {
            var whole = File.ReadAllBytes(DEJAVU);
            // The first third keeps the list of tables at the start, but tables named there lie
            // beyond the cut.
            data.Add("font cut", whole[..(whole.Length / 3)], "past the end");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_file_that_is_not_a_whole_font_is_refused_with_a_reason(string what, byte[] bytes, string reason)
    {
        Assert.False(TrueTypeMetrics.IsUsable(bytes, out var why), what);
        Assert.Contains(reason, why);
    }

    [Fact]
    public void DejaVu_passes_and_its_line_box_is_about_1_16_em()
    {
        if (!File.Exists(DEJAVU)) return; // fonts-dejavu-core is installed by .ci/run; nothing to check without it
        var bytes = File.ReadAllBytes(DEJAVU);
        Assert.True(TrueTypeMetrics.IsUsable(bytes, out var why), why);
        Assert.InRange(TrueTypeMetrics.BoxPerEm(bytes), 1.15f, 1.18f);
    }
}
