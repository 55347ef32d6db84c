namespace Nursery.Game.Activities.Common.Baby;

/// <summary>
/// One image of the baby. Each slot belongs to one <see cref="BabyPart"/>; inside a part the slots
/// are drawn in the order listed here (back to front).
/// </summary>
public enum BabySlot
{
    Shadow,

    /// <summary>Capes, drawn behind the legs and arms.</summary>
    Back,

    LegLeft,
    ShoeLeft,
    LegRight,
    ShoeRight,

    /// <summary>A toy in the left fist, behind the arm.</summary>
    ToyLeft,
    ArmLeft,
    SleeveLeft,
    ToyRight,
    ArmRight,
    SleeveRight,

    Torso,
    Diaper,

    /// <summary>Shorts or tutu.</summary>
    Bottom,

    /// <summary>Shirt, suit or towel wrap.</summary>
    Top,

    /// <summary>Scarf or collar.</summary>
    Neck,

    Head,
    Cheeks,

    /// <summary>Fever flush and sweat drop.</summary>
    Sick,
    Eyes,

    /// <summary>Closed eyes drawn over hidden eyes while blinking.</summary>
    Lids,
    Tears,
    Mouth,
    Hair,

    /// <summary>Pacifier or oxygen mask, over the mouth.</summary>
    MouthProp,
    Hat,

    /// <summary>Glasses, goggles or eye patch.</summary>
    Glasses,

    Blanket,
    TubFoam,
    SwimRingBack,
    SwimRing,
}
