/*
 * Creates the online panels in code and wires their controls to the components that do the work.
 * Build is the entry point: it sets the mail settings, makes the "Online" root, builds each panel
 * switched off, registers the developer menu for later and gives the UI manager the panel group.
 * Each panel's method follows one pattern: create the objects, connect the events, hand the
 * component its references, then hide the panel. Where a component sits matters, because some must
 * keep running while their panel is off.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>
/// Builds the online panels: reward codes (opened from the shop), problem reports (from the settings), the link
/// rewards on the main screen, the review prompt and the developer menu; sets up the problem mail and the group
/// of game panels that steps aside while a rewarded video loads.
/// </summary>
public static partial class OnlineBuilder
{
    public const string REWARD_CODES = "RewardCodes";
    public const string REPORT = "Report";
    public const string LINK_REWARDS = "LinkRewards";
    public const string REVIEW = "Review";
    public const string GAME_PANELS = "GamePanels";

    public static void Build(GameUi ui)
    {
        var canvas = ui.Canvas;
        var settings = ui.Host.Settings;
        Mailer.Settings = MailSettings.From(settings);

        var root = Stretched(canvas, "Online");
        // Stays switched on, unlike the panels, and so carries the components that must work while
        // no panel is showing.
        root.AddComponent<Reporter>();
        BuildRewardCodes(canvas, root);
        BuildReport(canvas);
        BuildLinkRewards(ui.MainPanel);
        BuildReview(canvas, settings.Get("StorePageUrl", ""));
        // Only the recipe is registered; the canvas is captured and used when the screen is first
        // wanted.
        ui.Navigator.RegisterLazy(ScreenNames.DEVELOPER, () => BuildDeveloperMenu(canvas));

        var group = canvas.Scene.Create(GAME_PANELS, canvas);
        var panels = group.AddComponent<PanelGroup>();
        // These are object names: "Online" and REVIEW must match the names given to the root above
        // and to the holder in BuildReview.
        panels.Outside.UnionWith(["Adverts", "Overlay", "Online", REVIEW]);
        ui.Manager.GamePanels = group;
    }

    /// <summary>Shows the reward-code panel (the shop's code button).</summary>
    public static void OpenRewardCodes() => BonusManager.Instance?.Open();

    /// <summary>
    /// Builds the code popup on the canvas but puts its BonusManager on the holder. The manager
    /// gets the popup as codePanel, so that it can work on a panel that is itself switched off.
    /// </summary>
    private static void BuildRewardCodes(GameObject canvas, GameObject holder)
    {
        var backdrop = Popup(canvas, REWARD_CODES, new Vector2(980, 640), out var card);
        // on the holder, which is always on, so the panel can be opened before it was ever shown
        var manager = holder.AddComponent<BonusManager>();
        var back = BackHandler.On(backdrop, manager.Close);
        CloseButton(card, manager.Close);
        var title = Label(card, "Title", "TID_REDEEM_CODE", UiFont.Title);
        title.Transform.Place(new(0.5f, 1), new(860, 100), new(0, -70));

        // The two pills are 250 wide and centred at -170 and 170, which leaves a gap of 90 between
        // them.
        var coins = CounterPill(card, "Coins", UiSprites.Coin, new(250, 64), out var coinPill);
        coinPill.Transform.Place(new(0.5f, 1), new(250, 64), new(-170, -170));
        var gems = CounterPill(card, "Gems", UiSprites.Gem, new(250, 64), out var gemPill);
        gemPill.Transform.Place(new(0.5f, 1), new(250, 64), new(170, -170));

        var input = Input(card, "Input", "TID_ENTER_CODE", new(760, 110), new(0, 10));
        input.CharacterLimit = BonusManager.MAX_CODE_LENGTH;
        // The manager is told the text at each change, so RedeemCode needs no argument and Enter
        // and the button can share it.
        input.OnValueChanged.AddListener(manager.CurrentCode);
        input.OnSubmit.AddListener(_ => manager.RedeemCode());

        var redeem = Button(card, "Redeem", "TID_REDEEM", UiSprites.ButtonGreen, new(420, 120), OnClickAudio.click, UiFont.Button);
        redeem.Transform.Place(new(0.5f, 0), new(420, 120), new(0, 60), new(0.5f, 0));
        redeem.OnClick.AddListener(manager.RedeemCode);
        // Makes the redeem button the one a confirming key stands for while this popup is up.
        back.Default = redeem;
        // Fits in the strip under the button: it takes 14 to 58 from the card's bottom, and the
        // button starts at 60.
        var checking = Label(card, "Checking", "TID_CHECKING", UiFont.Small, UiColors.Sky);
        checking.Transform.Place(new(0.5f, 0), new(600, 44), new(0, 14), new(0.5f, 0));

        manager.gemsText = gems;
        manager.coinsText = coins;
        manager.codePanel = backdrop;
        manager.inputField = input;
        manager.redeemButton = redeem;
        manager.checkingMark = checking.GameObject;
        checking.GameObject.SetActive(false);
        backdrop.SetActive(false);
    }

    /// <summary>
    /// Builds the report popup first and its button in the settings second. Here the manager sits
    /// on the popup itself, and the button's listener calls its Open while the popup is still off.
    /// Without the fold-out the method returns early, with the popup complete but no button leading
    /// to it.
    /// </summary>
    private static void BuildReport(GameObject canvas)
    {
        var backdrop = Popup(canvas, REPORT, new Vector2(1100, 820), out var card);
        var manager = backdrop.AddComponent<ReportManager>();
        var back = BackHandler.On(backdrop, manager.Close);
        CloseButton(card, manager.Close);
        var title = Label(card, "Title", "TID_REPORT_PROBLEM", UiFont.Title);
        // the title keeps some air above the first field
        title.Transform.Place(new(0.5f, 1), new(960, 100), new(0, -36));

        // Measured from the card's middle, this field spans 225 down to 125, the description 100
        // down to -200, and the send button starts at -240; a taller field has to keep clear of
        // these.
        var email = Input(card, "Email", "TID_EMAIL", new(940, 100), new(0, 175));
        email.CharacterLimit = ReportManager.MAX_MAIL;
        var report = Input(card, "Description", "TID_DESCRIPTION", new(940, 300), new(0, -50), multiline: true);
        report.CharacterLimit = ReportManager.MAX_DESCRIPTION;

        var send = Button(card, "Send", "TID_SEND", UiSprites.ButtonGreen, new(420, 120), OnClickAudio.click, UiFont.Button);
        send.Transform.Place(new(0.5f, 0), new(420, 120), new(0, 50), new(0.5f, 0));
        send.OnClick.AddListener(manager.Send);
        back.Default = send;

        manager.email = email;
        manager.report = report;
        manager.reportPanel = backdrop;
        backdrop.SetActive(false);

        // the settings' fold-out gets the way in
        var extended = canvas.Find("Settings/Panel/Content/Extended");
        if (extended == null)
        {
            Log.Warning($"{nameof(OnlineBuilder)}: the settings have no fold-out; the problem report has no button");
            return;
        }
        var open = Button(extended, "Report", "TID_REPORT_PROBLEM", UiSprites.ButtonBlue, new(480, 110), OnClickAudio.menu, UiFont.Body);
        open.Transform.Place(new(0.5f, 1), new(480, 110), new(0, -26), new(0.5f, 1));
        // Button names its caption "Text"; the lookup would throw if that name changed.
        var caption = open.GameObject.Find("Text")!.Transform;
        // The caption is stretched over the button, so the negative size makes it narrower by 130.
        // Moved 44 to the right, it starts at 109, clear of the icon, which spans 20 to 96.
        caption.SizeDelta = new(-130, -22);
        caption.AnchoredPosition = new(44, 4);
        Icon(open.GameObject, "Icon", REPORT_ICON, new(76, 76)).Transform.Place(new(0, 0.5f), new(76, 76), new(20, 3), new(0, 0.5f));
        // the restart picture makes room for the new button above it
        if (extended.Find("Icon") is { } restartIcon)
            restartIcon.Transform.Place(new(0.5f, 0.5f), new(120, 120), new(0, 104));
        open.OnClick.AddListener(manager.Open);
    }

    /// <summary>
    /// Builds a fixed window with a clipped, scrolling list inside it, and leaves the rows to
    /// AppAdvertisment, which calls LinkRow for each link it accepts.
    /// </summary>
    private static void BuildLinkRewards(GameObject mainPanel)
    {
        // bottom left, under the tiles, beside the box row
        var panel = Panel(mainPanel, LINK_REWARDS, UiSprites.PanelLight, UiColors.PanelGlass);
        panel.Transform.Place(new(0, 0), new(236, 250), new(34, 24), new(0, 0));
        var go = panel.GameObject;
        var title = Label(go, "Title", "TID_LINK_REWARDS", UiFont.Small);
        title.Transform.Place(new(0.5f, 1), new(220, 48), new(0, -6), new(0.5f, 1));
        var rows = go.Scene.Create("Rows", go);
        rows.Transform.Place(new(0.5f, 1), new(216, 190), new(0, -56), new(0.5f, 1));
        // Invisible, but it gives the pointer something to hit, so drags and the wheel also work
        // between the rows.
        rows.AddComponent<Image>().Color = Color.Clear;
        rows.AddComponent<RectMask>();
        // more links than fit scroll, by drag or wheel
        var list = go.Scene.Create("List", rows);
        list.Transform.Place(new(0.5f, 1), new(0, 190), default, new(0.5f, 1));
        // Must follow Place, which sets a single anchor point. Anchored from the left edge to the
        // right with a width of 0, the list is as wide as its window.
        list.Transform.AnchorMin = new(0, 1);
        list.Transform.AnchorMax = new(1, 1);
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8;
        // Rows keep the height of 84 that LinkRow gives them, while the list sets their width. Two
        // rows with the gap take 176 and fit the window of 190; three take 268 and scroll.
        layout.ChildControlHeight = false;
        layout.ChildControlWidth = true;
        // The list grows with its rows; with a fixed height there would be nothing to scroll.
        list.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = rows.AddComponent<ScrollRect>();
        scroll.Content = list.Transform;
        scroll.Viewport = rows.Transform;
        scroll.Horizontal = false;
        // the list loads the first time the main screen is up
        var adverts = mainPanel.AddComponent<AppAdvertisment>();
        // The component sits on the main panel because the link panel is switched off below, and a
        // component on it would not start and so would never load the list.
        adverts.parent = list;
        adverts.linkRewardsPanel = go;
        adverts.rowTemplate = LinkRow;
        go.SetActive(false);
    }

    /// <summary>
    /// Makes one row's objects and hands them to its viewer. The amount, the currency picture and
    /// the press are filled in by LinkRewardViewer.Initialize, which the caller must run
    /// afterwards.
    /// </summary>
    private static LinkRewardViewer LinkRow(GameObject parent)
    {
        var button = Button(parent, "Link", "", UiSprites.ButtonYellow, new(216, 84), OnClickAudio.click, UiFont.Body);
        var go = button.GameObject;
        go.Transform.SizeDelta = new(216, 84);
        var viewer = go.AddComponent<LinkRewardViewer>();
        var icon = Icon(go, "Currency", UiSprites.Coin, new(62, 62));
        icon.Transform.Place(new(0, 0.5f), new(62, 62), new(14, 2), new(0, 0.5f));
        // The button is made with an empty caption, and that label is reused for the amount.
        var value = go.Find("Text")!.GetComponent<Label>()!;
        // Narrower by 96 and moved 34 to the right, the label runs from 82 to 14 short of the
        // right edge, clear of the icon, which ends at 76.
        value.Transform.SizeDelta = new(-96, -20);
        value.Transform.AnchoredPosition = new(34, 4);
        var paid = Icon(go, "Paid", UiSprites.Check, new(44, 44));
        // Sticks out of the row's top right corner by 8 units each way.
        paid.Transform.Place(new(1, 1), new(44, 44), new(8, 8), new(1, 1));
        viewer.CurrencyImage = icon;
        viewer.rewardValue = value;
        viewer.button = button;
        viewer.paidMark = paid.GameObject;
        return viewer;
    }

    /// <summary>
    /// The ReviewPanel component goes on a holder that stays on, and only the popup inside it is
    /// hidden, so the component can bring the popup up by itself. The store address is an empty
    /// string when the setting is missing.
    /// </summary>
    private static void BuildReview(GameObject canvas, string storePage)
    {
        var holder = Stretched(canvas, REVIEW);
        var review = holder.AddComponent<ReviewPanel>();
        review.storePageUrl = storePage;
        var backdrop = Popup(holder, "Panel", new Vector2(980, 600), out var card);
        // it comes up by itself: a key meant for something else must not open the store, so it has no default
        backdrop.AddComponent<BackHandler>().OnBack = review.Later;
        // The cross calls Close, while the back key and the grey button both call Later.
        CloseButton(card, review.Close);
        var star = Icon(card, "Star", STAR_ICON, new(150, 150), new(0, 170));
        star.Color = UiColors.Gold;
        var title = Label(card, "Title", "TID_REVIEW_TITLE", UiFont.Title);
        title.Transform.Place(new(0.5f, 0.5f), new(880, 90), new(0, 40));
        var text = Label(card, "Text", "TID_REVIEW_TEXT", UiFont.Body, UiColors.Caption);
        text.Transform.Place(new(0.5f, 0.5f), new(860, 80), new(0, -50));
        var later = Button(card, "Later", "TID_LATER", UiSprites.ButtonGrey, new(340, 116), OnClickAudio.back, UiFont.Button);
        later.Transform.Place(new(0.5f, 0), new(340, 116), new(-190, 50), new(0.5f, 0));
        later.OnClick.AddListener(review.Later);
        var ok = Button(card, "Rate", "TID_REVIEW", UiSprites.ButtonGreen, new(340, 116), OnClickAudio.click, UiFont.Button);
        ok.Transform.Place(new(0.5f, 0), new(340, 116), new(190, 50), new(0.5f, 0));
        ok.OnClick.AddListener(review.Review);
        review.reviewPanel = backdrop;
        backdrop.SetActive(false);
    }
}
