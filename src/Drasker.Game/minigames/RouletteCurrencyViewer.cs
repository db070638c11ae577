/*
 * Hands a stopped strip's coin or gem prize to its drop panel with a callback that ends the
 * minigame; with no panel, RouletteGame.NoPanel logs an error and finishes at once, so play never
 * hangs on hidden screens.
 */
namespace Drasker.Game;

/// <summary>A coin or gem prize: the matching drop panel credits it once when it shows.</summary>
public sealed class RouletteCurrencyViewer : RouletteViewer
{
    public override void GetReward()
    {
        var game = RouletteGame.Instance;
        if (currency == Currency.Gem)
        {
            if (game?.gemPanel is { } gems)
                gems.InitializeSeparately(rewardAmount, () =>
                {
                    BackgroundController.Instance?.SetSeason();
                    MinigameController.Instance?.Finish();
                });
            else
                RouletteGame.NoPanel(this);
            return;
        }
        // Every currency except Gem reaches this branch, so an unexpected value would be shown as
        // coins.
        if (game?.coinPanel is { } coins)
            coins.InitializeSeparately(rewardAmount, () =>
            {
                MinigameController.Instance?.Finish();
                BackgroundController.Instance?.SetSeason();
            });
        else
            RouletteGame.NoPanel(this);
    }
}
