using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>The ping of a bubble or a drop: a sine that glides in pitch as it dies away. Loops scatter hundreds, so it is kept cheap.</summary>
public static class Bubble
{
    private const double AttackSeconds = 0.002;

    // Each bubble ends on silence, so scattering many never clicks.
    private const double EndFadeSeconds = 0.004;

    // Time constants of the fall over the bubble's length: it has all but gone by the end.
    private const double DecaysPerLength = 5;

    /// <summary>A glide from <paramref name="fromHz"/> to <paramref name="toHz"/> over <paramref name="glideSeconds"/>, fading out by the end of <paramref name="seconds"/>.</summary>
    public static float[] Render(double fromHz, double toHz, double glideSeconds, double seconds)
    {
        var ping = new float[Signal.FramesFor(seconds)];
        var glideFrames = Math.Max(Signal.FramesFor(glideSeconds), 1);
        var rise = Math.Pow(toHz / fromHz, 1.0 / glideFrames);
        var fall = Math.Exp(-DecaysPerLength / ping.Length);
        var attackFrames = Signal.FramesFor(AttackSeconds);
        var endFrames = Signal.FramesFor(EndFadeSeconds);
        var step = 2 * Math.PI * fromHz / AudioMixer.SampleRate;
        double phase = 0, level = 1;
        for (var i = 0; i < ping.Length; i++)
        {
            var edges = Math.Min(Math.Min((double)i / attackFrames, (double)(ping.Length - i) / endFrames), 1);
            ping[i] = (float)(level * edges * Math.Sin(phase));
            phase += step;
            if (i < glideFrames) step *= rise;
            level *= fall;
        }

        return ping;
    }
}
