using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The closed box on the opening screen; a tap opens it. One per scene.</summary>
public partial class BoxPanelViewer : Component
{
    public static BoxPanelViewer? Instance;

    public GameObject? parent;
    public GameObject? BlurPanel;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Initialize(Box box)
    {
        GameObject.SetActive(true);
        OpenCase.Instance?.SetResultPanel(false);
        BoxScreenBackgrounds.Box();
    }

    public void OpenBlur() => BlurPanel?.SetActive(true);

    public void Close() => GameObject.SetActive(false);
}
