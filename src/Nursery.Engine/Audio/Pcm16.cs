namespace Nursery.Engine.Audio;

/// <summary>
/// A clip's samples as 16-bit values times <see cref="Step"/>, half the memory of floats. The step is a
/// power of two just above the clip's peak divided by 32,768, so decoding (and scaling by a gain)
/// is exact: mixing these values gives the very floats mixing the rounded samples would.
/// </summary>
internal sealed class Pcm16(short[] values, float step)
{
    public static readonly Pcm16 Empty = new([], UnitStep);

    private const float UnitStep = 1f / 32768;

    public short[] Values { get; } = values;

    /// <summary>The value one count stands for.</summary>
    public float Step { get; } = step;

    /// <summary>Rounds finite values to the nearest step; <paramref name="notFinite"/> counts the others, which become silence.</summary>
    public static Pcm16 From(ReadOnlySpan<float> samples, out int notFinite)
    {
        notFinite = 0;
        var peak = 0f;
        foreach (var value in samples)
        {
            if (float.IsFinite(value)) peak = MathF.Max(peak, MathF.Abs(value));
            else notFinite++;
        }

        var step = StepAbove(peak);
        var values = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var value = samples[i];
            values[i] = float.IsFinite(value) ? (short)Math.Clamp(MathF.Round(value / step), short.MinValue, short.MaxValue) : (short)0;
        }

        return new Pcm16(values, step);
    }

    public float this[int index] => Values[index] * Step;

    public float[] ToFloats()
    {
        var floats = new float[Values.Length];
        for (var i = 0; i < floats.Length; i++) floats[i] = Values[i] * Step;
        return floats;
    }

    // The smallest power of two over the peak such that the peak, rounded, still fits in 32,767 counts.
    private static float StepAbove(float peak)
    {
        if (!(peak > 0)) return UnitStep;
        var step = MathF.Pow(2, MathF.Floor(MathF.Log2(peak))) * UnitStep;
        while (MathF.Round(peak / step) > short.MaxValue) step *= 2;
        return step;
    }
}
