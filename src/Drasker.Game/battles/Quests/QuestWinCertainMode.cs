using Drasker.Game.Battles;

namespace Drasker.Game.Quests;

/// <summary>Win battles in one mode.</summary>
public class QuestWinCertainMode : QuestBase
{
    public BattleModes Mode;

    public QuestWinCertainMode() => ConditionType = Condition.WinInMode;
}
