/*
 * Builds the showcase scene when the host calls Build: a backdrop that fills the canvas, then a
 * fixed-size root holding the header, five panels and a status line. DemoStage on the root scales
 * the layout, while the backdrop stays outside it and keeps covering the whole canvas. The
 * DemoController is created before the panels because the builders give it their labels and
 * buttons or capture it in listeners. Object names form the paths that scripts use, so renaming
 * one breaks those paths.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.App.Demo.DemoUi;

namespace Drasker.App.Demo;

/// <summary>
/// The widget showcase (--demo), laid out on the 1920×1080 reference canvas: buttons with sounds, texts in the
/// game's languages, and the other widgets. The end-to-end tests press its objects by path
/// (e.g. "Demo/Buttons/Count") and read its labels.
/// </summary>
public static partial class DemoScene
{
    public const string ROOT = "Demo";
    /// <summary>
    /// Sizes both the full-width band and the header inside the root. DemoStage multiplies the
    /// band's height by the root's scale, so the two stay level.
    /// </summary>
    public const float HEADER_HEIGHT = 120;
    /// <summary>The size the demo is laid out for; <see cref="DemoStage"/> fits it to the window.</summary>
    public const float WIDTH = 1920, HEIGHT = 1080;

    public static void Build(GameHost host)
    {
        host.LastDrawList.ClearColor = Background;
        var backdrop = host.Scene.Create("DemoBackdrop");
        backdrop.Transform.Stretch();
        Fill(backdrop, Background);
        // The band belongs to the backdrop so that it can pass the root's sides. On a 2560 × 1080
        // canvas the scale is 1 and the root is 1920 wide, which leaves 320 units on each side for
        // the band to cover.
        var band = TopStrip(backdrop, "Band", HEADER_HEIGHT);
        Fill(band, HeaderBlue);

        var root = host.Scene.Create(ROOT);
        root.Transform.Place(new Vector2(0.5f, 1f), new Vector2(WIDTH, HEIGHT));
        root.AddComponent<DemoStage>().Band = band.Transform;
        var controller = root.AddComponent<DemoController>();

        var header = TopStrip(root, "Header", HEADER_HEIGHT);
        Fill(header, HeaderBlue);
        var title = Text(header, "Title", "Drasker Boxes · widget demo", 56, Ink);
        title.Outline = true;
        title.OutlineColor = Color.FromHex("#123A7A");

        BuildButtons(root, controller);
        BuildLanguages(root);
        BuildAnimation(root);
        BuildList(root, controller);
        BuildInputs(root, controller);

        var status = Box(root, "Status", 40, 0, 1840, 40);
        controller.Status = Text(status, "Label", "Ready", 24, Muted, TextAnchor.MiddleLeft);
    }

    private static void BuildButtons(GameObject root, DemoController controller)
    {
        var panel = TitledPanel(root, "Buttons", "Buttons & sounds", 40, 520, 600, 400);
        controller.Sound = Button(panel, "Sound", "Play sound", HeaderBlue, 30, 232, 260, 90);
        controller.Count = Button(panel, "Count", "Count", Green, 310, 232, 260, 90);
        // The darker base lies 8 units below each button's face, so the face needs free space
        // under it.
        controller.Disabled = Button(panel, "Disabled", "Disabled", Grey, 30, 104, 260, 90);
        controller.Disabled.Interactable = false;
        var textures = Box(panel, "Textures", 30, 12, 540, 56);
        Picture(textures, "Simple", DemoController.CHECKER_SPRITE, 0, 0, 56, 56);
        var sliced = Picture(textures, "Sliced", DemoController.FRAME_SPRITE, 76, 0, 250, 56, ImageType.Sliced);
        Text(sliced.GameObject, "Label", "9-sliced", 28, Ink);
        var filledImage = Picture(textures, "Filled", DemoController.CHECKER_SPRITE, 346, 0, 56, 56, ImageType.Filled);
        filledImage.FillMethod = FillMethod.Radial360;
        // Seven tenths of a full turn shows 252 of the 360 degrees.
        filledImage.FillAmount = 0.7f;
        var clicks = Box(panel, "Clicks", 310, 104, 260, 90);
        controller.Clicks = Text(clicks, "Label", "Clicks: 0", 40, Ink);
        controller.ClicksPop = clicks.AddComponent<LegacyAnimation>();
        // Without this the pop could play as soon as the scene starts, rather than on request.
        controller.ClicksPop.PlayAutomatically = false;
        // Keys are pairs of time and scale: up to 1.25 at 0.08 s, then back to 1 at 0.25 s, where
        // the clip ends, so the label is left at its normal size.
        controller.ClicksPop.AddClip(new AnimationClip("Pop", 0.25f).Scale("", (0, 1f), (0.08f, 1.25f), (0.25f, 1f)));
    }

    private static void BuildAnimation(GameObject root)
    {
        var panel = TitledPanel(root, "Animation", "Tweens, animator, ray", 1280, 60, 600, 430);
        var tweens = panel.AddComponent<DemoTweens>();

        var track = Box(panel, "Track", 40, 290, 520, 12);
        Fill(track, PanelEdge);
        // The beam starts with no width because DemoRay sets it every frame. Its middle, 293 + 3 =
        // 296, is also the height of the ray's origin and of the glider's centre.
        var beam = Box(panel, "Beam", 40, 293, 0, 6);
        Fill(beam, Red);
        var glider = Box(panel, "Glider", 50, 256, 80, 80);
        // Box places objects by their bottom-left corner. Moving the pivot to the centre and
        // adding half of the 80-unit size keeps the glider where it was, but lets the tween scale
        // it about its middle.
        glider.Transform.Pivot = new(0.5f, 0.5f);
        glider.Transform.AnchoredPosition += new Vector2(40, 40);
        Fill(glider, Yellow);
        glider.AddComponent<BoxCollider2D>();
        tweens.Glider = glider.Transform;
        // The glider's centre runs from 90 to 510, so its unscaled edges stay between 50 and 550,
        // inside the track's 40 to 560.
        tweens.TrackLength = 420;

        var counterBox = Box(panel, "Counter", 40, 150, 190, 80);
        var counter = Text(counterBox, "Label", "0", 56, Ink, TextAnchor.MiddleLeft);
        counter.Outline = true;
        tweens.Counter = counter;

        var light = Box(panel, "Light", 230, 160, 60, 60);
        tweens.Light = Fill(light, Purple);

        var rayBox = Box(panel, "Ray", 310, 150, 260, 80);
        var ray = panel.AddComponent<DemoRay>();
        var origin = Box(panel, "RayOrigin", 40, 296, 0, 0);
        ray.Origin = origin.Transform;
        ray.Beam = beam.Transform;
        ray.Readout = Text(rayBox, "Label", "Ray →", 26, Muted, TextAnchor.MiddleRight);
        ray.Readout.WordWrap = false;

        var chest = Box(panel, "Chest", 450, 30, 110, 80);
        Fill(chest, Red);
        var lid = Box(chest, "Lid", 0, 0, 124, 26);
        // The lid is re-anchored to the chest's centre. At 45 above it, the lid spans 72 to 98
        // from the chest's bottom, overlaps the 80-unit body by 8 and juts out 7 on each side.
        lid.Transform.AnchorMin = lid.Transform.AnchorMax = lid.Transform.Pivot = new(0.5f, 0.5f);
        lid.Transform.AnchoredPosition = new(0, 45);
        Fill(lid, Color.FromHex("#B8323A"));
        var sparks = root.Scene.Create("Sparks", chest);
        sparks.Transform.Place(new(0.5f, 1f), new(10, 10));
        var particles = sparks.AddComponent<ParticleEffect>();
        particles.Burst = 40;
        particles.StartColor = Yellow;
        particles.EndColor = Yellow.WithAlpha(0);
        particles.StartSize = 18;
        particles.EndSize = 4;
        particles.Direction = 90;
        particles.Spread = 70;
        particles.MinSpeed = 250;
        particles.MaxSpeed = 520;
        var animator = DemoChest.Animate(chest);
        var chestLogic = chest.AddComponent<DemoChest>();
        chestLogic.Sparks = particles;
        var openedBox = Box(panel, "Opened", 255, 30, 185, 80);
        chestLogic.Count = Text(openedBox, "Label", "Opened: 0", 30, Ink);
        var open = Button(panel, "Open", "Open box", Purple, 30, 38, 215, 72);
        // The click only sets the trigger on the animator; it does not touch the counter or the
        // sparks itself.
        open.OnClick.AddListener(() => animator.SetTrigger(DemoChest.OPEN_TRIGGER));
    }

    private static void BuildLanguages(GameObject root)
    {
        var panel = TitledPanel(root, "Languages", "Languages", 40, 60, 600, 430);
        string[] lines =
        [
            "English: Open the box!",
            "Русский: Открой ящик!",
            "Türkçe: Kutuyu aç, şampiyon!",
            "Français: Ouvre la boîte !",
            "Deutsch: Öffne die Kiste!",
            "Español: ¡Abre la caja!",
        ];
        for (int i = 0; i < lines.Length; i++)
        {
            // Lines are 50 high on a 54-unit step, going from 310 down to 40. A seventh would land
            // at -14, below the panel's edge.
            var row = Box(panel, $"Line{i}", 30, 310 - i * 54, 540, 50);
            Text(row, "Label", lines[i], 32, i == 1 ? Yellow : Ink, TextAnchor.MiddleLeft);
        }
    }
}
