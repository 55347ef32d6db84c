namespace Nursery.Game.Activities.Common.Baby;

/// <summary>What sits over the mouth, whatever the expression (the mouth stays drawn under it).</summary>
public enum BabyMouthProp
{
    None,
    Pacifier,
    OxygenMask,
}
