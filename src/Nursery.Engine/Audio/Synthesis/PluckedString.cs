namespace Nursery.Engine.Audio.Synthesis;

/// <summary>
/// A plucked string (Karplus-Strong): one period of the plucked shape circulating in a delay line,
/// softened by an averaging filter on every pass. A first-order all-pass makes up the fraction of a
/// sample the integer delay cannot, so high notes stay in tune.
/// </summary>
public static class PluckedString
{
    // Where along the string it is plucked, as a share of its length: near the bridge sounds brighter.
    private const double PluckPoint = 0.2;

    /// <summary>
    /// A note of <paramref name="frequency"/> Hz that fades by 60 dB over <paramref name="ringSeconds"/>.
    /// <paramref name="brightness"/> from 0 (a soft thumb) to 1 (a pick) adds the scratch of the pluck.
    /// </summary>
    public static float[] Generate(double frequency, double seconds, double ringSeconds = 1.5, double brightness = 0.5, int seed = 1)
    {
        var samples = new float[Signal.FramesFor(seconds)];
        if (frequency <= 0 || samples.Length == 0) return samples;

        // Loop delay = whole samples + 0.5 (averaging) + the all-pass fraction, kept in [0.1, 1.1) for a steady phase.
        var period = Math.Max(AudioMixer.SampleRate / frequency, 2.6);
        var whole = (int)Math.Floor(period - 0.5 - 0.1);
        var fraction = period - 0.5 - whole;
        var allPass = (1 - fraction) / (1 + fraction);
        var loss = Math.Pow(0.001, 1 / (frequency * Math.Max(ringSeconds, 0.01)));

        var line = Excitation(whole, brightness, seed);
        double lastIn = 0, allPassIn = 0, allPassOut = 0;
        var index = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var value = line[index];
            samples[i] = (float)value;
            var averaged = loss * 0.5 * (value + lastIn);
            lastIn = value;
            allPassOut = (allPass * averaged) + allPassIn - (allPass * allPassOut);
            allPassIn = averaged;
            line[index] = allPassOut;
            index = (index + 1) % whole;
        }

        return samples;
    }

    /// <summary>
    /// The string's shape at the moment of release: a triangle peaking at the pluck point, whose overtones
    /// fall away so the note is clear, with a little noise for the scratch of the pluck.
    /// </summary>
    private static double[] Excitation(int length, double brightness, int seed)
    {
        var random = new NoiseRandom((uint)seed);
        var scratch = 0.3 * Math.Clamp(brightness, 0, 1);
        var apex = Math.Max(1, (int)(length * PluckPoint));
        var line = new double[length];
        for (var i = 0; i < length; i++)
        {
            var shape = i < apex ? (double)i / apex : (double)(length - i) / (length - apex);
            line[i] = (0.7 * shape) + (scratch * random.NextSigned());
        }

        // A pluck with an offset would leave a slowly dying DC shift.
        var mean = line.Average();
        for (var i = 0; i < length; i++) line[i] -= mean;
        return line;
    }
}
