namespace Drasker.Game;

/// <summary>
/// What each drop does to the player's state, applied when its panel is shown. Every pick reads the
/// collection as it is at that moment; a pick with no candidate gives null and changes nothing.
/// </summary>
public static class DropEffects
{
    public static int CreditCoins(Box box)
    {
        int amount = box.GetCoins();
        PlayerData.Coins = PlayerData.Coins + amount;
        return amount;
    }

    public static int CreditGems(Box box)
    {
        int amount = box.GetGems();
        PlayerData.Gems = PlayerData.Gems + amount;
        return amount;
    }

    /// <summary>
    /// Rolls the amount, then takes the recipient out of <see cref="OpenCase.PowerPointDraskers"/>, so each
    /// power-point drop of one box goes to a different drasker. The points are not credited yet.
    /// </summary>
    public static DraskerPointPair? PickPowerPoints(Box box)
    {
        int amount = box.GetPowerPoints();
        var pool = OpenCase.PowerPointDraskers;
        if (pool.Count == 0)
            return null;
        int index = GameData.Random.Range(0, pool.Count);
        var recipient = pool[index];
        pool.RemoveAt(index);
        return new DraskerPointPair(recipient, amount);
    }

    /// <summary>Adds the points to an owned drasker, without a cap.</summary>
    public static void CreditPoints(DraskerPointPair pair)
    {
        var save = PlayerData.Draskers[pair.Drasker.ID];
        save.Points = save.Points + pair.Points;
    }

    /// <summary>Unlocks a locked gadget of a drasker that can still get one and selects it.</summary>
    public static (Drasker Drasker, int Slot)? UnlockGadget() =>
        Unlock(GameData.GetAbleGadgetIDs(), d => d.GetLockedGadgetID(), (save, slot) =>
        {
            save.Gadget[slot] = true;
            save.GadgetID = slot;
        });

    /// <summary>Unlocks a locked star power, selects it and raises the drasker to the highest level.</summary>
    public static (Drasker Drasker, int Slot)? UnlockStarPower() =>
        Unlock(GameData.GetAbleStarPowerIDs(), d => d.GetLockedStarPowerID(), (save, slot) =>
        {
            save.StarPower[slot] = true;
            save.StarPowerID = slot;
            save.Level = GameData.MAX_LEVEL;
        });

    /// <summary>Picks one of <paramref name="candidates"/> and lets <paramref name="take"/> unlock its locked slot in the save.</summary>
    private static (Drasker Drasker, int Slot)? Unlock(List<Drasker> candidates, Func<Drasker, int> lockedSlot, Action<DraskerSave, int> take)
    {
        if (candidates.Count == 0)
            return null;
        var drasker = candidates[GameData.Random.Range(0, candidates.Count)];
        int slot = lockedSlot(drasker);
        take(PlayerData.Draskers[drasker.ID], slot);
        return (drasker, slot);
    }

    /// <summary>Picks a not-owned drasker of <paramref name="rarity"/> and adds it to the collection.</summary>
    public static Drasker? UnlockNewDrasker(Rarity rarity)
    {
        var candidates = GameData.GetLockedIDsOfRarity((int)rarity);
        if (candidates.Count == 0)
            return null;
        var drasker = candidates[GameData.Random.Range(0, candidates.Count)];
        Unlock(drasker);
        return drasker;
    }

    /// <summary>Adds a fresh save for <paramref name="drasker"/> unless the player owns it already.</summary>
    public static void Unlock(Drasker drasker)
    {
        if (!PlayerData.Draskers.ContainsKey(drasker.ID))
            PlayerData.Draskers[drasker.ID] = new DraskerSave(drasker.ID);
    }

    /// <summary>Whether a drop of <paramref name="category"/> would find a candidate now.</summary>
    public static bool HasCandidate(DropQueueElements category) => category switch
    {
        DropQueueElements.Coin or DropQueueElements.Gem => true,
        DropQueueElements.PowerPoints => OpenCase.PowerPointDraskers.Count > 0,
        DropQueueElements.Gadget => GameData.GetAbleGadgetIDs().Count > 0,
        DropQueueElements.StarPower => GameData.GetAbleStarPowerIDs().Count > 0,
        >= DropQueueElements.RareDrasker and <= DropQueueElements.Chromatic => GameData.GetLockedIDsOfRarity(RarityOf(category)).Count > 0,
        _ => false,
    };

    /// <summary>The rarity of a new-drasker category.</summary>
    public static int RarityOf(DropQueueElements category) => (int)category - 2;
}
