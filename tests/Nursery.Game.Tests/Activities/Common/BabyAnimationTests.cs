/*
 * Drives a baby's animator on a headless stage and checks which state it settles in and what the
 * face, eyelids and tears show on the way. Each test builds its own BabyStage, hands the baby a
 * BabyMotionMap to animate, and then sets bools or plays states by name. The stage's host is
 * stepped between such an input and the assertion on its effect, because the animator is only
 * observed after the world has moved on.
 */
using Nursery.Engine.Animation;
using Nursery.Game.Activities.Common.Baby;

namespace Nursery.Game.Tests.Activities.Common;

public class BabyAnimationTests
{
    public static TheoryData<BabyPose> Poses => new(Enum.GetValues<BabyPose>());

    [Theory]
    [MemberData(nameof(Poses))]
    public void Every_motion_plays_on_every_pose_without_a_missing_part_or_state(BabyPose pose)
    {
        var stage = new BabyStage();
        var baby = stage.Baby(pose);
        var map = new BabyMotionMap();
        // Each motion gets a state of its own, named "Play" plus the enum name, so the loop below
        // can reach it without a bool. A motion added to the enum is covered with no edit here.
        foreach (var motion in Enum.GetValues<BabyMotion>()) map.State("Play" + motion, motion);
        var animator = baby.Animate(map);

        Assert.Empty(animator.Controller!.Problems);
        foreach (var motion in Enum.GetValues<BabyMotion>())
        {
            animator.Play("Play" + motion);
            stage.Host.Advance(0.3f);
        }

        Assert.Empty(stage.Errors);
    }

    /// <summary>
    /// Mapping order is the priority, not the order in which bools are set. In the last row Third
    /// and Fourth are both true and Fourth wins because it was mapped later; with Second alone
    /// true, nothing outranks it.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "Idle")]
    [InlineData(true, false, false, "Second")]
    [InlineData(true, false, true, "Fourth")]
    [InlineData(true, true, false, "Third")]
    [InlineData(false, true, true, "Fourth")]
    public void The_bool_mapped_last_wins_and_none_true_is_idle(bool second, bool third, bool fourth, string state)
    {
        var stage = new BabyStage();
        var animator = stage.Baby(BabyPose.Sitting).Animate(new BabyMotionMap()
            .WhileTrue("Second", BabyMotion.HeadTilt)
            .WhileTrue("Third", BabyMotion.HappyBounce)
            .WhileTrue("Fourth", BabyMotion.Eating));
        stage.Host.Step();

        animator.SetBool("Second", second);
        animator.SetBool("Third", third);
        animator.SetBool("Fourth", fourth);
        stage.Host.Advance(0.1f);

        Assert.Equal(state, animator.CurrentState);
    }

    [Theory]
    [InlineData(false, "Idle")]
    [InlineData(true, "Third")]
    public void A_played_state_runs_to_its_end_and_then_follows_the_bools(bool third, string after)
    {
        var stage = new BabyStage();
        var animator = stage.Baby(BabyPose.Lying).Animate(new BabyMotionMap()
            .WhileTrue("Third", BabyMotion.HappyBounce)
            .State("BabyHappyAnimation", BabyMotion.Laugh));
        stage.Host.Step();

        animator.Play("BabyHappyAnimation");
        animator.SetBool("Third", third);
        // The bool is already set while the played state runs, yet half a second in that state
        // must still hold. A further 0.3 s, 0.8 s in all, has to carry it past its end.
        stage.Host.Advance(0.5f);
        Assert.Equal("BabyHappyAnimation", animator.CurrentState);

        stage.Host.Advance(0.3f);
        Assert.Equal(after, animator.CurrentState);
    }

    [Fact]
    public void After_crying_the_baby_is_back_at_rest_with_its_own_face()
    {
        var stage = new BabyStage();
        var baby = stage.Baby(BabyPose.Standing, BabyExpression.Sleepy);
        var animator = baby.Animate(new BabyMotionMap().WhileTrue("Upset", BabyMotion.Crying));
        var tears = baby.Layer(BabySlot.Tears)!.Object;

        animator.SetBool("Upset", true);
        stage.Host.Advance(0.3f);
        Assert.Equal(BabyExpression.Crying, baby.Face.Showing);
        Assert.True(tears.ActiveSelf);

        animator.SetBool("Upset", false);
        // A single step has to undo everything the crying motion touched: face, tears and joint
        // angles. The arm's 30 degrees is its resting angle in the standing pose, not zero.
        stage.Host.Step();

        Assert.Equal(BabyExpression.Sleepy, baby.Face.Showing);
        Assert.False(tears.ActiveSelf);
        Assert.Equal(0, tears.LocalPosition.Y);
        Assert.Equal(30, baby.ArmRight.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(0, baby.Head.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void Blinking_closes_whatever_eyes_the_face_shows_for_a_moment()
    {
        var stage = new BabyStage();
        var baby = stage.Baby(BabyPose.Sitting, BabyExpression.LookUp);
        var animator = baby.Animate(new BabyMotionMap());
        var eyes = baby.Layer(BabySlot.Eyes)!;
        var lids = baby.Layer(BabySlot.Lids)!.Object;

        // The start point is a fraction, 2.95 / 4.8 or about 0.61 of the idle state, so the blink
        // is caught at once instead of being waited for.
        animator.Play(BabyAnimation.IdleState, 2.95f / 4.8f);
        stage.Host.Step();
        Assert.False(eyes.Object.ActiveSelf);
        Assert.True(lids.ActiveSelf);

        stage.Host.Advance(0.2f);
        Assert.True(eyes.Object.ActiveSelf);
        Assert.False(lids.ActiveSelf);
        // The blink hides the eyes object and shows the lids, so the expression's own eye sprite
        // must still be there when the eyes return.
        Assert.Equal(BabyExpression.LookUp.Eyes, eyes.Sprite);
    }
}
