using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Engine;
using Nursery.Engine.Painting;
using Nursery.Engine.Rendering;

namespace Nursery.Benchmarks;

/// <summary>
/// Painting on a 1920 x 1080 canvas with undo on: a stroke of the large brush (radius 40, as the
/// table's large brush at two pixels per unit) across the canvas in 30 finger movements, a fill of an
/// area covering most of the canvas around a hole (two colours in turn, so each is a real change),
/// and making the area map when a page opens.
/// </summary>
[MemoryDiagnoser]
public class PaintingBenchmark
{
    private static readonly Color[] Colours = [new(1, 0.48f, 0.48f, 1), new(0.42f, 0.78f, 1, 1)];
    private readonly PaintHistory history = new();
    private PaintCanvas canvas = null!;
    private AreaMap map = null!;
    private VectorArt art = null!;
    private int step;

    [GlobalSetup]
    public void Setup()
    {
        _ = new World();
        canvas = new SceneObject("Canvas").AddComponent(new PaintCanvas { History = history });
        canvas.Allocate(new Vector2(1920, 1080), 1, Color.White);
        Vector2[] field = [new(8, 8), new(1912, 8), new(1912, 1072), new(8, 1072)];
        Vector2[] hole = [new(800, 400), new(1100, 400), new(1100, 700), new(800, 700)];
        art = new VectorArt(new Vector2(1920, 1080), [new VectorShape(field, true, null, Color.Black, 6), new VectorShape(hole, true, null, Color.Black, 6)]);
        map = new AreaMap(art, 1, 1920, 1080);
    }

    [Benchmark]
    public void BrushStroke()
    {
        history.BeginStep();
        var colour = Colours[step++ % 2];
        for (var i = 0; i < 30; i++) canvas.Stroke(new Vector2(60 + (i * 60), 540 + (i % 3 * 20)), new Vector2(120 + (i * 60), 540 + ((i + 1) % 3 * 20)), 40, colour);
    }

    [Benchmark]
    public bool AreaFill()
    {
        history.BeginStep();
        return canvas.FillArea(map, 1, Colours[step++ % 2]);
    }

    [Benchmark]
    public AreaMap AreaMapForAPage() => new(art, 1, 1920, 1080);
}
