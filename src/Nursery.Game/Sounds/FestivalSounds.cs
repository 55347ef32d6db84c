using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The themes of the festival costumes: little tunes and flourishes.</summary>
public static class FestivalSounds
{
    /// <summary>A soft gong under a rising pentatonic run of plucked strings.</summary>
    public static float[] Chinese()
    {
        var sound = new float[Signal.FramesFor(1.1)];
        var gong = new FmVoice(1.41, 1.8, 0.45, 0.25).Render(Note.Hz(55), 1.1);
        Envelope.Apply(gong, t => 1 - (0.6 * Math.Exp(-t / 0.05)));
        Signal.MixInto(sound, gong, gain: 0.5f);
        int[] run = [74, 76, 79, 81, 86];
        for (var n = 0; n < run.Length; n++)
        {
            var last = n == run.Length - 1;
            var pluck = Pluck.Render(run[n], 1.1, ringSeconds: last ? 0.8 : 0.6, brightness: 0.55, cutoff: 6000);
            Signal.MixInto(sound, pluck, last ? 0.48 : n * 0.11, last ? 0.75f : 0.6f);
        }

        Signal.FadeOut(sound, 0.25);
        return sound;
    }

    /// <summary>A slide whistle's "yee-haw", then hooves: clip-clop, clip-clop.</summary>
    public static float[] CowBoy()
    {
        const double whistleSeconds = 0.56;
        var sound = new float[Signal.FramesFor(1.12)];
        var whistle = HarmonicTone.Render(whistleSeconds, WhistlePitch, 1, 0.12, 0.04);
        var air = Noise.White(whistleSeconds, seed: 41);
        Filter.BandPass(air, WhistlePitch, q: 6);
        Soften.Above(air, 5000);
        Signal.MixInto(whistle, air, gain: 0.3f);
        Envelope.Apply(whistle, t => Envelope.Held(t, 0.03, 0.08, whistleSeconds) * (1 - (0.85 * Envelope.Hump(t, 0.25, 0.07))));
        Signal.MixInto(sound, whistle);
        (double At, double Hz)[] hooves = [(0.62, 1000), (0.74, 760), (0.9, 1000), (1.02, 760)];
        for (var n = 0; n < hooves.Length; n++)
        {
            Signal.MixInto(sound, Knock.Render(hooves[n].Hz, decaySeconds: 0.025, seed: 42 + n), hooves[n].At, 0.6f);
        }

        return sound;
    }

    /// <summary>A handbell rung twice: a warm fundamental with the bright twelfth a handbell is tuned to.</summary>
    public static float[] Bell()
    {
        var sound = new float[Signal.FramesFor(0.58)];
        Signal.MixInto(sound, Handbell(Note.Hz(79)));
        Signal.MixInto(sound, Handbell(Note.Hz(79)), atSeconds: 0.22, gain: 0.8f);
        Signal.FadeOut(sound, 0.1);
        return sound;
    }

    /// <summary>Twinkles climbing a pentatonic scale over a soft rising whoosh.</summary>
    public static float[] Magic()
    {
        const double seconds = 0.58;
        var sound = Noise.Pink(seconds, seed: 51);
        Filter.BandPass(sound, t => 700 * Math.Pow(5.5, t / 0.45), q: 1.5);
        Soften.Above(sound, 6000);
        Envelope.Apply(sound, t => Envelope.Hump(t, 0, 0.5));
        Signal.Normalize(sound, 0);
        Signal.Scale(sound, 0.4f);
        int[] climb = [84, 86, 88, 91, 93, 96, 98, 100, 103, 105];
        for (var n = 0; n < climb.Length; n++) Signal.MixInto(sound, Sparkle.Render(Note.Hz(climb[n]), 0.09), 0.02 + (n * 0.036), 0.6f);
        Signal.FadeOut(sound, 0.15);
        return sound;
    }

    /// <summary>An accordion's "yo-ho, yo-ho!", the "ho"s held with a note under them.</summary>
    public static float[] Pirate()
    {
        var sound = new float[Signal.FramesFor(1.1)];
        (double At, double Seconds, int Top, int Under)[] motif = [(0, 0.15, 62, 0), (0.18, 0.24, 67, 62), (0.46, 0.15, 62, 0), (0.64, 0.42, 71, 67)];
        foreach (var (at, seconds, top, under) in motif)
        {
            Signal.MixInto(sound, Reed(Note.Hz(top), seconds), at);
            if (under > 0) Signal.MixInto(sound, Reed(Note.Hz(under), seconds), at, 0.6f);
        }

        Signal.MixInto(sound, Reed(Note.Hz(55), 0.4), 0.64, 0.5f);
        return sound;
    }

    private static double WhistlePitch(double t) => t switch
    {
        < 0.24 => 500 * Math.Pow(2.3, Smooth(t / 0.24)),
        < 0.3 => 1150 * (1 + (0.01 * Math.Sin(2 * Math.PI * 9 * t))),
        _ => 1150 * Math.Pow(620.0 / 1150, Math.Min((t - 0.3) / 0.26, 1)),
    };

    private static double Smooth(double share) => share * share * (3 - (2 * share));

    private static float[] Handbell(double hz) =>
        AdditiveTone.Render(hz, 0.58,
        [
            new Partial(1, 0.6, 0.35),
            new Partial(2.01, 0.15, 0.25),
            new Partial(3, 0.35, 0.2),
            new Partial(4.16, 0.08, 0.1),
            new Partial(5.43, 0.05, 0.07),
        ]);

    /// <summary>An accordion reed: two saws a few cents apart beat like a musette, mellowed by low-passes, pushed in and out by the bellows.</summary>
    private static float[] Reed(double hz, double seconds)
    {
        var reed = Signal.Mix(Oscillator.Generate(Waveform.Saw, hz * 0.996, seconds, 0.5), Oscillator.Generate(Waveform.Saw, hz * 1.004, seconds, 0.5));
        Soften.Above(reed, 2500);
        Envelope.Apply(reed, t => Envelope.Held(t, 0.03, 0.07, seconds));
        return reed;
    }
}
