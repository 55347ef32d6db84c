using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>Things picked up, put down, knocked, squeezed and opened.</summary>
public static class ItemSounds
{
    /// <summary>Two quick plucks rising a fifth over a little upward bloop.</summary>
    public static float[] ItemPick()
    {
        var sound = new float[Signal.FramesFor(0.42)];
        Signal.MixInto(sound, Pluck.Render(74, 0.42, ringSeconds: 0.35, brightness: 0.35), gain: 0.8f);
        Signal.MixInto(sound, Pluck.Render(81, 0.36, ringSeconds: 0.35, brightness: 0.35), atSeconds: 0.06);
        Signal.MixInto(sound, Bubble.Render(250, 500, glideSeconds: 0.06, seconds: 0.15), gain: 0.3f);
        return sound;
    }

    /// <summary>A soft landing thunk, then a small chime to say it fits.</summary>
    public static float[] ItemPlaced()
    {
        var sound = new float[Signal.FramesFor(0.45)];
        var thunk = HarmonicTone.Render(0.2, t => 85 + (85 * Math.Exp(-t / 0.03)), 1, 0.5, 0.2);
        Envelope.Apply(thunk, t => Envelope.Strike(t, 0.002, 0.04));
        var felt = Noise.White(0.04, seed: 7);
        Filter.LowPass(felt, 700);
        Envelope.Apply(felt, t => Envelope.Strike(t, 0.001, 0.008));
        Signal.MixInto(sound, thunk);
        Signal.MixInto(sound, felt, gain: 0.6f);
        Signal.MixInto(sound, Chime.Render(Note.Hz(88), 0.1, 0.4), atSeconds: 0.035, gain: 0.35f);
        Soften.Above(sound, 6000);
        return sound;
    }

    /// <summary>A toy hammer on a wooden peg: a hollow knock with a little body under it.</summary>
    public static float[] Hammer()
    {
        var sound = Knock.Render(640, decaySeconds: 0.04, seed: 9);
        var body = HarmonicTone.Render(0.2, t => 170 + (70 * Math.Exp(-t / 0.02)), 1, 0.3);
        Envelope.Apply(body, t => Envelope.Strike(t, 0.001, 0.03));
        Signal.MixInto(sound, body, gain: 0.6f);
        return sound;
    }

    /// <summary>A squishy squeeze: air forced through a narrowing neck, and a few bubbles of shampoo.</summary>
    public static float[] Shampoo()
    {
        const double seconds = 0.45;
        var squish = Noise.Pink(seconds, seed: 13);
        Filter.BandPass(squish, t => 500 * Math.Pow(2.6, Math.Sin(Math.PI * Math.Min(t / 0.34, 1))), q: 5);
        Envelope.Apply(squish, t => Envelope.Held(t, 0.04, 0.15, seconds) * (1 + (0.3 * Math.Sin(2 * Math.PI * 18 * t))));
        Signal.Normalize(squish, 0);
        (double At, double Hz)[] blobs = [(0.05, 350), (0.14, 420), (0.24, 300), (0.31, 480)];
        foreach (var (at, hz) in blobs) Signal.MixInto(squish, Bubble.Render(hz, hz * 1.7, 0.03, 0.08), at, 0.5f);
        Soften.Above(squish, 3500);
        return squish;
    }

    /// <summary>A round pop as the lid comes off, then sparkles climbing out.</summary>
    public static float[] BoxOpen()
    {
        var sound = new float[Signal.FramesFor(0.56)];
        Signal.MixInto(sound, Bubble.Render(260, 700, glideSeconds: 0.05, seconds: 0.14));
        var puff = Noise.White(0.05, seed: 17);
        Soften.Above(puff, 1500);
        Envelope.Apply(puff, t => Envelope.Strike(t, 0.002, 0.012));
        Signal.MixInto(sound, puff, gain: 0.3f);
        int[] sparkles = [88, 93, 96, 100, 103];
        for (var n = 0; n < sparkles.Length; n++)
        {
            Signal.MixInto(sound, Sparkle.Render(Note.Hz(sparkles[n]), 0.06), 0.07 + (n * 0.065), (float)(0.35 * Math.Pow(0.88, n)));
        }

        return sound;
    }
}
