/*
 * Feeds the road rewards it cannot pay, an empty item list and saves whose claims, states or owned
 * draskers do not match it, then checks what the player keeps. Each test builds a RoadScene,
 * changes the static GameData or PlayerData, and only then calls Open, because the expected
 * repairs are read after opening. Tests that look for error lines also capture the log.
 * LastClaimedTrophyRewardID, reached through RoadScene.Last, decides the outcome: item states are
 * expected to follow it, whatever the saved array says.
 */
using Drasker.Engine;
using Drasker.Game.TrophyRoad;

namespace Drasker.Game.Tests.TrophyRoad;

/// <summary>Broken road content and saves that disagree with the road: logged, never a crash, nothing paid twice or lost.</summary>
public class RoadBadInputTests
{
    private static RoadItem Item(RewardType type, int value, int trophies, LeagueType marker = LeagueType.Empty, int level = 1) =>
        new(new TrophyRoadReward { GoalRewardType = type, Value = value }, new TrophyRoadLeague { LeagueType = marker, League = League.Wooden, Level = level, Trophies = trophies });

    [Theory]
    [InlineData(9, 1)]                          // a reward type the road does not know
    [InlineData((int)RewardType.Box, 7)]        // past the box list
    [InlineData((int)RewardType.Drasker, 999)]  // not in the catalogue
    [InlineData((int)RewardType.Minigame, 5)]
    public void A_reward_the_content_cannot_pay_is_refused_with_the_error_line_and_not_counted(int type, int value)
    {
        // Capture starts before the scene is built and, since using variables are disposed in
        // reverse order, ends after the scene is gone, so lines logged during start-up count too.
        using var log = Log.Capture();
        // The callback runs once UiGame is built and before the road opens, so it swaps item 1 in
        // the loaded content. With threshold 10, item 0 claimed and a total of 10, the broken item
        // is the one to collect.
        using var road = new RoadScene(beforeOpen: () =>
            GameData.Config.RewardItems.Items[1] = Item((RewardType)type, value, 10));
        RoadScene.Last = 0;
        RoadScene.SetTrophies(10);
        int coins = PlayerData.Coins;
        road.Open();

        Assert.Equal(ItemState.Claimable, road.Viewer(1).State);
        road.Viewer(1).ButtonAction();
        Assert.Equal(TrophyRoadRewardViewer.BROKEN_REWARD_ALERT, GameManager.LastAlert);
        Assert.Equal((0, coins), (RoadScene.Last, PlayerData.Coins));
        Assert.True(road.Game.IsActive(RoadScene.Screen));
        Assert.Contains(log.Lines, l => l.Contains("Trophy road item 1 cannot be collected", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_road_opens_and_the_widget_shows_no_reward()
    {
        using var log = Log.Capture();
        using var road = new RoadScene(beforeOpen: () => GameData.Config.RewardItems.Items.Clear());
        road.Open();

        Assert.Empty(road.Manager.itemsViewers);
        Assert.False(road.Game.IsActive(RoadScene.Screen + "/Road/MoveToRight"));
        road.Manager.Snap();
        road.Game.StepSeconds(1);
        // Raising the event by hand makes the widget redraw while there is no item to read.
        PlayerData.InvokeOnRankTrophiesChanged();
        Assert.False(road.Game.Get<TrophyRoadView>(RoadScene.Widget).rewardIconObject.ActiveSelf);
        Assert.Contains(log.Lines, l => l.Contains("the road has no items", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.Contains(" failed: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Saved_states_that_disagree_with_the_claims_follow_the_claims()
    {
        using var road = new RoadScene();
        var states = PlayerData.Data.TrophyRoadRewardsStates;
        Array.Fill(states, ItemState.Claimable);
        RoadScene.Last = -7;
        RoadScene.SetTrophies(30);
        road.Open();

        Assert.Equal(-1, RoadScene.Last);
        // A total of 30 reaches items 0 to 2 (0, 10 and 25 trophies). With nothing claimed, item 0
        // is to collect and the other two wait for it.
        Assert.Equal([ItemState.Claimable, ItemState.NotClaimable, ItemState.NotClaimable], PlayerData.Data.TrophyRoadRewardsStates[..3]);
        Assert.Single(PlayerData.Data.TrophyRoadRewardsStates, s => s == ItemState.Claimable);
        Assert.Equal(0, road.Manager.GetTargetX());
    }

    [Fact]
    public void A_save_with_more_claims_than_the_road_shows_everything_collected_and_keeps_them()
    {
        using var road = new RoadScene();
        int count = GameData.Config.RewardItems.Items.Count;
        RoadScene.Last = count + 20;
        road.Open();

        Assert.All(road.Manager.itemsViewers.Where(v => v.League.GameObject.ActiveSelf), v => Assert.Equal(ItemState.Claimed, v.TrophyRoadReward.State));
        Assert.Null(road.Manager.GetClaimable());
        // Too low a claim is raised to -1, but one too high is kept as saved.
        Assert.Equal(count + 20, RoadScene.Last);
    }

    [Theory]
    [InlineData(200, true)]    // still above the drasker item's threshold
    [InlineData(100, false)]   // fallen below it: the walk stops there
    public void Draskers_the_road_already_paid_are_given_back_up_to_the_current_total(int trophies, bool givenBack)
    {
        using var road = new RoadScene();
        var items = GameData.Config.RewardItems.Items;
        // The search starts at index 1 because item 0 pays a drasker the player already owns,
        // which could not show anything being given back.
        int item = items.FindIndex(1, i => i.Reward.GoalRewardType == RewardType.Drasker);
        int drasker = items[item].Reward.Value;
        RoadScene.Last = item + 1;
        RoadScene.SetTrophies(trophies);
        Assert.False(PlayerData.Draskers.ContainsKey(drasker));
        road.Open();

        Assert.Equal(givenBack, PlayerData.Draskers.ContainsKey(drasker));
        // The item stays claimed in both cases: a lower total withholds the drasker, not the
        // claim.
        Assert.Equal(ItemState.Claimed, road.Viewer(item).State);
    }
}
