/*
 * Carries one entry of Save.Quests, its field names serving as JSON keys.
 */
namespace Drasker.Game;

public class QuestSave
{
    public int QuestID;
    public int Value;
}
