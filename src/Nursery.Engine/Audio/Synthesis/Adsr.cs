namespace Nursery.Engine.Audio.Synthesis;

/// <summary>
/// Attack, decay and release in seconds, sustain as a level from 0 to 1. Applied to a sound of fixed
/// length, the note is held until <see cref="Release"/> seconds before the end.
/// </summary>
public readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>The envelope's level <paramref name="time"/> seconds in, for a note released at <paramref name="releaseAt"/>.</summary>
    public double LevelAt(double time, double releaseAt)
    {
        if (time < 0) return 0;
        if (time < releaseAt) return HeldLevel(time);
        if (Release <= 0) return 0;
        var sinceRelease = time - releaseAt;
        return sinceRelease >= Release ? 0 : HeldLevel(releaseAt) * (1 - (sinceRelease / Release));
    }

    /// <summary>Multiplies <paramref name="samples"/> by the envelope in place.</summary>
    public void ApplyTo(Span<float> samples)
    {
        var length = (double)samples.Length / AudioMixer.SampleRate;
        var releaseAt = Math.Max(0, length - Release);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)LevelAt((double)i / AudioMixer.SampleRate, releaseAt);
        }
    }

    private double HeldLevel(double time)
    {
        if (time < Attack) return time / Attack;
        var sinceAttack = time - Attack;
        if (sinceAttack < Decay) return 1 - ((1 - Sustain) * (sinceAttack / Decay));
        return Sustain;
    }
}
