using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Opens boxes: charges the price, rolls the categories within what the collection can still take,
/// queues the drops in showing order and walks the opening screen through them. One per scene.
/// Everything runs on the main thread; the advert box's reward arrives there through the dispatcher.
/// </summary>
public partial class OpenCase : Component
{
    public const string BUSY_KEY = "TID_BOX_OPENING_BUSY";
    public const string NOT_ENOUGH_GEMS_KEY = "TID_NOT_ENOUGH_GEMS_TITLE";
    public const string NOT_ENOUGH_GOLD_KEY = "TID_NOT_ENOUGH_GOLD_TITLE";
    /// <summary>Shown for a box record that cannot be opened; a fixed text, like the advert error.</summary>
    public const string BROKEN_BOX_ALERT = "ERROR. TRY LATER.";

    public static OpenCase? Instance;

    /// <summary>Draskers that may still receive a power-point drop from the box being opened; each drop removes its recipient.</summary>
    public static List<Drasker> PowerPointDraskers = [];

    // the model
    public Box? box;
    /// <summary>Availability limit per category, taken once before the rolls.</summary>
    public List<int> ableItemsCount = [];
    /// <summary>The rolled categories in roll order, kept or not.</summary>
    public List<DropQueueElements> dropList = [];
    /// <summary>The drops in showing order.</summary>
    public Queue<Drop> dropQueue = new();
    public Drop? currentDrop;
    /// <summary>Runs when the player closes the result screen.</summary>
    public Action? onBoxClosed;

    // the view, assigned by the builder
    public GameObject? mainMenu;
    public GameObject? leftItems;
    public BoxPanelViewer? boxPanel;
    /// <summary>One entry per <see cref="DropQueueElements"/> value; consecutive entries may share a panel.</summary>
    public DropViewer?[] drop = [];
    public ResultPanelViewer? resultPanel;
    public Image? leftItemsIcon;
    public Label? leftItemsText;

    /// <summary>Reward openings that arrived while another box was on screen, started in order as each one closes.</summary>
    private readonly Queue<(Box Box, Action? Action)> deferred = new();

    /// <summary>True from the start of an opening until its result screen is closed.</summary>
    public bool IsOpening { get; private set; }

    protected override void Awake()
    {
        Instance = this;
        GameManager.Saving += SettleAll;
    }

    protected override void OnDestroy()
    {
        GameManager.Saving -= SettleAll;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Puts the opening screen over every other screen (a road or pass screen opened later sits above it in the
    /// canvas), keeping the advert service's panels and the overlays (alert line, pop-ups) above it.
    /// </summary>
    public static void BringToFront()
    {
        var open = Instance;
        if (open == null || open.IsDestroyed)
            return;
        open.Transform.SetAsLastSibling();
        Advertisment.Instance?.Transform.SetAsLastSibling();
        Navigator.Instance?.KeepOverlaysOnTop?.Invoke();
    }

    /// <summary>The alert line; every refusal of this class goes through here.</summary>
    internal static void Alert(string text) => GameManager.Alert(text);
}
