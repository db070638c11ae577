namespace Drasker.Game;

public partial class Drasker
{
    /// <summary>A locked gadget slot of the player's copy, each with equal chance; only for a drasker that can still get one.</summary>
    public int GetLockedGadgetID() => PickLocked(PlayerData.Draskers[ID].Gadget);

    /// <summary>A locked star power slot of the player's copy, each with equal chance.</summary>
    public int GetLockedStarPowerID() => PickLocked(PlayerData.Draskers[ID].StarPower);

    private static int PickLocked(List<bool> owned)
    {
        var free = new List<int>();
        for (int i = 0; i < owned.Count; i++)
        {
            if (!owned[i])
                free.Add(i);
        }
        if (free.Count == 0)
            throw new InvalidOperationException("every slot is already unlocked");
        return free[GameData.Random.Range(0, free.Count)];
    }
}
