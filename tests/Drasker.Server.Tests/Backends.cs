namespace Drasker.Server.Tests;

/// <summary>
/// One running service per database, shared by the contract tests: SQLite always, PostgreSQL when it is installed.
/// Each test uses codes and texts of its own, so they do not disturb one another.
/// </summary>
public sealed class Backends : IAsyncLifetime
{
    public const string SQLITE = "sqlite";
    public const string POSTGRES = "postgres";

    private readonly Dictionary<string, Lazy<Task<ServiceUnderTest>>> services = new();
    private PostgresCluster? cluster;

    /// <summary>The databases the contract runs on here; PostgreSQL's tests are reported skipped by <see cref="PostgresFactAttribute"/> when it is missing.</summary>
    public static TheoryData<string> All => PostgresCluster.BinFolder != null ? new TheoryData<string> { SQLITE, POSTGRES } : new TheoryData<string> { SQLITE };

    public Backends()
    {
        services[SQLITE] = new(() => ServiceUnderTest.StartAsync());
        services[POSTGRES] = new(() => ServiceUnderTest.StartAsync(postgres: Cluster.ConnectionString));
    }

    public PostgresCluster Cluster => cluster ??= new PostgresCluster();

    public Task<ServiceUnderTest> Service(string backend) => services[backend].Value;

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        foreach (var service in services.Values.Where(s => s.IsValueCreated))
        {
            await (await service.Value).DisposeAsync();
        }
        cluster?.Dispose();
    }
}

[CollectionDefinition(NAME)]
public sealed class BackendsCollection : ICollectionFixture<Backends>
{
    public const string NAME = "backends";
}

/// <summary>A test that needs PostgreSQL: skipped, saying why, where it is not installed.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (PostgresCluster.BinFolder == null) Skip = PostgresCluster.MissingReason;
    }
}
