namespace Drasker.Game.DraskPass.RewardClaimers;

/// <summary>Credits gems on the gem panel; the tier counts once the panel shows them.</summary>
public sealed class GemRewardClaimer : DraskPassRewardClaimerBase
{
    public GemPanelViewer? gemPanelViewer;

    public override void Initialize(Pair<int, int> value, Action? action)
    {
        HidePassPanel();
        (gemPanelViewer ?? DropPanels.Gem)?.InitializeSeparately(value.Key, Close);
        action?.Invoke();
    }

    private static void Close()
    {
        DefaultBackground();
        Manager?.ComeBack();
    }
}
