namespace Drasker.Game;

/// <summary>Small helpers shared by every screen.</summary>
public partial class Utilities
{
    /// <summary>The number of true entries.</summary>
    public static int UnlockedAbilities(IEnumerable<bool> flags)
    {
        int count = 0;
        foreach (var flag in flags)
        {
            if (flag)
                count++;
        }
        return count;
    }

    /// <summary>XORs <paramref name="bytes"/> in place with the UTF-8 bytes of <paramref name="key"/>, cyclically; the same call undoes it.</summary>
    public static void EncryptDecryptBytes(byte[] bytes, string key)
    {
        var keyBytes = System.Text.Encoding.UTF8.GetBytes(key);
        if (keyBytes.Length == 0)
            throw new ArgumentException($"{nameof(key)} is empty", nameof(key));
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= keyBytes[i % keyBytes.Length];
    }
}
