using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The closed box on the opening screen, wobbling until the player taps it. One per scene; the builder sets
/// <see cref="Instance"/> because the panel sleeps hidden until the first opening.
/// </summary>
public partial class BoxPanelViewer : Component, IPointerClickHandler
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
    /// <summary>How to skip to the result; shown with the box.</summary>
    public Label? skipHint;
    public Label? boxName;
    /// <summary>The "i" that shows the odds the box was rolled with.</summary>
    public Button? oddsButton;

    private GameObject? model;
    private BoxAnimator? boxAnimation;
    private long openedFrame;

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
        if (skipHint != null)
            skipHint.Text = Localization.Translate["TID_BOX_SKIP_HINT"];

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
        openedFrame = Host.Time.FrameCount;
        hint?.GameObject.SetActive(false);
    }

    /// <summary>A tap on the box (pointer, Space or Enter): opens it, or hurries a box that is already opening.</summary>
    public void Tap()
    {
        if (boxAnimation == null)
            return;
        if (boxAnimation.State == BoxAnimator.IDLE)
            OpenBox();
        else
            boxAnimation.FastForward();
    }

    // the panel's button refuses taps while the box opens; those taps arrive here (not the one that opened it)
    void IPointerClickHandler.OnPointerClick(PointerEventData data)
    {
        if (boxAnimation != null && boxAnimation.State == BoxAnimator.OPEN && Host.Time.FrameCount > openedFrame)
            boxAnimation.FastForward();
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
