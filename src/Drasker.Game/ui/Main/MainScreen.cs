using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The main panel's own counters: the level bar, the trophy total on the trophy road button and the pass tier.
/// It redraws whenever it is shown and follows the change events while it is; coins, gems and the level number
/// are wired by the start-up.
/// </summary>
public sealed class MainScreen : Component
{
    public Label Trophies = null!;
    public Label PassTier = null!;
    public ProgressBarViewer LevelBar = null!;

    protected override void OnEnable()
    {
        PlayerData.OnRankTrophiesChanged += Redraw;
        PlayerData.OnLevelChanged += Redraw;
        PlayerData.OnLevelProgressChanged += Redraw;
        PlayerData.OnDraskPassLevelChanged += Redraw;
        Redraw();
    }

    protected override void OnDisable()
    {
        PlayerData.OnRankTrophiesChanged -= Redraw;
        PlayerData.OnLevelChanged -= Redraw;
        PlayerData.OnLevelProgressChanged -= Redraw;
        PlayerData.OnDraskPassLevelChanged -= Redraw;
    }

    public void Redraw()
    {
        Trophies.Text = PlayerData.Trophies.ToString();
        PassTier.Text = PlayerData.DraskPassLevel.ToString();
        LevelBar.Initialize(PlayerData.LevelProgress, Math.Max(1, GameData.MaxXp), false);
    }
}
