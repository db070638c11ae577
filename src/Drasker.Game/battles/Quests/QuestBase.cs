namespace Drasker.Game.Quests;

/// <summary>A goal of winning <see cref="MaxValue"/> battles, paid with <see cref="RewardAmount"/> pass tokens.</summary>
public abstract class QuestBase
{
    /// <summary>The quest's identifier, also its position in the saved progress list.</summary>
    public int ID;
    public int MaxValue;
    /// <summary>The row's picture (a sprite name).</summary>
    public string Icon = "";
    public int RewardAmount;
    public Condition ConditionType;
}
