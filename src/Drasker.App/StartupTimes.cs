using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Drasker.App;

/// <summary>
/// Where start-up time goes, for the README's start-up figure: the runtime until Main, then each step the
/// launcher marks. Logged once as "First frame drawn N ms after the process started (…)". The start is the
/// game's own: a launcher that execs the game (./run, after building) keeps its process, so it hands over the
/// moment of the exec in <see cref="LAUNCH_VARIABLE"/>; the later of that and the process start counts.
/// </summary>
public sealed class StartupTimes
{
    /// <summary>Milliseconds since the Unix epoch at which a launcher started the game.</summary>
    public const string LAUNCH_VARIABLE = "DRASKER_LAUNCH_TIME_MS";

    private readonly DateTime _processStart = GameStart(Process.GetCurrentProcess().StartTime, Environment.GetEnvironmentVariable(LAUNCH_VARIABLE), DateTime.Now);
    private readonly List<(string Step, double Ms)> _steps = new();
    private double _last;

    public StartupTimes() => _last = SinceStart();

    public double ToMain { get; private set; } = -1;

    /// <summary>
    /// The game's start: the launch moment a launcher handed over when it lies between the process start and
    /// <paramref name="now"/> (an inherited or garbled value does not), otherwise the process start.
    /// </summary>
    public static DateTime GameStart(DateTime processStart, string? launchMs, DateTime now)
    {
        if (!long.TryParse(launchMs, NumberStyles.None, CultureInfo.InvariantCulture, out var ms))
            return processStart;
        DateTime launch;
        try
        {
            launch = DateTimeOffset.FromUnixTimeMilliseconds(ms).LocalDateTime;
        }
        catch (ArgumentOutOfRangeException)
        {
            return processStart;
        }
        return launch > processStart && launch <= now ? launch : processStart;
    }

    private double SinceStart() => (DateTime.Now - _processStart).TotalMilliseconds;

    public void Mark(string step)
    {
        if (ToMain < 0) ToMain = _last;
        var now = SinceStart();
        _steps.Add((step, now - _last));
        _last = now;
    }

    public override string ToString()
    {
        var sb = new StringBuilder();
        sb.Append(CultureInfo.InvariantCulture, $"First frame drawn {_last:0} ms after the process started (runtime to Main {Math.Max(0, ToMain):0} ms");
        foreach (var (step, ms) in _steps) sb.Append(CultureInfo.InvariantCulture, $", {step} {ms:0} ms");
        return sb.Append(')').ToString();
    }
}
