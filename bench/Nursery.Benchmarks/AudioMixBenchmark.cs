/*
 * Measures mixing 64 looping voices into one frame's buffer. Setup starts the voices, a quarter on
 * a stereo clip and the rest on a mono one, and attaches the output. The benchmark then only
 * renders, refilling the same buffer.
 */
using BenchmarkDotNet.Attributes;
using Nursery.Engine;
using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Benchmarks;

/// <summary>The audio thread's cost for one frame of sound with 64 voices sounding at different pitches.</summary>
[MemoryDiagnoser]
public class AudioMixBenchmark
{
    private const int Voices = 64;

    private readonly float[] buffer = new float[(AudioMixer.SampleRate / 60) * 2];
    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World();
        var mono = AudioClip.Mono("piano", AdditiveTone.Piano(262, seconds: 2));
        var stereo = AudioClip.Stereo("shower", Noise.Pink(4).SelectMany(v => new[] { v, -v }).ToArray());
        for (var i = 0; i < Voices; i++)
        {
            var source = new SceneObject($"Voice {i}").AddComponent<AudioSource>();
            source.Clip = i % 4 == 0 ? stereo : mono;
            source.Loop = true;
            // Pitch is a ratio of twelve steps to the doubling: voice 0 plays at 2^(-40/12), about
            // 0.1, and voice 63 at 2^(23/12), about 3.8.
            source.Pitch = MathF.Pow(2, ((i % 88) - 40) / 12f);
            source.Volume = 0.2f;
            source.Play();
        }

        world.Audio.AttachOutput();
    }

    [Benchmark]
    public void MixOneFrame() => world.Audio.Render(buffer);
}
