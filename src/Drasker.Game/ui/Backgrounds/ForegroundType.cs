/*
 * SetBackground casts these values to positions in foregroundSprites; 8 is the last of nine.
 */
namespace Drasker.Game;

/// <summary>Indexes <see cref="BackgroundController"/>'s foreground sprites.</summary>
public enum ForegroundType
{
    Empty = 0,
    Default = 1,
    CurrentSeason = 2,
    Box = 3,
    Coins = 4,
    Gems = 5,
    Gadget = 6,
    StarPower = 7,
    DraskPass = 8,
}
