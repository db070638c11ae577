using Drasker.Engine;

namespace Drasker.Game.DraskPass.RewardClaimers;

/// <summary>
/// Hands out one kind of pass reward. <see cref="Initialize"/> gets the reward's value and skin index and the
/// cell's completion action, which records the tier; each claimer runs it at its own moment.
/// </summary>
public abstract class DraskPassRewardClaimerBase : Component
{
    public virtual void Initialize(Pair<int, int> value, Action? action)
    {
    }

    protected static DraskPassManager? Manager => DraskPassManager.Instance;

    protected static void HidePassPanel() => Manager?.DraskPassPanel?.SetActive(false);

    /// <summary>The usual way back: the pass screen shown again and redrawn.</summary>
    protected static void ShowPassAgain() => Manager?.ComeBack();

    protected static void DefaultBackground() =>
        BackgroundController.Instance?.SetBackground(BackgroundType.Default, BackgroundColors.White, ForegroundType.Default, ForegroundColors.White);
}
