using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.MiniGames.Piano;

/// <summary>
/// The toy piano's eight notes, the C major scale from C5 to C6: a struck metal rod's bright, slightly
/// inharmonic ring over a warm fundamental, with a soft wooden knock at the start. Built once and shared.
/// </summary>
public static class ToyPianoSounds
{
    public static readonly double[] Frequencies = [523.25, 587.33, 659.26, 698.46, 783.99, 880.00, 987.77, 1046.50];

    private const double Seconds = 1.4;

    // A rod clamped at one end rings at 1, 6.27 and 17.5 times its note; the 2nd harmonic comes from the hammer.
    private static readonly Partial[] Rod =
    [
        new(1.0, 0.62, 0.55),
        new(2.0, 0.16, 0.22),
        new(3.0, 0.06, 0.12),
        new(6.27, 0.12, 0.05),
        new(17.5, 0.04, 0.012),
    ];

    private static readonly Lazy<AudioClip[]> Clips = new(() => Frequencies.Select(Note).ToArray());

    /// <summary>Makes every note now; safe from any thread.</summary>
    public static void Prepare() => _ = Clips.Value;

    /// <summary>The note of key <paramref name="key"/> (0 to 7).</summary>
    public static AudioClip Key(int key) => Clips.Value[key];

    private static AudioClip Note(double frequency, int key)
    {
        var samples = AdditiveTone.Render(frequency, Seconds, Rod);
        var knock = Noise.White(0.03, seed: 11 + key, amplitude: 0.25);
        Filter.BandPass(knock, 900, 1.2);
        Signal.FadeOut(knock, 0.025);
        Signal.MixInto(samples, knock);
        Signal.FadeOut(samples, 0.08);
        Signal.Normalize(samples);
        return AudioClip.Mono($"toy-piano-key-{key + 1}", samples);
    }
}
