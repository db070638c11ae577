namespace Drasker.Game;

/// <summary>Index of a statistics counter in <see cref="Save.Stats"/>.</summary>
public enum Stats
{
    FreeBox = 0,
    BigBox = 1,
    MegaBox = 2,
    AdBox = 3,
    DefaultBattleWins = 4,
    SoloShowdownWins = 5,
    DuoShowdownWins = 6,
    MaxTrophies = 7,
    TotalDraskers = 8,
}
