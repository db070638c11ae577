using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The result screen that lists every drop of the box. One per scene.</summary>
public partial class ResultPanelViewer : Component
{
    public static ResultPanelViewer? Instance;

    public GameObject? result;
    public GameObject? mainDrop;
    public GameObject? bonusDrop;
    public GameObject? bonusMenu;

    protected override void Start() => Instance = this;

    public void Clear()
    {
    }

    public void Initialize()
    {
        result?.SetActive(true);
        OpenCase.Instance?.SetResultPanel(false);
        bonusMenu?.SetActive(bonusDrop != null && bonusDrop.Children.Count > 0);
    }
}
