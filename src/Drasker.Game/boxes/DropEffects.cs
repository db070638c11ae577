namespace Drasker.Game;

/// <summary>
/// What each drop does to the player's state, applied when the drop is settled (its panel is shown or a save
/// comes first). Every pick reads the collection as it is at that moment; a pick with no candidate gives null
/// and changes nothing.
/// </summary>
public static class DropEffects
{
    /// <summary>Rolls and credits one drop of <paramref name="box"/> and tells what it gave.</summary>
    public static DropOutcome Settle(Box box, DropQueueElements category)
    {
        switch (category)
        {
            case DropQueueElements.Coin:
                return new DropOutcome { Amount = CreditCoins(box) };
            case DropQueueElements.Gem:
                return new DropOutcome { Amount = CreditGems(box) };
            case DropQueueElements.PowerPoints:
            {
                if (PickPowerPoints(box) is not { } pair || !PlayerData.Draskers.TryGetValue(pair.Drasker.ID, out var save))
                    return DropOutcome.Nothing;
                var outcome = new DropOutcome { Amount = pair.Points, Drasker = pair.Drasker, PointsBefore = save.Points, LevelBefore = save.Level };
                CreditPoints(pair);
                return outcome;
            }
            case DropQueueElements.Gadget:
                return UnlockGadget() is { } gadget ? new DropOutcome { Drasker = gadget.Drasker, Slot = gadget.Slot } : DropOutcome.Nothing;
            case DropQueueElements.StarPower:
                return UnlockStarPower() is { } star ? new DropOutcome { Drasker = star.Drasker, Slot = star.Slot } : DropOutcome.Nothing;
            case >= DropQueueElements.RareDrasker and <= DropQueueElements.Chromatic:
            {
                var rarity = (Rarity)RarityOf(category);
                if (UnlockNewDrasker(rarity) is not { } drasker)
                    return DropOutcome.Nothing;
                int total = GameData.GetAllIDsOfRarity(rarity).Count;
                return new DropOutcome { Drasker = drasker, OwnedOfRarity = total - GameData.GetLockedIDsOfRarity((int)rarity).Count };
            }
            default:
                return DropOutcome.Nothing;
        }
    }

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
