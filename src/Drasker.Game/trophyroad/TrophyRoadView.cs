/*
 * Draws the trophy widget from the road's item list and two totals: the current one sets the
 * count, league and bar, while the highest one picks the upcoming reward's icon, so the two can
 * point at different items after a loss. Drawing runs once on waking and again on each change
 * event. The avatar takes a separate path, a routine started on every enable, so a trophy change
 * does not refresh it.
 */
using System.Collections;
using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// The main screen's trophy widget: the trophy count, the league and sub-level reached, the way to the next
/// item and its reward, and, while a reward waits to be collected, its icon on a wider golden bar. Redrawn on
/// every <see cref="PlayerData.OnRankTrophiesChanged"/>; it reads the catalogue's road, so it works before the
/// road screen was ever opened.
/// </summary>
public class TrophyRoadView : Component
{
    public const float TROPHY_MIN_X = 410;
    public const float TROPHY_MAX_X = 550;

    public Image rewardIcon = null!;
    public Image leagueIcon = null!;
    public Image rewardIconClaimable = null!;
    public Image trophyBarImage = null!;
    public Label trophies = null!;
    public Label leagueRankText = null!;
    public Slider slider = null!;
    public GameObject leagueRankObject = null!;
    public GameObject rewardIconObject = null!;
    public RectTransform trophyBarRect = null!;
    public Image avatar = null!;

    private bool subscribed;

    protected override void Awake()
    {
        PlayerData.OnRankTrophiesChanged += OnRoadViewUpdated;
        subscribed = true;
        // The event only reports later changes, so the first drawing has to be asked for here.
        OnRoadViewUpdated();
    }

    protected override void OnDestroy()
    {
        if (subscribed)
            PlayerData.OnRankTrophiesChanged -= OnRoadViewUpdated;
        subscribed = false;
    }

    protected override void OnEnable() => StartRoutine(UpdateIcon());

    /// <summary>Waits for the avatar picker, then shows the player's avatar.</summary>
    public IEnumerator UpdateIcon()
    {
        while (AvatarController.Instance == null)
            yield return null;
        avatar.Sprite = AvatarController.Instance.MainAvatar;
    }

    public void OnRoadViewUpdated()
    {
        // An empty built list counts as missing, so the catalogue's items are used until the road
        // has built some.
        var items = TrophyRoadManager.Instance?.Items is { Count: > 0 } built ? built : GameData.Config.RewardItems.Items;
        if (PlayerData.Data == null)
            return;
        int n = items.Count;
        int max = PlayerData.MaxTrophies;
        int t = PlayerData.Trophies;
        int next = TrophyRoadManager.FirstAboveIndex(items, max);
        if (next >= 0)
            rewardIcon.Sprite = Sprite(items[next].Reward);
        int k = TrophyRoadManager.LastReachedIndex(items, t);
        // Tested first because with no items the last branch would otherwise show a full bar; this
        // one is empty.
        if (n == 0)
            GameData.SetSliderData(slider, 0, 0, 1);
        else if (k < n - 1)
            GameData.SetSliderData(slider, k < 0 ? 0 : items[k].League.Trophies, t, items[k + 1].League.Trophies);
        else
        {
            // The last item is reached, so there is no next threshold to measure against and the
            // bar is simply full. Below that, with thresholds 10 and 20 and 14 trophies, it runs
            // from 10 to 20 and stands at 14.
            GameData.SetSliderData(slider, 0, 1, 1);
            int current = TrophyRoadManager.LastReachedIndex(items, max);
            if (current >= 0)
                rewardIcon.Sprite = Sprite(items[current].Reward);
        }
        trophies.Text = t.ToString(CultureInfo.InvariantCulture);
        var league = k >= 0 ? items[k].League : null;
        // A level of 0, or one beyond the numeral table's length, hides the rank and leaves its
        // text empty.
        bool ranked = league != null && league.Level > 0 && league.Level <= GameData.Config.RomanicNumbers.Length;
        leagueRankObject.SetActive(ranked);
        leagueRankText.Text = ranked ? league!.GetRomanValue() : "";
        // Before the first item is reached, the emblem falls back to entry 0.
        int emblem = league != null ? (int)league.League : 0;
        var emblems = GameData.Config.Leagues;
        leagueIcon.Sprite = emblem >= 0 && emblem < emblems.Length ? Host.Sprites.GetOrNull(emblems[emblem]) : null;
        int claimable = TrophyRoadManager.ClaimableIndexOf(items);
        bool waiting = claimable >= 0;
        if (waiting)
            rewardIconClaimable.Sprite = Sprite(items[claimable].Reward);
        trophyBarImage.Sprite = Host.Sprites.GetOrNull(waiting ? GameData.Config.TrophyRoadReward : GameData.Config.ButtonGrey);
        rewardIconObject.SetActive(waiting);
        trophyBarRect.SizeDelta = trophyBarRect.SizeDelta with { X = waiting ? TROPHY_MAX_X : TROPHY_MIN_X };
    }

    private Sprite? Sprite(TrophyRoadReward reward) => Host.Sprites.GetOrNull(RoadContent.Pictogram(reward));
}
