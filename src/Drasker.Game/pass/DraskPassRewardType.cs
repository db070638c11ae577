/*
 * Selects which claimed list, lock rule and background a pass cell uses.
 */
namespace Drasker.Game.DraskPass;

public enum DraskPassRewardType
{
    Premium = 0,
    Free = 1,
}
