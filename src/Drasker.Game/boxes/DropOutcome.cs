namespace Drasker.Game;

/// <summary>
/// What a settled drop gave, with the figures its panel shows as they were at that moment (the points before,
/// the collection count after the unlock), so a panel shown later tells the same story.
/// </summary>
public sealed class DropOutcome
{
    /// <summary>A drop that found nothing to give (the collection changed under the opening); its panel is skipped.</summary>
    public static readonly DropOutcome Nothing = new();

    /// <summary>Coins, gems or power points given.</summary>
    public int Amount { get; init; }
    /// <summary>The recipient of the points, the owner of the ability or the new drasker.</summary>
    public Drasker? Drasker { get; init; }
    /// <summary>The ability's slot on <see cref="Drasker"/>.</summary>
    public int Slot { get; init; } = -1;
    /// <summary>The recipient's points and level before the points were added.</summary>
    public int PointsBefore { get; init; }
    public int LevelBefore { get; init; }
    /// <summary>The owned draskers of the new drasker's rarity, counted after its unlock.</summary>
    public int OwnedOfRarity { get; init; }

    public bool GaveNothing => ReferenceEquals(this, Nothing);
}
