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
        var carrierStep = 2 * Math.PI * frequency / AudioMixer.SampleRate;
        var (modulatorStepSine, modulatorStepCosine) = Math.SinCos(2 * Math.PI * frequency * Ratio / AudioMixer.SampleRate);
        var indexFall = Math.Exp(-1 / (IndexDecaySeconds * AudioMixer.SampleRate));
        var levelFall = Math.Exp(-1 / (DecaySeconds * AudioMixer.SampleRate));
        var attackFrames = AttackSeconds * AudioMixer.SampleRate;

        // The modulator's phase turns by a fixed step and the decays fall by a fixed factor per sample: one sine per sample, not two, and no exponentials.
        double modulatorSine = 0, modulatorCosine = 1, index = Index, level = 1;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(Math.Min(i / attackFrames, 1) * level * Math.Sin((carrierStep * i) + (index * modulatorSine)));
            (modulatorSine, modulatorCosine) = ((modulatorSine * modulatorStepCosine) + (modulatorCosine * modulatorStepSine), (modulatorCosine * modulatorStepCosine) - (modulatorSine * modulatorStepSine));
            index *= indexFall;
            level *= levelFall;
        }

        return samples;
    }
}
