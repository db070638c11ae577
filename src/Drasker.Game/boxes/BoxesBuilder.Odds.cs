/*
 * Builds the odds display: the round "i" button, the pop-up it opens and the hover tooltip.
 * BuildOdds registers the presenter and gives it two factories, which both go through
 * BuildOddsView and differ in width and in what surrounds the card. OddsButton connects a source
 * of odds to both: a click goes to the presenter's pop-up, hovering to an OddsHover. Labels are
 * created empty here, and both views are returned with their holders inactive, so whoever shows
 * one must fill and activate it.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

public static partial class BoxesBuilder
{
    /// <summary>Widths of the two views and of their number columns, in canvas units.</summary>
    private const float POPUP_WIDTH = 1000, TIP_WIDTH = 820, POPUP_COLUMN = 210, TIP_COLUMN = 170, COLUMN_GAP = 14;

    /// <summary>Opaque: the tooltip has no dimmed backdrop, and the main drasker must not show through its figures.</summary>
    private static readonly Color OddsCard = new(14, 19, 52, 255);

    /// <summary>The odds presenter on the opening screen's root; its pop-up and tooltip are built on first use.</summary>
    private static OddsPresenter BuildOdds(GameObject root)
    {
        var presenter = root.AddComponent<OddsPresenter>();
        // The "i" buttons look the presenter up through Instance at click time, so they may be
        // built before it; a click while Instance is null does nothing.
        OddsPresenter.Instance = presenter;
        presenter.buildPopup = () => BuildOddsPopup(root, presenter);
        presenter.buildTip = () => BuildOddsTip(root);
        return presenter;
    }

    /// <summary>
    /// The round "i" that opens the pop-up of <paramref name="odds"/>, and the hover that shows the tooltip beside
    /// <paramref name="tipAnchor"/> (the "i" itself when null) while the pointer rests on it or on <paramref name="alsoHovered"/>.
    /// </summary>
    private static Button OddsButton(GameObject parent, Func<BoxOdds?> odds, Vector2 anchor, float side, Vector2 position,
        Selectable? alsoHovered, RectTransform? tipAnchor, bool tipBelow)
    {
        var face = BoxLook.Image(parent, "Odds", UiSprites.Info, new Vector2(side, side), position, anchor);
        // With the pivot equal to the anchor, the position is the inset of the matching corner:
        // anchor (1, 1) and position (-40, -40) put the button's top-right corner 40 units in from
        // the parent's top and right edges.
        face.Transform.Pivot = anchor;
        face.RaycastTarget = true;
        var go = face.GameObject;
        var button = go.AddComponent<Button>();
        button.TargetGraphic = face;
        button.HoverScale = 1.12f;
        go.AddComponent<AudioOnClickAction>().Audio = OnClickAudio.click;
        // The odds are computed anew on each click, so the pop-up reflects the box and collection
        // of that moment. A null result, such as no box being opened, leaves the click without
        // effect.
        button.OnClick.AddListener(() =>
        {
            if (odds() is { } shown)
                OddsPresenter.Instance?.ShowPopup(shown);
        });
        var hover = go.AddComponent<OddsHover>();
        // A box button passes itself as the second watched control, so resting anywhere on it
        // counts; the opening panel passes null and only the "i" counts.
        hover.watched = alsoHovered != null ? [button, alsoHovered] : [button];
        hover.odds = odds;
        hover.anchor = tipAnchor ?? button.Transform;
        hover.below = tipBelow;
        return button;
    }

    /// <summary>The pop-up: a dimmed blocker that closes it on a tap, the card, its close button; Escape closes it too.</summary>
    private static OddsView BuildOddsPopup(GameObject root, OddsPresenter presenter)
    {
        var popup = BoxLook.Stretched(root, "Odds");
        var blocker = BoxLook.Fill(popup, "Blocker", UiColors.Dim, catchesPointer: true);
        var close = blocker.GameObject.AddComponent<Button>();
        // Unit scales and one colour for the hovered and pressed states keep the full-screen
        // backdrop from moving or flashing, although it is a button.
        close.PressedScale = 1;
        close.HoverScale = 1;
        close.PressedColor = UiColors.Dim;
        close.HighlightedColor = UiColors.Dim;
        close.OnClick.AddListener(presenter.ClosePopup);
        var view = BuildOddsView(popup, detailed: true);
        // The card has to catch the pointer itself; otherwise a tap on the figures would fall
        // through to the blocker and close the pop-up.
        view.card!.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        view.card.AnchorMin = view.card.AnchorMax = view.card.Pivot = new Vector2(0.5f, 0.5f);
        UiKit.CloseButton(view.card.GameObject, presenter.ClosePopup);
        BackHandler.On(popup, presenter.ClosePopup);
        popup.SetActive(false);
        return view;
    }

    /// <summary>The tooltip: the compact view, never in the pointer's way.</summary>
    private static OddsView BuildOddsTip(GameObject root)
    {
        // There is no blocker or close button here, and the card is not made a raycast target as
        // in the pop-up: a card that caught the pointer would take it from the button being
        // hovered.
        var tip = BoxLook.Stretched(root, "OddsTip");
        var view = BuildOddsView(tip, detailed: false);
        tip.SetActive(false);
        return view;
    }

    /// <summary>
    /// Lays out the card shared by both views, 1000 units wide with 210-unit columns when detailed,
    /// else 820 with 170. The rows, the new-draskers heading and the footnote get no vertical
    /// offset here, so they must be positioned when the view is filled.
    /// </summary>
    private static OddsView BuildOddsView(GameObject holder, bool detailed)
    {
        var view = holder.AddComponent<OddsView>();
        view.detailed = detailed;
        float width = detailed ? POPUP_WIDTH : TIP_WIDTH;
        float column = detailed ? POPUP_COLUMN : TIP_COLUMN;
        float pad = OddsView.PAD;
        // the light panel, tinted: the dark one is see-through
        var card = BoxLook.Image(holder, "Card", UiSprites.PanelLight, new Vector2(width, 600), Vector2.Zero, sliced: true);
        card.Color = OddsCard;
        var face = card.GameObject;
        view.card = card.Transform;

        var top = new Vector2(0.5f, 1);
        view.title = BoxLook.Label(face, "Title", "", 44, new Vector2(width - 2 * pad - 90, 58), new Vector2(0, -pad), BoxLook.Gold, anchor: top);
        view.title.Transform.Pivot = top;
        view.subtitle = BoxLook.Label(face, "Subtitle", "", 26, new Vector2(width - 2 * pad, 34), new Vector2(0, -pad - 60), OddsView.NoteColour, anchor: top, outline: false);
        view.subtitle.Transform.Pivot = top;
        // Offsets run leftwards from the card's right edge: this header ends one column and gap
        // before the next, 224 units in the pop-up and 184 in the tooltip. OddsRowOf repeats the
        // same sums, so change both together or the headers drift off their figures.
        view.eachHeader = Column(face, "EachItem", column, new Vector2(-pad - column - COLUMN_GAP, -116), 26, OddsView.NoteColour);
        view.inBoxHeader = Column(face, "InBox", column, new Vector2(-pad, -116), 26, OddsView.NoteColour);
        view.newHeading = BoxLook.Label(face, "NewDraskers", "", 30, new Vector2(width - 2 * pad, OddsView.ROW), Vector2.Zero, BoxLook.Gold,
            TextAnchor.MiddleLeft, new Vector2(0, 1));
        view.newHeading.Transform.Pivot = new Vector2(0, 1);

        // Row order is fixed: coins first, then the categories in enum order, then gems, so
        // category k sits in row k + 1. These strings only name the nodes; the visible names are
        // set later.
        string[] names = ["Coin", .. Enumerable.Range(0, Box.CATEGORY_COUNT).Select(k => ((DropQueueElements)k).ToString()), "Gem"];
        view.rows = [.. names.Select(name => OddsRowOf(face, name, width, column))];

        view.footnote = BoxLook.Label(face, "Footnote", "", 24, new Vector2(width - 2 * pad, 64), Vector2.Zero, OddsView.NoteColour, anchor: top, outline: false);
        view.footnote.Transform.Pivot = top;
        view.footnote.WordWrap = true;
        return view;
    }

    /// <summary>
    /// Makes one row as wide as the card, by stretched anchors and zero extra width, and tall
    /// enough for the figures plus a note line beneath.
    /// </summary>
    private static OddsRow OddsRowOf(GameObject face, string name, float width, float column)
    {
        float pad = OddsView.PAD;
        var root = BoxLook.Node(face, name);
        var t = root.Transform;
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(1, 1);
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = new Vector2(0, OddsView.ROW + OddsView.NOTE);
        var row = new OddsRow { root = root };
        // What remains left of the two number columns, less 10 units of air: in the pop-up 1000 -
        // 420 - 14 - 10 = 556, minus both pads. A longer name has no second line to wrap onto.
        float nameWidth = width - 2 * pad - 2 * column - COLUMN_GAP - 10;
        row.name = BoxLook.Label(root, "Name", "", 32, new Vector2(nameWidth, OddsView.ROW), new Vector2(pad, 0), alignment: TextAnchor.MiddleLeft, anchor: new Vector2(0, 1));
        row.name.Transform.Pivot = new Vector2(0, 1);
        row.name.WordWrap = false;
        row.each = Column(root, "Each", column, new Vector2(-pad - column - COLUMN_GAP, 0), 32, Color.White);
        row.inBox = Column(root, "InBox", column, new Vector2(-pad, 0), 32, Color.White);
        // Spans both number columns and their gap (434 units in the pop-up) with the same right
        // edge, so it lies over the two figures and is meant to be read in their place.
        row.moved = Column(root, "Moved", 2 * column + COLUMN_GAP, new Vector2(-pad, 0), 26, OddsView.MovedColour);
        // Indented 24 units beyond the name; the width gives up the same 24, so the note still
        // ends at the right pad.
        row.note = BoxLook.Label(root, "Note", "", 24, new Vector2(width - 2 * pad - 24, OddsView.NOTE), new Vector2(pad + 24, -OddsView.ROW + 4),
            OddsView.NoteColour, TextAnchor.MiddleLeft, new Vector2(0, 1), outline: false);
        row.note.Transform.Pivot = new Vector2(0, 1);
        row.note.WordWrap = false;
        return row;
    }

    /// <summary>A right-aligned one-line text whose right edge sits at <paramref name="position"/> from the top right.</summary>
    private static Label Column(GameObject parent, string name, float width, Vector2 position, float size, Color colour)
    {
        // Anchor and pivot are both the top-right corner, so a negative x moves the text's right
        // edge inwards and figures of different lengths stay flush.
        var label = BoxLook.Label(parent, name, "", size, new Vector2(width, OddsView.ROW), position, colour, TextAnchor.MiddleRight, new Vector2(1, 1));
        label.Transform.Pivot = new Vector2(1, 1);
        label.WordWrap = false;
        return label;
    }
}
