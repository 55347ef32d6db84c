/*
 * Keeps a dictionary of touching pairs in step with the colliders and reports its changes. Each
 * Tick gathers the usable shapes, stamps every overlapping pair with the step number, takes out
 * pairs whose stamp is old, and only then runs callbacks. Contacts can also end outside that path,
 * even from inside a handler, through EndContactsOf, BodyRemoved and Unregister. The flags on
 * Contact keep both routes consistent: an exit follows only a delivered enter, and goes out once.
 */
using System.Numerics;

namespace Nursery.Engine.Physics;

/// <summary>
/// Finds touching colliders once per fixed step and tells both objects' <see cref="IContactHandler"/>s.
/// Overlaps are gathered first (sweep along x, then the separating-axis test) and the callbacks run
/// after, so handlers that move, disable or hide things never disturb the search. Within a step the
/// order is: every enter, every stay, every exit.
/// </summary>
public sealed class ContactSystem(World world) : IFrameSystem
{
    private readonly List<Collider> colliders = [];
    private readonly Dictionary<long, Contact> contacts = [];
    private readonly List<Contact> entered = [];
    private readonly List<Contact> stayed = [];
    private readonly List<Contact> exited = [];
    private Shape[] shapes = new Shape[64];
    private float[] sweepKeys = new float[64];
    private int[] sweepOrder = new int[64];
    private int nextId;
    private long step;

    public int ColliderCount => colliders.Count;

    /// <summary>Pairs touching as of the last fixed step.</summary>
    public int ContactCount => contacts.Count;

    public void Tick(World current, FramePhase phase)
    {
        // Must come before the search: with an unchanged number, last step's stamps would still
        // look current and no pair would end.
        step++;
        var count = GatherShapes();
        FindOverlaps(count);
        CollectEnded();
        Deliver();
    }

    internal void Register(Collider collider)
    {
        collider.Id = ++nextId;
        colliders.Add(collider);
    }

    internal void Unregister(Collider collider)
    {
        colliders.Remove(collider);
        EndContactsOf(collider);
    }

    /// <summary>Ends every contact of <paramref name="collider"/> now, with its exit callbacks.</summary>
    internal void EndContactsOf(Collider collider)
    {
        // The count spares a scan of all contacts when the collider touches nothing.
        if (collider.ContactCount == 0) return;
        EndWhere(c => c.Involves(collider));
    }

    /// <summary>After a body goes, pairs of its object's colliders with body-less colliders end.</summary>
    internal void BodyRemoved(SceneObject sceneObject)
    {
        // The body count is lowered before this call, so an object with another body left keeps
        // its contacts.
        EndWhere(c => (c.First.Object == sceneObject || c.Second.Object == sceneObject) && !HasBody(c.First) && !HasBody(c.Second));
    }

    private void EndWhere(Func<Contact, bool> match)
    {
        // The copy is needed because Remove alters the dictionary. All pairs go before the first
        // exit callback, so a handler that ends contacts itself can't find these again.
        var ending = contacts.Values.Where(match).ToList();
        foreach (var contact in ending) Remove(contact);
        foreach (var contact in ending) DeliverExit(contact);
    }

    private int GatherShapes()
    {
        var count = 0;
        foreach (var collider in colliders)
        {
            // A skipped collider gets no stamp this step, so contacts it still has end in
            // CollectEnded.
            if (!collider.Enabled || collider.IsDestroyed || !collider.Object.ActiveInHierarchy) continue;
            var box = collider.WorldShape();
            if (!box.IsFinite)
            {
                if (!collider.ReportedBadShape) world.Log.Error($"{collider} has a non-finite shape and takes no contacts");
                collider.ReportedBadShape = true;
                continue;
            }

            EnsureCapacity(count + 1);
            var extents = box.Extents;
            shapes[count] = new Shape(collider, box, box.Centre - extents, box.Centre + extents, HasBody(collider));
            sweepKeys[count] = box.Centre.X - extents.X;
            sweepOrder[count] = count;
            count++;
        }

        // Sorts the left edges and carries the shape indices along; the shapes stay where they
        // are. Slots past count may hold leftovers of earlier steps.
        Array.Sort(sweepKeys, sweepOrder, 0, count);
        return count;
    }

    private void FindOverlaps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            ref readonly var a = ref shapes[sweepOrder[i]];
            for (var j = i + 1; j < count; j++)
            {
                ref readonly var b = ref shapes[sweepOrder[j]];
                // Left edges ascend, so no later shape can reach a either. If a ends at x = 2, a
                // shape starting at 2 is still tested and one at 2.1 ends the loop.
                if (b.Min.X > a.Max.X) break;
                if (!(a.HasBody || b.HasBody) || b.Min.Y > a.Max.Y || a.Min.Y > b.Max.Y) continue;
                if (a.Collider.Object == b.Collider.Object) continue;
                if (OrientedBox.Overlap(a.Box, b.Box)) Touching(a.Collider, b.Collider);
            }
        }
    }

    private void Touching(Collider a, Collider b)
    {
        // The key puts the lower id first, so ids 3 and 7 find the same contact whichever way
        // round the sweep meets them.
        var key = Contact.KeyOf(a, b);
        if (contacts.TryGetValue(key, out var contact))
        {
            contact.LastStep = step;
            stayed.Add(contact);
            return;
        }

        contact = new Contact(a, b) { LastStep = step };
        contacts.Add(key, contact);
        a.ContactCount++;
        b.ContactCount++;
        entered.Add(contact);
    }

    private void CollectEnded()
    {
        foreach (var contact in contacts.Values)
        {
            if (contact.LastStep != step) exited.Add(contact);
        }

        foreach (var contact in exited) Remove(contact);
    }

    private void Deliver()
    {
        foreach (var contact in entered)
        {
            // An earlier handler may have ended this contact; it then gets neither enter nor exit.
            if (!contact.Live) continue;
            // Set before the callbacks, so a handler that ends the contact during its enter still
            // causes an exit.
            contact.Entered = true;
            Notify(contact, ContactEvent.Entered);
        }

        foreach (var contact in stayed)
        {
            if (contact.Live) Notify(contact, ContactEvent.Stayed);
        }

        foreach (var contact in exited) DeliverExit(contact);
        entered.Clear();
        stayed.Clear();
        exited.Clear();
    }

    private void Remove(Contact contact)
    {
        // Keeps the two contact counts from being lowered twice for one contact.
        if (!contact.Live) return;
        contact.Live = false;
        contacts.Remove(Contact.KeyOf(contact.First, contact.Second));
        contact.First.ContactCount--;
        contact.Second.ContactCount--;
    }

    private void DeliverExit(Contact contact)
    {
        if (!contact.Entered) return;
        if (contact.Notifying) contact.ExitOwed = true;
        else Notify(contact, ContactEvent.Exited);
    }

    /// <summary>Both objects hear each callback; an exit caused by the first one's handler waits for the second.</summary>
    private void Notify(Contact contact, ContactEvent what)
    {
        contact.Notifying = true;
        NotifyObject(contact.First.Object, contact.Second, what);
        NotifyObject(contact.Second.Object, contact.First, what);
        contact.Notifying = false;
        // If First's handler disables its collider on enter, DeliverExit only sets ExitOwed.
        // Second still hears the enter, then both hear the exit here.
        if (!contact.ExitOwed) return;
        contact.ExitOwed = false;
        Notify(contact, ContactEvent.Exited);
    }

    private void NotifyObject(SceneObject target, Collider other, ContactEvent what)
    {
        if (target.ContactHandlerCount == 0) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IContactHandler handler || components[i].IsDestroyed) continue;
            // A throwing handler is logged and passed over, so the remaining ones are still told
            // and Notify gets to reset Notifying.
            try
            {
                switch (what)
                {
                    case ContactEvent.Entered: handler.ContactEntered(other); break;
                    case ContactEvent.Stayed: handler.ContactStayed(other); break;
                    default: handler.ContactExited(other); break;
                }
            }
            catch (Exception e)
            {
                world.Log.Error($"Contact {what} of {components[i]} with {other} failed: {e}");
            }
        }
    }

    private static bool HasBody(Collider collider) => collider.Object.ContactBodyCount > 0;

    private void EnsureCapacity(int needed)
    {
        if (needed <= shapes.Length) return;
        // Doubling once is enough, as callers ask for one more slot at a time. The three arrays
        // must keep equal lengths.
        var size = shapes.Length * 2;
        Array.Resize(ref shapes, size);
        Array.Resize(ref sweepKeys, size);
        Array.Resize(ref sweepOrder, size);
    }

    private enum ContactEvent
    {
        Entered,
        Stayed,
        Exited,
    }

    /// <summary>
    /// The bounds and body flag are taken once per step, so the pair loop needn't work them out
    /// again for each comparison.
    /// </summary>
    private readonly record struct Shape(Collider Collider, OrientedBox Box, Vector2 Min, Vector2 Max, bool HasBody);
}
