namespace Drasker.Game;

/// <summary>Rarity class of a drasker; the value indexes <see cref="Config.RarityColor"/>.</summary>
public enum Rarity
{
    TrophyRoad = 0,
    Rare = 1,
    SuperRare = 2,
    Epic = 3,
    Mythic = 4,
    Legendary = 5,
    Chromatic = 6,
}
