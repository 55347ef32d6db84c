using Nursery.Engine;

namespace Nursery.Game.Activities.Common;

/// <summary>An activity view with its own <see cref="Instance"/>: <c>class BathingSceneView : ActivityView&lt;BathingSceneView&gt;</c>.</summary>
public abstract class ActivityView<TView> : ActivityView
    where TView : ActivityView<TView>
{
    private static readonly SingletonSlot<TView> Slot = new();

    /// <summary>The open screen's view; each visit's fresh copy is found on its first use.</summary>
    public static TView? Instance => Slot.Find(keepAcrossLoads: true);
}
