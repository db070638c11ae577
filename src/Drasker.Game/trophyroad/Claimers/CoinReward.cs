/*
 * Claims a road item's coins: Initialize leaves the road, GetReward counts the claim and shows the
 * coin panel if there is one, and Close returns to the road.
 */
namespace Drasker.Game.TrophyRoad;

/// <summary>Pays a road item's coins through the coin panel.</summary>
public class CoinReward : RoadClaimer
{
    public CoinPanelViewer? newDraskerPanelViewer;

    public override void Initialize(int value)
    {
        var panel = newDraskerPanelViewer ??= DropPanels.Coin;
        LeaveRoad(panel?.Button);
        GetReward(value);
    }

    public override void GetReward(int index)
    {
        var panel = newDraskerPanelViewer ??= DropPanels.Coin;
        // Credits directly only without a panel; otherwise paying is the panel's task.
        if (panel == null)
            PlayerData.Coins = PlayerData.Coins + index;
        CountClaim();
        if (panel != null)
            panel.InitializeSeparately(index, Close);
        else
            Close();
    }

    private void Close()
    {
        BackgroundController.Instance?.SetDefault();
        ComeBack();
    }
}
