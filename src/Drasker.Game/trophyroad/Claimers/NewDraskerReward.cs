namespace Drasker.Game.TrophyRoad;

/// <summary>Gives a road item's drasker through the new-drasker card (an owned one is shown and nothing is added).</summary>
public class NewDraskerReward : RoadClaimer
{
    public NewDraskerPanelViewer? newDraskerPanelViewer;

    public override void Initialize(int value)
    {
        var panel = newDraskerPanelViewer ??= DropPanels.NewDrasker;
        LeaveRoad(panel?.Button);
        GetReward(value);
    }

    public override void GetReward(int index)
    {
        var panel = newDraskerPanelViewer ??= DropPanels.NewDrasker;
        var drasker = GameData.DraskersDictionary[index];
        if (panel == null && !PlayerData.Draskers.ContainsKey(index))
            PlayerData.Draskers[index] = new DraskerSave(index);
        CountClaim();
        if (panel != null)
            panel.InitializeSeparately(drasker, ComeBack);
        else
            ComeBack();
    }
}
