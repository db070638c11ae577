using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Shows a box's odds tooltip while the pointer rests on one of <see cref="watched"/> (a box button and its "i")
/// for <see cref="DELAY"/> seconds, and hides it when the pointer leaves or the button is hidden. Reads the
/// hover the input router found this frame.
/// </summary>
public sealed class OddsHover : Component
{
    public const float DELAY = 0.35f;

    public List<Selectable> watched = [];
    /// <summary>The odds to show, read when the tooltip opens; null shows nothing.</summary>
    public Func<BoxOdds?>? odds;
    /// <summary>What the tooltip sits beside.</summary>
    public RectTransform? anchor;
    /// <summary>Below the anchor (the opening screen's "i" in the top corner) instead of above it.</summary>
    public bool below;

    private float hovered;

    protected override void Update()
    {
        var presenter = OddsPresenter.Instance;
        if (!IsHovered())
        {
            hovered = 0;
            presenter?.HideTip(this);
            return;
        }
        hovered += Host.Time.UnscaledDeltaTime;
        if (presenter == null || hovered < DELAY || presenter.IsTipFor(this) || presenter.IsPopupShown || anchor == null)
            return;
        if (odds?.Invoke() is { } shown)
            presenter.ShowTip(this, shown, anchor, below);
    }

    protected override void OnDisable()
    {
        hovered = 0;
        OddsPresenter.Instance?.HideTip(this);
    }

    private bool IsHovered()
    {
        foreach (var selectable in watched)
        {
            if (selectable.IsHovered)
                return true;
        }
        return false;
    }
}
