/*
 * Turns rendered stereo samples into numbers a test can compare. Left picks out one channel, and
 * its result can go to DominantFrequency for pitch and to Rms for loudness.
 */
using NWaves.Transforms;

namespace Nursery.Game.Tests.MiniGames;

/// <summary>Measurements of what the mixer rendered.</summary>
internal static class AudioMeasure
{
    private const int SampleRate = 44100;

    public static float[] Left(ReadOnlySpan<float> interleavedStereo, double fromSeconds = 0)
    {
        var skip = (int)(fromSeconds * SampleRate);
        // The skip counts stereo frames: 0.05 seconds is 2205. A skip past the end gives an empty
        // array.
        var mono = new float[Math.Max(0, (interleavedStereo.Length / 2) - skip)];
        for (var i = 0; i < mono.Length; i++) mono[i] = interleavedStereo[(i + skip) * 2];
        return mono;
    }

    /// <summary>The strongest frequency, from a Hann-windowed FFT refined between bins.</summary>
    public static double DominantFrequency(ReadOnlySpan<float> mono)
    {
        // Takes the largest power of two that fits, up to 32768, so 30000 samples use the first
        // 16384.
        var size = 1 << (int)Math.Log2(Math.Min(mono.Length, 1 << 15));
        var frame = new float[size];
        for (var i = 0; i < size; i++) frame[i] = mono[i] * (float)(0.5 - (0.5 * Math.Cos(2 * Math.PI * i / (size - 1))));
        var spectrum = new float[(size / 2) + 1];
        new RealFft(size).MagnitudeSpectrum(frame, spectrum, normalize: false);

        // Leaving out the first and last bins keeps both neighbours of the peak inside the array.
        var peak = 1;
        for (var bin = 2; bin < spectrum.Length - 1; bin++)
        {
            if (spectrum[bin] > spectrum[peak]) peak = bin;
        }

        var a = Math.Log(spectrum[peak - 1] + 1e-12);
        var b = Math.Log(spectrum[peak] + 1e-12);
        var c = Math.Log(spectrum[peak + 1] + 1e-12);
        // A parabola through the three log magnitudes places the top between bins, and equal
        // neighbours give no shift. At the full size a bin is about 1.35 Hz wide.
        return (peak + (0.5 * (a - c) / (a - (2 * b) + c))) * SampleRate / size;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var value in samples) sum += value * value;
        return samples.IsEmpty ? 0 : Math.Sqrt(sum / samples.Length);
    }
}
