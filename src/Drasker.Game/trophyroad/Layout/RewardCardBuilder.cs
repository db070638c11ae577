/*
 * Assembles a reward card as a tree of nodes and gives it its looks through animator clips.
 * AssignTemplates hands the manager factories that call Create, which builds the nodes, puts a
 * TrophyRoadRewardViewer on the root and finishes with AddStates. The clips reach their targets by
 * path, such as "Face/Lock", so a node name in Create and the paths in AddStates, Look and Flip
 * have to change together. Apart from the private Idle, the state names are constants of
 * TrophyRoadRewardViewer.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// Builds the road's reward cards: a tinted face with the reward's picture and value, an info face for small
/// items, the lock, the collected tick and the glow, driven by the card's animator states.
/// </summary>
internal static class RewardCardBuilder
{
    public static readonly Vector2 SmallSize = new(300, 400);
    public static readonly Vector2 BigSize = new(350, 470);

    /// <summary>The templates for every reward kind.</summary>
    public static void AssignTemplates(TrophyRoadManager manager)
    {
        // The lambdas capture this config object and read the pictogram names when a card is
        // created, not here. Points, coins and boxes have a small and a big form, a drasker has
        // only the big one and a minigame only the small one.
        var config = GameData.Config;
        manager.pointTemplate = new SmallBigReward(p => Create(p, RewardType.Points, false, config.PointPictogram), p => Create(p, RewardType.Points, true, config.PointPictogram));
        manager.coinsTemplate = new SmallBigReward(p => Create(p, RewardType.Coins, false, config.CoinPictogram), p => Create(p, RewardType.Coins, true, config.CoinPictogram));
        manager.boxTemplate = new SmallBigReward(p => Create(p, RewardType.Box, false, null), p => Create(p, RewardType.Box, true, null));
        manager.draskerTemplate = p => Create(p, RewardType.Drasker, true, null);
        manager.minigameTemplate = p => Create(p, RewardType.Minigame, false, null);
    }

    /// <summary>
    /// A small card also gets an Info face and the flip states; a big one gets neither. The picture
    /// may be null, as it is for boxes, draskers and minigames, and the Picture node is then built
    /// without a sprite name.
    /// </summary>
    public static TrophyRoadRewardViewer Create(GameObject parent, RewardType type, bool big, string? picture)
    {
        var size = big ? BigSize : SmallSize;
        // The pivot is at the bottom centre, so the card stands on its mount and the claimable
        // pulse grows upwards: at 1.06 a small card goes from 400 to 424 high.
        var root = Node(parent, "Card", V(0.5f, 0), size, V(0, 0), V(0.5f, 0));
        // first on the object, so a card shown again gets its state's look from the viewer after the reset
        var animator = root.AddComponent<Animator>();

        // Added before the face so that it lies behind it, and larger so that it shows around the
        // edges: 465 by 620 for a small card. It starts at alpha 0 and the CLAIMABLE clip brings
        // it up.
        var glow = Image(root, "Glow", UiSprites.Glow, new Color(255, 236, 140, 0), V(0.5f, 0.5f), size * 1.55f);
        var tint = RoadLook.TintOf(type);
        var face = Image(root, "Face", big ? RoadLook.CardBig : RoadLook.CardSmall, tint, V(0.5f, 0.5f), size, default, sliced: true);
        face.RaycastTarget = true;
        var button = root.AddComponent<Button>();
        button.TargetGraphic = face;
        // White keeps a disabled button from tinting the face; the Shade node below does the
        // darkening, as each state asks.
        button.DisabledColor = Color.White;
        root.AddComponent<AudioOnClickAction>().Audio = OnClickAudio.click;

        // Picture and value share this node so that a clip can show or hide the whole reward side
        // with one switch.
        var reward = Stretched(face.GameObject, "Reward");
        bool drasker = type == RewardType.Drasker;
        var pictureSize = drasker ? V(size.X - 30, TrophyRoadRewardViewer.DRASKER_HEIGHT) : type == RewardType.Box ? V(250, 250) : V(210, 210);
        var pictureAt = drasker ? V(0, 86) : V(0, -34);
        var image = Image(reward, "Picture", picture, Color.White, drasker ? V(0.5f, 0) : V(0.5f, 0.5f), pictureSize, pictureAt);
        image.PreserveAspect = true;
        if (drasker)
            image.Transform.Pivot = V(0.5f, 0);
        else
            image.Transform.Pivot = V(0.5f, 0.5f);
        image.Transform.AnchoredPosition = pictureAt;
        float valueSize = type is RewardType.Points or RewardType.Coins ? 64 : 34;
        var value = Text(reward, "Value", "", valueSize, V(0.5f, 0), V(size.X - 36, 76), V(0, 18));

        // Stays null on a big card, and so does the viewer's info.
        Label? info = null;
        if (!big)
        {
            var infoFace = Stretched(face.GameObject, "Info");
            info = UiKit.Label(infoFace, "Text", "", 34);
            info.Transform.SizeDelta = V(-48, -60);
            infoFace.SetActive(false);
        }

        // Order matters from here on: the shade comes after both faces and darkens them, while the
        // lock and the tick come after the shade and stay bright.
        var shade = Fill(face.GameObject, "Shade", big ? RoadLook.CardBig : RoadLook.CardSmall, RoadLook.Shade with { A = 0 });
        var lockIcon = Image(face.GameObject, "Lock", "ui/lock", Color.White, V(1, 1), V(78, 78), V(14, 14));
        lockIcon.PreserveAspect = true;
        var check = Image(face.GameObject, "Check", UiSprites.Check, Color.White, V(0.5f, 0.5f), V(150, 150));
        check.PreserveAspect = true;
        check.GameObject.SetActive(false);

        // The caption hangs on the root and not on the face, so it pulses with the card but does
        // not tilt or narrow with the face.
        var caption = Node(root, "State", V(0.5f, 1), V(size.X + 40, 58), V(0, 64), V(0.5f, 1));
        var state = Text(caption, "Text", "", 38, V(0.5f, 0.5f), V(size.X + 40, 58), default, TextAnchor.MiddleCenter, UiColors.Gold);

        var viewer = root.AddComponent<TrophyRoadRewardViewer>();
        viewer.animator = animator;
        viewer.button = button;
        viewer.valueText = value;
        viewer.stateDescription = state;
        viewer.info = info;
        viewer.valueImage = image;
        viewer.mainRect = root.Transform;
        viewer.valueImageRect = image.Transform;
        AddStates(animator, big);
        return viewer;
    }

    private const string IDLE = "Idle";

    /// <summary>
    /// Needs the nodes that Create names, and must be told the same size, because the Info paths
    /// exist only on a small card.
    /// </summary>
    private static void AddStates(Animator animator, bool big)
    {
        // A clip of length 0 with one key per property is a still pose. Idle is the locked look:
        // lock on, light shade, no glow.
        animator.AddState(IDLE, Look(new AnimationClip(IDLE, 0), big, glow: 0, lockOn: true, check: false, shade: 0.22f));
        animator.AddState(TrophyRoadRewardViewer.NOT_CLAIMABLE, Look(new AnimationClip(TrophyRoadRewardViewer.NOT_CLAIMABLE, 0), big, glow: 0, lockOn: false, check: false, shade: 0));
        // The glow, scale and tilt curves end on the value they began with, such as 0.45, 1 and
        // 0.45 for the glow, so the loop has no jump at 1.2 seconds.
        var claimable = new AnimationClip(TrophyRoadRewardViewer.CLAIMABLE, 1.2f, loop: true)
            .Active("Face/Lock", (0f, false))
            .Active("Face/Check", (0f, false))
            .Alpha("Face/Shade", (0f, 0f))
            .Curve("Glow", AnimatedProperty.Alpha, Ease.InOutSine, (0f, 0.45f), (0.6f, 1f), (1.2f, 0.45f))
            .Curve("", AnimatedProperty.Scale, Ease.InOutSine, (0f, 1f), (0.6f, 1.06f), (1.2f, 1f))
            .Curve("Face", AnimatedProperty.Rotation, Ease.InOutSine, (0f, 0f), (0.3f, 1.5f), (0.9f, -1.5f), (1.2f, 0f));
        animator.AddState(TrophyRoadRewardViewer.CLAIMABLE, claimable);
        // Both claimed states get the same clip. It lasts 0.25 seconds because the tick pops from
        // 0.4 to full size in that time, while the rest is set at the first key.
        foreach (var name in new[] { TrophyRoadRewardViewer.CLAIMED, TrophyRoadRewardViewer.BIG_CLAIMED })
            animator.AddState(name, Look(new AnimationClip(name, 0.25f), big, glow: 0, lockOn: false, check: true, shade: 0.55f)
                .Curve("Face/Check", AnimatedProperty.Scale, Ease.OutBack, (0f, 0.4f), (0.25f, 1f)));
        if (!big)
        {
            animator.AddState(TrophyRoadRewardViewer.SHOW_INFO, Flip(TrophyRoadRewardViewer.SHOW_INFO, info: true));
            animator.AddState(TrophyRoadRewardViewer.SHOW_REWARD, Flip(TrophyRoadRewardViewer.SHOW_REWARD, info: false));
        }
        animator.DefaultState = IDLE;
    }

    /// <summary>
    /// Adds a key at time 0 for the properties the other clips move, so a pose does not inherit
    /// what was playing before. For example, a card that leaves CLAIMABLE at 0.3 seconds is tilted
    /// by 1.5, and the rotation key here sets it straight.
    /// </summary>
    private static AnimationClip Look(AnimationClip clip, bool big, float glow, bool lockOn, bool check, float shade)
    {
        if (!big)
            clip.Active("Face/Info", (0f, false));
        return clip
        .Alpha("Glow", (0f, glow))
        .Active("Face/Lock", (0f, lockOn))
        .Active("Face/Check", (0f, check))
        .Alpha("Face/Shade", (0f, shade))
        .Curve("", AnimatedProperty.Scale, (0f, 1f))
        .Curve("Face", AnimatedProperty.Rotation, (0f, 0f))
        .Curve("Face", AnimatedProperty.ScaleX, (0f, 1f))
        .Active("Face/Reward", (0f, true));
    }

    /// <summary>The card turns over: it narrows to an edge, swaps faces and opens again.</summary>
    private static AnimationClip Flip(string name, bool info) => new AnimationClip(name, 0.3f)
        .Curve("Face", AnimatedProperty.ScaleX, Ease.InOutSine, (0f, 1f), (0.15f, 0f), (0.3f, 1f))
        .Active("Face/Reward", (0f, true), (0.15f, !info))
        .Active("Face/Info", (0f, !info), (0.15f, info));
}
