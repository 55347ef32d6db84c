namespace Nursery.Engine.Audio.Synthesis;

/// <summary>Deterministic noise for breaths, water, brushes and drums: the seed picks the noise.</summary>
public static class Noise
{
    // Brings the pink filter's sum, about seven times white noise at its peaks, back near full scale.
    private const double PinkScale = 0.12;

    /// <summary>Equal energy at every frequency; uniform values in [-amplitude, amplitude).</summary>
    public static float[] White(double seconds, int seed = 1, double amplitude = 1)
    {
        var random = new NoiseRandom((uint)seed);
        var samples = new float[Signal.FramesFor(seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = (float)(amplitude * random.NextSigned());
        return samples;
    }

    /// <summary>
    /// Energy falling 3 dB per octave: softer and warmer than white noise, like rain or a shower.
    /// Filtered white noise (Paul Kellet's economy filter), scaled to peak near <paramref name="amplitude"/>.
    /// </summary>
    public static float[] Pink(double seconds, int seed = 1, double amplitude = 1)
    {
        var random = new NoiseRandom((uint)seed);
        var samples = new float[Signal.FramesFor(seconds)];
        double b0 = 0, b1 = 0, b2 = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var white = random.NextSigned();
            b0 = (0.99765 * b0) + (white * 0.0990460);
            b1 = (0.96300 * b1) + (white * 0.2965164);
            b2 = (0.57000 * b2) + (white * 1.0526913);
            var pink = b0 + b1 + b2 + (white * 0.1848);
            samples[i] = (float)(amplitude * pink * PinkScale);
        }

        return samples;
    }
}
