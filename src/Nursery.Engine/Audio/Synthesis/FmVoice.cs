namespace Nursery.Engine.Audio.Synthesis;

/// <summary>
/// Two-operator frequency modulation: a modulator at <see cref="Ratio"/> times the note bends the phase of
/// a sine carrier by up to <see cref="Index"/> radians. The bend fades faster than the tone, so a strike
/// starts bright and mellows, the way struck metal and wood do.
/// </summary>
public readonly record struct FmVoice(double Ratio, double Index, double DecaySeconds, double IndexDecaySeconds)
{
    /// <summary>Softens the strike without blunting it.</summary>
    private const double AttackSeconds = 0.002;

    /// <summary>An inharmonic ratio and a long ring: a bell.</summary>
    public static FmVoice Bell => new(1.4, 3.5, 1.0, 0.8);

    /// <summary>A high harmonic ratio with a quick bright transient and short ring: a xylophone or marimba bar.</summary>
    public static FmVoice Mallet => new(4.0, 2.5, 0.2, 0.04);

    public float[] Render(double frequency, double seconds)
    {
        var samples = new float[Signal.FramesFor(seconds)];
        var modulator = frequency * Ratio;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / AudioMixer.SampleRate;
            var index = Index * Math.Exp(-t / IndexDecaySeconds);
            var level = Math.Min(t / AttackSeconds, 1) * Math.Exp(-t / DecaySeconds);
            samples[i] = (float)(level * Math.Sin((2 * Math.PI * frequency * t) + (index * Math.Sin(2 * Math.PI * modulator * t))));
        }

        return samples;
    }
}
