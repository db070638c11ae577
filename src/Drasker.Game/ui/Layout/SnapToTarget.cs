using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Scrolls a horizontal content so that its first item comes to the middle of the visible window, and shows an
/// arrow on the side where the marker lies off screen.
/// </summary>
public sealed class SnapToTarget : Component
{
    public const float SNAP_DURATION = 1f;
    public const float LEFT_LIMIT = -2.5f;
    public const float RIGHT_LIMIT = -1.5f;

    public RectTransform content = null!;
    public RectTransform target = null!;
    public RectTransform viewport = null!;
    public RectTransform slider = null!;
    public GameObject moveToLeft = null!;
    public GameObject moveToRight = null!;
    /// <summary>The first item of the strip the snap aims at; none: the trophy road's first item, or the strip's start.</summary>
    public RectTransform? firstItem;
    /// <summary>Canvas units per world unit for the marker's position (the arrow limits are in world units).</summary>
    public float unitsPerWorldUnit = 100;

    public void Snap()
    {
        GameData.SetPanelsState(new ObjectState(moveToLeft, false), new ObjectState(moveToRight, false));
        content.AnchorPosXTo(GetTargetX(), SNAP_DURATION).OnComplete(Normalize);
    }

    public float GetTargetX()
    {
        var first = firstItem ?? (TrophyRoad.TrophyRoadManager.Instance?.itemsRects is { Count: > 0 } road ? road[0] : null);
        float p0 = first?.AnchoredPosition.X ?? 0;
        return MathF.Min(-p0 - slider.AnchoredPosition.X + viewport.Size.X * 0.5f, 0);
    }

    public void Normalize()
    {
        float x = WorldX(target);
        GameData.SetPanelsState(new ObjectState(moveToLeft, x < LEFT_LIMIT), new ObjectState(moveToRight, x > RIGHT_LIMIT));
    }

    /// <summary>The horizontal world position: canvas units from the screen's centre, over <see cref="unitsPerWorldUnit"/>.</summary>
    private float WorldX(RectTransform t) => (t.WorldPosition.X - t.GameObject.Scene.CanvasSize.X / 2) / unitsPerWorldUnit;
}
