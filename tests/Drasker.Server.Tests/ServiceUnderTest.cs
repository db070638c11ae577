/*
 * Hosts the service inside the test process and gives tests a client, the store, the log and the
 * operator's commands for it. StartAsync merges the settings, builds the host, migrates the
 * database, starts listening and only then constructs the object, because the constructor reads
 * the port the server was given. CommandAsync builds its configuration from the same settings,
 * which is what points it at the same database. DisposeAsync undoes all this in reverse.
 */
using System.Collections.Concurrent;
using Drasker.Server.Cli;
using Drasker.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Drasker.Server.Tests;

/// <summary>
/// The real service on a loopback port, over a real database, with every log line it writes kept for inspection.
/// The operator's commands run against the same database.
/// </summary>
public sealed class ServiceUnderTest : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly Dictionary<string, string?> settings;

    public HttpClient Http { get; }
    public GameStore Store { get; }
    public Uri BaseAddress { get; }
    public ConcurrentQueue<string> Logs { get; }
    public string DataFolder { get; }

    /// <summary>
    /// True only when StartAsync made up the folder itself; a folder passed in by a test outlives
    /// the service and is the test's to delete.
    /// </summary>
    private bool ownsFolder;

    private ServiceUnderTest(WebApplication app, Dictionary<string, string?> settings, string dataFolder, ConcurrentQueue<string> logs)
    {
        this.app = app;
        Logs = logs;
        this.settings = settings;
        DataFolder = dataFolder;
        Store = app.Services.GetRequiredService<GameStore>();
        // The host was asked for port 0, so the real address is known only after it has started.
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        BaseAddress = new Uri(address + "/");
        Http = new HttpClient { BaseAddress = BaseAddress, Timeout = TimeSpan.FromSeconds(60) };
    }

    /// <summary>
    /// Starts a service. <paramref name="postgres"/> null means a SQLite file in <paramref name="dataFolder"/>; when that
    /// is null too, a temporary folder that goes with the service.
    /// </summary>
    public static async Task<ServiceUnderTest> StartAsync(string? postgres = null, string? dataFolder = null, IDictionary<string, string?>? extra = null)
    {
        // Must be read before the next line fills in the missing folder.
        var ownsFolder = dataFolder == null;
        dataFolder ??= Path.Combine(Path.GetTempPath(), "drasker-server-test-" + Guid.NewGuid().ToString("N")[..8]);
        // Defaults for tests: no starter data, one-second timeouts so that failures show quickly,
        // and a rate limit high enough for hundreds of requests from one address. An empty
        // PostgreSQL connection string leaves the service on SQLite.
        var settings = new Dictionary<string, string?>
        {
            ["Storage:DataFolder"] = dataFolder,
            ["Storage:SeedOnFirstStart"] = "false",
            ["Storage:BusyTimeoutSeconds"] = "1",
            ["ConnectionStrings:Postgres"] = postgres ?? "",
            ["RateLimit:PermitsPerWindow"] = "1000000",
            ["Limits:BodyTimeoutSeconds"] = "1",
            ["Logging:Console:FormatterName"] = "simple",
        };
        // Applied last, so a test's own values replace the defaults above.
        foreach (var (key, value) in extra ?? new Dictionary<string, string?>()) settings[key] = value;
        var logs = new ConcurrentQueue<string>();
        var app = ServerHost.Build(["--urls", "http://127.0.0.1:0"], builder =>
        {
            builder.Configuration.AddInMemoryCollection(settings);
            // Removes the other log outputs, so lines go only to the queue the tests search.
            builder.Logging.ClearProviders();
            builder.Logging.SetMinimumLevel(LogLevel.Information);
            builder.Logging.AddProvider(new KeptLogs(logs));
        });
        // The tables have to exist before the first request can arrive.
        await app.Services.GetRequiredService<GameStore>().MigrateAsync();
        await app.StartAsync();
        return new ServiceUnderTest(app, settings, dataFolder, logs) { ownsFolder = ownsFolder };
    }

    /// <summary>Runs an operator's command against this service's database; returns its exit code and everything it printed.</summary>
    public async Task<(int Exit, string Output)> CommandAsync(params string[] args)
    {
        var configuration = new ConfigurationBuilder().AddInMemoryCollection(settings).Build();
        using var output = new StringWriter();
        // Normal and error output share one writer, so a test sees both in the order they were
        // printed.
        var exit = await OperatorCli.RunAsync(args, configuration, output, output);
        return (exit, output.ToString());
    }

    public Task<HttpResponseMessage> PostAsync(string path, params (string Name, string Value)[] fields) =>
        Http.PostAsync(path, new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Name, f.Value))));

    /// <summary>
    /// Meaningful only when the service runs on SQLite.
    /// </summary>
    public string DatabaseFile => Path.Combine(DataFolder, "drasker-server.db");

    public async Task<List<Report>> ReportsAsync() => await Store.ListReportsAsync(null);

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
        // Pooled connections keep the database file open, so they are released before the folder
        // is deleted. This clears the pools of the whole process, not just this service's.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        // A test may already have deleted the folder, hence the check.
        if (ownsFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    private sealed class KeptLogs(ConcurrentQueue<string> target) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => new Logger(target, categoryName);

        public void Dispose() { }

        private sealed class Logger(ConcurrentQueue<string> target, string category) : ILogger
        {
            public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
            public bool IsEnabled(LogLevel logLevel) => true;

            public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
            {
                // Includes the exception's full text, so searches for leaked passwords or report
                // bodies cover that as well. Request threads write here concurrently, which is why
                // the target is a concurrent queue.
                target.Enqueue($"{logLevel} {category}: {formatter(state, exception)} {exception}");
            }
        }
    }
}
