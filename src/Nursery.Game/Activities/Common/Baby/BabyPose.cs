namespace Nursery.Game.Activities.Common.Baby;

/// <summary>An arrangement of the baby's parts, as drawn on the model sheet.</summary>
public enum BabyPose
{
    Standing,

    /// <summary>Standing with the right arm raised, showing a toy or the wand.</summary>
    Holding,

    Sitting,

    /// <summary>Sitting with the right arm raised, holding up a toy.</summary>
    SittingHolding,

    /// <summary>On its back, seen from above (clinic, changing mat).</summary>
    Lying,

    /// <summary>Lying under the blanket, seen from above.</summary>
    Bed,

    /// <summary>Upper body above the bath water, arms up.</summary>
    Tub,

    /// <summary>In the swim ring.</summary>
    Swimming,

    /// <summary>Arms and legs spread in the air.</summary>
    Jumping,

    /// <summary>Wrapped in the towel with its hood.</summary>
    Towel,

    /// <summary>High in the air above a jumper: arms straight up, legs kicked wide.</summary>
    Airborne,

    /// <summary>Standing with the swim ring round the tummy, ready for the pool.</summary>
    SwimReady,
}
