/*
 * Checks the noise generators and the low, high and band pass filters by statistics and loudness
 * ratios. The noise tests look at repeatability, range and spectral balance. The filter tests send
 * a sine of known frequency through a filter, which changes the array in place, and compare its
 * RMS with that of the unfiltered tone.
 */
using Nursery.Engine.TestKit;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Engine.Tests.Audio.Synthesis;

public class NoiseAndFilterTests
{
    [Fact]
    public void Noise_is_the_same_for_a_seed_and_differs_between_seeds()
    {
        Assert.Equal(Noise.White(0.1, seed: 7), Noise.White(0.1, seed: 7));
        Assert.Equal(Noise.Pink(0.1, seed: 7), Noise.Pink(0.1, seed: 7));
        Assert.NotEqual(Noise.White(0.1, seed: 7), Noise.White(0.1, seed: 8));
    }

    [Fact]
    public void White_noise_fills_its_range_evenly_around_zero()
    {
        var noise = Noise.White(1, amplitude: 0.5);

        Assert.InRange(noise.Average(), -0.01, 0.01);
        Assert.InRange(AudioAnalysis.Peak(noise), 0.49f, 0.5f);
        // Values spread evenly over -a to a have an RMS of a/√3, here 0.5/1.732 = 0.289. Noise
        // bunched around zero would pass the peak check but fail this one.
        Assert.Equal(0.5 / Math.Sqrt(3), AudioAnalysis.Rms(noise), 0.005);
    }

    [Fact]
    public void Pink_noise_is_darker_than_white_and_stays_in_range()
    {
        var white = Noise.White(2);
        var pink = Noise.Pink(2);

        Assert.True(AudioAnalysis.Peak(pink) <= 1f);
        Assert.True(HighShare(pink) < HighShare(white) * 0.6);
    }

    [Theory]
    [InlineData("low", 200, 0.95, 1.05)]
    [InlineData("low", 8000, 0, 0.05)]
    [InlineData("high", 200, 0, 0.05)]
    [InlineData("high", 8000, 0.95, 1.05)]
    [InlineData("band", 1000, 0.95, 1.05)]
    [InlineData("band", 100, 0, 0.15)]
    [InlineData("band", 10000, 0, 0.15)]
    public void Filters_pass_their_band_and_cut_the_rest(string kind, double toneHz, double minGain, double maxGain)
    {
        var tone = Oscillator.Generate(Waveform.Sine, toneHz, seconds: 0.5);
        // The first 0.1 s (4410 samples) is skipped before and after filtering, so the filter's
        // settling does not distort the gain.
        var before = AudioAnalysis.Rms(tone[4410..]);

        switch (kind)
        {
            case "low": Filter.LowPass(tone, 1000); break;
            case "high": Filter.HighPass(tone, 1000); break;
            default: Filter.BandPass(tone, 1000, q: 2); break;
        }

        Assert.InRange(AudioAnalysis.Rms(tone[4410..]) / before, minGain, maxGain);
    }

    [Fact]
    public void A_swept_band_pass_passes_a_tone_while_its_centre_sweeps_past_it()
    {
        var tone = Oscillator.Generate(Waveform.Sine, 1000, seconds: 0.5);

        // The centre rises by four octaves in 0.5 s: 250 Hz at the start, 1000 Hz at 0.25 s, 4000
        // Hz at the end. At 0.05 s it is near 330 Hz and at 0.45 s near 3030 Hz, both far from the
        // tone.
        Filter.BandPass(tone, t => 250 * Math.Pow(16, t / 0.5), q: 2);

        // A full-scale sine has an RMS of √0.5, so dividing by it gives the filter's gain.
        Assert.InRange(AudioAnalysis.Rms(AudioAnalysis.Seconds(tone, 0.24, 0.26)) / Math.Sqrt(0.5), 0.9, 1.05);
        Assert.True(AudioAnalysis.Rms(AudioAnalysis.Seconds(tone, 0.04, 0.06)) < 0.25 * Math.Sqrt(0.5));
        Assert.True(AudioAnalysis.Rms(AudioAnalysis.Seconds(tone, 0.44, 0.46)) < 0.25 * Math.Sqrt(0.5));
    }

    [Fact]
    public void Noise_random_ranges_stay_in_bounds_and_repeat_for_a_seed()
    {
        var first = new NoiseRandom(5);
        var again = new NoiseRandom(5);

        // ToArray draws the numbers once. Left lazy, the query would draw new ones from the
        // generator for each of the two assertions below.
        var values = Enumerable.Range(0, 1000).Select(_ => first.Range(2, 3)).ToArray();

        Assert.All(values, v => Assert.InRange(v, 2, 3));
        Assert.Equal(values, Enumerable.Range(0, 1000).Select(_ => again.Range(2, 3)));
    }

    /// <summary>The share of energy above 4 kHz.</summary>
    private static double HighShare(float[] noise)
    {
        // Filtering is done in place, so a copy keeps the unfiltered noise for the comparison.
        var high = noise.ToArray();
        Filter.HighPass(high, 4000);
        return AudioAnalysis.Rms(high) / AudioAnalysis.Rms(noise);
    }
}
