/*
 * Checks the main screen's layout at several window sizes and that its labels follow the player's
 * data. The layout tests build the game at a given size, step it so that the layout settles, and
 * then compare world rectangles or point at buttons. Sizes range from 4:3 to very wide, because
 * parts anchored to different edges move closer together as the shape changes. The last test
 * writes the counters and reads the labels one frame later.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Ui;

public sealed class MainScreenTests
{
    /// <summary>
    /// Paths are relative to Canvas/MainPanel. A new button on the main screen is covered by the
    /// test below only once it is listed here.
    /// </summary>
    private static readonly string[] Buttons =
    [
        "Header/Settings", "Header/Coins/Plus", "Header/Gems/Plus", "Shop", "Draskers", "Minigames", "TrophyRoad", "DraskPass", "Battle",
        "BoxButtons/Free", "BoxButtons/Big", "BoxButtons/Mega", "BoxButtons/Ad",
    ];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1600, 1200)]
    [InlineData(1024, 768)]
    public void Every_button_of_the_main_screen_is_inside_the_window_and_uncovered(int width, int height)
    {
        using var game = new UiGame(width: width, height: height);
        game.Step(2);
        // The loop has no assertion of its own, so a button that is covered or outside the window
        // has to make PointOn fail.
        foreach (var button in Buttons)
            game.Driver.PointOn("Canvas/MainPanel/" + button);
        var battle = game.Driver.Object("Canvas/MainPanel/Battle").Transform.WorldRect;
        var row = game.Driver.Object("Canvas/MainPanel/BoxButtons").Transform.WorldRect;
        var tiles = game.Driver.Object("Canvas/MainPanel/Minigames").Transform.WorldRect;
        // The box row must fit between the tiles on its left and the battle button on its right;
        // touching edges are allowed.
        Assert.True(row.XMax <= battle.X, $"the box row ends at {row.XMax}, the battle button starts at {battle.X}");
        Assert.True(row.X >= tiles.XMax, $"the box row starts at {row.X}, the tiles end at {tiles.XMax}");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_trophy_widget_sits_between_the_header_and_the_road_tile_and_covers_neither(int width, int height)
    {
        using var game = new UiGame(width: width, height: height);
        game.Step(2);
        Rect Of(string path) => game.Driver.Object("Canvas/MainPanel/" + path).Transform.WorldRect;
        const string widget = "TrophyRoad/TrophyWidget/Bar";
        // the first start has the road's first reward waiting: the widget is at its widest
        Assert.True(game.IsActive("Canvas/MainPanel/" + widget + "/Claimable"));
        foreach (var part in new[] { widget, widget + "/Left/League", widget + "/Claimable/Icon" })
        {
            // Each visible part of the widget is compared with each neighbour, so a failure names
            // the exact pair and both rectangles.
            foreach (var other in new[] { "TrophyRoad/Icon", "TrophyRoad/Text", "Header/Settings", "Header/Gems", "Header/Gems/Plus" })
                Assert.False(Of(part).Overlaps(Of(other)), $"{part} {Of(part)} overlaps {other} {Of(other)}");
        }
        Assert.False(Of("DraskPass/TokenBar").Overlaps(Of("Battle")), "the pass's token bar runs into the battle button");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1600, 1200)]
    public void The_no_internet_pop_up_pushes_the_box_row_aside_instead_of_covering_a_box(int width, int height)
    {
        using var game = new UiGame(width: width, height: height);
        game.Step(2);
        var popUp = game.Driver.Object("Canvas/MainPanel/NoInternetPopUp");
        popUp.SetActive(true);
        // The row's new place is read only after these frames, once the layout has reacted to the
        // pop-up.
        game.Step(2);

        foreach (var box in new[] { "Free", "Big", "Mega", "Ad" })
            game.Driver.PointOn("Canvas/MainPanel/BoxButtons/" + box);
        var row = game.Driver.Object("Canvas/MainPanel/BoxButtons").Transform.WorldRect;
        Assert.True(row.X >= popUp.Transform.WorldRect.XMax, $"the box row starts at {row.X}, the pop-up ends at {popUp.Transform.WorldRect.XMax}");

        popUp.SetActive(false);
        game.Step(2);
        // Despite its name, this is the whole row's rectangle with the pop-up gone, not the Free
        // button's.
        var free = game.Driver.Object("Canvas/MainPanel/BoxButtons").Transform.WorldRect;
        Assert.True(free.X <= row.X, "the row takes its room back when the pop-up goes");
    }

    [Fact]
    public void The_header_follows_the_counters_and_the_level_bar_shows_the_progress_of_the_level()
    {
        using var game = new UiGame();
        PlayerData.Coins = 1234;
        PlayerData.Gems = 56;
        PlayerData.Level = 3;
        PlayerData.LevelProgress = 12;
        PlayerData.DraskPassLevel = 4;
        game.Step();
        Assert.Equal("1234", game.Label("Canvas/MainPanel/Header/Coins/Amount"));
        Assert.Equal("56", game.Label("Canvas/MainPanel/Header/Gems/Amount"));
        Assert.Equal("3", game.Label("Canvas/MainPanel/Header/Level/Badge/Value"));
        // Progress is shown against what the current level needs: at level 3 that is 30, so 12
        // reads as 12/30.
        Assert.Equal("12/30", game.Label("Canvas/MainPanel/Header/Level/Bar/Count"));
        Assert.Equal("4", game.Label("Canvas/MainPanel/DraskPass/Tier/Value"));
        Assert.Equal(PlayerData.Trophies.ToString(), game.Label("Canvas/MainPanel/TrophyRoad/Trophies/Value"));
    }
}
