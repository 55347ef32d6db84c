using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The baby's voice: vowel-like chirps for laughing, falling whimpers for sad and crying, all soft.</summary>
public static class BabySounds
{
    /// <summary>Four quick "ha"s, each a little rise and fall of pitch, lower and softer as the giggle runs out.</summary>
    public static float[] BabyLaugh()
    {
        const double seconds = 0.48;
        const double chirp = 0.085;
        double[] starts = [0, 0.12, 0.235, 0.345];
        double[] pitches = [560, 530, 500, 460];
        double[] levels = [1, 0.9, 0.78, 0.62];
        int Which(double t)
        {
            var n = 0;
            while (n + 1 < starts.Length && starts[n + 1] <= t) n++;
            return n;
        }

        var voice = FormantVoice.Render(
            seconds,
            t => pitches[Which(t)] * (1 + (0.16 * Math.Sin(Math.PI * Math.Clamp((t - starts[Which(t)]) / chirp, 0, 1)))),
            t => levels[Which(t)] * Envelope.Held(t - starts[Which(t)], 0.012, 0.045, chirp),
            _ => Vowel.Ah);
        for (var n = 0; n < starts.Length; n++) Signal.MixInto(voice, Breath(n), starts[n], (float)(0.12 * levels[n]));
        return voice;
    }

    /// <summary>A gentle "wah" that falls away, then a smaller sob closing to "ooh", with a tremble.</summary>
    public static float[] BabyCry()
    {
        const double seconds = 0.58;
        const double second = 0.34;
        return FormantVoice.Render(
            seconds,
            t => (1 + (0.02 * Math.Sin(2 * Math.PI * 7 * t))) * (t < second
                ? (t < 0.07 ? Glide(470, 540, t / 0.07) : Glide(540, 410, (t - 0.07) / 0.25))
                : Glide(450, 340, (t - second) / 0.24)),
            t => t < second ? Envelope.Held(t, 0.04, 0.12, 0.32) : 0.65 * Envelope.Held(t - second, 0.03, 0.14, 0.24),
            t => t < second ? Vowel.Blend(Vowel.Ooh, Vowel.Ah, t / 0.08) : Vowel.Blend(Vowel.Ah, Vowel.Ooh, (t - second) / 0.2));
    }

    /// <summary>A soft "ooh" that lifts a little, then sinks.</summary>
    public static float[] BabySad()
    {
        const double seconds = 0.56;
        var voice = FormantVoice.Render(
            seconds,
            t => (1 + (0.012 * Math.Sin(2 * Math.PI * 5 * t))) * (t < 0.08 ? Glide(430, 460, t / 0.08) : Glide(460, 320, (t - 0.08) / 0.44)),
            t => Envelope.Held(t, 0.07, 0.25, 0.55),
            t => Vowel.Blend(Vowel.Ooh, Vowel.Oh, 0.4 * Envelope.Hump(t, 0, seconds)));
        Filter.LowPass(voice, 2500);
        return voice;
    }

    /// <summary>The breathy "h" that opens a laugh's chirp.</summary>
    private static float[] Breath(int seed)
    {
        var breath = Noise.White(0.04, seed + 20);
        Filter.BandPass(breath, 1500, q: 1);
        Soften.Above(breath, 4000);
        Envelope.Apply(breath, t => Envelope.Hump(t, 0, 0.04));
        return breath;
    }

    /// <summary>A pitch <paramref name="share"/> of the way from <paramref name="from"/> to <paramref name="to"/>, evenly in musical steps.</summary>
    private static double Glide(double from, double to, double share) => from * Math.Pow(to / from, Math.Clamp(share, 0, 1));
}
