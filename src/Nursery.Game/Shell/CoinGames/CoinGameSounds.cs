using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Shell.CoinGames;

/// <summary>The mini-games' own effects, synthesized once and kept: a soft bubble pop and a little chime.</summary>
public static class CoinGameSounds
{
    /// <summary>A major pentatonic run from C5: any order of catches sounds like a tune.</summary>
    private static readonly double[] ChimeNotes = [523.25, 587.33, 659.25, 783.99, 880.00, 1046.50];

    private static readonly Lazy<AudioClip> PopClip = new(MakePop);
    private static readonly Lazy<AudioClip>[] ChimeClips = ChimeNotes.Select(note => new Lazy<AudioClip>(() => MakeChime(note))).ToArray();

    public static AudioClip Pop => PopClip.Value;

    public static int ChimeCount => ChimeClips.Length;

    /// <summary>The chime on the <paramref name="step"/>th note of the run, wrapping round.</summary>
    public static AudioClip Chime(int step) => ChimeClips[((step % ChimeClips.Length) + ChimeClips.Length) % ChimeClips.Length].Value;

    private static AudioClip MakePop()
    {
        const double seconds = 0.14;
        var tone = Oscillator.Generate(Waveform.Sine, t => 220 + (560 * Math.Exp(-t / 0.03)), seconds);
        new Adsr(0.003, 0.05, 0.25, 0.06).ApplyTo(tone);
        var click = Noise.White(0.02, seed: 7, amplitude: 0.35);
        Filter.BandPass(click, 1800, 1.2);
        Signal.FadeOut(click, 0.015);
        var pop = Signal.Mix(tone, click);
        Filter.LowPass(pop, 3500);
        Signal.Normalize(pop);
        return AudioClip.Mono("bubble-pop", pop);
    }

    private static AudioClip MakeChime(double frequency)
    {
        var chime = new FmVoice(2.0, 1.2, 0.3, 0.08).Render(frequency, 0.55);
        Signal.FadeOut(chime, 0.1);
        Signal.Normalize(chime);
        return AudioClip.Mono($"coin-chime-{frequency:0}", chime);
    }
}
