using NWaves.Transforms;

namespace Nursery.Engine.TestKit;

/// <summary>Measurements of rendered sound, for tests that check what sounded.</summary>
public static class AudioAnalysis
{
    public const int SampleRate = 44100;

    /// <summary>The strongest frequency, from a Hann-windowed FFT refined between bins.</summary>
    public static double DominantFrequency(ReadOnlySpan<float> mono)
    {
        var size = 1 << (int)Math.Log2(Math.Min(mono.Length, 1 << 16));
        var frame = new float[size];
        for (var i = 0; i < size; i++) frame[i] = mono[i] * (float)(0.5 - (0.5 * Math.Cos(2 * Math.PI * i / (size - 1))));

        var spectrum = new float[(size / 2) + 1];
        new RealFft(size).MagnitudeSpectrum(frame, spectrum, normalize: false);

        var peak = 1;
        for (var bin = 2; bin < spectrum.Length - 1; bin++)
        {
            if (spectrum[bin] > spectrum[peak]) peak = bin;
        }

        // A parabola through the peak bin and its neighbours (in log magnitude) finds the true peak between bins.
        var a = Math.Log(spectrum[peak - 1] + 1e-12);
        var b = Math.Log(spectrum[peak] + 1e-12);
        var c = Math.Log(spectrum[peak + 1] + 1e-12);
        var offset = 0.5 * (a - c) / (a - (2 * b) + c);
        return (peak + offset) * SampleRate / size;
    }

    /// <summary>The average frequency over the whole buffer, from its rising zero crossings.</summary>
    public static double ZeroCrossingFrequency(ReadOnlySpan<float> mono)
    {
        int first = -1, last = -1, crossings = 0;
        for (var i = 1; i < mono.Length; i++)
        {
            if (mono[i - 1] >= 0 || mono[i] < 0) continue;
            if (first < 0) first = i;
            else crossings++;
            last = i;
        }

        return crossings == 0 ? 0 : crossings * (double)SampleRate / (last - first);
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty) return 0;
        var sum = 0.0;
        foreach (var value in samples) sum += value * value;
        return Math.Sqrt(sum / samples.Length);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var value in samples) peak = Math.Max(peak, Math.Abs(value));
        return peak;
    }

    /// <summary>The largest change from one sample to the next, including across <paramref name="wrap"/> (last to first).</summary>
    public static float LargestStep(ReadOnlySpan<float> samples, bool wrap = false)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++) largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - 1]));
        return wrap && samples.Length > 1 ? Math.Max(largest, Math.Abs(samples[0] - samples[^1])) : largest;
    }

    public static float[] Channel(ReadOnlySpan<float> interleavedStereo, int channel)
    {
        var mono = new float[interleavedStereo.Length / 2];
        for (var i = 0; i < mono.Length; i++) mono[i] = interleavedStereo[(i * 2) + channel];
        return mono;
    }

    /// <summary>The left channel of interleaved stereo, from <paramref name="fromSeconds"/> on.</summary>
    public static float[] Left(ReadOnlySpan<float> interleavedStereo, double fromSeconds = 0)
    {
        var skip = (int)(fromSeconds * SampleRate);
        var mono = new float[Math.Max(0, (interleavedStereo.Length / 2) - skip)];
        for (var i = 0; i < mono.Length; i++) mono[i] = interleavedStereo[(i + skip) * 2];
        return mono;
    }

    public static float[] Seconds(ReadOnlySpan<float> mono, double from, double to) =>
        mono[(int)(from * SampleRate)..(int)(to * SampleRate)].ToArray();
}
