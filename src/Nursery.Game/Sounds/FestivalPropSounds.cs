using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The festival's props answering a tap: the rocking horse, the jester's spring, the ship and the pool.</summary>
public static class FestivalPropSounds
{
    /// <summary>Hooves on a wooden floor: two gallops of three beats, the last beat softest.</summary>
    public static float[] Gallop()
    {
        var sound = new float[Signal.FramesFor(0.58)];
        (double At, double Hz, float Gain)[] beats = [(0, 900, 0.8f), (0.07, 700, 0.6f), (0.14, 820, 0.45f), (0.3, 900, 0.8f), (0.37, 700, 0.6f), (0.44, 820, 0.45f)];
        for (var n = 0; n < beats.Length; n++) Signal.MixInto(sound, Knock.Render(beats[n].Hz, decaySeconds: 0.02, seed: 61 + n), beats[n].At, beats[n].Gain);
        return sound;
    }

    /// <summary>A spring's "boing": a low tone wobbling up and settling, with a soft twang of a plucked note.</summary>
    public static float[] Boing()
    {
        const double seconds = 0.5;
        var boing = Oscillator.Generate(Waveform.Sine, t => 180 * (1 + (0.6 * Math.Exp(-t / 0.12))) * (1 + (0.08 * Math.Sin(2 * Math.PI * 14 * t))), seconds);
        Envelope.Apply(boing, t => Envelope.Strike(t, 0.005, 0.16));
        var twang = Pluck.Render(55, seconds, ringSeconds: 0.3, brightness: 0.4, cutoff: 3000);
        Signal.MixInto(boing, twang, gain: 0.4f);
        return boing;
    }

    /// <summary>A wave rolling in and out: filtered noise swelling and falling, with a gull-like glide far off.</summary>
    public static float[] Waves()
    {
        const double seconds = 0.58;
        var sea = Noise.Pink(seconds, seed: 71);
        Filter.BandPass(sea, t => 500 + (500 * Envelope.Hump(t, 0, seconds)), q: 0.8);
        Soften.Above(sea, 3000);
        Envelope.Apply(sea, t => Envelope.Hump(t, 0, seconds));
        Signal.Normalize(sea, 0);
        Signal.Scale(sea, 0.7f);
        var creak = Oscillator.Generate(Waveform.Triangle, t => 220 * Math.Pow(0.8, t / 0.3), 0.3, 0.25);
        Envelope.Apply(creak, t => Envelope.Hump(t, 0, 0.3));
        Soften.Above(creak, 1500);
        Signal.MixInto(sea, creak, 0.12);
        return sea;
    }

    /// <summary>A splash into the pool: a burst of bright water and a few drops pinging after it.</summary>
    public static float[] Splash()
    {
        var sound = new float[Signal.FramesFor(0.56)];
        var burst = Noise.White(0.3, seed: 81);
        Filter.BandPass(burst, t => 2200 * Math.Pow(0.4, t / 0.3), q: 0.9);
        Soften.Above(burst, 5000);
        Envelope.Apply(burst, t => Envelope.Strike(t, 0.006, 0.08));
        Signal.Normalize(burst, 0);
        Signal.MixInto(sound, burst, gain: 0.7f);
        (double At, double From, double To)[] drops = [(0.16, 900, 1500), (0.25, 1200, 1900), (0.33, 800, 1300), (0.42, 1100, 1700)];
        foreach (var (at, from, to) in drops) Signal.MixInto(sound, Bubble.Render(from, to, 0.03, 0.1), at, 0.45f);
        return sound;
    }
}
