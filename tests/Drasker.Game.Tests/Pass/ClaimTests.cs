/*
 * Presses reward cells in a headless PassGame and checks what is paid, what is recorded as claimed
 * and which screen shows afterwards. A typical test sets the pass level, opens the pass, presses a
 * cell by tier and kind, and then closes the reward panel with TapPanel, which should bring the
 * pass back. Levels, balances and owned draskers live in the static PlayerData, so they are set
 * after the game is built. A cell that can be claimed has the state NotClaimable.
 */
using Drasker.Engine;
using Drasker.Game.DraskPass;
using Drasker.Game.TrophyRoad;
using static Drasker.Game.DraskPass.DraskPassRewardType;

namespace Drasker.Game.Tests.Pass;

/// <summary>Pressing cells of the shipped season 9: tier 0 free is 50 coins, tier 1 free 25 points, tier 2 premium Bolt's second skin,
/// tier 9 free the drasker Kiri (8), tier 11 premium a skin of Fizz (5).</summary>
public class ClaimTests
{
    [Fact]
    public void A_free_coin_reward_is_paid_once_recorded_and_the_pass_comes_back_claimed()
    {
        using var game = new PassGame();
        game.Open();
        Assert.Equal(ItemState.NotClaimable, game.Viewer(0, Free).State);
        // The badge counts ready cells. At level 0 without the premium pass that is only the free
        // cell of tier 0.
        Assert.Equal("1", game.Driver.Label(PassGame.Badge + "/Count"));

        game.Press(0, Free);

        Assert.Equal(50, PlayerData.Coins);
        Assert.Equal([0], game.Data.DraskPassRewardStates.ClaimedFreeRewards);
        Assert.False(game.Driver.IsActive(PassGame.Screen));
        Assert.False(game.Driver.IsActive(PassGame.Badge));
        game.TapPanel("CoinPanel");
        Assert.True(game.Driver.IsActive(PassGame.Screen));
        Assert.Equal(ItemState.Claimed, game.Viewer(0, Free).State);
        // The button no longer takes presses, so the next step calls ButtonAction directly to show
        // that the action itself also refuses a second payment.
        Assert.False(game.Viewer(0, Free).button!.Interactable);

        // pressing the claimed cell again pays nothing
        game.Viewer(0, Free).ButtonAction();
        Assert.Equal(50, PlayerData.Coins);
    }

    [Fact]
    public void Premium_rewards_wait_for_the_premium_pass_and_1200_gems_buy_it_once()
    {
        using var game = new PassGame();
        PlayerData.DraskPassLevel = 3;
        game.Open();
        // Free tiers 0 to 3 are ready at level 3, which makes four; premium cells do not count
        // without the pass.
        Assert.Equal("4", game.Driver.Label(PassGame.Badge + "/Count"));
        game.Show(1);
        Assert.Equal(ItemState.Locked, game.Viewer(1, Premium).State);
        game.Press(1, Premium);
        Assert.Equal(PassGame.T("TID_DRASK_PASS_UNLOCK_PASS"), game.Alert);
        Assert.Equal(0, PlayerData.Gems);
        // tier 3 has no premium reward: no cell, not counted
        Assert.False(game.Driver.Exists(PassGame.Cell(3, Premium)));

        // One gem short of the price: nothing is taken and the pass stays unbought.
        PlayerData.Gems = 1199;
        game.Driver.Click(PassGame.Info + "/Premium");
        Assert.Equal((1199, false), (PlayerData.Gems, game.Data.PremiumDraskPass));
        Assert.Equal(PassGame.T("TID_NOT_ENOUGH_GEMS_TITLE"), game.Alert);

        PlayerData.Gems = 1300;
        game.Driver.Click(PassGame.Info + "/Premium");
        game.Driver.Step();

        // 1300 - 1200 leaves 100 gems.
        Assert.Equal((100, true), (PlayerData.Gems, game.Data.PremiumDraskPass));
        Assert.Equal(PassGame.T("TID_GATCHA_SCREEN_SUMMARY_UNLOCKED"), game.Alert);
        Assert.False(game.Driver.IsActive(PassGame.Info + "/Premium"));
        // The four free cells plus premium tiers 0, 1 and 2 make seven, as tier 3 has no premium
        // reward.
        Assert.Equal("7", game.Driver.Label(PassGame.Badge + "/Count"));
        game.Show(1);
        Assert.Equal(ItemState.NotClaimable, game.Viewer(1, Premium).State);
        Assert.Equal(DraskPassRewardViewer.CLAIMABLE_STATE, game.Viewer(1, Premium).animator!.CurrentState);
        // scrolled away and back without a redraw, the ready cell still stands out
        game.Show(20);
        game.Show(1);
        Assert.Equal(DraskPassRewardViewer.CLAIMABLE_STATE, game.Viewer(1, Premium).animator!.CurrentState);
        Assert.True(game.Driver.IsActive(PassGame.Cell(1, Premium) + "/Glow"));

        game.Press(1, Premium);
        // The tier pays 20 gems on top of the 100 left from the purchase.
        Assert.Equal(120, PlayerData.Gems);
        Assert.Equal([1], game.Data.DraskPassRewardStates.ClaimedPremiumRewards);
        game.TapPanel("GemPanel");
        Assert.True(game.Driver.IsActive(PassGame.Screen));
        Assert.Equal("6", game.Driver.Label(PassGame.Badge + "/Count"));
    }

    [Fact]
    public void A_locked_free_cell_asks_for_more_tokens()
    {
        using var game = new PassGame();
        game.Open();
        // The pass is still at level 0, so tier 2 lies above it.
        game.Press(2, Free);
        Assert.Equal(PassGame.T("TID_DRASK_PASS_GET_MORE_POINTS"), game.Alert);
        Assert.Empty(game.Data.DraskPassRewardStates.ClaimedFreeRewards);
    }

    [Fact]
    public void Points_go_to_the_one_drasker_picked_and_backing_out_of_the_chooser_leaves_the_tier_ready()
    {
        using var game = new PassGame();
        PlayerData.DraskPassLevel = 1;
        // At level 5 with 4 points this drasker can still take points, so the chooser opens
        // instead of the coin offer.
        PlayerData.Draskers[0].Level = 5;
        PlayerData.Draskers[0].Points = 4;
        game.Open();

        game.Press(1, Free);
        Assert.True(game.Driver.IsActive(PassGame.Chooser));
        Assert.False(game.Driver.IsActive(PassGame.Screen + "/Panel"));
        Assert.Equal("+25", game.Driver.Label(PassGame.Chooser + "/Header/Points/Count"));
        game.Driver.PressKey(Key.Escape);
        game.Driver.Step();
        Assert.False(game.Driver.IsActive(PassGame.Chooser));
        Assert.True(game.Driver.IsActive(PassGame.Screen + "/Panel"));
        // Opening the chooser records nothing; the tier is claimed only when a drasker is picked.
        Assert.Empty(game.Data.DraskPassRewardStates.ClaimedFreeRewards);

        game.Press(1, Free);
        // Cards from the first opening may still be listed although destroyed, so they are
        // filtered out before counting.
        var cards = game.Driver.Object(PassGame.Chooser + "/Viewport/Content").Children.Where(c => !c.IsDestroyed).ToList();
        Assert.Equal(["Drasker0"], cards.Select(c => c.Name));
        game.Driver.Click(PassGame.Chooser + "/Viewport/Content/Drasker0");
        game.Driver.Step();

        // 4 points held plus 25 from the tier.
        Assert.Equal(29, (int)PlayerData.Draskers[0].Points);
        Assert.Equal([1], game.Data.DraskPassRewardStates.ClaimedFreeRewards);
        game.TapPanel("PointPanel");
        Assert.True(game.Driver.IsActive(PassGame.Screen + "/Panel"));
        Assert.Equal(ItemState.Claimed, game.Viewer(1, Free).State);
    }

    [Fact]
    public void Points_nobody_can_take_become_two_coins_each_and_the_pass_returns_after_the_coin_panel()
    {
        using var game = new PassGame();
        PlayerData.DraskPassLevel = 1;
        // At level 9 the only owned drasker takes no more points, which forces the coin offer.
        PlayerData.Draskers[0].Level = 9;
        int roadClaims = game.Data.LastClaimedTrophyRewardID;
        game.Open();

        game.Press(1, Free);
        // the coin offer shared with the trophy road asks first; nothing is paid or recorded before the press
        var offer = game.Driver.Get<AlternativePointReward>("Canvas/AlternativePointReward");
        Assert.True(offer.GameObject.ActiveInHierarchy);
        // 25 points at two coins each.
        Assert.Equal("50", offer.rewardAmount.Text);
        Assert.Contains("25", offer.description.Text);
        Assert.Equal(0, PlayerData.Coins);
        Assert.Empty(game.Data.DraskPassRewardStates.ClaimedFreeRewards);
        game.Driver.Click("Canvas/AlternativePointReward/Card/Take");
        game.Driver.Step();

        Assert.Equal(50, PlayerData.Coins);
        Assert.Equal([1], game.Data.DraskPassRewardStates.ClaimedFreeRewards);
        Assert.Equal(0, (int)PlayerData.Draskers[0].Points);
        // the offer paid the pass's tier, not a road item
        Assert.Equal(roadClaims, game.Data.LastClaimedTrophyRewardID);
        game.TapPanel("CoinPanel");
        Assert.True(game.Driver.IsActive(PassGame.Screen));
        // The offer is shared, so closing the coin panel must lead back to the pass and not to the
        // trophy road.
        Assert.False(game.Driver.IsActive("Canvas/TrophyRoad"));
    }

    [Fact]
    public void A_drasker_already_owned_is_used_up_without_gain_and_the_pass_is_redrawn_at_once()
    {
        using var game = new PassGame();
        PlayerData.DraskPassLevel = 9;
        // Level 4 and 7 points are recognisable values: a replaced or topped-up save would show in
        // the checks below.
        var kiri = PlayerData.Draskers[8] = new DraskerSave(8) { Level = 4, Points = 7 };
        game.Open();

        game.Press(9, Free);

        Assert.Same(kiri, PlayerData.Draskers[8]);
        Assert.Equal((4, 7), ((int)kiri.Level, (int)kiri.Points));
        Assert.Contains(9, game.Data.DraskPassRewardStates.ClaimedFreeRewards);
        // Nothing was gained, so no reward panel opens and the pass must redraw itself without a
        // tap.
        Assert.True(game.Driver.IsActive(PassGame.Screen));
        Assert.False(game.Driver.IsActive("Canvas/OpenCase/NewDraskerPanel"));
        Assert.Equal(ItemState.Claimed, game.Viewer(9, Free).State);
    }

    [Fact]
    public void A_new_drasker_is_unlocked_and_shown()
    {
        using var game = new PassGame();
        PlayerData.DraskPassLevel = 9;
        game.Open();

        game.Press(9, Free);

        Assert.True(PlayerData.Draskers.ContainsKey(8));
        Assert.Contains(9, game.Data.DraskPassRewardStates.ClaimedFreeRewards);
        game.TapPanel("NewDraskerPanel");
        Assert.True(game.Driver.IsActive(PassGame.Screen));
    }

    [Fact]
    public void A_skin_of_a_drasker_not_owned_stays_ready_with_its_alert_and_a_skin_of_an_owned_one_is_granted()
    {
        using var game = new PassGame();
        // Tier 11 holds a skin of drasker 5, who is not owned here, while tier 2 holds one for the
        // owned drasker 0.
        PlayerData.DraskPassLevel = 11;
        game.Data.PremiumDraskPass = true;
        game.Open();

        game.Press(11, Premium);
        Assert.Equal(PassGame.T("TID_ERROR_OPEN_DRASKER_FIRST"), game.Alert);
        // A refused skin must not be recorded, or the reward would be lost before the drasker is
        // unlocked.
        Assert.Empty(game.Data.DraskPassRewardStates.ClaimedPremiumRewards);
        Assert.Equal(ItemState.NotClaimable, game.Viewer(11, Premium).State);
        Assert.True(game.Driver.IsActive(PassGame.Screen));

        game.Press(2, Premium);
        // Skins are counted from zero, so index 1 is the second skin.
        Assert.True(PlayerData.Draskers[0].Skins[1]);
        Assert.Equal([2], game.Data.DraskPassRewardStates.ClaimedPremiumRewards);
        game.TapPanel("NewDraskerPanel");
        Assert.True(game.Driver.IsActive(PassGame.Screen));
    }

    [Fact]
    public void A_box_reward_opens_the_box_and_its_close_brings_the_pass_back_over_a_hidden_main_screen()
    {
        using var game = new PassGame();
        game.Data.PremiumDraskPass = true;
        game.Open();

        game.Press(0, Premium);

        Assert.True(OpenCase.Instance!.IsOpening);
        // The claim is recorded as soon as the box starts to open, before it has been played
        // through.
        Assert.Equal([0], game.Data.DraskPassRewardStates.ClaimedPremiumRewards);
        Assert.False(game.Driver.IsActive(PassGame.Screen));
        game.PlayThroughBox();
        Assert.True(game.Driver.IsActive(PassGame.Screen));
        // The pass returns as the current screen, so the main panel must stay hidden beneath it.
        Assert.False(game.Driver.IsActive("Canvas/MainPanel"));
        Assert.Equal(ScreenNames.DRASK_PASS, Navigator.Instance!.Current);
    }

    [Fact]
    public void Leaving_for_the_main_screen_while_a_reward_shows_keeps_the_pass_from_coming_back_over_it()
    {
        using var game = new PassGame();
        game.Open();
        game.Press(0, Free);
        game.Driver.PressKey(Key.Escape);
        game.Driver.Step();
        // No current screen means the main screen, which Escape reached while the coin panel was
        // still up.
        Assert.Null(Navigator.Instance!.Current);

        game.TapPanel("CoinPanel");

        Assert.True(game.Driver.IsActive("Canvas/MainPanel"));
        Assert.False(game.Driver.IsActive(PassGame.Screen));
        // The coins were paid on the press, so leaving early costs the player nothing.
        Assert.Equal(50, PlayerData.Coins);
    }
}
