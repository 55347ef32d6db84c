using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>Continuous effects of rubbing: a brush or sponge, a towel, a whisk in a bowl.</summary>
public static class ScrubLoops
{
    /// <summary>A gentle swish to and fro, its colour rising and falling with each stroke.</summary>
    public static float[] Rubbing()
    {
        const double seconds = 2;
        var strokes = SeamlessLoop.Strokes(seconds, strokes: 4, floor: 0, sharpness: 1);
        var swish = SeamlessLoop.Noise(seconds, seed: 31, noise =>
        {
            Filter.BandPass(noise, t => 900 * Math.Pow(1.8, strokes(t)), q: 1.1);
            Filter.HighPass(noise, 250);
            Soften.Above(noise, 5000);
        });
        Envelope.Apply(swish, SeamlessLoop.Strokes(seconds, strokes: 4, floor: 0.3, sharpness: 1.5));
        return swish;
    }

    /// <summary>A soft, dull rub of fabric in slow strokes, with a faint breath of its weave.</summary>
    public static float[] Towel()
    {
        const double seconds = 2.4;
        var rub = SeamlessLoop.Noise(seconds, seed: 41, noise =>
        {
            Filter.HighPass(noise, 150);
            Soften.Above(noise, 1500);
        });
        var weave = SeamlessLoop.Noise(seconds, seed: 42, noise =>
        {
            Filter.BandPass(noise, 2500, q: 0.8);
            Soften.Above(noise, 4000);
        });
        Signal.MixInto(rub, weave, gain: 0.15f);
        Envelope.Apply(rub, SeamlessLoop.Strokes(seconds, strokes: 3, floor: 0.35));
        return rub;
    }

    /// <summary>A whisk going round a bowl: wiry swishes three times a second over a soft slosh, now and then a faint tink.</summary>
    public static float[] Mixing()
    {
        const double seconds = 2;
        const int strokes = 6;
        var round = SeamlessLoop.Strokes(seconds, strokes, floor: 0);
        var whisk = SeamlessLoop.Noise(seconds, seed: 61, noise =>
        {
            Filter.BandPass(noise, t => 1500 + (800 * round(t)), q: 0.9);
            Filter.HighPass(noise, 700);
            Soften.Above(noise, 5000);
        });
        Envelope.Apply(whisk, SeamlessLoop.Strokes(seconds, strokes, floor: 0.15, sharpness: 2));
        Signal.Scale(whisk, 0.5f);
        var slosh = SeamlessLoop.Noise(seconds, seed: 62, noise =>
        {
            Soften.Above(noise, 600);
            Filter.HighPass(noise, 80);
        });
        Envelope.Apply(slosh, SeamlessLoop.Strokes(seconds, strokes, floor: 0.6));
        Signal.MixInto(whisk, slosh, gain: 0.35f);
        foreach (var (at, hz) in ((double, double)[])[(0.17, 2400), (0.83, 2650), (1.5, 2500)])
        {
            var tink = AdditiveTone.Render(hz, 0.12, [new Partial(1, 1, 0.03), new Partial(2.76, 0.3, 0.015)]);
            Signal.MixIntoLoop(whisk, tink, at, 0.12f);
        }

        return whisk;
    }
}
