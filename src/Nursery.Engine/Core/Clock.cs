namespace Nursery.Engine;

/// <summary>
/// The engine's one clock. The desktop feeds it the measured frame time, clamped to
/// <see cref="MaxDeltaTime"/> so a stall never makes objects jump; tests feed a fixed delta.
/// </summary>
public sealed class Clock
{
    /// <summary>Tolerance for "is this wait over" so that 168 frames of 1/60 s count as 2.8 s.</summary>
    public const double Epsilon = 1e-6;

    public const float MaxDeltaTime = 0.1f;

    /// <summary>Length of one physics step in seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds since the world started, as a double so long sessions keep precision.</summary>
    public double Time { get; private set; }

    /// <summary>Number of frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void BeginFrame(float delta)
    {
        DeltaTime = Math.Clamp(delta, 0f, MaxDeltaTime);
        Time += DeltaTime;
        FrameCount++;
    }
}
