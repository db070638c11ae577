using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Keeps the box row between the left column of tiles and the battle button when the window is narrower than
/// 16:9: the row shrinks as a whole and stays centred in the room left. Worked out again only when the width changes.
/// </summary>
public sealed class MainScreenLayout : Component
{
    /// <summary>Room the left tiles take, margin and gap included.</summary>
    public float LeftReserve = 294;
    /// <summary>Room the battle button takes, margin and gap included.</summary>
    public float RightReserve = 478;
    public RectTransform BoxRow = null!;

    private float _width = float.NaN;

    protected override void LateUpdate()
    {
        float width = Transform.Size.X;
        if (width == _width) return;
        _width = width;
        float room = width - LeftReserve - RightReserve;
        float rowWidth = BoxRow.SizeDelta.X;
        float scale = rowWidth > 0 ? Math.Clamp(room / rowWidth, 0.3f, 1f) : 1f;
        BoxRow.LocalScale = new Vector2(scale, scale);
        BoxRow.AnchoredPosition = new((LeftReserve - RightReserve) / 2, BoxRow.AnchoredPosition.Y);
    }
}
