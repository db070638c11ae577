using Drasker.Game.Quests;

namespace Drasker.Game;

/// <summary>One quest as the content file writes it: the drasker by its ID, the mode and the condition by name.</summary>
public sealed class QuestRow
{
    public int ID = -1;
    public string Condition = "";
    public int? Drasker;
    public string? Mode;
    public int MaxValue;
    public string Icon = "";
    public int RewardAmount;
}

/// <summary>The content's quest file: its rows in order.</summary>
public sealed class QuestFile
{
    public List<QuestRow> Quests = [];
}
