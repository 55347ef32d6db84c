/*
 * Feeds known frame times to the statistics and checks the figures and the summary text, including
 * the case of no frames.
 */
using Nursery.Desktop.Hosting;

namespace Nursery.Desktop.Tests;

public class FrameStatsTests
{
    [Fact]
    public void Percentiles_are_nearest_rank_over_the_frame_times()
    {
        var stats = new FrameStats();
        for (var ms = 1; ms <= 100; ms++) stats.Add(TimeSpan.FromMilliseconds(ms), TimeSpan.FromMilliseconds(ms / 4.0));

        // Nearest rank picks a time that occurred: the 50th of 1 to 100 ms is 50, where averaging
        // the middle pair would give 50.5.
        Assert.Equal(50, stats.Median);
        Assert.Equal(95, stats.Percentile(95));
        Assert.Equal(100, stats.Max);
        Assert.Equal(0.25, stats.EngineShare, 6);
        Assert.Contains("median 50.00 ms", stats.Summary());
    }

    [Fact]
    public void No_frames_give_zeros_not_errors()
    {
        var stats = new FrameStats();

        Assert.Equal((0d, 0d, 0d), (stats.Median, stats.Max, stats.EngineShare));
        Assert.Contains("frames: 0", stats.Summary());
    }
}
