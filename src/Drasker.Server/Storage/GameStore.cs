/*
 * Gives the service its database access on top of a SqlDialect, which supplies the data source and
 * whatever differs between databases. MigrateAsync must have succeeded before the other
 * operations, since they expect its tables. Operations pass a delegate to Run, which opens a
 * connection for it, translates failures and, when the database is lost, calls RecoverAsync to
 * reset the dialect and migrate again before one retry. Command builds the parameterised
 * statements for all of this.
 */
using System.Data.Common;
using Microsoft.Extensions.Logging;

namespace Drasker.Server.Storage;

/// <summary>
/// Every read and write of the service and of the operator's commands. All values travel as parameters.
/// Any database failure comes out as <see cref="StoreUnavailableException"/>; a SQLite file deleted under a
/// running service is recreated (schema and all) and the operation tried once more.
/// </summary>
public sealed partial class GameStore(SqlDialect dialect, StorageSettings settings, ILogger<GameStore> log) : IAsyncDisposable
{
    /// <summary>
    /// Raising this makes MigrateAsync ask the dialect for the statements of each added version, so
    /// they must exist there first.
    /// </summary>
    public const int SCHEMA_VERSION = 1;

    public string Name => dialect.Name;

    /// <summary>Creates or migrates the schema; a database created now gets the starter rows when the settings ask for them.</summary>
    public async Task MigrateAsync(CancellationToken ct = default)
    {
        await dialect.PrepareAsync(ct);
        await using var connection = await dialect.DataSource.OpenConnectionAsync(ct);
        await using var transaction = await connection.BeginTransactionAsync(ct);
        // The lock has to come before the version is read; otherwise two processes starting
        // together could both see an empty database and both migrate and seed it.
        await ExecuteAsync(connection, transaction, dialect.MigrationLock, ct);
        await ExecuteAsync(connection, transaction, "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)", ct);
        await using (var read = Command(connection, transaction, "SELECT MAX(version) FROM schema_version"))
        {
            var found = await read.ExecuteScalarAsync(ct);
            // MAX over an empty table yields NULL, which counts as version 0, a database created
            // just now.
            var current = found is null or DBNull ? 0 : Convert.ToInt32(found);
            // InvalidOperationException is not among the types Run and RecoverAsync translate, so
            // it reaches the caller unchanged; at startup it leads to exit code 1.
            if (current > SCHEMA_VERSION)
                throw new InvalidOperationException($"The database has schema version {current}, newer than this service's {SCHEMA_VERSION}.");
            // Runs only the missing steps, in ascending order: from 0 to 1 it runs step 1, and at
            // version 1 it runs none.
            for (var version = current + 1; version <= SCHEMA_VERSION; version++)
            {
                foreach (var statement in dialect.Migration(version)) await ExecuteAsync(connection, transaction, statement, ct);
            }
            if (current < SCHEMA_VERSION)
            {
                // Clearing first keeps the table at a single row holding the current version.
                await ExecuteAsync(connection, transaction, "DELETE FROM schema_version", ct);
                await using var write = Command(connection, transaction, "INSERT INTO schema_version (version) VALUES (@version)", ("version", SCHEMA_VERSION));
                await write.ExecuteNonQueryAsync(ct);
                // Upgrading an older database never seeds, so starter codes the operator has
                // removed do not come back that way.
                if (current == 0 && settings.SeedOnFirstStart) await SeedAsync(connection, transaction, ct);
                log.LogInformation("Database {Database} migrated from schema {From} to {To}", dialect.Name, current, SCHEMA_VERSION);
            }
        }
        // Leaving by an exception before this point disposes the transaction uncommitted, which
        // rolls back every step above.
        await transaction.CommitAsync(ct);
    }

    public Task<RewardCode?> FindCodeAsync(string code, CancellationToken ct) => Run(async connection =>
    {
        await using var command = Command(connection, null, "SELECT code, coins, gems FROM reward_codes WHERE code = @code", ("code", code));
        await using var reader = await command.ExecuteReaderAsync(ct);
        return await reader.ReadAsync(ct) ? new RewardCode(reader.GetString(0), reader.GetInt32(1), reader.GetInt32(2)) : null;
    }, ct);

    public Task<List<LinkReward>> ListLinksAsync(CancellationToken ct) => Run(async connection =>
    {
        await using var command = Command(connection, null, "SELECT id, value, currency, link FROM link_rewards ORDER BY id");
        await using var reader = await command.ExecuteReaderAsync(ct);
        var links = new List<LinkReward>();
        while (await reader.ReadAsync(ct)) links.Add(new LinkReward(reader.GetInt64(0), reader.GetInt32(1), reader.GetInt32(2), reader.GetString(3)));
        return links;
    }, ct);

    /// <summary>Stores the reports in one transaction: all of them or, on a failure, none. Returns their ids in order.</summary>
    public Task<long[]> AddReportsAsync(IReadOnlyList<NewReport> reports, CancellationToken ct) => Run(async connection =>
    {
        // ids[i] belongs to reports[i]; ReportWriter relies on that to give each sender its own
        // id. The array is created inside the delegate, so a retry starts with a fresh one.
        await using var transaction = await connection.BeginTransactionAsync(ct);
        var ids = new long[reports.Count];
        for (var i = 0; i < reports.Count; i++)
        {
            var report = reports[i];
            await using var command = Command(connection, transaction,
                "INSERT INTO reports (received_at, sender_address, mail, body) VALUES (@at, @sender, @mail, @body) RETURNING id",
                ("at", report.ReceivedAt), ("sender", report.SenderAddress), ("mail", report.Mail), ("body", report.Body));
            ids[i] = Convert.ToInt64(await command.ExecuteScalarAsync(ct));
        }
        await transaction.CommitAsync(ct);
        return ids;
    }, ct);

    /// <summary>
    /// Goes through Run, so a ping can itself recreate a vanished database and then return true.
    /// Only StoreUnavailableException becomes false; a cancellation still reaches the caller.
    /// </summary>
    public async Task<bool> PingAsync(CancellationToken ct)
    {
        try
        {
            return await Run(async connection =>
            {
                await using var command = Command(connection, null, "SELECT COUNT(*) FROM schema_version");
                await command.ExecuteScalarAsync(ct);
                return true;
            }, ct);
        }
        catch (StoreUnavailableException)
        {
            return false;
        }
    }

    public ValueTask DisposeAsync() => dialect.DisposeAsync();

    /// <summary>
    /// Lets one recovery run at a time. It is not re-entrant, so MigrateAsync, called while it is
    /// held, opens its own connection instead of going through Run.
    /// </summary>
    private readonly SemaphoreSlim recovering = new(1, 1);

    /// <summary>
    /// Opens a fresh connection per attempt. A lost database on attempt 0 is recovered and the loop
    /// goes round once more; on attempt 1 the first filter no longer matches, so a database error
    /// is wrapped and thrown. The work may thus run twice and must not keep state outside its
    /// delegate. Cancellation passes through unwrapped.
    /// </summary>
    private async Task<T> Run<T>(Func<DbConnection, Task<T>> work, CancellationToken ct)
    {
        // A write to a file deleted under us would "succeed" into a file no one can open again: look first.
        if (dialect.HasVanished()) await RecoverAsync("the database file is gone", onlyIfVanished: true, ct);
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                await using var connection = await dialect.DataSource.OpenConnectionAsync(ct);
                return await work(connection);
            }
            catch (Exception e) when (attempt == 0 && dialect.IsLostDatabase(e))
            {
                await RecoverAsync(e.Message, onlyIfVanished: false, ct);
            }
            catch (Exception e) when (e is DbException or IOException or UnauthorizedAccessException or TimeoutException)
            {
                throw new StoreUnavailableException("The database is unavailable.", e);
            }
        }
    }

    private async Task RecoverAsync(string reason, bool onlyIfVanished, CancellationToken ct)
    {
        // Stands outside the try: a wait that is cancelled never took the semaphore, and the
        // finally must not release it then.
        await recovering.WaitAsync(ct);
        try
        {
            if (onlyIfVanished && !dialect.HasVanished()) return; // another request recreated it meanwhile
            log.LogWarning("The database {Database} went away ({Reason}); recreating it", dialect.Name, reason);
            // Must come before the migration, which takes its connection from the dialect's data
            // source.
            dialect.Reset();
            await MigrateAsync(ct);
        }
        catch (Exception again) when (again is DbException or IOException or UnauthorizedAccessException)
        {
            throw new StoreUnavailableException("The database could not be recreated.", again);
        }
        finally
        {
            recovering.Release();
        }
    }

    /// <summary>
    /// The caller disposes the command. Names are passed without the @ used in the SQL. Inside an
    /// open transaction it must be passed along, because SQLite's provider refuses a command that
    /// does not carry the connection's pending one.
    /// </summary>
    private static DbCommand Command(DbConnection connection, DbTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    private static async Task ExecuteAsync(DbConnection connection, DbTransaction? transaction, string sql, CancellationToken ct)
    {
        await using var command = Command(connection, transaction, sql);
        await command.ExecuteNonQueryAsync(ct);
    }
}
