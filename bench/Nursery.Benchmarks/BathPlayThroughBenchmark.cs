using BenchmarkDotNet.Attributes;

namespace Nursery.Benchmarks;

/// <summary>
/// The bath played through headless, scene build included. Its real-time factor is the game time it
/// returns (18.2 s) over the mean; the target is at least 1,000x.
/// </summary>
[MemoryDiagnoser]
public class BathPlayThroughBenchmark
{
    [Benchmark]
    public double Bath() => BathPlayThrough.Play();
}
