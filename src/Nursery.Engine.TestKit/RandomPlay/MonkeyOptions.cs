namespace Nursery.Engine.TestKit.RandomPlay;

public sealed record MonkeyOptions
{
    /// <summary>How long a way out (the back key, or a tap) may take to change the screen.</summary>
    public float DeadEndSeconds { get; init; } = 6;

    /// <summary>At most this many things are tapped, one after another, when the back key leads nowhere.</summary>
    public int DeadEndTaps { get; init; } = 24;

    /// <summary>At most this many replays are spent shrinking a failing event list.</summary>
    public int ShrinkReplays { get; init; } = 400;
}
