namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// One row of a pose: an object under the baby's root placed at its joint, holding the images
/// of its grid. The object is named after the member ("ArmLeft").
/// </summary>
public enum BabyPart
{
    Shadow,

    /// <summary>The torso grid behind the limbs, for capes.</summary>
    TorsoBack,

    LegLeft,
    LegRight,
    ArmLeft,
    ArmRight,
    Torso,
    Head,
    Blanket,
    TubFoam,
    SwimRingBack,
    SwimRing,
}
