/*
 * Builds the two repeating pieces of the pass strip: a tier column with its numbered circle, and a
 * reward cell. BuildScreen hands Column and Cell to the manager as templates, with the reward kind
 * already chosen for the cell. Both return a viewer component whose fields point at the parts just
 * made, so later changes go through the viewer and not through a search by name. The animation
 * clips are the exception: they address children by name.
 */
using Drasker.Engine;
using Drasker.Game.DraskPass;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

public static partial class DraskPassBuilder
{
    /// <summary>One tier column: the full height of the strip, the numbered circle on the track.</summary>
    private static DraskPassItemViewer Column(GameObject strip)
    {
        var column = Node(strip, "Tier", V(0, 0.5f), V(DraskPassManager.ONE_ITEM_WIDTH, 0));
        // Anchored to the bottom and top of the strip, a SizeDelta.Y of 0 makes the column exactly
        // as tall as the strip, while the width stays ONE_ITEM_WIDTH.
        column.Transform.AnchorMin = V(0, 0);
        column.Transform.AnchorMax = V(0, 1);
        column.Transform.SizeDelta = V(DraskPassManager.ONE_ITEM_WIDTH, 0);
        var circle = Image(column, "Circle", GameData.Config.DraskPassYellowCircle, Color.White, V(0.5f, 0), V(DraskPassManager.CIRCLE_WIDTH, DraskPassManager.CIRCLE_WIDTH), V(0, TRACK_Y));
        circle.PreserveAspect = true;
        circle.Transform.Pivot = V(0.5f, 0.5f);
        var level = Text(circle.GameObject, "Level", "1", 38, V(0.5f, 0.5f), V(76, 56), V(0, 2));
        var viewer = column.AddComponent<DraskPassItemViewer>();
        viewer.Circle = circle;
        viewer.level = level;
        return viewer;
    }

    /// <summary>A reward cell: premium cells sit in the upper row, free cells in the row above the track.</summary>
    private static DraskPassRewardViewer Cell(GameObject column, DraskPassRewardType kind)
    {
        bool premium = kind == DraskPassRewardType.Premium;
        // Offsets run down from the column's top: -14 for premium and -14 - 270 - 22 = -306 for
        // free, which leaves a gap of 22 between the rows.
        float y = premium ? -CELL_TOP : -CELL_TOP - CELL_HEIGHT - CELL_GAP;
        var cell = Node(column, premium ? "Premium" : "Free", V(0.5f, 1), V(CELL_WIDTH, CELL_HEIGHT), V(0, y));
        // A sibling of the face, not its child, so the face's pulse does not scale it; it is 110
        // larger in both directions to show around the edges.
        var glow = Image(cell, "Glow", UiSprites.Glow, new Color(255, 236, 120, 200), V(0.5f, 0.5f), V(CELL_WIDTH + 110, CELL_HEIGHT + 110));
        glow.GameObject.SetActive(false);
        var face = Node(cell, "Face", V(0.5f, 0.5f), V(CELL_WIDTH, CELL_HEIGHT));
        var background = face.AddComponent<Image>();
        background.Type = ImageType.Sliced;
        var button = cell.AddComponent<Button>();
        button.TargetGraphic = background;
        cell.AddComponent<AudioOnClickAction>().Audio = OnClickAudio.click;

        var picture = Image(face, "Reward", null, Color.White, V(0.5f, 0.5f), V(190, 160), V(0, 26));
        picture.PreserveAspect = true;
        var value = Text(face, "Value", "", 34, V(0.5f, 0), V(CELL_WIDTH - 40, 50), V(12, 36));
        var translator = value.GameObject.AddComponent<Translator>();
        var currency = Image(face, "Currency", null, Color.White, V(0.5f, 0), V(50, 50), V(-90, 36));
        currency.PreserveAspect = true;
        if (premium)
        {
            var badge = Image(face, "PremiumBadge", PREMIUM_ICON, Color.White, V(0, 1), V(70, 70), V(32, -30));
            badge.PreserveAspect = true;
        }

        var lockObject = Stretched(face, "Lock");
        // A locked premium cell is shaded more heavily (alpha 150) than a locked free one (90).
        Fill(lockObject, "Shade", UiSprites.Panel, new Color(14, 18, 50, (byte)(premium ? 150 : 90)));
        var lockIcon = Image(lockObject, "Icon", "ui/lock", Color.White, V(1, 1), V(74, 74), V(-34, -34));
        lockIcon.PreserveAspect = true;
        var check = Stretched(face, "Claimed");
        Fill(check, "Shade", UiSprites.Panel, new Color(10, 14, 40, 120));
        var checkIcon = Image(check, "Icon", UiSprites.Check, Color.White, V(0.5f, 0.5f), V(120, 120), V(0, 20));
        checkIcon.PreserveAspect = true;

        var animator = cell.AddComponent<Animator>();
        // Holds the face at scale 1, so a cell that leaves the claimable pulse partway does not
        // stay enlarged. The names "Face" and "Glow" in the clips must match the children created
        // above.
        animator.AddState(DraskPassRewardViewer.IDLE_STATE, new AnimationClip(DraskPassRewardViewer.IDLE_STATE, 1f, loop: true)
            .Scale("Face", (0, 1f), (1f, 1f)));
        animator.AddState(DraskPassRewardViewer.CLAIMABLE_STATE, new AnimationClip(DraskPassRewardViewer.CLAIMABLE_STATE, 1.2f, loop: true)
            .Curve("Face", AnimatedProperty.Scale, Ease.InOutSine, (0, 1f), (0.6f, 1.05f), (1.2f, 1f))
            .Curve("Glow", AnimatedProperty.Alpha, Ease.InOutSine, (0, 0.45f), (0.6f, 1f), (1.2f, 0.45f)));

        var viewer = cell.AddComponent<DraskPassRewardViewer>();
        viewer.rewardImage = picture;
        viewer.currencyImage = currency;
        viewer.currencyObject = currency.GameObject;
        viewer.lockObject = lockObject;
        viewer.checkmark = check;
        viewer.valueText = value;
        viewer.translator = translator;
        viewer.animator = animator;
        viewer.backgroundImage = background;
        viewer.button = button;
        viewer.readyGlow = glow.GameObject;
        // Connected last because the button is made before the viewer that handles its click.
        button.OnClick.AddListener(viewer.ButtonAction);
        return viewer;
    }
}
