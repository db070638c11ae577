namespace Drasker.Server;

/// <summary>Where the data lives: a SQLite file in the data folder, or PostgreSQL when a connection string is set.</summary>
public sealed class StorageSettings
{
    /// <summary>Folder of the SQLite file; empty means the user's data folder ($XDG_DATA_HOME/drasker-server).</summary>
    public string DataFolder { get; set; } = "";

    /// <summary>The PostgreSQL connection string ("ConnectionStrings:Postgres"); empty keeps SQLite.</summary>
    public string PostgresConnectionString { get; set; } = "";

    /// <summary>How long a request waits for a database held by someone else before it is refused with 503.</summary>
    public int BusyTimeoutSeconds { get; set; } = 5;

    /// <summary>Whether a freshly created database gets the starter codes and link rewards.</summary>
    public bool SeedOnFirstStart { get; set; } = true;

    public bool UsesPostgres => PostgresConnectionString.Length > 0;

    public string SqlitePath => Path.Combine(ResolvedDataFolder, "drasker-server.db");

    public string ResolvedDataFolder => DataFolder.Length > 0 ? DataFolder : DefaultDataFolder();

    private static string DefaultDataFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "drasker-server");
    }
}

/// <summary>The most a request may carry. Anything over a limit is answered 413 and stores nothing.</summary>
public sealed class LimitSettings
{
    public int MaxBodyBytes { get; set; } = 128 * 1024;
    public int MaxFields { get; set; } = 8;
    public int MaxCodeLength { get; set; } = 64;
    public int MaxMailLength { get; set; } = 1024;
    public int MaxReportLength { get; set; } = 16_000;

    /// <summary>A client that has not sent its whole body by then is answered 408.</summary>
    public double BodyTimeoutSeconds { get; set; } = 10;
}

/// <summary>Requests allowed per client address in each window; the rest are answered 429.</summary>
public sealed class RateLimitSettings
{
    public int PermitsPerWindow { get; set; } = 120;
    public double WindowSeconds { get; set; } = 60;

    /// <summary>Proxies (load balancers) whose X-Forwarded-For names the real client.</summary>
    public string[] TrustedProxies { get; set; } = [];
}

/// <summary>Forwarding of reports by mail. Off while Host is empty.</summary>
public sealed class MailSettings
{
    public string Host { get; set; } = "";
    public int Port { get; set; } = 587;

    /// <summary>On: TLS from the first byte on port 465, STARTTLS required on any other port.</summary>
    public bool UseTls { get; set; } = true;

    public string User { get; set; } = "";

    /// <summary>Only ever from the user settings file or the environment; never logged.</summary>
    public string Password { get; set; } = "";

    public string From { get; set; } = "";
    public string To { get; set; } = "";

    public bool Enabled => Host.Length > 0 && From.Length > 0 && To.Length > 0;
}
