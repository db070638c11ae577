/*
 * Checks where things stand on the road and what the main screen's trophy widget draws. Positions
 * are measured from the middle of the viewport, so 0 means centred, whatever the scroll offset.
 * Tests drag or click, then step the game for long enough that the motion has settled before they
 * measure. RoadScene.Last and the trophies are set before Open, because opening the road is what
 * centres it on the item to collect.
 */
using System.Numerics;
using Drasker.Engine;
using Drasker.Game.TrophyRoad;

namespace Drasker.Game.Tests.TrophyRoad;

/// <summary>The road's culling, centring, arrows and glide, and the main screen's trophy widget.</summary>
public class RoadViewTests
{
    private static bool MarkerOn(RoadScene road, int i) => road.Manager.itemsViewers[i].League.GameObject.ActiveSelf;

    /// <summary>
    /// Negative is left of the viewport's centre and positive is right of it.
    /// </summary>
    private static float ScreenX(RoadScene road, int i) =>
        road.Manager.itemsRects[i].WorldRect.Center.X - road.Manager.viewport.WorldRect.Center.X;

    [Fact]
    public void Only_the_markers_in_the_window_are_on_and_a_card_shown_again_keeps_its_look()
    {
        using var road = new RoadScene();
        road.Open();
        var on = Enumerable.Range(0, road.Manager.Items.Count).Where(i => MarkerOn(road, i)).ToList();
        Assert.Contains(0, on);
        Assert.InRange(on.Count, 2, 5);
        AssertCulled(road);

        road.Game.Driver.Drag(RoadScene.Screen + "/Road/Viewport", new Vector2(-2400, 0));
        road.Game.StepSeconds(2);
        Assert.False(MarkerOn(road, 0));
        AssertCulled(road);

        road.Game.Driver.Drag(RoadScene.Screen + "/Road/Viewport", new Vector2(4000, 0));
        road.Game.StepSeconds(2);
        Assert.True(MarkerOn(road, 0));
        Assert.Equal(TrophyRoadRewardViewer.CLAIMABLE, road.Viewer(0).animator.CurrentState);
    }

    /// <summary>
    /// Works out from the layout which markers should be on and compares that with every item. With
    /// a half window of 800 and a half card of 150, a marker at 940 is on because its left edge is
    /// at 790, while one at 960 is off.
    /// </summary>
    private static void AssertCulled(RoadScene road)
    {
        float half = road.Manager.viewport.Size.X / 2;
        foreach (int i in Enumerable.Range(0, road.Manager.Items.Count))
        {
            float x = ScreenX(road, i), h = road.Viewer(i).mainRect.SizeDelta.X / 2;
            Assert.Equal(x + h > -half && x - h < half, MarkerOn(road, i));
        }
        // Without this, a road scrolled wholly out of sight would pass, with every marker rightly
        // off.
        Assert.Contains(road.Manager.itemsViewers, v => v.League.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_road_opens_on_the_item_to_collect_shows_the_arrow_when_it_is_out_of_sight_and_glides_back()
    {
        using var road = new RoadScene();
        // Items 0 to 29 are claimed and the total just reaches item 30, so that is the item to
        // centre on.
        RoadScene.Last = 29;
        RoadScene.SetTrophies(GameData.Config.RewardItems.Items[30].League.Trophies);
        road.Open();
        Assert.Equal(0, ScreenX(road, 30), 1);
        Assert.False(road.Game.IsActive(RoadScene.Screen + "/Road/MoveToLeft"));
        Assert.False(road.Game.IsActive(RoadScene.Screen + "/Road/MoveToRight"));

        // Dragging to the right carries item 30 past the right side of the centre, which is why
        // the arrow pointing right has to appear.
        road.Game.Driver.Drag(RoadScene.Screen + "/Road/Viewport", new Vector2(1500, 0));
        road.Game.StepSeconds(2);
        Assert.True(ScreenX(road, 30) > 50);
        Assert.True(road.Game.IsActive(RoadScene.Screen + "/Road/MoveToRight"));

        road.Game.Click(RoadScene.Screen + "/Road/MoveToRight");
        // The glide is caught part-way at a quarter of a second and must have finished by three
        // quarters.
        road.Game.StepSeconds(0.25);
        Assert.True(road.Manager.IsGliding);
        road.Game.StepSeconds(0.5);
        Assert.Equal(0, ScreenX(road, 30), 1);
        Assert.False(road.Game.IsActive(RoadScene.Screen + "/Road/MoveToRight"));
    }

    [Fact]
    public void Everything_collected_the_road_centres_on_its_last_item_and_the_fill_ends_past_it()
    {
        using var road = new RoadScene();
        var items = GameData.Config.RewardItems.Items;
        RoadScene.Last = items.Count - 1;
        RoadScene.SetTrophies(items[^1].League.Trophies + 50);
        road.Open();

        Assert.Equal(road.Manager.GetMaxX(), road.Manager.content.AnchoredPosition.X, 1);
        Assert.True(MarkerOn(road, items.Count - 1));
        float last = road.Manager.itemsRects[^1].AnchoredPosition.X;
        // 50 trophies past the last threshold is below the 160 at which the fill stops growing, so
        // the whole 50 is scaled and added to the last marker's position.
        Assert.Equal(last + 50 * TrophyRoadManager.PAST_LAST_SCALE, road.Manager.filler.SizeDelta.X, 1);
        Assert.Equal((items[^1].League.Trophies + 50).ToString(), road.Game.Label(RoadScene.Screen + "/Header/Trophies/Amount"));
    }

    [Fact]
    public void The_widget_shows_the_wide_golden_bar_while_a_reward_waits_and_the_grey_one_after()
    {
        using var road = new RoadScene();
        var view = road.Game.Get<TrophyRoadView>(RoadScene.Widget);
        Assert.Equal(TrophyRoadView.TROPHY_MAX_X, view.trophyBarRect.SizeDelta.X);
        Assert.True(view.rewardIconObject.ActiveSelf);
        Assert.Equal("5", view.trophies.Text);
        Assert.Equal("I", view.leagueRankText.Text);
        // The bar runs between the thresholds on either side of the total: 5 trophies lie between
        // item 0 at 0 and item 1 at 10.
        Assert.Equal((0f, 5f, 10f), (view.slider.MinValue, view.slider.Value, view.slider.MaxValue));
        Assert.False(road.Game.IsActive("Canvas/MainPanel/TrophyRoad/Trophies"));

        road.Open();
        road.Press(0);
        road.Game.StepSeconds(1.5);
        road.Game.Click("Canvas/OpenCase/NewDraskerPanel");
        Navigator.Instance!.ShowMain();
        road.Game.Step();
        Assert.Equal(TrophyRoadView.TROPHY_MIN_X, view.trophyBarRect.SizeDelta.X);
        Assert.False(view.rewardIconObject.ActiveSelf);

        // a battle's trophies redraw it at once
        RoadScene.SetTrophies(12);
        // No frame is stepped after the trophies change, so the widget must redraw from the change
        // itself. With item 0 claimed, 12 passes item 1's threshold of 10, and the bar now runs
        // from 10 to 25.
        Assert.True(view.rewardIconObject.ActiveSelf);
        Assert.Equal("12", view.trophies.Text);
        Assert.Equal((10f, 12f, 25f), (view.slider.MinValue, view.slider.Value, view.slider.MaxValue));
    }

    [Fact]
    public void Escape_leaves_the_road_and_the_chooser_first_when_it_is_up()
    {
        using var road = new RoadScene();
        RoadScene.Last = 1;
        RoadScene.SetTrophies(25);
        road.Open();
        road.Press(2);
        Assert.True(road.Game.IsActive(RoadScene.Chooser));

        road.Game.Driver.PressKey(Key.Escape);
        road.Game.Step();
        Assert.False(road.Game.IsActive(RoadScene.Chooser));
        Assert.True(road.Game.IsActive(RoadScene.Screen + "/Road"));
        // Backing out of the chooser leaves item 2 unclaimed; the next Escape then closes the road
        // itself.
        Assert.Equal(1, RoadScene.Last);

        road.Game.Driver.PressKey(Key.Escape);
        road.Game.Step();
        Assert.Null(Navigator.Instance!.Current);
        Assert.True(road.Game.IsActive("Canvas/MainPanel"));
    }
}
