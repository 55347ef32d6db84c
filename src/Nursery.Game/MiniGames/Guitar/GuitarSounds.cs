using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.Guitar;

/// <summary>The guitar's eleven plucked notes, the C major scale from G3 to C5, so any run of picks sounds friendly.</summary>
public static class GuitarSounds
{
    public static readonly int[] Notes = [55, 57, 59, 60, 62, 64, 65, 67, 69, 71, 72];

    private static readonly Lazy<AudioClip[]> Clips = new(() => Notes.Select(Note).ToArray());

    /// <summary>Makes every note now; safe from any thread.</summary>
    public static void Prepare() => _ = Clips.Value;

    /// <summary>The note of the pick "Btn" n, for <paramref name="index"/> = n - 1.</summary>
    public static AudioClip Pick(int index) => Clips.Value[index];

    private static AudioClip Note(int note, int index)
    {
        var samples = Pluck.Render(note, seconds: 1.8, ringSeconds: 1.6, brightness: 0.45, cutoff: 4500);
        // The wooden body: a little of the note an octave down, which a real guitar's box adds.
        var body = Oscillator.Generate(Waveform.Sine, Sounds.Note.Hz(note) / 2, 1.8, amplitude: 0.12);
        Envelope.Apply(body, t => Envelope.Strike(t, 0.004, 0.35));
        Signal.MixInto(samples, body);
        Signal.Normalize(samples);
        return AudioClip.Mono($"guitar-note-{index + 1}", samples);
    }
}
