/*
 * Checks how much sound the mixer produces, how it combines voices and who drives it. Without an
 * attached output, stepping the world renders audio into a capture buffer that tests drain and
 * measure. Once an output is attached, stepping no longer moves the sound and only Render calls
 * do, possibly from another thread. Buffers hold interleaved stereo floats, two per frame.
 */
using Nursery.Engine.TestKit;
using Nursery.Engine.Audio;

namespace Nursery.Engine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// Expected counts are clock seconds times 44100. At 0.013 a step is 573.3 samples, so the
    /// fraction must carry over: dropping it would give 57300 instead of 57330. Two steps of 0.5
    /// give only 8820 samples, because each is clamped to 0.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 60, 44100)]
    [InlineData(1 / 30f, 30, 44100)]
    [InlineData(0.013f, 100, 57330)]
    [InlineData(0.5f, 2, 8820)]
    public void Headless_rendering_follows_the_clamped_clock(float delta, int frames, int expectedSamples)
    {
        var world = new World();
        world.Audio.StartCapture();

        for (var i = 0; i < frames; i++) world.Step(delta);

        Assert.Equal(expectedSamples * 2, world.Audio.TakeCapture().Length);
    }

    [Fact]
    public void Master_volume_scales_and_muting_silences_while_sources_advance()
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Level(0.4, seconds: 2));
        source.Play();

        scene.Mixer.MasterVolume = 0.5f;
        var half = scene.Listen(0.2);
        scene.Mixer.Muted = true;
        var muted = scene.Listen(0.2);

        // The last sample is read so that any volume ramp is over: 0.4 * 0.5 = 0.2. The muted peak
        // spans its whole buffer, and the source time of 0.4 shows that the muted stretch counted
        // too.
        Assert.Equal(0.2f, half[^1], 0.001f);
        Assert.Equal(0f, AudioAnalysis.Peak(muted));
        Assert.Equal(0.4, source.Time, 2);
    }

    [Fact]
    public void Many_loud_voices_bend_toward_full_scale_and_never_wrap()
    {
        var scene = new AudioScene();
        var loud = AudioScene.Level(0.5, seconds: 2);
        var levels = new List<float>();
        // One voice is added per frame, and 64 frames take about 1.07 seconds, so no two second
        // voice ends early. Added plainly they would reach 32, yet the output must stay within 1
        // and never drop as voices join.
        for (var voices = 1; voices <= 64; voices++)
        {
            scene.AddSource().PlayOneShot(loud);
            levels.Add(scene.Listen(1 / 60.0)[^1]);
        }

        Assert.Equal(0.5f, levels[0], 0.001f);
        Assert.All(levels, level => Assert.InRange(level, 0f, 1f));
        Assert.Equal(levels.Order(), levels);
        Assert.True(levels[^1] > 0.99f);
    }

    [Fact]
    public void A_full_voice_pool_replaces_its_oldest_one_shot()
    {
        var scene = new AudioScene();
        var source = scene.AddSource();
        var click = AudioScene.Level(0.001);

        for (var i = 0; i < AudioMixer.PooledVoiceCapacity + 10; i++) source.PlayOneShot(click);

        Assert.Equal(AudioMixer.PooledVoiceCapacity, source.OneShotCount);
        // 0.064 is 64 voices at 0.001 each. Such a quiet level keeps the sum far from the range
        // where the output bends.
        Assert.Equal(0.064f, scene.Listen(0.1)[^1], 0.0005f);
    }

    [Fact]
    public void With_an_output_attached_only_its_render_calls_advance_the_sound()
    {
        var scene = new AudioScene();
        var source = scene.AddSource(AudioScene.Level(0.25));
        source.Play();

        scene.Mixer.AttachOutput();
        scene.RunFrames(30);
        Assert.Equal(0, source.Time);
        Assert.Empty(scene.Mixer.TakeCapture());

        // 441 stereo frames are 0.01 seconds at 44100 per second, which is the time the source
        // must show afterwards.
        var buffer = new float[2 * 441];
        scene.Mixer.Render(buffer);
        Assert.Equal(0.01, source.Time, 6);
        Assert.All(buffer, value => Assert.Equal(0.25f, value));
    }

    [Fact]
    public async Task Rendering_on_an_audio_thread_while_the_main_thread_plays_and_stops_stays_sound()
    {
        var scene = new AudioScene();
        var clip = AudioScene.Sine(440, seconds: 0.05);
        var sources = Enumerable.Range(0, 16).Select(i => scene.AddSource(clip, $"Voice {i}")).ToArray();
        scene.Mixer.AttachOutput();
        var worst = 0f;

        var audioThread = Task.Run(() =>
        {
            var buffer = new float[512];
            for (var i = 0; i < 3000; i++)
            {
                scene.Mixer.Render(buffer);
                // Math.Max returns NaN when either argument is NaN, so one bad sample sticks and
                // fails the range check at the end.
                foreach (var value in buffer) worst = float.IsFinite(value) ? Math.Max(worst, Math.Abs(value)) : float.NaN;
            }
        });

        for (var i = 0; !audioThread.IsCompleted && i < 200_000; i++)
        {
            // 16 sources and 5 actions share no factor, so every 80 turns each source receives
            // each action.
            var source = sources[i % sources.Length];
            switch (i % 5)
            {
                case 0: source.Play(); break;
                case 1: source.PlayOneShot(clip, 0.5f); break;
                case 2: source.Volume = (i % 7) / 7f; break;
                case 3: source.Pitch = 0.5f + (i % 3); break;
                default: source.Stop(); break;
            }
        }

        // Awaiting the task first makes its final value of worst visible to this thread and passes
        // on any exception thrown by Render.
        await audioThread;
        Assert.InRange(worst, 0f, 1f);
        Assert.Empty(scene.Log.Lines);
    }
}
