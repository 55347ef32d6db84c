using Nursery.Engine.Audio;

namespace Nursery.Game.Sounds;

/// <summary>Loudness curves over time, in seconds, and applying them to a buffer.</summary>
public static class Envelope
{
    /// <summary>Multiplies each sample by <paramref name="gainAt"/> of its time.</summary>
    public static void Apply(Span<float> samples, Func<double, double> gainAt)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= (float)gainAt((double)i / AudioMixer.SampleRate);
    }

    /// <summary>A struck sound: a linear rise over <paramref name="attack"/>, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static double Strike(double time, double attack, double decay) =>
        time < 0 ? 0 : Math.Min(time / attack, 1) * Math.Exp(-Math.Max(time - attack, 0) / decay);

    /// <summary>A smooth rise and fall (a raised sine) from <paramref name="start"/> over <paramref name="length"/>; silent outside it.</summary>
    public static double Hump(double time, double start, double length)
    {
        var phase = (time - start) / length;
        return phase is <= 0 or >= 1 ? 0 : Math.Pow(Math.Sin(Math.PI * phase), 2);
    }

    /// <summary>A held note: a rise over <paramref name="attack"/>, level, and a fall over <paramref name="release"/> to end at <paramref name="length"/>.</summary>
    public static double Held(double time, double attack, double release, double length)
    {
        if (time <= 0 || time >= length) return 0;
        return Math.Min(Math.Min(time / attack, 1), (length - time) / release);
    }
}
