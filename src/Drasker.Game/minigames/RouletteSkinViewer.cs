namespace Drasker.Game;

/// <summary>A skin prize: the new-drasker card grants the skin when it shows.</summary>
public sealed class RouletteSkinViewer : RouletteViewer
{
    public override void GetReward()
    {
        if (rewardSkin == null || RouletteGame.Instance?.newDraskerPanel is not { } panel)
        {
            RouletteGame.NoPanel(this);
            return;
        }
        panel.InitializeSkin(rewardSkin, () =>
        {
            BackgroundController.Instance?.SetDefault();
            MinigameController.Instance?.Finish();
        });
    }
}
