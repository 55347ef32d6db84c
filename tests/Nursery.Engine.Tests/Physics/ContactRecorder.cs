/*
 * Keeps contact callbacks in call order, so a test can compare exact sequences or count entries by
 * prefix.
 */
using Nursery.Engine.Physics;

namespace Nursery.Engine.Tests.Physics;

/// <summary>Writes every contact callback of its object as "enter:Other", "stay:Other", "exit:Other".</summary>
internal sealed class ContactRecorder : Behaviour, IContactHandler
{
    public List<string> Journal { get; } = [];

    public Action<Collider>? OnEnter { get; set; }

    public int Count(string prefix) => Journal.Count(line => line.StartsWith(prefix, StringComparison.Ordinal));

    public void ContactEntered(Collider other)
    {
        // Written before the hook runs, so a hook that throws or ends the contact still leaves its
        // enter ahead of the exit.
        Journal.Add("enter:" + other.Object.Name);
        OnEnter?.Invoke(other);
    }

    public void ContactStayed(Collider other) => Journal.Add("stay:" + other.Object.Name);

    public void ContactExited(Collider other) => Journal.Add("exit:" + other.Object.Name);
}
