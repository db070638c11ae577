/*
 * Tells a queued Drop's main or bonus role, which Drop's ToString prints first.
 */
namespace Drasker.Game;

public enum DropType
{
    Main = 0,
    Bonus = 1,
}
