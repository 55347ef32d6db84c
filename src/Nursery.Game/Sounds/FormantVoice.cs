using Nursery.Engine.Audio;
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Game.Sounds;

/// <summary>
/// A sung vowel: the harmonics of a pitch, each as loud as the vowel's formants pass it. Built from
/// sines, so the voice stays soft and free of buzz however its pitch and vowel move.
/// </summary>
public static class FormantVoice
{
    // Harmonics fade out between these, so nothing above stays sharp or hissy.
    private const double FadeFromHz = 4000;
    private const double TopHz = 5500;

    // Some of the plain source passes everywhere, so the pitch itself is heard, not only the resonances.
    private const double SourceShare = 0.15;

    /// <summary>A voice whose pitch, loudness (0 to 1) and vowel follow the given curves over time in seconds.</summary>
    public static float[] Render(double seconds, Func<double, double> pitchAt, Func<double, double> loudnessAt, Func<double, Vowel> vowelAt)
    {
        var samples = new float[Signal.FramesFor(seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / AudioMixer.SampleRate;
            var hz = pitchAt(time);
            var loudness = loudnessAt(time);
            if (loudness > 0) samples[i] = (float)(loudness * Harmonics(phase, hz, vowelAt(time)));
            phase += hz / AudioMixer.SampleRate;
            phase -= Math.Floor(phase);
        }

        return samples;
    }

    private static double Harmonics(double phase, double hz, Vowel vowel)
    {
        var (sine, cosine) = Math.SinCos(2 * Math.PI * phase);
        double s = sine, c = cosine, sum = 0;
        for (var k = 1; k * hz < TopHz; k++)
        {
            var harmonic = k * hz;
            var taper = Math.Clamp((TopHz - harmonic) / (TopHz - FadeFromHz), 0, 1);
            sum += (SourceShare + vowel.GainAt(harmonic)) * taper / k * s;
            (s, c) = ((s * cosine) + (c * sine), (c * cosine) - (s * sine));
        }

        return sum;
    }
}
