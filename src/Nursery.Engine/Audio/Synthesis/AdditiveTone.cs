namespace Nursery.Engine.Audio.Synthesis;

/// <summary>Tones built as a sum of decaying sines.</summary>
public static class AdditiveTone
{
    private const double AttackSeconds = 0.004;

    // A piano string is slightly stiff, so its upper partials run a little sharp of whole multiples.
    private const double Inharmonicity = 0.0004;

    private const int PianoPartials = 10;

    /// <summary>Sums <paramref name="partials"/> on <paramref name="frequency"/>; partials above the Nyquist frequency are left out.</summary>
    public static float[] Render(double frequency, double seconds, ReadOnlySpan<Partial> partials)
    {
        var samples = new float[Signal.FramesFor(seconds)];
        foreach (var partial in partials)
        {
            var hz = frequency * partial.Ratio;
            if (hz <= 0 || hz >= AudioMixer.SampleRate / 2.0) continue;
            var (stepSine, stepCosine) = Math.SinCos(2 * Math.PI * hz / AudioMixer.SampleRate);
            var decay = Math.Exp(-1.0 / (Math.Max(partial.DecaySeconds, 1e-3) * AudioMixer.SampleRate));
            var level = partial.Amplitude;

            // Turning the phase by one step each sample is far cheaper than a sine per sample, and in double precision it stays exact for minutes.
            double sine = 0, cosine = 1;
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)(level * sine);
                (sine, cosine) = ((sine * stepCosine) + (cosine * stepSine), (cosine * stepCosine) - (sine * stepSine));
                level *= decay;
            }
        }

        var attackFrames = Math.Min(Signal.FramesFor(AttackSeconds), samples.Length);
        for (var i = 0; i < attackFrames; i++) samples[i] *= (float)i / attackFrames;
        return samples;
    }

    /// <summary>
    /// A piano-like note: bright partials that fade fast over a warm fundamental that rings on; low notes
    /// ring longer. The partials' levels add up to 1, so the note never exceeds full scale.
    /// </summary>
    public static float[] Piano(double frequency, double seconds) =>
        Render(frequency, seconds, PianoPartialsFor(frequency));

    private static Partial[] PianoPartialsFor(double frequency)
    {
        var ring = Math.Clamp(2.0 * Math.Pow(262.0 / frequency, 0.4), 0.4, 5.0);
        var partials = new Partial[PianoPartials];
        var total = 0.0;
        for (var n = 1; n <= PianoPartials; n++) total += Loudness(n);
        for (var n = 1; n <= PianoPartials; n++)
        {
            var ratio = n * Math.Sqrt(1 + (Inharmonicity * n * n));
            partials[n - 1] = new Partial(ratio, Loudness(n) / total, ring / Math.Pow(n, 0.8));
        }

        return partials;
    }

    private static double Loudness(int partial) => 1.0 / Math.Pow(partial, 1.4);
}
