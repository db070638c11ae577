namespace Drasker.Game;

/// <summary>
/// The drop panels for the other screens' single rewards (trophy road, pass, shop, minigames): each panel
/// credits its reward itself, so callers must not credit it again. Set by the boxes' builder.
/// </summary>
public static class DropPanels
{
    public static CoinPanelViewer? Coin;
    public static GemPanelViewer? Gem;
    public static PointPanelViewer? Point;
    public static GadgetPanelViewer? Gadget;
    public static StarPowerViewer? StarPower;
    public static NewDraskerPanelViewer? NewDrasker;
}
