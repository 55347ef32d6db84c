namespace Nursery.Engine.Audio;

/// <summary>
/// Keeps a sum of many voices inside [-1, 1] without wrapping or hard clipping: the signal passes
/// untouched below the knee and bends smoothly toward full scale above it.
/// </summary>
internal static class SoftClipper
{
    public const float Knee = 0.8f;

    private const float Headroom = 1f - Knee;

    public static void Apply(Span<float> samples, float gain)
    {
        if (gain <= 0f)
        {
            samples.Clear();
            return;
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i] * gain;
            var magnitude = MathF.Abs(x);
            if (magnitude > Knee)
            {
                // tanh has slope 1 at 0, so the curve joins the straight part without a kink.
                x = MathF.CopySign(Knee + (Headroom * MathF.Tanh((magnitude - Knee) / Headroom)), x);
            }

            samples[i] = x;
        }
    }
}
