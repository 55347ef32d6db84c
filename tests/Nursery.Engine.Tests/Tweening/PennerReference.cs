/*
 * Computes the expected easing values for the curve tests from elapsed time, begin, change and
 * duration. Evaluate picks the equation by ease, writing short ones inline and passing longer ones
 * to a helper. Many expressions reassign t while they are being evaluated and rely on C#
 * evaluating operands from left to right, so reordering factors can change the result. Parameters
 * are passed by value, so those changes stay inside the method.
 */
using Nursery.Engine.Tweening;

namespace Nursery.Engine.Tests.Tweening;

/// <summary>
/// Penner's easing equations as he published them: time t, begin b, change c, duration d,
/// in double precision, as the yardstick for <see cref="Easing"/>.
/// </summary>
internal static class PennerReference
{
    /// <summary>
    /// Sets how far the back curves overshoot, about a tenth of the change. For easeInBack at half
    /// time: 0.25 * (2.70158 * 0.5 - 1.70158) = -0.0876975.
    /// </summary>
    private const double S = 1.70158;

    /// <summary>
    /// In the in-out arms, t /= d / 2 rescales time to 0..2, so values below 1 are the first half.
    /// Anything without an equation here, such as spring, throws.
    /// </summary>
    public static double Evaluate(EaseType ease, double t, double b, double c, double d) => ease switch
    {
        EaseType.linear => (c * t / d) + b,
        EaseType.easeInQuad => InQuad(t, b, c, d),
        EaseType.easeOutQuad => OutQuad(t, b, c, d),
        EaseType.easeInOutQuad => InOutQuad(t, b, c, d),
        EaseType.easeInCubic => (c * Math.Pow(t / d, 3)) + b,
        EaseType.easeOutCubic => (c * (Math.Pow((t / d) - 1, 3) + 1)) + b,
        EaseType.easeInOutCubic => (t /= d / 2) < 1 ? (c / 2 * t * t * t) + b : (c / 2 * (Math.Pow(t - 2, 3) + 2)) + b,
        EaseType.easeInQuart => (c * Math.Pow(t / d, 4)) + b,
        EaseType.easeOutQuart => (-c * (Math.Pow((t / d) - 1, 4) - 1)) + b,
        EaseType.easeInOutQuart => (t /= d / 2) < 1 ? (c / 2 * Math.Pow(t, 4)) + b : (-c / 2 * (Math.Pow(t - 2, 4) - 2)) + b,
        EaseType.easeInQuint => (c * Math.Pow(t / d, 5)) + b,
        EaseType.easeOutQuint => (c * (Math.Pow((t / d) - 1, 5) + 1)) + b,
        EaseType.easeInOutQuint => (t /= d / 2) < 1 ? (c / 2 * Math.Pow(t, 5)) + b : (c / 2 * (Math.Pow(t - 2, 5) + 2)) + b,
        EaseType.easeInSine => (-c * Math.Cos(t / d * (Math.PI / 2))) + c + b,
        EaseType.easeOutSine => (c * Math.Sin(t / d * (Math.PI / 2))) + b,
        EaseType.easeInOutSine => (-c / 2 * (Math.Cos(Math.PI * t / d) - 1)) + b,
        EaseType.easeInExpo => t == 0 ? b : (c * Math.Pow(2, 10 * ((t / d) - 1))) + b,
        EaseType.easeOutExpo => t == d ? b + c : (c * (-Math.Pow(2, -10 * t / d) + 1)) + b,
        EaseType.easeInOutExpo => InOutExpo(t, b, c, d),
        EaseType.easeInCirc => (-c * (Math.Sqrt(1 - ((t /= d) * t)) - 1)) + b,
        EaseType.easeOutCirc => (c * Math.Sqrt(1 - ((t = (t / d) - 1) * t))) + b,
        EaseType.easeInOutCirc => (t /= d / 2) < 1
            ? (-c / 2 * (Math.Sqrt(1 - (t * t)) - 1)) + b
            : (c / 2 * (Math.Sqrt(1 - ((t -= 2) * t)) + 1)) + b,
        EaseType.easeInBounce => InBounce(t, b, c, d),
        EaseType.easeOutBounce => OutBounce(t, b, c, d),
        EaseType.easeInOutBounce => t < d / 2 ? (InBounce(t * 2, 0, c, d) * .5) + b : (OutBounce((t * 2) - d, 0, c, d) * .5) + (c * .5) + b,
        EaseType.easeInBack => (c * (t /= d) * t * (((S + 1) * t) - S)) + b,
        EaseType.easeOutBack => (c * (((t = (t / d) - 1) * t * (((S + 1) * t) + S)) + 1)) + b,
        EaseType.easeInOutBack => InOutBack(t, b, c, d),
        EaseType.easeInElastic => InElastic(t, b, c, d),
        EaseType.easeOutElastic => OutElastic(t, b, c, d),
        EaseType.easeInOutElastic => InOutElastic(t, b, c, d),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "not one of Penner's"),
    };

    /// <summary>
    /// The first factor turns t into progress, so the second t is already divided by d.
    /// </summary>
    private static double InQuad(double t, double b, double c, double d) => (c * (t /= d) * t) + b;

    private static double OutQuad(double t, double b, double c, double d) => (-c * (t /= d) * (t - 2)) + b;

    /// <summary>
    /// In the second half --t runs before t - 2 is read. At three quarters of the time t is 1.5,
    /// becomes 0.5, and gives -c/2 * (0.5 * -1.5 - 1) = 0.875c.
    /// </summary>
    private static double InOutQuad(double t, double b, double c, double d) =>
        (t /= d / 2) < 1 ? (c / 2 * t * t) + b : (-c / 2 * ((--t * (t - 2)) - 1)) + b;

    private static double InOutExpo(double t, double b, double c, double d)
    {
        // The power of two is small but not zero at the ends (c/2048 here), so both ends are
        // returned exactly. These tests must come before t is rescaled below.
        if (t == 0) return b;
        if (t == d) return b + c;
        if ((t /= d / 2) < 1) return (c / 2 * Math.Pow(2, 10 * (t - 1))) + b;
        return (c / 2 * (-Math.Pow(2, -10 * --t) + 2)) + b;
    }

    /// <summary>
    /// The out bounce run backwards in time and subtracted from the full change. It is called with
    /// begin 0, so that b is added just once.
    /// </summary>
    private static double InBounce(double t, double b, double c, double d) => c - OutBounce(d - t, 0, c, d) + b;

    /// <summary>
    /// Four parabolas on a time axis cut into 2.75 parts; 7.5625 is 2.75 squared, so the first arc
    /// reaches exactly 1 at 1 / 2.75.
    /// </summary>
    private static double OutBounce(double t, double b, double c, double d)
    {
        if ((t /= d) < 1 / 2.75) return (c * (7.5625 * t * t)) + b;
        // Shifts t to the middle of the arc, where the curve dips to .75. At half time t becomes
        // -0.04545, which adds 0.015625 and gives 0.765625.
        if (t < 2 / 2.75) return (c * ((7.5625 * (t -= 1.5 / 2.75) * t) + .75)) + b;
        if (t < 2.5 / 2.75) return (c * ((7.5625 * (t -= 2.25 / 2.75) * t) + .9375)) + b;
        return (c * ((7.5625 * (t -= 2.625 / 2.75) * t) + .984375)) + b;
    }

    private static double InOutBack(double t, double b, double c, double d)
    {
        // Each half covers half the change, which would halve the overshoot too; the larger factor
        // brings it back to about a tenth of c.
        var s = S * 1.525;
        if ((t /= d / 2) < 1) return (c / 2 * (t * t * (((s + 1) * t) - s))) + b;
        return (c / 2 * (((t -= 2) * t * (((s + 1) * t) + s)) + 2)) + b;
    }

    private static double InElastic(double t, double b, double c, double d)
    {
        if (t == 0) return b;
        if ((t /= d) == 1) return b + c;
        // One swing lasts 0.3 of the duration, and s is a quarter swing. At the end of the pass
        // the sine is therefore exactly -1, and the curve meets b + c.
        var p = d * .3;
        var s = p / 4;
        // Pow's argument lowers t by 1 before the sine reads it, so the order of the factors
        // matters. Multiplying by d turns progress back into time, the unit of s and p.
        return -(c * Math.Pow(2, 10 * (t -= 1)) * Math.Sin(((t * d) - s) * (2 * Math.PI) / p)) + b;
    }

    private static double OutElastic(double t, double b, double c, double d)
    {
        if (t == 0) return b;
        if ((t /= d) == 1) return b + c;
        var p = d * .3;
        var s = p / 4;
        // At half time 2^-5 times a sine of 0.5 is 0.015625, so the curve stands that far beyond
        // its end.
        return (c * Math.Pow(2, -10 * t) * Math.Sin(((t * d) - s) * (2 * Math.PI) / p)) + c + b;
    }

    private static double InOutElastic(double t, double b, double c, double d)
    {
        if (t == 0) return b;
        // Time is now counted in half durations, so the end is 2 and not 1.
        if ((t /= d / 2) == 2) return b + c;
        var p = d * (.3 * 1.5);
        var s = p / 4;
        // Both halves subtract 1 from t and so join at t = 0, where the sine is -1 and each gives
        // half the change.
        if (t < 1) return (-.5 * (c * Math.Pow(2, 10 * (t -= 1)) * Math.Sin(((t * d) - s) * (2 * Math.PI) / p))) + b;
        return (c * Math.Pow(2, -10 * (t -= 1)) * Math.Sin(((t * d) - s) * (2 * Math.PI) / p) * .5) + c + b;
    }
}
