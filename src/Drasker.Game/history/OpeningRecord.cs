namespace Drasker.Game.History;

/// <summary>
/// One box opening as the journal keeps it: when, which box, what the odds promised at that moment and what it
/// gave. Fields reach the file in declaration order.
/// </summary>
public sealed class OpeningRecord
{
    /// <summary>Local time of the opening, "yyyy-MM-dd HH:mm:ss" like every date of the save.</summary>
    public string Time = "";
    /// <summary>The box's position in the catalogue (<see cref="BoxTypes"/>).</summary>
    public int Box;
    /// <summary>
    /// The box's opening counter of the save after this opening; an entry whose number the save has not reached
    /// belongs to progress the save never got (a journal written just before a save that did not finish).
    /// </summary>
    public int Number;
    /// <summary>Given as a reward (trophy road, pass) rather than bought or watched for.</summary>
    public bool Reward;
    /// <summary>Items of each of the nine box categories the odds expected, from the chances and limits of that moment.</summary>
    public float[] Expected = [];
    public List<RecordedDrop> Drops = [];

    /// <summary>The live drops of an opening still on screen, read into <see cref="Drops"/> as they are settled.</summary>
    internal Drop[]? live;

    /// <summary>Copies what the live drops have given so far; the record lets go of them once every one is settled.</summary>
    internal void Resolve()
    {
        if (live == null)
            return;
        Drops.Clear();
        bool pending = false;
        foreach (var drop in live)
        {
            if (drop.Outcome is not { } outcome)
            {
                pending = true;
                continue;
            }
            if (!outcome.GaveNothing)
                Drops.Add(RecordedDrop.Of(drop.DropQueueElement, outcome));
        }
        if (!pending)
            live = null;
    }

    /// <summary>How many drops of <paramref name="kinds"/> the opening gave.</summary>
    public int Count(Func<DropQueueElements, bool> kinds)
    {
        int n = 0;
        foreach (var drop in Drops)
        {
            if (kinds(drop.Kind))
                n++;
        }
        return n;
    }

    /// <summary>The odds' expectation summed over <paramref name="kinds"/> (item categories only).</summary>
    public float ExpectedOf(Func<DropQueueElements, bool> kinds)
    {
        float sum = 0;
        for (int k = 0; k < Expected.Length; k++)
        {
            if (kinds((DropQueueElements)k))
                sum += Expected[k];
        }
        return sum;
    }

    /// <summary>Coins, gems or power points given in all, by kind.</summary>
    public int Total(DropQueueElements kind)
    {
        int sum = 0;
        foreach (var drop in Drops)
        {
            if (drop.Kind == kind)
                sum += drop.Amount;
        }
        return sum;
    }
}

/// <summary>One drop of a recorded opening.</summary>
public sealed class RecordedDrop
{
    public DropQueueElements Kind;
    /// <summary>Coins, gems or power points given; 0 for the others.</summary>
    public int Amount;
    /// <summary>The recipient of the points, the owner of the ability or the new drasker; -1 for currencies.</summary>
    public int Drasker = -1;
    /// <summary>The ability's slot; -1 for the others.</summary>
    public int Slot = -1;

    public static RecordedDrop Of(DropQueueElements kind, DropOutcome outcome) => new()
    {
        Kind = kind,
        Amount = outcome.Amount,
        Drasker = outcome.Drasker?.ID ?? -1,
        Slot = outcome.Slot,
    };
}
