/*
 * Builds a card of the drasker list and wires its parts to the DraskerViewer on its root. A card
 * carries both looks from the start: a dormant one with shade, lock and rarity, and an active one
 * with level, rank, points and abilities, handed over as two panels the viewer can switch. The
 * portrait and the name belong to both. DraskerMenuBuilder uses Create as the menu's card template
 * and Size for its grid. AddHintStates gives the upgrade arrow its states and has to run after the
 * arrow is placed.
 */
using System.Collections;
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>Builds one drasker card of the list (the card template).</summary>
internal static class DraskerCardBuilder
{
    /// <summary>
    /// The menu's row width and grid steps come from this too. Widths inside the card follow X, but
    /// the vertical offsets are plain numbers fitted to a height of 352, so a new Y means going
    /// through them again.
    /// </summary>
    public static readonly Vector2 Size = new(250, 352);

    public static DraskerViewer Create(GameObject parent)
    {
        var scene = parent.Scene;
        var go = Node(parent, "Card", V(0, 1), Size, default, V(0, 1));
        var frame = go.AddComponent<Image>();
        frame.Sprite = scene.Host.Sprites.Get("ui/card");
        frame.Type = ImageType.Sliced;
        frame.Color = UiColors.Card;
        var button = go.AddComponent<Button>();
        button.TargetGraphic = frame;
        go.AddComponent<AudioOnClickAction>().Audio = OnClickAudio.menu;

        var portrait = Node(go, "Portrait", V(0.5f, 1), V(Size.X - 16, 196), V(0, -8), V(0.5f, 1));
        var background = portrait.AddComponent<Image>();
        // The background and the name label stay out of raycasts, leaving the card's frame, the
        // button's target graphic, to be hit.
        background.RaycastTarget = false;
        background.Type = ImageType.Sliced;
        var icon = Image(portrait, "Icon", null, Color.White, V(0.5f, 0.5f), V(184, 184));
        icon.PreserveAspect = true;
        var dormant = Stretched(portrait, "Dormant");
        Fill(dormant, "Shade", null, new Color(8, 12, 28, 150), sliced: false);
        var lockIcon = Image(dormant, "Lock", "ui/lock", Color.White, V(0.5f, 0.5f), V(86, 86));
        lockIcon.PreserveAspect = true;

        // Fits exactly under the portrait: that ends 8 + 196 = 204 below the top, which is 148
        // above the bottom, and the name spans 106 to 148.
        var nameGo = Node(go, "Name", V(0.5f, 0), V(Size.X - 16, 42), V(0, 106), V(0.5f, 0));
        var nameLabel = nameGo.AddComponent<Label>();
        nameLabel.FontSize = 30;
        nameLabel.Alignment = TextAnchor.MiddleCenter;
        nameLabel.Outline = true;
        nameLabel.OutlineWidth = 3;
        nameLabel.OutlineColor = new Color(10, 14, 30);
        // With wrapping off, a long name stays on one line and shrinks from 30 down to 18 at the
        // smallest.
        nameLabel.BestFit = true;
        nameLabel.MinFontSize = 18;
        nameLabel.MaxFontSize = 30;
        nameLabel.WordWrap = false;
        nameLabel.RaycastTarget = false;
        var nameTranslator = nameGo.AddComponent<Translator>();
        // right under the name; a long source ("Route des trophées") takes a second line instead of a tiny size
        var rarity = Text(dormant, "Rarity", "", 28, V(0.5f, 0), V(Size.X - 24, 80), V(0, -48), TextAnchor.UpperCenter);
        // Hung by its top edge from the portrait's bottom, the text starts at 148 - 48 = 100 above
        // the card's bottom, 6 below the name, and its 80 of height ends at 20.
        rarity.Transform.Pivot = V(0.5f, 1);
        rarity.WordWrap = true;
        rarity.MinFontSize = 20;

        var active = Stretched(go, "Active");
        var badge = Image(active, "Level", "ui/level_badge", Color.White, V(0, 1), V(66, 66), V(4, -4));
        badge.Transform.Pivot = V(0, 1);
        badge.PreserveAspect = true;
        var level = Text(badge.GameObject, "Text", "1", 34, V(0.5f, 0.5f), V(66, 50));
        var rank = RankSliderBuilder.Create(active, "Rank", V(0.5f, 0), V(210, 44), V(0, 58));
        rank.Transform.Pivot = V(0.5f, 0);

        var bar = UiKit.ProgressBar(active, "Points", V(Size.X - 76, 36), 24);
        // Shifted left by 20 to leave room for the arrow: the 174-wide bar covers 18 to 192 of the
        // card's 250, and the arrow 197 to 239.
        bar.Transform.Place(V(0.5f, 0), V(Size.X - 76, 36), V(-20, 14), V(0.5f, 0));
        var hint = Image(active, "UpgradeHint", "ui/arrow_right", new Color(120, 255, 110), V(1, 0), V(42, 42), V(-32, 32));
        // The pivot is in the middle so that the quarter turn below leaves the arrow where it is.
        hint.Transform.Pivot = V(0.5f, 0.5f);
        hint.Transform.LocalRotation = 90;
        hint.PreserveAspect = true;
        var hintAnimator = hint.GameObject.AddComponent<Animator>();

        // Shares its strip with the points bar (6 to 58 above the bottom against 14 to 50), so the
        // two overlap when both are shown; the viewer gets this node as abilityPanel.
        var abilities = Node(active, "Abilities", V(0.5f, 0), V(Size.X - 20, 52), V(0, 6), V(0.5f, 0));
        var gadget = AbilitySlotBuilder.Create<AbilityViewer>(abilities, "Gadget", V(0.3f, 0.5f), 52, default, "ui/gadget");
        var star = AbilitySlotBuilder.Create<AbilityViewer>(abilities, "StarPower", V(0.7f, 0.5f), 52, default, "ui/star");

        var viewer = go.AddComponent<DraskerViewer>();
        viewer.activePanel = active;
        viewer.dormantPanel = dormant;
        viewer.abilityPanel = abilities;
        viewer.gadget = gadget;
        viewer.starPower = star;
        viewer.icon = icon;
        viewer.background = background;
        viewer.powerLevel = level;
        viewer.draskerName = nameTranslator;
        viewer.slider = bar;
        viewer.upgradeAnimator = hintAnimator;
        // Both fields hold the one animator, so a state played through either replaces what the
        // other played.
        viewer.upgradeState = hintAnimator;
        viewer.draskerButton = button;
        viewer.rankSliderViewer = rank;
        viewer.rarityText = rarity;
        viewer.rarityTranslator = rarity.GameObject.AddComponent<Translator>();
        AddHintStates(hintAnimator, hint);
        return viewer;
    }

    /// <summary>The upgrade hint: a bouncing green arrow when the upgrade is affordable, a still grey one when only coins are short, nothing otherwise.</summary>
    private static void AddHintStates(Animator animator, Image arrow)
    {
        // The clips store absolute positions, so the resting height (32 as placed in Create) is
        // read once here. Moving the arrow afterwards has no lasting effect while a state drives
        // its Y.
        float y = arrow.Transform.AnchoredPosition.Y;
        var green = new Color(120, 255, 110);
        var grey = new Color(150, 160, 180);
        // Hides the arrow through alpha and leaves the object active. It also resets Y, as the
        // grey state does, so an arrow that leaves the bounce halfway returns to its resting
        // height.
        animator.AddState(DraskerViewer.EMPTY, new AnimationClip(DraskerViewer.EMPTY, 0)
            .Alpha("", (0f, 0f))
            .Curve("", AnimatedProperty.PositionY, (0f, y)));
        // Rises from 32 to 40 in 0.4 s and is back at 32 by 0.8 s; the first and last keys match,
        // so the loop has no jump.
        animator.AddState(DraskerViewer.UPGRADEABLE, new AnimationClip(DraskerViewer.UPGRADEABLE, 0.8f, loop: true)
            .Color("", (0f, green))
            .Alpha("", (0f, 1f))
            .Curve("", AnimatedProperty.PositionY, Ease.InOutSine, (0f, y), (0.4f, y + 8), (0.8f, y)));
        animator.AddState(DraskerViewer.NOT_UPGRADEABLE, new AnimationClip(DraskerViewer.NOT_UPGRADEABLE, 0)
            .Color("", (0f, grey))
            .Alpha("", (0f, 1f))
            .Curve("", AnimatedProperty.PositionY, (0f, y)));
    }
}
