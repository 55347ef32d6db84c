using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Tests.Sounds;

/// <summary>Measurements of a clip's samples.</summary>
internal static class Loudness
{
    public static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var value in samples) sum += value * value;
        return Math.Sqrt(sum / Math.Max(samples.Length, 1));
    }

    /// <summary>The loudness above 8 kHz against the whole, where a sound starts to sting.</summary>
    public static double HighShareDecibels(ReadOnlySpan<float> samples)
    {
        var high = samples.ToArray();
        Filter.HighPass(high, 8000);
        Filter.HighPass(high, 8000);
        return Decibels.FromGain(Rms(high) / Rms(samples));
    }

    /// <summary>The root-mean-square step from one sample to the next: how far a clean signal moves at a time.</summary>
    public static double RmsStep(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        for (var i = 1; i < samples.Length; i++) sum += Math.Pow(samples[i] - samples[i - 1], 2);
        return Math.Sqrt(sum / Math.Max(samples.Length - 1, 1));
    }

    public static float[] FirstSeconds(ReadOnlySpan<float> samples, double seconds) =>
        samples[..Frames(seconds)].ToArray();

    public static float[] LastSeconds(ReadOnlySpan<float> samples, double seconds) =>
        samples[^Frames(seconds)..].ToArray();

    private static int Frames(double seconds) => (int)(seconds * AudioMixer.SampleRate);
}
