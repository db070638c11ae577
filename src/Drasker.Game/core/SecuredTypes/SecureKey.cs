namespace Drasker.Game.SecuredTypes;

/// <summary>Masks for the protected numbers: a fresh one for every stored value, so the same number never looks the same twice.</summary>
internal static class SecureKey
{
    private static ulong state = (ulong)Environment.TickCount64 ^ 0x9E3779B97F4A7C15UL ^ (ulong)System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MaxValue);

    // a race between threads only picks another mask, which is harmless
    public static ulong Next()
    {
        var x = state;
        x ^= x << 13;
        x ^= x >> 7;
        x ^= x << 17;
        if (x == 0)
            x = 0x2545F4914F6CDD1DUL;
        state = x;
        return x;
    }
}
