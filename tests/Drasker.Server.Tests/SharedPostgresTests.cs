/*
 * Starts three services at once on a new, empty PostgreSQL database and checks that they behave as
 * one. Starter data must appear once, a code added through one instance must answer on the others,
 * and reports posted to each must be readable from any single one.
 */
using System.Net;
using Npgsql;
using static Drasker.Server.Tests.ContractTests;

namespace Drasker.Server.Tests;

/// <summary>Several instances behind a load balancer over one PostgreSQL database.</summary>
[Collection(BackendsCollection.NAME)]
public sealed class SharedPostgresTests(Backends backends)
{
    [PostgresFact]
    public async Task Instances_started_together_migrate_and_seed_once_and_share_codes_and_reports()
    {
        // Lower-case letters, digits and an underscore need no quoting in SQL, and a database name
        // can't be passed as a parameter, so it is written into the statement below.
        var database = "shared_" + Guid.NewGuid().ToString("N")[..8];
        await using (var admin = new NpgsqlConnection(backends.Cluster.ConnectionString))
        {
            await admin.OpenAsync();
            await using var create = new NpgsqlCommand($"CREATE DATABASE {database}", admin);
            await create.ExecuteNonQueryAsync();
        }
        var connection = new NpgsqlConnectionStringBuilder(backends.Cluster.ConnectionString) { Database = database }.ConnectionString;
        var seeded = new Dictionary<string, string?> { ["Storage:SeedOnFirstStart"] = "true" };

        // Started together on purpose, so that their migrations and seeding compete.
        var instances = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => ServiceUnderTest.StartAsync(postgres: connection, extra: seeded)));
        try
        {
            Assert.Equal(Storage.GameStore.StarterCodes.Length, (await instances[0].Store.ListCodesAsync()).Count);
            await instances[0].CommandAsync("codes", "add", "SHARED", "--coins", "9");
            Assert.All(await Task.WhenAll(instances.Select(i => i.PostAsync(CODES, ("code", "SHARED")))), a => Assert.Equal(HttpStatusCode.OK, a.StatusCode));

            // Three instances times 50 posts gives 150 reports. The port in the body keeps equal
            // numbers from different instances apart.
            await Task.WhenAll(instances.SelectMany(i => Enumerable.Range(0, 50).Select(n => i.PostAsync(REPORT, ("mail", "m"), ("body", $"{i.BaseAddress.Port}/{n}")))));
            var bodies = (await instances[2].ReportsAsync()).Select(r => r.Body).ToList();
            // 150 distinct bodies show that none was lost; a total of 150 shows that none was
            // stored twice.
            Assert.Equal(150, bodies.Distinct().Count());
            Assert.Equal(150, bodies.Count);
        }
        finally
        {
            foreach (var instance in instances) await instance.DisposeAsync();
        }
    }
}
