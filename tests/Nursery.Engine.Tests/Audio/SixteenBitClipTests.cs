/*
 * Checks how clips store floats as 16-bit samples with a step size per clip, and what is lost on
 * the way back. Sounds are generated, wrapped in a clip and compared with their source, either
 * decoded directly or as heard through the mixer.
 */
using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Engine.Tests.Audio;

public class SixteenBitClipTests
{
    [Theory]
    [InlineData(0.5, 440)]
    [InlineData(0.001, 440)]
    [InlineData(3.0, 90)]
    [InlineData(1.0, 5000)]
    public void Samples_keep_within_half_a_step_of_the_floats_at_any_level_and_loud_ones_are_not_clipped(double amplitude, double frequency)
    {
        var floats = Oscillator.Generate(Waveform.Sine, frequency, 0.2, amplitude);

        var clip = AudioClip.Mono("tone", floats);

        var peak = floats.Max(MathF.Abs);
        // The step follows the clip's own peak, so a quiet 0.001 tone keeps its detail and a peak
        // of 3 still fits. Rounding to the nearest step then costs at most half of one.
        Assert.InRange(clip.SampleStep, peak / 32768, 2 * peak / 32767);
        var decoded = clip.ToFloats();
        Assert.Equal(floats.Length, clip.Samples.Length);
        for (var i = 0; i < floats.Length; i++) Assert.True(MathF.Abs(decoded[i] - floats[i]) <= clip.SampleStep / 2, $"sample {i}: {decoded[i]} for {floats[i]}");
    }

    [Fact]
    public void A_stereo_clip_keeps_each_channel_and_a_value_that_is_not_a_number_is_silent()
    {
        var clip = AudioClip.Stereo("pair", [0.25f, -0.125f, float.NaN, 0.5f]);

        // Compared without tolerance, so these fractions must survive exactly, and the NaN must
        // not upset the step chosen for its neighbours.
        Assert.Equal([0.25f, -0.125f, 0f, 0.5f], clip.ToFloats());
        Assert.Equal(2, clip.FrameCount);
    }

    [Fact]
    public void The_mixer_sounds_a_clip_within_a_rounding_step_of_its_floats()
    {
        var scene = new AudioScene();
        var floats = Oscillator.Generate(Waveform.Sine, 330, 0.5, 0.4);
        var clip = AudioClip.Mono("tone", floats);
        scene.AddSource(clip).Play();

        var heard = scene.Listen(0.2);

        Assert.True(heard.Length > 4000);
        // At default volume and pitch, heard sample i is clip sample i, so playback must start
        // without delay or fade.
        for (var i = 0; i < 4000; i++) Assert.Equal(floats[i], heard[i], clip.SampleStep);
    }
}
