namespace Drasker.Game.DraskPass.RewardClaimers;

/// <summary>Credits coins on the coin panel; the tier counts once the panel shows them.</summary>
public sealed class CoinRewardClaimer : DraskPassRewardClaimerBase
{
    public CoinPanelViewer? coinPanelViewer;

    public override void Initialize(Pair<int, int> value, Action? action)
    {
        HidePassPanel();
        (coinPanelViewer ?? DropPanels.Coin)?.InitializeSeparately(value.Key, Close);
        action?.Invoke();
    }

    private static void Close()
    {
        DefaultBackground();
        ShowPassAgain();
    }
}
