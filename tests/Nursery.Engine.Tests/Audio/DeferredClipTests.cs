/*
 * Checks clips whose samples come from a callback that runs on first need. Playing a source or
 * calling EnsureReady triggers the callback, its result is kept for later uses, and a failure in
 * it turns into silence and a log line.
 */
using Nursery.Engine.Audio;

namespace Nursery.Engine.Tests.Audio;

public class DeferredClipTests
{
    [Fact]
    public void A_deferred_clip_is_made_once_when_it_first_sounds()
    {
        var scene = new AudioScene();
        var made = 0;
        var clip = AudioClip.Deferred("tone", 1, () =>
        {
            made++;
            return Enumerable.Repeat(0.25f, 4410).ToArray();
        });
        var source = scene.AddSource(clip);
        Assert.False(clip.IsReady);

        source.Play();
        // Two uses of one clip in a row must share a single run of the callback. Its 4410 mono
        // samples make a length of 0.1 seconds.
        source.PlayOneShot(clip);
        var heard = scene.Listen(0.05);

        Assert.True(clip.IsReady);
        Assert.Equal(1, made);
        Assert.Equal(0.1, clip.Length, 3);
        Assert.Contains(heard, s => s > 0.2f);
    }

    [Fact]
    public void Clips_made_on_worker_threads_are_made_once()
    {
        var made = 0;
        var clip = AudioClip.Deferred("pad", 2, () =>
        {
            // The atomic increment keeps the count exact even if the callback were to run on
            // several threads at once.
            Interlocked.Increment(ref made);
            return new float[882];
        });

        Parallel.For(0, 16, _ => clip.EnsureReady());

        Assert.Equal(1, made);
        // The 882 floats are two interleaved channels, hence 441 frames.
        Assert.Equal(441, clip.FrameCount);
    }

    [Fact]
    public void A_clip_that_cannot_be_made_stays_silent_with_a_log_line()
    {
        var scene = new AudioScene();
        var clip = AudioClip.Deferred("broken", 1, () => throw new InvalidOperationException("no"));
        var source = scene.AddSource(clip);

        source.Play();
        var heard = scene.Listen(0.05);

        Assert.All(heard, s => Assert.Equal(0f, s));
        Assert.True(scene.Log.Contains("broken"));
    }
}
