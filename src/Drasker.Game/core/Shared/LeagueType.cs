/*
 * Gives a league's display kind; an unset field reads as Empty.
 */
namespace Drasker.Game.TrophyRoad;

public enum LeagueType
{
    Empty = 0,
    Small = 1,
    Big = 2,
}
