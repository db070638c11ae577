/*
 * Assembles the battle screen as a tree of nodes and connects it to a BattleManager. Build first
 * lets the helpers create the stepper, the search panel, the logs and the quests button; each
 * returns its root and passes out the parts that change later. It then adds the manager, fills its
 * fields with those parts and with the card and log builders' methods, and attaches the button
 * listeners. Last it hides the search and the logs, so the screen starts on the event cards.
 */
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.Battles;

/// <summary>
/// The battle screen, built the first time it is opened: the event cards with the stepper, the search, the logs with
/// the result header, and the way to the quests (which live in the pass screen's quest area). Paths under
/// "Canvas/Battle": "Events/Grid/Event{i}", "Events/Stepper/{Minus,Count,Plus}", "Searching", "Logs/Result",
/// "Logs/Entries", "Logs/Continue", "QuestsButton".
/// </summary>
public static partial class BattleScreenBuilder
{
    public const string SCREEN = "Battle";
    public static readonly Color Backdrop = new(20, 30, 86);

    /// <summary>
    /// Both services may be null: the manager then gets no mainDraskerViewer, and the back and
    /// quests buttons do nothing when pressed.
    /// </summary>
    public static GameObject Build(GameObject canvas, GameManager? manager, Navigator? navigator)
    {
        var screen = Stretched(canvas, SCREEN);
        UiKit.Backdrop(screen, Backdrop);
        // a still glow behind the cards: a turning full-screen picture costs a software renderer half its frame rate
        Image(screen, "Glow", UiSprites.Glow, new Color(120, 160, 255, 60), V(0.5f, 0.5f), V(1500, 1100), V(0, 40));

        var events = Stretched(screen, "Events");
        // Room for two rows of four event cards: 4 * 420 + 3 * 28 = 1764 of 1800 across, 2 * 320 +
        // 28 = 668 of 680 down. A ninth card starts a third row, which is taller than the grid.
        var grid = Node(events, "Grid", V(0.5f, 0.5f), V(1800, 680), V(0, 40));
        grid.AddComponent<ShrinkToFit>().neededWidth = 1840;
        var stepper = BuildStepper(events, out var count, out var minus, out var plus);

        var searching = BuildSearching(screen, out var searchIcon, out var searchName);
        var logs = BuildLogs(screen, out var result);

        // The title, the back button and the quests button are children of the screen, not of a
        // panel, so hiding a panel leaves them in view.
        TitleRibbon(screen, "TID_BATTLE");
        BackButton(screen, () => navigator?.Back());
        // the quest list lives in the pass, where a claim's tokens are seen filling the tier bar
        var quests = BuildQuestsButton(screen);
        quests.OnClick.AddListener(() => navigator?.Open(ScreenNames.DRASK_PASS));

        var battle = screen.AddComponent<BattleManager>();
        battle.eventInfos = GameData.Config.BattleEvents;
        // This is the manager's own array, filled in place and indexed by BattleTypes value.
        var templates = battle.battleLogTemplates;
        // The default goes into each slot first and the two showdown modes overwrite theirs
        // afterwards; in the other order the loop would wipe them out.
        for (int t = 0; t < templates.Length; t++)
            templates[t] = BattleLogBuilder.Default;
        templates[(int)BattleTypes.ShowDownSolo] = BattleLogBuilder.Solo;
        templates[(int)BattleTypes.ShowDownDuo] = BattleLogBuilder.Duo;
        battle.logPanel = logs;
        battle.loadingPanel = searching;
        battle.eventsPanel = events;
        battle.battleLogParent = result.Entries;
        battle.mainDraskerViewer = manager?.mainDraskerViewer;
        battle.battlesCountText = count;
        battle.trophiesResult = result.Trophies;
        battle.tokensResult = result.Tokens;
        battle.resultStateText = result.Title;
        battle.resultStateKey = result.TitleKey;
        battle.eventTemplate = EventCardBuilder.Create;
        battle.parent = grid;
        battle.resultStateImage = result.Banner;
        battle.searchingIcon = searchIcon;
        battle.searchingName = searchName;
        // Layout takes the whole list because a card's place depends on the count: with five cards
        // the fifth is alone in its row and lands at x = 0, y = -174.
        battle.layoutEvents = EventCardBuilder.Layout;
        battle.layoutLogs = BattleLogBuilder.Layout;
        // The buttons were built before the manager existed, so their listeners can be attached
        // only from here on.
        minus.OnClick.AddListener(battle.SubtractOneToBattlesCount);
        plus.OnClick.AddListener(battle.AddOneToBattlesCount);
        result.Continue.OnClick.AddListener(battle.ShowEvents);

        // Escape: the logs back to the events, then the main screen; the search cannot be left half-way
        BackHandler.On(logs, battle.ShowEvents, confirm: result.Continue);
        var wait = searching.AddComponent<BackHandler>();
        wait.IsReady = () => false;
        searching.SetActive(false);
        logs.SetActive(false);
        _ = stepper;
        return screen;
    }

    private static GameObject BuildStepper(GameObject events, out Label count, out Button minus, out Button plus)
    {
        var stepper = Node(events, "Stepper", V(0.5f, 0), V(820, 120), V(0, 30), V(0.5f, 0));
        Fill(stepper, "Back", UiSprites.Pill, UiColors.Pill);
        var caption = Text(stepper, "Caption", "", 30, V(0, 0.5f), V(340, 90), V(30, 0), TextAnchor.MiddleLeft, UiColors.Caption);
        // The left pivot makes x = 30 the caption's left edge, whatever its width.
        caption.Transform.Pivot = V(0, 0.5f);
        caption.GameObject.AddComponent<Translator>().TranslateKey = "TID_BATTLES_COUNT";
        minus = Button(stepper, "Minus", UiSprites.ButtonRed, "-", 60, V(1, 0.5f), V(100, 96), V(-330, 0), null);
        var box = Node(stepper, "Count", V(1, 0.5f), V(130, 96), V(-205, 0));
        Fill(box, "Back", UiSprites.Panel, UiColors.PanelDeep);
        // The starting text is a literal; Build passes the label to the manager as
        // battlesCountText, which must keep it in step with the real count.
        count = Text(box, "Text", "x1", 54, V(0.5f, 0.5f), V(120, 84), default, TextAnchor.MiddleCenter, UiColors.Gold);
        plus = Button(stepper, "Plus", UiSprites.ButtonGreen, "+", 56, V(1, 0.5f), V(100, 96), V(-80, 0), null);
        return stepper;
    }

    /// <summary>
    /// The icon has no sprite and the name no key yet; both go to the manager as searchingIcon and
    /// searchingName.
    /// </summary>
    private static GameObject BuildSearching(GameObject screen, out Image icon, out Translator name)
    {
        var panel = Stretched(screen, "Searching");
        var glow = Image(panel, "Glow", UiSprites.Glow, new Color(120, 200, 255, 150), V(0.5f, 0.5f), V(900, 900), V(0, 60));
        var rays = Image(panel, "Rays", UiSprites.Rays, new Color(255, 230, 140, 120), V(0.5f, 0.5f), V(820, 820), V(0, 60));
        rays.GameObject.AddComponent<Rotator>().speed = 6;
        var ring = Image(panel, "Ring", BattleSprites.Searching, Color.White, V(0.5f, 0.5f), V(380, 380), V(0, 60));
        // The opposite sign turns the ring against the rays, at three times their speed.
        ring.GameObject.AddComponent<Rotator>().speed = -18;
        icon = Image(panel, "Icon", null, Color.White, V(0.5f, 0.5f), V(230, 230), V(0, 60));
        icon.PreserveAspect = true;
        var label = Text(panel, "Mode", "", 56, V(0.5f, 0.5f), V(1000, 80), V(0, -220));
        name = label.GameObject.AddComponent<Translator>();
        var hint = Text(panel, "Hint", "", 40, V(0.5f, 0.5f), V(1200, 64), V(0, -300), TextAnchor.MiddleCenter, UiColors.Sky);
        hint.GameObject.AddComponent<Translator>().TranslateKey = "TID_SEARCHING";
        var dots = Node(panel, "Dots", V(0.5f, 0.5f), V(200, 40), V(0, -360));
        // Gives x = -56, 0 and 56. The names Dot0 to Dot2 are the paths the clip below uses, so
        // rename them together.
        for (int i = 0; i < 3; i++)
            Image(dots, "Dot" + i, UiSprites.Round, UiColors.Gold, V(0.5f, 0.5f), V(26, 26), V((i - 1) * 56, 0));
        // Clip paths are relative to this panel. The tracks end on the scale they began with, so
        // the 0.9 second loop has no jump. The dots peak at 0, 0.3 and 0.6 seconds, a wave running
        // from left to right.
        var pulse = panel.AddComponent<Animator>();
        pulse.AddState("Pulse", new AnimationClip("Pulse", 0.9f, loop: true)
            .Scale("Icon", (0, 1f), (0.45f, 1.12f), (0.9f, 1f))
            .Scale("Glow", (0, 0.9f), (0.45f, 1.05f), (0.9f, 0.9f))
            .Scale("Dots/Dot0", (0, 1.4f), (0.3f, 0.7f), (0.9f, 1.4f))
            .Scale("Dots/Dot1", (0, 0.7f), (0.3f, 1.4f), (0.6f, 0.7f), (0.9f, 0.7f))
            .Scale("Dots/Dot2", (0, 0.7f), (0.6f, 1.4f), (0.9f, 0.7f)));
        pulse.DefaultState = "Pulse";
        _ = glow;
        return panel;
    }

    private static Button BuildQuestsButton(GameObject screen)
    {
        var button = UiKit.IconButton(screen, "QuestsButton", BattleSprites.Quests, "TID_QUESTS", UiSprites.ButtonPurple, V(200, 150));
        button.Transform.Place(V(1, 1), V(200, 150), V(-28, -20));
        var badge = Image(button.GameObject, "Badge", UiSprites.Round, new Color(230, 40, 60), V(1, 1), V(54, 54), V(-8, -8));
        // Centred on a point 8 inside the button's top right corner, the 54 wide badge sticks out
        // 27 - 8 = 19 on both sides.
        badge.Transform.Pivot = V(0.5f, 0.5f);
        var number = Text(badge.GameObject, "Count", "", 30, V(0.5f, 0.5f), V(50, 44));
        // The component sits on the button, not on the badge it hides: on the badge, hiding it at
        // zero would run OnDisable, drop the QuestManager.Changed subscription and leave nothing
        // to show it again.
        var shown = button.GameObject.AddComponent<QuestBadge>();
        shown.badge = badge.GameObject;
        shown.count = number;
        return button;
    }
}
