/*
 * Pins down the scramble, a repeating XOR with the text of the key, and the form a key must have
 * to be accepted.
 */
using System.Text;
using Drasker.Engine.Assets;

namespace Drasker.ContentBuilder.Tests;

public class ScrambleTests
{
    [Fact]
    public void Scrambling_twice_gives_the_bytes_back()
    {
        // 1000 bytes are 34 whole keys and 14 more, so the data also ends partway through the key.
        var original = Enumerable.Range(0, 1000).Select(i => (byte)(i * 37 % 256)).ToArray();
        var data = (byte[])original.Clone();
        BundleScramble.Apply(data, Repo.KEY);
        // Without this check, a scramble that does nothing would pass.
        Assert.NotEqual(original, data);
        BundleScramble.Apply(data, Repo.KEY);
        Assert.Equal(original, data);
    }

    [Fact]
    public void The_key_bytes_are_the_text_of_the_key_and_repeat_every_29_bytes()
    {
        // XOR with zero leaves the key itself visible.
        var zeros = new byte[29 * 3 + 5];
        BundleScramble.Apply(zeros, Repo.KEY);
        var keyBytes = Encoding.UTF8.GetBytes(Repo.KEY);
        for (int i = 0; i < zeros.Length; i++)
            Assert.Equal(keyBytes[i % 29], zeros[i]);
        Assert.Equal((byte)'0', zeros[29]);
    }

    /// <summary>
    /// In turn: 28 digits, 30 digits, lower case, and a G that is no hex digit.
    /// </summary>
    [Theory]
    [InlineData("0123456789ABCDEF0123456789AB")]
    [InlineData("0123456789ABCDEF0123456789ABCD")]
    [InlineData("0123456789abcdef0123456789abc")]
    [InlineData("0123456789ABCDEF0123456789ABG")]
    public void A_key_that_is_not_29_upper_case_hex_digits_is_refused(string key)
    {
        var e = Assert.Throws<BuildException>(() => AtlasKeySource.Validate(key, "test"));
        Assert.Contains("29 upper-case hexadecimal digits", e.Message);
    }
}
