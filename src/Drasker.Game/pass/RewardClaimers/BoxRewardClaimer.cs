namespace Drasker.Game.DraskPass.RewardClaimers;

/// <summary>Opens the reward's box; the tier counts as soon as the opening has started.</summary>
public sealed class BoxRewardClaimer : DraskPassRewardClaimerBase
{
    public OpenCase? openCase;

    public override void Initialize(Pair<int, int> value, Action? action)
    {
        HidePassPanel();
        (openCase ?? OpenCase.Instance)?.Open(GameData.Boxes[value.Key], Close);
        action?.Invoke();
    }

    // the opening shows the main menu again after this step; the pass's redraw hides it on the next frame
    private static void Close()
    {
        Manager?.ComeBack();
        Manager?.HideMainPanel();
    }
}
