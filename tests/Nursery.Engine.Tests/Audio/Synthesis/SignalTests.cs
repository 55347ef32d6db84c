/*
 * Checks the in-place and mixing operations on sample arrays: normalising, fading, looping and
 * placing sounds in time. Most inputs are constant or simple tones, so the expected samples can be
 * worked out by hand. Times in seconds become array positions through Signal.FramesFor, which the
 * tests use to find the edges to inspect.
 */
using Nursery.Engine.TestKit;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Engine.Tests.Audio.Synthesis;

public class SignalTests
{
    [Theory]
    [InlineData(-6.0)]
    [InlineData(-12.0)]
    [InlineData(0.0)]
    public void Normalize_brings_the_peak_to_the_requested_level(double decibels)
    {
        var tone = Oscillator.Generate(Waveform.Triangle, 300, seconds: 0.3, amplitude: 0.13);

        Signal.Normalize(tone, decibels);

        // Decibels become a linear gain: -6 dB is about 0.501, -12 dB about 0.251 and 0 dB exactly
        // 1.
        Assert.Equal(Decibels.ToGain(decibels), AudioAnalysis.Peak(tone), 1e-4);
    }

    [Fact]
    public void Normalize_keeps_silence_silent_and_defaults_to_the_house_peak()
    {
        var silence = new float[100];
        var tone = Oscillator.Generate(Waveform.Sine, 300, seconds: 0.3);

        Signal.Normalize(silence);
        Signal.Normalize(tone);

        // Silence has a peak of 0, so scaling by target over peak would divide by zero and fill
        // the array with NaN.
        Assert.All(silence, value => Assert.Equal(0f, value));
        Assert.Equal(-6, Decibels.FromGain(AudioAnalysis.Peak(tone)), 3);
    }

    [Fact]
    public void A_seamless_loop_has_no_jump_at_the_wrap()
    {
        // 47.4 cycles of a tone: wrapping it as it is would jump.
        var tone = Oscillator.Generate(Waveform.Sine, 237, seconds: 0.2);
        var noise = Noise.Pink(1.0);

        var toneLoop = Signal.MakeSeamlessLoop(tone, crossfadeSeconds: 0.05);
        var noiseLoop = Signal.MakeSeamlessLoop(noise, crossfadeSeconds: 0.2);

        // Proves the premise: the raw tone ends about 0.4 of a cycle in, near 0.6, while it starts
        // near 0.
        Assert.True(Math.Abs(tone[^1] - tone[0]) > 0.5f);
        // The crossfade uses up its own length: 8820 - 2205 = 6615 frames.
        Assert.Equal(tone.Length - Signal.FramesFor(0.05), toneLoop.Length);
        // The step across the wrap may be no larger than the steps the sound already makes by
        // itself.
        Assert.True(Math.Abs(toneLoop[0] - toneLoop[^1]) <= AudioAnalysis.LargestStep(tone));
        Assert.True(Math.Abs(noiseLoop[0] - noiseLoop[^1]) <= AudioAnalysis.LargestStep(noise));
    }

    [Fact]
    public void Fades_start_and_end_in_silence()
    {
        var tone = Enumerable.Repeat(0.5f, 4410).ToArray();

        Signal.FadeIn(tone, 0.01);
        Signal.FadeOut(tone, 0.01);

        Assert.Equal(0f, tone[0]);
        // The fade lasts 441 samples, so sample 220 is halfway up: 0.5 · 0.5 = 0.25.
        Assert.Equal(0.25f, tone[220], 0.01f);
        Assert.Equal(0.5f, tone[2205]);
        Assert.Equal(0f, tone[^1]);
    }

    [Fact]
    public void Mixing_sums_to_the_longest_and_places_sounds_in_time()
    {
        var mix = Signal.Mix([0.1f, 0.1f], [0.2f, 0.2f, 0.2f]);
        var bar = new float[Signal.FramesFor(1)];

        // The sound would end at 1.1 s in a bar of 1 s, so the last 0.1 s has to be dropped
        // without an error.
        Signal.MixInto(bar, Enumerable.Repeat(0.5f, Signal.FramesFor(0.6)).ToArray(), atSeconds: 0.5, gain: 0.5f);

        Assert.Equal([0.3f, 0.3f, 0.2f], mix, (a, b) => Math.Abs(a - b) < 1e-6);
        Assert.Equal(0f, bar[Signal.FramesFor(0.5) - 1]);
        Assert.Equal(0.25f, bar[Signal.FramesFor(0.5)]);
        Assert.Equal(0.25f, bar[^1]);
    }

    [Fact]
    public void Mixing_into_a_loop_wraps_what_overhangs_the_end_round_to_the_start()
    {
        var loop = new float[10];

        // Dividing 8 by the sample rate places the sound at frame 8. Its four samples land on
        // frames 8, 9, 0 and 1.
        Signal.MixIntoLoop(loop, [1f, 1f, 1f, 1f], atSeconds: 8.0 / AudioAnalysis.SampleRate, gain: 0.5f);

        Assert.Equal([0.5f, 0.5f, 0, 0, 0, 0, 0, 0, 0.5f, 0.5f], loop);
    }
}
