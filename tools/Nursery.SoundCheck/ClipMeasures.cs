using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.SoundCheck;

/// <summary>The numbers a listener checks by ear, measured on one clip's samples.</summary>
/// <remarks>
/// Tail: the level of the 10 ms before a one-shot's closing fade, against the peak (a loud tail is cut off).
/// Seam: the step from the last sample to the first, against the mean step (about 1 is clean).
/// Ends: the loudness of the first 0.25 s against the last 0.25 s.
/// </remarks>
internal sealed record ClipMeasures(double Seconds, double PeakDecibels, double RmsDecibels, double TailDecibels, double HighShareDecibels, double SeamRatio, double EndsRmsRatio)
{
    private const int Window = AudioMixer.SampleRate / 4;
    private const int Tail = AudioMixer.SampleRate / 100;

    public static ClipMeasures Of(float[] samples)
    {
        var peak = Signal.Peak(samples);
        var tail = Rms(samples.AsSpan(Math.Max(samples.Length - (2 * Tail), 0), Math.Min(Tail, samples.Length)));
        var high = samples.ToArray();
        Filter.HighPass(high, 8000);
        Filter.HighPass(high, 8000);
        return new ClipMeasures(
            (double)samples.Length / AudioMixer.SampleRate,
            Decibels.FromGain(peak),
            Decibels.FromGain(Rms(samples)),
            Decibels.FromGain(tail / peak),
            Decibels.FromGain(Rms(high) / Rms(samples)),
            Math.Abs(samples[0] - samples[^1]) / MeanStep(samples),
            samples.Length >= 2 * Window ? Rms(samples.AsSpan(0, Window)) / Rms(samples.AsSpan(samples.Length - Window)) : double.NaN);
    }

    private static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var value in samples) sum += value * value;
        return Math.Sqrt(sum / Math.Max(samples.Length, 1));
    }

    private static double MeanStep(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        for (var i = 1; i < samples.Length; i++) sum += Math.Abs(samples[i] - samples[i - 1]);
        return sum / Math.Max(samples.Length - 1, 1);
    }
}
