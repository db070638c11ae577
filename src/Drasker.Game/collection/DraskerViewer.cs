/*
 * Fills one list card from a drasker's definition, the player's save and the shared config.
 * Initialize first sets what owned and unowned cards share, then looks the drasker up in
 * PlayerData. An owned one also gets its level, rank and either the points towards the next
 * upgrade or, from GameData.STAR_POWER_LEVEL up, its two ability counts. The dormant and active
 * panels are switched last. Apart from the two optional rarity fields, the component fields must
 * be assigned before Initialize runs.
 */
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One card of the drasker list: icon, name, rarity colour, level, rank and the upgrade hint or ability counts.</summary>
public class DraskerViewer : Component
{
    /// <summary>
    /// These are state names played on upgradeState, so the animator needs states registered under
    /// the same constants, as AddHintStates does.
    /// </summary>
    public const string UPGRADEABLE = "Upgradeable";
    public const string NOT_UPGRADEABLE = "NotUpgradeable";
    public const string EMPTY = "Empty";

    public GameObject activePanel = null!;
    public GameObject dormantPanel = null!;
    public GameObject abilityPanel = null!;
    public AbilityViewer gadget = null!;
    public AbilityViewer starPower = null!;
    public Image icon = null!;
    public Image background = null!;
    public Label powerLevel = null!;
    public Translator draskerName = null!;
    public ProgressBarViewer slider = null!;
    public Animator upgradeAnimator = null!;
    public Animator upgradeState = null!;
    public Button draskerButton = null!;
    public RankSliderViewer rankSliderViewer = null!;
    /// <summary>The rarity's name on a card not yet owned, in the rarity's colour.</summary>
    public Label? rarityText;
    public Translator? rarityTranslator;

    public Drasker? Drasker { get; private set; }

    /// <summary>Fills the card; <paramref name="onClickEvent"/>, when given, is added to the card's tap and stays.</summary>
    public void Initialize(Drasker drasker, Sprite? rarityBackground, Action? onClickEvent)
    {
        Drasker = drasker;
        var config = GameData.Config;
        var sprites = Host.Sprites;
        icon.Sprite = sprites.GetOrNull(drasker.Icon);
        int rarity = (int)drasker.Rarity;
        // Chromatic is white whatever the table holds, and a rarity past the table's end falls
        // back to white: with 5 colours, index 4 takes the last one and index 5 gives white.
        background.Color = drasker.Rarity == Rarity.Chromatic || rarity >= config.RarityColor.Length ? Color.White : config.RarityColor[rarity];
        background.Sprite = rarityBackground;
        if (rarityText != null && rarityTranslator != null)
        {
            rarityTranslator.TranslateKey = "TID_RARITY_HEADER_" + rarity;
            rarityText.Color = rarity < config.RarityColor.Length ? config.RarityColor[rarity] : Color.White;
        }
        draskerName.TranslateKey = drasker.Skins.Length > 0 ? drasker.Skins[0].Name : "";
        if (onClickEvent != null)
            draskerButton.OnClick.AddListener(onClickEvent);

        // When the lookup fails there is no save to read, so save is used only inside the owned
        // branch.
        bool owned = PlayerData.Draskers.TryGetValue(drasker.ID, out var save);
        rankSliderViewer.GameObject.SetActive(owned);
        if (owned)
        {
            powerLevel.Text = ((int)save!.Level).ToString(System.Globalization.CultureInfo.InvariantCulture);
            bool maxed = save.Level >= GameData.STAR_POWER_LEVEL;
            abilityPanel.SetActive(maxed);
            slider.GameObject.SetActive(!maxed);
            rankSliderViewer.Initialize(RankProgress.For(save.Trophies), withExtraText: false);
            if (maxed)
            {
                gadget.Initialize(save.Gadget, sprites.GetOrNull(config.GadgetFilled), sprites.GetOrNull(config.GadgetEmptyDraskList),
                    sprites.GetOrNull(Icon(drasker.Gadget, save.GadgetID)), true);
                starPower.Initialize(save.StarPower, sprites.GetOrNull(config.StarFilled), sprites.GetOrNull(config.StarEmptyDraskList),
                    sprites.GetOrNull(Icon(drasker.StarPower, save.StarPowerID)), true);
                // The arrow is not part of the slider, so hiding the slider leaves it showing;
                // this state hides it.
                upgradeState.Play(EMPTY);
            }
            else
            {
                var cost = UpgradeCost.For(save);
                bool points = cost.HasPoints(save), coins = cost.HasCoins();
                slider.Initialize(save.Points, cost.Points, points && coins);
                // Points decide first: enough points but too few coins gives NOT_UPGRADEABLE,
                // while too few points gives EMPTY even when the coins suffice.
                upgradeState.Play(points && coins ? UPGRADEABLE : points ? NOT_UPGRADEABLE : EMPTY);
            }
        }
        dormantPanel.SetActive(!owned);
        activePanel.SetActive(owned);
    }

    /// <summary>
    /// An index outside the array picks the first ability: with two abilities, 1 gives the second,
    /// while -1 and 2 both give the first. An empty array gives null.
    /// </summary>
    private static string? Icon(Ability[] abilities, int index) =>
        abilities.Length == 0 ? null : abilities[index >= 0 && index < abilities.Length ? index : 0].Icon;
}
