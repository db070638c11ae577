using Drasker.Engine;

namespace Drasker.Game.DraskPass;

/// <summary>The pass screen's quest area: how many quests wait for their claim, and the quest list it opens.</summary>
public sealed class PassQuestArea : Component
{
    public GameObject? readyBadge;
    public Label? readyCount;
    public GameObject? questPanel;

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

    public void OpenQuests()
    {
        questPanel?.SetActive(true);
        questPanel?.Transform.SetAsLastSibling();
    }

    public void CloseQuests() => questPanel?.SetActive(false);
}
