/*
 * Creates and starts a private PostgreSQL server in the constructor and removes it in Dispose. The
 * order is fixed: make the folder, hand it to the right user, run initdb, then pg_ctl, and publish
 * the connection string only once the server is up. Each external program goes through Run, which
 * waits for it and throws on a non-zero exit code.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Drasker.Server.Tests;

/// <summary>
/// A throw-away PostgreSQL cluster: initdb in a temporary folder, started with pg_ctl on a free loopback port, and
/// stopped and deleted on dispose. Run as root (CI), it runs as the unprivileged "postgres" user, as PostgreSQL asks.
/// </summary>
public sealed class PostgresCluster : IDisposable
{
    private readonly string folder;
    private readonly string bin;
    /// <summary>
    /// Null means the programs run as the current user; otherwise Run wraps them in runuser.
    /// </summary>
    private readonly string? runAs;

    public string ConnectionString { get; }

    /// <summary>The folder of initdb and pg_ctl, or null when PostgreSQL is not installed here.</summary>
    public static string? BinFolder { get; } = FindBinFolder();

    public static string MissingReason => "PostgreSQL is not installed here (no initdb/pg_ctl); `apt-get install postgresql` runs these tests";

    public PostgresCluster()
    {
        bin = BinFolder ?? throw new InvalidOperationException(MissingReason);
        runAs = Environment.UserName == "root" ? "postgres" : null;
        folder = Path.Combine(Path.GetTempPath(), "drasker-pg-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(folder);
        // initdb creates its data folder in here as the unprivileged user, who must own the folder
        // first. Changing the owner takes root, so this step isn't switched to that user.
        if (runAs != null) Run("/bin/chown", $"{runAs} {folder}", asUser: false);
        var port = FreePort();
        Run(Path.Combine(bin, "initdb"), $"-D {folder}/data -U drasker --auth=trust -E UTF8 --no-locale", asUser: true);
        // -w waits up to 60 seconds for the server to accept connections. Turning fsync off gives
        // up crash safety for speed, which suits data that is thrown away, and 300 connections
        // leave room for several pools of up to 100.
        Run(Path.Combine(bin, "pg_ctl"),
            $"-D {folder}/data -l {folder}/log -w -t 60 -o \"-p {port} -k {folder} -c listen_addresses=127.0.0.1 -c fsync=off -c max_connections=300\" start",
            asUser: true);
        ConnectionString = $"Host=127.0.0.1;Port={port};Username=drasker;Database=postgres;Maximum Pool Size=100";
    }

    public void Dispose()
    {
        try
        {
            // Immediate mode skips the clean shutdown, since the data is deleted next.
            Run(Path.Combine(bin, "pg_ctl"), $"-D {folder}/data -m immediate -w stop", asUser: true);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// The arguments travel as one string that is split at spaces, so the paths put into it must
    /// contain none.
    /// </summary>
    private void Run(string program, string arguments, bool asUser)
    {
        var start = asUser && runAs != null
            ? new ProcessStartInfo("runuser", $"-u {runAs} -- {program} {arguments}")
            : new ProcessStartInfo(program, arguments);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.WorkingDirectory = Path.GetTempPath();
        using var process = Process.Start(start)!;
        // Output is drained in the background while the error stream is read. Reading them in turn
        // could block for good once the child filled the other pipe.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{Path.GetFileName(program)} failed ({process.ExitCode}): {error}{output.Result}");
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static string? FindBinFolder()
    {
        // Version folders are tried in descending text order, 16 before 15, and the first one
        // holding both programs wins. Without any, the result is null.
        var versions = Directory.Exists("/usr/lib/postgresql")
            ? Directory.GetDirectories("/usr/lib/postgresql").OrderByDescending(d => d, StringComparer.Ordinal)
            : Enumerable.Empty<string>();
        foreach (var candidate in versions.Select(v => Path.Combine(v, "bin")))
        {
            if (File.Exists(Path.Combine(candidate, "initdb")) && File.Exists(Path.Combine(candidate, "pg_ctl"))) return candidate;
        }
        return null;
    }
}
