using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// The trophy road: the working copy of the catalogue's road, the queries that find where the player stands on
/// it, the claimers and the scrolled view. One per scene, reached through <see cref="Instance"/>; the road is
/// built once, when the object is created. Everything runs on the main thread.
/// </summary>
public partial class TrophyRoadManager : Component
{
    public static TrophyRoadManager? Instance { get; private set; }

    // the model
    public SmallBigReward pointTemplate = new();
    public SmallBigReward coinsTemplate = new();
    public SmallBigReward boxTemplate = new();
    public RewardCardTemplate? draskerTemplate;
    public RewardCardTemplate? minigameTemplate;
    /// <summary>League marker templates indexed by <see cref="LeagueType"/>.</summary>
    public LeagueTemplate?[] leagueTemplates = [];
    public GameObject road = null!;
    public GameObject trophyPanel = null!;
    /// <summary>The claimers indexed by <see cref="RewardType"/>.</summary>
    public TrophyRewardBase?[] RewardClaimers = [];
    public List<RoadItem> Items = [];
    public Image? RoadImageRaycaster;

    protected override void Awake()
    {
        Instance = this;
        EnsureBuilt();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The road the queries read: the built working copy, or the catalogue's road before the build.</summary>
    private List<RoadItem> Road => built ? Items : GameData.Config.RewardItems.Items;

    /// <summary>The first item whose threshold is above the highest trophy total, or null.</summary>
    public RoadItem? NextItem() => FirstAbove(Road, PlayerData.MaxTrophies);

    /// <summary>The last item whose threshold the highest trophy total has reached, or null.</summary>
    public RoadItem? CurrentItem() => LastReached(Road, PlayerData.MaxTrophies);

    /// <summary>The first item whose threshold is above the current trophy total, or null.</summary>
    public RoadItem? MinNextItem() => FirstAbove(Road, PlayerData.Trophies);

    /// <summary>The last item whose threshold the current trophy total reaches, or null.</summary>
    public RoadItem? MinCurrentItem() => LastReached(Road, PlayerData.Trophies);

    /// <summary>The item right after the last collected one, when the highest total has reached it; else null.</summary>
    public RoadItem? GetClaimable()
    {
        int index = ClaimableIndex();
        return index < 0 ? null : Road[index];
    }

    /// <summary>The road index of <see cref="GetClaimable"/>, or −1.</summary>
    public int ClaimableIndex() => ClaimableIndexOf(Road);

    /// <summary>The index of the item to collect on <paramref name="items"/> for the player's claims and highest total, or −1.</summary>
    public static int ClaimableIndexOf(IReadOnlyList<RoadItem> items)
    {
        int index = PlayerData.Data.LastClaimedTrophyRewardID + 1;
        return index >= 0 && index < items.Count && PlayerData.MaxTrophies >= items[index].League.Trophies ? index : -1;
    }

    /// <summary>The card template of a reward: by kind, small or big; null for a kind the road does not know.</summary>
    public RewardCardTemplate? GetTemplate(TrophyRoadReward reward)
    {
        bool big = reward.GoalTrophyType == TrophyType.Big;
        return reward.GoalRewardType switch
        {
            RewardType.Points => big ? pointTemplate.Big : pointTemplate.Small,
            RewardType.Coins => big ? coinsTemplate.Big : coinsTemplate.Small,
            RewardType.Box => big ? boxTemplate.Big : boxTemplate.Small,
            RewardType.Drasker => draskerTemplate,
            RewardType.Minigame => minigameTemplate,
            _ => null,
        };
    }

    /// <summary>The index of the last item whose threshold is at most <paramref name="trophies"/>, or −1.</summary>
    public static int LastReachedIndex(IReadOnlyList<RoadItem> items, int trophies)
    {
        int found = -1;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].League.Trophies <= trophies)
                found = i;
        }
        return found;
    }

    /// <summary>The index of the first item whose threshold is above <paramref name="trophies"/>, or −1.</summary>
    public static int FirstAboveIndex(IReadOnlyList<RoadItem> items, int trophies)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].League.Trophies > trophies)
                return i;
        }
        return -1;
    }

    private static RoadItem? LastReached(List<RoadItem> items, int trophies)
    {
        int i = LastReachedIndex(items, trophies);
        return i < 0 ? null : items[i];
    }

    private static RoadItem? FirstAbove(List<RoadItem> items, int trophies)
    {
        int i = FirstAboveIndex(items, trophies);
        return i < 0 ? null : items[i];
    }

    /// <summary>The road index of <paramref name="item"/> in the working copy, or −1.</summary>
    public int IndexOf(RoadItem? item) => item == null ? -1 : Road.IndexOf(item);
}
