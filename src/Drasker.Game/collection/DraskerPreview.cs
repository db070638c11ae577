using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// One drasker in detail: the skin carousel, rarity, class, description, power level, ratings, gadgets and
/// star powers, trophy rank and, for owned draskers, the power-point progress and the upgrade button.
/// </summary>
public partial class DraskerPreview : Component
{
    public const string IN_FROM_RIGHT = "InFromRight";
    public const string IN_FROM_LEFT = "InFromLeft";
    public const string OUT_TO_LEFT = "OutToLeft";
    public const string OUT_TO_RIGHT = "OutToRight";
    public const float STATS_PANEL_MIN = 474.0f;
    public const float STATS_PANEL_MAX = 580.0f;
    public const string UPGRADE_STATE = "Upgrade";
    public const string HIDE_STATS_STATE = "HideStats";
    public const string IDLE_STATE = "Idle";
    /// <summary>Room between the rank bar and the description under it.</summary>
    private const float DESCRIPTION_GAP = 30;

    public ParticleEffect upgradeParticlesDrop = null!;
    public ParticleEffect upgradeParticlesExplode = null!;
    public GameObject dotParent = null!;
    public GameObject skinParent = null!;
    /// <summary>Makes a carousel dot under the given parent; the dot's image is its first child's.</summary>
    public Func<GameObject, GameObject> dotTemplate = null!;
    /// <summary>Places the dots after the carousel was built; set by the builder.</summary>
    public Action? dotsLayout;
    public Func<GameObject, SkinViewer> skinTemplate = null!;
    public Func<GameObject, AbilityInfoViewer> gadgetTemplate = null!;
    public Func<GameObject, AbilityInfoViewer> starPowerTemplate = null!;
    public GameObject lockedPanel = null!;
    public GameObject pointAndUpgradePanel = null!;
    public GameObject arrows = null!;
    public GameObject selectButton = null!;
    public GameObject upgradePanel = null!;
    public AbilityInfoPanel abilityInfoPanel = null!;
    public Label price = null!;
    public Label powerLevelText = null!;
    public Label rarityText = null!;
    public Translator nameText = null!;
    public Translator classText = null!;
    public Translator rarityTranslator = null!;
    public Translator descriptionText = null!;
    public Translator superText = null!;
    public Image rarityStrip = null!;
    public Image upgradeButton = null!;
    public AbilityButtonViewer gadget = null!;
    public AbilityButtonViewer starpower = null!;
    public ProgressBarViewer slider = null!;
    public Color activeDotColor = new(255, 214, 60);
    public Animator draskerMenuAnimator = null!;
    public Animator statsAnimator = null!;
    public RectTransform statsPanel = null!;
    public GameObject[] offense = [];
    public GameObject[] defense = [];
    public GameObject[] utility = [];
    public RankSliderViewer rankSliderViewer = null!;

    public List<SkinViewer> skins = [];
    public List<Image> dots = [];
    public List<AbilityInfoViewer> AbilityInfos => abilityInfoPanel.AbilityInfos;
    public List<int> unlockedSkins = [];
    public int skinPointer;
    public DraskerSave? draskerSave;
    public Drasker? drasker;
    public bool unlocked;

    /// <summary>The panel the preview covers; the back button enables it again.</summary>
    public DraskerMenu? menu;

    /// <summary>
    /// Fills the screen for <paramref name="drasker"/>. The list calls it with <paramref name="instantiateSkins"/>
    /// true; the upgrade calls it again with false so the carousel stays as it is.
    /// </summary>
    public void ShowInfo(Drasker drasker, bool instantiateSkins)
    {
        this.drasker = drasker;
        GameObject.SetActive(true);
        if (instantiateSkins)
        {
            CancelUpgrade();
            // a new drasker never opens under the pop-up of the one before
            HideAbility();
            if (drasker.Gadget.Length == 0 || drasker.StarPower.Length == 0)
                Log.Warning($"{drasker} has {drasker.Gadget.Length} gadgets and {drasker.StarPower.Length} star powers; its empty slots show nothing");
        }
        unlocked = PlayerData.Draskers.TryGetValue(drasker.ID, out var save);
        pointAndUpgradePanel.SetActive(unlocked);
        lockedPanel.SetActive(!unlocked);
        if (unlocked)
            ShowOwned(drasker, save!, instantiateSkins);
        else
            ShowLocked(drasker, instantiateSkins);
        ShowCommon(drasker);
    }

    private void ShowOwned(Drasker drasker, DraskerSave save, bool instantiateSkins)
    {
        draskerSave = save;
        // a redraw after an upgrade keeps the skin the player is looking at; a fresh opening starts at the save's
        if (instantiateSkins || skinPointer < 0 || skinPointer >= unlockedSkins.Count)
            skinPointer = save.SkinPointer;
        var config = GameData.Config;
        var sprites = Host.Sprites;
        gadget.Initialize(save.Gadget, sprites.GetOrNull(config.GadgetFilled), sprites.GetOrNull(config.GadgetEmpty),
            sprites.GetOrNull(AbilityIcon(drasker.Gadget, save.GadgetID)), save.Level >= GameData.GADGET_LEVEL);
        starpower.Initialize(save.StarPower, sprites.GetOrNull(config.StarFilled), sprites.GetOrNull(config.StarEmpty),
            sprites.GetOrNull(AbilityIcon(drasker.StarPower, save.StarPowerID)), save.Level >= GameData.STAR_POWER_LEVEL);
        if (save.Level < GameData.STAR_POWER_LEVEL)
        {
            var cost = UpgradeCost.For(save);
            bool hasPoints = cost.HasPoints(save);
            slider.Initialize(save.Points, cost.Points, hasPoints && cost.HasCoins());
            upgradeButton.Sprite = sprites.GetOrNull(cost.IsAffordable(save) ? config.ButtonGreen : config.ButtonBlue);
            price.Text = cost.Coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
            price.Color = cost.HasCoins() ? Color.White : Color.FromFloats(1, 0.38f, 0.2f, 1);
        }
        if (instantiateSkins)
            BuildCarousel(drasker);
        SetupPreferences(skinPointer, skinPointer, SkinName(drasker, CarouselSkin(skinPointer)));
        rankSliderViewer.GameObject.SetActive(true);
        rankSliderViewer.Initialize(RankProgress.For(save.Trophies), withExtraText: true);
        PlaceDescription(underRank: true);
        selectButton.SetActive(!IsMainSkin(drasker, CarouselSkin(skinPointer)));
    }

    /// <summary>The description follows the rank bar, or moves up into its place while there is none, leaving no hole.</summary>
    private void PlaceDescription(bool underRank)
    {
        var rank = rankSliderViewer.Transform;
        var description = descriptionText.Transform;
        float top = rank.AnchoredPosition.Y - (underRank ? rank.SizeDelta.Y + DESCRIPTION_GAP : 0);
        description.AnchoredPosition = description.AnchoredPosition with { Y = top };
    }

    private void ShowLocked(Drasker drasker, bool instantiateSkins)
    {
        draskerSave = null;
        skinPointer = 0;
        // a drasker nobody owns has no trophies; the last drasker's rank must not stay on screen
        rankSliderViewer.GameObject.SetActive(false);
        PlaceDescription(underRank: false);
        if (instantiateSkins)
            BuildCarousel(drasker);
        LateInvoke(() =>
        {
            // an owned drasker opened within that frame keeps its upgrade panel
            if (unlocked)
                return;
            statsAnimator.Enabled = false;
            SetStatsPanelHeight(STATS_PANEL_MIN);
            upgradePanel.SetActive(false);
        }, Host.Time.DeltaTime);
        var config = GameData.Config;
        var sprites = Host.Sprites;
        gadget.Initialize([false], sprites.GetOrNull(config.GadgetFilled), sprites.GetOrNull(config.GadgetEmpty),
            sprites.GetOrNull(AbilityIcon(drasker.Gadget, 0)), false);
        starpower.Initialize([false], sprites.GetOrNull(config.StarFilled), sprites.GetOrNull(config.StarEmpty),
            sprites.GetOrNull(AbilityIcon(drasker.StarPower, 0)), false);
        SetupPreferences(0, 0, SkinName(drasker, 0));
    }

    private void ShowCommon(Drasker drasker)
    {
        var stats = drasker.Stats ?? new DraskersStats();
        ShowMarks(offense, stats.Offense);
        ShowMarks(defense, stats.Defense);
        ShowMarks(utility, stats.Utility);
        var config = GameData.Config;
        int rarity = (int)drasker.Rarity;
        var rarityColor = rarity >= 0 && rarity < config.RarityColor.Length ? config.RarityColor[rarity] : Color.White;
        classText.TranslateKey = "TID_CLASS_" + (int)drasker.Class;
        rarityTranslator.TranslateKey = "TID_RARITY_HEADER_" + rarity;
        descriptionText.TranslateKey = drasker.Description;
        superText.TranslateKey = stats.Super;
        rarityText.Color = rarityColor;
        if (drasker.Rarity == Rarity.Chromatic)
        {
            rarityStrip.Sprite = Host.Sprites.GetOrNull(config.ChromaticStrip);
            rarityStrip.Color = Color.White;
        }
        else
        {
            rarityStrip.Sprite = Host.Sprites.GetOrNull(config.DefaultStrip);
            rarityStrip.Color = rarityColor;
        }
        powerLevelText.Text = (draskerSave != null ? (int)draskerSave.Level : 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Run by the list right after <see cref="ShowInfo"/>: the stats panel's size for the drasker's level.</summary>
    public void ResetStatsPanel()
    {
        bool canUpgrade = !unlocked || draskerSave == null || draskerSave.Level < GameData.STAR_POWER_LEVEL;
        SetStatsPanelHeight(canUpgrade ? STATS_PANEL_MAX : STATS_PANEL_MIN);
        upgradePanel.SetActive(canUpgrade);
        // the fold of an earlier level-9 upgrade leaves the panel faded out
        if (upgradePanel.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = 1;
        statsAnimator.Enabled = false;
    }

    /// <summary>The back button: hides the preview and gives the list back its input.</summary>
    public void Close()
    {
        CancelUpgrade();
        HideAbility();
        GameObject.SetActive(false);
        menu?.OnPreviewClosed();
    }

    protected override void OnDisable() => CancelUpgrade();

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds of game time, unless the preview closes first.</summary>
    private void LateInvoke(Action action, float delay) => StartRoutine(Delayed(action, delay));

    private static System.Collections.IEnumerator Delayed(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    private void SetStatsPanelHeight(float height) => statsPanel.SizeDelta = statsPanel.SizeDelta with { Y = height };

    private static void ShowMarks(GameObject[] marks, int count)
    {
        for (int i = 0; i < marks.Length; i++)
            marks[i].SetActive(i < count);
    }

    private static string? AbilityIcon(Ability[] abilities, int index)
    {
        if (abilities.Length == 0)
            return null;
        return abilities[index >= 0 && index < abilities.Length ? index : 0].Icon;
    }

    private static string SkinName(Drasker drasker, int skin) =>
        skin >= 0 && skin < drasker.Skins.Length ? drasker.Skins[skin].Name : "";

    private int CarouselSkin(int position) =>
        position >= 0 && position < unlockedSkins.Count ? unlockedSkins[position] : 0;

    private static bool IsMainSkin(Drasker drasker, int skin)
    {
        var main = GameData.MainDraskerSkinIdPair;
        return main != null && main.Key != null && main.Key.ID == drasker.ID && main.Value == skin;
    }
}
