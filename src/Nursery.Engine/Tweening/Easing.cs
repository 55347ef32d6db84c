namespace Nursery.Engine.Tweening;

/// <summary>
/// The easing curves in normalised form: progress 0 maps to 0 (the start) and 1 to 1 (the end);
/// back, elastic and spring overshoot on the way. The Penner curves follow his published
/// equations: back overshoot 1.70158 (times 1.525 for in-out), elastic period 0.3 of the duration
/// (0.45 for in-out) with an amplitude equal to the change.
/// </summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticInOutPeriod = ElasticPeriod * 1.5f;
    private const float Tau = 2f * MathF.PI;

    /// <summary>The value between <paramref name="start"/> and <paramref name="end"/> at progress <paramref name="t"/>.</summary>
    public static float Evaluate(EaseType ease, float start, float end, float t) => start + ((end - start) * Evaluate(ease, t));

    /// <summary>The eased progress at <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float Evaluate(EaseType ease, float t)
    {
        t = float.IsNaN(t) ? 0f : Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            EaseType.linear => t,
            EaseType.spring => Spring(t),
            EaseType.easeInQuad => t * t,
            EaseType.easeOutQuad => -t * (t - 2f),
            EaseType.easeInOutQuad => InOut(t, static u => u * u),
            EaseType.easeInCubic => t * t * t,
            EaseType.easeOutCubic => Cube(t - 1f) + 1f,
            EaseType.easeInOutCubic => InOut(t, Cube),
            EaseType.easeInQuart => Square(t * t),
            EaseType.easeOutQuart => 1f - Square(Square(t - 1f)),
            EaseType.easeInOutQuart => InOut(t, static u => Square(u * u)),
            EaseType.easeInQuint => Square(t * t) * t,
            EaseType.easeOutQuint => (Square(Square(t - 1f)) * (t - 1f)) + 1f,
            EaseType.easeInOutQuint => InOut(t, static u => Square(u * u) * u),
            EaseType.easeInSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            EaseType.easeOutSine => MathF.Sin(t * MathF.PI / 2f),
            EaseType.easeInOutSine => -0.5f * (MathF.Cos(MathF.PI * t) - 1f),
            EaseType.easeInExpo => InExpo(t),
            EaseType.easeOutExpo => t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            EaseType.easeInOutExpo => InOut(t, InExpo),
            EaseType.easeInCirc => 1f - MathF.Sqrt(1f - (t * t)),
            EaseType.easeOutCirc => MathF.Sqrt(1f - Square(t - 1f)),
            EaseType.easeInOutCirc => InOut(t, static u => 1f - MathF.Sqrt(1f - (u * u))),
            EaseType.easeInBounce => 1f - OutBounce(1f - t),
            EaseType.easeOutBounce => OutBounce(t),
            EaseType.easeInOutBounce => t < 0.5f ? (1f - OutBounce(1f - (2f * t))) * 0.5f : (OutBounce((2f * t) - 1f) * 0.5f) + 0.5f,
            EaseType.easeInBack => InBack(t, BackOvershoot),
            EaseType.easeOutBack => 1f - InBack(1f - t, BackOvershoot),
            EaseType.easeInOutBack => InOut(t, static u => InBack(u, BackInOutOvershoot)),
            EaseType.easeInElastic => InElastic(t),
            EaseType.easeOutElastic => OutElastic(t),
            EaseType.easeInOutElastic => InOutElastic(t),
            _ => t,
        };
    }

    private static float Square(float x) => x * x;

    private static float Cube(float x) => x * x * x;

    /// <summary>The in-out form of an in-curve: the in-curve over the first half, mirrored over the second.</summary>
    private static float InOut(float t, Func<float, float> easeIn) =>
        t < 0.5f ? 0.5f * easeIn(2f * t) : 1f - (0.5f * easeIn(2f - (2f * t)));

    private static float InExpo(float t) => t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));

    private static float InBack(float t, float overshoot) => t * t * (((overshoot + 1f) * t) - overshoot);

    private static float OutBounce(float t)
    {
        const float k = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return k * t * t;
        if (t < 2f / d) return (k * Square(t - (1.5f / d))) + 0.75f;
        if (t < 2.5f / d) return (k * Square(t - (2.25f / d))) + 0.9375f;
        return (k * Square(t - (2.625f / d))) + 0.984375f;
    }

    private static float InElastic(float t)
    {
        if (t <= 0f || t >= 1f) return t;
        const float shift = ElasticPeriod / 4f;
        return -(MathF.Pow(2f, 10f * (t - 1f)) * MathF.Sin((t - 1f - shift) * Tau / ElasticPeriod));
    }

    private static float OutElastic(float t)
    {
        if (t <= 0f || t >= 1f) return t;
        const float shift = ElasticPeriod / 4f;
        return (MathF.Pow(2f, -10f * t) * MathF.Sin((t - shift) * Tau / ElasticPeriod)) + 1f;
    }

    private static float InOutElastic(float t)
    {
        if (t <= 0f || t >= 1f) return t;
        const float shift = ElasticInOutPeriod / 4f;
        var u = (2f * t) - 1f;
        var wave = MathF.Sin((u - shift) * Tau / ElasticInOutPeriod);
        return u < 0f
            ? -0.5f * MathF.Pow(2f, 10f * u) * wave
            : (0.5f * MathF.Pow(2f, -10f * u) * wave) + 1f;
    }

    /// <summary>
    /// Not one of Penner's: a damped swing that overshoots the end by about a fifth near 40 % of the
    /// way, dips just under it, and settles exactly on it.
    /// </summary>
    private static float Spring(float t) => 1f - (Cube(1f - t) * MathF.Cos(2.5f * MathF.PI * t));
}
