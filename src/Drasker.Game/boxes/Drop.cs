namespace Drasker.Game;

/// <summary>
/// One queued drop of a box opening. Its kind never changes; what it gave is filled in once, when it is
/// settled (see <see cref="OpenCase.Settle"/>), and stays.
/// </summary>
public sealed class Drop
{
    public readonly DropType DropType;
    public readonly DropQueueElements DropQueueElement;

    public Drop(DropType dropType, DropQueueElements dropQueueElement)
    {
        DropType = dropType;
        DropQueueElement = dropQueueElement;
    }

    /// <summary>What the drop gave the player, null until it is settled.</summary>
    public DropOutcome? Outcome { get; private set; }

    /// <summary>
    /// Gives the player what the drop holds, once: the first call rolls and credits it from <paramref name="box"/>
    /// and keeps the outcome, later calls return that outcome.
    /// </summary>
    public DropOutcome Settle(Box box) => Outcome ??= DropEffects.Settle(box, DropQueueElement);

    public override string ToString() => $"{DropType} {DropQueueElement}";
}
