namespace Nursery.Engine.Audio.Synthesis;

/// <summary>
/// Mono tones at <see cref="AudioMixer.SampleRate"/>. Square and saw have their jumps smoothed
/// (polynomial band-limited steps), so high notes stay free of the harsh aliasing of ideal edges.
/// </summary>
public static class Oscillator
{
    public static float[] Generate(Waveform shape, double frequency, double seconds, double amplitude = 1) =>
        Generate(shape, _ => frequency, seconds, amplitude);

    /// <summary>A tone whose frequency follows <paramref name="frequencyAt"/> (seconds to Hz): sweeps, glides, vibrato.</summary>
    public static float[] Generate(Waveform shape, Func<double, double> frequencyAt, double seconds, double amplitude = 1)
    {
        var samples = new float[Signal.FramesFor(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = Math.Clamp(frequencyAt((double)i / AudioMixer.SampleRate) / AudioMixer.SampleRate, 0.0, 0.5);
            samples[i] = (float)(amplitude * Sample(shape, phase, step));
            phase += step;
            if (phase >= 1.0) phase -= 1.0;
        }

        return samples;
    }

    /// <summary>One value of <paramref name="shape"/> at <paramref name="phase"/> (cycles, 0 to 1) advancing by <paramref name="step"/> per sample.</summary>
    private static double Sample(Waveform shape, double phase, double step) => shape switch
    {
        Waveform.Sine => Math.Sin(2 * Math.PI * phase),
        Waveform.Triangle => 1 - (4 * Math.Abs(phase - 0.5)),
        Waveform.Square => (phase < 0.5 ? 1 : -1) + SmoothedStep(phase, step) - SmoothedStep((phase + 0.5) % 1.0, step),
        Waveform.Saw => (2 * phase) - 1 - SmoothedStep(phase, step),
        _ => 0,
    };

    /// <summary>The correction that rounds a unit jump at phase 0 over one sample either side.</summary>
    private static double SmoothedStep(double phase, double step)
    {
        if (step <= 0) return 0;
        if (phase < step)
        {
            var t = phase / step;
            return t + t - (t * t) - 1;
        }

        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return (t * t) + t + t + 1;
        }

        return 0;
    }
}
