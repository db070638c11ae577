namespace Drasker.Game;

/// <summary>When the house advert network has an advert ready: never, at once, or a delay after the last one.</summary>
public enum HouseAdvertMode
{
    Never,
    Instant,
    Delay,
}
