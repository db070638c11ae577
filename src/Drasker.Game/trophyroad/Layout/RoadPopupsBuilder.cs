/*
 * Creates the three pop-ups hidden, with their buttons and Escape handling wired, and returns the
 * component that runs each one. Chooser and FreePlay return road claimers, whose manager and
 * awayGuard RoadScreenBuilder fills in afterwards. Offer is made on its own canvas parent and
 * passed into Chooser, which keeps it as the alternative when points cannot be given. LayGrid
 * places the chooser's cards and runs each time the claimer invokes its layout delegate.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.TrophyRoad;

/// <summary>The road's pop-ups: the drasker chooser for power points, the free-play card and the coin offer.</summary>
internal static class RoadPopupsBuilder
{
    private const int COLUMNS = 6;
    private const float GAP = 22;
    /// <summary>
    /// Used both as the viewport's height in Chooser and as the window height in LayGrid, so the
    /// centring holds only while the two share it.
    /// </summary>
    private const float VIEW_HEIGHT = 840;

    /// <summary>The chooser that covers the road while the player picks who gets the points.</summary>
    public static DraskPointReward Chooser(GameObject screen, TrophyRoadManager manager, AlternativePointReward? offer)
    {
        var root = Stretched(screen, "PointChooser");
        Backdrop(root, new Color(30, 52, 130));
        var header = Node(root, "Header", V(0.5f, 1), V(0, 140), default, V(0.5f, 1));
        // Anchors at both sides with a width of 0 stretch the header across the screen; only its
        // height of 140 is fixed.
        header.Transform.AnchorMin = V(0, 1);
        header.Transform.AnchorMax = V(1, 1);
        // Added ahead of the Back button because the button's handler is this component's Cancel.
        var reward = root.AddComponent<DraskPointReward>();
        IconButton(header, "Back", UiSprites.ButtonBlue, UiSprites.Back, V(0, 0.5f), V(120, 110), V(28, 0), reward.Cancel);
        UiKit.TitleRibbon(header, "TID_ROAD_CHOOSE_DRASKER");
        var amount = UiKit.CounterPill(header, "Points", "config/PointPictogram", V(230, 70), out var pill);
        pill.Transform.Place(V(1, 0.5f), V(230, 70), V(-40, 0), V(1, 0.5f));

        // Six cards and the five gaps between them, so a full row fills the content exactly. The
        // viewport is 60 wider.
        float width = COLUMNS * DraskerCardBuilder.Size.X + (COLUMNS - 1) * GAP;
        var viewport = Node(root, "Viewport", V(0.5f, 0), V(width + 60, VIEW_HEIGHT), V(0, 30), V(0.5f, 0));
        var scroll = VerticalScroll(viewport, "Content", V(width, 100));
        var content = scroll.Content!.GameObject;

        reward.pointsCount = amount;
        reward.parent = content;
        reward.draskerTemplate = DraskerCardBuilder.Create;
        reward.alternativePointReward = offer;
        // The lambda reads draskerViewers when it is invoked, so it lays out the cards the claimer
        // holds at that moment.
        reward.layout = () => LayGrid(content.Transform, reward.draskerViewers);
        root.AddComponent<BackHandler>().OnBack = reward.Cancel;
        root.SetActive(false);
        return reward;
    }

    /// <summary>
    /// Sets the place of each card from its index and then sizes the content to fit. It must run
    /// again whenever the list changes.
    /// </summary>
    private static void LayGrid(RectTransform content, List<DraskerViewer> cards)
    {
        var size = DraskerCardBuilder.Size;
        // The lower limit of 1 keeps the row width from going negative on an empty list, where 0
        // columns would give -22.
        int columns = Math.Min(COLUMNS, Math.Max(1, cards.Count));
        // Division rounded up: 6 cards give 1 row, 7 give (7 + 5) / 6 = 2, and none give 0.
        int rows = (cards.Count + COLUMNS - 1) / COLUMNS;
        float rowWidth = columns * size.X + (columns - 1) * GAP;
        float gridHeight = rows * (size.Y + GAP) + 20;
        // a short list stands in the middle of the window rather than under the title
        float top = MathF.Max(10, (VIEW_HEIGHT - gridHeight) / 2);
        // The row is centred as a block, which matters below six cards. With 8 cards the block is
        // full width and the last two start at the left, under the first.
        float x0 = (content.SizeDelta.X - rowWidth) / 2;
        for (int i = 0; i < cards.Count; i++)
        {
            var card = cards[i].Transform;
            card.AnchorMin = card.AnchorMax = V(0, 1);
            card.Pivot = V(0, 1);
            // The remainder is the column and the integer quotient the row, so card 7 goes to
            // column 1 of row 1. Y counts down from the content's top, hence the minus signs.
            card.AnchoredPosition = V(x0 + i % COLUMNS * (size.X + GAP), -top - i / COLUMNS * (size.Y + GAP));
        }
        // The content is never lower than the window. A grid 1200 high gets a top of 10 and makes
        // it 1210; resetting Y below then returns the list to its start.
        content.SizeDelta = content.SizeDelta with { Y = MathF.Max(VIEW_HEIGHT, top + gridHeight) };
        content.AnchoredPosition = content.AnchoredPosition with { Y = 0 };
    }

    /// <summary>The card that tells the player which minigame they may now play for free.</summary>
    public static MinigameReward FreePlay(GameObject screen, TrophyRoadManager manager)
    {
        var root = UiKit.Popup(screen, "FreePlay", V(760, 620), out var card);
        // Sits on the pop-up's root, so that its SetActive calls show and hide the whole pop-up
        // and not just the card.
        var reward = root.AddComponent<MinigameReward>();
        var title = Text(card, "Title", "", 54, V(0.5f, 1), V(680, 80), V(0, -30), TextAnchor.MiddleCenter, UiColors.Gold);
        title.Transform.Pivot = V(0.5f, 1);
        var picture = Image(card, "Picture", null, Color.White, V(0.5f, 0.5f), V(220, 220), V(0, 60));
        picture.PreserveAspect = true;
        var description = UiKit.Label(card, "Description", "", 34);
        description.Transform.Place(V(0.5f, 0.5f), V(660, 110), V(0, -120));
        Translated(Button(card, "Close", UiSprites.ButtonBlue, "TID_ROAD_LATER", 38, V(0.5f, 0), V(300, 100), V(-170, 30), reward.Close, OnClickAudio.back));
        var play = Translated(Button(card, "Play", UiSprites.ButtonGreen, "TID_ROAD_PLAY_NOW", 38, V(0.5f, 0), V(300, 100), V(170, 30), reward.PlayNow, OnClickAudio.menu));
        reward.title = title;
        reward.description = description;
        reward.picture = picture;
        BackHandler.On(root, reward.Close, confirm: play);
        root.SetActive(false);
        return reward;
    }

    /// <summary>The coin offer for points nobody can take, shared with the pass; hidden until asked for.</summary>
    public static AlternativePointReward Offer(GameObject canvas)
    {
        // Its parent is the canvas and not the road screen, so hiding the road does not hide the
        // offer.
        var root = UiKit.Popup(canvas, "AlternativePointReward", V(820, 600), out var card);
        var offer = root.AddComponent<AlternativePointReward>();
        var description = UiKit.Label(card, "Description", "", 36);
        description.Transform.Place(V(0.5f, 1), V(720, 180), V(0, -40), V(0.5f, 1));
        var amountRow = Node(card, "Amount", V(0.5f, 0.5f), V(460, 130), V(0, -10));
        var coin = Image(amountRow, "Icon", "config/CoinPictogram", Color.White, V(0, 0.5f), V(130, 130));
        coin.Transform.Pivot = V(0, 0.5f);
        coin.PreserveAspect = true;
        var amount = Text(amountRow, "Value", "0", 84, V(1, 0.5f), V(310, 110), default, TextAnchor.MiddleLeft, UiColors.Gold);
        amount.Transform.Pivot = V(1, 0.5f);
        // No click handler is passed here; the button goes to the offer through its button field.
        var take = Translated(Button(card, "Take", UiSprites.ButtonGreen, "TID_ROAD_TAKE_COINS", 42, V(0.5f, 0), V(380, 110), V(0, 34), null, OnClickAudio.click));
        // the offer plays its own sound once the coins are taken
        take.GameObject.Scene.Destroy(take.GetComponent<AudioOnClickAction>());
        UiKit.CloseButton(card, offer.Hide);
        offer.description = description;
        offer.rewardAmount = amount;
        offer.button = take;
        BackHandler.On(root, offer.Hide, confirm: take);
        root.SetActive(false);
        return offer;
    }

    /// <summary>A placed button's caption, given as a language key, follows the language.</summary>
    private static Button Translated(Button button)
    {
        // The caption's text must still be the language key at this point, because it is read back
        // and passed to SetText. A button without a "Text" label is returned unchanged.
        if (button.GameObject.Find("Text")?.GetComponent<Label>() is { } caption)
            UiKit.SetText(caption, caption.Text);
        return button;
    }
}
