namespace Drasker.Game;

/// <summary>The minigames; the value indexes the cooldown array. The last three are free slots.</summary>
public enum Minigame
{
    CatchDrasker = 0,
    Roulette = 1,
    smthing = 2,
    fourth = 3,
    fifth = 4,
}
