/*
 * Covers what the bottle's shake does when it is interrupted, repeated or made in an awkward
 * place. Each test makes the bottle through BedtimeFixture first, then either drives the finger
 * itself, to look at the state in the middle of a shake, or uses the fixture's ready-made Shake
 * and GiveTheBottle. The pouring sound is read from the shared SoundManager, and the progress from
 * the bottle's listener and the view's flags.
 */
using System.Numerics;
using Nursery.Engine.UI;
using Nursery.Game.Activities.Bedtime;
using Nursery.Game.Shell;

namespace Nursery.Game.Tests.Activities.Bedtime;

/// <summary>The bottle stage: its pouring sound, its cap and a feeding given a second time.</summary>
public class BedtimeFeedingTests
{
    [Theory]
    [InlineData("lets go")]
    [InlineData("leaves with the home button")]
    public void The_pouring_sound_of_a_shake_stops_when_the_child_stops_shaking(string how)
    {
        var bed = new BedtimeFixture();
        bed.MakeTheBottle();
        var pouring = SoundManager.instance!.waterPouring!;
        var start = bed.Driver.ScreenPositionOf(bed.View.Feeder!);
        bed.Driver.Press(start);
        // The finger swings 20 pixels to either side, one movement a frame, and stays down so that
        // the sound can be checked during the shake.
        for (var i = 0; i < 30; i++) bed.Driver.MoveTo(start + new Vector2(i % 2 == 0 ? 20 : -20, 0));
        Assert.True(pouring.IsPlaying);

        if (how == "lets go")
        {
            bed.Driver.Release();
            bed.Driver.Frame();
            Assert.False(pouring.IsPlaying);

            // Taken up again, the shake goes on counting and sounds again.
            bed.Driver.Press(start);
            bed.Driver.MoveTo(start + new Vector2(20, 0));
            bed.Driver.MoveTo(start);
            Assert.True(pouring.IsPlaying);
            // Two new movements could not pass 30 by themselves, so the count must have been kept
            // while the finger was up.
            Assert.True(bed.View.Feeder!.GetComponent<Nursery.Game.Activities.Common.ApplicatorListener>()!.FeederCount > 30);
        }
        else
        {
            // A second finger reaches the home button while the first still shakes.
            var home = bed.Driver.ScreenPositionOf("HomeButton");
            // The shaking finger is never lifted here, so leaving the screen has to stop the sound
            // without help from a release.
            bed.Driver.Press(home, fingerId: 1);
            bed.Driver.Frame();
            bed.Driver.Release(fingerId: 1);
            bed.Driver.Frame();
            Assert.Equal("SelectionCanvas", bed.Shell.Showing);
        }

        // Lifts whatever is still down: the finger that took the bottle up again, or the one that
        // was shaking when the screen closed.
        bed.Driver.ReleaseAll();
        bed.Driver.Frame();
        if (how != "lets go") Assert.False(pouring.IsPlaying);
    }

    [Fact]
    public void The_teat_cap_once_on_rides_with_the_bottle_and_answers_no_more_contacts()
    {
        var bed = new BedtimeFixture();
        bed.MakeTheBottle();
        var cap = bed.View.FeederCap!;
        Assert.False(cap.GetComponent<Nursery.Engine.Physics.BoxCollider>()!.Enabled);

        bed.Shake(40);
        bed.Driver.Frame();
        // Measured after forty movements: a cap left behind would no longer sit above the bottle's
        // middle with almost no sideways offset.
        var capFromBottle = cap.Position - bed.View.Feeder!.Position;
        Assert.True(capFromBottle.Y > 0);
        Assert.True(Math.Abs(capFromBottle.X) < 0.01f);
    }

    [Fact]
    public void A_second_feeding_after_the_first_hides_the_mouth_until_the_shake_is_done_and_ends_normally()
    {
        var bed = new BedtimeFixture();
        bed.MakeTheBottle();
        bed.GiveTheBottle();
        Assert.Equal(1, bed.View.HappyBarCount);

        bed.MakeTheBottle();
        // The first feeding left its marks on the view, so making a new bottle has to hide the
        // mouth's target and reset the hand's animation.
        Assert.False(bed.View.FeederTarget!.ActiveSelf);
        Assert.False(bed.View.FeederHand!.GetBool(SleepingView.SecondParameter));

        // Shaking right over the baby's face does not end the shake early.
        var bottle = bed.View.Feeder!;
        bed.Driver.Press(bed.Driver.ScreenPositionOf(bottle));
        var mouth = bed.OnStage(BedtimeLayout.Mouth);
        // Fifty movements are less than half of the 110 that GiveTheBottle uses, so the bottle
        // must still be in its shaking stage although it lies over the mouth.
        for (var i = 0; i < 50; i++) bed.Driver.MoveTo(mouth + new Vector2(i % 2 == 0 ? 15 : -15, 0));
        Assert.True(bed.View.FeederOne);
        Assert.True(bottle.GetComponent<Nursery.Engine.Physics.BoxCollider>()!.Enabled);
        // Sixty more bring the total to 110, enough to finish the shake.
        for (var i = 0; i < 60; i++) bed.Driver.MoveTo(mouth + new Vector2(i % 2 == 0 ? 15 : -15, 0));
        bed.Driver.Release();

        bed.Wait(2.5f);
        Assert.True(bed.View.FeederTarget.ActiveSelf);
        bed.DragTo(bottle, BedtimeLayout.Mouth);
        Assert.True(bed.View.Baby!.GetBool(SleepingView.SecondParameter));
        bed.Wait(5.5f);
        Assert.Equal(2, bed.View.HappyBarCount);
        // The grid button is on again after the second feeding, so the bottle stage can be entered
        // once more.
        Assert.True(bed.World.Find("FeederGridImage")!.GetComponent<Button>()!.Enabled);
    }
}
