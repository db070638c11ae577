/*
 * Holds the starter rows and inserts them for a new database. MigrateAsync calls SeedAsync only
 * when it found no schema version and the settings allow seeding. The inserts run in the
 * migration's transaction, so schema, version and starter rows are committed together or not at
 * all.
 */
using System.Data.Common;

namespace Drasker.Server.Storage;

public sealed partial class GameStore
{
    /// <summary>A newcomer's service answers a few codes and links at once; the operator changes them with the commands.</summary>
    internal static readonly RewardCode[] StarterCodes =
    [
        new("WELCOME", 500, 20),
        new("BOXES2027", 1000, 50),
        new("DRASKERFRIEND", 250, 10),
    ];

    /// <summary>
    /// Array order becomes insertion order, and links are listed by id. The first entry is worth
    /// 100 coins, the second 10 gems.
    /// </summary>
    internal static readonly (int Value, int Currency, string Link)[] StarterLinks =
    [
        (100, 0, "https://example.org/drasker-boxes/news"),
        (10, 1, "https://example.org/drasker-boxes/community"),
    ];

    private static async Task SeedAsync(DbConnection connection, DbTransaction transaction, CancellationToken ct)
    {
        foreach (var code in StarterCodes)
        {
            await using var command = Command(connection, transaction, "INSERT INTO reward_codes (code, coins, gems) VALUES (@code, @coins, @gems)",
                ("code", code.Code), ("coins", code.Coins), ("gems", code.Gems));
            await command.ExecuteNonQueryAsync(ct);
        }
        foreach (var (value, currency, link) in StarterLinks)
        {
            await using var command = Command(connection, transaction, "INSERT INTO link_rewards (value, currency, link) VALUES (@value, @currency, @link)",
                ("value", value), ("currency", currency), ("link", link));
            await command.ExecuteNonQueryAsync(ct);
        }
    }
}
