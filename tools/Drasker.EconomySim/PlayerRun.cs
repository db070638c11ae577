namespace Drasker.EconomySim;

/// <summary>The state of the simulated player at the end of one day.</summary>
public sealed record DaySnapshot(
    int Day,
    int Coins,
    int Gems,
    int UnspentPoints,
    int PointsToLevelNine,
    int Owned,
    int[] OwnedByRarity,
    int MaxTrophies,
    int RoadClaimed,
    int PassLevel,
    int Upgrades,
    int Abilities,
    int Skins);

/// <summary>One simulated player's days: the snapshots, what each box opened gave, and where every coin and gem went.</summary>
public sealed class PlayerRun
{
    public required int Seed { get; init; }
    public List<DaySnapshot> Days { get; } = [];

    /// <summary>Day (1-based) on which the last drasker of each rarity was owned, or null when it never was.</summary>
    public int?[] RarityCompleteDay { get; } = new int?[7];

    /// <summary>Day on which every drasker was owned, or null.</summary>
    public int? CollectionDay { get; set; }

    /// <summary>Day on which every drasker was at the highest level with every gadget and star power, or null.</summary>
    public int? MaxedDay { get; set; }

    /// <summary>Openings per box position, and the new draskers each opening gave (one entry per opening).</summary>
    public List<int>[] NewDraskersPerOpening { get; } = [[], [], [], []];

    /// <summary>Openings per box position from its button (the rest were rewards of the road, the pass and the tail).</summary>
    public int[] PressedOpenings { get; } = new int[4];

    /// <summary>Presses of a box button refused by the box's cooldown, per box position.</summary>
    public int[] RefusedByCooldown { get; } = new int[4];

    /// <summary>Coins, gems and power points earned and spent, by source and by sink.</summary>
    public Ledger Coins { get; } = new();
    public Ledger Gems { get; } = new();
    public Ledger Points { get; } = new();

    /// <summary>Battles played.</summary>
    public int Battles { get; set; }

    public int Openings(int box) => NewDraskersPerOpening[box].Count;
}

/// <summary>Amounts by named source (earned) and sink (spent).</summary>
public sealed class Ledger
{
    public SortedDictionary<string, long> Earned { get; } = new(StringComparer.Ordinal);
    public SortedDictionary<string, long> Spent { get; } = new(StringComparer.Ordinal);

    public void Earn(string source, long amount)
    {
        if (amount != 0)
            Earned[source] = Earned.GetValueOrDefault(source) + amount;
    }

    public void Spend(string sink, long amount)
    {
        if (amount != 0)
            Spent[sink] = Spent.GetValueOrDefault(sink) + amount;
    }
}
