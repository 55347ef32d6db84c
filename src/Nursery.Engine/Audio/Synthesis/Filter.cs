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

    /// <summary>
    /// A band-pass whose centre follows <paramref name="centreAt"/> (seconds to Hz): swishes, squishes and
    /// breathy whistles. A state-variable filter, which stays stable however fast the centre moves.
    /// </summary>
    public static void BandPass(Span<float> samples, Func<double, double> centreAt, double q = 1)
    {
        var damping = 1 / Math.Max(q, 0.05);
        double low = 0, band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var g = Math.Tan(Math.PI * Normalised(centreAt((double)i / AudioMixer.SampleRate)));
            var a1 = 1 / (1 + (g * (g + damping)));
            var a2 = g * a1;
            var input = samples[i] - low;
            var v1 = (a1 * band) + (a2 * input);
            var v2 = low + (a2 * band) + (g * a2 * input);
            band = (2 * v1) - band;
            low = (2 * v2) - low;
            samples[i] = (float)(damping * v1);
        }
    }

    private static double Normalised(double frequency) =>
        Math.Clamp(frequency / AudioMixer.SampleRate, 1e-5, 0.49);

    private static void Apply(Span<float> samples, IOnlineFilter filter)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = filter.Process(samples[i]);
    }
}
