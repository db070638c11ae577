/*
 * Builds the catch game's panel: a top bar with clock, time slider and seconds, the play area with
 * its effects, a hidden portrait template, and the start card over them. BuildCatch makes the
 * objects and hands their references, with the tuning from the config, to the CatchDrasker
 * component that plays the round; Portrait and StartPanel build its two larger pieces. Creation
 * order matters, because later siblings draw over earlier ones. Nothing here hides the panel
 * itself; BuildScreen does that once the game is wired.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

public static partial class MinigamesBuilder
{
    /// <summary>
    /// The glow (1.5 times, 270) and the preview and ghost (0.8 times, 144) are derived from this
    /// side length; the badge and its text have fixed sizes and do not follow it.
    /// </summary>
    public const float PORTRAIT_SIZE = 180;

    private static CatchDrasker BuildCatch(GameObject content, CatchConfig config)
    {
        var panel = Stretched(content, "CatchGame");
        var game = panel.AddComponent<CatchDrasker>();
        game.time = config.time;
        game.pointsRange = config.pointsRange;
        game.driftSpeed = config.driftSpeed;

        // the clock, the bar and the seconds left along the top
        var bar = Node(panel, "TopBar", V(0.5f, 1), V(1300, 110), V(0, 0), V(0.5f, 1));
        var clock = Image(bar, "Clock", MinigameSprites.Clock, Color.White, V(0, 0.5f), V(110, 110), V(55, 0));
        clock.PreserveAspect = true;
        var clockAnimator = bar.AddComponent<Animator>();
        // The animator sits on the bar and its clip finds the icon by the child name "Clock", so
        // the two names must stay equal. Each one-second loop shakes the icon for 0.4 seconds and
        // holds it still for the other 0.6.
        clockAnimator.AddState("ClockAnimation", new AnimationClip("ClockAnimation", 1f, loop: true)
            .Rotation("Clock", (0, 0), (0.1f, 12), (0.2f, -12), (0.3f, 8), (0.4f, 0), (1f, 0))
            .Scale("Clock", (0, 1), (0.1f, 1.12f), (0.4f, 1), (1f, 1)));
        // The clock rests until the animator is enabled through the game's clockAnimation.
        clockAnimator.Enabled = false;
        var track = Image(bar, "Bar", UiSprites.BarBack, Color.White, V(0.5f, 0.5f), V(820, 56), V(-40, 0), sliced: true);
        var fillArea = Stretched(track.GameObject, "FillArea", 7);
        var fill = Fill(fillArea, "Fill", UiSprites.BarFill, UiColors.Gold);
        // The right anchor starts on the left edge, so the bar has no stretched width of its own;
        // the slider sizes this rectangle as its FillRect.
        fill.Transform.AnchorMax = V(0, 1);
        var slider = track.GameObject.AddComponent<Slider>();
        // The slider only displays the time, so the player must not be able to drag it.
        slider.Interactable = false;
        slider.FillRect = fill.Transform;
        var timerText = Text(bar, "Timer", "0:" + config.time, UiFont.Title, V(1, 0.5f), V(200, 100), V(-100, 0));

        // Keeping a 180-unit portrait inside these 1760 by 740 units leaves its centre 790 to
        // either side and 280 up or down, which is the kind of half-room CatchDraskerViewer.bounds
        // holds.
        var area = Node(panel, "PlayArea", V(0.5f, 0), V(1760, 740), V(0, 10), V(0.5f, 0));
        var areaFace = Fill(area, "Face", UiSprites.Panel, new Color(16, 22, 66, 170));
        areaFace.RaycastTarget = true;
        var burst = Node(area, "Burst", V(0.5f, 0.5f), V(10, 10)).AddComponent<ParticleEffect>();
        burst.Sprite = area.Scene.Host.Sprites.GetOrNull(MinigameSprites.Spark);
        burst.Burst = 24;
        burst.Duration = 0.05f;
        burst.MinLifetime = 0.35f;
        burst.MaxLifetime = 0.7f;
        burst.MinSpeed = 220;
        burst.MaxSpeed = 560;
        burst.Gravity = new Vector2(0, -500);
        burst.StartSize = 42;
        burst.EndSize = 6;
        burst.StartColor = new Color(255, 236, 120);
        // The end alpha of 0 lets the sparks fade while they shrink from 42 to 6, so they do not
        // vanish at full strength.
        burst.EndColor = new Color(255, 140, 60, 0);
        // It has the size of a portrait's preview, so a picture shown here matches the one on the
        // portrait. It starts hidden and without a sprite.
        var ghost = Image(area, "Ghost", null, Color.White, V(0.5f, 0.5f), V(PORTRAIT_SIZE * 0.8f, PORTRAIT_SIZE * 0.8f));
        ghost.PreserveAspect = true;
        ghost.GameObject.SetActive(false);
        var floating = Text(area, "Points", "", UiFont.Large, V(0.5f, 0.5f), V(220, 80), default, TextAnchor.MiddleCenter, UiColors.Gold);
        floating.GameObject.SetActive(false);

        // The inactive parent keeps the template from being drawn, tapped or updated, while the
        // template's own object can stay active.
        var templates = Node(panel, "Templates", V(0.5f, 0.5f), V(0, 0));
        templates.SetActive(false);

        game.portraitTemplate = Portrait(templates);
        game.timerSlider = slider;
        game.timerText = timerText;
        game.parent = area;
        game.clockAnimation = clockAnimator;
        game.burst = burst;
        game.floatingPoints = floating;
        game.ghost = ghost;
        game.pointDropViewer = DropPanels.Point;
        game.coinPanelViewer = DropPanels.Coin;
        // Made last among the panel's children, so the card lies over the bar and the play area
        // until it is hidden.
        game.startPanel = StartPanel(panel, "TID_MINIGAME_CATCH", "TID_MINIGAME_CATCH_INFO", "TID_MINIGAME_START", MinigameSprites.Catch, game.Run);
        return game;
    }

    private static CatchDraskerViewer Portrait(GameObject templates)
    {
        // The button has no sprite or caption; its target graphic is made fully transparent below,
        // so it serves as the tap area and the children give the look.
        var button = Button(templates, "Portrait", null, "", 0, V(0.5f, 0.5f), V(PORTRAIT_SIZE, PORTRAIT_SIZE), default, null, OnClickAudio.click);
        var go = button.GameObject;
        // the catch has a sound of its own, played by the game
        if (go.GetComponent<AudioOnClickAction>() is { } click)
            go.Scene.Destroy(click);
        ((Image)button.TargetGraphic!).Color = new Color(255, 255, 255, 0);
        var glow = Image(go, "Glow", UiSprites.Glow, new Color(255, 255, 255, 120), V(0.5f, 0.5f), V(PORTRAIT_SIZE * 1.5f, PORTRAIT_SIZE * 1.5f));
        var rarity = Image(go, "Rarity", MinigameSprites.Portrait, Color.White, V(0.5f, 0.5f), V(PORTRAIT_SIZE, PORTRAIT_SIZE));
        var preview = Image(go, "Preview", null, Color.White, V(0.5f, 0.5f), V(PORTRAIT_SIZE * 0.8f, PORTRAIT_SIZE * 0.8f), V(0, 4));
        preview.PreserveAspect = true;
        var badge = Node(go, "Badge", V(0.5f, 0), V(110, 56), V(0, 6));
        Fill(badge, "Pill", UiSprites.Pill, new Color(20, 20, 50, 230));
        var amount = Text(badge, "Amount", "+1", UiFont.Body, V(0.5f, 0.5f), V(104, 52), default, TextAnchor.MiddleCenter, UiColors.Gold);
        // The glow goes behind its siblings; the ring, the preview and the badge then stack in the
        // order they were made.
        glow.GameObject.Transform.SetAsFirstSibling();
        // The viewer must share the button's object: its Initialize looks the button up there and
        // adds the listener that destroys the portrait on a tap.
        var viewer = go.AddComponent<CatchDraskerViewer>();
        viewer.rewardAmount = amount;
        viewer.draskerPreview = preview;
        viewer.draskerRarity = rarity;
        return viewer;
    }

    /// <summary>The card over a game before it starts: its picture, title, a line of help and the start button.</summary>
    private static GameObject StartPanel(GameObject panel, string titleKey, string infoKey, string buttonKey, string art, Action start)
    {
        var overlay = Stretched(panel, "StartPanel");
        var card = Panel(overlay, "Card", V(0.5f, 0.5f), V(900, 760), V(0, -40), UiColors.PanelGlass).GameObject;
        var picture = Image(card, "Art", art, Color.White, V(0.5f, 1), V(640, 340), V(0, -30));
        // With the pivot on the top edge the picture covers 30 to 370 units below the card's top.
        // The start button covers 600 to 720, which leaves the room between them for the title and
        // the help line.
        picture.Transform.Pivot = V(0.5f, 1);
        picture.PreserveAspect = true;
        var title = Label(Node(card, "Title", V(0.5f, 1), V(840, 80), V(0, -420)), "Text", titleKey, UiFont.Large);
        title.WordWrap = false;
        Label(Node(card, "Info", V(0.5f, 1), V(800, 90), V(0, -500)), "Text", infoKey, UiFont.Small, UiColors.Muted).Outline = false;
        var go = UiKit.Button(card, "Start", buttonKey, UiSprites.ButtonGreen, V(440, 120));
        go.Transform.Place(V(0.5f, 0), V(440, 120), V(0, 40), V(0.5f, 0));
        go.OnClick.AddListener(start);
        go.GameObject.AddComponent<Pulse>().scaleAmount = 0.05f;
        return overlay;
    }
}
