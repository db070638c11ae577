using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// What the road's claimers share: leaving the road for a reward panel and coming back to it. While the road
/// is away, Escape presses the reward panel as a tap would, instead of leaving a screen that is not shown.
/// </summary>
public abstract class RoadClaimer : TrophyRewardBase
{
    public TrophyRoadManager manager = null!;
    /// <summary>Takes Escape while a reward panel covers the road; switched on for the time away.</summary>
    public BackHandler? awayGuard;

    /// <summary>Hides the road screen for a reward panel whose tap is <paramref name="panelButton"/>.</summary>
    protected void LeaveRoad(Button? panelButton)
    {
        manager.trophyPanel.SetActive(false);
        if (awayGuard != null)
        {
            awayGuard.OnBack = () =>
            {
                if (panelButton != null && panelButton.IsInteractable())
                    panelButton.Press();
            };
            awayGuard.GameObject.SetActive(true);
        }
    }

    /// <summary>Shows the road screen again and glides to the next item to collect.</summary>
    protected void ComeBack()
    {
        awayGuard?.GameObject.SetActive(false);
        manager.trophyPanel.SetActive(true);
        manager.Refresh();
        manager.Snap();
        manager.OnContentDrag();
    }
}
