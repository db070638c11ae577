/*
 * SetBackground casts these values to positions in backgroundColors, so renumbering one recolours
 * its presets.
 */
namespace Drasker.Game;

/// <summary>Indexes <see cref="BackgroundController"/>'s background colours.</summary>
public enum BackgroundColors
{
    White = 0,
    BoxBlue = 1,
    CoinBlue = 2,
    GemGreen = 3,
    AbilityBlue = 4,
    Transparent = 5,
    DraskPassPurple = 6,
}
