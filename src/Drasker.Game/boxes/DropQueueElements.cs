namespace Drasker.Game;

/// <summary>
/// Category of a box item. The value is also the index of the drop panel that shows it and of its
/// result entry template; for the new-drasker categories the rarity is the value minus 2.
/// </summary>
public enum DropQueueElements
{
    PowerPoints = 0,
    Gadget = 1,
    StarPower = 2,
    RareDrasker = 3,
    SuperRareDrasker = 4,
    EpicDrasker = 5,
    MythicDrasker = 6,
    Legendary = 7,
    Chromatic = 8,
    Gem = 9,
    Coin = 10,
}
