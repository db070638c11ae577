using System.Numerics;
using Drasker.Engine;
using Drasker.Game.DraskPass;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>
/// Builds the pass: its manager at start-up with the main screen's token bar and badge on the "DraskPass" tile,
/// and the pass screen ("Canvas/DraskPass") the first time the player opens it.
/// </summary>
public static partial class DraskPassBuilder
{
    public const string MANAGER = "DraskPassManager";
    public const string SCREEN = "DraskPass";
    public const string PREMIUM_ICON = "pass/premium";

    public static void Build(GameUi ui)
    {
        var holder = ui.Canvas.Scene.Create(MANAGER, ui.Canvas);
        holder.Transform.Stretch();
        var manager = holder.AddComponent<DraskPassManager>();
        if (ui.MainPanel.Find(ScreenNames.DRASK_PASS) is { } tile)
            BuildMenuSlider(tile, manager);
        else
            Log.Warning($"{nameof(DraskPassBuilder)}: the main screen has no \"{ScreenNames.DRASK_PASS}\" tile; the pass badge is not shown");
        ui.Navigator.RegisterLazy(ScreenNames.DRASK_PASS, () => BuildScreen(ui, manager));
        ui.Navigator.Opening += screen =>
        {
            if (screen == ScreenNames.DRASK_PASS)
                manager.Open();
        };
    }

    /// <summary>The badge with the unclaimed count on the tile's corner, and the token bar under it.</summary>
    private static void BuildMenuSlider(GameObject tile, DraskPassManager manager)
    {
        var count = CountBadge(tile, "Unclaimed", "Count", 66, V(-10, -6), V(0.5f, 0.5f), 32);
        var badge = count.GameObject.Parent!;
        var pulse = badge.AddComponent<Animator>();
        pulse.AddState("Pulse", new AnimationClip("Pulse", 1.2f, loop: true).Curve("", AnimatedProperty.Scale, Ease.InOutSine, (0, 1f), (0.6f, 1.12f), (1.2f, 1f)));
        badge.SetActive(false);

        var bar = Button(tile, "TokenBar", "ui/button_grey", "", 0, V(0.5f, 0), V(236, 70), V(0, -80),
            () => Navigator.Instance?.Open(ScreenNames.DRASK_PASS), OnClickAudio.menu);
        var slider = TokenBar(bar.GameObject, "Slider", V(0, 0.5f), V(146, 34), V(18, 2), 20);
        // the catalogue is read when the scene wakes, after this build: the manager sets the pictures then
        var circle = Image(bar.GameObject, "Level", null, Color.White, V(1, 0.5f), V(60, 60), V(-8, 2));
        circle.PreserveAspect = true;
        var level = Text(circle.GameObject, "Value", "2", 28, V(0.5f, 0.5f), V(54, 40));
        var box = Image(bar.GameObject, "Box", null, Color.White, V(1, 0.5f), V(64, 64), V(-6, 4));
        box.PreserveAspect = true;
        box.GameObject.SetActive(false);
        manager.menuSliderCircle = badge;
        manager.menuSliderRewardsNotClaimed = count;
        manager.menuSliderBackground = bar.GameObject.GetComponent<Image>();
        manager.menuSliderBox = box.GameObject;
        manager.menuLevelCircle = circle;
        // the bar shows the tier being earned; the main screen's own tier count would say the same number less one
        tile.Find("Tier")?.SetActive(false);
        manager.menuSlider = new TokenSlider { Slider = slider.Slider, Progress = slider.Progress, Level = level };
    }

    /// <summary>A red round badge with a number at its parent's top-right corner; returns the number's label.</summary>
    private static Label CountBadge(GameObject parent, string name, string labelName, float side, Vector2 position, Vector2 pivot, float textSize)
    {
        var badge = Node(parent, name, V(1, 1), V(side, side), position, pivot);
        var back = badge.AddComponent<Image>();
        back.Sprite = parent.Scene.Host.Sprites.GetOrNull(UiSprites.Round);
        back.Color = new Color(240, 44, 64);
        back.RaycastTarget = false;
        return Text(badge, labelName, "0", textSize, V(0.5f, 0.5f), V(side - 8, side * 0.72f));
    }

    /// <summary>A token bar: a token at the left end, the fill and the "tokens/cost" caption.</summary>
    private static TokenSlider TokenBar(GameObject parent, string name, Vector2 anchor, Vector2 size, Vector2 position, float textSize)
    {
        var root = Node(parent, name, anchor, size, position, V(anchor.X, 0.5f));
        Fill(root, "Back", UiSprites.BarBack, Color.White);
        var area = Stretched(root, "FillArea", MathF.Max(3, size.Y * 0.12f));
        var fill = Fill(area, "Fill", UiSprites.BarFill, new Color(190, 110, 255));
        fill.Transform.AnchorMax = V(0, 1);
        var slider = root.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill.Transform;
        var token = Image(root, "Token", UiSprites.Token, Color.White, V(0, 0.5f), V(size.Y * 1.45f, size.Y * 1.45f), V(-size.Y * 0.2f, 0));
        token.PreserveAspect = true;
        var progress = Text(root, "Progress", "0/0", textSize, V(0.5f, 0.5f), size - V(size.Y, 4), V(size.Y * 0.35f, 0));
        return new TokenSlider { Slider = slider, Progress = progress };
    }
}
