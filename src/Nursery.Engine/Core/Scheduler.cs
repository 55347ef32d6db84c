/*
 * Keeps sequences and delayed calls in two lists that only Tick shrinks. Stopping or cancelling
 * just marks an entry, so a step may do either while Tick is indexing the lists. Tick runs
 * sequences first, then calls, purging each list after its loop.
 */
namespace Nursery.Engine;

/// <summary>Runs the world's timed sequences and delayed calls once a frame, after the updates.</summary>
internal sealed class Scheduler(World world)
{
    private readonly List<TimedSequence> sequences = [];
    private readonly List<DelayedCall> calls = [];

    public int SequenceCount => sequences.Count;

    public int CallCount => calls.Count;

    public void Add(TimedSequence sequence) => sequences.Add(sequence);

    public DelayedCall Add(DelayedCall call)
    {
        calls.Add(call);
        return call;
    }

    public void Tick()
    {
        // Index loops: steps may start new sequences or calls, which first run next frame.
        var count = sequences.Count;
        for (var i = 0; i < count; i++)
        {
            var sequence = sequences[i];
            var owner = sequence.Owner;
            // Tested before the stop branch because a held object is inactive too and would
            // otherwise lose its sequences.
            if (!owner.IsDestroyed && !owner.Object.ActiveInHierarchy && owner.Object.IsHeld()) sequence.Hold(world.Time);
            else if (owner.IsDestroyed || !owner.Object.ActiveInHierarchy) sequence.Stop();
            else sequence.Advance(world.Time, world.Log);
        }

        sequences.RemoveAll(s => !s.IsRunning);

        count = calls.Count;
        var finished = false;
        for (var i = 0; i < count; i++)
        {
            if (!calls[i].Tick(world.Time, world.Log))
            {
                // Marks the finished call so the RemoveAll below, which looks only at IsCancelled,
                // drops it.
                calls[i].Cancel();
                finished = true;
            }
        }

        if (finished) calls.RemoveAll(c => c.IsCancelled);
    }

    public void StopSequencesOf(Behaviour owner)
    {
        foreach (var sequence in sequences)
        {
            if (sequence.Owner == owner) sequence.Stop();
        }
    }

    public void CancelCalls(Behaviour owner, Func<DelayedCall, bool> which)
    {
        foreach (var call in calls)
        {
            if (call.Owner == owner && which(call)) call.Cancel();
        }
    }

    /// <summary>
    /// Cancelled calls can linger in the list, hence the flag check. Delegates compare by target
    /// and method, so a newly made delegate for the same instance method matches.
    /// </summary>
    public bool HasPendingCall(Behaviour owner, Action method) =>
        calls.Exists(c => c.Owner == owner && !c.IsCancelled && c.Method == method);

    public void Forget(Behaviour owner)
    {
        StopSequencesOf(owner);
        CancelCalls(owner, _ => true);
    }
}
