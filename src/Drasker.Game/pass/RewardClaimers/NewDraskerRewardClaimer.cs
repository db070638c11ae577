namespace Drasker.Game.DraskPass.RewardClaimers;

/// <summary>
/// Unlocks the reward's drasker. The tier counts before anything else; a drasker the player already owns is
/// used up without any gain and the pass comes straight back.
/// </summary>
public sealed class NewDraskerRewardClaimer : DraskPassRewardClaimerBase
{
    public NewDraskerPanelViewer? newDraskerPanelViewer;

    public override void Initialize(Pair<int, int> value, Action? action)
    {
        action?.Invoke();
        HidePassPanel();
        if (PlayerData.Draskers.ContainsKey(value.Key))
        {
            ShowPassAgain();
            return;
        }
        (newDraskerPanelViewer ?? DropPanels.NewDrasker)?.InitializeSeparately(GameData.DraskersDictionary[value.Key], ShowPassAgain);
    }
}
