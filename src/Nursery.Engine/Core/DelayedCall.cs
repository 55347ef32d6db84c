namespace Nursery.Engine;

/// <summary>
/// A method scheduled by a behaviour: once after a delay, or repeatedly. Unlike timed sequences,
/// delayed calls keep running while their owner is disabled or inactive; they end only when the
/// owner is destroyed or the call is cancelled.
/// </summary>
public sealed class DelayedCall
{
    internal DelayedCall(Behaviour owner, Action method, double dueTime, float interval, bool repeating)
    {
        Owner = owner;
        Method = method;
        DueTime = dueTime;
        Interval = interval;
        IsRepeating = repeating;
    }

    public Behaviour Owner { get; }
    public Action Method { get; }
    public bool IsRepeating { get; }
    public float Interval { get; }
    public bool IsCancelled { get; private set; }

    internal double DueTime { get; private set; }

    public void Cancel() => IsCancelled = true;

    /// <summary>Fires the call when due; returns false once the call is finished.</summary>
    internal bool Tick(Clock clock, IDebugLog log)
    {
        if (IsCancelled || Owner.IsDestroyed) return false;
        if (clock.Time + Clock.Epsilon < DueTime) return true;
        Guard.Run(Method, log, Owner, Method.Method.Name);
        if (!IsRepeating || IsCancelled) return false;
        // A zero interval would fire in a tight loop; once a frame is the closest sensible meaning.
        DueTime = Interval > 0 ? DueTime + Interval : clock.Time + Clock.Epsilon;
        if (DueTime + Clock.Epsilon < clock.Time) DueTime = clock.Time + Interval;
        return true;
    }
}
