/*
 * Checks that the oscillator holds pitch and level for its waveforms, softens hard edges, and
 * follows a frequency given as a function of time. That function form also carries the vibrato
 * curve, which is tested first as plain numbers and then as a rendered tone.
 */
using Nursery.Engine.TestKit;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Engine.Tests.Audio.Synthesis;

public class OscillatorTests
{
    [Theory]
    [InlineData(Waveform.Sine, 440)]
    [InlineData(Waveform.Triangle, 440)]
    [InlineData(Waveform.Square, 440)]
    [InlineData(Waveform.Saw, 440)]
    [InlineData(Waveform.Sine, 27.5)]
    [InlineData(Waveform.Saw, 4186)]
    public void A_tone_sounds_at_its_frequency_within_its_amplitude(Waveform shape, double frequency)
    {
        var tone = Oscillator.Generate(shape, frequency, seconds: 1, amplitude: 0.5);

        Assert.Equal(44100, tone.Length);
        Assert.Equal(frequency, AudioAnalysis.DominantFrequency(tone), frequency * 0.002);
        // The upper limit lies above the amplitude of 0.5 because a smoothed edge may overshoot a
        // little.
        Assert.InRange(AudioAnalysis.Peak(tone), 0.4f, 0.56f);
    }

    [Theory]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    public void Square_and_saw_edges_are_spread_over_more_than_one_sample(Waveform shape)
    {
        var tone = Oscillator.Generate(shape, 1000, seconds: 0.1);

        // An ideal edge jumps the full 2 in one sample.
        Assert.True(AudioAnalysis.LargestStep(tone) < 1.6f);
    }

    [Fact]
    public void A_frequency_curve_sweeps_the_tone()
    {
        var sweep = Oscillator.Generate(Waveform.Sine, t => t < 0.5 ? 200 : 800, seconds: 1);

        // The windows stop 0.05 s short of the switch at 0.5 s, so each holds one steady pitch.
        Assert.Equal(200, AudioAnalysis.DominantFrequency(AudioAnalysis.Seconds(sweep, 0, 0.45)), 1.0);
        Assert.Equal(800, AudioAnalysis.DominantFrequency(AudioAnalysis.Seconds(sweep, 0.55, 1)), 2.0);
        // An 800 Hz sine moves at most 2π·800/44100 = 0.114 per sample, so a larger jump where the
        // frequency switches would fail here.
        Assert.True(AudioAnalysis.LargestStep(sweep) < 0.12f);
    }

    [Fact]
    public void Vibrato_wavers_around_its_note_within_its_depth()
    {
        var curve = Vibrato.Around(440, rate: 5, depthCents: 50, onsetSeconds: 0.2);
        var samples = Enumerable.Range(0, 1000).Select(i => curve(i / 1000.0)).ToArray();
        // Converts to cents, 1200 to the octave, where the swing is symmetric: 50 cents up from
        // 440 Hz is about 452.9 Hz.
        var cents = samples.Select(hz => 1200 * Math.Log2(hz / 440)).ToArray();

        Assert.Equal(440, curve(0));
        Assert.Equal(50, cents.Max(), 0.5);
        Assert.Equal(-50, cents.Min(), 0.5);
        // The first 200 samples cover the 0.2 s onset, during which the depth is still growing.
        Assert.True(Math.Abs(cents[..200].Max()) < 50);
        // 2.2 s holds 11 periods of the 5 Hz waver, so rises and dips nearly cancel and the mean
        // pitch stays on the note.
        Assert.Equal(440, AudioAnalysis.ZeroCrossingFrequency(Oscillator.Generate(Waveform.Sine, curve, 2.2)), 0.5);
    }
}
