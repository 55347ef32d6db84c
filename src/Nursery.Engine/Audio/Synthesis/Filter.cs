using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Nursery.Engine.Audio.Synthesis;

/// <summary>Second-order (biquad) filters applied in place; cutoffs in Hz, clamped below the Nyquist frequency.</summary>
public static class Filter
{
    /// <summary>The flattest passband without a resonant bump.</summary>
    public const double Butterworth = 0.7071;

    /// <summary>Keeps what lies below <paramref name="cutoff"/>: takes the edge off bright sounds.</summary>
    public static void LowPass(Span<float> samples, double cutoff, double q = Butterworth) =>
        Apply(samples, new LowPassFilter(Normalised(cutoff), q));

    /// <summary>Keeps what lies above <paramref name="cutoff"/>: thins out rumble.</summary>
    public static void HighPass(Span<float> samples, double cutoff, double q = Butterworth) =>
        Apply(samples, new HighPassFilter(Normalised(cutoff), q));

    /// <summary>Keeps a band around <paramref name="centre"/>, narrower as <paramref name="q"/> grows: formants, whistles.</summary>
    public static void BandPass(Span<float> samples, double centre, double q = 1) =>
        Apply(samples, new BandPassFilter(Normalised(centre), q));

    private static double Normalised(double frequency) =>
        Math.Clamp(frequency / AudioMixer.SampleRate, 1e-5, 0.49);

    private static void Apply(Span<float> samples, IOnlineFilter filter)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = filter.Process(samples[i]);
    }
}
