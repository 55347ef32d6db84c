using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;
using Nursery.Game.Sounds;

namespace Nursery.Game.MiniGames.Drums;

/// <summary>
/// The drum kit's sounds, in the order of the kit (four toms, the bass drum, two cymbals), and the
/// drummer's and the parrot's voices. Drums are falling sine sweeps over a soft noise slap; cymbals are
/// a shimmer of inharmonic bell partials over band-passed noise, kept below 9 kHz so they never hiss.
/// </summary>
public static class DrumSounds
{
    private static readonly Lazy<AudioClip[]> Kit = new(() =>
    [
        Drum("drum-tom-high", 220, 150, 0.35, 1),
        Drum("drum-tom-mid", 180, 120, 0.4, 2),
        Drum("drum-floor-tom-low", 120, 82, 0.55, 3),
        Drum("drum-floor-tom", 145, 98, 0.5, 4),
        Drum("drum-bass", 110, 48, 0.6, 5),
        Cymbal("drum-cymbal-crash", 1.3, 6),
        Cymbal("drum-cymbal-ride", 0.8, 7),
    ]);

    private static readonly Lazy<AudioClip[]> DrummerClips = new(() =>
    [
        Voice("drummer-yeah", 0.55, t => 190 + (60 * Math.Sin(Math.PI * Math.Min(t / 0.5, 1))), t => Vowel.Blend(Vowel.Oh, Vowel.Ah, Math.Min(t / 0.3, 1))),
        Voice("drummer-haha", 0.6, t => 230 - (30 * t), t => Vowel.Ah, pulses: 3),
        Voice("drummer-woo", 0.6, t => 180 + (160 * Math.Min(t / 0.45, 1)), t => Vowel.Ooh),
    ]);

    private static readonly Lazy<AudioClip[]> ParrotClips = new(() =>
    [
        Voice("parrot-squawk", 0.35, t => 900 - (400 * t), t => Vowel.Ah, pulses: 2),
        Voice("parrot-hello", 0.5, t => t < 0.22 ? 760 : 980, t => t < 0.22 ? Vowel.Blend(Vowel.Ah, Vowel.Oh, 0.5) : Vowel.Oh, pulses: 2),
        Voice("parrot-whistle", 0.5, t => 1100 + (500 * Math.Sin(Math.PI * t / 0.5)), t => Vowel.Ooh),
    ]);

    private static readonly Lazy<AudioClip> PopClip = new(Pop);

    /// <summary>Makes the kit, the drummer's and the parrot's voices and the popper now; safe from any thread.</summary>
    public static void Prepare() => _ = (Kit.Value, DrummerClips.Value, ParrotClips.Value, PopClip.Value);

    /// <summary>The sound of instrument <paramref name="index"/> in the kit's order (0 to 6).</summary>
    public static AudioClip Instrument(int index) => Kit.Value[index];

    public static AudioClip[] Drummer => DrummerClips.Value;

    public static AudioClip[] Parrot => ParrotClips.Value;

    /// <summary>The popper's pop: a soft cork sound with a rustle of confetti.</summary>
    public static AudioClip Popper => PopClip.Value;

    private static AudioClip Drum(string name, double fromHz, double toHz, double seconds, int seed)
    {
        var body = Oscillator.Generate(Waveform.Sine, t => toHz + ((fromHz - toHz) * Math.Exp(-t / 0.05)), seconds);
        Envelope.Apply(body, t => Envelope.Strike(t, 0.002, seconds / 4));
        var slap = Noise.White(0.08, seed, amplitude: 0.5);
        Filter.BandPass(slap, fromHz * 6, 0.8);
        Envelope.Apply(slap, t => Envelope.Strike(t, 0.001, 0.015));
        Signal.MixInto(body, slap);
        Soften.Above(body, 6000);
        Signal.FadeOut(body, 0.05);
        Signal.Normalize(body);
        return AudioClip.Mono(name, body);
    }

    private static AudioClip Cymbal(string name, double seconds, int seed)
    {
        var shimmer = AdditiveTone.Render(520, seconds, [new(1, 0.3, seconds / 3), new(2.76, 0.35, seconds / 3.5), new(5.4, 0.3, seconds / 4), new(8.93, 0.2, seconds / 5), new(13.3, 0.12, seconds / 6)]);
        var wash = Noise.White(seconds, seed, amplitude: 0.6);
        Filter.BandPass(wash, 5200, 0.7);
        Envelope.Apply(wash, t => Envelope.Strike(t, 0.003, seconds / 4));
        Signal.MixInto(shimmer, wash);
        // A toy cymbal: the wash kept, its hiss above 6.5 kHz taken off so it never stings.
        Soften.Above(shimmer, 6500);
        Signal.FadeOut(shimmer, 0.1);
        Signal.Normalize(shimmer);
        return AudioClip.Mono(name, shimmer);
    }

    private static AudioClip Voice(string name, double seconds, Func<double, double> pitchAt, Func<double, Vowel> vowelAt, int pulses = 1)
    {
        var share = seconds / pulses;
        var samples = FormantVoice.Render(seconds, pitchAt, t => Envelope.Hump(t % share, 0, share * 0.9), vowelAt);
        Signal.Normalize(samples);
        return AudioClip.Mono(name, samples);
    }

    private static AudioClip Pop()
    {
        var cork = Bubble.Render(900, 300, 0.05, 0.18);
        var rustle = Noise.Pink(0.45, seed: 9, amplitude: 0.35);
        Filter.BandPass(rustle, 3000, 0.9);
        Envelope.Apply(rustle, t => Envelope.Hump(t, 0.03, 0.4));
        var pop = new float[Signal.FramesFor(0.5)];
        Signal.MixInto(pop, cork);
        Signal.MixInto(pop, rustle);
        Soften.Above(pop, 7000);
        Signal.FadeOut(pop, 0.05);
        Signal.Normalize(pop);
        return AudioClip.Mono("drum-popper", pop);
    }
}
