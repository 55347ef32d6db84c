namespace Nursery.Engine.Physics;

/// <summary>
/// A 2D shape that takes part in contacts. Contacts are reported only where at least one of the two
/// objects carries a <see cref="ContactBody"/>. Disabling the collider or deactivating its object ends
/// its contacts at once: the exit callbacks run inside that call (after the current callback, when a
/// contact handler does it). Destroying it ends them when the destruction takes effect, at the end of
/// the frame. Colliders on the same object never touch each other.
/// </summary>
public abstract class Collider : Component
{
    private bool enabled = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!value && IsAttached && !IsDestroyed) World.Physics.EndContactsOf(this);
        }
    }

    /// <summary>Registration number, used to key contact pairs.</summary>
    internal int Id { get; set; }

    internal int ContactCount { get; set; }

    internal bool ReportedBadShape { get; set; }

    /// <summary>The shape in world units on the x/y plane.</summary>
    internal abstract OrientedBox WorldShape();

    protected internal override void Attached() => World.Physics.Register(this);

    protected internal override void Detached() => World.Physics.Unregister(this);

    protected internal override void HierarchyActiveChanged(bool active)
    {
        if (!active) World.Physics.EndContactsOf(this);
    }
}
