namespace Drasker.Game.History;

/// <summary>
/// What one opening of a box is expected to give per item category, for the collection as it is now: each of the
/// box's rolls lands in a category by the live thresholds (<see cref="Box.GetChances"/>), and a category keeps at
/// most as many items as the collection can take (<see cref="Box.GetAbleValues"/>), earliest rolls first.
/// </summary>
public static class DropExpectation
{
    /// <summary>The ends of the roll the opening draws for each item (a real draw, both ends included).</summary>
    public const float ROLL_MIN = 0.1f, ROLL_MAX = 99.99f;

    /// <summary>Expected kept items of each of the nine categories for one opening of <paramref name="box"/> now.</summary>
    public static float[] For(Box box) => For(box.GetChances(), box.GetAbleValues(), box.ItemsCount);

    /// <summary>The same from the thresholds, limits and roll count at hand.</summary>
    public static float[] For(IReadOnlyList<float> thresholds, IReadOnlyList<int> limits, int rolls)
    {
        var expected = new float[Box.CATEGORY_COUNT];
        double reached = ROLL_MIN;
        for (int k = 0; k < Box.CATEGORY_COUNT && k < thresholds.Count; k++)
        {
            float threshold = thresholds[k];
            // a roll goes to the first category with a threshold above it, so each one owns the stretch
            // from the highest threshold before it up to its own
            if (threshold == 0)
                continue;
            double top = Math.Min(threshold, ROLL_MAX);
            double chance = Math.Max(0, top - reached) / (ROLL_MAX - ROLL_MIN);
            reached = Math.Max(reached, top);
            int limit = k < limits.Count ? limits[k] : 0;
            expected[k] = (float)KeptMean(rolls, chance, limit);
        }
        return expected;
    }

    /// <summary>The mean of min(X, <paramref name="limit"/>) for X binomial over <paramref name="rolls"/> rolls of <paramref name="chance"/>.</summary>
    public static double KeptMean(int rolls, double chance, int limit)
    {
        if (rolls <= 0 || limit <= 0 || chance <= 0)
            return 0;
        chance = Math.Min(chance, 1);
        if (limit >= rolls)
            return rolls * chance;
        // E[min(X, L)] = sum over j < L of P(X > j)
        double pmf = Math.Pow(1 - chance, rolls), below = 0, mean = 0;
        for (int j = 0; j < limit; j++)
        {
            below += pmf;
            mean += Math.Max(0, 1 - below);
            pmf = chance >= 1 ? 0 : pmf * (rolls - j) / (j + 1) * chance / (1 - chance);
        }
        return mean;
    }
}
