/*
 * Converts between UTF-16 strings and bytes without losing the lone surrogates that
 * Encryption.EncryptDecrypt can produce. SaveStore writes the output of GetBytes to disk and
 * hashes those same bytes, then decodes them with GetString on the next read. GetBytes measures in
 * one pass and fills in a second, while GetString has Continues check a sequence before it reads
 * past the lead byte.
 */
namespace Drasker.Game;

/// <summary>
/// UTF-8 that also carries lone surrogates (each as its own three-byte sequence, as the WTF-8 form
/// does). For text without lone surrogates the bytes are exactly UTF-8. Decoding accepts what
/// <see cref="GetBytes"/> writes; any other invalid sequence becomes U+FFFD, one per bad byte.
/// </summary>
public static class GeneralizedUtf8
{
    public static byte[] GetBytes(string text)
    {
        int length = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c < 0x80)
                length += 1;
            else if (c < 0x800)
                length += 2;
            else if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                // A surrogate pair becomes one four-byte sequence, so the extra step skips its low
                // half.
                length += 4;
                i++;
            }
            else
                length += 3;
        }
        // The size is exact, so both loops must sort characters into the same cases; a mismatch
        // would overrun the array or leave zero bytes at its end.
        var bytes = new byte[length];
        int o = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int c = text[i];
            if (c < 0x80)
                bytes[o++] = (byte)c;
            else if (c < 0x800)
            {
                // For example U+00E9 gives C3 A9.
                bytes[o++] = (byte)(0xC0 | (c >> 6));
                bytes[o++] = (byte)(0x80 | (c & 0x3F));
            }
            else if (char.IsHighSurrogate((char)c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                int cp = char.ConvertToUtf32((char)c, text[++i]);
                bytes[o++] = (byte)(0xF0 | (cp >> 18));
                bytes[o++] = (byte)(0x80 | ((cp >> 12) & 0x3F));
                bytes[o++] = (byte)(0x80 | ((cp >> 6) & 0x3F));
                bytes[o++] = (byte)(0x80 | (cp & 0x3F));
            }
            else
            {
                // Lone surrogates land here too: U+D800 gives ED A0 80.
                bytes[o++] = (byte)(0xE0 | (c >> 12));
                bytes[o++] = (byte)(0x80 | ((c >> 6) & 0x3F));
                bytes[o++] = (byte)(0x80 | (c & 0x3F));
            }
        }
        return bytes;
    }

    public static string GetString(ReadOnlySpan<byte> bytes)
    {
        // No sequence yields more chars than it has bytes, so this is room enough.
        var chars = new char[bytes.Length];
        int o = 0;
        int i = 0;
        while (i < bytes.Length)
        {
            byte b = bytes[i];
            if (b < 0x80)
            {
                chars[o++] = (char)b;
                i++;
            }
            else if (b >= 0xC2 && b < 0xE0 && Continues(bytes, i, 1))
            {
                chars[o++] = (char)(((b & 0x1F) << 6) | (bytes[i + 1] & 0x3F));
                i += 2;
            }
            else if (b >= 0xE0 && b < 0xF0 && Continues(bytes, i, 2))
            {
                int c = ((b & 0x0F) << 12) | ((bytes[i + 1] & 0x3F) << 6) | (bytes[i + 2] & 0x3F);
                // Rejects values that fit a shorter form. Only the lead byte is consumed, so E0 80
                // AF ends as three U+FFFD.
                if (c < 0x800)
                {
                    chars[o++] = '\uFFFD';
                    i++;
                    continue;
                }
                // Surrogate values are let through on purpose, since this is how lone ones come
                // back.
                chars[o++] = (char)c;
                i += 3;
            }
            else if (b >= 0xF0 && b < 0xF5 && Continues(bytes, i, 3))
            {
                int cp = ((b & 0x07) << 18) | ((bytes[i + 1] & 0x3F) << 12) | ((bytes[i + 2] & 0x3F) << 6) | (bytes[i + 3] & 0x3F);
                if (cp < 0x10000 || cp > 0x10FFFF)
                {
                    chars[o++] = '\uFFFD';
                    i++;
                    continue;
                }
                // For example U+1F600 leaves 0xF600, which splits into D83D and DE00.
                cp -= 0x10000;
                chars[o++] = (char)(0xD800 + (cp >> 10));
                chars[o++] = (char)(0xDC00 + (cp & 0x3FF));
                i += 4;
            }
            else
            {
                chars[o++] = '\uFFFD';
                i++;
            }
        }
        return new string(chars, 0, o);
    }

    private static bool Continues(ReadOnlySpan<byte> bytes, int start, int count)
    {
        // A sequence cut off by the end of the input is refused before any index goes out of
        // range.
        if (start + count >= bytes.Length)
            return false;
        for (int k = 1; k <= count; k++)
        {
            if ((bytes[start + k] & 0xC0) != 0x80)
                return false;
        }
        return true;
    }
}
