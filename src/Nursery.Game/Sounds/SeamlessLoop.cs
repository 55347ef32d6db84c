using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>
/// Beds of noise for continuous effects. Anything that varies in time inside a bed (strokes, sweeps)
/// must repeat with the loop's length, so the crossfaded seam joins like with like.
/// </summary>
public static class SeamlessLoop
{
    private const double CrossfadeSeconds = 0.25;

    /// <summary>
    /// Pink noise exactly <paramref name="seconds"/> long once looped, shaped by <paramref name="colour"/>
    /// (filters, which see the noise from time 0) and brought to full scale.
    /// </summary>
    public static float[] Noise(double seconds, int seed, Action<float[]> colour)
    {
        var frames = Signal.FramesFor(seconds) + Signal.FramesFor(CrossfadeSeconds);
        var noise = Engine.Audio.Synthesis.Noise.Pink((double)frames / AudioMixer.SampleRate, seed);
        colour(noise);
        var loop = Signal.MakeSeamlessLoop(noise, CrossfadeSeconds);
        Signal.Normalize(loop, 0);
        return loop;
    }

    /// <summary>A gain curve that swells <paramref name="strokes"/> times per loop between <paramref name="floor"/> and 1, loudest at the seam.</summary>
    public static Func<double, double> Strokes(double seconds, int strokes, double floor, double sharpness = 1) =>
        time =>
        {
            var swell = 0.5 + (0.5 * Math.Cos(2 * Math.PI * strokes * time / seconds));
            return floor + ((1 - floor) * (sharpness == 1 ? swell : Math.Pow(swell, sharpness)));
        };
}
