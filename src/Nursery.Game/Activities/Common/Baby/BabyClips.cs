/*
 * Turns a pose and a motion into a looping or one-shot keyframe clip and caches it for later
 * requests. Get looks the pair up; on a miss Build creates an empty clip, wraps it in a
 * BabyClipWriter and hands that to the motion's method. Those methods key only the channels the
 * motion uses, as offsets from the pose, and close with Finish, which keys the remaining ones at
 * rest. Looping motions end each keyed channel on its starting value, so the repeat doesn't jump.
 * Since animators share the cached instance, a clip must not be changed once returned.
 */
using System.Collections.Concurrent;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// The shared clips, built once per pose and motion. Turns are degrees clockwise on screen around
/// the pose, lifts units up; keys are (seconds, value). Animators may share the clips.
/// </summary>
public static class BabyClips
{
    /// <summary>
    /// Concurrent first requests for one pair may each run Build, but GetOrAdd stores one result
    /// and returns that to all of them.
    /// </summary>
    private static readonly ConcurrentDictionary<(BabyPose, BabyMotion), AnimationClip> Built = new();

    public static AnimationClip Get(BabyPose pose, BabyMotion motion) => Built.GetOrAdd((pose, motion), key => Build(key.Item1, key.Item2));

    private static AnimationClip Build(BabyPose pose, BabyMotion motion)
    {
        // Eating is the only motion that plays once.
        var once = motion == BabyMotion.Eating;
        // Jump's lift keys already trace the curve of the leap, so they are joined by straight
        // segments.
        var interpolation = motion == BabyMotion.Jump ? KeyInterpolation.Linear : KeyInterpolation.Smooth;
        // The name leaves out the pose, so the Idle clips of two poses are both called "BabyIdle";
        // only the cache key tells them apart.
        var clip = new BabyClipWriter(pose, new AnimationClip("Baby" + motion, loop: !once, interpolation));
        // Splash has no arm of its own: it also catches any motion not listed here, so a new
        // BabyMotion splashes until it gets an arm.
        return motion switch
        {
            BabyMotion.Idle => Idle(clip),
            BabyMotion.HappyBounce => HappyBounce(clip),
            BabyMotion.Laugh => Laugh(clip),
            BabyMotion.Sad => Sad(clip),
            BabyMotion.Crying => Crying(clip),
            BabyMotion.Eating => Eating(clip),
            BabyMotion.Drinking => Drinking(clip),
            BabyMotion.Sleeping => Sleeping(clip),
            BabyMotion.HeadTilt => HeadTilt(clip),
            BabyMotion.Wiggle => Wiggle(clip),
            BabyMotion.Jump => Jump(clip),
            BabyMotion.HoldToy => HoldToy(clip),
            BabyMotion.ShowToy => ShowToy(clip),
            _ => Splash(clip),
        };
    }

    // Three breaths of 1.6 s, one slow sway of the head, one blink.
    private static AnimationClip Idle(BabyClipWriter clip) => clip
        .Lift((0, 0), (0.8f, 6), (1.6f, 0), (2.4f, 6), (3.2f, 0), (4.0f, 6), (4.8f, 0))
        .ArmsOut((0, 0), (0.8f, 2), (1.6f, 0), (2.4f, 2), (3.2f, 0), (4.0f, 2), (4.8f, 0))
        .Turn(BabyPart.Head, (0, 0), (1.2f, 2), (3.6f, -2), (4.8f, 0))
        .Blink(2.9f)
        .Finish();

    /// <summary>
    /// The head leans left on the first bounce and right on the second, so the loop spans two
    /// bounces. The shadow is smallest when the body is highest.
    /// </summary>
    private static AnimationClip HappyBounce(BabyClipWriter clip) => clip
        .Faces((0, BabyExpression.Laugh.Name))
        .Lift((0, 0), (0.25f, 20), (0.5f, 0), (0.75f, 20), (1, 0))
        .ShadowScale((0, 1), (0.25f, 0.85f), (0.5f, 1), (0.75f, 0.85f), (1, 1))
        .ArmsOut((0, 0), (0.25f, 12), (0.5f, 0), (0.75f, 12), (1, 0))
        .LegsOut((0, 0), (0.25f, 6), (0.5f, 0), (0.75f, 6), (1, 0))
        .Turn(BabyPart.Head, (0, 0), (0.25f, -4), (0.5f, 0), (0.75f, 4), (1, 0))
        .Finish();

    // 0.35 s per swing of the head.
    private static AnimationClip Laugh(BabyClipWriter clip) => clip
        .Faces((0, BabyExpression.Laugh.Name))
        .Turn(BabyPart.Head, (0, 0), (0.175f, -6), (0.525f, 6), (0.7f, 0))
        .ArmsOut((0, 0), (0.175f, 12), (0.35f, -4), (0.525f, 12), (0.7f, 0))
        .Lift((0, 0), (0.175f, 4), (0.35f, 0), (0.525f, 4), (0.7f, 0))
        .Finish();

    /// <summary>
    /// Keys start and end drooped instead of at rest, so the loop sways between 4 and 7 degrees of
    /// head turn without ever straightening up.
    /// </summary>
    private static AnimationClip Sad(BabyClipWriter clip) => clip
        .Faces((0, BabyExpression.Sad.Name))
        .Turn(BabyPart.Head, (0, 4), (1.2f, 7), (2.4f, 4))
        .ArmsOut((0, -8), (1.2f, -10), (2.4f, -8))
        .Lift((0, -3), (1.2f, -5), (2.4f, -3))
        .Finish();

    // Two sobs a second; each tear slides 8 units and starts again.
    private static AnimationClip Crying(BabyClipWriter clip) => clip
        .Faces((0, BabyExpression.Crying.Name))
        .TearsFall((0, 0), (0.49f, 8), (0.5f, 0), (0.99f, 8), (1, 0))
        .Turn(BabyPart.Head, (0, -3), (0.25f, 3), (0.5f, -3), (0.75f, 3), (1, -3))
        .ArmsOut((0, -10), (1, -10))
        .Lift((0, 0), (0.25f, -3), (0.5f, 0), (0.75f, -3), (1, 0))
        .Finish();

    // The mouth stays open for the bite, then smile and open in turn, 0.2 s each, four chews.
    private static AnimationClip Eating(BabyClipWriter clip)
    {
        string happy = BabyExpression.Happy.Name, chew = BabyExpression.Chewing.Name;
        // The chewing face falls at 0.5, 0.9 and 1.3 s, together with the lifts and head turns;
        // keep these times aligned. The 1.6 s keys repeat the values of 1.5 s, leaving the last
        // smile 0.1 s.
        return clip
            .Faces((0, BabyExpression.Feeding.Name), (0.3f, happy), (0.5f, chew), (0.7f, happy), (0.9f, chew), (1.1f, happy), (1.3f, chew), (1.5f, happy))
            .Turn(BabyPart.Head, (0, 0), (0.3f, 0), (0.5f, 2), (0.7f, 0), (0.9f, -2), (1.1f, 0), (1.3f, 2), (1.5f, 0), (1.6f, 0))
            .Lift((0, 0), (0.3f, 0), (0.5f, 3), (0.7f, 0), (0.9f, 3), (1.1f, 0), (1.3f, 3), (1.5f, 0), (1.6f, 0))
            .Finish();
    }

    private static AnimationClip Drinking(BabyClipWriter clip) => clip
        .Faces((0, BabyExpression.Feeding.Name))
        .Turn(BabyPart.Head, (0, 0), (0.6f, 2), (1.2f, 0))
        .Lift((0, 0), (0.3f, 2), (0.6f, 0), (0.9f, 2), (1.2f, 0))
        .Finish();

    /// <summary>
    /// Lift scales by pose: in Bed or Lying the 3 units become 0.9.
    /// </summary>
    private static AnimationClip Sleeping(BabyClipWriter clip) => clip
        .Faces((0, BabyExpression.Asleep.Name))
        .Lift((0, 0), (1.2f, 3), (2.4f, 0))
        .Turn(BabyPart.Head, (0, 0), (1.2f, 1), (2.4f, 0))
        .Finish();

    /// <summary>
    /// No face is keyed, so Finish leaves the baby its own expression.
    /// </summary>
    private static AnimationClip HeadTilt(BabyClipWriter clip) => clip
        .Turn(BabyPart.Head, (0, 0), (0.4f, 10), (2, 8), (3.6f, 10), (4, 0))
        .Lift((0, 0), (1, 3), (2, 0), (3, 3), (4, 0))
        .Blink(2)
        .Finish();

    /// <summary>
    /// The legs kick in turn, left at 0.175 s and right at 0.525 s, which LegsOut can't do because
    /// it moves both at once. Outward is negative for the right leg.
    /// </summary>
    private static AnimationClip Wiggle(BabyClipWriter clip) => clip
        .Turn(BabyPart.Head, (0, 0), (0.175f, 5), (0.525f, -5), (0.7f, 0))
        .ArmsOut((0, 0), (0.175f, 8), (0.35f, 0), (0.525f, 8), (0.7f, 0))
        .Turn(BabyPart.LegLeft, (0, 0), (0.175f, 10), (0.35f, 0), (0.7f, 0))
        .Turn(BabyPart.LegRight, (0, 0), (0.35f, 0), (0.525f, -10), (0.7f, 0))
        .Lift((0, 0), (0.175f, 3), (0.35f, 0), (0.525f, 3), (0.7f, 0))
        .Finish();

    // Up 80 in 0.25 s easing out, down in 0.25 s easing in, then a short rest on the ground.
    private static AnimationClip Jump(BabyClipWriter clip)
    {
        // Turn adds offsets to the pose's rotation, so subtracting that rotation makes the left
        // limb peak exactly at the Jumping pose's angle: from 30 to 100 the offset is 70. The
        // right limb gets the mirrored offset. The Jumping pose must have both rows read here, or
        // this throws.
        var arms = BabyPoses.Row(BabyPose.Jumping, BabyPart.ArmLeft)!.Value.Rotation - clip.Rest(BabyPart.ArmLeft);
        var legs = BabyPoses.Row(BabyPose.Jumping, BabyPart.LegLeft)!.Value.Rotation - clip.Rest(BabyPart.LegLeft);
        // Heights follow 80 × (1 − (1 − t/0.25)²): 0.1 s gives 51 and 0.2 s gives 77, mirrored on
        // the way down.
        return clip
            .Faces((0, BabyExpression.Laugh.Name))
            .Lift((0, 0), (0.1f, 51), (0.2f, 77), (0.25f, 80), (0.3f, 77), (0.4f, 51), (0.5f, 0), (0.7f, 0))
            .ShadowScale((0, 1), (0.25f, 0.6f), (0.5f, 1), (0.7f, 1))
            .ArmsOut((0, 0), (0.25f, arms), (0.5f, 0), (0.7f, 0))
            .LegsOut((0, 0), (0.25f, legs), (0.5f, 0), (0.7f, 0))
            .Finish();
    }

    // The right arm goes where the holding poses raise it, whatever the pose's own arm.
    private static AnimationClip HoldToy(BabyClipWriter clip)
    {
        var up = HeldUp - clip.Rest(BabyPart.ArmRight);
        // The arms are keyed separately because ArmsOut would overwrite the raised right one.
        // RightArmHolding also counter-turns the hand; with plain Turn, Finish would key the hand
        // for the resting arm and the toy would tilt.
        return clip
            .Lift((0, 0), (0.8f, 6), (1.6f, 0), (2.4f, 6), (3.2f, 0))
            .Turn(BabyPart.ArmLeft, (0, 0), (0.8f, 2), (1.6f, 0), (2.4f, 2), (3.2f, 0))
            .RightArmHolding((0, up), (0.8f, up - 4), (1.6f, up), (2.4f, up - 4), (3.2f, up))
            .Turn(BabyPart.Head, (0, -4), (1.6f, -1), (3.2f, -4))
            .Blink(2.1f)
            .Finish();
    }

    private static AnimationClip ShowToy(BabyClipWriter clip)
    {
        var up = HeldUp - clip.Rest(BabyPart.ArmRight);
        // The raised arm swings from 12 degrees below its held angle to 4 above it, with the hand
        // countering each key.
        return clip
            .Faces((0, BabyExpression.Laugh.Name))
            .Lift((0, 0), (0.25f, 16), (0.5f, 0), (0.75f, 16), (1, 0))
            .ShadowScale((0, 1), (0.25f, 0.85f), (0.5f, 1), (0.75f, 0.85f), (1, 1))
            .Turn(BabyPart.ArmLeft, (0, 0), (0.25f, 14), (0.5f, 0), (0.75f, 14), (1, 0))
            .RightArmHolding((0, up), (0.25f, up - 12), (0.5f, up + 4), (0.75f, up - 12), (1, up))
            .Turn(BabyPart.Head, (0, -4), (0.25f, -8), (0.5f, -2), (0.75f, 4), (1, -4))
            .Finish();
    }

    /// <summary>The right arm's turn in the holding poses.</summary>
    private static float HeldUp => BabyPoses.Row(BabyPose.Holding, BabyPart.ArmRight)!.Value.Rotation;

    /// <summary>
    /// Negative offsets bring both arms in towards the body and back once per 0.6 s; in the Tub
    /// pose the lift of 3 becomes 1.8.
    /// </summary>
    private static AnimationClip Splash(BabyClipWriter clip) => clip
        .Faces((0, BabyExpression.Laugh.Name))
        .ArmsOut((0, 0), (0.3f, -20), (0.6f, 0))
        .Lift((0, 0), (0.3f, 3), (0.6f, 0))
        .Finish();
}
