using NWaves.Operations;
using NWaves.Signals;

namespace Nursery.Engine.Audio.Synthesis;

/// <summary>Operations on mono buffers at <see cref="AudioMixer.SampleRate"/>.</summary>
public static class Signal
{
    /// <summary>The peak every finished sound is brought to.</summary>
    public const double StandardPeakDecibels = -6;

    public static int FramesFor(double seconds) =>
        double.IsFinite(seconds) && seconds > 0 ? (int)Math.Round(seconds * AudioMixer.SampleRate) : 0;

    /// <summary>The sum of <paramref name="signals"/>, as long as the longest.</summary>
    public static float[] Mix(params ReadOnlySpan<float[]> signals)
    {
        var length = 0;
        foreach (var signal in signals) length = Math.Max(length, signal.Length);
        var mix = new float[length];
        foreach (var signal in signals) MixInto(mix, signal);
        return mix;
    }

    /// <summary>Adds <paramref name="source"/> times <paramref name="gain"/> into <paramref name="target"/> from <paramref name="atSeconds"/>; what overhangs the end is cut.</summary>
    public static void MixInto(Span<float> target, ReadOnlySpan<float> source, double atSeconds = 0, float gain = 1)
    {
        var start = FramesFor(atSeconds);
        var count = Math.Min(source.Length, target.Length - start);
        for (var i = 0; i < count; i++) target[start + i] += source[i] * gain;
    }

    /// <summary>
    /// Adds <paramref name="source"/> times <paramref name="gain"/> into a loop from <paramref name="atSeconds"/>;
    /// what overhangs the end wraps round to the start, so a sound placed anywhere keeps the loop seamless.
    /// </summary>
    public static void MixIntoLoop(Span<float> loop, ReadOnlySpan<float> source, double atSeconds = 0, float gain = 1)
    {
        if (loop.IsEmpty) return;
        var at = FramesFor(atSeconds) % loop.Length;
        while (!source.IsEmpty)
        {
            var run = Math.Min(source.Length, loop.Length - at);
            var target = loop.Slice(at, run);
            for (var i = 0; i < run; i++) target[i] += source[i] * gain;
            source = source[run..];
            at = 0;
        }
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var value in samples) peak = Math.Max(peak, Math.Abs(value));
        return peak;
    }

    /// <summary>Scales <paramref name="samples"/> so their peak lies at <paramref name="peakDecibels"/> dBFS; silence stays silent.</summary>
    public static void Normalize(float[] samples, double peakDecibels = StandardPeakDecibels)
    {
        if (Peak(samples) == 0f) return;
        Operation.NormalizePeak(samples, peakDecibels);
    }

    /// <summary>A linear rise from silence over the first <paramref name="seconds"/>.</summary>
    public static void FadeIn(float[] samples, double seconds)
    {
        if (FramesFor(seconds) > 0) Wrap(samples).FadeIn(Math.Min(seconds, Duration(samples)));
    }

    /// <summary>A linear fall to silence over the last <paramref name="seconds"/>.</summary>
    public static void FadeOut(float[] samples, double seconds)
    {
        if (FramesFor(seconds) > 0) Wrap(samples).FadeOut(Math.Min(seconds, Duration(samples)));
    }

    /// <summary>
    /// A loop that wraps without a jump: the last <paramref name="crossfadeSeconds"/> are faded into the
    /// start (equal power, so noise keeps its loudness through the seam) and then cut off. The result is
    /// that much shorter; its end leads straight into its first sample.
    /// </summary>
    public static float[] MakeSeamlessLoop(ReadOnlySpan<float> samples, double crossfadeSeconds)
    {
        var fade = Math.Min(FramesFor(crossfadeSeconds), samples.Length / 2);
        var loopLength = samples.Length - fade;
        var loop = samples[..loopLength].ToArray();
        for (var i = 0; i < fade; i++)
        {
            var angle = 0.5 * Math.PI * i / fade;
            loop[i] = (float)((samples[i] * Math.Sin(angle)) + (samples[loopLength + i] * Math.Cos(angle)));
        }

        return loop;
    }

    private static double Duration(float[] samples) => (double)samples.Length / AudioMixer.SampleRate;

    private static DiscreteSignal Wrap(float[] samples) => new(AudioMixer.SampleRate, samples, allocateNew: false);
}
