using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The result screen: every drop of the box in showing order, the bonus in its own section. One per scene; the
/// builder sets <see cref="Instance"/> because the screen sleeps hidden until the first result.
/// </summary>
public partial class ResultPanelViewer : Component
{
    public static ResultPanelViewer? Instance;

    /// <summary>Entry size and gap, in canvas units.</summary>
    public static readonly Vector2 ENTRY_SIZE = new(190, 226);
    public const float ENTRY_GAP = 20;
    public const int ENTRIES_PER_ROW = 6;
    public const float MAIN_WITH_BONUS_Y = 100;

    public GameObject? result;
    public GameObject? mainDrop;
    public GameObject? bonusDrop;
    /// <summary>The bonus section with its heading.</summary>
    public GameObject? bonusMenu;
    /// <summary>Entry templates, one per <see cref="DropQueueElements"/> value.</summary>
    public ResultViewer?[] templates = [];
    public Label? heading;
    public Label? bonusHeading;
    public Button? closeButton;

    protected override void Start() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Clear()
    {
        DestroyEntries(mainDrop);
        DestroyEntries(bonusDrop);
    }

    public GameObject? GetParent(DropType dropType) => dropType == DropType.Main ? mainDrop : bonusDrop;

    public ResultViewer? CreateResult(Drop drop, int amount)
    {
        var entry = NewEntry(drop);
        entry?.Initialize(amount);
        return entry;
    }

    public ResultViewer? CreateResult(Drop drop, Sprite draskerIcon, string draskerName)
    {
        var entry = NewEntry(drop);
        entry?.Initialize(draskerIcon, draskerName);
        return entry;
    }

    public ResultViewer? CreateResult(Drop drop, Sprite draskerIcon, Sprite icon)
    {
        var entry = NewEntry(drop);
        entry?.Initialize(draskerIcon, icon);
        return entry;
    }

    /// <summary>Shows the result screen; the bonus section only when it holds an entry.</summary>
    public void Initialize()
    {
        OpenCase.BringToFront();
        result?.SetActive(true);
        OpenCase.Instance?.SetResultPanel(false);
        if (heading != null)
            heading.Text = BoxText.T("TID_RESULTS");
        if (bonusHeading != null)
            bonusHeading.Text = BoxText.T("TID_BOX_BONUS");
        int bonus = Arrange(bonusDrop);
        Arrange(mainDrop);
        bonusMenu?.SetActive(bonus > 0);
        // without a bonus section the main drops sit in the middle of the screen
        if (mainDrop != null)
            mainDrop.Transform.AnchoredPosition = new Vector2(0, bonus > 0 ? MAIN_WITH_BONUS_Y : 0);
    }

    /// <summary>Entries that are not on their way out.</summary>
    public static List<ResultViewer> Entries(GameObject? container)
    {
        var list = new List<ResultViewer>();
        if (container == null)
            return list;
        foreach (var child in container.Children)
        {
            if (!child.IsDestroyed && child.GetComponent<ResultViewer>() is { } entry)
                list.Add(entry);
        }
        return list;
    }

    private ResultViewer? NewEntry(Drop drop)
    {
        int index = (int)drop.DropQueueElement;
        var template = index < templates.Length ? templates[index] : null;
        var parent = GetParent(drop.DropType);
        if (template == null || parent == null)
        {
            Log.Error($"{nameof(ResultPanelViewer)}: no result entry for {drop}");
            return null;
        }
        var entry = GameObject.Scene.Instantiate(template, parent);
        entry.GameObject.SetActive(true);
        entry.GameObject.Name = $"{drop.DropQueueElement}{Entries(parent).Count - 1}";
        int rarity = DropEffects.RarityOf(drop.DropQueueElement);
        if (entry.frame != null && rarity == (int)Rarity.Chromatic && !string.IsNullOrEmpty(GameData.Config.Chromatic))
        {
            // the chromatic card picture instead of a flat colour
            entry.frame.Sprite = Host.Sprites.Get(GameData.Config.Chromatic);
            entry.frame.Type = ImageType.Simple;
            entry.frame.Color = Color.White;
        }
        else if (entry.frame != null && rarity is >= 1 and <= 6 && rarity < GameData.Config.RarityColor.Length)
            entry.frame.Color = GameData.Config.RarityColor[rarity];
        return entry;
    }

    /// <summary>Lays the entries out in centred rows, in showing order, and plays their entrance one after another.</summary>
    private static int Arrange(GameObject? container)
    {
        var entries = Entries(container);
        int rows = (entries.Count + ENTRIES_PER_ROW - 1) / ENTRIES_PER_ROW;
        for (int i = 0; i < entries.Count; i++)
        {
            int row = i / ENTRIES_PER_ROW;
            int inRow = Math.Min(ENTRIES_PER_ROW, entries.Count - row * ENTRIES_PER_ROW);
            int column = i % ENTRIES_PER_ROW;
            float x = (column - (inRow - 1) / 2f) * (ENTRY_SIZE.X + ENTRY_GAP);
            float y = ((rows - 1) / 2f - row) * (ENTRY_SIZE.Y + ENTRY_GAP);
            var t = entries[i].Transform;
            t.Place(new Vector2(0.5f, 0.5f), ENTRY_SIZE, new Vector2(x, y));
            if (entries[i].GetComponent<PopIn>() is { } pop)
            {
                pop.duration = 0.35f + 0.06f * i;
                pop.startScale = 0.2f;
                pop.Restart();
            }
        }
        return entries.Count;
    }

    private void DestroyEntries(GameObject? container)
    {
        if (container == null)
            return;
        foreach (var child in container.Children)
            GameObject.Scene.Destroy(child);
    }
}
