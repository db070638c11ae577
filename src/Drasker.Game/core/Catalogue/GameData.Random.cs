using Drasker.Engine;

namespace Drasker.Game;

public static partial class GameData
{
    /// <summary>The game's one uniform generator; start-up hands it the host's.</summary>
    public static IRandom Random = new SeededRandom();

    /// <summary>One drasker of the whole catalogue, each with equal chance, owned or not.</summary>
    public static Drasker GetRandomDrasker() => Draskers[Random.Range(0, Draskers.Count)];

    /// <summary>Every skin of every owned drasker that the player does not own, in random order.</summary>
    public static List<Skin> GetShuffledLockedSkins()
    {
        var skins = new List<Skin>();
        foreach (var drasker in Draskers)
        {
            if (!PlayerData.Draskers.TryGetValue(drasker.ID, out var save))
                continue;
            for (int j = 0; j < drasker.Skins.Length; j++)
            {
                if (j < save.Skins.Count && !save.Skins[j])
                    skins.Add(drasker.Skins[j]);
            }
        }
        var keys = new Dictionary<Skin, Guid>(ReferenceEqualityComparer.Instance);
        foreach (var skin in skins)
            keys[skin] = Random.NewGuid();
        skins.Sort((a, b) => keys[a].CompareTo(keys[b]));
        return skins;
    }
}
