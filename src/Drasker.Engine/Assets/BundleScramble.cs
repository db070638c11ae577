using System.Text;

namespace Drasker.Engine.Assets;

/// <summary>
/// The XOR scramble the bundle file is stored with: byte i ^= keyBytes[i mod keyLength], the key bytes being the
/// UTF-8 bytes of the key text as written. Applying it twice gives the bytes back.
/// </summary>
public static class BundleScramble
{
    public static void Apply(Span<byte> data, string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length == 0)
            throw new ArgumentException("The scramble key is empty.", nameof(key));
        Apply(data, Encoding.UTF8.GetBytes(key));
    }

    public static void Apply(Span<byte> data, ReadOnlySpan<byte> keyBytes)
    {
        if (keyBytes.IsEmpty)
            throw new ArgumentException("The scramble key is empty.", nameof(keyBytes));
        for (int i = 0, k = 0; i < data.Length; i++)
        {
            data[i] ^= keyBytes[k];
            if (++k == keyBytes.Length)
                k = 0;
        }
    }
}
