using Drasker.Engine;
using Drasker.Game.DraskPass.RewardClaimers;

namespace Drasker.Game.DraskPass;

/// <summary>
/// The reward pass: turns tokens into pass levels, keeps the menu badge and both token bars current, hands
/// pressed rewards to their claimers and sells the premium pass and single tiers for gems. Lives from start-up
/// (the main screen's bar and badge need it); the pass screen itself is built the first time it is opened.
/// Everything runs on the main thread.
/// </summary>
public sealed partial class DraskPassManager : Component
{
    public const int PREMIUM_PRICE = 1200;
    public const string NOT_ENOUGH_GEMS_KEY = "TID_NOT_ENOUGH_GEMS_TITLE";
    public const string UNLOCKED_KEY = "TID_GATCHA_SCREEN_SUMMARY_UNLOCKED";
    public const string OPEN_DRASKER_FIRST_KEY = "TID_ERROR_OPEN_DRASKER_FIRST";
    public const string GET_MORE_POINTS_KEY = "TID_DRASK_PASS_GET_MORE_POINTS";
    public const string UNLOCK_PASS_KEY = "TID_DRASK_PASS_UNLOCK_PASS";
    public const string SKIP_INFO_KEY = "TID_PURCHASE_DRASK_PASS_PROGRESS_INFO";
    public const string SOON_KEY = "TID_CC_TEASER_TITLE";
    public const string BROKEN_REWARD_ALERT = "ERROR. TRY LATER.";

    public static DraskPassManager? Instance;

    public int skipRewardPrice;
    public Label? skipRewardText;
    public Label? skipDescription;
    public GameObject? menuSliderCircle;
    public Label? menuSliderRewardsNotClaimed;
    public Image? menuSliderBackground;
    public GameObject? menuSliderBox;
    /// <summary>The circle behind the menu bar's tier number, and the box picture that replaces it past the last tier.</summary>
    public Image? menuLevelCircle;
    public TokenSlider menuSlider = new();
    public TokenSlider draskPassSlider = new();
    public GameObject? activateButton;
    public GameObject? DraskPassPanel;
    public GameObject? DraskPassPanelSubPanel;
    /// <summary>By <see cref="PossibleRewards"/> − 1: box, points, coins, gems, drasker, skin.</summary>
    public DraskPassRewardClaimerBase?[] draskPassRewardClaimers = new DraskPassRewardClaimerBase?[6];
    public List<Reward> rewardsList = [];
    public List<DraskPassItemViewer> itemViewers = [];

    private bool settingUp;
    private int knownLevel;
    private bool costProblemLogged;

    public CoinRewardClaimer? CoinClaimer => draskPassRewardClaimers.Length > 2 ? draskPassRewardClaimers[2] as CoinRewardClaimer : null;

    protected override void Awake()
    {
        Instance = this;
        rewardsList = GameData.Config.CurrentDraskPassRewards.RewardList ?? [];
        if (rewardsList.Count == 0)
            Log.Error($"{nameof(DraskPassManager)}: the season has no tiers; the pass shows nothing");
        if (PlayerData.Data is { } data && rewardsList.Count > 0)
        {
            int dropped = PassRules.Sanitize(data.DraskPassRewardStates, rewardsList.Count);
            if (dropped > 0)
                Log.Warning($"{nameof(DraskPassManager)}: dropped {dropped} repeated or unknown claimed tiers from the save");
        }
        knownLevel = PlayerData.DraskPassLevel;
        var config = GameData.Config;
        if (skipRewardPrice <= 0)
            skipRewardPrice = config.DraskPassSkipRewardPrice;
        if (menuLevelCircle != null)
            menuLevelCircle.Sprite = Host.Sprites.GetOrNull(config.DraskPassYellowCircle);
        if (menuSliderBox?.GetComponent<Image>() is { } box && config.BoxesPictograms.Length > 0)
            box.Sprite = Host.Sprites.GetOrNull(config.BoxesPictograms[0]);
        PlayerData.OnTokensChanged += SetupTokenSliders;
        PlayerData.OnDraskPassLevelChanged += OnLevelChanged;
        SetupTokenSliders();
    }

    protected override void OnDestroy()
    {
        PlayerData.OnTokensChanged -= SetupTokenSliders;
        PlayerData.OnDraskPassLevelChanged -= OnLevelChanged;
        if (Instance == this)
            Instance = null;
    }

    // tail rewards come only from levels really gained past the last tier, never from a load or a redraw
    private void OnLevelChanged()
    {
        int level = PlayerData.DraskPassLevel;
        int earned = rewardsList.Count == 0 ? 0 : PassRules.TailRewardsEarned(knownLevel, level, rewardsList.Count);
        knownLevel = level;
        if (earned > 0)
            PlayerData.DraskPassLastRewardCount += earned;
        RebindSnaps();
        SetupTokenSliders();
    }

    /// <summary>Unlocks every tier the token balance pays for, then redraws the badge and the token bars.</summary>
    public void SetupTokenSliders()
    {
        // the setters below raise the events that call back here; the loop of the outer call finishes the work
        if (settingUp)
            return;
        settingUp = true;
        try
        {
            UnlockTiers();
            RefreshCounters();
        }
        finally
        {
            settingUp = false;
        }
    }

    private void UnlockTiers()
    {
        while (Cost(PlayerData.DraskPassLevel) is { } cost && PlayerData.Tokens >= cost)
        {
            int level = PlayerData.DraskPassLevel;
            PlayerData.Tokens = PlayerData.Tokens - cost;
            PlayerData.DraskPassLevel = level + 1;
        }
    }

    /// <summary>The tokens that unlock the level after <paramref name="level"/>; null (logged once) when the table is empty or the cost is not positive.</summary>
    public int? Cost(int level)
    {
        int cost;
        try
        {
            cost = GameData.Config.TokensForUpgrade(level);
        }
        catch (IndexOutOfRangeException)
        {
            LogCostProblem("the token cost table is empty");
            return null;
        }
        if (cost <= 0)
        {
            LogCostProblem($"the token cost for level {level} is {cost}");
            return null;
        }
        return cost;
    }

    private void LogCostProblem(string problem)
    {
        if (costProblemLogged)
            return;
        costProblemLogged = true;
        Log.Error($"{nameof(DraskPassManager)}: {problem}; tokens unlock no tiers");
    }

    private void RefreshCounters()
    {
        var data = PlayerData.Data;
        if (data == null)
            return;
        int level = PlayerData.DraskPassLevel;
        int unclaimed = PassRules.Unclaimed(rewardsList, level, data.PremiumDraskPass, data.DraskPassRewardStates, PlayerData.DraskPassLastRewardCount);
        menuSliderCircle?.SetActive(unclaimed > 0);
        if (menuSliderRewardsNotClaimed != null)
            menuSliderRewardsNotClaimed.Text = Number(unclaimed);
        if (menuSliderBackground != null)
            menuSliderBackground.Sprite = Host.Sprites.GetOrNull(unclaimed > 0 ? GameData.Config.ButtonYellow : GameData.Config.ButtonGrey);
        menuSliderBox?.SetActive(IsDone);
        menuLevelCircle?.GameObject.SetActive(!IsDone);
        int cost = Cost(level) ?? 0;
        foreach (var slider in new[] { menuSlider, draskPassSlider })
        {
            if (slider.Slider != null)
                GameData.SetSliderData(slider.Slider, 0, PlayerData.Tokens, cost);
            if (slider.Progress != null)
                slider.Progress.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", PlayerData.Tokens, cost);
            if (slider.Level != null)
                slider.Level.Text = Number(level + 2);
        }
        UpdateSkipDescription();
    }

    /// <summary>The last tier is unlocked.</summary>
    public bool IsDone => PlayerData.DraskPassLevel >= rewardsList.Count - 1;

    /// <summary>Ready and tail rewards not collected yet, as the badge counts them.</summary>
    public int Unclaimed => PlayerData.Data == null ? 0
        : PassRules.Unclaimed(rewardsList, PlayerData.DraskPassLevel, PlayerData.Data.PremiumDraskPass, PlayerData.Data.DraskPassRewardStates, PlayerData.DraskPassLastRewardCount);

    /// <summary>What a press on a cell does: hand a ready reward to its claimer, or say why it is locked.</summary>
    public void Press(DraskPassRewardViewer cell)
    {
        var data = PlayerData.Data;
        if (data == null)
            return;
        var reward = cell.reward;
        var claimed = PassRules.Claimed(data.DraskPassRewardStates, cell.rewardType);
        switch (cell.State)
        {
            case ItemState.Claimable or ItemState.NotClaimable:
                // a cell drawn before its claim finished must not pay twice
                if (claimed.Contains(cell.index))
                {
                    cell.UpdateState();
                    return;
                }
                if (reward.RewardType == PossibleRewards.Skin && !PlayerData.Draskers.ContainsKey(reward.Value))
                {
                    Alert(OPEN_DRASKER_FIRST_KEY);
                    return;
                }
                Claim(cell, claimed);
                break;
            case ItemState.Locked:
                Alert(cell.rewardType == DraskPassRewardType.Premium && !data.PremiumDraskPass ? UNLOCK_PASS_KEY : GET_MORE_POINTS_KEY);
                break;
        }
    }

    private void Claim(DraskPassRewardViewer cell, List<int> claimed)
    {
        var reward = cell.reward;
        int slot = (int)reward.RewardType - 1;
        var claimer = slot >= 0 && slot < draskPassRewardClaimers.Length ? draskPassRewardClaimers[slot] : null;
        var problem = PassRules.Problem(reward) ?? (claimer == null ? "no claimer" : null);
        if (problem != null || claimer == null)
        {
            Log.Error($"A pass reward cannot be handed out ({problem}): {reward}");
            GameManager.Alert(BROKEN_REWARD_ALERT);
            return;
        }
        int index = cell.index;
        claimer.Initialize(new Pair<int, int>(reward.Value, reward.SkinID), () =>
        {
            if (!claimed.Contains(index))
                claimed.Add(index);
            SetupTokenSliders();
        });
    }

    private static void Alert(string key) => GameManager.Alert(Localization.Translate[key]);

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
