/*
 * Turns the rows of the content's quest file into the quest objects that the progress code counts
 * and the lists draw. LoadDatabase reads the file and hands its rows to Build, which passes each
 * one to FromRow and keeps those that come back as a quest with an unused ID. The drasker
 * catalogue must be loaded first, because FromRow looks draskers up in it, and the save's progress
 * is put in order afterwards, for the database made here.
 */
using System.Globalization;
using Drasker.Engine;
using Drasker.Game.Battles;
using Drasker.Game.Quests;

namespace Drasker.Game;

public partial class QuestManager
{
    /// <summary>The content record the quests are read from ("Quests.json").</summary>
    public const string QUESTS_RECORD = "Quests";

    /// <summary>
    /// Reads the quests of the content into <see cref="Database"/>. A file that cannot be read leaves no quests; a row
    /// that names an unknown drasker, mode or condition, repeats an identifier or has no goal or reward is logged and
    /// left out, and the other rows stay.
    /// </summary>
    public static void LoadDatabase(IResourceLoader? loader)
    {
        List<QuestRow> rows;
        try
        {
            // A null loader gives an empty list with no error logged.
            rows = loader?.Load<QuestFile>(QUESTS_RECORD).Quests ?? [];
        }
        catch (Exception e) when (e is IOException or System.Text.Json.JsonException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The quests could not be read, so there are none: {e.Message}");
            rows = [];
        }
        // Changed is not raised here, so an open list takes up the new object at its next Refresh,
        // which compares references.
        Database = Build(rows);
    }

    /// <summary>Sets the quests directly (tests and the tools).</summary>
    public static void UseDatabase(QuestDatabase database) => Database = database;

    public static QuestDatabase Build(IEnumerable<QuestRow> rows)
    {
        var database = new QuestDatabase();
        var ids = new HashSet<int>();
        foreach (var row in rows)
        {
            var quest = FromRow(row, out var problem);
            // The ID is claimed only once the row has proved valid, so a rejected row with ID 5
            // does not block a later good row with ID 5. For a repeated ID, problem is null and
            // the warning falls back to its own text.
            if (quest == null || !ids.Add(quest.ID))
            {
                Log.Warning($"The quest {row?.ID.ToString(CultureInfo.InvariantCulture) ?? "row"} is left out: {problem ?? "its ID is used twice"}");
                continue;
            }
            database.AddQuest(quest);
        }
        return database;
    }

    private static QuestBase? FromRow(QuestRow? row, out string? problem)
    {
        problem = null;
        if (row == null)
            return Fail("it is empty", out problem);
        // The ID becomes an index into the saved progress list, so its upper bound also bounds
        // that list; a row that gives no ID keeps -1 and fails here.
        if (row.ID < 0 || row.ID > PlayerData.MAX_QUEST_ID)
            return Fail($"its ID must lie in 0 to {PlayerData.MAX_QUEST_ID}", out problem);
        if (row.MaxValue <= 0 || row.RewardAmount <= 0)
            return Fail($"its goal {row.MaxValue} and reward {row.RewardAmount} must be above 0", out problem);
        QuestBase quest;
        if (row.Condition == nameof(Condition.WinByDrasker))
        {
            if (row.Drasker is not { } id || !GameData.DraskersDictionary.TryGetValue(id, out var drasker))
                return Fail($"it names the drasker {row.Drasker?.ToString(CultureInfo.InvariantCulture) ?? "none"}, which is not in the catalogue", out problem);
            quest = new QuestWinByDrasker { Drasker = drasker };
        }
        else if (row.Condition == nameof(Condition.WinInMode))
        {
            // TryParse also accepts digits, so a mode written as "1" would pass both it and
            // IsDefined; the int check makes names the only accepted form.
            if (!Enum.TryParse<BattleModes>(row.Mode, out var mode) || !Enum.IsDefined(mode) || int.TryParse(row.Mode, out _))
                return Fail($"it names the mode \"{row.Mode}\", which the game does not have", out problem);
            quest = new QuestWinCertainMode { Mode = mode };
        }
        else
        {
            return Fail($"its condition \"{row.Condition}\" is neither {nameof(Condition.WinByDrasker)} nor {nameof(Condition.WinInMode)}", out problem);
        }
        quest.ID = row.ID;
        quest.MaxValue = row.MaxValue;
        quest.Icon = row.Icon;
        quest.RewardAmount = row.RewardAmount;
        return quest;
    }

    /// <summary>
    /// Sets the reason and returns null, so a failed check in FromRow can leave in one statement.
    /// </summary>
    private static QuestBase? Fail(string why, out string? problem)
    {
        problem = why;
        return null;
    }
}
