using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Sits on the game manager's object after the manager, so it wakes once the catalogue and the save are loaded:
/// reads the quests of the content and puts the save's quest progress in order for them.
/// </summary>
public sealed class QuestStartup : Component
{
    protected override void Awake()
    {
        QuestManager.LoadDatabase(GameData.Resources);
        PlayerData.LoadQuests(QuestManager.Database);
    }
}
