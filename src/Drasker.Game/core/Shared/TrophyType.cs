/*
 * Gives a road reward's trophy size; Small is the unset value.
 */
namespace Drasker.Game.TrophyRoad;

public enum TrophyType
{
    Small = 0,
    Big = 1,
}
