/*
 * Drives audio sources through a headless scene and measures the samples that come out. Most tests
 * configure a source, start it, let frames run and then check both the captured sound and the
 * state the source reports. Listen discards earlier capture before it runs, so a test that needs
 * sound from the very start of an action calls it right after that action. The default host runs
 * 60 frames per second, 735 samples each, which the frame counts and sample indexes here rely on.
 */
using Nursery.Engine.TestKit;
using Nursery.Engine.Audio;

namespace Nursery.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The heard frequency is the clip's frequency times the pitch, within half a percent. At pitch
    /// 11 the four second clip lasts only 0.36 seconds, so the 0.4 second listen also crosses a
    /// loop seam.
    /// </summary>
    [Theory]
    [InlineData(220, 1.0, 220)]
    [InlineData(220, 2.0, 440)]
    [InlineData(220, 0.5, 110)]
    [InlineData(100, 11.0, 1100)]
    [InlineData(4000, 0.07, 280)]
    public void Pitch_scales_the_frequency(double clipHz, float pitch, double expectedHz)
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Sine(clipHz, seconds: 4));
        source.Pitch = pitch;
        source.Loop = true;
        source.Play();

        var heard = scene.Listen(0.4);

        Assert.Equal(expectedHz, AudioAnalysis.DominantFrequency(heard), expectedHz * 0.005);
    }

    /// <summary>
    /// One second at pitch 2 takes 30 frames. After 15 the position is 0.5 clip seconds, after 29
    /// the source still plays, and the 30th ends it.
    /// </summary>
    [Fact]
    public void A_clip_ends_at_its_pitch_and_position_follows_the_clock()
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Sine(440, seconds: 1));
        source.Pitch = 2;
        source.Play();

        scene.RunFrames(15);
        Assert.Equal(0.5, source.Time, 3);

        scene.RunFrames(14);
        Assert.True(source.IsPlaying);

        scene.RunFrames(1);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, AudioAnalysis.Peak(scene.Listen(0.1)));
    }

    [Theory]
    [InlineData(1 / 3f)]
    [InlineData(0.07f)]
    [InlineData(1.4983071f)]
    [InlineData(10.7f)]
    public void Short_loops_at_awkward_pitches_wrap_cleanly(float pitch)
    {
        var scene = new AudioScene();
        // The clip is just 101 samples long, so pitch 10.7 wraps roughly every nine output
        // samples. Its level is flat, so a wrong read at the seam would show as a value other than
        // 0.3.
        var source = scene.AddSource(AudioScene.Level(0.3, seconds: 101 / 44100.0));
        source.Pitch = pitch;
        source.Loop = true;
        source.Play();

        var heard = scene.Listen(1);

        Assert.True(source.IsPlaying);
        Assert.All(heard[300..], value => Assert.Equal(0.3f, value, 0.0001f));
        Assert.Empty(scene.Log.Lines);
    }

    [Fact]
    public void Sources_played_together_start_in_the_same_frame_and_a_deferred_clip_is_made_first()
    {
        var scene = new AudioScene();
        // Making this clip takes work at start time. If the first source began before that work
        // was done, the two positions would differ.
        var made = AudioClip.Deferred("late", 1, () => AudioScene.Sine(220, seconds: 2).ToFloats());
        var first = scene.AddSource(AudioScene.Sine(440, seconds: 2), "First");
        var second = scene.AddSource(made, "Second");
        second.Mute = true;

        AudioSource.PlayTogether([first, second]);
        scene.RunFrames(20);

        Assert.True(first.IsPlaying && second.IsPlaying);
        Assert.Equal(first.Time, second.Time, 6);
    }

    [Fact]
    public void A_looping_clip_keeps_playing()
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Sine(440, seconds: 0.1));
        source.Loop = true;
        source.Play();

        var heard = scene.Listen(2);

        Assert.True(source.IsPlaying);
        // A sine of amplitude 0.5 has an RMS of 0.5 / √2, about 0.354. The window lies after some
        // 18 passes of the 0.1 second clip, so a gap at the loops would lower it.
        Assert.Equal(0.5 / Math.Sqrt(2), AudioAnalysis.Rms(AudioAnalysis.Seconds(heard, 1.8, 1.95)), 0.01);
    }

    [Fact]
    public void A_stopped_source_is_silent_after_a_short_fade()
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Level(0.5));
        source.Loop = true;
        source.Play();
        source.PlayOneShot(AudioScene.Level(0.25));
        scene.RunFrames(5);

        source.Stop();
        var stopFrame = scene.Listen(1 / 60.0);
        var after = scene.Listen(0.5);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.OneShotCount);
        // The first sample after Stop is still near 0.5 + 0.25 = 0.75, and sample 300, under 7
        // milliseconds later, is exactly zero. The source reports itself stopped even though the
        // fade is rendered afterwards.
        Assert.Equal(0.75f, stopFrame[0], 0.01f);
        Assert.Equal(0f, stopFrame[300]);
        Assert.Equal(0f, AudioAnalysis.Peak(after));
    }

    [Fact]
    public void Play_restarts_the_clip()
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Sine(440, seconds: 1));
        source.Play();
        scene.RunFrames(30);

        source.Play();
        scene.RunFrames(1);

        // Half a second had already played, so a Play that merely continued would read 31/60 here
        // instead of 1/60.
        Assert.Equal(1 / 60.0, source.Time, 3);
    }

    [Fact]
    public void One_shots_overlap_on_one_source()
    {
        var scene = new AudioScene();
        var source = scene.AddSource();
        var click = AudioScene.Level(0.2, seconds: 0.2);

        source.PlayOneShot(click);
        var one = scene.Listen(0.5);

        source.PlayOneShot(click);
        source.PlayOneShot(click);
        Assert.Equal(2, source.OneShotCount);
        var twoTogether = scene.Listen(0.5);

        // The second click starts 6 frames, or 0.1 seconds, after the first. Each lasts 0.2
        // seconds, so together they sound for 0.3 seconds, and the preceding Listen has already
        // emptied the capture.
        source.PlayOneShot(click);
        scene.RunFrames(6);
        source.PlayOneShot(click);
        scene.RunFrames(30);
        var twoApart = AudioAnalysis.Channel(scene.Mixer.TakeCapture(), 0);

        Assert.Equal(0.2f, AudioAnalysis.Peak(one), 0.001f);
        Assert.Equal(0.4f, AudioAnalysis.Peak(twoTogether), 0.001f);
        Assert.Equal(0.2, Sounding(one), 0.001);
        Assert.Equal(0.3, Sounding(twoApart), 0.001);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The peak is 0.4 times volume times one-shot scale, so 0.5 and 0.5 give 0.1. Volume is held
    /// between 0 and 1: 3 acts as 1 and -1 as silence.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.0f, 0.4f)]
    [InlineData(0.5f, 1.0f, 0.2f)]
    [InlineData(0.25f, 1.0f, 0.1f)]
    [InlineData(0.5f, 0.5f, 0.1f)]
    [InlineData(3.0f, 1.0f, 0.4f)]
    [InlineData(-1.0f, 1.0f, 0.0f)]
    public void Volume_and_one_shot_scale_multiply_the_level(float volume, float oneShotScale, float expected)
    {
        var scene = new AudioScene();
        var source = scene.AddSource();
        source.Volume = volume;

        source.PlayOneShot(AudioScene.Level(0.4f), oneShotScale);

        Assert.Equal(expected, AudioAnalysis.Peak(scene.Listen(0.2)), 0.001f);
    }

    [Fact]
    public void Volume_changes_while_playing_ramp_without_a_click()
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Level(0.5));
        source.Loop = true;
        source.Play();
        scene.RunFrames(2);

        source.Volume = 0;
        var fall = scene.Listen(1 / 60.0);
        source.Volume = 1;
        var rise = scene.Listen(1 / 60.0);

        Assert.True(source.IsPlaying);
        Assert.Equal(0f, fall[^1]);
        Assert.Equal(0.5f, rise[^1], 0.001f);
        // An abrupt change would be a step of 0.5 between neighbouring samples. The limit of 0.01
        // forces a ramp of at least 50 samples, and the end values above require it to finish
        // within one frame.
        Assert.True(AudioAnalysis.LargestStep(fall) < 0.01f);
        Assert.True(AudioAnalysis.LargestStep(rise) < 0.01f);
    }

    [Fact]
    public void Mute_silences_a_source_that_keeps_playing()
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Sine(440));
        source.Mute = true;
        source.Play();

        Assert.Equal(0f, AudioAnalysis.Peak(scene.Listen(0.5)));
        Assert.True(source.IsPlaying);
        // The position keeps moving while muted, so unmuting would pick the clip up mid-way rather
        // than at its start.
        Assert.Equal(0.5, source.Time, 2);
    }

    /// <summary>
    /// Each call has to accept an absent clip without throwing, and without a log line either.
    /// </summary>
    [Fact]
    public void A_missing_clip_does_nothing()
    {
        var scene = new AudioScene();
        var source = scene.AddSource(clip: null);

        source.Play();
        source.PlayOneShot(null);
        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, AudioAnalysis.Peak(scene.Listen(0.2)));
        Assert.Empty(scene.Log.Lines);
    }

    [Fact]
    public void A_source_on_a_deactivated_object_goes_silent_and_does_not_start_while_inactive()
    {
        var scene = new AudioScene();
        var parent = new SceneObject("Room");
        var source = new SceneObject("Radio", parent).AddComponent<AudioSource>();
        source.Clip = AudioScene.Level(0.3f);
        source.Loop = true;
        source.Play();
        source.PlayOneShot(AudioScene.Level(0.3f));
        scene.RunFrames(2);

        parent.SetActive(false);
        // This frame lets the sound that was playing die away before the capture that must be
        // silent.
        scene.RunFrames(1);
        source.Play();
        source.PlayOneShot(AudioScene.Level(0.3f));
        var whileInactive = scene.Listen(0.3);

        parent.SetActive(true);
        // The Play made while inactive is dropped, not kept for later, and the old loop does not
        // resume.
        Assert.False(source.IsPlaying);
        source.Play();

        Assert.Equal(0f, AudioAnalysis.Peak(whileInactive));
        // A peak of 0.3 means only the new Play sounds; a surviving one-shot would raise it to
        // 0.6.
        Assert.Equal(0.3f, AudioAnalysis.Peak(scene.Listen(0.1)), 0.001f);
    }

    [Fact]
    public void A_destroyed_source_goes_silent()
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Level(0.3f));
        source.Loop = true;
        source.Play();
        scene.RunFrames(2);

        source.Object.Destroy();
        scene.RunFrames(1);

        Assert.Equal(0f, AudioAnalysis.Peak(scene.Listen(0.3)));
        // Silence alone could come from a voice playing at zero gain, so the count checks that the
        // mixer has let the voice go.
        Assert.Equal(0, scene.Mixer.SoundingVoiceCount);
    }

    [Fact]
    public void Changing_the_clip_stops_the_playing_one()
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Sine(440));
        source.Play();

        source.Clip = AudioScene.Sine(220);

        // No frame runs in between: assigning the clip itself stops the source.
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Infinity is greater than zero and NaN fails every comparison, so both need refusing along
    /// with zero and negatives. The earlier pitch of 1.5 must remain.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_pitch_that_is_not_positive_is_refused_with_a_log_line(float pitch)
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Sine(440));
        source.Pitch = 1.5f;

        source.Pitch = pitch;

        Assert.Equal(1.5f, source.Pitch);
        Assert.True(scene.Log.Contains("Pitch of AudioSource on 'Speaker' must be a positive number"));
    }

    [Fact]
    public void Stereo_clips_keep_their_sides_and_mono_clips_sound_on_both()
    {
        var scene = new AudioScene();
        var stereo = AudioClip.Stereo("sides", Enumerable.Range(0, 4410).SelectMany(_ => new[] { 0.1f, -0.3f }).ToArray());
        scene.AddSource().PlayOneShot(stereo);
        scene.AddSource().PlayOneShot(AudioScene.Level(0.2f, seconds: 0.1));
        scene.Mixer.TakeCapture();

        scene.RunFrames(1);
        var heard = scene.Mixer.TakeCapture();

        // The mono clip adds 0.2 to both sides: left is 0.1 + 0.2 = 0.3 and right is -0.3 + 0.2 =
        // -0.1.
        Assert.Equal(0.3f, AudioAnalysis.Channel(heard, 0)[100], 0.001f);
        Assert.Equal(-0.1f, AudioAnalysis.Channel(heard, 1)[100], 0.001f);
    }

    /// <summary>Seconds during which anything sounded.</summary>
    private static double Sounding(float[] mono) => mono.Count(v => v != 0) / (double)AudioAnalysis.SampleRate;
}
