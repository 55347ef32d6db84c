/*
 * Feeds ToddlerKeys one update per simulated frame and checks its two answers: the back key acts
 * once after an unbroken two-second hold, and stray keys trigger an effect only at intervals. Each
 * test has its own ToddlerKeys, since the hold time and the gap live inside it.
 */
using Nursery.Engine.Input;

namespace Nursery.Engine.Tests.Input;

public sealed class ToddlerKeysTests
{
    private const double Frame = 1.0 / 60;

    [Theory]
    [InlineData(0.1, 0)]
    [InlineData(1.9, 0)]
    [InlineData(2.1, 1)]
    [InlineData(10, 1)]
    public void The_back_key_acts_once_and_only_after_a_two_second_hold(double heldSeconds, int expectedPresses)
    {
        var keys = new ToddlerKeys();
        var presses = Hold(keys, heldSeconds);
        keys.Update(Frame, backDown: false, strayKeysPressed: 0);

        Assert.Equal(expectedPresses, presses);
    }

    [Fact]
    public void The_ring_fills_with_the_hold_and_empties_when_the_key_is_let_go_or_has_acted()
    {
        var keys = new ToddlerKeys();
        // One second is half of the two needed, so the ring is near 0.5; the range allows for a
        // frame more or less.
        Hold(keys, 1);
        Assert.InRange(keys.HoldProgress, 0.48f, 0.52f);

        keys.Update(Frame, backDown: false, strayKeysPressed: 0);
        Assert.Equal(0, keys.HoldProgress);

        // At 2.5 seconds the key has acted but is still down, and the ring is already empty.
        Hold(keys, 2.5);
        Assert.Equal(0, keys.HoldProgress);
    }

    [Fact]
    public void Short_slaps_never_add_up_to_a_hold()
    {
        var keys = new ToddlerKeys();
        var presses = 0;
        // Fifty slaps of half a second are 25 seconds in all, but each release starts the count
        // again.
        for (var slap = 0; slap < 50; slap++)
        {
            presses += Hold(keys, 0.5);
            keys.Update(Frame, backDown: false, strayKeysPressed: 0);
        }

        Assert.Equal(0, presses);
    }

    [Fact]
    public void A_mashed_keyboard_gets_a_gentle_answer_at_most_every_gap()
    {
        var keys = new ToddlerKeys();
        var effects = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            if (keys.Update(Frame, backDown: false, strayKeysPressed: 6).StrayKeyEffect) effects++;
        }

        // One answer every fifth frame at 60 frames a second: twelve in a second of mashing.
        Assert.Equal(12, effects);
        Assert.False(keys.Update(Frame, backDown: false, strayKeysPressed: 0).StrayKeyEffect);
    }

    /// <summary>
    /// Keeps the key down and counts the frames that report a press. It does not release the key,
    /// so a caller that needs the release sends an update of its own.
    /// </summary>
    private static int Hold(ToddlerKeys keys, double seconds)
    {
        var presses = 0;
        for (var t = 0.0; t < seconds; t += Frame)
        {
            if (keys.Update(Frame, backDown: true, strayKeysPressed: 0).BackPressed) presses++;
        }

        return presses;
    }
}
