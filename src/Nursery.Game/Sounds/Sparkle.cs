using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>A tiny high twinkle: two sines a few cents apart, whose slow beat shimmers.</summary>
public static class Sparkle
{
    private const double DetuneRatio = 1.004;

    public static float[] Render(double hz, double decaySeconds = 0.08)
    {
        var seconds = decaySeconds * 5;
        var twinkle = Signal.Mix(HarmonicTone.Render(seconds, hz, 0.5), HarmonicTone.Render(seconds, hz * DetuneRatio, 0.5));
        Envelope.Apply(twinkle, t => Envelope.Strike(t, 0.003, decaySeconds));
        Signal.FadeOut(twinkle, decaySeconds);
        return twinkle;
    }
}
