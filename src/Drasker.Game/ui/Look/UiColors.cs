using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The palette every screen draws with, so the game keeps one look.</summary>
public static class UiColors
{
    public static readonly Color Text = new(255, 255, 255);
    /// <summary>The dark ink of outlines and drop shadows.</summary>
    public static readonly Color Ink = new(22, 20, 48);
    public static readonly Color Gold = new(255, 214, 64);
    public static readonly Color Gem = new(92, 255, 150);
    public static readonly Color Sky = new(120, 214, 255);
    public static readonly Color Muted = new(190, 198, 235);
    public static readonly Color Danger = new(255, 96, 96);
    public static readonly Color HeaderBar = new(14, 18, 52, 190);
    public static readonly Color Panel = new(38, 46, 112);
    public static readonly Color PanelDeep = new(24, 28, 74);
    /// <summary>The deep panel, a touch see-through (the collection's and profile's panels).</summary>
    public static readonly Color PanelGlass = new(24, 28, 74, 235);
    /// <summary>The face of cards and avatar frames.</summary>
    public static readonly Color Card = new(34, 52, 98);
    /// <summary>Captions beside values (stat names, section hints).</summary>
    public static readonly Color Caption = new(170, 190, 230);
    public static readonly Color Dim = new(6, 8, 26, 190);
    public static readonly Color Pill = new(10, 12, 38, 200);
    public static readonly Color LoadingTop = new(40, 64, 170);
    public static readonly Color LoadingBottom = new(16, 20, 70);
}
