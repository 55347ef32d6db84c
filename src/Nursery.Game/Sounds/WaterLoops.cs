using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>Continuous effects of water: the shower, soap suds and pouring.</summary>
public static class WaterLoops
{
    /// <summary>A soft spray of filtered noise, swaying a little, with drops pinging through it.</summary>
    public static float[] Shower()
    {
        const double seconds = 3;
        var spray = SeamlessLoop.Noise(seconds, seed: 11, noise =>
        {
            Filter.HighPass(noise, 350);
            Soften.Above(noise, 4500);
        });
        Envelope.Apply(spray, SeamlessLoop.Strokes(seconds, strokes: 2, floor: 0.85));
        Signal.Scale(spray, 0.5f);
        Scatter(spray, count: 60, seed: 12, fromHz: 1400, toHz: 3200, rise: 1.5, shortest: 0.012, longest: 0.03, quietest: 0.15, loudest: 0.5);
        return spray;
    }

    /// <summary>A squeaky-soft scrub: a hushed lather rubbed to and fro, fizzing with tiny bubbles, and now and then a squeak.</summary>
    public static float[] Soap()
    {
        const double seconds = 2;
        var lather = SeamlessLoop.Noise(seconds, seed: 21, noise =>
        {
            Filter.HighPass(noise, 600);
            Filter.BandPass(noise, 1400, q: 0.7);
            Soften.Above(noise, 4500);
        });
        Envelope.Apply(lather, SeamlessLoop.Strokes(seconds, strokes: 4, floor: 0.55));
        Signal.Scale(lather, 0.35f);
        Scatter(lather, count: 160, seed: 22, fromHz: 2000, toHz: 4200, rise: 1.4, shortest: 0.006, longest: 0.014, quietest: 0.05, loudest: 0.18);
        Scatter(lather, count: 14, seed: 23, fromHz: 700, toHz: 1500, rise: 1.8, shortest: 0.02, longest: 0.045, quietest: 0.2, loudest: 0.45);
        foreach (var at in (double[])[0.45, 1.45])
        {
            var squeak = HarmonicTone.Render(0.1, t => 1250 * Math.Pow(1.32, t / 0.1), 1, 0.15);
            Envelope.Apply(squeak, t => Envelope.Hump(t, 0, 0.1));
            Signal.MixIntoLoop(lather, squeak, at, 0.12f);
        }

        return lather;
    }

    /// <summary>A gurgling stream: a soft rush with bubbles rising through it and a slower glug.</summary>
    public static float[] WaterPouring()
    {
        const double seconds = 2.5;
        var stream = SeamlessLoop.Noise(seconds, seed: 51, noise =>
        {
            Filter.BandPass(noise, 800, q: 0.6);
            Filter.LowPass(noise, 2400);
        });
        Envelope.Apply(stream, SeamlessLoop.Strokes(seconds, strokes: 5, floor: 0.8));
        Signal.Scale(stream, 0.35f);
        Scatter(stream, count: 34, seed: 52, fromHz: 260, toHz: 650, rise: 2, shortest: 0.03, longest: 0.07, quietest: 0.35, loudest: 1);
        for (var n = 0; n < 5; n++)
        {
            Signal.MixIntoLoop(stream, Bubble.Render(200 + (15 * n), 400 + (30 * n), 0.06, 0.09), 0.25 + (n * 0.5), 0.8f);
        }

        return stream;
    }

    /// <summary>Scatters <paramref name="count"/> bubbles at even odds over the loop, wrapping round its end.</summary>
    private static void Scatter(float[] loop, int count, int seed, double fromHz, double toHz, double rise, double shortest, double longest, double quietest, double loudest)
    {
        var dice = new NoiseRandom((uint)seed);
        var seconds = (double)loop.Length / AudioMixer.SampleRate;
        for (var n = 0; n < count; n++)
        {
            var at = dice.Range(0, seconds);
            var hz = dice.Range(fromHz, toHz);
            var length = dice.Range(shortest, longest);
            var gain = dice.Range(quietest, loudest);
            Signal.MixIntoLoop(loop, Bubble.Render(hz, hz * rise, length * 0.8, length), at, (float)gain);
        }
    }
}
