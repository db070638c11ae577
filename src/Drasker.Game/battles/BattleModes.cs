namespace Drasker.Game.Battles;

/// <summary>The battle modes; a value indexes <see cref="Config.EventModes"/>. The names are code names, the players read the modes' own titles.</summary>
public enum BattleModes
{
    GemGrab = 0,
    ShowDownSolo = 1,
    ShowDownDuo = 2,
    Heist = 3,
    HotZone = 4,
    DraskBall = 5,
    Bounty = 6,
    Siege = 7,
    RoboRumble = 8,
    BigGame = 9,
    BossFight = 10,
    CityRampage = 11,
}
