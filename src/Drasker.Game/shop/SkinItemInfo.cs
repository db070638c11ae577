using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// One row of skin offers: entry i of <see cref="Skins"/> is shown by entry i of <see cref="SkinViewers"/>.
/// Both lists always have the same length.
/// </summary>
public sealed class SkinItemInfo
{
    public readonly List<Skin> Skins = [];
    public readonly List<ShopSkinViewer> SkinViewers = [];

    /// <summary>The number of offers; the two lists drifting apart is a fault of the shop's own code.</summary>
    public int Count
    {
        get
        {
            if (Skins.Count != SkinViewers.Count)
                throw new InvalidOperationException($"{nameof(SkinItemInfo)} holds {Skins.Count} skins but {SkinViewers.Count} viewers");
            return Skins.Count;
        }
    }

    public void Add(Skin skin, ShopSkinViewer viewer)
    {
        Skins.Add(skin);
        SkinViewers.Add(viewer);
    }

    /// <summary>Removes every offer whose skin the player owns now, with its card.</summary>
    public void ValidateLists()
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            if (!IsOwned(Skins[i]))
                continue;
            Destroy(SkinViewers[i]);
            Skins.RemoveAt(i);
            SkinViewers.RemoveAt(i);
        }
    }

    /// <summary>Empties the row and destroys every card.</summary>
    public void Clear()
    {
        Skins.Clear();
        foreach (var viewer in SkinViewers)
            Destroy(viewer);
        SkinViewers.Clear();
    }

    /// <summary>True when the player owns <paramref name="skin"/> (false for a drasker the player does not own).</summary>
    public static bool IsOwned(Skin skin) =>
        PlayerData.Draskers.TryGetValue(skin.draskerId, out var save) && skin.skinId >= 0 && skin.skinId < save.Skins.Count && save.Skins[skin.skinId];

    // the card leaves the row's layout at once; the scene drops it at the end of the frame
    private static void Destroy(ShopSkinViewer viewer)
    {
        var card = viewer.GameObject;
        if (card.IsDestroyed)
            return;
        card.SetActive(false);
        card.Scene.Destroy(card);
    }
}
