namespace Nursery.Engine.Physics;

/// <summary>One touching pair of colliders, kept from its enter to its exit.</summary>
internal sealed class Contact(Collider first, Collider second)
{
    public Collider First { get; } = first;

    public Collider Second { get; } = second;

    public long LastStep { get; set; }

    /// <summary>False once the contact has ended; queued callbacks of an ended contact are dropped.</summary>
    public bool Live { get; set; } = true;

    /// <summary>Whether the enter callbacks went out, so an exit is owed.</summary>
    public bool Entered { get; set; }

    public bool Notifying { get; set; }

    public bool ExitOwed { get; set; }

    public bool Involves(Collider collider) => First == collider || Second == collider;

    public static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
