using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Shrinks its object evenly, about its pivot, when the parent is narrower than <see cref="neededWidth"/>
/// (windows narrower than 16:9); never grows it. Blocks laid out side by side in reference units each get one,
/// with the width of the whole row, so they shrink together and stay apart. A <see cref="stretched"/> object (one
/// anchored across its parent, like the shop's header) is first laid out at the needed width, then shrunk, so what
/// sits at its two ends keeps clear of what sits in its middle.
/// </summary>
public sealed class ShrinkToFit : Component
{
    public float neededWidth = 1920;
    public bool stretched;

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();

    public void Fit()
    {
        var parent = Transform.Parent;
        if (parent == null || neededWidth <= 0) return;
        float width = parent.Rect.Width;
        float scale = width >= neededWidth || width <= 0 ? 1 : width / neededWidth;
        if (stretched)
            Transform.SizeDelta = new Vector2(scale < 1 ? neededWidth - width : 0, Transform.SizeDelta.Y);
        Transform.LocalScale = new Vector2(scale, scale);
    }
}
