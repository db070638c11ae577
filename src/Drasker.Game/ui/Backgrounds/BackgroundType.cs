namespace Drasker.Game;

/// <summary>Indexes <see cref="BackgroundController"/>'s background sprites.</summary>
public enum BackgroundType
{
    Empty = 0,
    Default = 1,
    CurrentSeason = 2,
}
