/*
 * Measures a world step plus the draw commands of five particle effects. Setup runs the benchmark
 * method itself as a warm-up, so measuring starts with the effects already full.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nursery.Engine;
using Nursery.Engine.Particles;
using Nursery.Engine.Rendering;

namespace Nursery.Benchmarks;

/// <summary>One frame of five running effects of about a hundred particles each: simulation plus draw commands.</summary>
[MemoryDiagnoser]
public class ParticleBenchmark
{
    private readonly DrawList list = new();
    private World world = null!;
    private DrawContext context = null!;
    private ParticleEffect[] effects = [];

    [GlobalSetup]
    public void Setup()
    {
        world = new World(randomSeed: 7);
        // Maps the world origin to the centre of a 1920 x 1080 screen and turns Y downwards: (1,
        // 1) becomes (1068, 432).
        context = new DrawContext(list) { PixelsPerWorldUnit = 108, WorldToScreen = p => new Vector2((p.X * 108) + 960, 540 - (p.Y * 108)) };
        effects = [.. Enumerable.Range(0, 5).Select(i =>
        {
            var effect = new ParticleEffect
            {
                Sprite = "effects/star",
                EmissionRate = 100,
                Lifetime = (0.8f, 1.2f),
                MaxParticles = 150,
                Spread = 90,
                Gravity = new Vector2(0, -3),
                EndColor = Color.White.WithAlpha(0),
            };
            new SceneObject($"Effect{i}").AddComponent(effect).Play();
            return effect;
        })];
        // Two seconds outlast the longest lifetime of 1.2 s, so births and deaths balance at about
        // 100 particles an effect, under the cap of 150.
        for (var i = 0; i < 120; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        world.Step(1f / 60f);
        // The list is reused, so without clearing it each frame would add to the commands of the
        // last.
        list.Clear();
        foreach (var effect in effects) effect.AppendDraws(context);
    }
}
