/*
 * Checks the easing curves and the parsing of ease and loop names. The curves are compared with
 * PennerReference at sample points, with fixed values worked out by hand, and at both ends of the
 * pass. The spring curve has no counterpart in the reference, so it is held to its own shape
 * instead.
 */
using Nursery.Engine.Tweening;

namespace Nursery.Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// Progress values from 0 to 1, with both ends included because several equations treat them as
    /// special cases.
    /// </summary>
    private static readonly float[] SamplePoints = [0f, 0.05f, 0.1f, 0.2f, 0.25f, 0.3f, 1f / 3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.75f, 0.8f, 0.9f, 0.95f, 0.99f, 1f];

    /// <summary>
    /// PennerReference throws for spring, so it is left out here.
    /// </summary>
    public static TheoryData<EaseType> PennerEases() =>
        [.. Enum.GetValues<EaseType>().Where(e => e != EaseType.spring)];

    public static TheoryData<EaseType> AllEases() => [.. Enum.GetValues<EaseType>()];

    [Theory]
    [MemberData(nameof(PennerEases))]
    public void Curve_matches_Penners_equation_at_sample_points(EaseType ease)
    {
        // An odd begin, a negative change and a duration other than 1 catch slips in the normalising.
        const double begin = 2.5, change = -7, duration = 1.6;
        foreach (var t in SamplePoints)
        {
            // The reference takes elapsed time and a change, Easing takes progress and an end
            // value. At t = 0.5 the reference gets time 0.8 of 1.6, while Easing gets the end 2.5
            // - 7 = -4.5.
            var expected = PennerReference.Evaluate(ease, t * duration, begin, change, duration);
            var actual = Easing.Evaluate(ease, (float)begin, (float)(begin + change), t);
            // The tolerance absorbs the difference between float and double arithmetic.
            Assert.True(Math.Abs(expected - actual) < 1e-4, $"{ease} at {t}: expected {expected}, got {actual}");
        }
    }

    /// <summary>
    /// Two worked cases: easeInOutCubic at 0.25 is half of 0.5 cubed, 0.0625; easeOutExpo at 0.1 is
    /// 1 - 2^-1 = 0.5. Back and elastic curves may leave the range 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(EaseType.linear, 0.3f, 0.3f)]
    [InlineData(EaseType.easeInQuad, 0.5f, 0.25f)]
    [InlineData(EaseType.easeOutQuad, 0.5f, 0.75f)]
    [InlineData(EaseType.easeInOutCubic, 0.25f, 0.0625f)]
    [InlineData(EaseType.easeInOutCubic, 0.75f, 0.9375f)]
    [InlineData(EaseType.easeInQuint, 0.5f, 0.03125f)]
    [InlineData(EaseType.easeInSine, 0.5f, 0.29289322f)]
    [InlineData(EaseType.easeOutExpo, 0.1f, 0.5f)]
    [InlineData(EaseType.easeInExpo, 0f, 0f)]
    [InlineData(EaseType.easeOutCirc, 0.5f, 0.8660254f)]
    [InlineData(EaseType.easeOutBounce, 0.5f, 0.765625f)]
    [InlineData(EaseType.easeInOutBounce, 0.5f, 0.5f)]
    [InlineData(EaseType.easeInBack, 0.5f, -0.0876975f)]
    [InlineData(EaseType.easeOutBack, 0.5f, 1.0876975f)]
    [InlineData(EaseType.easeInOutBack, 0.5f, 0.5f)]
    [InlineData(EaseType.easeOutElastic, 0.5f, 1.015625f)]
    [InlineData(EaseType.easeInOutElastic, 0.5f, 0.5f)]
    public void Known_values(EaseType ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_starts_at_the_start_and_ends_exactly_at_the_end(EaseType ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 6);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 6);
        // The longer overload takes start, end and progress in that order, and must also work
        // downwards, here from 4 to -3.
        Assert.Equal(-3f, Easing.Evaluate(ease, 4f, -3f, 1f), 5);
    }

    [Fact]
    public void Progress_outside_the_pass_is_clamped()
    {
        Assert.Equal(1f, Easing.Evaluate(EaseType.easeOutBack, 1.7f), 6);
        Assert.Equal(0f, Easing.Evaluate(EaseType.easeInQuad, -2f), 6);
        // NaN needs handling of its own, since Math.Clamp would hand it back unchanged.
        Assert.Equal(0f, Easing.Evaluate(EaseType.linear, float.NaN), 6);
    }

    [Fact]
    public void Spring_overshoots_then_settles()
    {
        // 101 samples in steps of 0.01, so index 95 is progress 0.95.
        var values = Enumerable.Range(0, 101).Select(i => Easing.Evaluate(EaseType.spring, i / 100f)).ToArray();
        Assert.InRange(values.Max(), 1.15f, 1.3f);
        Assert.InRange(values[95], 0.99f, 1.01f);
    }

    /// <summary>
    /// Only the exact spelling counts. Enum.TryParse would also take "3" and "linear, spring", so
    /// those are the telling cases. A failed parse leaves linear in the out value.
    /// </summary>
    [Theory]
    [InlineData("easeInOutBack", true, EaseType.easeInOutBack)]
    [InlineData("linear", true, EaseType.linear)]
    [InlineData("spring", true, EaseType.spring)]
    [InlineData("EaseInOutBack", false, EaseType.linear)]
    [InlineData("3", false, EaseType.linear)]
    [InlineData("linear, spring", false, EaseType.linear)]
    [InlineData("", false, EaseType.linear)]
    [InlineData(null, false, EaseType.linear)]
    public void Ease_names_parse_exactly(string? name, bool parsed, EaseType expected)
    {
        Assert.Equal(parsed, TweenNames.TryParseEase(name, out var ease));
        Assert.Equal(expected, ease);
    }

    /// <summary>
    /// The same exactness for loops: a wrong capital fails and yields none.
    /// </summary>
    [Theory]
    [InlineData("none", true, LoopType.none)]
    [InlineData("loop", true, LoopType.loop)]
    [InlineData("pingPong", true, LoopType.pingPong)]
    [InlineData("pingpong", false, LoopType.none)]
    public void Loop_names_parse_exactly(string name, bool parsed, LoopType expected)
    {
        Assert.Equal(parsed, TweenNames.TryParseLoop(name, out var loop));
        Assert.Equal(expected, loop);
    }
}
