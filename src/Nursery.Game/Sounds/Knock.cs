using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>A knock on hollow wood or plastic: a short woody strike over a soft tap of noise.</summary>
public static class Knock
{
    // An inharmonic modulator gives the hollow, woody colour.
    private const double WoodRatio = 1.48;

    public static float[] Render(double hz, double decaySeconds, int seed)
    {
        var knock = new FmVoice(WoodRatio, Index: 2, decaySeconds, IndexDecaySeconds: decaySeconds / 4).Render(hz, decaySeconds * 6);
        Signal.FadeOut(knock, decaySeconds);
        var tap = Noise.White(0.02, seed);
        Filter.BandPass(tap, hz * 2, q: 1.5);
        Soften.Above(tap, 4000);
        Envelope.Apply(tap, t => Envelope.Strike(t, 0.0005, 0.004));
        Signal.MixInto(knock, tap, gain: 0.5f);
        return knock;
    }
}
