/*
 * Maintains reward codes and link rewards and reads back stored reports. Each method hands a
 * delegate to Run, which opens the connection, turns database failures into
 * StoreUnavailableException and may execute the delegate a second time after recreating a lost
 * database. Delegates therefore create their commands, transactions and result lists inside
 * themselves. The two removals share DeleteAsync.
 */
namespace Drasker.Server.Storage;

/// <summary>The operator's side: codes, link rewards and reports, reached only from the command line.</summary>
public sealed partial class GameStore
{
    /// <summary>Adds the code, or changes its coins and gems when it exists. Returns true when it was new.</summary>
    public Task<bool> PutCodeAsync(RewardCode code, CancellationToken ct = default) => Run(async connection =>
    {
        // The count only supplies the return value; the upsert handles both cases by itself.
        // Putting WELCOME with 600 coins over a stored 500 counts 1, updates the row and returns
        // false. The code is stored as passed, so the caller must already have upper-cased it.
        await using var transaction = await connection.BeginTransactionAsync(ct);
        await using var exists = Command(connection, transaction, "SELECT COUNT(*) FROM reward_codes WHERE code = @code", ("code", code.Code));
        var isNew = Convert.ToInt64(await exists.ExecuteScalarAsync(ct)) == 0;
        await using var put = Command(connection, transaction,
            "INSERT INTO reward_codes (code, coins, gems) VALUES (@code, @coins, @gems) ON CONFLICT (code) DO UPDATE SET coins = excluded.coins, gems = excluded.gems",
            ("code", code.Code), ("coins", code.Coins), ("gems", code.Gems));
        await put.ExecuteNonQueryAsync(ct);
        await transaction.CommitAsync(ct);
        return isNew;
    }, ct);

    public Task<bool> RemoveCodeAsync(string code, CancellationToken ct = default) =>
        DeleteAsync("DELETE FROM reward_codes WHERE code = @key", code, ct);

    public Task<List<RewardCode>> ListCodesAsync(CancellationToken ct = default) => Run(async connection =>
    {
        await using var command = Command(connection, null, "SELECT code, coins, gems FROM reward_codes ORDER BY code");
        await using var reader = await command.ExecuteReaderAsync(ct);
        var codes = new List<RewardCode>();
        while (await reader.ReadAsync(ct)) codes.Add(new RewardCode(reader.GetString(0), reader.GetInt32(1), reader.GetInt32(2)));
        return codes;
    }, ct);

    public Task<long> AddLinkAsync(int value, int currency, string link, CancellationToken ct = default) => Run(async connection =>
    {
        // RETURNING hands back the generated id from the insert itself, so no second query is
        // needed. The currency is not checked here; callers must pass 0 or 1.
        await using var command = Command(connection, null,
            "INSERT INTO link_rewards (value, currency, link) VALUES (@value, @currency, @link) RETURNING id",
            ("value", value), ("currency", currency), ("link", link));
        return Convert.ToInt64(await command.ExecuteScalarAsync(ct));
    }, ct);

    public Task<bool> RemoveLinkAsync(long id, CancellationToken ct = default) =>
        DeleteAsync("DELETE FROM link_rewards WHERE id = @key", id, ct);

    /// <summary>Reports in the order they arrived, from <paramref name="since"/> (UTC) on when given.</summary>
    public Task<List<Report>> ListReportsAsync(DateTime? since, CancellationToken ct = default) => Run(async connection =>
    {
        // The bound is inclusive: a report received exactly at the given time is listed.
        await using var command = since is { } from
            ? Command(connection, null, "SELECT id, received_at, sender_address, mail, body FROM reports WHERE received_at >= @since ORDER BY id", ("since", from))
            : Command(connection, null, "SELECT id, received_at, sender_address, mail, body FROM reports ORDER BY id");
        await using var reader = await command.ExecuteReaderAsync(ct);
        var reports = new List<Report>();
        while (await reader.ReadAsync(ct))
        {
            // Only labels the value as UTC, without shifting it: a stored 12:00 stays 12:00. A
            // conversion would move it by the machine's offset.
            var at = DateTime.SpecifyKind(reader.GetDateTime(1), DateTimeKind.Utc);
            reports.Add(new Report(reader.GetInt64(0), at, reader.GetString(2), reader.GetString(3), reader.GetString(4)));
        }
        return reports;
    }, ct);

    private Task<bool> DeleteAsync(string sql, object key, CancellationToken ct) => Run(async connection =>
    {
        await using var command = Command(connection, null, sql, ("key", key));
        return await command.ExecuteNonQueryAsync(ct) > 0;
    }, ct);
}
