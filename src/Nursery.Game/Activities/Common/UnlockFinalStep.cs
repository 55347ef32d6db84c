namespace Nursery.Game.Activities.Common;

/// <summary>What unlocking an item does last, after enabling its applicator and hiding its price tag.</summary>
public enum UnlockFinalStep
{
    Nothing,

    /// <summary>The item's own button (its shop opener while locked) stops answering.</summary>
    DisableButton,

    /// <summary>The applicator waits again until the activity's own step enables it.</summary>
    DisableApplicator,
}
