using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The kitchen's own moments: an egg cracking, the oven's bell when the cake is baked, a happy munch.</summary>
public static class KitchenSounds
{
    /// <summary>Two light taps on the rim, then a soft crack of the shell.</summary>
    public static float[] EggCrack()
    {
        var sound = new float[Signal.FramesFor(0.4)];
        Signal.MixInto(sound, Knock.Render(1100, decaySeconds: 0.015, seed: 21), gain: 0.5f);
        Signal.MixInto(sound, Knock.Render(1150, decaySeconds: 0.015, seed: 22), atSeconds: 0.12, gain: 0.6f);
        var crack = Noise.White(0.09, seed: 23);
        Filter.BandPass(crack, 2200, q: 2);
        Envelope.Apply(crack, t => Envelope.Strike(t, 0.002, 0.03));
        Signal.MixInto(sound, crack, atSeconds: 0.24, gain: 0.7f);
        Soften.Above(sound, 5000);
        return sound;
    }

    /// <summary>The oven's little bell: two soft chimes a third apart.</summary>
    public static float[] OvenBell()
    {
        var sound = new float[Signal.FramesFor(0.6)];
        Signal.MixInto(sound, Chime.Render(Note.Hz(84), 0.35, 0.5));
        Signal.MixInto(sound, Chime.Render(Note.Hz(88), 0.35, 0.45), atSeconds: 0.14, gain: 0.8f);
        return sound;
    }

    /// <summary>A round munch, two chews and a little hum of delight.</summary>
    public static float[] Munch()
    {
        var sound = new float[Signal.FramesFor(0.55)];
        foreach (var at in new[] { 0.0, 0.16 })
        {
            var chew = Noise.Pink(0.08, seed: 31 + (int)(at * 100));
            Filter.LowPass(chew, 900);
            Envelope.Apply(chew, t => Envelope.Strike(t, 0.004, 0.03));
            Signal.MixInto(sound, chew, atSeconds: at, gain: 0.8f);
        }

        var hum = HarmonicTone.Render(0.22, t => 420 + (120 * t), 1, 0.35, 0.15);
        Envelope.Apply(hum, t => Envelope.Strike(t, 0.03, 0.12));
        Signal.MixInto(sound, hum, atSeconds: 0.3, gain: 0.5f);
        Soften.Above(sound, 4000);
        return sound;
    }
}
