/*
 * Builds the opening screen's closed-box panel and the hidden box models it shows.
 * BuildModelTemplates makes one template per picture through BuildModel, and BuildBoxPanel hands
 * that dictionary to the BoxPanelViewer it creates. The panel is left inactive with empty texts;
 * BoxPanelViewer.Initialize later activates it, fills the texts and clones the template under the
 * stage. The models must therefore be built before the panel.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

public static partial class BoxesBuilder
{
    /// <summary>
    /// Each entry serves twice: as the key compared with Box.BoxObject and as the name of the
    /// closed sprite, with "/open" added for the opened one. "box/1" has to stay in the list,
    /// because BuildBoxPanel indexes it directly as the fallback and a missing key would throw.
    /// </summary>
    private static readonly string[] ModelNames = ["box/0", "box/1", "box/2", "box/3"];

    /// <summary>One hidden model template per box picture; the box panel clones the one a box names.</summary>
    private static Dictionary<string, GameObject> BuildModelTemplates(GameObject root)
    {
        var holder = BoxLook.Node(root, "BoxModels");
        // The inactive holder keeps the templates out of sight. A clone is placed under the
        // viewer's stage instead, where Initialize switches it on.
        holder.SetActive(false);
        // Ordinal keys match by exact case, so a box naming "Box/1" would miss "box/1" and get the
        // fallback model with a warning.
        var templates = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var name in ModelNames)
            templates[name] = BuildModel(holder, name);
        return templates;
    }

    private static GameObject BuildModel(GameObject holder, string sprite)
    {
        var model = BoxLook.Node(holder, "BoxModel");
        model.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(560, 560));
        var animator = model.AddComponent<BoxAnimator>();
        model.AddComponent<AnimationEvent>();

        var shadow = BoxLook.Image(model, "Shadow", "ui/shadow", new Vector2(540, 120), new Vector2(0, -215));
        shadow.Color = new Color(0, 0, 0, 150);
        // Anchor and pivot share one point, 12% up (67.2 of 560 units), so with no offset the body
        // covers the model's square exactly while rotating and scaling about that low point.
        var body = BoxLook.Node(model, "Body");
        // the box turns and hops about its bottom
        body.Transform.Place(new Vector2(0.5f, 0.12f), new Vector2(560, 560), Vector2.Zero, new Vector2(0.5f, 0.12f));
        var flash = BoxLook.Image(body, "Flash", "ui/glow", new Vector2(900, 900), new Vector2(0, 60));
        flash.Color = new Color(255, 246, 210);
        var opened = BoxLook.Image(body, "Open", sprite + "/open", new Vector2(640, 640));
        var closed = BoxLook.Image(body, "Closed", sprite, new Vector2(640, 640));
        // A child of the model rather than of the body, so the body's turning does not tilt the
        // burst. It is handed to the animator below and, unlike the panel's sparkles, is not set
        // to play on enable.
        var burst = Emitter(model, "Burst", "ui/star_particle", new Vector2(0, 40));
        burst.speedMin = 500;
        burst.speedMax = 1200;
        burst.angleMin = 20;
        burst.angleMax = 160;
        burst.gravity = 900;
        burst.startSize = 56;
        burst.endSize = 12;
        burst.lifetime = 1.1f;
        burst.startColor = BoxLook.Gold;
        burst.endColor = Color.White.WithAlpha(0);

        animator.body = body.Transform;
        animator.closed = closed;
        animator.opened = opened;
        animator.flash = flash;
        animator.burst = burst;
        return model;
    }

    private static BoxPanelViewer BuildBoxPanel(GameObject root, Dictionary<string, GameObject> models, OpenCase open)
    {
        var back = BoxLook.Fill(root, "BoxPanel", BoxLook.BoxBlue, catchesPointer: true);
        var go = back.GameObject;
        var viewer = go.AddComponent<BoxPanelViewer>();
        // Awake assigns with ??=, so it leaves this value in place when the panel first wakes.
        BoxPanelViewer.Instance = viewer;
        var button = go.AddComponent<Button>();
        // The button is the whole panel: scale 1 and white tints keep the screen from shrinking or
        // changing colour when it is pressed, or while OpenBox has it disabled.
        button.PressedScale = 1;
        button.PressedColor = Color.White;
        button.DisabledColor = Color.White;
        button.OnClick.AddListener(viewer.OpenBox);
        Vignette(go);

        Rays(go, new Vector2(0, 40), 1500, 0.28f, 10);
        var glow = BoxLook.Image(go, "Glow", "ui/glow", new Vector2(900, 900), new Vector2(0, 40));
        glow.Color = new Color(160, 210, 255, 170);
        var pulse = glow.GameObject.AddComponent<Pulse>();
        pulse.scaleAmount = 0.08f;
        pulse.period = 2.4f;

        var stage = Card(go, "Stage", new Vector2(700, 700), new Vector2(0, -10));
        var sparkles = Emitter(go, "Sparkles", "ui/spark", new Vector2(0, -80));
        sparkles.rate = 10;
        sparkles.area = new Vector2(520, 260);
        sparkles.speedMin = 40;
        sparkles.speedMax = 120;
        sparkles.angleMin = 70;
        sparkles.angleMax = 110;
        sparkles.lifetime = 2.4f;
        sparkles.startSize = 26;
        sparkles.endSize = 6;
        sparkles.startColor = new Color(200, 235, 255);
        // Activating the panel is enough to start the sparkles; the viewer holds no reference to
        // them.
        sparkles.playOnEnable = true;

        viewer.boxName = BoxLook.Label(go, "BoxName", "", 80, new Vector2(1200, 110), new Vector2(0, -50), anchor: new Vector2(0.5f, 1));
        viewer.hint = BoxLook.Label(go, "Hint", "", 54, new Vector2(900, 90), new Vector2(0, 90), BoxLook.Gold, anchor: new Vector2(0.5f, 0));
        var hintPulse = viewer.hint.GameObject.AddComponent<Pulse>();
        hintPulse.period = 1.1f;
        viewer.skipHint = BoxLook.Label(go, "SkipHint", "", 30, new Vector2(1400, 44), new Vector2(0, 34), new Color(200, 220, 255), anchor: new Vector2(0.5f, 0), outline: false);
        // the odds this opening rolled with, in the top-right corner
        viewer.oddsButton = OddsButton(go, () => open.box is { } box ? BoxOdds.Rolled(box, open.ableItemsCount) : null,
            new Vector2(1, 1), 110, new Vector2(-40, -40), null, null, tipBelow: true);

        var blur = BoxLook.Fill(go, "Blur", new Color(235, 245, 255, 140));
        blur.GameObject.SetActive(false);

        // The stage is both the parent of the cloned model and the entrance animation, so
        // restarting the entrance moves the box along with it.
        viewer.parent = stage.GameObject;
        viewer.animator = stage;
        viewer.BlurPanel = blur.GameObject;
        viewer.templates = models;
        viewer.fallbackTemplate = models["box/1"];
        go.SetActive(false);
        return viewer;
    }
}
