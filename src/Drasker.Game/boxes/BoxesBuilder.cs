using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Builds the opening screen (box panel, drop panels, remaining-items counter, result screen), the box models,
/// the four box buttons in the main screen's slot and the advert service, and assigns their references.
/// </summary>
public static partial class BoxesBuilder
{
    public const string BOX_BUTTONS_SLOT = "MainPanel/BoxButtons";

    /// <summary>Builds everything under <paramref name="canvas"/>; call after the main screen exists.</summary>
    public static OpenCase Build(GameObject canvas)
    {
        var root = BoxLook.Stretched(canvas, "OpenCase");
        var open = root.AddComponent<OpenCase>();
        OpenCase.Instance = open;
        open.mainMenu = canvas.Find("MainPanel");
        var odds = BuildOdds(root);

        var models = BuildModelTemplates(root);
        open.boxPanel = BuildBoxPanel(root, models, open);
        BuildDropPanels(root, open);
        BuildCounter(root, open);
        open.resultPanel = BuildResult(root, open);
        BuildOpeningInput(root, open, odds);
        BuildBoxButtons(canvas);
        AdvertsBuilder.Build(canvas);
        return open;
    }

    /// <summary>Space, Enter, S and the long press of the opening screen; the box panel's "i" is a button of its own.</summary>
    private static void BuildOpeningInput(GameObject root, OpenCase open, OddsPresenter odds)
    {
        var input = root.AddComponent<OpeningInput>();
        input.open = open;
        input.resultClose = open.resultPanel?.closeButton;
        input.isBlocked = () => odds.IsPopupShown;
        if (open.boxPanel is { } box)
        {
            input.surfaces.Add(box.GameObject);
            if (box.oddsButton != null)
                input.excluded.Add(box.oddsButton.GameObject);
        }
        foreach (var panel in open.drop.Distinct())
        {
            if (panel != null)
                input.surfaces.Add(panel.GameObject);
        }
    }

    /// <summary>A full-screen drop panel: a backdrop that takes the tap, which clicks and hides it before anything else runs.</summary>
    private static T Panel<T>(GameObject root, string name, Color backdrop) where T : DropViewer, new()
    {
        var image = BoxLook.Fill(root, name, backdrop, catchesPointer: true);
        var go = image.GameObject;
        var button = go.AddComponent<Button>();
        button.PressedScale = 1;
        button.PressedColor = Color.White;
        button.DisabledColor = Color.White;
        button.OnClick.AddListener(() =>
        {
            // played here rather than by a click component: the panel is hidden within this very tap
            AudioManager.Instance?.Play(OnClickAudio.click);
            go.SetActive(false);
        });
        var viewer = go.AddComponent<T>();
        Vignette(go);
        go.SetActive(false);
        return viewer;
    }

    private static void Vignette(GameObject panel)
    {
        var vignette = BoxLook.Image(panel, "Vignette", "ui/vignette", Vector2.Zero);
        vignette.Transform.Stretch();
        vignette.PreserveAspect = false;
        vignette.Color = new Color(0, 0, 0, 150);
    }

    private static Image Rays(GameObject parent, Vector2 position, float size, float alpha, float speed)
    {
        var rays = BoxLook.Image(parent, "Rays", "ui/rays", new Vector2(size, size), position);
        rays.Alpha = alpha;
        rays.GameObject.AddComponent<Spin>().speed = speed;
        return rays;
    }

    private static Label TapHint(GameObject panel)
    {
        var hint = BoxLook.Label(panel, "TapHint", "", 40, new Vector2(900, 70), new Vector2(0, 70), anchor: new Vector2(0.5f, 0));
        var pulse = hint.GameObject.AddComponent<Pulse>();
        pulse.scaleAmount = 0.05f;
        pulse.period = 1.2f;
        return hint;
    }

    private static PopIn Card(GameObject panel, string name, Vector2 size, Vector2 position, string? sprite = null)
    {
        GameObject go;
        if (sprite != null)
            go = BoxLook.Image(panel, name, sprite, size, position, sliced: true).GameObject;
        else
        {
            go = BoxLook.Node(panel, name);
            go.Transform.Place(new Vector2(0.5f, 0.5f), size, position);
        }
        return go.AddComponent<PopIn>();
    }

    private static Particles Emitter(GameObject parent, string name, string sprite, Vector2 position)
    {
        var go = BoxLook.Node(parent, name);
        go.Transform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, position);
        var particles = go.AddComponent<Particles>();
        particles.sprite = sprite;
        return particles;
    }
}
