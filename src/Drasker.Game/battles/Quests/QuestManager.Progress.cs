using Drasker.Game.Battles;
using Drasker.Game.Quests;

namespace Drasker.Game;

public partial class QuestManager
{
    /// <summary>The quests of the content, loaded with the scene; empty until then.</summary>
    public static QuestDatabase Database { get; private set; } = new();

    /// <summary>Raised on the main thread after any quest's progress changed (a win or a claim); lists redraw on it.</summary>
    public static event Action? Changed;

    /// <summary>A won battle in <paramref name="mode"/>: every quest of that mode advances by one (past its goal too).</summary>
    public static void OnModeWinned(BattleModes mode)
    {
        bool any = false;
        foreach (var quest in Database.Quests)
        {
            if (quest is QuestWinCertainMode modeQuest && modeQuest.Mode == mode)
                any |= Advance(quest);
        }
        if (any)
            Changed?.Invoke();
    }

    /// <summary>A battle won with <paramref name="drasker"/> as the main drasker: every quest of that drasker advances by one.</summary>
    public static void OnDraskerWinned(Drasker drasker)
    {
        bool any = false;
        foreach (var quest in Database.Quests)
        {
            if (quest is QuestWinByDrasker draskerQuest && draskerQuest.Drasker?.ID == drasker.ID)
                any |= Advance(quest);
        }
        if (any)
            Changed?.Invoke();
    }

    public static bool IsFinished(QuestBase quest) => PlayerData.QuestProgress(quest.ID) >= quest.MaxValue;

    /// <summary>
    /// Pays a finished quest's tokens once through <see cref="PlayerData.Tokens"/> (which advances the pass) and starts
    /// it over, keeping the wins beyond its goal; false, with nothing paid, for a quest that is not finished.
    /// </summary>
    public static bool Claim(QuestBase quest)
    {
        int progress = PlayerData.QuestProgress(quest.ID);
        if (quest.MaxValue <= 0 || progress < quest.MaxValue)
            return false;
        PlayerData.SetQuestProgress(quest.ID, progress - quest.MaxValue);
        PlayerData.Tokens += quest.RewardAmount;
        Changed?.Invoke();
        return true;
    }

    /// <summary>How many quests wait for their claim.</summary>
    public static int FinishedCount()
    {
        int count = 0;
        foreach (var quest in Database.Quests)
        {
            if (IsFinished(quest))
                count++;
        }
        return count;
    }

    private static bool Advance(QuestBase quest)
    {
        int value = PlayerData.QuestProgress(quest.ID);
        if (value == int.MaxValue)
            return false;
        PlayerData.SetQuestProgress(quest.ID, value + 1);
        return true;
    }
}
