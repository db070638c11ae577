using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The coin drop: a shower of coins and the amount. Always the first panel of a box.</summary>
public class CoinPanelViewer : DropViewer
{
    public Label? amount;
    public Label? title;
    /// <summary>The caller's action of the stand-alone use.</summary>
    public Action? closeAction;
    public Particles? pour;

    public override void Initialize(Box box, Drop drop)
    {
        Present();
        int value = DropEffects.CreditCoins(box);
        SetAmount(value);
        ResultPanelViewer.Instance?.CreateResult(drop, value);
        OpenCase.Instance?.SetResultPanel(true);
    }

    /// <summary>Credits <paramref name="amount"/> coins and shows them; the next tap runs <paramref name="action"/>.</summary>
    public void InitializeSeparately(int amount, Action? action)
    {
        closeAction = action;
        Present();
        PlayerData.Coins = PlayerData.Coins + amount;
        SetAmount(amount);
        HideCounterOutsideOpening();
        RunOnNextTap(action);
    }

    private void Present()
    {
        Show();
        if (title != null)
            title.Text = BoxText.T("TID_GATCHA_SCREEN_GOLD_DROP_TITLE");
        BoxScreenBackgrounds.Coins();
        pour?.Burst(28);
        pour?.Play();
    }

    private void SetAmount(int value)
    {
        if (amount != null)
            amount.Text = "x" + BoxText.Number(value);
    }
}
