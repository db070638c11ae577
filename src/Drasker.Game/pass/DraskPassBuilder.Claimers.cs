/*
 * Creates the claimers that pay out pass rewards, and the chooser in which a points reward gets
 * its drasker. BuildClaimers puts five claimers on one holder, takes the points claimer from
 * BuildChooser and gives the six to the manager as one array. It also finds the trophy road's coin
 * offer, passes it to the chooser and points it back at the coin claimer made here, which
 * ClaimInPass then uses. LayCards is the chooser's layout step, reached through claimer.relayout.
 */
using System.Numerics;
using Drasker.Engine;
using Drasker.Game.DraskPass;
using Drasker.Game.DraskPass.RewardClaimers;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

public static partial class DraskPassBuilder
{
    private const int CHOOSER_COLUMNS = 6;
    private const float CHOOSER_GAP = 22;

    /// <summary>One claimer per reward kind, in the order of <see cref="PossibleRewards"/>; the points one is the drasker chooser.</summary>
    private static void BuildClaimers(GameObject canvas, GameObject screen, DraskPassManager manager)
    {
        // The case opener and drop panels are read once, here, so they have to exist before the
        // pass screen is built.
        var holder = Stretched(screen, "Claimers");
        var box = holder.AddComponent<BoxRewardClaimer>();
        box.openCase = OpenCase.Instance;
        var coins = holder.AddComponent<CoinRewardClaimer>();
        coins.coinPanelViewer = DropPanels.Coin;
        var gems = holder.AddComponent<GemRewardClaimer>();
        gems.gemPanelViewer = DropPanels.Gem;
        var drasker = holder.AddComponent<NewDraskerRewardClaimer>();
        drasker.newDraskerPanelViewer = DropPanels.NewDrasker;
        var skin = holder.AddComponent<NewSkinRewardClaimer>();
        skin.newDraskerPanelViewer = DropPanels.NewDrasker;
        // the trophy road builds the shared coin offer hidden at start; until it has been shown it is found by name
        var offer = TrophyRoad.AlternativePointReward.Instance
            ?? canvas.Find(nameof(TrophyRoad.AlternativePointReward))?.GetComponent<TrophyRoad.AlternativePointReward>();
        var points = BuildChooser(screen, offer);
        // The position in this array stands for the reward kind, so points stays second although
        // it is built last.
        manager.draskPassRewardClaimers = [box, points, coins, gems, drasker, skin];
        if (offer != null)
            offer.draskPassCoinReward = coins;
    }

    /// <summary>The drasker chooser of a points reward, over the pass screen; it can be left without a pick.</summary>
    private static DraskPointRewardClaimer BuildChooser(GameObject screen, TrophyRoad.AlternativePointReward? offer)
    {
        var chooser = Stretched(screen, "Chooser");
        var header = Node(chooser, "Header", V(0.5f, 1), V(1500, 130), V(0, -150), V(0.5f, 1));
        var title = Text(header, "Title", "", 44, V(0.5f, 0.5f), V(1100, 70), V(-60, 0));
        Key(title, "TID_DRASK_PASS_CHOOSE");
        var amount = Node(header, "Points", V(1, 0.5f), V(220, 80), V(-110, 0));
        var icon = Image(amount, "Icon", GameData.Config.Point, Color.White, V(0, 0.5f), V(76, 76), V(0, 0));
        icon.PreserveAspect = true;
        var count = Text(amount, "Count", "+0", 44, V(1, 0.5f), V(140, 70), V(0, 0), color: UiColors.Gold);

        // Six cards and the five gaps between them, so a full row fills the content exactly; the
        // viewport adds 40 to that.
        float width = CHOOSER_COLUMNS * DraskerCardBuilder.Size.X + (CHOOSER_COLUMNS - 1) * CHOOSER_GAP;
        var viewport = Node(chooser, "Viewport", V(0.5f, 0), V(width + 40, 660), V(0, 150), V(0.5f, 0));
        var catcher = viewport.AddComponent<Image>();
        catcher.Color = new Color(10, 4, 40, 120);
        catcher.Sprite = chooser.Scene.Host.Sprites.GetOrNull(UiSprites.Panel);
        catcher.Type = ImageType.Sliced;
        var scroll = VerticalScroll(viewport, "Content", V(width, 100));
        var content = scroll.Content!.GameObject;

        var claimer = chooser.AddComponent<DraskPointRewardClaimer>();
        var cancel = Button(chooser, "Cancel", UiSprites.ButtonRed, "", 0, V(0.5f, 0), V(320, 100), V(0, 30), claimer.Cancel, OnClickAudio.back);
        Key(Text(cancel.GameObject, "Text", "", 38, V(0.5f, 0.5f), V(280, 70), V(0, 4)), "TID_CANCEL");
        chooser.AddComponent<BackHandler>().OnBack = claimer.Cancel;

        claimer.pointsCount = count;
        claimer.parent = content;
        claimer.draskerTemplate = DraskerCardBuilder.Create;
        claimer.pointPanelViewer = DropPanels.Point;
        claimer.alternativePointReward = offer;
        // The claimer supplies the cards and this closure supplies the content they are laid in,
        // so the claimer needs no knowledge of the grid.
        claimer.relayout = cards => LayCards(content.Transform, cards);
        chooser.SetActive(false);
        return claimer;
    }

    /// <summary>Rows of six cards, centred, the content as tall as the rows.</summary>
    private static void LayCards(RectTransform content, IReadOnlyList<DraskerViewer> cards)
    {
        var size = DraskerCardBuilder.Size;
        // Rounds up: 13 cards give (13 + 5) / 6 = 3 rows, and no cards give 0.
        int rows = (cards.Count + CHOOSER_COLUMNS - 1) / CHOOSER_COLUMNS;
        for (int i = 0; i < cards.Count; i++)
        {
            int row = i / CHOOSER_COLUMNS, col = i % CHOOSER_COLUMNS;
            // The last row may be short: with 13 cards, row 2 holds min(6, 13 - 12) = 1 card. Half
            // of the width it leaves free becomes the left margin, which centres it.
            int inRow = Math.Min(CHOOSER_COLUMNS, cards.Count - row * CHOOSER_COLUMNS);
            float rowWidth = inRow * size.X + (inRow - 1) * CHOOSER_GAP;
            float x = (content.SizeDelta.X - rowWidth) / 2 + col * (size.X + CHOOSER_GAP);
            cards[i].Transform.AnchoredPosition = new Vector2(x, -CHOOSER_GAP - row * (size.Y + CHOOSER_GAP));
        }
        // One gap above the first row and one below each row; with no cards the height is a single
        // gap of 22.
        content.SizeDelta = new Vector2(content.SizeDelta.X, rows * (size.Y + CHOOSER_GAP) + CHOOSER_GAP);
        // Returns the list to its top, since an offset scrolled for an earlier set of cards may
        // not suit the new height.
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, 0);
    }
}
