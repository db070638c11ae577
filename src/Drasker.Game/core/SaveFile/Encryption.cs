using System.Security.Cryptography;

namespace Drasker.Game;

/// <summary>The save file's scramble and digest.</summary>
public static class Encryption
{
    /// <summary>
    /// XORs the code unit at position i with (i + 1) modulo 65536. The output has the same length and
    /// applying it twice gives the input back. The output can hold lone surrogates; store it with
    /// <see cref="GeneralizedUtf8"/>, never with a plain UTF-8 encoder, which would replace them.
    /// </summary>
    public static string EncryptDecrypt(string raw)
    {
        return string.Create(raw.Length, raw, static (span, source) =>
        {
            for (int i = 0; i < source.Length; i++)
                span[i] = (char)(source[i] ^ (char)((i + 1) & 0xFFFF));
        });
    }

    /// <summary>
    /// SHA-256 of the text's UTF-8 bytes as 64 lower-case hexadecimal digits. Lone surrogates are
    /// encoded as themselves (generalized UTF-8), so the digest is the digest of the stored bytes.
    /// </summary>
    public static string ComputeSha256(string rawData) => ComputeSha256(GeneralizedUtf8.GetBytes(rawData));

    /// <summary>SHA-256 of <paramref name="bytes"/> as 64 lower-case hexadecimal digits.</summary>
    public static string ComputeSha256(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
