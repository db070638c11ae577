using Drasker.Engine;

namespace Drasker.Game.DraskPass;

/// <summary>
/// The tail reward at the end of the strip: a big box for every level gained past the last tier. The count is
/// kept in the save; the manager adds to it only when the level really rises, so a restart never earns one.
/// </summary>
public sealed class DraskPassLastReward : Component
{
    public const string TAIL_KEY = "TID_DRASK_PASS_GET_MORE_POINTS_TAIL";
    /// <summary>The tail reward is the big box.</summary>
    public const int BOX_INDEX = 1;

    public Image? backgroundImage;
    public Label? boxesCount;
    public GameObject? boxesCountCircle;
    public Animator? animator;
    public bool unlocked;

    private bool subscribed;

    protected override void OnEnable()
    {
        if (!subscribed)
        {
            subscribed = true;
            PlayerData.OnDraskPassLevelChanged += OnLevelChanged;
            PlayerData.OnDraskPassLastRewardCountChanged += OnCountChanged;
        }
        OnLevelChanged();
    }

    protected override void OnDestroy()
    {
        PlayerData.OnDraskPassLevelChanged -= OnLevelChanged;
        PlayerData.OnDraskPassLastRewardCountChanged -= OnCountChanged;
    }

    private void OnLevelChanged()
    {
        boxesCountCircle?.SetActive(false);
        OnCountChanged();
    }

    private void OnCountChanged()
    {
        int count = PlayerData.DraskPassLastRewardCount;
        unlocked = count >= 1;
        var config = GameData.Config;
        if (backgroundImage != null)
            backgroundImage.Sprite = Host.Sprites.GetOrNull(unlocked ? config.PremiumDraskBassYellowButton : config.PremiumDraskBassBlueButton);
        boxesCountCircle?.SetActive(count > 1);
        if (boxesCount != null)
            boxesCount.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (animator != null)
            animator.Play(unlocked ? DraskPassRewardViewer.CLAIMABLE_STATE : DraskPassRewardViewer.IDLE_STATE);
    }

    /// <summary>Bound to the widget's button: opens one earned big box, then comes back to the pass.</summary>
    public void ClaimReward()
    {
        if (!unlocked || PlayerData.DraskPassLastRewardCount < 1)
        {
            GameManager.Alert(Localization.Translate[TAIL_KEY]);
            return;
        }
        var manager = DraskPassManager.Instance;
        if (GameData.Boxes.Count <= BOX_INDEX || OpenCase.Instance == null)
        {
            Log.Error($"{nameof(DraskPassLastReward)}: no box {BOX_INDEX} or no opening screen; the tail reward is kept");
            GameManager.Alert(DraskPassManager.BROKEN_REWARD_ALERT);
            return;
        }
        manager?.DraskPassPanel?.SetActive(false);
        PlayerData.DraskPassLastRewardCount = PlayerData.DraskPassLastRewardCount - 1;
        OpenCase.Instance.Open(GameData.Boxes[BOX_INDEX], () =>
        {
            if (Navigator.Instance?.Current is { } screen && screen != ScreenNames.DRASK_PASS)
                return;
            DraskPassManager.Instance?.Open();
            DraskPassManager.Instance?.HideMainPanel();
        });
        manager?.SetupTokenSliders();
    }
}
