namespace Nursery.Engine;

/// <summary>What a timed sequence yields: how long to wait before its next step.</summary>
public readonly struct Wait
{
    private Wait(float seconds, Func<bool>? until)
    {
        Seconds = seconds;
        Until = until;
    }

    /// <summary>Seconds to wait; 0 means resume on the next frame.</summary>
    public float Seconds { get; }

    /// <summary>When set, the sequence resumes on the first frame this returns true.</summary>
    public Func<bool>? Until { get; }

    public static Wait NextFrame => new(0, null);

    public static Wait ForSeconds(float seconds) => new(Math.Max(0, seconds), null);

    public static Wait ForCondition(Func<bool> condition) => new(0, condition);
}
