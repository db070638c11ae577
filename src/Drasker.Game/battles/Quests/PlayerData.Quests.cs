using System.Globalization;
using Drasker.Engine;
using Drasker.Game.Quests;

namespace Drasker.Game;

public static partial class PlayerData
{
    /// <summary>Quest identifiers above this are not taken from a save: no content uses them, and each would grow the list.</summary>
    public const int MAX_QUEST_ID = 9999;

    /// <summary>
    /// Puts one progress record per quest of <paramref name="database"/> into <see cref="Save.Quests"/>, at the
    /// position of its identifier, and builds <see cref="Quests"/> from the records. A list that is shorter, longer or
    /// out of order is put in order with every value kept (also those of quests the content no longer has); a record
    /// repeated or with an impossible identifier or value is logged and dropped or mended.
    /// </summary>
    public static void LoadQuests(QuestDatabase database)
    {
        var data = Data;
        if (data == null)
            return;
        data.Quests ??= [];
        var values = new Dictionary<int, int>();
        bool repaired = false;
        for (int i = 0; i < data.Quests.Count; i++)
        {
            var record = data.Quests[i];
            if (record == null || record.QuestID < 0 || record.QuestID > MAX_QUEST_ID)
            {
                Log.Warning($"The save's quest record {i} names the quest {Text(record?.QuestID)}; dropped");
                repaired = true;
                continue;
            }
            if (record.QuestID != i)
                repaired = true;
            int value = record.Value;
            if (value < 0)
            {
                Log.Warning($"The save's progress {Text(value)} of the quest {Text(record.QuestID)} is negative; it starts at 0");
                value = 0;
                repaired = true;
            }
            if (!values.TryAdd(record.QuestID, value))
            {
                Log.Warning($"The save holds the quest {Text(record.QuestID)} twice; the first record is kept");
                repaired = true;
            }
        }
        int count = values.Count == 0 ? 0 : values.Keys.Max() + 1;
        foreach (var quest in database.Quests)
            count = Math.Max(count, quest.ID + 1);
        if (count != data.Quests.Count)
            repaired = true;
        if (repaired)
            Log.Info($"The save's quest progress was put in order: {Text(data.Quests.Count)} records became {Text(count)}");

        var records = new List<QuestSave>(count);
        Quests = new Dictionary<int, int>(count);
        for (int id = 0; id < count; id++)
        {
            int value = values.GetValueOrDefault(id);
            records.Add(new QuestSave { QuestID = id, Value = value });
            Quests[id] = value;
        }
        data.Quests = records;
    }

    /// <summary>The progress of a quest; 0 for one with no record.</summary>
    public static int QuestProgress(int id) => Quests.GetValueOrDefault(id);

    /// <summary>
    /// Sets a quest's progress in <see cref="Quests"/> and in its record of the save at once, so the next write of the
    /// save holds it without a copy step.
    /// </summary>
    public static void SetQuestProgress(int id, int value)
    {
        Quests[id] = value;
        var records = Data?.Quests;
        if (records == null)
            return;
        while (records.Count <= id)
            records.Add(new QuestSave { QuestID = records.Count });
        records[id].Value = value;
    }

    private static string Text(int? n) => n?.ToString(CultureInfo.InvariantCulture) ?? "none";
}
