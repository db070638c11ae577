using System.Collections;
using System.Numerics;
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
        draskerMenuAnimator.Play(UPGRADE_STATE);
        CollectionFeedback.Sound(OnClickAudio.powerlevel_up);
        if (!draskerMenuAnimator.IsPlaying)
        {
            // no animation could run (the animator is off): do the upgrade's moments at once
            PlayParticles();
            Upgrade();
            IsUpgrading = false;
        }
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

    private void CancelUpgrade()
    {
        upgradePending = false;
        IsUpgrading = false;
    }

    /// <summary>The preview's animations: the upgrade with its particle and pay moments, and the stats panel folding away at level 9.</summary>
    public void AddAnimationStates()
    {
        draskerMenuAnimator.AddState(UPGRADE_STATE, UpgradeAnimation, resumeOnEnable: false);
        statsAnimator.AddState(HIDE_STATS_STATE, HideStatsAnimation, resumeOnEnable: false);
    }

    private IEnumerator UpgradeAnimation()
    {
        var level = powerLevelText.Transform;
        var button = upgradeButton.Transform;
        yield return StateAnimator.Over(Host, 0.25f, t => button.LocalScale = Vector2.One * (1 - 0.12f * MathF.Sin(t * MathF.PI)));
        PlayParticles();
        yield return StateAnimator.Over(Host, 0.35f, t => level.LocalScale = Vector2.One * (1 + 0.5f * t));
        Upgrade();
        yield return StateAnimator.Over(Host, 0.4f, t => level.LocalScale = Vector2.One * (1.5f - 0.5f * StateAnimator.OutBack(t)));
        level.LocalScale = Vector2.One;
        IsUpgrading = false;
    }

    private IEnumerator HideStatsAnimation()
    {
        var group = upgradePanel.GetComponent<CanvasGroup>() ?? upgradePanel.AddComponent<CanvasGroup>();
        float from = statsPanel.SizeDelta.Y;
        yield return StateAnimator.Over(Host, 0.45f, t =>
        {
            float e = StateAnimator.OutQuad(t);
            group.Alpha = 1 - e;
            SetStatsPanelHeight(from + (STATS_PANEL_MIN - from) * e);
        });
        upgradePanel.SetActive(false);
        group.Alpha = 1;
    }
}
