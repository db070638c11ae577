using Drasker.Engine;

namespace Drasker.Game;

public partial class OpenCase
{
    /// <summary>
    /// Gives the player what <paramref name="drop"/> holds, once: the first call rolls and credits it and keeps
    /// the outcome on the drop, later calls return that outcome. Panels settle the drop they show; a save
    /// settles every drop still queued, so no save holds the price without the drops.
    /// </summary>
    public DropOutcome Settle(Drop drop)
    {
        if (drop.Outcome != null)
            return drop.Outcome;
        var current = box ?? throw new InvalidOperationException($"{nameof(Settle)} needs a {nameof(box)}");
        var outcome = drop.Settle(current);
        if (outcome.GaveNothing)
            Log.Warning($"{nameof(OpenCase)}: {drop} has no candidate left and gives nothing");
        return outcome;
    }

    /// <summary>Settles the drop on screen and every drop still queued; raised before each save is written.</summary>
    public void SettleAll()
    {
        if (!IsOpening || box == null)
            return;
        if (currentDrop != null)
            Settle(currentDrop);
        foreach (var queued in dropQueue)
            Settle(queued);
    }
}
