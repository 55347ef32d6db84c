namespace Nursery.Engine;

/// <summary>
/// A running iterator of steps and waits, owned by a behaviour. It runs its first step at once when
/// started, then resumes after the frame's updates once its wait is over (never in the frame that
/// started the wait). It stops when finished, when stopped, or when its owner is destroyed or its
/// object deactivated; while its object is on hold (<see cref="SceneObject.SetOnHold"/>) it waits
/// instead, and the time its wait had left runs on only once the object is shown again.
/// </summary>
public sealed class TimedSequence
{
    private readonly IEnumerator<Wait> steps;
    private Func<bool>? until;
    private double resumeAtTime;
    private long resumeAtFrame;
    private double? heldSince;

    internal TimedSequence(Behaviour owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public Behaviour Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        steps.Dispose();
    }

    /// <summary>Marks the sequence as waiting on a hold; the time held is added to its wait when it next advances.</summary>
    internal void Hold(Clock clock) => heldSince ??= clock.Time;

    internal void Advance(Clock clock, IDebugLog log)
    {
        if (heldSince is { } since)
        {
            resumeAtTime += clock.Time - since;
            heldSince = null;
        }

        if (!IsRunning || clock.FrameCount < resumeAtFrame) return;
        if (until is not null)
        {
            if (!Guard.Run(until, false, log, Owner, "wait condition")) return;
        }
        else if (clock.Time + Clock.Epsilon < resumeAtTime)
        {
            return;
        }

        bool more;
        try
        {
            more = steps.MoveNext();
        }
        catch (Exception e)
        {
            log.Error($"Timed sequence of {Owner} failed: {e}");
            more = false;
        }

        if (!more || !IsRunning)
        {
            Stop();
            return;
        }

        var wait = steps.Current;
        until = wait.Until;
        resumeAtTime = clock.Time + wait.Seconds;
        resumeAtFrame = clock.FrameCount + 1;
    }
}
