using Drasker.Engine;

namespace Drasker.Game;

/// <summary>A tier the pass screen can jump to: its column, the button's picture and caption.</summary>
public sealed class SnapableReward
{
    public RectTransform Rect;
    public string Icon;
    public string Description;

    public SnapableReward(RectTransform rect, string icon, string description)
    {
        Rect = rect;
        Icon = icon;
        Description = description;
    }
}
