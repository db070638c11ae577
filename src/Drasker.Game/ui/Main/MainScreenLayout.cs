using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Keeps the box row between the left column of tiles and the battle button when the window is narrower than
/// 16:9: the row shrinks as a whole and stays centred in the room left. While the no-internet pop-up shows in
/// the bottom-left corner, the row keeps right of it too. Worked out again only when the width or the pop-up changes.
/// </summary>
public sealed class MainScreenLayout : Component
{
    /// <summary>Room the left tiles take, margin and gap included.</summary>
    public float LeftReserve = 294;
    /// <summary>Room the battle button takes, margin and gap included.</summary>
    public float RightReserve = 478;
    /// <summary>Gap kept between the pop-up and the row.</summary>
    public float CoverGap = 12;
    public RectTransform BoxRow = null!;
    /// <summary>A panel anchored to the bottom-left corner that may show over the row's place (the no-internet pop-up).</summary>
    public RectTransform? LeftCover;

    private float _width = float.NaN;
    private float _left = float.NaN;

    protected override void LateUpdate()
    {
        float width = Transform.Size.X;
        float left = LeftReserve;
        if (LeftCover is { GameObject.ActiveInHierarchy: true })
            left = MathF.Max(left, LeftCover.AnchoredPosition.X + LeftCover.SizeDelta.X + CoverGap);
        if (width == _width && left == _left) return;
        _width = width;
        _left = left;
        float room = width - left - RightReserve;
        float rowWidth = BoxRow.SizeDelta.X;
        float scale = rowWidth > 0 ? Math.Clamp(room / rowWidth, 0.3f, 1f) : 1f;
        BoxRow.LocalScale = new Vector2(scale, scale);
        BoxRow.AnchoredPosition = new((left - RightReserve) / 2, BoxRow.AnchoredPosition.Y);
    }
}
