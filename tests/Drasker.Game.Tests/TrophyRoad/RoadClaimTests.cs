/*
 * Plays through collecting each kind of reward: draskers, coins, power points, boxes and minigame
 * plays. A test sets the last claim to the item before the one it wants and the trophies to at
 * least that item's threshold, opens the road, presses the card and follows the panel that comes
 * up. RoadScene.Last is the claim counter that the tests watch: it must move by one when the
 * reward is given, and stay put when the player backs out or presses again. PlayerData and
 * Navigator are static, so the scene must exist before a test sets them.
 */
using Drasker.Engine;
using Drasker.Game.TrophyRoad;

namespace Drasker.Game.Tests.TrophyRoad;

/// <summary>Collecting road items in the whole game scene with the shipped road, as a player would.</summary>
public class RoadClaimTests
{
    private const string CoinPanel = "Canvas/OpenCase/CoinPanel";
    private const string PointPanel = "Canvas/OpenCase/PointPanel";
    private const string NewDraskerPanel = "Canvas/OpenCase/NewDraskerPanel";

    [Fact]
    public void A_new_player_finds_the_first_reward_to_collect_and_the_next_goal_captioned()
    {
        using var road = new RoadScene();
        road.Open();

        Assert.Equal(ItemState.Claimable, road.Viewer(0).State);
        Assert.Equal(Localization.Translate[TrophyRoadManager.COLLECT_KEY], road.Game.Label(RoadScene.Card(0) + "/State/Text"));
        Assert.Equal(Localization.Translate[TrophyRoadManager.NEXT_GOAL_KEY], road.Game.Label(RoadScene.Card(1) + "/State/Text"));
        Assert.Equal(TrophyRoadRewardViewer.CLAIMABLE, road.Viewer(0).animator.CurrentState);
        var states = PlayerData.Data.TrophyRoadRewardsStates;
        // The saved array is expected to match the road's length, one state per item, once the
        // road has opened.
        Assert.Equal(road.Manager.Items.Count, states.Length);
        Assert.Equal(ItemState.Claimable, states[0]);
        // A new save has 5 trophies and item 1 needs 10, so everything after item 0 is locked.
        Assert.All(states.Skip(1), s => Assert.Equal(ItemState.Locked, s));
    }

    [Fact]
    public void A_drasker_already_owned_is_shown_nothing_is_added_and_the_claim_counts_once()
    {
        using var road = new RoadScene();
        road.Open();

        road.Press(0);
        Assert.True(road.Game.IsActive(NewDraskerPanel));
        Assert.False(road.Game.IsActive(RoadScene.Screen));
        Assert.Single(PlayerData.Draskers);
        // The claim is already counted while the panel is still up, so leaving the game at this
        // point cannot bring the reward back to collect.
        Assert.Equal(0, RoadScene.Last);

        road.TapAway(NewDraskerPanel);
        Assert.True(road.Game.IsActive(RoadScene.Screen));
        Assert.Equal(ItemState.Claimed, road.Viewer(0).State);
        Assert.False(road.Viewer(0).button.Interactable);
        // ButtonAction is called directly because the button no longer takes clicks; the handler
        // itself must refuse a second claim as well.
        road.Viewer(0).ButtonAction();
        Assert.Equal(0, RoadScene.Last);
    }

    [Fact]
    public void Coins_are_paid_once_and_the_claim_survives_a_restart()
    {
        using var road = new RoadScene();
        // Item 0 counts as collected and the total of 10 just meets item 1's threshold, so item 1
        // is the one to collect.
        RoadScene.Last = 0;
        RoadScene.SetTrophies(10);
        int coins = PlayerData.Coins;
        road.Open();

        road.Press(1);
        Assert.True(road.Game.IsActive(CoinPanel));
        Assert.Equal(coins + 50, PlayerData.Coins);
        Assert.Equal(1, RoadScene.Last);
        // Escape taps the reward away, as the player's tap would, once it takes taps
        road.Game.StepSeconds(1.5);
        // Current must still be the road afterwards: this Escape closes only the reward panel and
        // must not also leave the screen beneath it.
        road.Game.Driver.PressKey(Key.Escape);
        road.Game.StepSeconds(1);
        Assert.True(road.Game.IsActive(RoadScene.Screen));
        Assert.Equal(ScreenNames.TROPHY_ROAD, Navigator.Instance!.Current);

        // Saving comes before the reload because the claim and the coins are checked again in the
        // reloaded scene, where item 1 must refuse to pay a second time.
        GameManager.Instance!.Save();
        road.Game.Host.ReloadScene();
        road.Game.Step(3);
        Assert.Equal(1, RoadScene.Last);
        Assert.Equal(coins + 50, PlayerData.Coins);
        road.Open();
        Assert.Equal(ItemState.Claimed, road.Viewer(1).State);
        road.Viewer(1).ButtonAction();
        Assert.Equal(coins + 50, PlayerData.Coins);
    }

    [Fact]
    public void Power_points_go_to_the_one_drasker_the_player_picks()
    {
        using var road = new RoadScene();
        // With a second drasker there is a real choice to make, and drasker 0 can show that the
        // points went to the picked one alone.
        PlayerData.Draskers[5] = new DraskerSave(5);
        RoadScene.Last = 1;
        RoadScene.SetTrophies(25);
        road.Open();

        road.Press(2);
        Assert.True(road.Game.IsActive(RoadScene.Chooser));
        Assert.False(road.Game.IsActive(RoadScene.Screen + "/Road"));
        Assert.Equal("+25", road.Game.Label(RoadScene.Chooser + "/Header/Points/Amount"));
        // Opening the chooser pays nothing, so the claim stays at 1 until a drasker is picked.
        // Escape can therefore leave the chooser without losing the item.
        Assert.Equal(1, RoadScene.Last);

        road.Game.Click(RoadScene.Chooser + "/Viewport/Content/Drasker5");
        Assert.True(road.Game.IsActive(PointPanel));
        Assert.Equal(25, (int)PlayerData.Draskers[5].Points);
        Assert.Equal(0, (int)PlayerData.Draskers[0].Points);
        Assert.Equal(2, RoadScene.Last);

        road.TapAway(PointPanel);
        Assert.True(road.Game.IsActive(RoadScene.Screen + "/Road"));
        Assert.False(road.Game.IsActive(RoadScene.Chooser));
        Assert.Equal(ItemState.Claimed, road.Viewer(2).State);
    }

    [Fact]
    public void Points_nobody_can_take_become_two_coins_each_counted_once()
    {
        using var road = new RoadScene();
        // At level 9 the player's only drasker can take no more points, so the item offers coins
        // instead of the chooser: 25 points at two coins each make 50.
        PlayerData.Draskers[0].Level = 9;
        RoadScene.Last = 1;
        RoadScene.SetTrophies(25);
        int coins = PlayerData.Coins;
        road.Open();

        road.Press(2);
        Assert.True(road.Game.IsActive(RoadScene.Offer));
        Assert.Equal("50", road.Game.Label(RoadScene.Offer + "/Card/Amount/Value"));
        Assert.Contains("25", road.Game.Label(RoadScene.Offer + "/Card/Description"));
        Assert.Equal("Take the coins", road.Game.Label(RoadScene.Offer + "/Card/Take/Text"));
        // leaving the offer pays nothing and the item stays to collect
        road.Game.Driver.PressKey(Key.Escape);
        road.Game.Step();
        Assert.False(road.Game.IsActive(RoadScene.Offer));
        Assert.Equal((1, coins), (RoadScene.Last, PlayerData.Coins));

        // The same item can be pressed again because leaving the offer did not move the claim.
        // Only Take moves it from 1 to 2 and adds the 50 coins.
        road.Press(2);
        road.Game.Click(RoadScene.Offer + "/Card/Take");
        Assert.Equal((2, coins + 50), (RoadScene.Last, PlayerData.Coins));
        road.TapAway(CoinPanel);
        // Checked again after the panel closes, since paying on both Take and the closing tap
        // would give 100 coins.
        Assert.Equal((2, coins + 50), (RoadScene.Last, PlayerData.Coins));
        Assert.Equal(ItemState.Claimed, road.Viewer(2).State);
    }

    [Fact]
    public void Presses_that_cannot_collect_say_why_and_change_nothing()
    {
        using var road = new RoadScene();
        // A total of 30 reaches items 1 and 2, while nothing has been claimed yet, so item 0 holds
        // both of them back.
        RoadScene.SetTrophies(30);
        road.Open();

        // item 1 is reached while item 0 waits
        Assert.Equal(ItemState.NotClaimable, road.Viewer(1).State);
        road.Viewer(1).ButtonAction();
        Assert.Equal(Localization.Translate[TrophyRoadRewardViewer.COLLECT_PREVIOUS_KEY], GameManager.LastAlert);
        // a big item out of reach names what it takes
        var big = road.Manager.Items.FindIndex(i => i.Reward.GoalTrophyType == TrophyType.Big && i.League.Trophies > 30);
        // The total of 30 leaves this item locked. A big one answers with an alert, while a small
        // one turns its card over without any alert being checked.
        road.Viewer(big).ButtonAction();
        Assert.Equal(Localization.Translate[TrophyRoadRewardViewer.MORE_TROPHIES_KEY], GameManager.LastAlert);
        // a small one turns to its info face and back
        var small = road.Manager.Items.FindIndex(i => i.Reward.GoalTrophyType == TrophyType.Small && i.League.Trophies > 30);
        road.Viewer(small).ButtonAction();
        Assert.Equal(TrophyRoadRewardViewer.SHOW_INFO, road.Viewer(small).animator.CurrentState);
        road.Viewer(small).ButtonAction();
        Assert.Equal(TrophyRoadRewardViewer.SHOW_REWARD, road.Viewer(small).animator.CurrentState);
        // None of the four presses may move the claim from its value on a new save.
        Assert.Equal(-1, RoadScene.Last);
    }

    [Fact]
    public void A_box_item_opens_its_box_and_the_road_comes_back_alone_after_it()
    {
        using var road = new RoadScene();
        RoadScene.Last = 2;
        RoadScene.SetTrophies(40);
        road.Open();

        road.Press(3);
        Assert.True(OpenCase.Instance!.IsOpening);
        Assert.Same(GameData.Boxes[0], OpenCase.Instance.box);
        // The box item is counted when its box starts to open, not when it closes; the same value
        // is checked again after CloseBox to catch a second count.
        Assert.Equal(3, RoadScene.Last);
        Assert.False(road.Game.IsActive(RoadScene.Screen));

        OpenCase.Instance.CloseBox();
        road.Game.Step(3);
        Assert.True(road.Game.IsActive(RoadScene.Screen));
        // Closing the box must return to the road it was opened from, without the main panel
        // showing as well.
        Assert.False(road.Game.IsActive("Canvas/MainPanel"));
        Assert.Equal(3, RoadScene.Last);
    }

    [Fact]
    public void A_minigame_item_grants_one_free_play_of_that_minigame()
    {
        using var road = new RoadScene();
        var items = GameData.Config.RewardItems.Items;
        int minigame = items.FindIndex(i => i.Reward.GoalRewardType == RewardType.Minigame);
        RoadScene.Last = minigame - 1;
        // The total is set to exactly the item's threshold, which is enough: a threshold is
        // reached when the total equals it.
        RoadScene.SetTrophies(items[minigame].League.Trophies);
        road.Open();

        road.Press(minigame);
        Assert.True(road.Game.IsActive(RoadScene.Screen + "/FreePlay"));
        // Minigame rewards count from 1 while the free-play array counts from 0, so a reward value
        // of 1 lands in slot 0.
        int slot = road.Manager.Items[minigame].Reward.Value - 1;
        Assert.Equal(1, PlayerData.Data.MinigameFreePlays[slot]);
        Assert.Equal(minigame, RoadScene.Last);
        Assert.Equal(("Later", "Play now"), (road.Game.Label(RoadScene.Screen + "/FreePlay/Card/Close/Text"), road.Game.Label(RoadScene.Screen + "/FreePlay/Card/Play/Text")));
        road.Game.Click(RoadScene.Screen + "/FreePlay/Card/Close");
        Assert.False(road.Game.IsActive(RoadScene.Screen + "/FreePlay"));
        Assert.Equal(ItemState.Claimed, road.Viewer(minigame).State);
    }

    [Fact]
    public void A_free_play_from_the_road_is_spent_by_the_minigames_screen_while_the_cooldown_runs()
    {
        using var road = new RoadScene();
        var items = GameData.Config.RewardItems.Items;
        // A value of 1 is the item whose free play goes to the catch game, the one put on cooldown
        // below.
        int minigame = items.FindIndex(i => i.Reward.GoalRewardType == RewardType.Minigame && i.Reward.Value == 1);
        RoadScene.Last = minigame - 1;
        RoadScene.SetTrophies(items[minigame].League.Trophies);
        // the catch game was played a minute ago: only a free play opens it now
        var until = road.Game.Host.Clock.Now.AddMinutes(10);
        // The cooldown is set on the scene's own clock, ten minutes ahead, so it cannot run out
        // during the test and a paid-for wait cannot explain the game opening.
        PlayerData.MinigameCooldown[(int)Minigame.CatchDrasker] = until;
        road.Open();

        road.Press(minigame);
        road.Game.Click(RoadScene.Screen + "/FreePlay/Card/Play");
        road.Game.Step(2);

        const string play = "Canvas/Minigames/Content/Selection/Catch/Play";
        Assert.True(road.Game.IsActive(play));
        Assert.False(road.Game.IsActive(RoadScene.Screen));
        Assert.Equal("x1", road.Game.Label(play + "/Free/Count"));
        road.Game.Click(play);
        road.Game.Step();
        Assert.True(road.Game.IsActive("Canvas/Minigames/Content/CatchGame/StartPanel"));
        Assert.Equal(0, PlayerData.Data.MinigameFreePlays[(int)Minigame.CatchDrasker]);
        // The free play is used up, but the running cooldown must keep its end time, neither
        // cleared nor restarted.
        Assert.Equal(until, PlayerData.MinigameCooldown[(int)Minigame.CatchDrasker]);
        Assert.Equal(minigame, RoadScene.Last);
    }
}
