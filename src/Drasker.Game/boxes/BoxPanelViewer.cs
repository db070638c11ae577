using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The closed box on the opening screen, wobbling until the player taps it. One per scene; the builder sets
/// <see cref="Instance"/> because the panel sleeps hidden until the first opening.
/// </summary>
public partial class BoxPanelViewer : Component
{
    public const string PANEL_STATE = "BoxPanel";

    public static BoxPanelViewer? Instance;

    /// <summary>Where the box model is placed.</summary>
    public GameObject? parent;
    public GameObject? BlurPanel;
    /// <summary>The panel's own entrance.</summary>
    public PopIn? animator;
    /// <summary>Box model templates by the boxes' <see cref="Box.BoxObject"/> names.</summary>
    public Dictionary<string, GameObject> templates = [];
    /// <summary>Stands in for a box whose model is missing.</summary>
    public GameObject? fallbackTemplate;
    public Label? hint;
    public Label? boxName;

    private GameObject? model;
    private BoxAnimator? boxAnimation;

    public GameObject? Model => model;
    public BoxAnimator? BoxAnimation => boxAnimation;

    protected override void Awake() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Shows the panel with a fresh model of <paramref name="box"/>, the previous one destroyed.</summary>
    public void Initialize(Box box)
    {
        if (model != null)
            GameObject.Scene.Destroy(model);
        model = null;
        boxAnimation = null;
        OpenCase.BringToFront();
        GameObject.SetActive(true);
        OpenCase.Instance?.SetResultPanel(false);
        BlurPanel?.SetActive(false);
        animator?.Restart();
        if (hint != null)
        {
            hint.Text = Localization.Translate["TID_OPEN"];
            hint.GameObject.SetActive(true);
        }
        if (boxName != null)
            boxName.Text = box.GetName();

        var template = templates.GetValueOrDefault(box.BoxObject) ?? fallbackTemplate;
        if (template == null)
            Log.Error($"{nameof(BoxPanelViewer)}: no model for {box} ('{box.BoxObject}')");
        else if (parent != null)
        {
            if (!templates.ContainsKey(box.BoxObject))
                Log.Warning($"{nameof(BoxPanelViewer)}: {box} names the model '{box.BoxObject}', which does not exist; a stand-in is shown");
            model = GameObject.Scene.Instantiate(template, parent);
            model.SetActive(true);
            boxAnimation = model.GetComponentInChildren<BoxAnimator>();
        }
        if (Button is { } button)
            button.Interactable = true;
        BoxScreenBackgrounds.Box();
    }

    /// <summary>The tap on the box: the open sound and the model's open animation.</summary>
    public void OpenBox()
    {
        if (boxAnimation == null || boxAnimation.State != BoxAnimator.IDLE)
            return;
        if (Button is { } button)
            button.Interactable = false;
        BoxScreenBackgrounds.PlayOpenSound();
        boxAnimation.SetTrigger(BoxAnimator.OPEN);
        hint?.GameObject.SetActive(false);
    }

    public void OpenBlur() => BlurPanel?.SetActive(true);

    public void Close()
    {
        GameObject.SetActive(false);
        if (Button is { } button)
            button.Interactable = true;
        hint?.GameObject.SetActive(true);
    }

    private Button? Button => GameObject.GetComponent<Button>();
}
