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
}
