using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The room's own answers: the bin's lid going up and down, and things sliding into the room.</summary>
public static class RoomSounds
{
    /// <summary>A light plastic clack as the lid flips up, with a small rising pop.</summary>
    public static float[] LidOpen()
    {
        var sound = new float[Signal.FramesFor(0.3)];
        Signal.MixInto(sound, Knock.Render(520, decaySeconds: 0.025, seed: 21), gain: 0.7f);
        Signal.MixInto(sound, Bubble.Render(330, 620, glideSeconds: 0.05, seconds: 0.12), atSeconds: 0.02, gain: 0.45f);
        Soften.Above(sound, 5000);
        return sound;
    }

    /// <summary>A soft, low clunk as the lid drops shut, never a bang.</summary>
    public static float[] LidClose()
    {
        var sound = new float[Signal.FramesFor(0.3)];
        Signal.MixInto(sound, Knock.Render(300, decaySeconds: 0.035, seed: 23), gain: 0.8f);
        var body = HarmonicTone.Render(0.2, t => 120 + (60 * Math.Exp(-t / 0.02)), 1, 0.35);
        Envelope.Apply(body, t => Envelope.Strike(t, 0.002, 0.05));
        Signal.MixInto(sound, body, gain: 0.6f);
        Soften.Above(sound, 3500);
        return sound;
    }

    /// <summary>A breathy swoosh that rises and falls, like something rolled gently into the room.</summary>
    public static float[] SlideIn()
    {
        const double seconds = 0.55;
        var air = Noise.Pink(seconds, seed: 29);
        Filter.BandPass(air, t => 350 + (900 * Math.Sin(Math.PI * Math.Min(t / seconds, 1))), q: 2.5);
        Envelope.Apply(air, t => Envelope.Hump(t, 0, seconds));
        Soften.Above(air, 3000);
        return air;
    }
}
