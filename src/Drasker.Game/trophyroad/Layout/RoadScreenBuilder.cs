/*
 * Puts the whole road screen together in one pass and returns its TrophyRoadManager. Build first
 * lays out the nodes, then adds the manager and hands it their references and templates, then
 * creates the claimers and links them back to the manager, and calls EnsureBuilt last. Later
 * siblings draw over earlier ones, so the order in which nodes are made is also their layering.
 * The screen is inactive throughout and is still so when Build ends its own wiring.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// Builds the trophy road screen ("TrophyRoad"): the scrolled strip with the fill and the markers, the arrows,
/// the trophy count, the drasker chooser for power points and the free-play card, with the manager and its
/// claimers wired to them.
/// </summary>
internal static class RoadScreenBuilder
{
    public const string SCREEN = "TrophyRoad";
    /// <summary>Where the strip starts in the content, and how high its bar stands above the window's bottom.</summary>
    public const float STRIP_X = 260;
    public const float STRIP_Y = 150;

    /// <summary>
    /// The awayGuard must live outside this screen: RoadClaimer.LeaveRoad deactivates the screen
    /// and then needs the guard active. The offer may be null, and is then simply not linked.
    /// </summary>
    public static TrophyRoadManager Build(GameObject canvas, BackHandler awayGuard, AlternativePointReward? offer)
    {
        var screen = Stretched(canvas, SCREEN);
        screen.SetActive(false);
        Backdrop(screen, RoadLook.Backdrop);
        var glow = Image(screen, "Glow", UiSprites.Glow, new Color(255, 200, 120, 60), V(0.5f, 0.5f), V(2200, 1400));
        glow.Transform.Stretch(-300);

        var road = Stretched(screen, "Road");
        var viewport = Node(road, "Viewport", V(0.5f, 0.5f), V(0, 0));
        viewport.Transform.AnchorMin = V(0, 0);
        viewport.Transform.AnchorMax = V(1, 1);
        // With the shift of -80 this leaves 35 free below the viewport and 195 above it, which
        // clears the 140 high header.
        viewport.Transform.SizeDelta = V(0, -230);
        viewport.Transform.AnchoredPosition = V(0, -80);
        // A fully transparent image that gives the viewport a surface for the pointer, so the road
        // can also be dragged between its items. The manager gets it as RoadImageRaycaster.
        var catcher = viewport.AddComponent<Image>();
        catcher.Color = Color.Clear;
        viewport.AddComponent<RectMask>();
        var content = Node(viewport, "Content", V(0, 0.5f), V(1000, 0), default, V(0, 0.5f));
        content.Transform.AnchorMin = V(0, 0);
        content.Transform.AnchorMax = V(0, 1);
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Content = content.Transform;
        scroll.Viewport = viewport.Transform;
        scroll.Vertical = false;
        scroll.ScrollSensitivity = 120;

        var strip = Node(content, "Slider", V(0, 0), V(1000, 100), V(STRIP_X, STRIP_Y), V(0, 0));
        var track = Image(strip, "Track", RoadLook.Track, Color.White, V(0, 0), V(1000, 46), V(0, TrophyRoadManager.MARKER_Y), sliced: true);
        track.Transform.Pivot = V(0, 0.5f);
        track.Transform.AnchorMax = V(1, 0);
        // The anchors now span the strip, so the size is an addition to the strip's width. Leaving
        // the 1000 from above would make the track overshoot by that much; at 0 it follows the
        // strip.
        track.Transform.SizeDelta = V(0, 46);
        var fill = Image(strip, "Filler", RoadLook.Fill, Color.White, V(0, 0), V(0, 34), V(0, TrophyRoadManager.MARKER_Y), sliced: true);
        // A pivot on the left edge makes the fill grow to the right from the strip's start as its
        // width rises from 0.
        fill.Transform.Pivot = V(0, 0.5f);
        var markers = Stretched(strip, "Items");
        // the player's avatar rides the end of the fill, above the markers
        var avatarFrame = Image(strip, "Avatar", RoadLook.Frame, Color.White, V(0, 0), V(104, 104), V(0, TrophyRoadManager.MARKER_Y));
        avatarFrame.Transform.Pivot = V(0.5f, 0.5f);
        var avatar = Image(avatarFrame.GameObject, "Picture", null, Color.White, V(0.5f, 0.5f), V(74, 74));
        avatar.PreserveAspect = true;

        var header = Node(screen, "Header", V(0.5f, 1), V(0, 140), default, V(0.5f, 1));
        header.Transform.AnchorMin = V(0, 1);
        header.Transform.AnchorMax = V(1, 1);
        IconButton(header, "Back", UiSprites.ButtonBlue, UiSprites.Back, V(0, 0.5f), V(120, 110), V(28, 0), () => Navigator.Instance?.Back());
        UiKit.TitleRibbon(header, "TID_TROPHY_ROAD");
        var count = UiKit.CounterPill(header, "Trophies", UiSprites.Trophy, V(250, 70), out var pill);
        pill.Transform.Place(V(1, 0.5f), V(250, 70), V(-40, 0), V(1, 0.5f));

        // The arrows are made without a handler because the manager does not exist yet; their
        // listeners are added once it does.
        var left = IconButton(road, "MoveToLeft", UiSprites.ButtonYellow, UiSprites.ArrowLeft, V(0, 0.5f), V(110, 130), V(24, 20), null, OnClickAudio.click);
        var right = IconButton(road, "MoveToRight", UiSprites.ButtonYellow, UiSprites.ArrowRight, V(1, 0.5f), V(110, 130), V(-24, 20), null, OnClickAudio.click);
        left.Transform.Pivot = V(0, 0.5f);
        right.Transform.Pivot = V(1, 0.5f);
        foreach (var arrow in new[] { left, right })
        {
            var bob = arrow.GameObject.AddComponent<Animator>();
            bob.AddState("Bob", new AnimationClip("Bob", 0.9f, loop: true).Curve("", AnimatedProperty.Scale, Ease.InOutSine, (0, 1f), (0.45f, 1.1f), (0.9f, 1f)));
            bob.DefaultState = "Bob";
            // Both arrows start hidden, and the manager receives their objects to switch them.
            arrow.GameObject.SetActive(false);
        }

        var manager = screen.AddComponent<TrophyRoadManager>();
        manager.road = road;
        manager.trophyPanel = screen;
        manager.RoadImageRaycaster = catcher;
        manager.parent = markers;
        manager.sliderRect = strip.Transform;
        manager.content = content.Transform;
        manager.filler = fill.Transform;
        manager.viewport = viewport.Transform;
        manager.currentTrophies = count;
        manager.moveToLeft = left.GameObject;
        manager.moveToRight = right.GameObject;
        manager.scroll = scroll;
        manager.avatar = avatar;
        manager.leagueTemplates = LeagueMarkerBuilder.Templates();
        RewardCardBuilder.AssignTemplates(manager);
        // Both arrows call the same Snap, with nothing to tell it which one was pressed.
        left.OnClick.AddListener(manager.Snap);
        right.OnClick.AddListener(manager.Snap);
        // Each scroll movement reports to the manager, the same call the claimers make by hand
        // after Snap.
        scroll.OnValueChanged.AddListener(_ => manager.OnContentDrag());

        var points = RoadPopupsBuilder.Chooser(screen, manager, offer);
        // These three have no window of their own and sit on the screen object, whereas the
        // chooser and the free-play card each have a root that they can hide.
        var coins = screen.AddComponent<CoinReward>();
        var box = screen.AddComponent<BoxReward>();
        var drasker = screen.AddComponent<NewDraskerReward>();
        var minigame = RoadPopupsBuilder.FreePlay(screen, manager);
        // The order is that of RoadLook.RewardTints, which is indexed by RewardType: points,
        // coins, box, drasker, minigame. A new kind belongs at the same position in both.
        manager.RewardClaimers = [points, coins, box, drasker, minigame];
        foreach (var claimer in manager.RewardClaimers)
        {
            // The cast throws for a claimer that is not a RoadClaimer. The manager has to be set
            // before the first claim, since LeaveRoad and ComeBack use it without a null check.
            var road1 = (RoadClaimer)claimer!;
            road1.manager = manager;
            road1.awayGuard = awayGuard;
        }
        if (offer != null)
            offer.coinReward = coins;
        // Comes last so that the manager builds with its references, templates and claimers
        // already in place.
        manager.EnsureBuilt();
        return manager;
    }
}
