using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// One reward card of the road. Its state follows the claims and the highest trophy total; it is worked out
/// when the card is initialized and whenever it is shown while <see cref="IsUpdated"/> is cleared. The card's
/// animator sits before this component on the same object, so a card shown again replays its state's look.
/// </summary>
public partial class TrophyRoadRewardViewer : Component
{
    public const string COLLECT_PREVIOUS_KEY = "TID_RANK_COLLECT_PREVIOUS_REWARD_SPECIFIC";
    public const string MORE_TROPHIES_KEY = "TID_RANK_GET_MORE_TROPHIES";
    /// <summary>The fixed text for a reward the content cannot pay.</summary>
    public const string BROKEN_REWARD_ALERT = "ERROR. TRY LATER.";

    public Animator animator = null!;
    public Button button = null!;
    public Label valueText = null!;
    public Label stateDescription = null!;
    public Label? info;
    public Image valueImage = null!;
    public RectTransform mainRect = null!;
    public RectTransform valueImageRect = null!;
    public bool IsUpdated = true;
    public bool infoState;
    public int index;
    public RoadItem reward = null!;
    public bool isInitialized;

    /// <summary>The state last worked out for this card.</summary>
    public ItemState State { get; private set; }

    public void Initialize(RoadItem reward, int index)
    {
        this.reward = reward;
        this.index = index;
        IsUpdated = false;
        isInitialized = true;
        button.OnClick.RemoveListener(ButtonAction);
        button.OnClick.AddListener(ButtonAction);
        UpdateState();
    }

    protected override void OnEnable()
    {
        if (!isInitialized)
            return;
        infoState = false;
        if (!IsUpdated)
            UpdateState();
        else
            SetAnimation();
    }

    /// <summary>Works the state out by the road's rule, saves it, redraws the card and plays its state's look.</summary>
    public void UpdateState()
    {
        var data = PlayerData.Data;
        var manager = TrophyRoadManager.Instance;
        IReadOnlyList<RoadItem> items = manager != null ? manager.Items : GameData.Config.RewardItems.Items;
        int max = PlayerData.MaxTrophies;
        State = RoadStates.StateOf(index, reward.League.Trophies, data.LastClaimedTrophyRewardID, max, TrophyRoadManager.LastReachedIndex(items, max));
        if (index >= 0 && index < data.TrophyRoadRewardsStates.Length)
            data.TrophyRoadRewardsStates[index] = State;
        Refresh();
        SetAnimation();
        IsUpdated = true;
    }

    /// <summary>A press on the card, by its state: collect, ask for the earlier reward first, or turn to the info face.</summary>
    public void ButtonAction()
    {
        switch (State)
        {
            case ItemState.Claimable:
                Claim();
                break;
            case ItemState.NotClaimable:
                GameManager.Alert(Localization.Translate[COLLECT_PREVIOUS_KEY]);
                break;
            case ItemState.Locked when reward.Reward.GoalTrophyType == TrophyType.Small:
                ShowHideInfo();
                break;
            case ItemState.Locked:
                // a big reward has no info face: say what it takes instead of ignoring the press
                GameManager.Alert(Localization.Translate[MORE_TROPHIES_KEY]);
                break;
        }
    }

    /// <summary>
    /// Hands the reward to its claimer, then refreshes the road and the main screen's widget. A reward the
    /// content cannot pay is refused with the error line and nothing changes, so it is still there once fixed.
    /// </summary>
    public void Claim()
    {
        var manager = TrophyRoadManager.Instance;
        if (manager == null)
            return;
        var type = reward.Reward.GoalRewardType;
        var claimer = (int)type >= 0 && (int)type < manager.RewardClaimers.Length ? manager.RewardClaimers[(int)type] : null;
        var problem = RoadContent.RewardProblem(reward.Reward);
        if (claimer == null || problem != null)
        {
            Log.Error($"Trophy road item {index} cannot be collected: {problem ?? $"no claimer for {type}"}");
            GameManager.Alert(BROKEN_REWARD_ALERT);
            return;
        }
        claimer.Initialize(reward.Reward.Value);
        // the road refreshes without jumping: coming back from the reward it glides to the next item
        manager.Refresh();
        PlayerData.InvokeOnRankTrophiesChanged();
    }
}
