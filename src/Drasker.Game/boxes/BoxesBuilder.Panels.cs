/*
 * Builds the full-screen panels that present one drop each: coins, gems, power points, a gadget, a
 * star power or a new drasker. BuildDropPanels creates them once and registers them in the drop
 * array of OpenCase and in the DropPanels fields. Coins and gems share one generic layout, gadgets
 * and star powers another, while points and draskers have their own. In each panel the backdrop
 * and rays come first and the card after them, because creation order is drawing order. Labels
 * start empty and pictures that depend on the drop start without a sprite; the viewers hold the
 * references to fill them.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

public static partial class BoxesBuilder
{
    /// <summary>
    /// All panels are built before anything is registered, so the array and the static fields point
    /// at the same viewers.
    /// </summary>
    private static void BuildDropPanels(GameObject root, OpenCase open)
    {
        var coin = BuildCoinPanel(root);
        var gem = BuildGemPanel(root);
        var point = BuildPointPanel(root);
        // The two ability viewers name their icon field differently, so each call passes a small
        // function that stores the four widgets in the right fields.
        var gadget = BuildAbilityPanel<GadgetPanelViewer>(root, "GadgetPanel", "ui/gadget",
            (v, portrait, icon, title, text) => (v.draskerIcon, v.gadgetIcon, v.title, v.description) = (portrait, icon, title, text));
        var star = BuildAbilityPanel<StarPowerViewer>(root, "StarPowerPanel", "ui/star",
            (v, portrait, icon, title, text) => (v.draskerIcon, v.starPowerIcon, v.title, v.description) = (portrait, icon, title, text));
        var drasker = BuildNewDraskerPanel(root);

        // The entries are positional: moving one changes the panel that its index yields. One
        // drasker viewer fills six places, so code that walks the array meets it six times.
        open.drop =
        [
            point, gadget, star,
            drasker, drasker, drasker, drasker, drasker, drasker,
            gem, coin,
        ];
        DropPanels.Coin = coin;
        DropPanels.Gem = gem;
        DropPanels.Point = point;
        DropPanels.Gadget = gadget;
        DropPanels.StarPower = star;
        DropPanels.NewDrasker = drasker;
    }

    /// <summary>
    /// The shared currency card plus a shower of coins, emitted from a wide, thin strip high above
    /// the centre.
    /// </summary>
    private static CoinPanelViewer BuildCoinPanel(GameObject root)
    {
        var viewer = BuildCurrencyPanel<CoinPanelViewer>(root, "CoinPanel", BoxLook.CoinBlue, "Coin", "currency/coin", 340,
            new Color(255, 220, 120, 200), BoxLook.Gold);
        var pour = Emitter(viewer.GameObject, "Pour", "currency/coin", new Vector2(0, 620));
        // The emitter is created after the card and would be drawn over it. Taking the card's own
        // sibling index puts it just behind the card and still in front of the rays.
        pour.GameObject.Transform.SiblingIndex = viewer.entrance!.Transform.SiblingIndex;
        pour.area = new Vector2(820, 20);
        // A spread of 30 degrees around 270 keeps the stream narrow; the gem panel's fan spans 120
        // degrees around 90.
        pour.angleMin = 255;
        pour.angleMax = 285;
        pour.speedMin = 150;
        pour.speedMax = 450;
        pour.gravity = 1300;
        pour.lifetime = 1.6f;
        pour.startSize = 84;
        pour.endSize = 64;
        pour.spinSpeed = 260;
        pour.rate = 9;
        // The coins end at 60% opacity, not at zero, so they stay visible for their whole
        // lifetime.
        pour.endColor = Color.White.WithAlpha(0.6f);
        viewer.pour = pour;
        viewer.delay = 0.7f;
        return viewer;
    }

    private static GemPanelViewer BuildGemPanel(GameObject root)
    {
        var viewer = BuildCurrencyPanel<GemPanelViewer>(root, "GemPanel", BoxLook.GemGreen, "Gem", "currency/gem", 320,
            new Color(150, 255, 200, 200), new Color(140, 255, 170));
        var sparkle = Emitter(viewer.GameObject, "Sparkle", "currency/gem", new Vector2(0, 110));
        // As with the coins, the card's index is taken over so that the gems fly behind the card
        // and do not hide the amount.
        sparkle.GameObject.Transform.SiblingIndex = viewer.entrance!.Transform.SiblingIndex;
        sparkle.speedMin = 500;
        sparkle.speedMax = 950;
        sparkle.angleMin = 30;
        sparkle.angleMax = 150;
        sparkle.gravity = 1200;
        sparkle.lifetime = 1.5f;
        sparkle.startSize = 70;
        sparkle.endSize = 40;
        viewer.sparkle = sparkle;
        viewer.delay = 0.6f;
        return viewer;
    }

    /// <summary>The card of a currency drop: rays, a glow behind the currency's picture, the title and the amount.
    /// The caller slips its particles in behind the card.</summary>
    private static T BuildCurrencyPanel<T>(GameObject root, string name, Color backdrop, string pictureName, string picture,
        float pictureSize, Color glowColour, Color amountColour) where T : CurrencyPanelViewer, new()
    {
        // The glow, picture and texts are children of the card, so they move with its entrance,
        // while the rays and the tap hint belong to the panel and stay put.
        var viewer = Panel<T>(root, name, backdrop);
        var go = viewer.GameObject;
        Rays(go, new Vector2(0, 60), 1500, 0.3f, 14);
        var card = Card(go, "Card", new Vector2(900, 700), new Vector2(0, 40));
        var glow = BoxLook.Image(card.GameObject, "Glow", "ui/glow", new Vector2(700, 700), new Vector2(0, 60));
        glow.Color = glowColour;
        // This picture is the same for every drop of the currency, so no reference to it is kept.
        BoxLook.Image(card.GameObject, pictureName, picture, new Vector2(pictureSize, pictureSize), new Vector2(0, 70));
        viewer.title = BoxLook.Label(card.GameObject, "Title", "", 64, new Vector2(900, 90), new Vector2(0, 320));
        viewer.amount = BoxLook.Label(card.GameObject, "Amount", "", 132, new Vector2(900, 170), new Vector2(0, -220), amountColour);
        viewer.entrance = card;
        viewer.tapHint = TapHint(go);
        return viewer;
    }

    /// <summary>
    /// The points card stacks the portrait, the name, the amount row and the progress bar from top
    /// to bottom, all as children of the card so that they enter together.
    /// </summary>
    private static PointPanelViewer BuildPointPanel(GameObject root)
    {
        var viewer = Panel<PointPanelViewer>(root, "PointPanel", BoxLook.BoxBlue);
        var go = viewer.GameObject;
        Rays(go, new Vector2(0, 60), 1500, 0.22f, 10);
        var card = Card(go, "Card", new Vector2(760, 820), new Vector2(0, 50), "ui/card");
        var face = card.GameObject;
        // The card must carry an Image, which is why this call passes a sprite to Card; without
        // one this line throws.
        face.GetComponent<Image>()!.Color = new Color(44, 62, 150);
        var portraitBack = BoxLook.Image(face, "PortraitBack", "ui/panel_light", new Vector2(420, 420), new Vector2(0, 150), sliced: true);
        portraitBack.Color = new Color(90, 150, 255);
        // 380 units on a backing of 420 leave a border of 20 on each side. The aspect is switched
        // on by hand because there is no sprite yet.
        viewer.icon = BoxLook.Image(face, "Icon", null, new Vector2(380, 380), new Vector2(0, 150));
        viewer.icon.PreserveAspect = true;
        viewer.draskerName = BoxLook.Label(face, "DraskerName", "", 64, new Vector2(700, 86), new Vector2(0, -120));
        // Inside this row the icon spans -200 to -100 and the label -100 to 220, so they touch
        // without overlapping. Changing one width means moving the other.
        var amountRow = BoxLook.Node(face, "Amount");
        amountRow.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(500, 110), new Vector2(0, -225));
        viewer.pointsIcon = BoxLook.Image(amountRow, "PointsIcon", "currency/points", new Vector2(100, 100), new Vector2(-150, 0));
        viewer.pointsAmount = BoxLook.Label(amountRow, "PointsAmount", "", 88, new Vector2(320, 110), new Vector2(60, 0), new Color(255, 120, 255));

        var bar = UiKit.ProgressBar(face, "Bar", new Vector2(600, 64), 40);
        bar.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(600, 64), new Vector2(0, -330));
        viewer.slider = bar;
        viewer.animator = card;
        viewer.tapHint = TapHint(go);
        viewer.delay = 0.9f;
        return viewer;
    }

    /// <summary>The card of an ability drop; <paramref name="wire"/> hands the viewer its drasker icon, ability icon,
    /// title and description.</summary>
    private static T BuildAbilityPanel<T>(GameObject root, string name, string symbol, Action<T, Image, Image, Label, Label> wire)
        where T : DropViewer, new()
    {
        var viewer = Panel<T>(root, name, BoxLook.AbilityBlue);
        var go = viewer.GameObject;
        // The rays are shifted right, towards the ability, since the portrait takes the left half
        // of the card.
        Rays(go, new Vector2(240, 80), 1300, 0.25f, 12);
        var card = Card(go, "Card", new Vector2(1500, 820), new Vector2(0, 40));
        var face = card.GameObject;
        var portraitBack = BoxLook.Image(face, "PortraitBack", "ui/panel_light", new Vector2(420, 420), new Vector2(-420, 140), sliced: true);
        portraitBack.Color = new Color(110, 140, 255);
        var draskerIcon = BoxLook.Image(face, "DraskerIcon", null, new Vector2(380, 380), new Vector2(-420, 140));
        draskerIcon.PreserveAspect = true;
        // Groups the glow, symbol and icon, whose offsets count from this node's centre. The
        // symbol at (150, 150) thus sits at (410, 290) on the card.
        var ability = BoxLook.Node(face, "Ability");
        ability.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(360, 360), new Vector2(260, 140));
        var glow = BoxLook.Image(ability, "Glow", "ui/glow", new Vector2(560, 560));
        glow.Color = new Color(0, 230, 255, 190);
        glow.GameObject.AddComponent<Pulse>().scaleAmount = 0.1f;
        BoxLook.Image(ability, "Symbol", symbol, new Vector2(120, 120), new Vector2(150, 150)).Color = BoxLook.Cyan;
        // Created after the symbol, so where the two overlap, from 90 to 160 on both axes, the
        // icon is on top.
        var icon = BoxLook.Image(ability, "Icon", null, new Vector2(320, 320));
        icon.PreserveAspect = true;
        var title = BoxLook.Label(face, "Title", "", 52, new Vector2(1300, 220), new Vector2(0, -190));
        title.LineSpacing = 1.05f;
        var description = BoxLook.Label(face, "Description", "", 38, new Vector2(1200, 120), new Vector2(0, -360), new Color(220, 230, 255));
        // Label outlines its text by default; this takes the outline off the small description.
        description.Outline = false;
        // Must come after all four widgets exist. The type parameter is only known to be a
        // DropViewer, so the specific fields cannot be set here directly.
        wire(viewer, draskerIcon, icon, title, description);
        viewer.entrance = card;
        viewer.tapHint = TapHint(go);
        viewer.delay = 0.8f;
        return viewer;
    }

    /// <summary>
    /// The portrait stands on the left around x = -380 and the text column is centred on x = 430.
    /// Unlike the other panels, the backdrop is a separate image, which the viewer can recolour or
    /// give a picture.
    /// </summary>
    private static NewDraskerPanelViewer BuildNewDraskerPanel(GameObject root)
    {
        var viewer = Panel<NewDraskerPanelViewer>(root, "NewDraskerPanel", BoxLook.Ink);
        var go = viewer.GameObject;
        var background = BoxLook.Fill(go, "Background", BoxLook.NewDraskerDefault);
        // Index 0 puts the background behind anything that Panel has already added.
        background.GameObject.Transform.SiblingIndex = 0;
        background.PreserveAspect = false;
        var shade = BoxLook.Image(go, "Shade", "ui/gradient_v", Vector2.Zero);
        shade.Transform.Stretch();
        shade.PreserveAspect = false;
        shade.Color = new Color(0, 0, 40, 150);
        Rays(go, new Vector2(-380, 40), 1700, 0.35f, 16);

        var card = Card(go, "Card", new Vector2(1800, 960), new Vector2(0, 20));
        var face = card.GameObject;
        var pedestal = BoxLook.Image(face, "Pedestal", "ui/shadow", new Vector2(620, 120), new Vector2(-380, -400));
        pedestal.Color = new Color(0, 0, 0, 170);
        var preview = BoxLook.Image(face, "Preview", null, new Vector2(700, 820), new Vector2(-380, -440));
        preview.PreserveAspect = true;
        // With the pivot at the bottom centre, y = -440 is where the feet stand, whatever the
        // height. The box reaches up to 380, and its lower edge falls within the pedestal shadow,
        // which spans -460 to -340.
        preview.Transform.Pivot = new Vector2(0.5f, 0);

        var name = BoxLook.Label(face, "DraskerName", "", 120, new Vector2(880, 150), new Vector2(430, 230));
        var rarity = BoxLook.Label(face, "RarityInfo", "", 54, new Vector2(880, 150), new Vector2(430, 60));
        var description = BoxLook.Label(face, "DraskerDescription", "", 38, new Vector2(820, 220), new Vector2(430, -150), new Color(225, 232, 255));
        // a thin dark edge: the pale text sits on every rarity's backdrop, the bright legendary yellow included
        description.OutlineWidth = 2;
        description.OutlineColor = new Color(20, 16, 50, 220);
        var ribbon = BoxLook.Image(face, "NewRibbon", "ui/ribbon", new Vector2(520, 96), new Vector2(430, 380), sliced: true);
        ribbon.Color = BoxLook.Gold;
        viewer.ribbon = ribbon.GameObject;
        viewer.ribbonCaption = BoxLook.Label(ribbon.GameObject, "Caption", "", 58, new Vector2(480, 90));

        // Comes after the card so that the white covers the whole card. It starts hidden and lets
        // taps through.
        var flash = BoxLook.Fill(go, "RevealFlash", Color.White);
        flash.GameObject.SetActive(false);
        // Centred on the portrait's x, and created after the flash so that the sparks show on top
        // of it.
        var sparks = Emitter(go, "RevealSparks", "ui/star_particle", new Vector2(-380, 0));
        sparks.speedMin = 400;
        sparks.speedMax = 1100;
        sparks.gravity = 500;
        sparks.startSize = 50;
        sparks.endSize = 10;
        sparks.lifetime = 1.3f;

        viewer.background = background;
        viewer.preview2D = preview;
        viewer.draskerName = name;
        viewer.rarityInfo = rarity;
        viewer.draskerDescription = description;
        // Has to match the colour the background was filled with above, so that both use the same
        // constant.
        viewer.backgroundDefaultColor = BoxLook.NewDraskerDefault;
        viewer.revealFlash = flash;
        viewer.revealSparks = sparks;
        viewer.entrance = card;
        viewer.tapHint = TapHint(go);
        viewer.delay = 1.0f;
        return viewer;
    }
}
