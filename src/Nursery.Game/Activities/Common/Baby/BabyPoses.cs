/*
 * Describes how the baby is laid out in each pose: which parts show, where each joint lies, how
 * far it is turned and what covers what. Rows picks the table for a pose and Row searches that
 * table for one part. Face and Look answer separately from the tables, with the expression and the
 * wear that belong to the pose. The tables are shared static arrays handed out without copying, so
 * callers must only read them. Moving a row changes what is drawn over what, even when its numbers
 * stay the same.
 */
using static Nursery.Game.Activities.Common.Baby.BabyPart;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// The model sheet's pose tables, row order = draw order (back to front). Toys in a hand are held
/// upright on screen in every pose.
/// </summary>
public static class BabyPoses
{
    /// <summary>
    /// Y runs down, so the head at -120 is above the root and the shadow at 146 below it. Left and
    /// right limbs mirror each other by opposite signs in X and rotation: 30 on one arm, -30 on the
    /// other.
    /// </summary>
    private static readonly BabyPoseRow[] Standing =
    [
        new(Shadow, 0, 146, 0),
        new(TorsoBack, 0, 0, 0),
        new(LegLeft, -37, 10, 0),
        new(LegRight, 37, 10, 0),
        new(ArmLeft, -66, -88, 30),
        new(ArmRight, 66, -88, -30),
        new(Torso, 0, 0, 0),
        new(Head, 0, -120, 0),
    ];

    /// <summary>
    /// Standing with two changes: the right arm turns to -115, past the horizontal, and the head
    /// tilts 4 degrees counter-clockwise.
    /// </summary>
    private static readonly BabyPoseRow[] Holding =
    [
        new(Shadow, 0, 146, 0),
        new(TorsoBack, 0, 0, 0),
        new(LegLeft, -37, 10, 0),
        new(LegRight, 37, 10, 0),
        new(ArmLeft, -66, -88, 30),
        new(ArmRight, 66, -88, -115),
        new(Torso, 0, 0, 0),
        new(Head, 0, -120, -4),
    ];

    /// <summary>
    /// The legs are turned 72 degrees outwards, so the shadow sits at 76 instead of 146, 70 units
    /// nearer the root.
    /// </summary>
    private static readonly BabyPoseRow[] Sitting =
    [
        new(Shadow, 0, 76, 0),
        new(TorsoBack, 0, 0, 0),
        new(LegLeft, -40, 12, 72),
        new(LegRight, 40, 12, -72),
        new(ArmLeft, -66, -88, 26),
        new(ArmRight, 66, -88, -26),
        new(Torso, 0, 0, 0),
        new(Head, 0, -120, 0),
    ];

    /// <summary>
    /// Sitting's legs, shadow and left arm with Holding's right arm and head tilt.
    /// </summary>
    private static readonly BabyPoseRow[] SittingHolding =
    [
        new(Shadow, 0, 76, 0),
        new(TorsoBack, 0, 0, 0),
        new(LegLeft, -40, 12, 72),
        new(LegRight, 40, 12, -72),
        new(ArmLeft, -66, -88, 26),
        new(ArmRight, 66, -88, -115),
        new(Torso, 0, 0, 0),
        new(Head, 0, -120, -4),
    ];

    /// <summary>
    /// Without Shadow and TorsoBack rows, Row returns null for both here.
    /// </summary>
    private static readonly BabyPoseRow[] Lying =
    [
        new(LegLeft, -37, 10, 6),
        new(LegRight, 37, 10, -6),
        new(ArmLeft, -66, -88, 45),
        new(ArmRight, 66, -88, -45),
        new(Torso, 0, 0, 0),
        new(Head, 0, -120, 6),
    ];

    /// <summary>
    /// The blanket comes after the limbs and torso but before the head, so it covers the body and
    /// leaves the face free.
    /// </summary>
    private static readonly BabyPoseRow[] Bed =
    [
        new(LegLeft, -37, 10, 4),
        new(LegRight, 37, 10, -4),
        new(ArmLeft, -66, -88, 14),
        new(ArmRight, 66, -88, -14),
        new(Torso, 0, 0, 0),
        new(Blanket, 0, -84, 0),
        new(Head, 0, -120, 6),
    ];

    /// <summary>
    /// There are no leg rows. The foam is drawn over the torso and under the head.
    /// </summary>
    private static readonly BabyPoseRow[] Tub =
    [
        new(ArmLeft, -66, -88, 120),
        new(ArmRight, 66, -88, -120),
        new(Torso, 0, 0, 0),
        new(TubFoam, 0, -14, 0),
        new(Head, 0, -120, 0),
    ];

    /// <summary>
    /// The two ring parts share one joint and enclose the torso in draw order, which makes the body
    /// pass through the ring. The arms come before both, so the whole ring covers them.
    /// </summary>
    private static readonly BabyPoseRow[] Swimming =
    [
        new(LegLeft, -37, 10, 24),
        new(LegRight, 37, 10, -12),
        new(ArmLeft, -66, -88, 105),
        new(ArmRight, 66, -88, -80),
        new(SwimRingBack, 0, -10, 0),
        new(Torso, 0, 0, 0),
        new(SwimRing, 0, -10, 0),
        new(Head, 0, -120, 0),
    ];

    private static readonly BabyPoseRow[] Jumping =
    [
        new(Shadow, 0, 146, 0),
        new(TorsoBack, 0, 0, 0),
        new(LegLeft, -37, 10, 18),
        new(LegRight, 37, 10, -18),
        new(ArmLeft, -66, -88, 125),
        new(ArmRight, 66, -88, -125),
        new(Torso, 0, 0, 0),
        new(Head, 0, -120, 0),
    ];

    /// <summary>
    /// The arms stay 8 degrees from hanging, close to the body.
    /// </summary>
    private static readonly BabyPoseRow[] Towel =
    [
        new(Shadow, 0, 146, 0),
        new(LegLeft, -37, 10, 0),
        new(LegRight, 37, 10, 0),
        new(ArmLeft, -66, -88, 8),
        new(ArmRight, 66, -88, -8),
        new(Torso, 0, 0, 0),
        new(Head, 0, -120, 0),
    ];

    /// <summary>
    /// Wider limbs than Jumping, and no shadow row.
    /// </summary>
    private static readonly BabyPoseRow[] Airborne =
    [
        new(TorsoBack, 0, 0, 0),
        new(LegLeft, -37, 10, 40),
        new(LegRight, 37, 10, -40),
        new(ArmLeft, -66, -88, 160),
        new(ArmRight, 66, -88, -160),
        new(Torso, 0, 0, 0),
        new(Head, 0, -120, -6),
    ];

    /// <summary>
    /// Unlike in Swimming, the arms come after the back of the ring, so they cover it while the
    /// front still covers them.
    /// </summary>
    private static readonly BabyPoseRow[] SwimReady =
    [
        new(Shadow, 0, 146, 0),
        new(TorsoBack, 0, 0, 0),
        new(LegLeft, -37, 10, 0),
        new(LegRight, 37, 10, 0),
        new(SwimRingBack, 0, -10, 0),
        new(ArmLeft, -66, -88, 60),
        new(ArmRight, 66, -88, -60),
        new(Torso, 0, 0, 0),
        new(SwimRing, 0, -10, 0),
        new(Head, 0, -120, 0),
    ];

    /// <summary>
    /// Towel has no arm of its own but is the fallback, so a new pose shows the towel table until
    /// it gets an arm here.
    /// </summary>
    public static IReadOnlyList<BabyPoseRow> Rows(BabyPose pose) => pose switch
    {
        BabyPose.Standing => Standing,
        BabyPose.Holding => Holding,
        BabyPose.Sitting => Sitting,
        BabyPose.SittingHolding => SittingHolding,
        BabyPose.Lying => Lying,
        BabyPose.Bed => Bed,
        BabyPose.Tub => Tub,
        BabyPose.Swimming => Swimming,
        BabyPose.Jumping => Jumping,
        BabyPose.Airborne => Airborne,
        BabyPose.SwimReady => SwimReady,
        _ => Towel,
    };

    /// <summary>The pose's row for <paramref name="part"/>, or null when the pose does not show it.</summary>
    public static BabyPoseRow? Row(BabyPose pose, BabyPart part)
    {
        // No table lists a part twice, so the first match is the only one. Row(Sitting, LegLeft)
        // gives (-40, 12) turned 72; Row(Tub, LegLeft) gives null.
        foreach (var row in Rows(pose))
        {
            if (row.Part == part) return row;
        }

        return null;
    }

    /// <summary>The face the model sheet gives the pose.</summary>
    public static BabyExpression Face(BabyPose pose) => pose switch
    {
        BabyPose.Holding or BabyPose.SittingHolding or BabyPose.Tub or BabyPose.Swimming or BabyPose.Jumping or BabyPose.Airborne => BabyExpression.Laugh,
        BabyPose.Bed => BabyExpression.Asleep,
        BabyPose.Towel => BabyExpression.Happy,
        _ => BabyExpression.Smile,
    };

    /// <summary>What the pose itself wears or takes off (the towel, no diaper in the water); not removable.</summary>
    public static BabyWear? Look(BabyPose pose) => pose switch
    {
        BabyPose.Tub => BabyWardrobe.Bare,
        BabyPose.Towel => BabyWardrobe.Towel,
        _ => null,
    };
}
