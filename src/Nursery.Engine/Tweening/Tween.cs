namespace Nursery.Engine.Tweening;

/// <summary>
/// One running tween of one scene object; the handle the tween service returns.
/// It advances from the first frame after the one it was started in, takes its start values when
/// its delay is over, and waits while its object is inactive. It ends when its object is destroyed,
/// when stopped, when a newer tween of the same kind starts on the same object, or, for loop type
/// <see cref="LoopType.none"/>, when its time is up, which leaves the object exactly at the end value
/// and calls the completion callback once.
/// </summary>
public abstract class Tween
{
    private readonly TweenOptions options;
    private double elapsed;
    private float delayLeft;
    private bool begun;

    private protected Tween(SceneObject target, TweenOptions options, long startFrame)
    {
        Target = target;
        this.options = options;
        StartFrame = startFrame;
        delayLeft = FiniteOrZero(options.Delay);
    }

    public SceneObject Target { get; }

    public abstract TweenKind Kind { get; }

    public EaseType Ease => options.Ease;

    public LoopType Loop => options.Loop;

    /// <summary>Seconds one pass lasts; known once the tween has begun (after its delay).</summary>
    public float Duration { get; private set; }

    public bool IsRunning { get; private set; } = true;

    internal long StartFrame { get; }

    /// <summary>Stops the tween where it is, without calling its completion callback.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Takes the start values from the object and returns the distance to cover, in the kind's units.</summary>
    private protected abstract float Begin();

    /// <summary>Puts the object at eased progress <paramref name="progress"/> (0 start, 1 end; may overshoot).</summary>
    private protected abstract void Apply(float progress);

    /// <summary>Begins at once when there is no delay, so the start values are those of the moment it was asked for.</summary>
    internal void BeginIfNotDelayed()
    {
        if (delayLeft <= 0f) BeginNow();
    }

    internal void Advance(float deltaTime, IDebugLog log)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= deltaTime;
            if (delayLeft > 0f) return;
            deltaTime = -delayLeft;
            delayLeft = 0f;
        }

        if (!begun) BeginNow();
        elapsed += deltaTime;

        if (Duration <= 0f || (options.Loop == LoopType.none && elapsed + Clock.Epsilon >= Duration))
        {
            Apply(1f);
            if (options.Loop == LoopType.none) Complete(log);
            return;
        }

        Apply(Easing.Evaluate(options.Ease, PassProgress()));
    }

    private void BeginNow()
    {
        begun = true;
        var distance = Begin();
        Duration = options.Speed is > 0f and var speed
            ? FiniteOrZero(MathF.Abs(distance) / speed)
            : FiniteOrZero(options.Time);
    }

    private float PassProgress()
    {
        var pass = elapsed / Duration;
        return options.Loop switch
        {
            LoopType.loop => (float)(pass - Math.Floor(pass)),
            LoopType.pingPong => (float)(1.0 - Math.Abs((pass % 2.0) - 1.0)),
            _ => (float)pass,
        };
    }

    private void Complete(IDebugLog log)
    {
        IsRunning = false;
        if (options.Completed is { } completed) Guard.Run(completed, log, Target, "Tween completion");
    }

    private static float FiniteOrZero(float seconds) => float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
}
