using Drasker.Engine;

namespace Drasker.Game;

/// <summary>A currency drop: a title, a big "xN" and a burst of the currency; from a box or as a stand-alone reward.</summary>
public abstract class CurrencyPanelViewer : DropViewer
{
    public Label? amount;
    public Label? title;
    /// <summary>The caller's action of the stand-alone use.</summary>
    public Action? closeAction;

    /// <summary>The language key of the title.</summary>
    protected abstract string TitleKey { get; }

    /// <summary>Credits a stand-alone reward of <paramref name="value"/>.</summary>
    protected abstract void Credit(int value);

    /// <summary>The backdrop and the particles of the reveal.</summary>
    protected abstract void Celebrate();

    public override void Initialize(Box box, Drop drop)
    {
        Present();
        var outcome = drop.Settle(box);
        SetAmount(outcome.Amount);
        AddResult(drop, outcome);
    }

    public override void AddResult(Drop drop, DropOutcome outcome) => ResultPanelViewer.Instance?.CreateResult(drop, outcome.Amount);

    /// <summary>Credits <paramref name="amount"/> and shows it; the next tap runs <paramref name="action"/>.</summary>
    public void InitializeSeparately(int amount, Action? action)
    {
        closeAction = action;
        Present();
        Credit(amount);
        SetAmount(amount);
        HideCounterOutsideOpening();
        RunOnNextTap(action);
    }

    private void Present()
    {
        Show();
        if (title != null)
            title.Text = BoxText.T(TitleKey);
        Celebrate();
    }

    private void SetAmount(int value)
    {
        if (amount != null)
            amount.Text = "x" + BoxText.Number(value);
    }
}
