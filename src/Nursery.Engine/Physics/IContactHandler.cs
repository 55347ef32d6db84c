namespace Nursery.Engine.Physics;

/// <summary>
/// Receives the contacts of the colliders on its object. Callbacks arrive whether or not the
/// handler is an enabled behaviour: enter on the first fixed step of an overlap, stay on each
/// later fixed step while it lasts, exit when it ends.
/// </summary>
public interface IContactHandler
{
    void ContactEntered(Collider other)
    {
    }

    void ContactStayed(Collider other)
    {
    }

    void ContactExited(Collider other)
    {
    }
}
