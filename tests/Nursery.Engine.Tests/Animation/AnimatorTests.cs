/*
 * Runs small state machines on a headless world and checks the pose they write to a scene object.
 * A typical test builds a controller, adds an animator to the shared object, changes a parameter
 * or calls Play, steps the host and then reads the object's transform or picture. Parameter
 * changes and Play calls show their effect only after the next step, so the order of set, step and
 * assert matters. World, host and object are created anew for each test, because xUnit constructs
 * the class once per test case.
 */
using System.Numerics;
using Nursery.Engine.Animation;
using Nursery.Engine.Rendering;

namespace Nursery.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Seconds per step. Several expected values rest on it: a slide of 10 units over one second
    /// moves 0.02 * 10 = 0.2 per frame.
    /// </summary>
    private const float Frame = 0.02f;
    private readonly World world = new(randomSeed: 1);
    private readonly HeadlessHost host;
    private readonly SceneObject baby = new("Baby");

    public AnimatorTests() => host = new HeadlessHost(world, Frame);

    /// <summary>
    /// The cast holds because a world built without a log argument keeps a MemoryLog; any other log
    /// type would throw here.
    /// </summary>
    private MemoryLog Log => (MemoryLog)world.Log;

    private Animator AddAnimator(AnimationController controller, SceneObject? target = null) =>
        (target ?? baby).AddComponent(new Animator { Controller = controller });

    /// <summary>
    /// A single key at time zero gives a constant pose, so the scale read back tells which state
    /// wrote it. The number goes to X and Y, while Z stays 1.
    /// </summary>
    private static AnimationClip Hold(string name, float scale) => new AnimationClip(name).Scale("", (0, scale));

    [Fact]
    public void A_bool_moves_between_states_and_back()
    {
        var animator = AddAnimator(new AnimationController()
            .State("Idle", Hold("Idle", 1))
            .State("Happy", Hold("Happy", 2))
            .Transition("Idle", "Happy", Condition.IsTrue("Second"))
            .Transition("Happy", "Idle", Condition.IsFalse("Second")));

        host.Step();
        Assert.Equal("Idle", animator.CurrentState);

        animator.SetBool("Second", true);
        Assert.True(animator.GetBool("Second"));
        // Setting the parameter only stores it. The transition is taken and the new pose written
        // during the step that follows.
        Assert.Equal(1, baby.LocalScale.X);
        host.Step();
        Assert.Equal("Happy", animator.CurrentState);
        Assert.Equal(new Vector3(2, 2, 1), baby.LocalScale);

        animator.SetBool("Second", false);
        host.Step();
        Assert.Equal("Idle", animator.CurrentState);
    }

    /// <summary>
    /// Count 0 matches no condition and stays in Empty. Counts 1 and 3 match their own step, giving
    /// 0.3 and 0.9, while 4 and 9 both land in the last state with 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.3f)]
    [InlineData(3, 0.9f)]
    [InlineData(4, 1f)]
    [InlineData(9, 1f)]
    public void An_integer_picks_one_state_per_count_and_shows_it_only_from_the_late_phase(int count, float fill)
    {
        var bar = baby.AddComponent(new Picture { FillAmount = 0 });
        var controller = new AnimationController().State("Empty", new AnimationClip("Empty").Fill("", (0, 0f)));
        float[] fills = [0.3f, 0.6f, 0.9f, 1f];
        for (var step = 1; step <= fills.Length; step++)
        {
            // The first three steps need an exact match, but the last uses "above 3", so counts
            // beyond the final step still show a full bar.
            controller.State($"Step{step}", new AnimationClip($"Step{step}").Fill("", (0, fills[step - 1])))
                .FromAnyState($"Step{step}", step < fills.Length ? Condition.IntegerIs("Anim", step) : Condition.IntegerAbove("Anim", step - 1));
        }

        var animator = AddAnimator(controller);
        host.Step();

        animator.SetInteger("Anim", count);
        // The bar must still hold the value from Empty here, since the integer is acted on only
        // within the next step.
        Assert.Equal(0, bar.FillAmount);
        host.Step();

        Assert.Equal(fill, bar.FillAmount);
        Assert.Equal(count, animator.GetInteger("Anim"));
    }

    [Fact]
    public void A_trigger_fires_one_transition_and_is_used_up()
    {
        var animator = AddAnimator(new AnimationController()
            .State("Rest", Hold("Rest", 1))
            .State("Jump", new AnimationClip("Jump").Scale("", (0, 1f), (0.1f, 1.5f)))
            .Transition("Rest", "Jump", Condition.Triggered("Tap"))
            .TransitionAtEnd("Jump", "Rest"));

        // The trigger is set before the first step, so that one step both enters Rest and leaves
        // it for Jump.
        animator.SetTrigger("Tap");
        host.Step();
        Assert.Equal("Jump", animator.CurrentState);
        Assert.False(animator.IsTriggerSet("Tap"));

        // Half a second is 25 frames, well past the 0.1 second Jump clip, so the end transition
        // has fired. A trigger that stayed set would send Rest back into Jump.
        host.Advance(0.5f);
        Assert.Equal("Rest", animator.CurrentState);
    }

    [Fact]
    public void Play_starts_a_state_at_the_given_normalized_time_and_negative_means_the_start()
    {
        var animator = AddAnimator(new AnimationController()
            .State("Rest")
            .State("Slide", new AnimationClip("Slide").Position("", (0, Vector2.Zero), (1, new Vector2(10, 0)))));

        // Halfway through a one second clip gives X = 5. The first step after Play shows exactly
        // the requested time, and only the second advances it, to 0.52 and X = 5.2.
        animator.Play("Slide", 0.5f);
        host.Step();
        Assert.Equal(5f, baby.LocalPosition.X, 4);
        host.Step();
        Assert.Equal(5.2f, baby.LocalPosition.X, 4);

        animator.Play("Slide", -1);
        host.Step();
        Assert.Equal(0f, baby.LocalPosition.X, 4);
        Assert.Equal(0, animator.NormalizedTime);
    }

    /// <summary>
    /// The clip lasts 0.1 seconds and eight frames cover 0.16, so it has ended. From then on the
    /// animator stops writing, which is why a scale of 3 set by hand survives further frames until
    /// Play writes the first key, 0.2, again.
    /// </summary>
    [Fact]
    public void A_once_clip_with_no_way_out_lets_go_of_its_pose_at_its_end_until_played_again()
    {
        var animator = AddAnimator(new AnimationController()
            .State("Pop", new AnimationClip("Pop").Scale("", (0, 0.2f), (0.1f, 1f))));
        host.RunFrames(8);
        Assert.Equal(1, baby.LocalScale.X, 3);

        baby.LocalScale = new Vector3(3, 3, 1);
        host.RunFrames(3);
        Assert.Equal(3, baby.LocalScale.X);

        animator.Play("Pop");
        host.Step();
        Assert.Equal(0.2f, baby.LocalScale.X, 3);
    }

    /// <summary>
    /// Both animators write the same scale, so the last writer wins. They are replayed in reverse
    /// here: if the order of the Play calls decided, the first animator would write last and leave
    /// 2 instead of 5.
    /// </summary>
    [Fact]
    public void Finished_animators_played_again_in_any_order_still_apply_in_the_order_they_were_added()
    {
        var first = AddAnimator(new AnimationController().State("Small", Hold("Small", 2)));
        var second = AddAnimator(new AnimationController().State("Big", Hold("Big", 5)));
        host.RunFrames(3);
        Assert.Equal(5, baby.LocalScale.X);

        second.Play("Big");
        first.Play("Small");
        host.Step();
        Assert.Equal(5, baby.LocalScale.X);
    }

    [Fact]
    public void A_disabled_animator_freezes_and_resumes_where_it_stopped()
    {
        var animator = AddAnimator(new AnimationController()
            .State("Slide", new AnimationClip("Slide").Position("", (0, Vector2.Zero), (1, new Vector2(10, 0)))));
        host.Advance(0.2f);
        // The position is read rather than computed, so the check below depends only on the
        // distance moved after resuming.
        var frozenAt = baby.LocalPosition.X;

        animator.Enabled = false;
        // Moving the object by hand shows that a disabled animator writes nothing, not even its
        // frozen pose.
        baby.LocalPosition = new Vector3(-3, 0, 0);
        host.Advance(0.5f);
        Assert.Equal(-3, baby.LocalPosition.X);

        animator.Enabled = true;
        host.Step();
        // One frame adds 0.2 to the frozen position. Had the clip's time run on while disabled,
        // the object would be about 5 units further.
        Assert.Equal(frozenAt + 0.2f, baby.LocalPosition.X, 4);
    }

    [Fact]
    public void Each_track_kind_drives_its_property_on_the_object_or_a_child()
    {
        var face = new SceneObject("Face", baby);
        var milk = new SceneObject("Milk", face);
        var picture = face.AddComponent(new Picture());
        // An empty path means the animator's own object, and a slash steps down to a grandchild.
        // The longest tracks end at 1 second, so normalized time equals seconds in this clip.
        var clip = new AnimationClip("Everything")
            .Position("", (0, Vector2.Zero), (1, new Vector2(2, 4)))
            .Rotation("", (0, 0f), (1, 90f))
            .Scale("Face", (0, Vector2.One), (1, new Vector2(3, 5)))
            .Color("Face", (0, Color.White), (1, Color.Black))
            .Fill("Face", (0, 0f), (1, 1f))
            .Sprite("Face", (0, "faces/calm"), (0.4f, "faces/smile"), (0.8f, "faces/laugh"))
            .Active("Face/Milk", (0, false), (0.6f, true));
        var animator = AddAnimator(new AnimationController().State("Everything", clip));
        baby.LocalPosition = new Vector3(0, 0, 7);

        animator.Play("Everything", 0.5f);
        host.Step();

        // Numeric tracks are read at their midpoint, and the position track leaves Z at 7 because
        // it carries only X and Y. Sprite and active tracks do not blend: they hold the latest key
        // reached, so 0.5 shows the sprite keyed at 0.4, and the child turns on only from 0.6.
        Assert.Equal(new Vector3(1, 2, 7), baby.LocalPosition);
        Assert.Equal(45, baby.LocalEulerAngles.Z, 4);
        Assert.Equal(new Vector3(2, 3, 1), face.LocalScale);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), picture.Color);
        Assert.Equal(0.5f, picture.FillAmount, 4);
        Assert.Equal("faces/smile", picture.Sprite);
        Assert.False(milk.ActiveSelf);

        animator.Play("Everything", 0.7f);
        host.Step();
        Assert.True(milk.ActiveSelf);
    }

    /// <summary>
    /// At 1.25 the loop wraps to 0.25, while the once clip stays on its end key with alpha 1.
    /// Smooth keys follow 3t² - 2t³, so t = 0.25 gives 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(true, KeyInterpolation.Linear, 1.25f, 0.25f)]
    [InlineData(false, KeyInterpolation.Linear, 1.25f, 1f)]
    [InlineData(false, KeyInterpolation.Smooth, 0.25f, 0.15625f)]
    public void Loops_wrap_once_clips_hold_their_end_and_smooth_keys_ease(bool loop, KeyInterpolation interpolation, float at, float alpha)
    {
        var picture = baby.AddComponent(new Picture());
        var clip = new AnimationClip("Fade", loop, interpolation).Alpha("", (0, 0f), (1, 1f));
        var animator = AddAnimator(new AnimationController().State("Fade", clip));

        animator.Play("Fade", at);
        host.Step();

        Assert.Equal(alpha, picture.Color.A, 4);
        // An alpha track must leave the other colour channels as they were.
        Assert.Equal(1f, picture.Color.R);
    }

    [Fact]
    public void Missing_states_paths_parameters_and_targets_are_logged_and_change_nothing()
    {
        // Two tracks cannot be applied: one names a child that does not exist, the other needs a
        // fill and the object has no picture. The scale track proves that the rest of the clip
        // still plays.
        var clip = new AnimationClip("Broken")
            .Position("Nobody", (0, new Vector2(3, 3)))
            .Fill("", (0, 0.5f))
            .Scale("", (0, 2f));
        var animator = AddAnimator(new AnimationController()
            .State("Broken", clip)
            .Transition("Broken", "Elsewhere", Condition.IsTrue("Go")));

        animator.Play("Nowhere");
        animator.SetBool("Second", true);
        // "Go" is used by a boolean condition, so setting it as an integer must not satisfy that
        // condition.
        animator.SetInteger("Go", 1);
        host.Advance(0.1f);

        Assert.Equal("Broken", animator.CurrentState);
        Assert.Equal(new Vector3(2, 2, 1), baby.LocalScale);
        Assert.True(Log.Contains("'Elsewhere' is not a state"));
        Assert.True(Log.Contains("no state 'Nowhere'"));
        Assert.True(Log.Contains("no Bool parameter 'Second'"));
        Assert.True(Log.Contains("'Nobody', which is not under this object"));
        Assert.True(Log.Contains("Fill of 'Baby', which has nothing to take it"));
        // The advance covers five frames, yet the missing path may be reported one time only, so
        // the log is not flooded.
        Assert.Equal(1, Log.Lines.Count(l => l.Contains("Nobody", StringComparison.Ordinal)));
    }
}
