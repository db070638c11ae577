/*
 * Checks the geometry of the profile screen by comparing world rectangles after the profile is
 * opened. One test covers the rows inside the statistics panel, the other the placement of the
 * panel, the picker and the title at several window sizes.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Collection;

namespace Drasker.Game.Tests.Profile;

public class StatsRowTests
{
    [Fact]
    public void Every_statistics_caption_keeps_clear_of_its_value_and_may_take_two_lines()
    {
        using var game = new CollectionScene();
        game.EnterNickname("Counter");
        game.Open(ProfileBuilder.PROFILE);

        // Rows are counted by name prefix but addressed by index below, so they must be named
        // Stat0 to Stat8 without gaps.
        var rows = game.Driver.Object("Canvas/Profile/Stats").Children.Where(c => c.Name.StartsWith("Stat", StringComparison.Ordinal)).ToList();
        Assert.Equal(9, rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = $"Canvas/Profile/Stats/Stat{i}";
            var caption = game.Driver.Object(row + "/Caption");
            var value = game.Driver.Object(row + "/Value").Transform.WorldRect;
            Assert.False(caption.Transform.WorldRect.Overlaps(value), $"{row}: the caption runs under the value");
            // a long caption (the Russian "Победы в одиночном столкновении") wraps before it shrinks
            Assert.True(caption.GetComponent<Label>()!.WordWrap, row);
        }
        Assert.Equal("Profile", game.Driver.Label("Canvas/Profile/Title"));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    public void The_statistics_and_the_picker_stay_apart_and_on_screen_at_any_window_shape(int width, int height)
    {
        using var game = new CollectionScene(width: width, height: height);
        game.EnterNickname("Narrow");
        game.Open(ProfileBuilder.PROFILE);
        // One more frame lets the layout settle before the rectangles are read.
        game.Driver.Step();

        var canvas = game.Driver.Object("Canvas").Transform.WorldRect;
        var stats = game.Driver.Object("Canvas/Profile/Stats").Transform.WorldRect;
        var picker = game.Driver.Object("Canvas/Profile/Picker").Transform.WorldRect;
        Assert.False(stats.Overlaps(picker), $"{stats} overlaps {picker}");
        // The statistics are on the left and the picker on the right, so checking one outer edge
        // of each covers the width.
        Assert.True(stats.X >= canvas.X && picker.XMax <= canvas.XMax, $"{stats} / {picker} leave {canvas}");
        var title = game.Driver.Object("Canvas/Profile/Title").Transform.WorldRect;
        // Y grows upwards, so the top of each panel must not rise above the bottom of the title.
        Assert.True(stats.YMax <= title.Y && picker.YMax <= title.Y && stats.Y >= canvas.Y, $"{stats} / {picker} under {title}");
        // the spare height is shared out: the gap under the title is about the one under the panels
        Assert.InRange(title.Y - stats.YMax, (stats.Y - canvas.Y) - 40, (stats.Y - canvas.Y) + 40);
    }
}
