namespace Drasker.Engine;

/// <summary>The one uniform generator of the game.</summary>
public interface IRandom
{
    /// <summary>An integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); min when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);
    /// <summary>A real number in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    float Range(float min, float max);
    /// <summary>A real number in [0, 1].</summary>
    float Value { get; }
    Guid NewGuid();
}
