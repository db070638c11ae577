/*
 * Tests how quest progress grows, is claimed, is checked when rows are built and is lined up with
 * the save. The constructor runs before each test and its order matters: the catalogue first, then
 * a new save, then five quests built against that catalogue, and last LoadQuests, which matches
 * the save to those quests. All of that state is static, so Dispose swaps in an empty database to
 * keep these quests from later tests.
 */
using Drasker.Engine;
using Drasker.Game.Battles;
using Drasker.Game.Quests;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Battles;

/// <summary>Quests: which wins advance which quests, the claim, the content rows and the save's progress list.</summary>
public class QuestTests : IDisposable
{
    public QuestTests()
    {
        // Quests 3 and 4 name draskers 0 and 1, so both must be in the catalogue before Build
        // checks the rows.
        new TestCatalogue().Add(0, Rarity.TrophyRoad).Add(1, Rarity.Rare).Install();
        PlayerData.Data = new Save(0);
        QuestManager.UseDatabase(QuestManager.Build(
        [
            Mode(0, "GemGrab"), Mode(1, "GemGrab"), Mode(2, "Heist"), Drasker(3, 0), Drasker(4, 1),
        ]));
        PlayerData.LoadQuests(QuestManager.Database);
    }

    public void Dispose() => QuestManager.UseDatabase(new QuestDatabase());

    private static QuestRow Mode(int id, string mode, int goal = 2, int reward = 20) =>
        new() { ID = id, Condition = "WinInMode", Mode = mode, MaxValue = goal, RewardAmount = reward, Icon = "battle/mode/0/icon" };

    private static QuestRow Drasker(int id, int drasker, int goal = 2, int reward = 20) =>
        new() { ID = id, Condition = "WinByDrasker", Drasker = drasker, MaxValue = goal, RewardAmount = reward, Icon = $"drasker/{drasker}/icon" };

    /// <summary>
    /// The position in the array is the quest's ID, so the expected arrays below read as quests 0
    /// to 4.
    /// </summary>
    private static int[] Progress() => Enumerable.Range(0, 5).Select(PlayerData.QuestProgress).ToArray();

    [Fact]
    public void A_win_advances_exactly_the_quests_of_its_mode_and_drasker_and_past_their_goal()
    {
        // Three GemGrab wins against a goal of 2 show that progress isn't capped at the goal.
        // Quests 0 and 1 share the mode and both advance, while the BossFight win matches no
        // quest.
        QuestManager.OnModeWinned(BattleModes.GemGrab);
        QuestManager.OnModeWinned(BattleModes.GemGrab);
        QuestManager.OnModeWinned(BattleModes.GemGrab);
        QuestManager.OnDraskerWinned(GameData.DraskersDictionary[1]);
        QuestManager.OnModeWinned(BattleModes.BossFight);

        Assert.Equal([3, 3, 0, 0, 1], Progress());
        // the save's records move with the map, so the next write holds them
        Assert.Equal([3, 3, 0, 0, 1], PlayerData.Data.Quests.Select(q => q.Value));
    }

    [Fact]
    public void A_claim_pays_once_through_the_tokens_and_starts_the_quest_over()
    {
        int paid = 0;
        PlayerData.OnTokensChanged += () => paid++;
        var quest = QuestManager.Database.Quests[4];
        // Progress is still 0 of 2, so the claim is refused and pays nothing.
        Assert.False(QuestManager.Claim(quest));
        PlayerData.SetQuestProgress(4, 3);

        Assert.True(QuestManager.Claim(quest));
        Assert.False(QuestManager.Claim(quest));

        // The win beyond the goal is carried over: 3 - 2 leaves 1, which is below the goal again
        // and explains why the second claim fails.
        Assert.Equal((20, 1, 1), (PlayerData.Tokens, PlayerData.QuestProgress(4), paid));
    }

    [Fact]
    public void Broken_quest_rows_are_logged_and_left_out_while_the_others_load()
    {
        using var log = Log.Capture();
        // Seven of these nine rows break one rule each: an unknown drasker, an unknown mode name,
        // a number as the mode, an unknown condition, a repeated ID, a goal of 0 and a negative
        // reward.
        var database = QuestManager.Build(
        [
            Mode(0, "GemGrab"),
            Drasker(1, 77),
            Mode(2, "Skirmish"),
            Mode(3, "99"),
            new QuestRow { ID = 4, Condition = "PlayWithDrasker", MaxValue = 2, RewardAmount = 5 },
            Mode(0, "Heist"),
            Mode(5, "Heist", goal: 0),
            Mode(6, "Heist", reward: -3),
            Drasker(7, 1),
        ]);

        // The rows that load keep their own IDs, so a dropped row leaves a gap instead of shifting
        // later quests.
        Assert.Equal([0, 7], database.Quests.Select(q => q.ID));
        Assert.Equal(7, log.Lines.Count(l => l.Contains("is left out", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_unreadable_quest_file_leaves_no_quests()
    {
        using var log = Log.Capture();
        QuestManager.LoadDatabase(new TestCatalogue());
        Assert.Empty(QuestManager.Database.Quests);
        Assert.True(log.Contains("could not be read"));
    }

    /// <summary>
    /// The index in each expected array is the quest ID. In the last case the first of two records
    /// for quest 1 wins (4, not 7), -3 becomes 0, and the IDs -1 and 1,000,000 are dropped rather
    /// than growing the list.
    /// </summary>
    public static TheoryData<string, (int Id, int Value)[], int[]> SavedLists => new()
    {
        { "empty", [], [0, 0, 0, 0, 0] },
        { "shorter", [(0, 2), (1, 1)], [2, 1, 0, 0, 0] },
        { "longer, a quest the content dropped keeps its value", [(0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (5, 0), (6, 9)], [1, 1, 1, 1, 1, 0, 9] },
        { "out of order", [(2, 5), (0, 1), (4, 3)], [1, 0, 5, 0, 3] },
        { "repeated, negative and impossible", [(1, 4), (1, 7), (2, -3), (-1, 6), (1_000_000, 2)], [0, 4, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(SavedLists))]
    public void The_saved_progress_list_is_put_in_order_with_every_value_kept(string what, (int Id, int Value)[] saved, int[] expected)
    {
        PlayerData.Data.Quests = saved.Select(s => new QuestSave { QuestID = s.Id, Value = s.Value }).ToList();
        PlayerData.LoadQuests(QuestManager.Database);

        Assert.Equal(expected, PlayerData.Data.Quests.Select(q => q.Value));
        Assert.Equal(Enumerable.Range(0, expected.Length), PlayerData.Data.Quests.Select(q => q.QuestID));
        // The lookup map must agree with the save's records; the case's label is the failure
        // message.
        Assert.True(expected.Select((v, i) => PlayerData.Quests[i] == v).All(x => x), what);
    }

    [Fact]
    public void The_database_keeps_its_first_quest_when_asked_to_remove_it()
    {
        var database = QuestManager.Database;
        // Index 0 is refused and index 5 lies past the end, so both calls change nothing. Index 2
        // therefore still means quest 2; had the first call removed a quest, it would have meant
        // quest 3.
        database.RemoveQuestAt(0);
        database.RemoveQuestAt(5);
        database.RemoveQuestAt(2);
        Assert.Equal([0, 1, 3, 4], database.Quests.Select(q => q.ID));
    }
}
