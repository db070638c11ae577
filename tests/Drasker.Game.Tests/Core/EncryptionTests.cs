/*
 * Checks the scramble applied to save text, the digest, the byte form that text takes on disk, and
 * the scramble for atlas bytes. Both scrambles are plain XOR, so the tests call the same method
 * twice and expect the input back. Expected values come either from hand-worked characters or from
 * the platform's own UTF-8 encoder and SHA-256.
 */
using System.Text;

namespace Drasker.Game.Tests.Core;

public class EncryptionTests
{
    [Fact]
    public void The_scramble_xors_each_unit_with_its_position_and_undoes_itself()
    {
        // The key is the position counted from one: 0x61 ^ 1, 0x62 ^ 2 and 0x63 ^ 3 all give 0x60.
        var scrambled = Encryption.EncryptDecrypt("abc");
        Assert.Equal([(char)0x60, (char)0x60, (char)0x60], scrambled.ToCharArray());
        Assert.Equal("abc", Encryption.EncryptDecrypt(scrambled));
    }

    [Fact]
    public void The_position_key_wraps_at_65536()
    {
        // Index 65535 has position 65536, which wraps to key 0 and leaves the character as it was;
        // the next index starts again at key 1.
        var text = new string('x', 70000);
        var scrambled = Encryption.EncryptDecrypt(text);
        Assert.Equal((char)('x' ^ 0), scrambled[65535]);
        Assert.Equal((char)('x' ^ 1), scrambled[65536]);
        Assert.Equal(text, Encryption.EncryptDecrypt(scrambled));
    }

    [Fact]
    public void The_digest_is_64_lower_case_hex_digits_of_the_utf8_bytes()
    {
        var digest = Encryption.ComputeSha256("héllo");
        Assert.Matches("^[0-9a-f]{64}$", digest);
        Assert.Equal(Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes("héllo"))), digest);
    }

    [Fact]
    public void Lone_surrogates_survive_the_stored_form_and_keep_the_digest_apart()
    {
        // Mixes lone halves of both kinds, one true pair, and a low half followed by a high half,
        // which does not form a pair.
        string text = "a\uD800b\uDFFFc\uD83D\uDE00\uDC00\uD800";
        var bytes = GeneralizedUtf8.GetBytes(text);
        Assert.Equal(text, GeneralizedUtf8.GetString(bytes));
        // plain UTF-8 would make both of these the same replacement text
        Assert.NotEqual(Encryption.ComputeSha256("\uD800"), Encryption.ComputeSha256("\uD801"));
    }

    [Fact]
    public void Text_without_lone_surrogates_is_stored_as_plain_utf8()
    {
        string text = "Ёжик, çà, ğüş, 日本, 🐉";
        Assert.Equal(Encoding.UTF8.GetBytes(text), GeneralizedUtf8.GetBytes(text));
        Assert.Equal(text, GeneralizedUtf8.GetString(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// Each undecodable byte yields its own U+FFFD, so the output length tells how many bytes were
    /// refused. The rows cover a byte that is never valid, a sequence cut short after two of three
    /// bytes, an overlong zero, and a value above U+10FFFF.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF }, "\uFFFD")]
    [InlineData(new byte[] { 0x41, 0xE2, 0x82 }, "A\uFFFD\uFFFD")]
    [InlineData(new byte[] { 0xC0, 0x80 }, "\uFFFD\uFFFD")]
    [InlineData(new byte[] { 0xF4, 0x90, 0x80, 0x80 }, "\uFFFD\uFFFD\uFFFD\uFFFD")]
    public void Bytes_that_no_writer_made_decode_to_replacement_characters(byte[] bytes, string expected) =>
        Assert.Equal(expected, GeneralizedUtf8.GetString(bytes));

    [Fact]
    public void Atlas_bytes_unscramble_with_the_same_call_and_the_key_repeats_every_29_bytes()
    {
        const string key = "0123456789ABCDEF0123456789ABC";
        var original = Enumerable.Range(0, 100).Select(i => (byte)i).ToArray();
        // The call changes the array in place, so the expected values need their own copy.
        var bytes = (byte[])original.Clone();
        Utilities.EncryptDecryptBytes(bytes, key);
        Assert.Equal(original[0] ^ key[0], bytes[0]);
        // The key has 29 characters, so byte 29 meets key[0] again.
        Assert.Equal(original[29] ^ key[0], bytes[29]);
        Utilities.EncryptDecryptBytes(bytes, key);
        Assert.Equal(original, bytes);
    }
}
