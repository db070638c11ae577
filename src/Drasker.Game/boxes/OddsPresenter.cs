using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Shows a box's odds: the detailed pop-up (the "i" buttons) and the compact tooltip (hovering a box button or an
/// "i"). Both are built the first time they are needed, so they cost nothing at start-up. One per scene, on the
/// opening screen's root, so they sit over the main screen and the opening screen alike.
/// </summary>
public sealed class OddsPresenter : Component
{
    /// <summary>Gap between the tooltip and what it explains, and the least margin to the canvas's edges.</summary>
    public const float TIP_GAP = 14, EDGE = 10;

    public static OddsPresenter? Instance;

    /// <summary>Builds the pop-up (its root, hidden) and the tooltip's view; set by the builder.</summary>
    public Func<OddsView>? buildPopup;
    public Func<OddsView>? buildTip;

    private OddsView? popup;
    private OddsView? tip;
    private object? tipOwner;

    protected override void Awake() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public OddsView? Popup => popup;
    public OddsView? Tip => tip;
    public bool IsPopupShown => popup is { GameObject.ActiveInHierarchy: true };
    public bool IsTipShown => tip is { GameObject.ActiveInHierarchy: true };
    public bool IsTipFor(object owner) => IsTipShown && ReferenceEquals(owner, tipOwner);

    /// <summary>Opens the pop-up over everything with <paramref name="odds"/>; the tooltip goes.</summary>
    public void ShowPopup(BoxOdds odds)
    {
        HideTip(tipOwner);
        popup ??= buildPopup?.Invoke();
        if (popup == null)
            return;
        popup.Fill(odds);
        popup.GameObject.SetActive(true);
        popup.Transform.SetAsLastSibling();
        Navigator.Instance?.KeepOverlaysOnTop?.Invoke();
    }

    public void ClosePopup() => popup?.GameObject.SetActive(false);

    /// <summary>
    /// Shows the tooltip for <paramref name="owner"/> beside <paramref name="anchor"/>: centred above it, or
    /// below it with the right edges lined up; kept inside the canvas.
    /// </summary>
    public void ShowTip(object owner, BoxOdds odds, RectTransform anchor, bool below)
    {
        if (IsPopupShown)
            return;
        tip ??= buildTip?.Invoke();
        if (tip?.card == null)
            return;
        tipOwner = owner;
        tip.Fill(odds);
        tip.GameObject.SetActive(true);
        tip.Transform.SetAsLastSibling();

        var card = tip.card;
        var area = tip.Transform.WorldRect;
        var target = anchor.WorldRect;
        var size = card.SizeDelta;
        float x = below ? target.XMax - size.X : target.Center.X - size.X / 2;
        float y = below ? target.Y - TIP_GAP - size.Y : target.YMax + TIP_GAP;
        x = Math.Clamp(x, area.X + EDGE, Math.Max(area.X + EDGE, area.XMax - EDGE - size.X));
        y = Math.Clamp(y, area.Y + EDGE, Math.Max(area.Y + EDGE, area.YMax - EDGE - size.Y));
        card.AnchorMin = card.AnchorMax = Vector2.Zero;
        card.Pivot = Vector2.Zero;
        card.AnchoredPosition = new Vector2(x - area.X, y - area.Y);
    }

    /// <summary>Hides the tooltip when <paramref name="owner"/> is the one that showed it.</summary>
    public void HideTip(object? owner)
    {
        if (owner == null || !ReferenceEquals(owner, tipOwner))
            return;
        tipOwner = null;
        tip?.GameObject.SetActive(false);
    }
}
