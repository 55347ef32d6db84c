using Nursery.Engine.Audio;
using Nursery.Game.Shell;
using Nursery.Game.Sounds;

namespace Nursery.Desktop.Kiosk;

/// <summary>
/// Soft bells on a pentatonic scale, one for each stray key, so a mashed keyboard plays a tune
/// rather than noise. They go through the game's effects source, so the game's sound switch holds.
/// </summary>
public sealed class KioskChimes
{
    private const float Volume = 0.45f;
    private static readonly double[] ScaleHz = [523.25, 587.33, 659.25, 783.99, 880.00, 1046.50];

    private readonly AudioClip[] clips = [.. ScaleHz.Select((hz, i) => AudioClip.Deferred($"kiosk-chime-{i}", 1, () => Chime.Render(hz, 0.25, 0.5)))];
    private readonly Random random = new();
    private int previous;

    public void Play()
    {
        // A small step up or down from the last note keeps the tune smooth.
        previous = Math.Clamp(previous + random.Next(-2, 3), 0, clips.Length - 1);
        SoundManager.instance?.Object.GetComponent<AudioSource>()?.PlayOneShot(clips[previous], Volume);
    }
}
