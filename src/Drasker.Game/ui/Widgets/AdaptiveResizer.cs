using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Fits its panel to the screen's safe area once, when created; later changes of the window are not followed.
/// </summary>
public sealed class AdaptiveResizer : Component
{
    public RectTransform panel = null!;

    protected override void Awake()
    {
        panel = Transform;
        var screen = Host.Backend.ScreenSize;
        if (screen.X <= 0 || screen.Y <= 0) return;
        var safe = Host.Backend.SafeArea;
        // The safe area is measured from the top-left corner, anchors from the bottom-left one.
        float bottom = screen.Y - safe.Y - safe.Height;
        panel.AnchorMin = new(safe.X / screen.X, bottom / screen.Y);
        panel.AnchorMax = new((safe.X + safe.Width) / screen.X, (bottom + safe.Height) / screen.Y);
    }
}
