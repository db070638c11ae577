using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The shop screen: currency exchanges, the skin offers of the day (renewed at local midnight, with a countdown),
/// the skins unlocked by an advert, and the advert coin and gem buttons. The builder assigns the references;
/// <see cref="Start"/> fills the screen once, and every later opening drops what the player has bought since.
/// </summary>
public partial class Shop : Component
{
    public const string NOT_ENOUGH_GOLD = "TID_NOT_ENOUGH_GOLD_TITLE";
    public const string NOT_ENOUGH_GEMS = "TID_NOT_ENOUGH_GEMS_TITLE";

    /// <summary>Lays out the row of skin offers of the day.</summary>
    public HorizontalLayoutRebuilder? horizontalLayoutRebuilder;
    /// <summary>Lays out the row of advert skins.</summary>
    public HorizontalLayoutRebuilder? videoLayoutRebuilder;
    public ShopExchange[] coins = [];
    public ShopExchange[] gems = [];
    /// <summary>The exchange dialog's price and reward.</summary>
    public Label? price;
    public Label? reward;
    /// <summary>The shop's own coin and gem counters.</summary>
    public Label? coinsText;
    public Label? gemsText;
    public Image? rewardIcon;
    public Image? rewardCurrencyIcon;
    public Image? priceCurrencyIcon;
    /// <summary>The exchange dialog and its confirm button, which waits while a count runs.</summary>
    public GameObject? exchangePanel;
    public Button? exchangeButton;
    /// <summary>The boxes' new-drasker card, which also shows a new skin; the boxes' shared one when not set.</summary>
    public NewDraskerPanelViewer? newDraskerPanelViewer;
    /// <summary>The containers of the two skin rows: offers of the day and advert skins.</summary>
    public GameObject? skinsParent;
    public GameObject? videoSkinParent;
    /// <summary>Shown in place of a row that has no skin left to offer.</summary>
    public GameObject? skinsEmpty;
    public GameObject? videoSkinsEmpty;
    /// <summary>Make a card of each row under the given parent.</summary>
    public Func<GameObject, ShopSkinViewer>? buySkinTemplate;
    public Func<GameObject, ShopSkinViewer>? videoSkinTemplate;
    /// <summary>The skin purchase dialog and its parts.</summary>
    public RectTransform? SkinPack;
    public Image? preview;
    public Label? skinName;
    public Label? skinPrice;
    /// <summary>The name of the drasker whose skin the dialog shows.</summary>
    public Translator? skinDrasker;
    public GameObject? skinBuyPanel;

    private SkinItemInfo? buySkinInfos;
    private SkinItemInfo? videoSkinInfos;
    private ShopItem? currentItem;
    private Skin? currentSkin;
    private Routine? countdown;
    private bool started;

    public SkinItemInfo? BuySkinInfos => buySkinInfos;
    public SkinItemInfo? VideoSkinInfos => videoSkinInfos;
    public ShopItem? CurrentItem => currentItem;
    public Skin? CurrentSkin => currentSkin;

    /// <summary>Local date and time, from the host's clock.</summary>
    private DateTime Now => Host.Clock.Now;

    protected override void Awake()
    {
        PlayerData.OnCoinsChanged += ShowCoins;
        PlayerData.OnGemsChanged += ShowGems;
        Localization.OnLanguageChanged += SetPackValues;
    }

    protected override void OnDestroy()
    {
        PlayerData.OnCoinsChanged -= ShowCoins;
        PlayerData.OnGemsChanged -= ShowGems;
        Localization.OnLanguageChanged -= SetPackValues;
    }

    protected override void Start()
    {
        SetPackValues();
        RestoreSkins();
        RefreshVideoSkins();
        ValidateSkins();
        started = true;
    }

    protected override void OnEnable()
    {
        ShowCoins();
        ShowGems();
        ValidateSkins();
        // the countdown stops while the shop is closed; it picks up again here, so a midnight that passed
        // meanwhile replaces the offers at once
        if (started)
            StartCountdown();
    }

    protected override void Update()
    {
        if (exchangeButton != null)
            exchangeButton.Interactable = exchange == null;
    }

    // the pack cards' captions take the plural form of their amount, so they are written again with the language
    private void SetPackValues()
    {
        foreach (var exchange in coins)
            exchange.SetValues();
        foreach (var exchange in gems)
            exchange.SetValues();
    }

    /// <summary>Drops every offer the player owns now from both rows and hides a row that is left empty.</summary>
    public void ValidateSkins()
    {
        buySkinInfos?.ValidateLists();
        videoSkinInfos?.ValidateLists();
        bool videos = videoSkinInfos != null && videoSkinInfos.Count > 0;
        bool skins = buySkinInfos != null && buySkinInfos.Count > 0;
        GameData.SetPanelsState(new ObjectState(videoSkinParent, videos), new ObjectState(skinsParent, skins),
            new ObjectState(videoSkinsEmpty, !videos && videoSkinInfos != null), new ObjectState(skinsEmpty, !skins && buySkinInfos != null));
        RebuildLayout();
    }

    /// <summary>Lays both skin rows out again.</summary>
    public void RebuildLayout()
    {
        horizontalLayoutRebuilder?.RebuildLayout();
        videoLayoutRebuilder?.RebuildLayout();
    }

    private void ShowCoins()
    {
        if (coinsText != null && exchange == null)
            coinsText.Text = Number(PlayerData.Coins);
    }

    private void ShowGems()
    {
        if (gemsText != null && exchange == null)
            gemsText.Text = Number(PlayerData.Gems);
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void Alert(string key) => GameManager.Alert(Localization.Translate[key]);
}
