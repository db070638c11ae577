/*
 * Builds the full-screen preview of one drasker and hands its parts to the DraskerPreview on its
 * root. Build creates that component first, because BuildLeft, BuildCarousel and BuildStats store
 * their nodes in it and bind buttons to its methods; the ability popup and the animation states
 * come after them. Things whose number varies, such as skins, dots and ability items, are passed
 * as template functions for the preview to call. Labels with fixed wording get their translation
 * key here, while those that depend on the drasker get a Translator without one.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>
/// Builds the drasker preview: name, rarity, class, power and rank on the left; the skin carousel in the
/// middle with its arrows, dots and select button; ratings, super, abilities and the upgrade on the right.
/// </summary>
internal static class DraskerPreviewBuilder
{
    /// <summary>
    /// Indexed by row in BuildStats, in the order of its keys: offense, defense, utility. It needs
    /// an entry for each of the three rows.
    /// </summary>
    private static readonly Color[] RatingColors = [new(255, 110, 80), new(90, 170, 255), new(120, 230, 110)];

    public static DraskerPreview Build(GameObject screen)
    {
        var root = Stretched(screen, "Preview");
        Backdrop(root, new Color(46, 36, 118));
        var glow = Image(root, "Glow", "ui/rays", new Color(255, 255, 255, 60), V(0.5f, 0.5f), V(1100, 1100), V(0, 40));
        glow.PreserveAspect = true;

        var preview = root.AddComponent<DraskerPreview>();
        BackButton(root, preview.Close);
        // Escape leaves the preview for the list, as the back button does
        BackHandler.On(root, preview.Close);

        BuildLeft(root, preview);
        BuildCarousel(root, preview);
        BuildStats(root, preview);
        // Built after the three parts so that, as a later child of the same root, the popup is
        // drawn over them.
        preview.abilityInfoPanel = AbilityPanelBuilder.Build(root, preview);
        // The two templates differ in the flag alone, which colours the item's active face.
        preview.gadgetTemplate = parent => AbilityPanelBuilder.CreateItem(parent, isGadget: true);
        preview.starPowerTemplate = parent => AbilityPanelBuilder.CreateItem(parent, isGadget: false);

        preview.draskerMenuAnimator = root.AddComponent<Animator>();
        // Comes last, when the animator and the parts the preview refers to have been assigned.
        preview.AddAnimationStates();
        return preview;
    }

    /// <summary>
    /// Fills the left column from the top with fixed offsets: name 0 to 96, rarity 100 to 152,
    /// class strip 160 to 218, power 250 to 380, rank 420 to 490, description 520 to 780. The
    /// top-left pivots make these offsets top edges, so a taller part means moving those below it.
    /// </summary>
    private static void BuildLeft(GameObject root, DraskerPreview preview)
    {
        var left = Node(root, "Info", V(0, 1), V(560, 900), V(60, -150), V(0, 1));
        var name = Text(left, "Name", "", 78, V(0, 1), V(600, 96), V(0, 0), TextAnchor.MiddleLeft);
        name.Transform.Pivot = V(0, 1);
        preview.nameText = name.GameObject.AddComponent<Translator>();

        var rarity = Text(left, "Rarity", "", 40, V(0, 1), V(600, 52), V(0, -100), TextAnchor.MiddleLeft);
        rarity.Transform.Pivot = V(0, 1);
        preview.rarityText = rarity;
        preview.rarityTranslator = rarity.GameObject.AddComponent<Translator>();

        var strip = Image(left, "RarityStrip", "config/DefaultStrip", Color.White, V(0, 1), V(420, 58), V(0, -160), sliced: true);
        strip.Transform.Pivot = V(0, 1);
        preview.rarityStrip = strip;
        var classLabel = Text(strip.GameObject, "Class", "", 34, V(0.5f, 0.5f), V(400, 50));
        preview.classText = classLabel.GameObject.AddComponent<Translator>();

        var power = Node(left, "Power", V(0, 1), V(600, 130), V(0, -250), V(0, 1));
        var caption = Text(power, "Caption", "", 40, V(0, 0.5f), V(300, 60), V(150, 0), TextAnchor.MiddleLeft, UiColors.Caption);
        caption.Transform.Pivot = V(0, 0.5f);
        caption.GameObject.AddComponent<Translator>().TranslateKey = "TID_POWER";
        // The offset of 65 is half the badge's width: with the pivot in the middle, its left edge
        // lies on the column's edge and its right edge at 130, 20 before the caption.
        var badge = Image(power, "Badge", "ui/level_badge", Color.White, V(0, 0.5f), V(130, 130), V(65, 0));
        // the upgrade swells it about its middle
        badge.Transform.Pivot = V(0.5f, 0.5f);
        badge.PreserveAspect = true;
        preview.powerLevelText = Text(badge.GameObject, "Level", "1", 64, V(0.5f, 0.5f), V(130, 90));
        // a fountain of gold sparks up out of the badge, then a ring of coloured stars around it
        var drop = Node(badge.GameObject, "ParticlesDrop", V(0.5f, 0.5f), V(10, 10));
        preview.upgradeParticlesDrop = Burst(drop, "ui/spark", 70, 500, 900, -900, UiColors.Gold, Color.White);
        var explode = Node(badge.GameObject, "ParticlesExplode", V(0.5f, 0.5f), V(10, 10));
        // A spread of 360 throws the stars out on all sides, slower and with a third of the
        // gravity of the sparks above, which leave in a narrow 70.
        preview.upgradeParticlesExplode = Burst(explode, "ui/star_particle", 360, 250, 650, -300, UiColors.Gold, new Color(120, 200, 255));

        preview.rankSliderViewer = RankSliderBuilder.Create(left, "Rank", V(0, 1), V(460, 70), V(0, -420));
        preview.rankSliderViewer.Transform.Pivot = V(0, 1);

        var description = Text(left, "Description", "", 32, V(0, 1), V(520, 260), V(0, -520), TextAnchor.UpperLeft, outline: false);
        description.Transform.Pivot = V(0, 1);
        description.WordWrap = true;
        description.Color = new Color(225, 232, 255);
        preview.descriptionText = description.GameObject.AddComponent<Translator>();
    }

    private static void BuildCarousel(GameObject root, DraskerPreview preview)
    {
        var stage = Node(root, "Carousel", V(0.5f, 0), V(600, 1000), V(-35, 0), V(0.5f, 0));
        Image(stage, "Shadow", "ui/shadow", new Color(0, 0, 0, 120), V(0.5f, 0), V(420, 70), V(0, 180));
        var skins = Node(stage, "Skins", V(0.5f, 0), V(560, 800), V(0, 200), V(0.5f, 0));
        // Clips whatever part of a skin reaches past this 560 by 800 box, so a skin moving
        // sideways is cut off at its edges.
        skins.AddComponent<RectMask>();
        // the wheel over the picture turns the carousel as the arrows do
        skins.AddComponent<Image>().Color = Color.Clear;
        // A step above zero goes forward and everything else goes back, zero included.
        skins.AddComponent<WheelSteps>().OnStep = step => { if (step > 0) preview.NextSkin(); else preview.PreviousSkin(); };
        preview.skinParent = skins;
        // Makes one skin under the given parent. The picture is stretched over the item and the
        // animator sits on the item, so moving the item takes the picture along. The sprite is
        // left empty for whoever fills the viewer.
        preview.skinTemplate = parent =>
        {
            var item = Node(parent, "Skin", V(0.5f, 0), V(540, 700), V(0, 0), V(0.5f, 0));
            var image = Image(item, "Picture", null, Color.White, V(0.5f, 0.5f), V(540, 700));
            image.Transform.Stretch();
            var viewer = item.AddComponent<SkinViewer>();
            viewer.preview = image;
            viewer.animator = item.AddComponent<Animator>();
            // Needs the animator assigned on the line above, since the states are added through
            // the viewer.
            viewer.AddCarouselStates();
            return viewer;
        };

        // under the picture, either side of the dots: the arrows never cover the skin they turn
        var arrows = Node(stage, "Arrows", V(0.5f, 0), V(600, 100), V(0, 150), V(0.5f, 0.5f));
        var previous = IconButton(arrows, "Previous", "ui/button_yellow", "ui/arrow_left", V(0, 0.5f), V(96, 96), V(0, 0), preview.PreviousSkin, OnClickAudio.click);
        // Each arrow is held by its outer edge, so the pair covers 0 to 96 and 504 to 600 of the
        // row.
        previous.Transform.Pivot = V(0, 0.5f);
        var next = IconButton(arrows, "Next", "ui/button_yellow", "ui/arrow_right", V(1, 0.5f), V(96, 96), V(0, 0), preview.NextSkin, OnClickAudio.click);
        next.Transform.Pivot = V(1, 0.5f);
        preview.arrows = arrows;

        // Centred at the same height as the arrows: 400 wide in a 600 stage, it covers 100 to 500
        // and leaves 4 free beside each arrow.
        var dots = Node(stage, "Dots", V(0.5f, 0), V(400, 34), V(0, 150), V(0.5f, 0.5f));
        preview.dotParent = dots;
        preview.dotTemplate = parent =>
        {
            var dot = Node(parent, "Dot", V(0, 0.5f), V(30, 30));
            Image(dot, "Image", "ui/round", Color.White, V(0.5f, 0.5f), V(26, 26));
            return dot;
        };
        // Kept as a callback because the dots do not exist yet; it has to run after their number
        // changes.
        preview.dotsLayout = () => LayRow(dots, 44);

        var select = Button(stage, "Select", "ui/button_green", "", 44, V(0.5f, 0), V(320, 104), V(0, 30), preview.Select, OnClickAudio.select_drasker);
        select.Transform.Pivot = V(0.5f, 0);
        var selectText = Text(select.GameObject, "Text", "", 44, V(0.5f, 0.5f), V(300, 90));
        selectText.GameObject.AddComponent<Translator>().TranslateKey = "TID_SELECT";
        preview.selectButton = select.GameObject;

        // Lies over the select button's place (32 to 132 above the bottom against 30 to 134), so
        // showing both would stack them. The preview holds both objects to switch them.
        var locked = Node(stage, "Locked", V(0.5f, 0), V(360, 100), V(0, 32), V(0.5f, 0));
        Fill(locked, "Back", "ui/pill", new Color(20, 26, 50, 230));
        var lockIcon = Image(locked, "Lock", "ui/lock", Color.White, V(0, 0.5f), V(64, 64), V(26, 0));
        lockIcon.PreserveAspect = true;
        var lockedText = Text(locked, "Text", "", 40, V(0.5f, 0.5f), V(236, 80), V(38, 0));
        lockedText.GameObject.AddComponent<Translator>().TranslateKey = "TID_LOCKED";
        preview.lockedPanel = locked;
    }

    /// <summary>The caption beside an ability slot: a long name ("Pouvoirs stellaires") takes two lines before it shrinks.</summary>
    private static Label AbilityCaption(GameObject abilities, string name, float x)
    {
        // The callers pass an x 10 past the slot's right edge: 122 for the 112-wide slot at 0, and
        // 422 for the one at 300.
        var caption = Text(abilities, name, "", 28, V(0, 0.5f), V(170, 96), V(x, 0), TextAnchor.MiddleLeft, UiColors.Caption);
        caption.WordWrap = true;
        caption.MinFontSize = 20;
        return caption;
    }

    /// <summary>A one-shot burst of 24 sprites from the object's middle, shrinking and fading from one colour to another over 0.9 s.</summary>
    private static ParticleEffect Burst(GameObject at, string sprite, float spread, float minSpeed, float maxSpeed, float gravity, Color from, Color to)
    {
        var effect = at.AddComponent<ParticleEffect>();
        effect.Sprite = at.Scene.Host.Sprites.Get(sprite);
        effect.Burst = 24;
        effect.Duration = 0;
        // Equal limits give all the sprites the same life, so a burst ends at once and not in
        // stragglers.
        effect.MinLifetime = effect.MaxLifetime = 0.9f;
        effect.MinSpeed = minSpeed;
        effect.MaxSpeed = maxSpeed;
        effect.Spread = spread;
        effect.Gravity = V(0, gravity);
        effect.StartSize = 34;
        effect.EndSize = 14;
        effect.StartColor = from;
        // Keeps the target's red, green and blue but drops its alpha to 0, so callers can pass an
        // opaque colour and still get a fade.
        effect.EndColor = to with { A = 0 };
        return effect;
    }

    /// <summary>
    /// Makes a finished slot clickable: the button goes on the slot's own object and uses its
    /// Background as the target graphic, so the slot must have been built first. Call it once for a
    /// slot, as a second call would add another button and another sound.
    /// </summary>
    private static void AbilityButton(AbilityButtonViewer slot, Action onClick)
    {
        var button = slot.GameObject.AddComponent<Button>();
        button.TargetGraphic = slot.Background;
        button.OnClick.AddListener(onClick);
        slot.GameObject.AddComponent<AudioOnClickAction>().Audio = OnClickAudio.click;
    }

    /// <summary>
    /// Builds the right-hand panel from the top: three rating rows, the super's text, the two
    /// ability slots and the upgrade row. The panel hangs from its top-right corner, so a change of
    /// height moves its bottom edge alone.
    /// </summary>
    private static void BuildStats(GameObject root, DraskerPreview preview)
    {
        var panel = Node(root, "Stats", V(1, 1), V(640, DraskerPreview.STATS_PANEL_MAX), V(-50, -150), V(1, 1));
        var face = Fill(panel, "Back", "ui/panel", UiColors.PanelGlass);
        face.RaycastTarget = true;
        // Together with the upgrade row's position this lets the panel hide that row by shrinking:
        // whatever lies below the current bottom edge is cut off.
        panel.AddComponent<RectMask>();
        preview.statsPanel = panel.Transform;
        preview.statsAnimator = panel.AddComponent<Animator>();

        string[] keys = ["TID_OFFENSE", "TID_DEFENSE", "TID_UTILITY"];
        // Three rows of five marks, kept so the preview gets one array for each rating.
        var rows = new GameObject[3][];
        for (int r = 0; r < 3; r++)
        {
            // Rows of 56 follow at steps of 64, so they start 24, 88 and 152 down; the last ends
            // at 208, ahead of the super's caption at 224.
            var row = Node(panel, keys[r], V(0, 1), V(600, 56), V(20, -24 - r * 64), V(0, 1));
            var caption = Text(row, "Caption", "", 32, V(0, 0.5f), V(230, 50), V(0, 0), TextAnchor.MiddleLeft, UiColors.Caption);
            caption.Transform.Pivot = V(0, 0.5f);
            caption.GameObject.AddComponent<Translator>().TranslateKey = keys[r];
            rows[r] = new GameObject[5];
            for (int m = 0; m < 5; m++)
            {
                // A step of 66 leaves 6 between the 60-wide slots, which start at 250, 316, 382,
                // 448 and 514.
                var slot = Image(row, "Slot" + m, "ui/pill", new Color(10, 16, 36), V(0, 0.5f), V(60, 30), V(250 + m * 66, 0), sliced: true);
                var mark = Image(slot.GameObject, "Mark", "ui/pill", RatingColors[r], V(0.5f, 0.5f), V(56, 24), default, sliced: true);
                // The coloured mark is kept and not its dark slot, so marks can be switched off
                // while all five places stay visible.
                rows[r][m] = mark.GameObject;
            }
        }
        preview.offense = rows[0];
        preview.defense = rows[1];
        preview.utility = rows[2];

        var superCaption = Text(panel, "SuperCaption", "", 30, V(0, 1), V(560, 44), V(20, -224), TextAnchor.MiddleLeft, UiColors.Gold);
        superCaption.Transform.Pivot = V(0, 1);
        superCaption.GameObject.AddComponent<Translator>().TranslateKey = "TID_SUPER";
        var super = Text(panel, "Super", "", 28, V(0, 1), V(600, 76), V(20, -268), TextAnchor.UpperLeft, outline: false);
        super.Transform.Pivot = V(0, 1);
        super.WordWrap = true;
        super.Color = new Color(225, 232, 255);
        preview.superText = super.GameObject.AddComponent<Translator>();

        var abilities = Node(panel, "Abilities", V(0, 1), V(600, 120), V(20, -350), V(0, 1));
        preview.gadget = AbilitySlotBuilder.Create<AbilityButtonViewer>(abilities, "Gadget", V(0, 0.5f), 112, V(0, 0), "ui/gadget");
        // ShowAbility takes 0 for the gadget here and 1 for the star power below; the two numbers
        // must match what the preview expects.
        AbilityButton(preview.gadget, () => preview.ShowAbility(0));
        var gadgetCaption = AbilityCaption(abilities, "GadgetCaption", 122);
        gadgetCaption.GameObject.AddComponent<Translator>().TranslateKey = "TID_ACCESSORIES_TITLE";
        preview.starpower = AbilitySlotBuilder.Create<AbilityButtonViewer>(abilities, "StarPower", V(0, 0.5f), 112, V(300, 0), "ui/star");
        AbilityButton(preview.starpower, () => preview.ShowAbility(1));
        var starCaption = AbilityCaption(abilities, "StarCaption", 422);
        starCaption.GameObject.AddComponent<Translator>().TranslateKey = "TID_STAR_POWERS_TITLE";

        // Starts exactly STATS_PANEL_MIN down, so at that panel height the row lies wholly below
        // the edge and is masked away, and it comes into view as the panel grows towards
        // STATS_PANEL_MAX.
        var upgrade = Node(panel, "UpgradePanel", V(0, 1), V(640, 106), V(0, -DraskerPreview.STATS_PANEL_MIN), V(0, 1));
        // Gives the row a single alpha; the group is not stored in a field, but can be reached
        // through upgradePanel.
        upgrade.AddComponent<CanvasGroup>();
        preview.upgradePanel = upgrade;
        var points = Stretched(upgrade, "PointAndUpgrade");
        preview.pointAndUpgradePanel = points;
        preview.slider = UiKit.ProgressBar(points, "Points", V(330, 48), 28);
        preview.slider.Transform.Place(V(0, 0.5f), V(330, 48), V(24, 0));
        var button = Button(points, "Upgrade", "config/ButtonGreen", "", 30, V(1, 0.5f), V(250, 96), V(-145, 0), preview.TryUpgrade);
        // With the pivot in the middle, -145 from the right edge puts the 250-wide button at 370
        // to 620 of the row's 640.
        button.Transform.Pivot = V(0.5f, 0.5f);
        // Relies on the button's target graphic being an Image; another kind of graphic would
        // throw here, while the preview is being built.
        preview.upgradeButton = (Image)button.TargetGraphic!;
        var upgradeText = Text(button.GameObject, "Text", "", 30, V(0.5f, 1), V(230, 40), V(0, -8));
        upgradeText.Transform.Pivot = V(0.5f, 1);
        upgradeText.GameObject.AddComponent<Translator>().TranslateKey = "TID_UPGRADE";
        var coin = Image(button.GameObject, "Coin", "currency/coin", Color.White, V(0.5f, 0), V(34, 34), V(-44, 12));
        coin.Transform.Pivot = V(0.5f, 0);
        coin.PreserveAspect = true;
        preview.price = Text(button.GameObject, "Price", "0", 32, V(0.5f, 0), V(110, 40), V(22, 8));
        preview.price.Transform.Pivot = V(0.5f, 0);
    }
}
