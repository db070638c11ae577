using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Shrinks its object evenly, about its pivot, when the parent is narrower than <see cref="neededWidth"/>
/// (windows narrower than 16:9); never grows it. Blocks laid out side by side in reference units each get one,
/// with the width of the whole row, so they shrink together and stay apart.
/// </summary>
public sealed class ShrinkToFit : Component
{
    public float neededWidth = 1920;

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();

    public void Fit()
    {
        var parent = Transform.Parent;
        if (parent == null || neededWidth <= 0) return;
        float scale = MathF.Min(1, parent.Rect.Width / neededWidth);
        Transform.LocalScale = new Vector2(scale, scale);
    }
}
