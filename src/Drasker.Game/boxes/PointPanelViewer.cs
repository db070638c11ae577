using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The power-point card: the drasker, "+N" and its bar filling towards the next upgrade.</summary>
public class PointPanelViewer : DropViewer
{
    public Image? icon;
    public ProgressBarViewer? slider;
    public Label? pointsAmount;
    /// <summary>The points symbol left of <see cref="pointsAmount"/>; the two are centred together on the card.</summary>
    public Image? pointsIcon;
    public Label? draskerName;
    /// <summary>The card's own animation, restarted for every drop.</summary>
    public PopIn? animator;
    public Action? closeAction;

    public override void Initialize(Box box, Drop drop)
    {
        Show();
        var outcome = drop.Settle(box);
        if (outcome.Drasker == null)
        {
            // the queue's limits keep this from happening; a changed collection can still get here
            Log.Warning($"{nameof(PointPanelViewer)}: no drasker can take the points of {drop}");
            return;
        }
        var pair = new DraskerPointPair(outcome.Drasker, outcome.Amount);
        Present(pair, outcome.PointsBefore, outcome.LevelBefore);
        OpenCase.Instance?.SetResultPanel(true);
        AddResult(drop, outcome);
    }

    public override void AddResult(Drop drop, DropOutcome outcome)
    {
        if (outcome.Drasker is { } drasker)
            ResultPanelViewer.Instance?.CreateResult(drop, Host.Sprites.Get(drasker.Avatar), "+" + BoxText.Number(outcome.Amount));
    }

    /// <summary>The card at its place and the bar at its new value.</summary>
    protected override void FinishEntrance()
    {
        animator?.Finish();
        Host.Tweens.Complete(ProgressBarViewer.POINT_ADDING);
    }

    /// <summary>Shows and credits <paramref name="pair"/>'s points for an owned drasker; the next tap runs <paramref name="action"/>.</summary>
    public void InitializeSeparately(DraskerPointPair pair, Action? action)
    {
        closeAction = action;
        Show();
        if (!PlayerData.Draskers.ContainsKey(pair.Drasker.ID))
        {
            Log.Error($"{nameof(PointPanelViewer)}: {pair.Drasker} is not owned; its {pair.Points} points are not credited");
            RunOnNextTap(action);
            return;
        }
        var save = PlayerData.Draskers[pair.Drasker.ID];
        int before = save.Points;
        int level = save.Level;
        DropEffects.CreditPoints(pair);
        Present(pair, before, level);
        HideCounterOutsideOpening();
        RunOnNextTap(action);
    }

    /// <summary>Shows points already credited: the bar fills from <paramref name="before"/> towards the cost of the upgrade from <paramref name="level"/>.</summary>
    private void Present(DraskerPointPair pair, int before, int level)
    {
        animator?.Restart();
        if (pointsAmount != null)
        {
            pointsAmount.Text = "+" + BoxText.Number(pair.Points);
            CentreAmountRow(pointsAmount, pointsIcon);
        }
        if (draskerName != null)
            draskerName.Text = BoxText.Upper(BoxText.Name(pair.Drasker));
        slider?.Initialize(before, pair.Points, UpgradeCost(level));
        if (icon != null)
            icon.Sprite = Host.Sprites.GetOrNull(pair.Drasker.Avatar);
    }

    /// <summary>Puts the symbol just left of the amount's text and centres the pair, however many digits it has.</summary>
    private static void CentreAmountRow(Label amount, Image? symbol)
    {
        const float gap = 16;
        float text = Math.Min(amount.Transform.Size.X, amount.PreferredWidth * amount.FontSizeUsed / Math.Max(1, amount.MaxFontSize));
        float side = symbol?.Transform.Size.X ?? 0;
        float left = -(side + gap + text) / 2;
        amount.Alignment = TextAnchor.MiddleLeft;
        amount.Transform.AnchoredPosition = new System.Numerics.Vector2(left + side + gap + amount.Transform.Size.X / 2, 0);
        if (symbol != null)
            symbol.Transform.AnchoredPosition = new System.Numerics.Vector2(left + side / 2, 0);
    }

    /// <summary>Points for the next upgrade from <paramref name="level"/>; a short table is logged and shows the last cost it has.</summary>
    private static int UpgradeCost(int level)
    {
        var table = GameData.Config.PointsForUpgrade;
        int index = level - 1;
        if (index >= 0 && index < table.Length)
            return table[index];
        Log.Warning($"{nameof(Config.PointsForUpgrade)} has no entry {index} for level {level}");
        return table.Length > 0 ? table[^1] : 1;
    }
}
