using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game.Battles;

/// <summary>The red number on the quests button: how many quests wait for their claim, hidden at none.</summary>
public sealed class QuestBadge : Component
{
    public GameObject badge = null!;
    public Label count = null!;

    protected override void OnEnable()
    {
        QuestManager.Changed += Show;
        Show();
    }

    protected override void OnDisable() => QuestManager.Changed -= Show;

    private void Show()
    {
        int finished = QuestManager.FinishedCount();
        badge.SetActive(finished > 0);
        count.Text = finished.ToString(CultureInfo.InvariantCulture);
    }
}
