/*
 * Feeds FrameStats made-up frame times, so that the rate and the slowest frame can be worked out
 * by hand.
 */
using Drasker.App;

namespace Drasker.EndToEnd.Tests;

public sealed class FrameStatsTests
{
    [Fact]
    public void The_rate_leaves_out_the_start_up_frame_and_names_the_slowest()
    {
        var stats = new FrameStats();
        double t = 900; // the first frame carries the start-up
        stats.FrameDone(TimeSpan.FromMilliseconds(t));
        for (int i = 1; i <= 60; i++)
        {
            t += 1000.0 / 60 + (i == 30 ? 40 : 0); // one frame 40 ms late
            stats.FrameDone(TimeSpan.FromMilliseconds(t));
        }

        Assert.Equal(61, stats.Frames);
        // 60 frames in 1000 + 40 ms give about 57.7 per second. Counting the 900 ms start-up frame
        // would give about 31. The late frame takes 16.67 + 40 = 56.67 ms.
        Assert.InRange(stats.SteadyFps, 57, 58.5);
        Assert.Contains("slowest 56.", stats.ToString());
    }

    [Fact]
    public void One_frame_has_no_rate()
    {
        var stats = new FrameStats();
        stats.FrameDone(TimeSpan.FromSeconds(1));
        // A rate needs the time between two frames, so a single one gives 0.
        Assert.Equal(0, stats.SteadyFps);
    }
}
