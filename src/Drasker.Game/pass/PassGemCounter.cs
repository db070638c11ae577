using Drasker.Engine;

namespace Drasker.Game.DraskPass;

/// <summary>The gem count on the pass screen, which is built after start-up wired the header's labels.</summary>
public sealed class PassGemCounter : Component
{
    public Label? amount;

    protected override void OnEnable()
    {
        PlayerData.OnGemsChanged += Show;
        Show();
    }

    protected override void OnDisable() => PlayerData.OnGemsChanged -= Show;

    private void Show()
    {
        if (amount != null)
            amount.Text = PlayerData.Gems.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
