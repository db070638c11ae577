namespace Drasker.Game.Quests;

/// <summary>Win battles with one drasker as the main drasker.</summary>
public class QuestWinByDrasker : QuestBase
{
    public Drasker Drasker = null!;

    public QuestWinByDrasker() => ConditionType = Condition.WinByDrasker;
}
