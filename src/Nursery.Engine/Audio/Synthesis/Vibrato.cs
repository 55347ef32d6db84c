namespace Nursery.Engine.Audio.Synthesis;

/// <summary>Frequency curves for <see cref="Oscillator"/> that waver like a held note of a voice or a horn.</summary>
public static class Vibrato
{
    /// <summary>
    /// <paramref name="frequency"/> swinging by <paramref name="depthCents"/> (hundredths of a semitone) at
    /// <paramref name="rate"/> Hz; the swing grows in over <paramref name="onsetSeconds"/>, as a player's does.
    /// </summary>
    public static Func<double, double> Around(double frequency, double rate = 5.5, double depthCents = 20, double onsetSeconds = 0.2) =>
        time =>
        {
            var depth = depthCents * (onsetSeconds > 0 ? Math.Min(time / onsetSeconds, 1) : 1);
            return frequency * Math.Pow(2, depth * Math.Sin(2 * Math.PI * rate * time) / 1200);
        };
}
