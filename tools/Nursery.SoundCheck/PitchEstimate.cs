/*
 * Estimates a note's pitch by comparing a stretch of samples with later copies of itself and
 * taking the lag that matches best. The search covers only lags near the expected period, and a
 * parabola then places the peak between whole samples.
 */
using Nursery.Engine.Audio;

namespace Nursery.SoundCheck;

/// <summary>The pitch a tuned note really sounds at, by autocorrelation of a stretch after its attack.</summary>
internal static class PitchEstimate
{
    private const double From = 0.08;
    private const double Length = 0.15;

    /// <summary>The strongest period within half an octave either side of <paramref name="expectedHz"/>, refined between samples.</summary>
    public static double Of(ReadOnlySpan<float> samples, double expectedHz)
    {
        var start = (int)(From * AudioMixer.SampleRate);
        var length = (int)(Length * AudioMixer.SampleRate);
        // A lag is a period in samples, so the highest frequency gives the shortest lag. The
        // factor 1.41 is about the square root of 2, half an octave.
        var shortest = (int)(AudioMixer.SampleRate / (expectedHz * 1.41));
        var longest = (int)(AudioMixer.SampleRate / (expectedHz / 1.41)) + 1;
        // Correlation(longest + 1), needed for the refinement, reads up to index length + longest,
        // hence the extra sample. Shorter clips give NaN.
        if (samples.Length < start + length + longest + 1) return double.NaN;

        var window = samples.Slice(start, length + longest + 1).ToArray();
        double Correlation(int lag)
        {
            double sum = 0, energy = 0;
            for (var i = 0; i < length; i++)
            {
                sum += window[i] * window[i + lag];
                energy += window[i + lag] * window[i + lag];
            }

            // Dividing by the lagged stretch's energy keeps a decaying note from favouring short
            // lags merely because they are louder. The floor avoids dividing by zero in silence.
            return sum / Math.Sqrt(Math.Max(energy, 1e-12));
        }

        var best = shortest;
        var bestValue = double.MinValue;
        for (var lag = shortest; lag <= longest; lag++)
        {
            var value = Correlation(lag);
            if (value > bestValue) (best, bestValue) = (lag, value);
        }

        var before = Correlation(best - 1);
        var after = Correlation(best + 1);
        // Values 0.8, 1.0 and 0.9 give a bend of -0.3 and a shift of about +0.17 samples, towards
        // the higher neighbour.
        var bend = before - (2 * bestValue) + after;
        var shift = bend == 0 ? 0 : 0.5 * (before - after) / bend;
        return AudioMixer.SampleRate / (best + shift);
    }
}
