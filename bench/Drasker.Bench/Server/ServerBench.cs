/*
 * Builds the web service, runs it as a child process on a loopback port, and loads it in two
 * stages: wrk posting one code over and over, then a burst of reports from HttpClient. Run owns
 * the process and ends it in its finally block, along with the data folder. Settings travel as
 * environment variables, and Reports passes the same set to a second run of the dll, whose export
 * shows what was stored. Start serves the process that keeps running, Exec the programs that are
 * waited for.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Drasker.Bench.Server;

/// <summary>
/// The web service under load on loopback: code validations per second and their p99 at 256 connections (wrk), then
/// 10,000 reports sent at once and counted in the database (each stored exactly once). Starts the built service as
/// its own process over a fresh SQLite folder, or over the PostgreSQL database given with --postgres.
/// Usage: server [--postgres CONNECTION] [--seconds N] [--reports N]
/// </summary>
public static partial class ServerBench
{
    public static void Run(string[] args)
    {
        var postgres = Option(args, "--postgres", "");
        // A malformed number throws here, before anything is built or started.
        var seconds = int.Parse(Option(args, "--seconds", "10"));
        var reports = int.Parse(Option(args, "--reports", "10000"));
        var root = FindRoot();
        Exec("dotnet", $"build {Path.Combine(root, "src", "Drasker.Server")} -c Release -nologo -v quiet -clp:ErrorsOnly");
        // The net10.0 folder is written out, so it has to change together with the service's
        // target framework.
        var dll = Path.Combine(root, "src", "Drasker.Server", "bin", "Release", "net10.0", "Drasker.Server.dll");
        var folder = Path.Combine(Path.GetTempPath(), "drasker-bench-" + Guid.NewGuid().ToString("N")[..8]);
        // A double underscore stands for the colon between configuration sections in .NET, so
        // Storage__DataFolder is read as Storage:DataFolder. The permit count is kept below
        // Int32.MaxValue, 2,147,483,647.
        var environment = new Dictionary<string, string>
        {
            ["Storage__DataFolder"] = folder,
            ["ConnectionStrings__Postgres"] = postgres,
            ["Storage__SeedOnFirstStart"] = "true",
            ["RateLimit__PermitsPerWindow"] = "2000000000",
            ["Logging__LogLevel__Default"] = "Warning",
        };
        var port = FreePort();
        var database = postgres.Length > 0 ? "PostgreSQL" : "SQLite";
        using var server = Start("dotnet", $"{dll} --urls http://127.0.0.1:{port}", environment);
        try
        {
            var baseAddress = new Uri($"http://127.0.0.1:{port}/");
            WaitForHealth(baseAddress);
            Console.WriteLine($"service: {database}, {Environment.ProcessorCount} cores shared with the load generator");
            Validations(baseAddress, seconds);
            Reports(baseAddress, reports, dll, environment);
        }
        finally
        {
            // Disposing a Process only releases its handle, so it has to be killed. The wait comes
            // before the delete because a running service may still hold files in the folder.
            // Nothing in this class creates that folder, hence the check.
            server.Kill(entireProcessTree: true);
            server.WaitForExit();
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static void Validations(Uri baseAddress, int seconds)
    {
        var script = Path.Combine(Path.GetTempPath(), $"drasker-code-{Guid.NewGuid():N}.lua");
        // wrk sends GET by default; this script turns each request into a form post with the same
        // code.
        File.WriteAllText(script, "wrk.method = \"POST\"\nwrk.body = \"code=WELCOME\"\nwrk.headers[\"Content-Type\"] = \"application/x-www-form-urlencoded\"\n");
        try
        {
            var url = new Uri(baseAddress, "RewardCodesResponser.php");
            // The three-second trial shows whether wrk can be started at all, since Exec then
            // returns null, and it warms the service up before the measured run. If wrk starts but
            // fails, Exec still throws.
            if (Exec("wrk", $"-t 4 -c 256 -d 3s -s {script} {url}", quietFailure: true) == null)
            {
                Console.WriteLine("validations: skipped, wrk is not installed (apt-get install wrk)");
                return;
            }
            var output = Exec("wrk", $"-t 4 -c 256 -d {seconds}s --latency -s {script} {url}")!;
            // A line such as "Requests/sec:  51234.56" yields 51234.56, printed as 51,235. The p99
            // below stays text because wrk attaches its unit, as in 4.20ms.
            var rate = RateLine().Match(output).Groups[1].Value;
            var p99 = P99Line().Match(output).Groups[1].Value;
            // wrk prints this line only when some answers fell outside 2xx and 3xx, so finding no
            // match is the good case.
            var errors = ErrorsLine().Match(output);
            Console.WriteLine($"validations: {double.Parse(rate):N0} per second, p99 {p99} at 256 connections for {seconds} s"
                + (errors.Success ? $" ({errors.Groups[1].Value} answers were not 200)" : ", every answer 200"));
        }
        finally
        {
            File.Delete(script);
        }
    }

    private static void Reports(Uri baseAddress, int count, string dll, Dictionary<string, string> environment)
    {
        // Tags the reports of this run, so that others already in a given PostgreSQL database are
        // not counted.
        var marker = "bench-" + Guid.NewGuid().ToString("N")[..8];
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = int.MaxValue, ConnectTimeout = TimeSpan.FromSeconds(60) })
        {
            BaseAddress = baseAddress,
            Timeout = TimeSpan.FromMinutes(3),
        };
        var clock = Stopwatch.StartNew();
        // Every request is started without waiting for the one before, which is why the timeouts
        // above are long. The index in the body makes each report unique. A failed connection
        // becomes status 0, so it lowers the count of 200s without ending the run.
        var answers = Task.WhenAll(Enumerable.Range(0, count).Select(async i =>
        {
            try
            {
                using var answer = await http.PostAsync("Report.php", new FormUrlEncodedContent([new("mail", marker), new("body", $"{marker}/{i}")]));
                return answer.StatusCode;
            }
            catch (HttpRequestException)
            {
                return (HttpStatusCode)0;
            }
        })).Result;
        var elapsed = clock.Elapsed.TotalSeconds;
        var ok = answers.Count(status => status == HttpStatusCode.OK);

        // The export is a separate process with the service's own environment, so it opens the
        // same storage while the service is still running.
        var export = Exec("dotnet", $"{dll} reports export", environment: environment)!;
        var stored = export.Split('\n').Where(line => line.Contains($"\"mail\":\"{marker}\"")).ToList();
        // Comparing both counts tells loss from duplication: of 10,000 reports, one stored twice
        // gives 10,001 stored and 10,000 distinct, while one lost gives 9,999 for both.
        var distinct = stored.Select(line => BodyField().Match(line).Groups[1].Value).Distinct().Count();
        Console.WriteLine($"reports: {count:N0} sent at once, {ok:N0} answered 200 in {elapsed:F1} s; {stored.Count:N0} stored, {distinct:N0} distinct"
            + (ok == count && stored.Count == count && distinct == count ? " (all stored once)" : " (MISMATCH)"));
    }

    /// <summary>
    /// Tries every 50 ms for up to a minute. A refused connection or a two-second timeout surfaces
    /// from Result as an AggregateException and just means another try, as does an answer without a
    /// success status.
    /// </summary>
    private static void WaitForHealth(Uri baseAddress)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(2) };
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            try
            {
                if (http.GetAsync(new Uri(baseAddress, "health")).Result.IsSuccessStatusCode) return;
            }
            catch (AggregateException)
            {
            }
            Thread.Sleep(50);
        }
        throw new TimeoutException("The service did not answer its health path within 60 s.");
    }

    /// <summary>
    /// Both redirected streams must be drained, or the service would block once a pipe is full. Its
    /// lines go to standard error, which keeps them apart from the figures on standard output. The
    /// caller has to end the process.
    /// </summary>
    private static Process Start(string program, string arguments, Dictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (key, value) in environment) start.Environment[key] = value;
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => { if (line.Data != null) Console.Error.WriteLine("  service: " + line.Data); };
        process.ErrorDataReceived += (_, line) => { if (line.Data != null) Console.Error.WriteLine("  service: " + line.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Runs a program to its end and returns what it printed; null when it could not run and <paramref name="quietFailure"/> is set.</summary>
    private static string? Exec(string program, string arguments, bool quietFailure = false, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (key, value) in environment ?? []) start.Environment[key] = value;
        try
        {
            using var process = Process.Start(start)!;
            // One stream is read asynchronously while the other is read to its end; reading them
            // in turn could hang both sides if the program filled the pipe not being read.
            var output = process.StandardOutput.ReadToEndAsync();
            var error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0) throw new InvalidOperationException($"{program} {arguments} failed: {error}");
            return output.Result;
        }
        catch (System.ComponentModel.Win32Exception) when (quietFailure)
        {
            return null;
        }
    }

    /// <summary>
    /// Climbs from the current directory to the first folder holding Drasker.slnx, so any folder
    /// inside the repository will do as a starting point.
    /// </summary>
    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(Directory.GetCurrentDirectory()); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Drasker.slnx"))) return folder.FullName;
        }
        throw new InvalidOperationException("Run this from inside the repository.");
    }

    /// <summary>
    /// Port 0 lets the system choose. The listener is closed on return, since the service has to
    /// bind that port itself.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>
    /// The value is the element after the name; a name that comes last, with nothing behind it,
    /// gives the fallback.
    /// </summary>
    private static string Option(string[] args, string name, string fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : fallback;
    }

    [GeneratedRegex(@"Requests/sec:\s+([\d.]+)")]
    private static partial Regex RateLine();

    /// <summary>
    /// Relies on the latency table that wrk prints only when given --latency.
    /// </summary>
    [GeneratedRegex(@"99%\s+(\S+)")]
    private static partial Regex P99Line();

    [GeneratedRegex(@"Non-2xx or 3xx responses:\s+(\d+)")]
    private static partial Regex ErrorsLine();

    /// <summary>
    /// Captures up to the next quote, which is the whole body here, as the bodies sent hold only
    /// the marker, a slash and a number.
    /// </summary>
    [GeneratedRegex("\"body\":\"([^\"]*)\"")]
    private static partial Regex BodyField();
}
