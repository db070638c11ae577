/*
 * Lays out the shop screen in code and connects it to its Shop component. Build only registers a
 * factory with the navigator; BuildScreen does the work when that factory runs. It creates the
 * hidden screen, adds Shop, and hands both to the builders of the header, the body sections and
 * the dialogs, which store their controls in Shop's fields and bind its methods to buttons. Shop
 * must therefore be added before any of them runs. Both skin rows share Section, Row and
 * EmptyNote, and differ in size, heading and kind of card.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>
/// Builds the shop screen ("Shop") the first time it is opened: the header with the counters and the code
/// button, the offers of the day with their countdown, the advert skins, the exchanges and the advert
/// currency, and the two dialogs.
/// </summary>
public static partial class ShopBuilder
{
    public static void Build(GameUi ui) => ui.Navigator.RegisterLazy(ScreenNames.SHOP, () => BuildScreen(ui.Canvas).GameObject);

    /// <summary>The screen under <paramref name="canvas"/>, hidden; its <see cref="Shop"/> fills it when it first shows.</summary>
    public static Shop BuildScreen(GameObject canvas)
    {
        var screen = Stretched(canvas, "Shop");
        // Hidden before Shop is added, so that every field the builders set is in place by the
        // time the screen first shows.
        screen.SetActive(false);
        Backdrop(screen, new Color(44, 36, 120));
        var shop = screen.AddComponent<Shop>();

        BuildHeader(screen, shop);
        var body = Node(screen, "Body", V(0.5f, 1), V(BODY_WIDTH, BODY_HEIGHT), V(0, -HEADER_HEIGHT), V(0.5f, 1));
        // Asks for 1840 + 40 = 1880 units, which leaves 20 spare on either side of the centred
        // body.
        body.AddComponent<ShrinkToFit>().neededWidth = BODY_WIDTH + 40;
        BuildDaily(body, shop);
        BuildAdvertCurrency(body, shop);
        BuildVideoSkins(body, shop);
        BuildExchanges(body, shop);
        BuildExchangeDialog(screen, shop);
        BuildSkinDialog(screen, shop);
        return shop;
    }

    private const float HEADER_HEIGHT = 136;
    private const float BODY_WIDTH = 1840;
    private const float BODY_HEIGHT = 900;
    private const float GAP = 18;
    private const float DAILY_HEIGHT = 468;
    /// <summary>
    /// The lower sections take what the daily offers leave: 900 - 468 - 18 = 414. Raising
    /// DAILY_HEIGHT shrinks them by the same amount.
    /// </summary>
    private const float LOWER_HEIGHT = BODY_HEIGHT - DAILY_HEIGHT - GAP;
    private const float CURRENCY_WIDTH = 300;
    private const float VIDEO_WIDTH = 800;
    private const float HEADING = 64;
    private const float ROW_LEFT = 30;

    private static void BuildHeader(GameObject screen, Shop shop)
    {
        var header = Node(screen, "Header", V(0.5f, 1), V(0, HEADER_HEIGHT), V(0, 0), V(0.5f, 1));
        // Moves the anchors to both top corners, so the header follows the window's width. The
        // width of 0 given above then means no more and no less than the parent's width.
        header.Transform.AnchorMin = V(0, 1);
        header.Transform.AnchorMax = V(1, 1);
        header.AddComponent<ShrinkToFit>().stretched = true;
        IconButton(header, "Back", UiSprites.ButtonBlue, UiSprites.Back, V(0, 0.5f), V(120, 110), V(28, 0), () => Navigator.Instance?.Back());
        TitleRibbon(header, "TID_SHOP");

        var codes = Button(header, "Codes", UiSprites.ButtonGreen, "", 0, V(0, 0.5f), V(330, 100), V(170, 0), shop.OpenCodes, OnClickAudio.menu);
        codes.Transform.Pivot = V(0, 0.5f);
        // Inside the 330-unit button the icon spans 14 to 90 and the caption 98 to 318. A wider
        // icon needs the caption moved as well.
        var codeIcon = Image(codes.GameObject, "Icon", "ui/code", Color.White, V(0, 0.5f), V(76, 76), V(14, 2));
        codeIcon.Transform.Pivot = V(0, 0.5f);
        codeIcon.PreserveAspect = true;
        var caption = Text(codes.GameObject, "Text", "", UiFont.Small + 4, V(0, 0.5f), V(220, 80), V(98, 4), TextAnchor.MiddleCenter);
        caption.Transform.Pivot = V(0, 0.5f);
        caption.WordWrap = true;
        caption.GameObject.AddComponent<Translator>().TranslateKey = "TID_REDEEM_CODE";

        shop.gemsText = CounterPill(header, "Gems", UiSprites.Gem, V(220, 68), out var gemPill);
        gemPill.Transform.Place(V(1, 0.5f), V(220, 68), V(-40, 0), V(1, 0.5f));
        shop.coinsText = CounterPill(header, "Coins", UiSprites.Coin, V(220, 68), out var coinPill);
        // Offsets count from the right edge: the gem pill covers 40 to 260 and the coin pill
        // starts at 312, so 52 units separate them.
        coinPill.Transform.Place(V(1, 0.5f), V(220, 68), V(-312, 0), V(1, 0.5f));
    }

    /// <summary>A titled glass panel of the body; its content goes below the heading.</summary>
    private static GameObject Section(GameObject body, string name, string titleKey, Vector2 size, Vector2 position, string? icon = null)
    {
        // Anchor and pivot are both the top left corner, so a section's position is its offset
        // from the body's top left, with negative y going down.
        var panel = Panel(body, name, V(0, 1), size, position);
        panel.Transform.Pivot = V(0, 1);
        var go = panel.GameObject;
        // Left edge of the title: 30 without an icon, or 88 with one, since the icon ends at 26 +
        // 52 = 78 and 10 units follow it.
        float x = 30;
        if (icon != null)
        {
            var image = Image(go, "Icon", icon, Color.White, V(0, 1), V(52, 52), V(26, -8));
            image.Transform.Pivot = V(0, 1);
            image.PreserveAspect = true;
            x = 88;
        }
        // The width stops 30 units short of the panel's right edge; the 800-unit video section
        // with its icon gets 800 - 88 - 30 = 682.
        var title = Text(go, "Title", "", 40, V(0, 1), V(size.X - x - 30, HEADING - 8), V(x, -6), TextAnchor.MiddleLeft, UiColors.Gold);
        title.Transform.Pivot = V(0, 1);
        title.GameObject.AddComponent<Translator>().TranslateKey = titleKey;
        return go;
    }

    /// <summary>A row of skin cards from the section's left edge, laid out by a <see cref="HorizontalLayoutRebuilder"/>.</summary>
    private static HorizontalLayoutRebuilder Row(GameObject section, float height)
    {
        // Starts one CARD_GAP left of ROW_LEFT, so that a gap before the first card brings it to
        // ROW_LEFT. The top sits right under the heading.
        var row = Node(section, "Row", V(0, 1), V(0, height), V(ROW_LEFT - CARD_GAP, -HEADING), V(0, 1));
        var layout = row.AddComponent<HorizontalLayoutRebuilder>();
        layout.spacing = CARD_GAP;
        layout.rightPadding = CARD_GAP;
        return layout;
    }

    /// <summary>The note shown where a row has nothing left to offer.</summary>
    private static GameObject EmptyNote(GameObject section, float width, float height)
    {
        // Takes the same top and height as the row of cards it stands in for, with 40 units free
        // on each side.
        var note = Text(section, "Empty", "", UiFont.Body, V(0.5f, 1), V(width - 80, height), V(0, -HEADING), TextAnchor.MiddleCenter, UiColors.Muted);
        note.Transform.Pivot = V(0.5f, 1);
        note.WordWrap = true;
        note.GameObject.AddComponent<Translator>().TranslateKey = "TID_SHOP_ALL_SKINS_OWNED";
        note.GameObject.SetActive(false);
        return note.GameObject;
    }

    private static void BuildDaily(GameObject body, Shop shop)
    {
        // The daily section gets 1840 - 300 - 18 = 1522 units; the rest of the body's width is one
        // gap and CURRENCY_WIDTH.
        float width = BODY_WIDTH - CURRENCY_WIDTH - GAP;
        var section = Section(body, "Daily", "TID_DAILY_OFFERS", V(width, DAILY_HEIGHT), V(0, 0), ShopSprites.Clock);
        var row = Row(section, BUY_CARD.Y);
        shop.horizontalLayoutRebuilder = row;
        shop.skinsParent = row.GameObject;
        shop.skinsEmpty = EmptyNote(section, width, BUY_CARD.Y);
        // A factory, not a finished card: each call makes a new card under the given parent.
        shop.buySkinTemplate = parent => SkinCard(parent, advert: false);
    }

    private static void BuildVideoSkins(GameObject body, Shop shop)
    {
        // Placed at 468 + 18 = 486 below the body's top; with a height of 414 it ends exactly at
        // the body's bottom, 900.
        var section = Section(body, "Video", "TID_SHOP_VIDEO_SKINS", V(VIDEO_WIDTH, LOWER_HEIGHT), V(0, -DAILY_HEIGHT - GAP), "ui/advert");
        var row = Row(section, VIDEO_CARD.Y);
        shop.videoLayoutRebuilder = row;
        shop.videoSkinParent = row.GameObject;
        shop.videoSkinsEmpty = EmptyNote(section, VIDEO_WIDTH, VIDEO_CARD.Y);
        shop.videoSkinTemplate = parent => SkinCard(parent, advert: true);
    }
}
