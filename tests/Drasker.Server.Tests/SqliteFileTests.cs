/*
 * Covers what depends on a database or settings of the test's own: seeding, a locked file, a
 * deleted file and the request limit. Each test starts its own service, by default on a new SQLite
 * file in a temporary folder, and damages or blocks that file from outside while the service runs.
 * The seeding test passes its own folder, so that two services in turn can open the same database.
 */
using System.Net;
using Drasker.Server.Storage;
using Microsoft.Data.Sqlite;
using static Drasker.Server.Tests.ContractTests;

namespace Drasker.Server.Tests;

/// <summary>The SQLite file's own troubles and the first start on a machine.</summary>
public sealed class SqliteFileTests
{
    [Fact]
    public async Task A_first_start_seeds_the_starter_codes_and_links_once()
    {
        var folder = Path.Combine(Path.GetTempPath(), "drasker-seed-" + Guid.NewGuid().ToString("N")[..8]);
        var seeded = new Dictionary<string, string?> { ["Storage:SeedOnFirstStart"] = "true" };
        try
        {
            await using (var first = await ServiceUnderTest.StartAsync(dataFolder: folder, extra: seeded))
            {
                Assert.True(File.Exists(first.DatabaseFile));
                foreach (var code in GameStore.StarterCodes)
                    Assert.Equal(HttpStatusCode.OK, (await first.PostAsync(CODES, ("code", code.Code.ToLowerInvariant()))).StatusCode);
                // The empty marker keeps every link, so this compares the whole list, order
                // included.
                Assert.Equal(GameStore.StarterLinks.Select(l => l.Link), (await AppsAsync(first, "")).Select(a => a.Link));
                // Removing a starter code is the probe for the second start: had that one seeded
                // again, the code would be back.
                await first.CommandAsync("codes", "remove", GameStore.StarterCodes[0].Code);
            }
            // The first service has been disposed by now, so this one opens the file it left
            // behind.
            await using var second = await ServiceUnderTest.StartAsync(dataFolder: folder, extra: seeded);
            Assert.Equal(HttpStatusCode.NotFound, (await second.PostAsync(CODES, ("code", GameStore.StarterCodes[0].Code))).StatusCode);
            Assert.Equal(GameStore.StarterCodes.Length - 1, (await second.Store.ListCodesAsync()).Count);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task While_another_process_holds_the_write_lock_reports_are_refused_with_503_and_codes_still_answer()
    {
        await using var service = await ServiceUnderTest.StartAsync();
        await service.CommandAsync("codes", "add", "LOCKED", "--coins", "1");
        // Without pooling, disposing this connection really closes its handle on the file.
        await using (var holder = new SqliteConnection($"Data Source={service.DatabaseFile};Pooling=False"))
        {
            await holder.OpenAsync();
            using var hold = holder.CreateCommand();
            // BEGIN IMMEDIATE takes the write lock at once, and leaving the transaction open holds
            // it until the rollback below.
            hold.CommandText = "BEGIN IMMEDIATE; INSERT INTO reward_codes (code, coins, gems) VALUES ('HELD', 0, 0);";
            await hold.ExecuteNonQueryAsync();

            // The service's busy timeout is set to one second in these tests, so the refusal comes
            // after a short wait for the lock.
            var refused = await service.PostAsync(REPORT, ("mail", "a@b"), ("body", "while locked"));
            Assert.Equal(HttpStatusCode.ServiceUnavailable, refused.StatusCode);
            BadInputTests.AssertPlainAndBrief(await refused.Content.ReadAsStringAsync());
            // Looking up a code only reads, and must work while another connection holds the write
            // lock.
            Assert.Equal(HttpStatusCode.OK, (await service.PostAsync(CODES, ("code", "LOCKED"))).StatusCode);
            hold.CommandText = "ROLLBACK";
            await hold.ExecuteNonQueryAsync();
        }

        Assert.Equal(HttpStatusCode.OK, (await service.PostAsync(REPORT, ("mail", "a@b"), ("body", "after the lock"))).StatusCode);
        // The report answered with 503 must not turn up later; only the one sent after the
        // rollback is stored.
        Assert.Equal(["after the lock"], (await service.ReportsAsync()).Select(r => r.Body));
        Assert.Contains(service.Logs, line => line.Contains("database unavailable"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_database_deleted_under_the_running_service_is_recreated_and_the_report_kept(bool wholeFolder)
    {
        await using var service = await ServiceUnderTest.StartAsync();
        Assert.Equal(HttpStatusCode.OK, (await service.PostAsync(REPORT, ("mail", "a@b"), ("body", "before"))).StatusCode);

        // Either the folder itself goes, or only the files in it, so the service must be able to
        // recreate both.
        if (wholeFolder) Directory.Delete(service.DataFolder, recursive: true);
        else foreach (var file in Directory.GetFiles(service.DataFolder)) File.Delete(file);

        Assert.Equal(HttpStatusCode.OK, (await service.PostAsync(REPORT, ("mail", "a@b"), ("body", "after"))).StatusCode);
        Assert.True(File.Exists(service.DatabaseFile));
        // The earlier report went with the old file. The new one must have been written to a fresh
        // database during the very request that found the old one gone.
        Assert.Equal(["after"], (await service.ReportsAsync()).Select(r => r.Body));
        Assert.Equal(HttpStatusCode.OK, (await service.Http.GetAsync("health")).StatusCode);
    }

    [Fact]
    public async Task A_client_over_its_rate_is_answered_429_and_the_health_path_stays_open()
    {
        // Replaces the default of a million permits with three.
        await using var service = await ServiceUnderTest.StartAsync(extra: new Dictionary<string, string?> { ["RateLimit:PermitsPerWindow"] = "3" });
        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < 5; i++) statuses.Add((await service.PostAsync(CODES, ("code", "ANY"))).StatusCode);

        // Requests for unknown codes use up permits too: three are looked up and answered 404, and
        // the fourth and fifth are refused.
        Assert.Equal([HttpStatusCode.NotFound, HttpStatusCode.NotFound, HttpStatusCode.NotFound, HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests], statuses);
        // The limit is shared between paths, so code requests also block a report, which must then
        // not be stored.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await service.PostAsync(REPORT, ("mail", "a@b"), ("body", "x"))).StatusCode);
        Assert.Empty(await service.ReportsAsync());
        Assert.Equal(HttpStatusCode.OK, (await service.Http.GetAsync("health")).StatusCode);
    }
}
