using Drasker.Engine;

namespace Drasker.Game.Tests.Battles;

/// <summary>A generator whose real draws all come out as one value; whole-number draws stay seeded.</summary>
internal sealed class FixedRandom(float value, int seed = 1) : IRandom
{
    private readonly SeededRandom ints = new(seed);

    public int Range(int minInclusive, int maxExclusive) => ints.Range(minInclusive, maxExclusive);
    public float Range(float min, float max) => min + (max - min) * value;
    public float Value => value;
    public Guid NewGuid() => ints.NewGuid();
}
