/*
 * Checks the attack, decay, sustain and release curve, first as a level at a point in time and
 * then multiplied into a buffer of samples.
 */
using Nursery.Engine.Audio.Synthesis;

namespace Nursery.Engine.Tests.Audio.Synthesis;

public class EnvelopeTests
{
    private static readonly Adsr Shape = new(Attack: 0.1, Decay: 0.2, Sustain: 0.5, Release: 0.4);

    /// <summary>
    /// Decay falls from 1 to 0.5 over 0.2 seconds, so 0.2 lies halfway at 0.75. Release starts at
    /// 1.0, so 1.2 is half of its 0.4 seconds and leaves 0.25.
    /// </summary>
    [Theory]
    [InlineData(-0.1, 0)]
    [InlineData(0.0, 0)]
    [InlineData(0.05, 0.5)]
    [InlineData(0.1, 1)]
    [InlineData(0.2, 0.75)]
    [InlineData(0.3, 0.5)]
    [InlineData(0.9, 0.5)]
    [InlineData(1.2, 0.25)]
    [InlineData(1.4, 0)]
    [InlineData(3.0, 0)]
    public void The_level_rises_decays_holds_and_releases(double time, double expected)
    {
        Assert.Equal(expected, Shape.LevelAt(time, releaseAt: 1.0), 6);
    }

    [Fact]
    public void Released_during_the_attack_it_falls_from_where_it_was()
    {
        // At 0.05 the attack has reached 0.5, and half the release later 0.25 remains.
        Assert.Equal(0.25, Shape.LevelAt(0.25, releaseAt: 0.05), 6);
    }

    [Fact]
    public void Applied_to_a_sound_it_releases_at_the_end()
    {
        var tone = Enumerable.Repeat(1f, Signal.FramesFor(1.0)).ToArray();

        Shape.ApplyTo(tone);

        Assert.Equal(0f, tone[0]);
        Assert.Equal(1f, tone[Signal.FramesFor(0.1)], 0.001f);
        Assert.Equal(0.5f, tone[Signal.FramesFor(0.5)], 0.001f);
        // Release is placed to finish with the one second buffer, so it starts at 0.6 and is half
        // done at 0.8.
        Assert.Equal(0.25f, tone[Signal.FramesFor(0.8)], 0.001f);
        Assert.True(tone[^1] < 0.001f);
    }
}
