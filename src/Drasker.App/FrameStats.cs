using System.Globalization;

namespace Drasker.App;

/// <summary>Frame pacing of one run, for the quit line of the log (the README's frame-rate figures come from it).
/// The first frame is left out of the rate: it carries the start-up.</summary>
public sealed class FrameStats
{
    private TimeSpan _first, _last, _slowest;

    public long Frames { get; private set; }

    public void FrameDone(TimeSpan now)
    {
        Frames++;
        if (Frames == 1) _first = now;
        else if (now - _last > _slowest) _slowest = now - _last;
        _last = now;
    }

    /// <summary>Frames per second after the first frame; 0 until there are two.</summary>
    public double SteadyFps => Frames > 1 && _last > _first ? (Frames - 1) / (_last - _first).TotalSeconds : 0;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Frames} frames in {_last.TotalSeconds:0.00} s ({SteadyFps:0.0} fps after the first frame, slowest {_slowest.TotalMilliseconds:0.0} ms)");
}
