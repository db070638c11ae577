/*
 * Checks how UpgradeCost finds the price of the next level in the shipped catalogue and weighs it
 * against a drasker's points and the player's coins. The catalogue is loaded first in each test,
 * since the lookup reads its tables from static state.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Collection;

public class UpgradeCostTests
{
    /// <summary>
    /// A price belongs to the level being left: level 1 reads entry 0 and level 8 reads entry 7.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 15)]
    [InlineData(8, 550, 940)]
    public void Reads_entry_level_minus_one_of_both_tables(int level, int points, int coins)
    {
        TestCatalogue.LoadShippedCatalogue();
        Assert.Equal(new UpgradeCost(points, coins), UpgradeCost.ForLevel(level));
    }

    [Fact]
    public void A_level_outside_the_tables_reads_the_nearest_entry_and_is_logged()
    {
        TestCatalogue.LoadShippedCatalogue();
        using var log = Log.Capture();

        // Level 0 would give index -1; it is held at entry 0, so it costs the same as level 1.
        Assert.Equal(UpgradeCost.ForLevel(1), UpgradeCost.ForLevel(0));
        Assert.Contains(log.Lines, l => l.Contains("level 0"));
    }

    /// <summary>
    /// The price at level 8 is 550 points and 940 coins. An exact match is enough, and one point or
    /// one coin less fails only its own check.
    /// </summary>
    [Theory]
    [InlineData(550, 940, true, true)]
    [InlineData(549, 5000, false, true)]
    [InlineData(900, 939, true, false)]
    public void Affordability_needs_both_points_and_coins(int points, int coins, bool hasPoints, bool hasCoins)
    {
        TestCatalogue.LoadShippedCatalogue();
        var save = TestCatalogue.Own(0, level: 8);
        save.Points = points;
        PlayerData.Coins = coins;
        var cost = UpgradeCost.For(save);

        Assert.Equal(hasPoints, cost.HasPoints(save));
        Assert.Equal(hasCoins, cost.HasCoins());
        Assert.Equal(hasPoints && hasCoins, cost.IsAffordable(save));
    }
}
