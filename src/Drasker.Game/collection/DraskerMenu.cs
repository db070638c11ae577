using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The drasker list: one card per catalogue drasker, owned ones in one section and the rest in another,
/// both in rarity-then-ID order, with the owned count. Tapping a card opens the preview over the list.
/// </summary>
public class DraskerMenu : Component
{
    /// <summary>The list's own surface (scroll area and header); its input is off while the preview is open.</summary>
    public CanvasGroup canvas = null!;
    public Label draskersCount = null!;
    public GameObject unlockedParent = null!;
    public GameObject lockedParent = null!;
    public GameObject lockUnlockSeprator = null!;
    public DraskerPreview draskerPreview = null!;
    public Func<GameObject, DraskerViewer> cardTemplate = null!;
    /// <summary>Lays the sections out again after cards moved; set by the builder.</summary>
    public Action? relayout;

    public List<DraskerViewer> _draskerViewers = [];
    public List<Drasker> draskers = [];

    private bool created;

    /// <summary>Creates the cards once, in sorted order, and subscribes the count to language changes.</summary>
    public void Create()
    {
        if (created)
            return;
        created = true;
        draskers = GameData.AllDraskers.ToList();
        draskers.Sort(new ByRarityIncreasing());
        var chromatic = Host.Sprites.GetOrNull(GameData.Config.Chromatic);
        foreach (var drasker in draskers)
        {
            var card = cardTemplate(unlockedParent);
            card.GameObject.Name = "Drasker" + drasker.ID;
            var shown = drasker;
            card.Initialize(drasker, drasker.Rarity == Rarity.Chromatic ? chromatic : null, () => OpenPreview(shown));
            _draskerViewers.Add(card);
        }
        Localization.OnLanguageChanged += RefreshCount;
        Initialize();
        SetItemsStates(false);
    }

    protected override void OnDestroy() => Localization.OnLanguageChanged -= RefreshCount;

    /// <summary>Refreshes the list: the count, each card in its section in sorted order, and the separator.</summary>
    public void Initialize()
    {
        SetItemsStates(true);
        RefreshCount();
        for (int i = 0; i < _draskerViewers.Count; i++)
        {
            var card = _draskerViewers[i];
            var parent = PlayerData.Draskers.ContainsKey(draskers[i].ID) ? unlockedParent : lockedParent;
            if (card.GameObject.Parent != parent)
                card.GameObject.SetParent(parent);
            else
                card.Transform.SetAsLastSibling();
            card.Initialize(draskers[i], card.background.Sprite, null);
        }
        lockUnlockSeprator.SetActive(lockedParent.Children.Count > 0);
        relayout?.Invoke();
    }

    public void SetItemsStates(bool state)
    {
        unlockedParent.SetActive(state);
        lockedParent.SetActive(state);
    }

    /// <summary>Opens the list screen: refreshed and shown with the preview closed.</summary>
    public void Open()
    {
        Create();
        GameObject.SetActive(true);
        draskerPreview.GameObject.SetActive(false);
        canvas.Interactable = true;
        canvas.BlocksRaycasts = true;
        Initialize();
    }

    public void OpenPreview(Drasker drasker)
    {
        draskerPreview.ShowInfo(drasker, true);
        draskerPreview.ResetStatsPanel();
        canvas.Interactable = false;
        canvas.BlocksRaycasts = false;
    }

    /// <summary>Called by the preview's back button.</summary>
    public void OnPreviewClosed()
    {
        canvas.Interactable = true;
        canvas.BlocksRaycasts = true;
        Initialize();
    }

    private void RefreshCount()
    {
        var format = Localization.Translate["TID_HERO_LIST_LABEL_NEW"];
        try
        {
            draskersCount.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, PlayerData.Draskers.Count, draskers.Count);
        }
        catch (FormatException)
        {
            draskersCount.Text = format;
        }
    }
}
