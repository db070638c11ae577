namespace Drasker.Game;

/// <summary>Indexes <see cref="BackgroundController"/>'s foreground colours (there is no purple one).</summary>
public enum ForegroundColors
{
    White = 0,
    BoxBlue = 1,
    CoinBlue = 2,
    GemGreen = 3,
    AbilityBlue = 4,
    Transparent = 5,
}
