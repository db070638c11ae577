/*
 * Checks what the pass keeps, resets or refuses by running the whole game through PassGame. Each
 * test sets the static PlayerData or the save behind it, acts through clicks or a restart, then
 * compares the stored values with what the screen shows. Restart saves before it reloads the
 * scene, so values written straight into game.Data are read back as a returning player's save
 * would be. The last two tests also capture the log, since dropped claims and unpayable rewards
 * have to be reported there.
 */
using Drasker.Engine;
using Drasker.Game.DraskPass;
using static Drasker.Game.DraskPass.DraskPassRewardType;

namespace Drasker.Game.Tests.Pass;

/// <summary>What survives a restart, what a new season wipes, and saves and content the pass must not trust.</summary>
public class RestartTests
{
    [Fact]
    public void Ten_restarts_past_the_last_tier_grant_no_tail_reward_and_pay_nothing_twice()
    {
        using var game = new PassGame();
        int tiers = game.Manager.rewardsList.Count;
        game.Open();
        game.Press(0, Free);
        game.TapPanel("CoinPanel");
        // The level goes up in two steps to show where the tail begins: reaching tiers - 1 only
        // unlocks the last tier, and the two levels beyond it earn the 2 rewards.
        PlayerData.DraskPassLevel = tiers - 1;
        PlayerData.DraskPassLevel = tiers + 1;
        Assert.Equal(2, PlayerData.DraskPassLastRewardCount);

        for (int i = 0; i < 10; i++)
        {
            game.Restart();
            game.Open();
            // Scrolling to the far end and back switches the first column off and on again, so its
            // viewer works its state out anew from the loaded claims.
            game.Show(tiers - 1);
            game.Show(0);
        }

        // Loading must not count as climbing: if each restart earned the two tail levels again,
        // the count would be 22 after ten rounds instead of 2.
        Assert.Equal((tiers + 1, 2, 50), (PlayerData.DraskPassLevel, PlayerData.DraskPassLastRewardCount, PlayerData.Coins));
        Assert.Equal([0], game.Data.DraskPassRewardStates.ClaimedFreeRewards);
        Assert.Equal(ItemState.Claimed, game.Viewer(0, Free).State);
        // Calls the handler directly, without a click, so the refusal has to come from the claimed
        // state itself.
        game.Viewer(0, Free).ButtonAction();
        Assert.Equal(50, PlayerData.Coins);
    }

    [Fact]
    public void The_tail_reward_opens_a_big_box_one_at_a_time_and_says_so_when_none_is_left()
    {
        using var game = new PassGame();
        int tiers = game.Manager.rewardsList.Count;
        PlayerData.DraskPassLevel = tiers - 1;
        PlayerData.DraskPassLevel = tiers + 1;
        game.Open();
        var manager = game.Manager;
        // Moves the content left by its width minus the window's, the furthest it scrolls, which
        // brings the tail cell into view for the click.
        manager.content!.AnchoredPosition = new System.Numerics.Vector2(-(manager.content.SizeDelta.X - manager.viewport!.Rect.Width), 0);
        game.Driver.Step();
        Assert.Equal("2", game.Driver.Label(PassGame.Tail + "/Count/Value"));
        Assert.True(game.Driver.IsActive(PassGame.Tail + "/Count"));
        int opened = game.Data.Stats[1];

        game.Driver.Click(PassGame.Tail);
        Assert.True(OpenCase.Instance!.IsOpening);
        Assert.Equal(opened + 1, game.Data.Stats[1]);
        // The reward is taken off when the box starts to open, not when its result is closed.
        Assert.Equal(1, PlayerData.DraskPassLastRewardCount);
        game.PlayThroughBox();
        Assert.True(game.Driver.IsActive(PassGame.Screen));
        Assert.False(game.Driver.IsActive("Canvas/MainPanel"));
        // The counter shows only for more than one reward: it read 2 before the click and is
        // hidden now that 1 is left.
        Assert.False(game.Driver.IsActive(PassGame.Tail + "/Count"));

        game.Driver.Click(PassGame.Tail);
        game.PlayThroughBox();
        game.Driver.Click(PassGame.Tail);
        Assert.Equal(PassGame.T("TID_DRASK_PASS_GET_MORE_POINTS_TAIL"), game.Alert);
        Assert.Equal(0, PlayerData.DraskPassLastRewardCount);
    }

    [Fact]
    public void A_season_8_save_starts_season_9_from_nothing()
    {
        using var game = new PassGame();
        PlayerData.DraskPassLevel = 12;
        PlayerData.Tokens = 30;
        PlayerData.DraskPassLastRewardCount = 3;
        PlayerData.Gems = 40;
        game.Data.PremiumDraskPass = true;
        game.Data.DraskPassRewardStates.ClaimedFreeRewards.AddRange([0, 1, 2]);
        game.Data.DraskPassRewardStates.ClaimedPremiumRewards.AddRange([0, 1]);
        // An older version number in the save is what triggers the wipe on the next load; gems
        // belong to the player rather than the season and stay at 40.
        game.Data.DraskPassVersion = 8;

        game.Restart();

        Assert.Equal(9, game.Data.DraskPassVersion);
        Assert.Equal((0, 0, 0, 40), (PlayerData.DraskPassLevel, PlayerData.Tokens, PlayerData.DraskPassLastRewardCount, PlayerData.Gems));
        Assert.False(game.Data.PremiumDraskPass);
        Assert.Empty(game.Data.DraskPassRewardStates.ClaimedFreeRewards);
        Assert.Empty(game.Data.DraskPassRewardStates.ClaimedPremiumRewards);
        // At level 0 the first tier is already reached, so its free reward is the one waiting.
        Assert.Equal("1", game.Driver.Label(PassGame.Badge + "/Count"));
    }

    [Fact]
    public void Claimed_tiers_repeated_or_past_the_last_one_are_dropped_with_a_log_line_and_count_once()
    {
        using var game = new PassGame();
        PlayerData.DraskPassLevel = 2;
        game.Data.DraskPassRewardStates.ClaimedFreeRewards.AddRange([0, 0, 1, 500, -3]);
        using var log = Log.Capture();

        game.Restart();

        // The second 0, 500 and -3 go, which makes the three drops in the log. Level 2 reaches
        // tiers 0 to 2, so with 0 and 1 claimed the badge counts one.
        Assert.Equal([0, 1], game.Data.DraskPassRewardStates.ClaimedFreeRewards);
        Assert.True(log.Contains("dropped 3"), string.Join("\n", log.Lines));
        Assert.Equal("1", game.Driver.Label(PassGame.Badge + "/Count"));
    }

    [Fact]
    public void A_tier_naming_a_box_drasker_or_skin_the_catalogue_lacks_is_logged_drawn_as_far_as_it_can_and_pays_nothing()
    {
        using var game = new PassGame();
        var tiers = game.Manager.rewardsList;
        tiers[0].FreeReward = new RewardInfo { RewardType = PossibleRewards.Box, Value = 99 };
        tiers[1].FreeReward = new RewardInfo { RewardType = PossibleRewards.Drasker, Value = 999 };
        tiers[2].FreeReward = new RewardInfo { RewardType = PossibleRewards.Skin, Value = 0, SkinID = 42 };
        // Level 2 reaches all three altered tiers, so a refusal below comes from the reward and
        // not from a locked tier.
        PlayerData.DraskPassLevel = 2;
        using var log = Log.Capture();

        game.Open();

        Assert.True(log.Contains("Type: Box Value: 99 SkinID: 0"), string.Join("\n", log.Lines));
        Assert.True(log.Contains("Type: Drasker Value: 999"));
        Assert.True(log.Contains("Type: Skin Value: 0 SkinID: 42"));
        foreach (int tier in new[] { 0, 1, 2 })
        {
            game.Press(tier, Free);
            Assert.Equal(DraskPassManager.BROKEN_REWARD_ALERT, game.Alert);
            Assert.True(game.Driver.IsActive(PassGame.Screen));
        }
        // A refused reward must not be recorded as claimed either.
        Assert.Empty(game.Data.DraskPassRewardStates.ClaimedFreeRewards);
        Assert.False(OpenCase.Instance!.IsOpening);
    }
}
