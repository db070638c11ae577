using Drasker.Engine;
using Drasker.Game.Quests;

namespace Drasker.Game;

/// <summary>
/// A list of the quests, one row each, that follows every win and claim while it exists. The progress itself is kept
/// by the static part of this class whether or not a list is on screen, since battles are won with no list open.
/// </summary>
public partial class QuestManager : Component
{
    /// <summary>The quests listed; <see cref="Database"/> when the builder leaves it empty.</summary>
    public QuestDatabase? _questDatabase;
    public Func<GameObject, QuestViewer> draskerQuestTemplate = null!;
    public Func<GameObject, QuestViewer> modeQuestTemplate = null!;
    public GameObject draskPassQuestsParent = null!;
    /// <summary>Places the rows after they were made (the builder's layout); may be null.</summary>
    public Action<IReadOnlyList<QuestViewer>>? relayout;

    private readonly List<QuestViewer> rows = [];
    private QuestDatabase? built;

    public IReadOnlyList<QuestViewer> Rows => rows;

    protected override void Awake()
    {
        Changed += Refresh;
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => Changed -= Refresh;

    /// <summary>Draws every row again from the progress; rebuilds the rows when the quests themselves were replaced.</summary>
    public void Refresh()
    {
        if (!IsAwake)
            return;
        var database = _questDatabase ?? Database;
        if (!ReferenceEquals(database, built) || rows.Count != database.Quests.Count)
            Build(database);
        for (int i = 0; i < rows.Count; i++)
            rows[i].Initialize(database.Quests[i]);
    }

    private void Build(QuestDatabase database)
    {
        foreach (var row in rows)
            row.GameObject.Scene.Destroy(row.GameObject);
        rows.Clear();
        foreach (var quest in database.Quests)
        {
            var template = quest is QuestWinByDrasker ? draskerQuestTemplate : modeQuestTemplate;
            var row = template(draskPassQuestsParent);
            row.GameObject.Name = "Quest" + quest.ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
            rows.Add(row);
        }
        built = database;
        relayout?.Invoke(rows);
    }
}
