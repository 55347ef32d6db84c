namespace Nursery.Engine;

public abstract partial class Behaviour
{
    /// <summary>
    /// Starts a timed sequence: its first step runs now, the rest after each wait. Starting one on an
    /// inactive object does nothing (the sequence would be stopped at once anyway).
    /// </summary>
    public TimedSequence? StartSequence(IEnumerable<Wait> steps)
    {
        if (IsDestroyed || !Object.ActiveInHierarchy)
        {
            World.Log.Info($"Sequence not started: {this} is inactive");
            return null;
        }

        var sequence = new TimedSequence(this, steps);
        World.Scheduler.Add(sequence);
        sequence.Advance(World.Time, World.Log);
        return sequence;
    }

    public void StopSequence(TimedSequence? sequence)
    {
        if (sequence?.Owner == this) sequence.Stop();
    }

    public void StopAllSequences() => World.Scheduler.StopSequencesOf(this);

    /// <summary>Calls <paramref name="method"/> once after <paramref name="delay"/> seconds.</summary>
    public DelayedCall CallAfter(float delay, Action method) =>
        World.Scheduler.Add(new DelayedCall(this, method, World.Time.Time + Math.Max(0, delay), 0, repeating: false));

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/> seconds, then every <paramref name="interval"/> seconds.</summary>
    public DelayedCall CallRepeating(float delay, float interval, Action method) =>
        World.Scheduler.Add(new DelayedCall(this, method, World.Time.Time + Math.Max(0, delay), interval, repeating: true));

    /// <summary>Cancels every repeating call of this behaviour; one-shot calls stay scheduled.</summary>
    public void CancelRepeatingCalls() => World.Scheduler.CancelCalls(this, c => c.IsRepeating);

    /// <summary>Cancels every pending call of this behaviour to <paramref name="method"/>.</summary>
    public void CancelCalls(Action method) => World.Scheduler.CancelCalls(this, c => c.Method == method);

    public bool IsCalling(Action method) => World.Scheduler.HasPendingCall(this, method);
}
