/*
 * Lists what a pass reward can be; new RewardInfo objects start at None.
 */
namespace Drasker.Game.DraskPass;

public enum PossibleRewards
{
    None = 0,
    Box = 1,
    Points = 2,
    Coins = 3,
    Gems = 4,
    Drasker = 5,
    Skin = 6,
}
