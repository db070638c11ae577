namespace Drasker.Game.Quests;

/// <summary>The authored quests, in list order.</summary>
public class QuestDatabase
{
    public List<QuestBase> Quests = [];

    public void AddQuest(QuestBase questBase) => Quests.Add(questBase);

    /// <summary>Removes the entry at <paramref name="index"/>; the first entry and indices outside the list are kept.</summary>
    public void RemoveQuestAt(int index)
    {
        if (index >= 1 && index < Quests.Count)
            Quests.RemoveAt(index);
    }
}
