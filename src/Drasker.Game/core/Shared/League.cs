namespace Drasker.Game.TrophyRoad;

/// <summary>A league; the value indexes <see cref="Config.Leagues"/>.</summary>
public enum League
{
    None = 0,
    Wooden = 1,
    Bronze = 2,
    Silver = 3,
    Gold = 4,
    Diamond = 5,
    Amethyst = 6,
    Ruby = 7,
    Star = 8,
    Hyacinth = 9,
    Sugilite = 10,
    Charoite = 11,
}
