using System.Collections.Concurrent;
using System.Data.Common;

namespace Drasker.Server.Storage;

/// <summary>
/// The code lookup is the hot path: it runs on connections kept open with the statement prepared, a few per core,
/// so that a validation is one execution of a ready statement. Each execution reads the database as it is now, so a
/// code the operator adds or removes counts from the next request on. On any trouble the lookup falls back to the
/// ordinary path, which reports or repairs it.
/// </summary>
public sealed partial class GameStore
{
    private const string FIND_CODE = "SELECT code, coins, gems FROM reward_codes WHERE code = @code";

    private readonly ConcurrentBag<CodeLookup> lookups = new();
    private readonly int maxLookups = Math.Min(Environment.ProcessorCount, 32);
    private int lookupCount;
    private int generation;

    public async Task<RewardCode?> FindCodeAsync(string code, CancellationToken ct)
    {
        if (dialect.HasVanished()) return await FindCodeFreshAsync(code, ct);
        var lookup = await TakeLookupAsync(ct);
        if (lookup == null) return await FindCodeFreshAsync(code, ct);
        try
        {
            lookup.Code.Value = code;
            RewardCode? found;
            await using (var reader = await lookup.Command.ExecuteReaderAsync(ct))
            {
                found = await reader.ReadAsync(ct) ? new RewardCode(reader.GetString(0), reader.GetInt32(1), reader.GetInt32(2)) : null;
            }
            if (lookup.Generation == generation) lookups.Add(lookup);
            else await DropLookupAsync(lookup);
            return found;
        }
        catch (Exception e) when (e is DbException or IOException or InvalidOperationException)
        {
            await DropLookupAsync(lookup);
            return await FindCodeFreshAsync(code, ct);
        }
    }

    private Task<RewardCode?> FindCodeFreshAsync(string code, CancellationToken ct) => Run(async connection =>
    {
        await using var command = Command(connection, null, FIND_CODE, ("code", code));
        await using var reader = await command.ExecuteReaderAsync(ct);
        return await reader.ReadAsync(ct) ? new RewardCode(reader.GetString(0), reader.GetInt32(1), reader.GetInt32(2)) : null;
    }, ct);

    private async Task<CodeLookup?> TakeLookupAsync(CancellationToken ct)
    {
        while (lookups.TryTake(out var kept))
        {
            if (kept.Generation == generation) return kept;
            await DropLookupAsync(kept);
        }
        if (Interlocked.Increment(ref lookupCount) > maxLookups)
        {
            Interlocked.Decrement(ref lookupCount);
            return null;
        }
        DbConnection? connection = null;
        try
        {
            connection = await dialect.DataSource.OpenConnectionAsync(ct);
            var command = Command(connection, null, FIND_CODE, ("code", ""));
            await command.PrepareAsync(ct);
            return new CodeLookup(connection, command, command.Parameters[0], generation);
        }
        catch (Exception e) when (e is DbException or IOException or InvalidOperationException)
        {
            if (connection != null) await connection.DisposeAsync();
            Interlocked.Decrement(ref lookupCount);
            return null;
        }
    }

    /// <summary>Called when the database was recreated: the kept connections point at the old one.</summary>
    private void ForgetLookups() => Interlocked.Increment(ref generation);

    private async ValueTask DropLookupAsync(CodeLookup lookup)
    {
        Interlocked.Decrement(ref lookupCount);
        await lookup.Command.DisposeAsync();
        await lookup.Connection.DisposeAsync();
    }

    private async ValueTask DisposeLookupsAsync()
    {
        while (lookups.TryTake(out var lookup)) await DropLookupAsync(lookup);
    }

    private sealed record CodeLookup(DbConnection Connection, DbCommand Command, DbParameter Code, int Generation);
}
