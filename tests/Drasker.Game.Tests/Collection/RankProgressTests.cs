using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Collection;

public class RankProgressTests
{
    private static void Ranks()
    {
        var catalogue = new TestCatalogue().Add(0, Rarity.TrophyRoad);
        catalogue.Config.RankInfos = [new RankInfo(0, 0, 0.9f), new RankInfo(1, 10, 0.8f), new RankInfo(2, 25, 0.7f)];
        catalogue.Config.RankIcons = ["rank/0", "rank/1", "rank/2"];
        catalogue.Install();
    }

    [Theory]
    [InlineData(0, 1, "rank/0", 0, 10, "/10")]
    [InlineData(9, 1, "rank/0", 0, 10, "/10")]
    [InlineData(10, 2, "rank/1", 10, 25, "/25")]
    // the top rank has no next rank: the slider runs up to the trophies themselves and is full
    [InlineData(40, 3, "rank/2", 25, 40, "")]
    public void Finds_the_current_and_next_rank(int trophies, int level, string icon, int min, int max, string extra)
    {
        Ranks();
        Assert.Equal(new RankProgress(level, trophies, icon, min, max, extra), RankProgress.For(trophies));
    }
}
