namespace Drasker.Game;

public partial class Box
{
    /// <summary>Item categories a box can roll: power points, gadget, star power and the six new-drasker rarities.</summary>
    public const int CATEGORY_COUNT = 9;

    public int GetCoins() => coinsRange.GetReward();
    public int GetGems() => gemsRange.GetReward();
    public int GetPowerPoints() => powerPointsRange.GetReward();

    public string GetName() => Localization.Translate[NameKey];

    /// <summary>
    /// Cumulative thresholds of the nine categories for the player's collection as it is now. The power-point
    /// chance is always the remainder to 100 (written back into <see cref="Chances"/>), and the share of every
    /// category that cannot drop moves to it.
    /// </summary>
    public List<float> GetChances()
    {
        Span<int> able = stackalloc int[CATEGORY_COUNT];
        CountAbleValues(able, null);
        var thresholds = new float[Math.Max(Chances?.Length ?? 0, CATEGORY_COUNT)];
        FillChances(able, thresholds);
        return [.. thresholds];
    }

    /// <summary>How many items of each category the collection can take now, in category order.</summary>
    public List<int> GetAbleValues()
    {
        Span<int> able = stackalloc int[CATEGORY_COUNT];
        CountAbleValues(able, null);
        return [.. able];
    }

    /// <summary>A not-owned drasker of <paramref name="rarity"/>, each with equal chance; null when every one is owned.</summary>
    public Drasker? GetRandomDraskerOfRarity(Rarity rarity)
    {
        var locked = GameData.GetLockedIDsOfRarity((int)rarity);
        return locked.Count == 0 ? null : locked[GameData.Random.Range(0, locked.Count)];
    }

    /// <summary>
    /// The thresholds from availability counts (<paramref name="able"/>, as <see cref="GetAbleValues"/> gives them):
    /// a category is unavailable exactly when the collection can take none of it, except power points, which
    /// always stay in the table (their limit is applied when the queue is built).
    /// </summary>
    internal void FillChances(ReadOnlySpan<int> able, Span<float> thresholds)
    {
        Chances ??= [];
        float others = 0;
        for (int k = 1; k < Chances.Length; k++)
            others += Chances[k];
        if (Chances.Length > 0)
            Chances[0] = 100f - others;

        thresholds.Clear();
        float first = 100f - others;
        for (int k = 1; k < CATEGORY_COUNT; k++)
        {
            if (able[k] == 0)
                first += Chance(k);
        }
        thresholds[0] = first;
        for (int k = 1; k < CATEGORY_COUNT; k++)
            thresholds[k] = able[k] == 0 ? 0 : Chance(k) + LastNotZero(thresholds, k);
    }

    // a short record reads its missing chances as 0 instead of failing the screen that asked
    private float Chance(int k) => k < Chances.Length ? Chances[k] : 0;

    /// <summary>The same rule as <see cref="GameData.LastNotZero"/>, over a span.</summary>
    private static float LastNotZero(ReadOnlySpan<float> list, int index)
    {
        for (int i = Math.Min(index, list.Length) - 1; i >= 0; i--)
        {
            if (list[i] != 0)
                return list[i];
        }
        return 0;
    }

    /// <summary>
    /// One pass over the catalogue that counts what <see cref="GameData.GetPowerPointableDraskers"/>,
    /// <see cref="GameData.GetAbleGadgetIDs"/>, <see cref="GameData.GetAbleStarPowerIDs"/> and
    /// <see cref="GameData.GetLockedIDsOfRarity"/> would list, and collects the power-pointable draskers.
    /// </summary>
    internal static void CountAbleValues(Span<int> able, List<Drasker>? powerPointable)
    {
        able.Clear();
        var owned = PlayerData.Draskers;
        foreach (var drasker in GameData.AllDraskers)
        {
            if (!owned.TryGetValue(drasker.ID, out var save))
            {
                int rarity = (int)drasker.Rarity;
                if (rarity >= (int)Rarity.Rare && rarity <= (int)Rarity.Chromatic)
                    able[rarity + 2]++;
                continue;
            }
            int level = save.Level;
            if (level < GameData.STAR_POWER_LEVEL)
            {
                able[(int)DropQueueElements.PowerPoints]++;
                powerPointable?.Add(drasker);
            }
            if (level >= GameData.GADGET_LEVEL && CountTrue(save.Gadget) < drasker.Gadget.Length)
                able[(int)DropQueueElements.Gadget]++;
            if (level >= GameData.STAR_POWER_LEVEL && CountTrue(save.StarPower) < drasker.StarPower.Length)
                able[(int)DropQueueElements.StarPower]++;
        }
    }

    private static int CountTrue(List<bool> flags)
    {
        int count = 0;
        for (int i = 0; i < flags.Count; i++)
        {
            if (flags[i])
                count++;
        }
        return count;
    }

    /// <summary>
    /// What makes this record unusable for an opening, or null when it is sound: fewer than nine chances,
    /// a negative or non-finite chance, chances past the first that add up to more than 100, a negative or
    /// upside-down range, a negative item count, price or experience.
    /// </summary>
    public string? GetProblem()
    {
        if (Chances == null || Chances.Length < CATEGORY_COUNT)
            return $"{nameof(Chances)} has {Chances?.Length ?? 0} entries, {CATEGORY_COUNT} are needed";
        float others = 0;
        for (int k = 1; k < Chances.Length; k++)
        {
            if (!float.IsFinite(Chances[k]) || Chances[k] < 0)
                return $"{nameof(Chances)}[{k}] is {Chances[k]}";
            others += Chances[k];
        }
        if (others > 100f)
            return $"{nameof(Chances)} after the first add up to {others}, more than 100";
        if (RangeProblem(coinsRange, nameof(coinsRange)) is { } coins)
            return coins;
        if (RangeProblem(gemsRange, nameof(gemsRange)) is { } gems)
            return gems;
        if (RangeProblem(powerPointsRange, nameof(powerPointsRange)) is { } points)
            return points;
        if (ItemsCount < 0)
            return $"{nameof(ItemsCount)} is {ItemsCount}";
        if (Price < 0)
            return $"{nameof(Price)} is {Price}";
        if (GivenXP < 0)
            return $"{nameof(GivenXP)} is {GivenXP}";
        return null;
    }

    private static string? RangeProblem(RewardRange? range, string name)
    {
        if (range == null)
            return $"{name} is missing";
        if (range.Min < 0 || range.Max < range.Min)
            return $"{name} is {range.Min}..{range.Max}";
        return null;
    }

    public override string ToString() => $"Box {NameKey}";
}
