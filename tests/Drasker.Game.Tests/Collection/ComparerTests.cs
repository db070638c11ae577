/*
 * Checks the four comparers that order draskers by rarity or by rank. Catalogue installs seven
 * draskers in the static GameData and returns them as a list. The rank tests also need saves,
 * since trophies are read from the owned draskers.
 */
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Collection;

public class ComparerTests
{
    private static List<Drasker> Catalogue()
    {
        // deliberately out of order: the list must not depend on the catalogue's order
        new TestCatalogue()
            .Add(7, Rarity.Epic).Add(0, Rarity.TrophyRoad).Add(5, Rarity.Rare).Add(3, Rarity.Epic)
            .Add(9, Rarity.Chromatic).Add(2, Rarity.Rare).Add(4, Rarity.TrophyRoad)
            .Install();
        // ToList makes a new list, so sorting it leaves the catalogue's own order alone.
        return GameData.AllDraskers.ToList();
    }

    [Fact]
    public void Rarity_orders_sort_by_rarity_then_id_both_ways()
    {
        var draskers = Catalogue();

        draskers.Sort(new ByRarityIncreasing());
        // 0 and 4 are TrophyRoad, 2 and 5 Rare, 3 and 7 Epic and 9 Chromatic.
        Assert.Equal([0, 4, 2, 5, 3, 7, 9], draskers.Select(d => d.ID));

        draskers.Sort(new ByRarityDescending());
        Assert.Equal([9, 7, 3, 5, 2, 4, 0], draskers.Select(d => d.ID));
        // a missing drasker goes first going up and last going down
        Assert.True(new ByRarityIncreasing().Compare(null, draskers[0]) < 0);
        Assert.True(new ByRarityDescending().Compare(null, draskers[0]) > 0);
        Assert.True(new ByRarityDescending().Compare(draskers[0], null) < 0);
    }

    [Fact]
    public void Rank_orders_compare_owned_draskers_by_trophies_and_treat_unowned_as_equal()
    {
        var draskers = Catalogue();
        var byId = draskers.ToDictionary(d => d.ID);
        TestCatalogue.Own(0).Trophies = 40;
        TestCatalogue.Own(5).Trophies = 10;

        Assert.True(new ByRankIncreasing().Compare(byId[5], byId[0]) < 0);
        Assert.True(new ByRankDescending().Compare(byId[5], byId[0]) > 0);
        // Drasker 7 has no save, so the 40 trophies of drasker 0 count for nothing. The next line
        // puts the unowned one on the left.
        Assert.Equal(0, new ByRankIncreasing().Compare(byId[0], byId[7]));
        Assert.Equal(0, new ByRankDescending().Compare(byId[9], byId[5]));
    }
}
