using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>
/// A few harmonics on one pitch that may glide: boops, whistles, pop-ups and pads.
/// <c>levels[k]</c> is the level of harmonic k + 1; harmonics above the Nyquist frequency are left out.
/// </summary>
public static class HarmonicTone
{
    // A turning phase gathers rounding error; putting it back on the unit circle this often keeps it exact.
    private const int RenormaliseEvery = 4096;

    /// <summary>A steady pitch: the phase is turned by a fixed step, much cheaper than a sine per sample.</summary>
    public static float[] Render(double seconds, double hz, params ReadOnlySpan<double> levels)
    {
        var samples = new float[Signal.FramesFor(seconds)];
        var top = HarmonicsBelowNyquist(hz, levels.Length);
        var (stepSine, stepCosine) = Math.SinCos(2 * Math.PI * hz / AudioMixer.SampleRate);
        double sine = 0, cosine = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)Sum(sine, cosine, levels[..top]);
            (sine, cosine) = ((sine * stepCosine) + (cosine * stepSine), (cosine * stepCosine) - (sine * stepSine));
            if (i % RenormaliseEvery != 0) continue;
            var length = Math.Sqrt((sine * sine) + (cosine * cosine));
            sine /= length;
            cosine /= length;
        }

        return samples;
    }

    /// <summary>A pitch that follows <paramref name="pitchAt"/> (seconds to Hz): glides, slides and wobbles.</summary>
    public static float[] Render(double seconds, Func<double, double> pitchAt, params ReadOnlySpan<double> levels)
    {
        var samples = new float[Signal.FramesFor(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var hz = pitchAt((double)i / AudioMixer.SampleRate);
            var (sine, cosine) = Math.SinCos(2 * Math.PI * phase);
            samples[i] = (float)Sum(sine, cosine, levels[..HarmonicsBelowNyquist(hz, levels.Length)]);
            phase += hz / AudioMixer.SampleRate;
            phase -= Math.Floor(phase);
        }

        return samples;
    }

    private static int HarmonicsBelowNyquist(double hz, int count) =>
        (int)Math.Min(count, AudioMixer.SampleRate / 2.0 / Math.Max(hz, 1));

    /// <summary>The harmonics of a phase given as its sine and cosine, each found from the last by one more turn.</summary>
    private static double Sum(double sine, double cosine, ReadOnlySpan<double> levels)
    {
        double s = sine, c = cosine, sum = 0;
        foreach (var level in levels)
        {
            sum += level * s;
            (s, c) = ((s * cosine) + (c * sine), (c * cosine) - (s * sine));
        }

        return sum;
    }
}
