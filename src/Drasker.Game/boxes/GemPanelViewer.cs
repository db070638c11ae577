using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The gem drop: the bonus of a box, or a stand-alone gem reward.</summary>
public class GemPanelViewer : CurrencyPanelViewer
{
    public Particles? sparkle;

    protected override string TitleKey => "TID_GATCHA_SCREEN_GEM_DROP_TITLE";

    protected override void Credit(int value) => PlayerData.Gems = PlayerData.Gems + value;

    public override void Close() => GameObject.SetActive(false);

    protected override void Celebrate()
    {
        BoxScreenBackgrounds.Gems();
        sparkle?.Burst(24);
    }
}
