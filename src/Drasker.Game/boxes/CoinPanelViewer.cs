using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The coin drop: a shower of coins and the amount. Always the first panel of a box.</summary>
public class CoinPanelViewer : CurrencyPanelViewer
{
    public Particles? pour;

    protected override string TitleKey => "TID_GATCHA_SCREEN_GOLD_DROP_TITLE";

    public override void Initialize(Box box, Drop drop)
    {
        base.Initialize(box, drop);
        // the first drop of a box brings the remaining-items counter up
        OpenCase.Instance?.SetResultPanel(true);
    }

    protected override void Credit(int value) => PlayerData.Coins = PlayerData.Coins + value;

    protected override void Celebrate()
    {
        BoxScreenBackgrounds.Coins();
        pour?.Burst(28);
        pour?.Play();
    }
}
