/*
 * Shapes a short noise into a swish, then mixes it and three sparkles into one buffer that the
 * caller receives.
 */
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>Clothes going on.</summary>
public static class DressingSounds
{
    /// <summary>A soft swish of cloth pulled on, then three sparkles climbing a major chord.</summary>
    public static float[] DressUp()
    {
        var sound = new float[Signal.FramesFor(0.55)];
        const double swishSeconds = 0.22;
        var swish = Noise.Pink(swishSeconds, seed: 31);
        Filter.BandPass(swish, t => 700 * Math.Pow(3, t / swishSeconds), q: 1.4);
        Envelope.Apply(swish, t => Envelope.Hump(t, 0, swishSeconds));
        Soften.Above(swish, 3500);
        Signal.Normalize(swish, 0);
        Signal.MixInto(sound, swish, gain: 0.35f);
        int[] notes = [84, 88, 91];
        for (var n = 0; n < notes.Length; n++)
        {
            // Notes start at 0.14, 0.21 and 0.28 s with gains 0.5, 0.425 and about 0.36, so the
            // first two enter before the 0.22 s swish ends.
            Signal.MixInto(sound, Sparkle.Render(Note.Hz(notes[n]), 0.07), 0.14 + (n * 0.07), (float)(0.5 * Math.Pow(0.85, n)));
        }

        return sound;
    }
}
