using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>Bedtime's own sounds: a page turned, the lamp switched off, the baby drinking.</summary>
public static class BedtimeSounds
{
    /// <summary>A soft paper swish that rises and falls as the page lifts and lands.</summary>
    public static float[] PageTurn()
    {
        const double seconds = 0.5;
        var paper = Noise.Pink(seconds, seed: 41);
        Filter.BandPass(paper, t => 900 + (1600 * Math.Sin(Math.PI * Math.Min(t / seconds, 1))), q: 1.1);
        Envelope.Apply(paper, t => Envelope.Hump(t, 0, seconds) * (0.8 + (0.2 * Math.Sin(2 * Math.PI * 9 * t))));
        Soften.Above(paper, 4000);
        Signal.Normalize(paper, 0);
        var sound = new float[Signal.FramesFor(0.55)];
        Signal.MixInto(sound, paper, gain: 0.6f);
        return sound;
    }

    /// <summary>A little switch click, then two bell notes falling to say goodnight.</summary>
    public static float[] LampSwitch()
    {
        var sound = new float[Signal.FramesFor(0.6)];
        Signal.MixInto(sound, Knock.Render(1200, decaySeconds: 0.015, seed: 43), gain: 0.5f);
        Signal.MixInto(sound, Chime.Render(Note.Hz(79), 0.3, 0.45), atSeconds: 0.06, gain: 0.35f);
        Signal.MixInto(sound, Chime.Render(Note.Hz(72), 0.3, 0.38), atSeconds: 0.22, gain: 0.3f);
        Soften.Above(sound, 5000);
        return sound;
    }

    /// <summary>Three soft gulps, low and round, as the baby drinks.</summary>
    public static float[] Drinking()
    {
        var sound = new float[Signal.FramesFor(0.58)];
        (double At, double Hz)[] gulps = [(0, 210), (0.2, 190), (0.4, 220)];
        foreach (var (at, hz) in gulps) Signal.MixInto(sound, Bubble.Render(hz, hz * 0.6, glideSeconds: 0.05, seconds: 0.14), at, 0.7f);
        Soften.Above(sound, 2500);
        return sound;
    }
}
