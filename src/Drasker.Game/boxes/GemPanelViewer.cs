using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The gem drop: the bonus of a box, or a stand-alone gem reward.</summary>
public class GemPanelViewer : DropViewer
{
    public Label? amount;
    public Label? title;
    public Action? closeAction;
    public Particles? sparkle;

    public override void Initialize(Box box, Drop drop)
    {
        Present();
        int value = DropEffects.CreditGems(box);
        SetAmount(value);
        ResultPanelViewer.Instance?.CreateResult(drop, value);
    }

    /// <summary>Credits <paramref name="amount"/> gems and shows them; the next tap runs <paramref name="action"/>.</summary>
    public void InitializeSeparately(int amount, Action? action)
    {
        closeAction = action;
        Present();
        PlayerData.Gems = PlayerData.Gems + amount;
        SetAmount(amount);
        HideCounterOutsideOpening();
        RunOnNextTap(action);
    }

    public override void Close() => GameObject.SetActive(false);

    private void Present()
    {
        Show();
        if (title != null)
            title.Text = BoxText.T("TID_GATCHA_SCREEN_GEM_DROP_TITLE");
        BoxScreenBackgrounds.Gems();
        sparkle?.Burst(24);
    }

    private void SetAmount(int value)
    {
        if (amount != null)
            amount.Text = "x" + BoxText.Number(value);
    }
}
