namespace Nursery.Engine.Physics;

/// <summary>
/// Marks an object whose colliders report contacts with every other enabled collider on an active
/// object. Two objects without a body never report a contact with each other.
/// </summary>
public sealed class ContactBody : Component
{
    protected internal override void Attached() => Object.ContactBodyCount++;

    protected internal override void Detached()
    {
        Object.ContactBodyCount--;
        World.Physics.BodyRemoved(Object);
    }
}
