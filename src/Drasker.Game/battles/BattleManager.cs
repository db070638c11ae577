using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game.Battles;

/// <summary>
/// The battle screen: the event buttons, the battles-at-once stepper, and a press that resolves every battle at once,
/// applies the sums and then shows a short search before it reveals the logs and the result.
/// </summary>
public partial class BattleManager : Component
{
    public const int MAX_BATTLES = 3;
    public const float MIN_SEARCH = 1f;
    public const float MAX_SEARCH = 3f;
    /// <summary>The fixed text of a battle that cannot be played because of its content.</summary>
    public const string BROKEN_BATTLE_ALERT = "ERROR. TRY LATER.";

    public EventInfo[] eventInfos = [];
    /// <summary>The log layout of each battle type, by the type's value.</summary>
    public Func<GameObject, BattleLogBase>?[] battleLogTemplates = new Func<GameObject, BattleLogBase>?[Enum.GetValues<BattleTypes>().Length];
    public GameObject logPanel = null!;
    public GameObject loadingPanel = null!;
    public GameObject eventsPanel = null!;
    public GameObject battleLogParent = null!;
    public IMainDraskerView? mainDraskerViewer;
    public Label battlesCountText = null!;
    public Label trophiesResult = null!;
    public Label tokensResult = null!;
    public Label resultStateText = null!;
    public Translator resultStateKey = null!;
    public Func<GameObject, EventViewer> eventTemplate = null!;
    public GameObject parent = null!;
    public Image resultStateImage = null!;
    public int battlesCount = 1;

    /// <summary>The search panel's picture and name of the mode being searched for; may be null.</summary>
    public Image? searchingIcon;
    public Translator? searchingName;
    /// <summary>Places the event buttons, and the logs of a press, after they were made; may be null.</summary>
    public Action<IReadOnlyList<EventViewer>>? layoutEvents;
    public Action<IReadOnlyList<BattleLogBase>>? layoutLogs;

    private readonly List<EventViewer> events = [];
    private readonly List<BattleLogBase> logs = [];
    private Routine? reveal;

    /// <summary>True from a press until its logs are revealed.</summary>
    public bool Searching { get; private set; }
    public IReadOnlyList<BattleLogBase> Logs => logs;
    public IReadOnlyList<EventViewer> Events => events;

    protected override void Awake()
    {
        BuildEvents();
        ShowBattlesCount();
    }

    // coming back to the screen after a battle shows the events again; a search under way finishes first
    protected override void OnEnable()
    {
        if (!Searching)
            ShowEvents();
    }

    private void BuildEvents()
    {
        var modes = GameData.Config.EventModes;
        for (int i = 0; i < eventInfos.Length; i++)
        {
            var info = eventInfos[i];
            // each button wears the look of its own mode, so the list and the logs agree whatever the order
            if (info == null || !Enum.IsDefined(info.BattleType) || (int)info.BattleMode < 0 || (int)info.BattleMode >= modes.Length)
            {
                Log.Error($"{nameof(BattleManager)}: the event {i} ({info}) has no mode look or no log; it is not offered");
                continue;
            }
            var viewer = eventTemplate(parent);
            viewer.GameObject.Name = "Event" + i.ToString(CultureInfo.InvariantCulture);
            viewer.Initialize(modes[(int)info.BattleMode], () =>
            {
                if (Simulate(info))
                    eventsPanel.SetActive(false);
            });
            events.Add(viewer);
        }
        layoutEvents?.Invoke(events);
    }

    public void AddOneToBattlesCount()
    {
        if (battlesCount < MAX_BATTLES)
            battlesCount++;
        ShowBattlesCount();
    }

    public void SubtractOneToBattlesCount()
    {
        if (battlesCount > 1)
            battlesCount--;
        ShowBattlesCount();
    }

    private void ShowBattlesCount() => battlesCountText.Text = "x" + battlesCount.ToString(CultureInfo.InvariantCulture);

    /// <summary>The log panel's way back: the event list again.</summary>
    public void ShowEvents()
    {
        logPanel.SetActive(false);
        loadingPanel.SetActive(false);
        eventsPanel.SetActive(true);
    }
}
