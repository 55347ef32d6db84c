namespace Nursery.Engine.Tweening;

/// <summary>
/// How a tween runs. With a positive <see cref="Speed"/> the duration is the distance to cover divided
/// by the speed and <see cref="Time"/> is not used: world units per second for a move (along the curve
/// for a path), scale units per second for a scale (the distance between the two scales as vectors),
/// turns per second for a rotate-by. Without a speed the tween lasts <see cref="Time"/> seconds.
/// </summary>
public sealed class TweenOptions
{
    /// <summary>Units per second; null, zero or negative means "use <see cref="Time"/>".</summary>
    public float? Speed { get; init; }

    /// <summary>Seconds the tween lasts when no speed is given.</summary>
    public float Time { get; init; } = 1f;

    /// <summary>Seconds to wait before the tween starts; its start values are taken when the wait is over.</summary>
    public float Delay { get; init; }

    public EaseType Ease { get; init; } = EaseType.linear;

    public LoopType Loop { get; init; } = LoopType.none;

    /// <summary>Called once when a tween of loop type <see cref="LoopType.none"/> reaches its end; never for a stopped tween.</summary>
    public Action? Completed { get; init; }

    internal static TweenOptions Default { get; } = new();
}
