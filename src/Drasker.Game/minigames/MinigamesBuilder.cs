/*
 * Registers the minigames screen with the navigator and, when it is first needed, assembles and
 * wires it around one MinigameController. A card's button carries a MinigameViewer, which takes a
 * play from MinigameSchedule and passes it to the controller; the controller finds the game in its
 * Minigames array and starts it. The header's back button and the game panels' back handlers both
 * lead to the controller's Leave, which may open the dialog built here. The screen, both games,
 * the dialog and the guard start hidden.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>
/// Builds the minigames screen the first time it is opened: the list with one button per game, the catch game,
/// the roulette, the leave dialog, and the guard that holds Escape while a reward panel is up.
/// </summary>
public static partial class MinigamesBuilder
{
    public const string ROOT = "Minigames";
    public const string GUARD = "MinigamesGuard";
    /// <summary>The width of a screen's content at 16:9 in reference units.</summary>
    private const float CONTENT_WIDTH = 1840;

    public static void Build(GameUi ui)
    {
        // The canvas and main panel are read when the factory runs, not when it is registered, so
        // they need to be set only by the first opening.
        ui.Navigator.RegisterLazy(ScreenNames.MINIGAMES, () => BuildScreen(ui.Canvas, ui.MainPanel));
    }

    /// <summary>The whole screen under <paramref name="canvas"/>; returns its root, which the navigator shows.</summary>
    public static GameObject BuildScreen(GameObject canvas, GameObject? main)
    {
        var config = GameData.Config.Minigames;
        // The header's callback needs a controller that can be added only after the screen exists.
        // The lambda captures the variable, not its value, so it sees the assignment below; until
        // then a press does nothing.
        MinigameController? controller = null;
        var screen = ScreenPanel(canvas, ROOT, "TID_MINIGAMES", () => controller?.Leave());
        controller = screen.AddComponent<MinigameController>();
        // Sets the shared Instance at once, without waiting for the component's Awake.
        controller.Register();
        // Relies on ScreenPanel naming its inner node "Content"; everything except the dialog and
        // the guard is built under it.
        var content = screen.Find("Content")!;

        var selection = Stretched(content, "Selection");
        var catchGame = BuildCatch(content, config.Catch);
        var roulette = BuildRoulette(content, config.Roulette);
        // The cards are 800 wide and stand 440 to either side, so they cover 40 to 840 on each
        // side of the centre, which fits within the content width.
        GameCard(selection, "Catch", Minigame.CatchDrasker, "TID_MINIGAME_CATCH", "TID_MINIGAME_CATCH_INFO", MinigameSprites.Catch, new(-440, 0), config);
        GameCard(selection, "Roulette", Minigame.Roulette, "TID_MINIGAME_ROULETTE", "TID_MINIGAME_ROULETTE_INFO", MinigameSprites.Roulette, new(440, 0), config);

        // The array is indexed by enum value, so the values must stay below their count. A value
        // without a game keeps null, and PlayGame then logs an error and hands the play back.
        var minigames = new MinigameBase?[Enum.GetValues<Minigame>().Length];
        minigames[(int)Minigame.CatchDrasker] = catchGame;
        minigames[(int)Minigame.Roulette] = roulette;
        controller.MinigamesPanel = screen;
        controller.MinigamesSelectionPanel = selection;
        controller.CatchDraskerGamePanel = catchGame.GameObject;
        controller.RouletteGame = roulette.GameObject;
        controller.Main = main;
        controller.Minigames = minigames;
        controller.leaveDialog = LeaveDialog(screen, controller);
        // The guard hangs on the canvas, not on the screen, so hiding the screen does not switch
        // it off.
        controller.rewardGuard = Guard(canvas);
        // laid out for 16:9: on narrower windows each view shrinks to the width it has
        foreach (var view in new[] { selection, catchGame.GameObject, roulette.GameObject })
            view.AddComponent<ShrinkToFit>().neededWidth = CONTENT_WIDTH;
        foreach (var game in new GameObject[] { catchGame.GameObject, roulette.GameObject })
        {
            // Escape takes the same path as the header's back button: it asks during a running
            // round and otherwise returns to the list.
            game.AddComponent<BackHandler>().OnBack = controller.Leave;
            game.SetActive(false);
        }
        screen.SetActive(false);
        return screen;
    }

    /// <summary>
    /// One card of the list. No click handler is passed to the button here, because MinigameViewer
    /// adds its own in Awake and therefore has to sit on the button's object.
    /// </summary>
    private static void GameCard(GameObject selection, string name, Minigame game, string titleKey, string infoKey, string art,
        Vector2 position, MinigamesConfig config)
    {
        var card = Panel(selection, name, V(0.5f, 0.5f), V(800, 780), position, UiColors.PanelGlass).GameObject;
        var picture = Image(card, "Art", art, Color.White, V(0.5f, 1), V(720, 340), V(0, -30));
        picture.Transform.Pivot = V(0.5f, 1);
        picture.PreserveAspect = true;
        var title = Label(Node(card, "Title", V(0.5f, 1), V(740, 80), V(0, -390)), "Text", titleKey, UiFont.Large);
        title.WordWrap = false;
        var info = Label(Node(card, "Info", V(0.5f, 1), V(700, 90), V(0, -475)), "Text", infoKey, UiFont.Small, UiColors.Muted);
        info.Outline = false;

        var button = Button(card, "Play", UiSprites.ButtonGreen, "", 0, V(0.5f, 0), V(440, 120), V(0, 60), null);
        var timer = Text(button.GameObject, "Timer", "", UiFont.Button, V(0.5f, 0.5f), V(400, 100));
        var lockPanel = Stretched(button.GameObject, "Lock");
        Fill(lockPanel, "Shade", UiSprites.ButtonGrey, Color.White);
        // The icon starts 44 from the button's left and is 84 wide, so it ends at 128.
        // LOCKED_WIDTH and LOCKED_SHIFT in MinigameViewer are chosen for that edge and must change
        // with it.
        var lockIcon = Image(lockPanel, "Icon", MinigameSprites.Lock, Color.White, V(0, 0.5f), V(84, 84), V(44, 4));
        lockIcon.PreserveAspect = true;
        // The grey shade covers the whole button, so the countdown has to move above it to stay
        // readable.
        timer.GameObject.Transform.SetAsLastSibling();
        var badge = Node(button.GameObject, "Free", V(1, 1), V(110, 64), V(-6, -6));
        Fill(badge, "Pill", UiSprites.Pill, UiColors.Danger);
        var count = Text(badge, "Count", "x1", UiFont.Small, V(0.5f, 0.5f), V(100, 56));

        var viewer = button.GameObject.AddComponent<MinigameViewer>();
        viewer.game = game;
        // Serves as the length of a new cooldown and as the cap on a saved one: with 60 here, an
        // entry still 90 minutes ahead is cut to 60 at the next refresh.
        viewer.cooldownMinutes = config.CooldownOf(game);
        viewer.timer = timer;
        viewer.lockPanel = lockPanel;
        viewer.freeBadge = badge;
        viewer.freeCount = count;
    }

    private static GameObject LeaveDialog(GameObject screen, MinigameController controller)
    {
        var dialog = Popup(screen, "Leave", V(980, 520), out var card);
        var title = Label(Node(card, "Title", V(0.5f, 1), V(900, 90), V(0, -70)), "Text", "TID_MINIGAME_LEAVE_TITLE", UiFont.Large);
        title.WordWrap = false;
        Label(Node(card, "Text", V(0.5f, 0.5f), V(860, 170), V(0, 20)), "Text", "TID_MINIGAME_LEAVE_TEXT", UiFont.Body, UiColors.Muted).Outline = false;
        var leave = UiKit.Button(card, "Confirm", "TID_MINIGAME_LEAVE_CONFIRM", UiSprites.ButtonRed, V(360, 110), OnClickAudio.back);
        leave.Transform.Place(V(0.5f, 0), V(360, 110), V(-200, 60), V(0.5f, 0));
        // Hides the dialog and calls EndNow on the current game.
        leave.OnClick.AddListener(controller.ConfirmLeave);
        var stay = UiKit.Button(card, "Cancel", "TID_MINIGAME_LEAVE_CANCEL", UiSprites.ButtonGreen, V(360, 110));
        stay.Transform.Place(V(0.5f, 0), V(360, 110), V(200, 60), V(0.5f, 0));
        stay.OnClick.AddListener(controller.CancelLeave);
        // Backing out of the dialog cancels it, and the handler's confirm button is the one that
        // stays, so neither ends the round by accident.
        BackHandler.On(dialog, controller.CancelLeave, confirm: stay);
        // Must start hidden: while the dialog is active in the hierarchy IsAsking is true and
        // Leave returns without doing anything.
        dialog.SetActive(false);
        return dialog;
    }

    /// <summary>An empty object whose handler takes Escape while a minigame's reward is on screen.</summary>
    private static GameObject Guard(GameObject canvas)
    {
        var guard = Node(canvas, GUARD, V(0.5f, 0.5f), V(0, 0));
        // No OnBack is set, so Escape is taken here without leading anywhere.
        guard.AddComponent<BackHandler>();
        // Must start inactive, since Leave ignores the back button while the guard is active.
        // BeginReward switches it on; Finish and Missed switch it off.
        guard.SetActive(false);
        return guard;
    }
}
