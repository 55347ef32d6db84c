using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Engine;
using Nursery.Engine.Physics;

namespace Nursery.Benchmarks;

/// <summary>
/// One fixed step of contact finding over 200 colliders spread over the screen, a share of them
/// bodies (dragged items) and the rest targets, with a few pairs touching and turned boxes.
/// </summary>
[MemoryDiagnoser]
public class ContactBenchmark
{
    private World world = null!;

    [Params(10, 200)]
    public int Bodies { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        world = new World(randomSeed: 7);
        for (var i = 0; i < 200; i++)
        {
            var item = new SceneObject($"Item{i}")
            {
                LocalPosition = new Vector3(world.Random.Range(-8f, 8f), world.Random.Range(-5f, 5f), 0),
                LocalEulerAngles = new Vector3(0, 0, world.Random.Range(0f, 90f)),
            };
            item.AddComponent(new BoxCollider { Size = new Vector2(0.8f, 0.6f) });
            item.AddComponent(new Handler());
            if (i < Bodies) item.AddComponent<ContactBody>();
        }

        world.Physics.Tick(world, FramePhase.FixedStep);
    }

    [Benchmark]
    public void FixedStep() => world.Physics.Tick(world, FramePhase.FixedStep);

    private sealed class Handler : Component, IContactHandler
    {
    }
}
