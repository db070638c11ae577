/*
 * Numbers the battle modes; an unset field reads as Default.
 */
namespace Drasker.Game.Battles;

public enum BattleTypes
{
    Default = 0,
    ShowDownSolo = 1,
    ShowDownDuo = 2,
    RoboRumble = 3,
    BossFight = 4,
    BigGame = 5,
}
