using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Keeps the shop's header (stretched across the window) at least <see cref="neededWidth"/> reference units wide:
/// on a narrower window it is laid out at that width and shrunk evenly to fit, as the body below it is, so the
/// code button and the counters stay clear of the title ribbon.
/// </summary>
public sealed class ShopHeaderFit : Component
{
    public float neededWidth = 1920;

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();

    public void Fit()
    {
        var parent = Transform.Parent;
        if (parent == null || neededWidth <= 0) return;
        float width = parent.Rect.Width;
        float scale = width >= neededWidth || width <= 0 ? 1 : width / neededWidth;
        Transform.SizeDelta = new Vector2(scale < 1 ? neededWidth - width : 0, Transform.SizeDelta.Y);
        Transform.LocalScale = new Vector2(scale, scale);
    }
}
