using Drasker.Engine;

namespace Drasker.Game;

public partial class DraskerPreview
{
    /// <summary>Set by a press that started the upgrade animation; the animation's pay moment clears it.</summary>
    private bool upgradePending;

    /// <summary>True from an accepted press until the upgrade animation has finished.</summary>
    public bool IsUpgrading { get; private set; }

    /// <summary>
    /// The upgrade button. Refuses with the alert when points or coins are short; otherwise starts the
    /// "Upgrade" animation, which pays at its moment. A press while that animation runs is ignored, so
    /// one press pays once and gains one level.
    /// </summary>
    public void TryUpgrade()
    {
        if (IsUpgrading || draskerSave == null || drasker == null || draskerSave.Level >= GameData.STAR_POWER_LEVEL)
            return;
        var cost = UpgradeCost.For(draskerSave);
        if (!cost.HasPoints(draskerSave))
        {
            CollectionFeedback.Alert(Localization.Translate["TID_HERO_INFO_LEVEL_UP_ERROR_4"]);
            return;
        }
        if (!cost.HasCoins())
        {
            CollectionFeedback.Alert(Localization.Translate["TID_NOT_ENOUGH_GOLD"]);
            return;
        }
        IsUpgrading = true;
        upgradePending = true;
        CollectionFeedback.Sound(OnClickAudio.powerlevel_up);
        if (draskerMenuAnimator.IsActiveAndEnabled)
        {
            draskerMenuAnimator.Play(UPGRADE_STATE);
            return;
        }
        // no animation can run (the animator is off): its moments happen at once
        PlayParticles();
        Upgrade();
        UpgradeFinished();
    }

    /// <summary>The pay moment of the upgrade animation: points and coins go, the level rises by one.</summary>
    public void Upgrade()
    {
        if (!upgradePending || draskerSave == null || drasker == null)
            return;
        upgradePending = false;
        var cost = UpgradeCost.For(draskerSave);
        // the press checked both, but the totals may have moved while the animation ran
        if (!cost.IsAffordable(draskerSave))
        {
            Log.Warning($"{nameof(Upgrade)} of {drasker}: points or coins fell short during the animation; nothing paid");
            ShowInfo(drasker, false);
            return;
        }
        draskerSave.Points -= cost.Points;
        PlayerData.Coins -= cost.Coins;
        draskerSave.Level += 1;
        // the main screen shows the main drasker's power, and only the rank event redraws it
        if (GameData.MainDraskerSkinIdPair?.Key?.ID == drasker.ID)
            PlayerData.InvokeOnRankTrophiesChanged();
        if (draskerSave.Level >= GameData.STAR_POWER_LEVEL)
        {
            statsAnimator.Enabled = true;
            statsAnimator.Play(HIDE_STATS_STATE);
        }
        ShowInfo(drasker, false);
    }

    /// <summary>The particle moment of the upgrade animation.</summary>
    public void PlayParticles()
    {
        upgradeParticlesDrop.Play();
        upgradeParticlesExplode.Play();
    }

    /// <summary>The end of the upgrade animation: the upgrade button takes presses again.</summary>
    public void UpgradeFinished() => IsUpgrading = false;

    private void CancelUpgrade()
    {
        upgradePending = false;
        IsUpgrading = false;
    }

    /// <summary>
    /// The preview's animations: "Upgrade" (the button dips, the particles fly, the points and coins are paid
    /// and the power badge swells) and "HideStats" (the upgrade panel fades and the stats panel folds to its
    /// short height at level 9). Their moments are animation events calling this component by name.
    /// </summary>
    public void AddAnimationStates()
    {
        const string button = "Stats/UpgradePanel/PointAndUpgrade/Upgrade";
        const string badge = "Info/Power/Badge";
        var upgrade = new AnimationClip(UPGRADE_STATE, 1f)
            .Scale(button, (0f, 1f), (0.12f, 0.88f), (0.25f, 1f))
            .Scale(badge, (0f, 1f), (0.25f, 1f), (0.6f, 1.5f), (0.82f, 0.92f), (1f, 1f))
            .Event(0.25f, nameof(PlayParticles))
            .Event(0.6f, nameof(Upgrade))
            .Event(1f, nameof(UpgradeFinished));
        draskerMenuAnimator.AddState(IDLE_STATE, new AnimationClip(IDLE_STATE, 0))
            .AddState(UPGRADE_STATE, upgrade)
            .AddExit(UPGRADE_STATE, IDLE_STATE);

        var hide = new AnimationClip(HIDE_STATS_STATE, 0.45f)
            .Curve("", AnimatedProperty.Height, Ease.OutQuad, (0f, STATS_PANEL_MAX), (0.45f, STATS_PANEL_MIN))
            .Alpha("UpgradePanel", (0f, 1f), (0.3f, 0f))
            .Curve("UpgradePanel", AnimatedProperty.Active, (0f, 1f), (0.44f, 1f), (0.45f, 0f));
        statsAnimator.AddState(IDLE_STATE, new AnimationClip(IDLE_STATE, 0))
            .AddState(HIDE_STATS_STATE, hide);
    }
}
