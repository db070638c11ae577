namespace Drasker.Game.DraskPass.RewardClaimers;

/// <summary>Grants a skin of an owned drasker; the tier counts once the panel shows it.</summary>
public sealed class NewSkinRewardClaimer : DraskPassRewardClaimerBase
{
    public NewDraskerPanelViewer? newDraskerPanelViewer;

    public override void Initialize(Pair<int, int> value, Action? action)
    {
        HidePassPanel();
        var skin = GameData.DraskersDictionary[value.Key].Skins[value.Value];
        (newDraskerPanelViewer ?? DropPanels.NewDrasker)?.InitializeSkin(skin, ShowPassAgain);
        action?.Invoke();
    }
}
