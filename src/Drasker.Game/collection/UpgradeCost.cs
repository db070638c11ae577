using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// What the next level step of a drasker takes: entry level − 1 of the points and coins tables. Shared by
/// the preview's upgrade button and the list's upgrade hints so both read the tables the same way.
/// </summary>
public readonly record struct UpgradeCost(int Points, int Coins)
{
    /// <summary>The step from <paramref name="level"/> to the next; a level outside the tables reads their nearest entry.</summary>
    public static UpgradeCost ForLevel(int level)
    {
        var config = GameData.Config;
        return new UpgradeCost(Entry(config.PointsForUpgrade, level), Entry(config.CoinsForUpgrade, level));
    }

    public static UpgradeCost For(DraskerSave save) => ForLevel(save.Level);

    public bool HasPoints(DraskerSave save) => save.Points >= Points;

    public bool HasCoins() => PlayerData.Coins >= Coins;

    /// <summary>Both points and coins are there: the drasker can be upgraded now.</summary>
    public bool IsAffordable(DraskerSave save) => HasPoints(save) && HasCoins();

    private static int Entry(int[] table, int level)
    {
        if (table.Length == 0)
            return 0;
        int index = level - 1;
        if (index < 0 || index >= table.Length)
        {
            Log.Warning($"{nameof(UpgradeCost)}: level {level} is outside the upgrade tables ({table.Length} entries)");
            index = Math.Clamp(index, 0, table.Length - 1);
        }
        return table[index];
    }
}
