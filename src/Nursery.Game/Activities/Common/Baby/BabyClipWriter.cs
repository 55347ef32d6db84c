using System.Numerics;
using Nursery.Engine.Animation;

namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// Writes one clip for one pose in the model sheet's terms: turns in degrees clockwise on screen
/// added to the pose's own rotation, lifts in units up, faces by name. <see cref="Finish"/> keys
/// every channel the clip leaves alone at rest, so whichever state came before, nothing stays
/// bent, hidden or wet.
/// </summary>
internal sealed class BabyClipWriter(BabyPose pose, AnimationClip clip)
{
    private const string Face = "Face";
    private const string Eyes = "Eyes";
    private const string Lids = "Lids";
    private const string Tears = "Tears";
    private const string Hand = "Hand";

    /// <summary>Parts that move with the body when it lifts; the shadow, blanket and bath foam stay.</summary>
    private static readonly BabyPart[] Carried =
    [
        BabyPart.TorsoBack, BabyPart.LegLeft, BabyPart.LegRight, BabyPart.ArmLeft, BabyPart.ArmRight,
        BabyPart.Torso, BabyPart.Head, BabyPart.SwimRingBack, BabyPart.SwimRing,
    ];

    private static readonly BabyPart[] Turning = [BabyPart.LegLeft, BabyPart.LegRight, BabyPart.ArmLeft, BabyPart.ArmRight, BabyPart.Head];

    private readonly HashSet<string> written = [];

    /// <summary>The pose's own rotation of <paramref name="part"/> (0 when the pose lacks it).</summary>
    public float Rest(BabyPart part) => BabyPoses.Row(pose, part)?.Rotation ?? 0;

    /// <summary>Lifts the body; seen from above (lying, in bed) or half under water it lifts less.</summary>
    public BabyClipWriter Lift(params (float Time, float Up)[] keys)
    {
        var scale = pose switch
        {
            BabyPose.Lying or BabyPose.Bed => 0.3f,
            BabyPose.Tub => 0.6f,
            _ => 1f,
        };
        foreach (var part in Carried)
        {
            if (BabyPoses.Row(pose, part) is not { } row) continue;
            clip.Position(part.ToString(), keys.Select(k => (k.Time, new Vector2(row.X, (k.Up * scale) - row.Y))).ToArray());
            written.Add("position " + part);
        }

        return this;
    }

    public BabyClipWriter Turn(BabyPart part, params (float Time, float Degrees)[] offsets)
    {
        if (BabyPoses.Row(pose, part) is not { } row) return this;
        clip.Rotation(part.ToString(), offsets.Select(k => (k.Time, -(row.Rotation + k.Degrees))).ToArray());
        written.Add("rotation " + part);
        return this;
    }

    /// <summary>Turns the right arm by <paramref name="offsets"/> and its hand back, so a toy held in it stands upright.</summary>
    public BabyClipWriter RightArmHolding(params (float Time, float Degrees)[] offsets)
    {
        if (BabyPoses.Row(pose, BabyPart.ArmRight) is not { } row) return this;
        Turn(BabyPart.ArmRight, offsets);
        clip.Rotation(nameof(BabyPart.ArmRight) + "/" + Hand, offsets.Select(k => (k.Time, row.Rotation + k.Degrees)).ToArray());
        written.Add(Hand);
        return this;
    }

    /// <summary>Both arms away from the body (negative: towards it).</summary>
    public BabyClipWriter ArmsOut(params (float Time, float Degrees)[] offsets) =>
        Turn(BabyPart.ArmLeft, offsets).Turn(BabyPart.ArmRight, Mirror(offsets));

    public BabyClipWriter LegsOut(params (float Time, float Degrees)[] offsets) =>
        Turn(BabyPart.LegLeft, offsets).Turn(BabyPart.LegRight, Mirror(offsets));

    /// <summary>Expressions by name over time; null shows the baby's own expression.</summary>
    public BabyClipWriter Faces(params (float Time, string? Name)[] keys)
    {
        clip.Sprite(nameof(BabyPart.Head), keys);
        written.Add(Face);
        return this;
    }

    public BabyClipWriter Blink(float at, float length = 0.12f)
    {
        clip.Active(nameof(BabyPart.Head) + "/" + Eyes, (0, true), (at, false), (at + length, true));
        clip.Active(nameof(BabyPart.Head) + "/" + Lids, (0, false), (at, true), (at + length, false));
        written.Add(Eyes);
        return this;
    }

    /// <summary>Tears sliding down by <paramref name="keys"/>' units.</summary>
    public BabyClipWriter TearsFall(params (float Time, float Down)[] keys)
    {
        clip.Position(nameof(BabyPart.Head) + "/" + Tears, keys.Select(k => (k.Time, new Vector2(0, -k.Down))).ToArray());
        written.Add(Tears);
        return this;
    }

    public BabyClipWriter ShadowScale(params (float Time, float Scale)[] keys)
    {
        if (BabyPoses.Row(pose, BabyPart.Shadow) is null) return this;
        clip.Scale(nameof(BabyPart.Shadow), keys);
        written.Add(nameof(BabyPart.Shadow));
        return this;
    }

    public AnimationClip Finish()
    {
        if (!written.Contains("position " + BabyPart.Head)) Lift((0, 0));
        foreach (var part in Turning)
        {
            if (!written.Contains("rotation " + part)) Turn(part, (0, 0));
        }

        if (!written.Contains(Face)) Faces((0, null));
        if (!written.Contains(Eyes))
        {
            clip.Active(nameof(BabyPart.Head) + "/" + Eyes, (0, true));
            clip.Active(nameof(BabyPart.Head) + "/" + Lids, (0, false));
        }

        if (!written.Contains(Tears)) TearsFall((0, 0));
        if (!written.Contains(Hand) && BabyPoses.Row(pose, BabyPart.ArmRight) is { } arm) clip.Rotation(nameof(BabyPart.ArmRight) + "/" + Hand, (0, arm.Rotation));
        if (!written.Contains(nameof(BabyPart.Shadow))) ShadowScale((0, 1));
        return clip;
    }

    private static (float Time, float Degrees)[] Mirror((float Time, float Degrees)[] keys) =>
        keys.Select(k => (k.Time, -k.Degrees)).ToArray();
}
