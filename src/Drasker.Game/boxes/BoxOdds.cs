namespace Drasker.Game;

/// <summary>Why a category's odds read as they do.</summary>
public enum OddsNote
{
    None,
    /// <summary>No owned drasker of the gadget level has a gadget left: the chance goes to power points.</summary>
    NoGadgetLeft,
    /// <summary>No owned drasker of the star power level has a star power left: the chance goes to power points.</summary>
    NoStarPowerLeft,
    /// <summary>Every drasker of the rarity is owned: the chance goes to power points.</summary>
    RarityOwned,
    /// <summary>The catalogue has no drasker of the rarity: the chance goes to power points.</summary>
    RarityMissing,
    /// <summary>No owned drasker can take power points: rolled items of the category are dropped.</summary>
    NoPointsTaker,
    /// <summary>The box may well roll more of the category than the collection can take: only the limit is kept.</summary>
    Capped,
}

/// <summary>The odds of one item category: a single roll's chance and the chance of at least one in the box.</summary>
public readonly record struct CategoryOdds(DropQueueElements Category, double PerItem, double InBox, int Limit, OddsNote Note)
{
    /// <summary>True when the collection cannot take the category and its share went to power points.</summary>
    public bool Moved => Note is OddsNote.NoGadgetLeft or OddsNote.NoStarPowerLeft or OddsNote.RarityOwned or OddsNote.RarityMissing;
}

/// <summary>
/// What a box gives a player with a given collection, computed from the same thresholds and availability limits
/// the opening rolls with (<see cref="Box.GetChances"/>, <see cref="Box.GetAbleValues"/>): each item's roll is a
/// uniform number between <see cref="OpenCase.ROLL_MIN"/> and <see cref="OpenCase.ROLL_MAX"/> that picks the first
/// threshold above it, and each category keeps at most its limit.
/// </summary>
public sealed class BoxOdds
{
    public Box Box { get; }
    /// <summary>Items the box rolls.</summary>
    public int Items { get; }
    /// <summary>The nine item categories in category order.</summary>
    public IReadOnlyList<CategoryOdds> Categories { get; }
    /// <summary>Chance of the bonus gem drop.</summary>
    public double BonusGems { get; }

    private BoxOdds(Box box, IReadOnlyList<int> limits, IReadOnlyList<float> thresholds)
    {
        Box = box;
        Items = Math.Max(0, box.ItemsCount);
        BonusGems = Math.Clamp(box.GemChance, 0, 100) / 100.0;
        var categories = new CategoryOdds[Box.CATEGORY_COUNT];
        double low = OpenCase.ROLL_MIN, high = OpenCase.ROLL_MAX;
        float previous = 0;
        for (int k = 0; k < Box.CATEGORY_COUNT; k++)
        {
            float threshold = k < thresholds.Count ? thresholds[k] : 0;
            int limit = k < limits.Count ? limits[k] : 0;
            double perItem = 0;
            if (threshold != 0)
            {
                perItem = Math.Max(0, Math.Min(threshold, high) - Math.Max(previous, low)) / (high - low);
                previous = threshold;
            }
            // at least one of the category is kept exactly when at least one is rolled and the limit is not 0
            double inBox = limit == 0 ? 0 : 1 - Math.Pow(1 - perItem, Items);
            categories[k] = new CategoryOdds((DropQueueElements)k, perItem, inBox, limit, NoteFor(k, limit, perItem, Items));
        }
        Categories = categories;
    }

    /// <summary>The odds of <paramref name="box"/> for the player's collection as it is now.</summary>
    public static BoxOdds Now(Box box) => new(box, box.GetAbleValues(), box.GetChances());

    /// <summary>
    /// The odds an opening rolled with: the thresholds follow from the <paramref name="limits"/> it took before its
    /// rolls (what its drops have given since does not change them).
    /// </summary>
    public static BoxOdds Rolled(Box box, IReadOnlyList<int> limits)
    {
        Span<int> able = stackalloc int[Box.CATEGORY_COUNT];
        for (int k = 0; k < able.Length; k++)
            able[k] = k < limits.Count ? limits[k] : 0;
        var thresholds = new float[Box.CATEGORY_COUNT];
        box.FillChances(able, thresholds);
        return new BoxOdds(box, [.. able], thresholds);
    }

    public CategoryOdds this[DropQueueElements category] => Categories[(int)category];

    private static OddsNote NoteFor(int k, int limit, double perItem, int items)
    {
        var category = (DropQueueElements)k;
        if (limit == 0)
        {
            return category switch
            {
                DropQueueElements.PowerPoints => OddsNote.NoPointsTaker,
                DropQueueElements.Gadget => OddsNote.NoGadgetLeft,
                DropQueueElements.StarPower => OddsNote.NoStarPowerLeft,
                _ => GameData.GetAllIDsOfRarity((Rarity)DropEffects.RarityOf(category)).Count == 0 ? OddsNote.RarityMissing : OddsNote.RarityOwned,
            };
        }
        return ChanceOfMoreThan(limit, items, perItem) >= NOTABLE_CAP ? OddsNote.Capped : OddsNote.None;
    }

    /// <summary>A cap is worth a word once it takes something away from at least one box in 200.</summary>
    public const double NOTABLE_CAP = 0.005;

    /// <summary>The chance that more than <paramref name="limit"/> of <paramref name="items"/> rolls, each with <paramref name="p"/>, land on the category.</summary>
    public static double ChanceOfMoreThan(int limit, int items, double p)
    {
        if (limit >= items || p <= 0)
            return 0;
        double atMost = 0, term = Math.Pow(1 - p, items);
        for (int j = 0; j <= limit; j++)
        {
            atMost += term;
            // the next binomial term from this one
            term = p >= 1 ? 0 : term * (items - j) / (j + 1) * p / (1 - p);
        }
        return Math.Clamp(1 - atMost, 0, 1);
    }
}
