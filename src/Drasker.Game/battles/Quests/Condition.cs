/*
 * Tells which wins a quest counts, and selects its row's caption and icon.
 */
namespace Drasker.Game.Quests;

public enum Condition
{
    WinByDrasker = 0,
    WinInMode = 1,
}
