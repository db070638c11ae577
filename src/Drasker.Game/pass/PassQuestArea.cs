using Drasker.Engine;

namespace Drasker.Game.DraskPass;

/// <summary>The pass screen's quest area: the red count of quests that wait for their claim, beside the list.</summary>
public sealed class PassQuestArea : Component
{
    public GameObject? readyBadge;
    public Label? readyCount;

    protected override void OnEnable()
    {
        QuestManager.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => QuestManager.Changed -= Refresh;

    private void Refresh()
    {
        int ready = QuestManager.FinishedCount();
        readyBadge?.SetActive(ready > 0);
        if (readyCount != null)
            readyCount.Text = ready.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
