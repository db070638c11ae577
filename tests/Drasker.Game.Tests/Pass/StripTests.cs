/*
 * Checks the geometry and motion of the reward strip on a running game. Tests either place the
 * content by hand and call OnContentDrag, which switches columns on or off for the new position,
 * or use real clicks, drags and wheel turns and step time until the motion ends. Expected
 * positions come from the column layout and GetCenter, so a change of spacing or margins shows up
 * in several tests. Tier indexes start at 0 while the labels start at 1.
 */
using System.Numerics;
using Drasker.Engine;
using Drasker.Game.DraskPass;

namespace Drasker.Game.Tests.Pass;

/// <summary>The scrolled strip: culling, centring, the progress fill, the jump buttons and the gem tier purchase.</summary>
public class StripTests
{
    private static float ViewWidth(PassGame game) => game.Manager.viewport!.Rect.Width;

    [Fact]
    public void The_screen_is_built_on_first_open_only()
    {
        using var game = new PassGame();
        // Opening is what creates the objects, so the path must not exist before it, not merely be
        // inactive.
        Assert.False(game.Driver.Exists(PassGame.Screen));
        game.Open();
        Assert.True(game.Driver.IsActive(PassGame.Screen));
        Assert.Equal(game.Manager.rewardsList.Count, game.Manager.rectTransforms.Count);
        // Each column takes 400 units and the margins 288 together, so 30 tiers would give a strip
        // of 12288 and a content of 12988. Column 3 sits at 244 + 1200 = 1444.
        float strip = game.Manager.rewardsList.Count * 400 + 288;
        Assert.Equal(strip, game.Manager.parent!.SizeDelta.X);
        Assert.Equal(strip + 700, game.Manager.content!.SizeDelta.X);
        Assert.Equal(244 + 3 * 400, game.Manager.rectTransforms[3].AnchoredPosition.X);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    public void The_progress_and_purchase_bar_stays_whole_in_the_window(int width, int height)
    {
        using var game = new PassGame(width: width, height: height);
        game.Open();
        // World rectangles put the parts and the canvas in the same space, so they compare
        // directly whatever their parents. Only the left and right edges are checked against the
        // window.
        var canvas = game.Driver.Object("Canvas").Transform.WorldRect;
        foreach (var part in new[] { "LevelIcon", "Tokens", "Skip", "SkipInfo", "Premium" })
        {
            var rect = game.Driver.Object(PassGame.Info + "/" + part).Transform.WorldRect;
            Assert.True(rect.X >= canvas.X && rect.XMax <= canvas.XMax, $"{part} {rect} runs out of the window {canvas}");
        }
        var header = game.Driver.Object(PassGame.Screen + "/Panel/Header/Back").Transform.WorldRect;
        Assert.False(header.Overlaps(game.Driver.Object(PassGame.Info).Transform.WorldRect), "the bar runs into the header");
    }

    [Theory]
    // the column's centre this far beyond w/2 + 167.5 from the window's middle, on the right (1) or the left (-1)
    [InlineData(1, 0f, false)]
    [InlineData(1, -1f, true)]
    [InlineData(1, 1f, false)]
    [InlineData(-1, 0f, false)]
    [InlineData(-1, -1f, true)]
    public void A_column_that_only_touches_the_window_edge_is_off_and_one_unit_closer_is_on(int side, float beyond, bool on)
    {
        using var game = new PassGame();
        game.Open();
        var manager = game.Manager;
        float w = ViewWidth(game);
        var column = manager.rectTransforms[6];
        // 167.5 is half a column's width, so at w/2 + 167.5 from the middle the edges just touch.
        // In a window 1000 wide that is 667.5: a column there is off, and at 666.5 it is on.
        // Multiplying by side mirrors the same distance to the left.
        float p = side * (w / 2 + 167.5f + beyond);
        // A content position of w/2 minus the column's X would centre the column; adding p shifts
        // it that far from the middle. Setting the position does not count as a drag, hence the
        // explicit call after it.
        manager.content!.AnchoredPosition = new Vector2(p + w / 2 - column.AnchoredPosition.X, 0);
        manager.OnContentDrag(default);
        Assert.Equal(on, column.GameObject.ActiveSelf);
    }

    [Fact]
    public void Only_the_columns_over_the_window_are_on_and_they_work_their_state_out_when_they_show()
    {
        using var game = new PassGame();
        game.Open();
        var manager = game.Manager;
        int on = manager.rectTransforms.Count(t => t.GameObject.ActiveSelf);
        Assert.InRange(on, 3, 5);
        // A column that has not been shown keeps the state None; it becomes Locked only once it is
        // scrolled into view, as level 0 has not reached tier 20.
        Assert.Equal(ItemState.None, manager.itemViewers[20].FreeReward!.State);
        game.Show(20);
        Assert.True(manager.rectTransforms[20].GameObject.ActiveSelf);
        Assert.False(manager.rectTransforms[0].GameObject.ActiveSelf);
        Assert.Equal(ItemState.Locked, manager.itemViewers[20].FreeReward!.State);
    }

    [Fact]
    public void Centring_stops_at_both_ends_and_the_last_tier_centres_the_last_column()
    {
        using var game = new PassGame();
        game.Open();
        var manager = game.Manager;
        float w = ViewWidth(game);
        // Column 0 sits at 244, so centring it would need a positive offset and pull the strip
        // away from the left edge; the result is held at 0. Column 10 is far enough in for the
        // plain formula.
        Assert.Equal(0, manager.GetCenter(manager.rectTransforms[0]));
        Assert.Equal(w / 2 - manager.rectTransforms[10].AnchoredPosition.X, manager.GetCenter(manager.rectTransforms[10]));
        int last = manager.rewardsList.Count - 1;

        // The pass has to be left and opened again, because opening is what centres the strip on
        // the player's tier. The manager taken earlier stays valid, since the screen is built only
        // once.
        Navigator.Instance!.Back();
        PlayerData.DraskPassLevel = last;
        game.Open();

        Assert.Equal(manager.GetCenter(manager.rectTransforms[last]), manager.content!.AnchoredPosition.X);
        // The content goes on past the last column, so centring that column stops short of the
        // scroll limit.
        Assert.True(manager.content.AnchoredPosition.X > -(manager.content.SizeDelta.X - w));
        // the last tier: the fill spans the strip, no skip button, no separator, the box pictogram as the icon
        Assert.Equal(manager.parent!.SizeDelta.X, manager.filler!.SizeDelta.X);
        Assert.False(game.Driver.IsActive(PassGame.Info + "/Skip"));
        Assert.False(game.Driver.IsActive(PassGame.Info + "/Separator"));
        Assert.False(game.Driver.IsActive(PassGame.Info + "/LevelIcon/Level"));
        Assert.Equal(GameData.Config.BoxesPictograms[0], game.Driver.Get<Image>(PassGame.Info + "/LevelIcon").Sprite?.Name);
        Assert.True(game.Driver.Object(PassGame.MenuBar + "/Box").ActiveSelf);
    }

    [Fact]
    public void The_fill_reaches_200_units_past_the_current_tier_and_circles_turn_yellow_up_to_it()
    {
        using var game = new PassGame();
        PlayerData.DraskPassLevel = 4;
        game.Open();
        var manager = game.Manager;
        // Tier 4 sits at 244 + 1600 = 1844, so the fill is 2044 wide, ending halfway to the next
        // column.
        Assert.Equal(manager.rectTransforms[4].AnchoredPosition.X + 200, manager.filler!.SizeDelta.X);
        // Brings columns 4 and 5 into the window together, so both circles are drawn for the
        // current level before they are compared.
        game.Show(5);
        Assert.Equal(GameData.Config.DraskPassYellowCircle, manager.itemViewers[4].Circle!.Sprite?.Name);
        Assert.Equal(GameData.Config.DraskPassGreyCircle, manager.itemViewers[5].Circle!.Sprite?.Name);
    }

    [Fact]
    public void Jump_buttons_point_at_the_nearest_marked_tier_on_each_side_and_glide_there_in_0_7_seconds()
    {
        using var game = new PassGame();
        game.Open();
        var manager = game.Manager;
        const string right = PassGame.Screen + "/Panel/Body/JumpRight", left = PassGame.Screen + "/Panel/Body/JumpLeft";
        // the next tier (2) is in the middle: no button for it; the first marked tier ahead is tier 9
        Assert.False(game.Driver.IsActive(left));
        Assert.True(game.Driver.IsActive(right));
        // Index 9 is the column labelled tier 10.
        Assert.Same(manager.rectTransforms[9], manager.rightSnapableReward!.Rect);
        Assert.Equal(manager.rewardsList[9].SnapIcon, game.Driver.Get<Image>(right + "/Icon").Sprite?.Name);

        game.Driver.Click(right);
        // The button goes as soon as the glide starts, before the strip has arrived.
        Assert.False(game.Driver.IsActive(right));
        game.Driver.StepSeconds(0.35);
        // Halfway through the 0.7 seconds the strip must still be moving, which rules out a plain
        // jump. The two waits add up to 0.8 seconds, just past the end.
        Assert.NotEqual(manager.GetCenter(manager.rectTransforms[9]), manager.content!.AnchoredPosition.X);
        game.Driver.StepSeconds(0.45);

        Assert.Equal(manager.GetCenter(manager.rectTransforms[9]), manager.content.AnchoredPosition.X, 0.5f);
        Assert.True(manager.rectTransforms[9].GameObject.ActiveSelf);
        // The next tier to unlock is now off to the left and becomes a target itself. It has index
        // 1, so its button reads 2.
        Assert.Same(manager.rectTransforms[1], manager.leftSnapableReward!.Rect);
        Assert.Equal("2", game.Driver.Label(left + "/Text"));
        Assert.Same(manager.rectTransforms[19], manager.rightSnapableReward!.Rect);

        game.Driver.Click(left);
        game.Driver.StepSeconds(0.8);
        Assert.Equal(manager.GetCenter(manager.rectTransforms[1]), manager.content.AnchoredPosition.X, 0.5f);
    }

    [Fact]
    public void The_jump_buttons_follow_a_drag_once_the_strip_comes_to_rest()
    {
        using var game = new PassGame();
        game.Open();
        var manager = game.Manager;
        game.Driver.Drag(PassGame.Screen + "/Panel/Body/Viewport", new Vector2(-2600, 0));
        // the fling glides on for a while before it stops
        game.Driver.StepSeconds(8);
        // The jump targets are worked out again at rest, so the wait has to outlast the fling
        // until the velocity is exactly zero.
        Assert.Equal(Vector2.Zero, manager.scroll!.Velocity);
        Assert.True(manager.content!.AnchoredPosition.X < -2000);
        // With the content more than 2000 units to the left, the next tier's column at 644 is well
        // out of the window, so there is a target on that side.
        Assert.NotNull(manager.leftSnapableReward);
        Assert.True(game.Driver.IsActive(PassGame.Screen + "/Panel/Body/JumpLeft"));
    }

    [Fact]
    public void A_tier_bought_with_gems_leaves_the_tokens_and_glides_to_the_next_tier()
    {
        using var game = new PassGame();
        PlayerData.Tokens = 7;
        game.Open();
        var manager = game.Manager;
        int price = manager.skipRewardPrice;
        Assert.True(price > 0);
        Assert.Equal(price.ToString(), game.Driver.Label(PassGame.Info + "/Skip/Price"));

        // The first click comes without enough gems and must change nothing but the alert; the
        // second has the price plus 5, so the 5 left over shows the exact charge.
        game.Driver.Click(PassGame.Info + "/Skip");
        Assert.Equal(PassGame.T("TID_NOT_ENOUGH_GEMS_TITLE"), game.Alert);
        Assert.Equal(0, PlayerData.DraskPassLevel);

        PlayerData.Gems = price + 5;
        game.Driver.Click(PassGame.Info + "/Skip");
        game.Driver.StepSeconds(0.8);

        Assert.Equal((1, 7, 5), (PlayerData.DraskPassLevel, PlayerData.Tokens, PlayerData.Gems));
        // Level 1 is now reached, so the strip glides to index 2, the next tier to unlock, which
        // the icon shows as 3.
        Assert.Equal(manager.GetCenter(manager.rectTransforms[2]), manager.content!.AnchoredPosition.X, 0.5f);
        Assert.Equal(ItemState.NotClaimable, game.Viewer(1, DraskPassRewardType.Free).State);
        Assert.Equal("3", game.Driver.Label(PassGame.Info + "/LevelIcon/Level"));
        // the old balance still counts towards the following tier
        PlayerData.Tokens += game.Manager.Cost(1)!.Value - 7;
        // The gain was the cost of level 1 less 7, so together with the 7 kept it pays that cost
        // exactly and leaves 0.
        Assert.Equal((2, 0), (PlayerData.DraskPassLevel, PlayerData.Tokens));
    }

    [Fact]
    public void The_wheel_moves_the_strip_along_its_tiers_and_the_quest_list_down_its_quests()
    {
        using var game = new PassGame();
        game.Open();
        var manager = game.Manager;
        float before = manager.content!.AnchoredPosition.X;
        var shown = manager.rectTransforms.Where(c => c.GameObject.ActiveSelf).ToList();
        game.Driver.Scroll(PassGame.Screen + "/Panel/Body/Viewport", -3);
        game.Driver.StepSeconds(1);
        // One notch moves half a column spacing, so three move one and a half. The second of
        // stepping lets the movement settle first.
        Assert.Equal(before - 3 * DraskPassManager.SPACING / 2, manager.content.AnchoredPosition.X, 1f);
        // the columns newly in the window were switched on
        Assert.Contains(manager.rectTransforms, c => c.GameObject.ActiveSelf && !shown.Contains(c));

        var list = game.Driver.Get<ScrollRect>(PassGame.Screen + "/Panel/Body/Quests/List/QuestList/Viewport");
        float top = list.Content!.AnchoredPosition.Y;
        game.Driver.Scroll(PassGame.Screen + "/Panel/Body/Quests/List/QuestList/Viewport", -3);
        game.Driver.StepSeconds(1);
        // Scrolling down raises the content, so its Y grows.
        Assert.True(list.Content.AnchoredPosition.Y > top + 100, "the wheel did not move the quest list");
    }

    [Fact]
    public void Escape_leaves_the_pass_for_the_main_screen()
    {
        using var game = new PassGame();
        game.Open();
        game.Driver.PressKey(Key.Escape);
        game.Driver.Step();
        Assert.False(game.Driver.IsActive(PassGame.Screen));
        Assert.True(game.Driver.IsActive("Canvas/MainPanel"));
    }
}
