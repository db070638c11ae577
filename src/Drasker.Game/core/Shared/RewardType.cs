/*
 * Lists the trophy road's reward kinds; zero is a real reward, Points.
 */
namespace Drasker.Game.TrophyRoad;

public enum RewardType
{
    Points = 0,
    Coins = 1,
    Box = 2,
    Drasker = 3,
    Minigame = 4,
}
