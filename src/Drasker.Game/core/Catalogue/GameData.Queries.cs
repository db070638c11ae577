/*
 * Answers questions about the catalogue, mostly by checking it against the player's save. A
 * drasker counts as owned when its ID is a key in PlayerData.Draskers, so results follow the save
 * at the moment of the call. The list queries keep catalogue order and return an empty list, not
 * null, when nothing matches. The last helpers search pairs and numbers and hash text without
 * touching the save.
 */
using System.Security.Cryptography;
using System.Text;

namespace Drasker.Game;

public static partial class GameData
{
    public static List<Drasker> GetLockedIDs()
    {
        var list = new List<Drasker>();
        foreach (var drasker in Draskers)
        {
            if (!PlayerData.Draskers.ContainsKey(drasker.ID))
                list.Add(drasker);
        }
        return list;
    }

    /// <summary>Owned draskers that can still take power points (below level 9), in catalogue order.</summary>
    public static List<Drasker> GetPowerPointableDraskers()
    {
        var list = new List<Drasker>();
        foreach (var drasker in Draskers)
        {
            if (PlayerData.Draskers.TryGetValue(drasker.ID, out var save) && save.Level < STAR_POWER_LEVEL)
                list.Add(drasker);
        }
        return list;
    }

    /// <summary>
    /// True once no drasker of the rarity is missing from the save; a rarity without draskers
    /// therefore counts as completed.
    /// </summary>
    public static bool IsRarityCompleted(Rarity rarity)
    {
        foreach (var drasker in Draskers)
        {
            if (drasker.Rarity == rarity && !PlayerData.Draskers.ContainsKey(drasker.ID))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Owned draskers from level 7 whose unlocked gadget count is below the catalogue's number.
    /// With two gadgets and one unlocked, level 7 is listed and level 6 is not. An unowned drasker
    /// fails at TryGetValue, before its save is read.
    /// </summary>
    public static List<Drasker> GetAbleGadgetIDs()
    {
        var list = new List<Drasker>();
        foreach (var drasker in Draskers)
        {
            if (PlayerData.Draskers.TryGetValue(drasker.ID, out var save) && save.Level >= GADGET_LEVEL
                && Utilities.UnlockedAbilities(save.Gadget) < drasker.Gadget.Length)
                list.Add(drasker);
        }
        return list;
    }

    /// <summary>
    /// The same test for star powers, which starts at level 9, the level where
    /// GetPowerPointableDraskers stops listing a drasker.
    /// </summary>
    public static List<Drasker> GetAbleStarPowerIDs()
    {
        var list = new List<Drasker>();
        foreach (var drasker in Draskers)
        {
            if (PlayerData.Draskers.TryGetValue(drasker.ID, out var save) && save.Level >= STAR_POWER_LEVEL
                && Utilities.UnlockedAbilities(save.StarPower) < drasker.StarPower.Length)
                list.Add(drasker);
        }
        return list;
    }

    /// <summary>
    /// Takes the rarity as its enum number; a number no drasker has gives an empty list.
    /// </summary>
    public static List<Drasker> GetLockedIDsOfRarity(int rarity)
    {
        var list = new List<Drasker>();
        foreach (var drasker in Draskers)
        {
            if ((int)drasker.Rarity == rarity && !PlayerData.Draskers.ContainsKey(drasker.ID))
                list.Add(drasker);
        }
        return list;
    }

    /// <summary>
    /// Ignores ownership, unlike GetLockedIDsOfRarity.
    /// </summary>
    public static List<Drasker> GetAllIDsOfRarity(Rarity rarity)
    {
        var list = new List<Drasker>();
        foreach (var drasker in Draskers)
        {
            if (drasker.Rarity == rarity)
                list.Add(drasker);
        }
        return list;
    }

    /// <summary>True when some pair holds that very drasker record and that skin index.</summary>
    public static bool ContainsValue(DraskerSkinIDPair[] skins, Drasker drasker, int skinID)
    {
        foreach (var pair in skins)
        {
            if (ReferenceEquals(pair.Drasker, drasker) && pair.SkinID == skinID)
                return true;
        }
        return false;
    }

    /// <summary>The last non-zero element among positions 0 to <paramref name="index"/>-1; 0 when there is none.</summary>
    public static float LastNotZero(IReadOnlyList<float> list, int index)
    {
        // Min keeps an index past the end inside the list, and an index of 0 skips the loop. For
        // 5, 0, 3, 0, index 2 passes over the zero and returns 5, while index 3 returns 3.
        for (int i = Math.Min(index, list.Count) - 1; i >= 0; i--)
        {
            if (list[i] != 0)
                return list[i];
        }
        return 0;
    }

    /// <summary>
    /// An opaque, comparable marker of <paramref name="raw"/> (not a hexadecimal digest): the SHA-256
    /// bytes read back as UTF-8 text, invalid sequences replaced, upper-cased with the current culture.
    /// </summary>
    public static string ToSHA256(string raw)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(raw));
        // Replaced sequences lose their bytes, so the digest can't be recovered from the result;
        // compare it only with another result of this method made under the same culture.
        return Encoding.UTF8.GetString(digest).ToUpper(System.Globalization.CultureInfo.CurrentCulture);
    }
}
