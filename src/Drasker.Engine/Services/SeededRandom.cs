namespace Drasker.Engine;

public sealed class SeededRandom : IRandom
{
    private Random _random;

    public SeededRandom(int? seed = null) => _random = seed is { } s ? new Random(s) : new Random();

    public void Reseed(int seed) => _random = new Random(seed);

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    // 2^24 + 1 steps so that both ends can come up, as a float has 24 bits of mantissa.
    public float Range(float min, float max) => min + (max - min) * (_random.Next(0, (1 << 24) + 1) / (float)(1 << 24));

    public float Value => Range(0f, 1f);

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
