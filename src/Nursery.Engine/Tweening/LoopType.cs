namespace Nursery.Engine.Tweening;

/// <summary>What a tween does when its time is up.</summary>
public enum LoopType
{
    /// <summary>Plays once, stays at the end and calls its completion callback.</summary>
    none,

    /// <summary>Jumps back to the start and plays again, without end.</summary>
    loop,

    /// <summary>Plays to the end, then back to the start, without end.</summary>
    pingPong,
}
