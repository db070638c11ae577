using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Drasker.App;

/// <summary>
/// Where start-up time goes, for the README's start-up figure: the runtime until Main, then each step the
/// launcher marks. Logged once as "First frame drawn N ms after the process started (…)".
/// </summary>
public sealed class StartupTimes
{
    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime;
    private readonly List<(string Step, double Ms)> _steps = new();
    private double _last;

    public StartupTimes() => _last = SinceStart();

    public double ToMain { get; private set; } = -1;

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
