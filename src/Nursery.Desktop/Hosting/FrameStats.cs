using System.Globalization;

namespace Nursery.Desktop.Hosting;

/// <summary>Frame times and the engine's part of them (its update and building the draw list), summed up at exit.</summary>
public sealed class FrameStats
{
    private readonly List<double> frames = [];
    private double engineTotal;
    private double frameTotal;

    public int Count => frames.Count;

    public void Add(TimeSpan frame, TimeSpan engine)
    {
        frames.Add(frame.TotalMilliseconds);
        frameTotal += frame.TotalMilliseconds;
        engineTotal += engine.TotalMilliseconds;
    }

    /// <summary>The nearest-rank percentile of the frame times in milliseconds, 0 with no frames.</summary>
    public double Percentile(double percent)
    {
        if (frames.Count == 0) return 0;
        var sorted = frames.Order().ToArray();
        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public double Median => Percentile(50);

    public double Max => frames.Count == 0 ? 0 : frames.Max();

    /// <summary>The engine's share of all frame time, 0 to 1.</summary>
    public double EngineShare => frameTotal > 0 ? engineTotal / frameTotal : 0;

    public string Summary() => string.Create(
        CultureInfo.InvariantCulture,
        $"frames: {Count}, frame time median {Median:0.00} ms, 95th percentile {Percentile(95):0.00} ms, max {Max:0.00} ms; engine {EngineShare:P0} of frame time ({engineTotal / Math.Max(1, Count):0.000} ms a frame)");
}
