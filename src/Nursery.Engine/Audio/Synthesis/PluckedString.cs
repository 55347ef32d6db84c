namespace Nursery.Engine.Audio.Synthesis;

/// <summary>
/// A plucked string (Karplus-Strong): a burst of noise circulating in a delay line one period long,
/// softened by an averaging filter on every pass. A first-order all-pass makes up the fraction of a
/// sample the integer delay cannot, so high notes stay in tune.
/// </summary>
public static class PluckedString
{
    /// <summary>
    /// A note of <paramref name="frequency"/> Hz that fades by 60 dB over <paramref name="ringSeconds"/>.
    /// <paramref name="brightness"/> from 0 (a soft thumb) to 1 (a pick) shapes the pluck.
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

    private static double[] Excitation(int length, double brightness, int seed)
    {
        var random = new NoiseRandom((uint)seed);
        var smoothing = 1 - Math.Clamp(brightness, 0.05, 1);
        var line = new double[length];
        double previous = 0;
        for (var i = 0; i < length; i++)
        {
            previous = (smoothing * previous) + ((1 - smoothing) * random.NextSigned());
            line[i] = previous;
        }

        // A burst with an offset would leave a slowly dying DC shift.
        var mean = line.Average();
        for (var i = 0; i < length; i++) line[i] -= mean;
        return line;
    }
}
